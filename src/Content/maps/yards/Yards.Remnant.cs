namespace Lantern.Content;

// The last boss, waiting on a ring of the home mountain's top until the chapter's road is laid.
public static partial class Yards
{
    /// <summary>The Great Sage's remnant, who has the first word when the hero comes up to him.</summary>
    [Template("地图/64")]
    public static MapController RemnantPeak() =>
        Ring(64, map => map.Arena(Bosses.Folder + nameof(Bosses.大圣残躯), new(6, -4)), scenery: "cliff");
}
