namespace Lantern.Content;

// The jade-arm mantis on a ring of the home mountain's cliffs, where the rules of his fight are tried; the story
// meets him on his ledge above the cliffs.
public static partial class Yards
{
    /// <summary>The mantis, who has its say when the hero comes up to it.</summary>
    [Template("地图/66")]
    public static MapController MantisCliff() =>
        Ring(66, map => map.Arena(Bosses.Folder + nameof(Bosses.碧臂螂), new(6, -4)), scenery: "cliff");
}
