using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

/// <summary>
/// The eastern sea's shore and the home mountain above it. The road climbs from the landing through the peach groves,
/// where heaven's soldiers now keep watch. On each map point 0 is the way in, point 1 the way on.
/// </summary>
public static partial class Chapter6
{
    private const string General = Enemies.Folder + nameof(Enemies.天将);
    private const string Jackal = Enemies.Folder + nameof(Enemies.豺天兵);
    private const string Hawk = Enemies.Folder + nameof(Enemies.鹰天兵);
    private const int WightSpirit = 1005;

    /// <summary>
    /// Where the cloud from the fire mountain sets the hero down: a shrine on the headland, his first words as he lands,
    /// and under the wild peach tree the old monkey, who comes out of the smoke to greet him home and goes the same way.
    /// </summary>
    [Template("地图/601")]
    public static MapController 东海岸()
    {
        var map = new MapBuilder(601, "home-coast", -24, 40);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (602, 0));
        map.DeadEnd(Side.Left, "6c7c74");
        map.Talk(Enum_对话.第六章开幕_1, -18, width: 3);
        map.Shrine(-14);
        map.Landmark(Marks + "peachRock", 8, 0.8f, width: 8);
        OldMonkey(map, new(14, -3.6f));
        map.Jars(new(24, -2.3f), new(25.3f, -2.9f));
        map.Signpost("桃林", 34);
        return map.Build();
    }

    /// <summary>
    /// The peach groves: a hawk soldier alone, then jackal archers loosing from behind the trees, then a heavenly general
    /// behind his shield, then a general holding the front while archers shoot past him; a stone tablet of the old
    /// orchard to sit by, a general who carries a spirit's essence, and a shrine before the rhino's ridge.
    /// </summary>
    [Template("地图/602")]
    public static MapController 桃林()
    {
        var map = new MapBuilder(602, "peach-grove", 0, 190);
        map.Exit(0, Side.Left, (601, 1));
        map.Exit(1, Side.Right, (603, 0));

        map.Hint("鹰天兵扑得快，收招慢。等它扑空，再还手", 12, until: 金甲犀);
        map.Enemy(Hawk, new(28, -4.5f));
        map.Jars(new(36, -2.3f), new(37.3f, -2.9f));
        map.Chest(1, Health, new(42, -2.4f));

        map.Hint("豺天兵站在远处放箭。[翻滚] 穿过箭雨，贴上去打", 50, until: 金甲犀);
        map.Enemy(Jackal, new(66, -3.4f));
        map.Enemy(Jackal, new(70, -6));
        map.Landmark(Marks + "orchardTablet", 80, 1.5f, width: 8);
        map.MeditationPoint(new(80, -2.8f));

        map.Hint("天将的盾正面挡下一切。[重棍] 砸碎它，趁他慌乱猛打；或者绕到背后", 90, until: 金甲犀);
        map.Enemy(General, new(106, -4.5f));
        map.Chest(2, Stamina, new(114, -2.4f));

        map.Hint("天将在前头顶着，豺天兵躲在后面放箭。先绕过盾，收拾放箭的", 122, until: 金甲犀);
        map.Enemy(General, new(136, -4));
        map.Enemy(Jackal, new(144, -2.8f));
        map.Spirit(map.Enemy(Hawk, new(150, -6)), WightSpirit);
        map.Jars(new(156, -2.3f), new(157.3f, -2.9f), new(158.6f, -2.4f));
        map.Chest(3, Attack, new(163, -2.4f));

        map.Shrine(168);
        map.Signpost("犀牛岭", 174);
        return map.Build();
    }

    /// <summary>The old monkey under the peach tree, hidden until the hero comes near; then he greets him and goes.</summary>
    private static void OldMonkey(MapBuilder map, Vec2 at)
    {
        var monkey = map.Figure("老猴子船夫", at, clip: "站立");
        map.Zone("对话_第六章开篇", x: at.X - 6, width: 3)
            .Add(
                new C_对话_第六章开篇
                {
                    _Enum_对话类型_1 = Enum_对话.第六章开幕_1,
                    _Enum_对话类型_2 = Enum_对话.第六章开幕_2,
                    _Enum_对话类型_3 = Enum_对话.第六章开幕_3,
                    _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke),
                    _GO_老猴子 = monkey,
                }
            );
    }

    private const string Marks = "scenery/art/coast/";
}
