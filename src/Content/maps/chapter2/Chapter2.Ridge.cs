using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Over the tiger's temple the road runs along the crest of the ridge, where the Sand King holds court, and a dune
// falls away from it all the way down to the buried kingdom.
public static partial class Chapter2
{
    private const int SlidePoint = 2;
    private const int SandPairSpirit = 1008;

    // The pair's ring, walled in across the middle of the ridge, centred on the origin.
    private const float CourtHalfWidth = 24;

    // Until the kingdom's maps are laid, the road stops at a barricade past the ring, and the slide sets the hero down
    // beside it.
    private static readonly (int Map, int Point) SlideFoot = (206, 1);

    /// <summary>
    /// The ridge road in the wind: stones that pounce in pairs, two shields that cover each other, archers behind a
    /// spraying stone; then the last shrine, and the Sand King's court among his pillars. Past it a dune edge falls
    /// away to the sand slide.
    /// </summary>
    [Template("地图/206")]
    public static MapController 黄沙岭()
    {
        var map = new MapBuilder(206, "sand-ridge", -176, 58, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (204, 1));
        map.Landmark("windFlags", -160, 1.2f, width: 6);

        map.Hint("两块扑人石，一前一后。躲过这一扑，还有下一扑", -150, until: 沙二郎);
        map.Enemy(LeapingImp, new(-136, -3.5f));
        map.Enemy(LeapingImp, new(-131, -6));
        map.Jars(new(-124, -1.3f), new(-122.6f, -1.9f));

        map.Hint("两面盾互相照应。[定身] 定住一个，再绕到另一个背后", -114, until: 沙二郎);
        map.Enemy(Captain, new(-100, -2.5f));
        map.Enemy(Captain, new(-97, -6));
        map.Landmark("stupa", -86, 1.2f, width: 6);
        map.MeditationPoint(new(-86, -1.8f));
        map.Chest(1, Health, new(-80, -1.4f));

        map.Hint("石头喷沙挡着路，弩手躲在沙后头。顶着风冲过去", -72, until: 沙二郎);
        map.Enemy(SprayImp, new(-60, -4));
        map.Enemy(Crossbow, new(-53, -2));
        map.Enemy(Crossbow, new(-52, -6.5f));
        map.Jars(new(-46, -1.3f), new(-44.6f, -1.9f), new(-45.4f, -7.2f));

        map.Hint("柱子上那位是沙国王，底下抡锤的是他儿子。上过香再进", -40, until: 沙二郎);
        map.Shrine(-36);

        map.Landmark("sandThrone", 2, 1.2f, width: 12);
        foreach (var at in (Vec2[])[new(-13, -4.6f), new(3, -6.4f), new(14, -4.8f)])
            map.Add(Props.Pillar(), at);
        map.Boss(沙二郎, fightFrom: -CourtHalfWidth)
            .Walls(left: -CourtHalfWidth, right: CourtHalfWidth)
            .Chest(2, Stamina)
            .Spirit(SandPairSpirit);

        map.Arrival(1, new(50, -4));
        map.RoadBlock(54, "风沙封路，且听下回分解");
        map.Trail(SlidePoint, 36, (207, 0), "流沙坡");
        return map.Build();
    }

    /// <summary>
    /// The sand slide off the ridge: three ramps and two dunes across the way, rubbish of the buried kingdom strewn
    /// down the slope, and at the foot, by the kingdom's road, what the slide's last rider left behind.
    /// </summary>
    [Template("地图/207")]
    public static MapController 流沙坡()
    {
        var map = SandSlide.Lay(207, Slope, SlideFoot);
        map.Chest(1, Mana, Slope.PastFinish(16) + Vec2.Up * 0.6f);
        map.Music(Enum_BGM.陕北说书);
        return map.Build();
    }

    private static readonly SandSlide.Course Slope = new(
        Finish: 1000,
        Ramps: [140, 430, 740],
        Obstacles:
        [
            (72, "jars"),
            (300, "barricade"),
            (306, "oxMask"),
            (590, "oxMask"),
            (597, "jars"),
            (900, "barricade"),
            (907, "barricade"),
        ],
        Humps: [350, 650],
        Scenery: "sand-slope"
    );
}
