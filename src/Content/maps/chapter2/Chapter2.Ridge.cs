using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Over the tiger's temple the road runs along the crest of the ridge to where the Sand King holds court, and a dune
// falls away from there all the way down to the buried kingdom.
public static partial class Chapter2
{
    private const int SlidePoint = 2;
    private const int SandPairSpirit = 1008;

    // The pair's court, walled in across the middle of its map, centred on the origin.
    private const float CourtHalfWidth = 24;

    // The slide comes down outside the buried kingdom's wall, a little way along the road from the ridge.
    private static readonly (int Map, int Point) SlideFoot = (208, 2);

    /// <summary>
    /// The road along the crest in the wind: stones that pounce in pairs, two shields that cover each other, archers
    /// behind a spraying stone, and the last shrine before the Sand King's court.
    /// </summary>
    [Template("地图/214")]
    public static MapController 沙梁风口()
    {
        var map = new MapBuilder(214, "sand-ridge", 0, 160);
        map.Exit(0, Side.Left, (204, 1));
        map.Exit(1, Side.Right, (206, 0));
        map.Landmark("windFlags", 14, 1.2f, width: 6);
        map.FrontTree("deadTree", 28, 1.6f, "2a2622");
        map.FrontTree("deadTree", 134, 1.4f, "2a2622");

        map.Hint("两块扑人石，一前一后。躲过这一扑，还有下一扑", 24, until: 沙二郎);
        map.Enemy(LeapingImp, new(38, -4.5f));
        map.Enemy(LeapingImp, new(43, -7));
        map.Jars(new(50, -2.3f), new(51.4f, -2.9f));

        map.Hint("两面盾互相照应。[定身] 定住一个，再绕到另一个背后", 60, until: 沙二郎);
        map.Enemy(Captain, new(74, -3.5f));
        map.Enemy(Captain, new(77, -7));
        map.Landmark("stupa", 88, 1.2f, width: 6);
        map.MeditationPoint(new(88, -2.8f));
        map.Chest(1, Health, new(94, -2.4f));

        map.Hint("石头喷沙挡着路，弩手躲在沙后头。顶着风冲过去", 102, until: 沙二郎);
        map.Enemy(SprayImp, new(114, -5));
        map.Enemy(Crossbow, new(121, -3));
        map.Enemy(Crossbow, new(122, -7.2f));
        map.Jars(new(128, -2.3f), new(129.4f, -2.9f), new(128.6f, -7.4f));

        map.Hint("前头柱子上站着沙国王，底下抡锤的是他儿子。上过香再去", 140, until: 沙二郎);
        map.Shrine(148);
        map.Signpost("黄沙岭", 154);
        return map.Build();
    }

    /// <summary>
    /// The Sand King's court on the crest: his throne of sandstone, the pillars he stands on to throw, and past the
    /// court the road down to the buried kingdom, and a dune edge that falls away to the sand slide.
    /// </summary>
    [Template("地图/206")]
    public static MapController 黄沙岭()
    {
        var map = new MapBuilder(206, "sand-court", -CourtHalfWidth - MapBuilder.ArenaMargin, 46, MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (214, 1));
        map.Landmark("sandThrone", 2, 1.2f, width: 12);
        foreach (var at in (Vec2[])[new(-13, -4.6f), new(3, -6.4f), new(14, -4.8f)])
            map.Add(Props.Pillar(), at);
        map.Boss(沙二郎, fightFrom: -CourtHalfWidth)
            .Walls(left: -CourtHalfWidth, right: CourtHalfWidth)
            .Chest(1, Stamina)
            .Spirit(SandPairSpirit);

        map.Exit(1, Side.Right, (208, 0));
        // The slide starts where the crest gives way to a dune that runs off the back of the ridge.
        map.Trail(SlidePoint, 31, (207, 0), "流沙坡");
        map.Scenery.Place(
            new Row
            {
                Paint = "dune",
                Size = new(0.55f, 0.55f),
                Wide = new(1.8f, 1.8f),
                Rise = new(-0.7f, -0.7f),
            },
            29
        );
        return map.Build();
    }

    // Longer than the yard's run, with two dunes across the way that a rider must carry his speed over.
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

    /// <summary>
    /// The sand slide off the ridge: three ramps and two dunes across the way, rubbish of the buried kingdom strewn
    /// down the slope, and at the foot, by the kingdom's road, what the slide's last rider left behind.
    /// </summary>
    [Template("地图/207")]
    public static MapController 流沙坡()
    {
        var map = SandSlide.Lay(207, Slope, SlideFoot);
        map.Chest(1, Mana, Slope.PastFinish(16) + Vec2.Up * 0.6f);
        return map.Build();
    }
}
