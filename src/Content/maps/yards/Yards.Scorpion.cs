namespace Lantern.Content;

// The scorpion king's cellar, in a ring of its own until the chapter's maps are laid.
public static partial class Yards
{
    /// <summary>Where his jars of wine stand about the ring: nine, two clusters and a scatter between.</summary>
    private static readonly Vec2[] ScorpionJars =
    [
        new(-14, -2.6f),
        new(-12.8f, -3.2f),
        new(-13.6f, -6.4f),
        new(-3, -7.2f),
        new(1.5f, -2.4f),
        new(12.4f, -2.5f),
        new(13.8f, -3.1f),
        new(12.9f, -6.6f),
        new(16, -5.2f),
    ];

    /// <summary>The scorpion king asleep among his jars, who wakes when five of them break; he leaves his spirit.</summary>
    [Template("地图/57")]
    public static MapController ScorpionCellar() => Ring(57, map =>
        {
            var jars = map.Jars(ScorpionJars);
            return map.Arena(Bosses.Folder + nameof(Bosses.毒敌大王), new(6, -4)).Spirit(1012).ScorpionTrigger(jars);
        });
}
