namespace Lantern.Content;

// The home mountain's two four-legged bosses, each on a ring of its own until the chapter's road is laid.
public static partial class Yards
{
    /// <summary>The cloud-stepping deer, who stops the hero as he comes onto its ring.</summary>
    [Template("地图/65")]
    public static MapController DeerMeadow() =>
        Ring(65, map => map.Arena(Bosses.Folder + nameof(Bosses.步云鹿), new(6, -4)), scenery: "waterfall");

    /// <summary>The golden-armour rhino, who turns its armoured front to the hero as he comes up.</summary>
    [Template("地图/67")]
    public static MapController RhinoSlope() =>
        Ring(67, map => map.Arena(Bosses.Folder + nameof(Bosses.金甲犀), new(6, -4)), scenery: "mountain-gate");
}
