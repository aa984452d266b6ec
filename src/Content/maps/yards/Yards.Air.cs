namespace Lantern.Content;

// Chapter four's bosses who take to the air, each in a ring of its own until the chapter's maps are laid. Aloft they
// stand on the hero's layer, where the triggers meant for him would take them for him: every such trigger of these
// yards (the exits, and the cloud and chest, which stay hidden until the boss falls) lies beyond the walls or sleeps
// through the fight.
public static partial class Yards
{
    /// <summary>The Little Yellow Dragon before the spider caves.</summary>
    [Template("地图/51")]
    public static MapController DragonCave() =>
        Ring(51, map => map.Arena(Bosses.Folder + nameof(Bosses.小黄龙), new(6, -4)), scenery: "cave");

    /// <summary>The Black-hand Taoist in the temple's inner yard.</summary>
    [Template("地图/52")]
    public static MapController TaoistYard() =>
        Ring(52, map => map.Arena(Bosses.Folder + nameof(Bosses.黑手道人), new(6, -4)), scenery: "temple");
}
