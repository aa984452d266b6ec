namespace Lantern.Content;

// The bosses of the insects' valley and the Taoist's temple, each in a ring of its own until the chapter's maps are laid.
public static partial class Yards
{
    /// <summary>
    /// The Demon Lord's ring, where he and the Purple Spider wait as people until the hero walks up, and the cloud comes
    /// only once they have spoken after the fight.
    /// </summary>
    [Template("地图/55")]
    public static MapController EyeLordRing() =>
        Ring(
            55,
            map =>
                map.Arena(Bosses.Folder + nameof(Bosses.百眼魔君), new(6, -4)).EyeLordTrigger(-2, Gatehouse, RingCloud),
            cloud: false
        );

    /// <summary>The Insect Commander's ring, plain, where his needles have the whole floor to land on.</summary>
    [Template("地图/56")]
    public static MapController CommanderRing() =>
        Ring(56, map => map.Arena(Bosses.Folder + nameof(Bosses.虫总兵), new(6, -4)));
}
