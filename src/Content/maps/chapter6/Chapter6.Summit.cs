using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The mountain's top, where the road ends.
public static partial class Chapter6
{
    private const float PeakRing = 24;
    private const string Summit = "scenery/art/summit/";

    /// <summary>
    /// The top of the home mountain at dusk: a shrine where the path comes over the last shoulder of rock, the Great
    /// Sage's remnant sitting on the bare crown until the hero steps onto it, his last words once he is gone, and past
    /// him the lookout over the cloud sea, where the old monkey keeps the lanterns lit and has a word at every visit.
    /// </summary>
    [Template("地图/611")]
    public static MapController 花果山顶()
    {
        var map = new MapBuilder(611, "home-summit", -58, 68, back: MapBuilder.ArenaBack);
        // Its way down leads to the mantis's ledge until the river bank and the cave below are laid.
        map.Exit(0, Side.Left, (607, 1));
        map.Shrine(-46);
        map.Landmark(Summit + "summitTablet", -36, 1.2f, width: 6);
        map.FrontTree("pine", -40, 1.2f, "2c2830");

        var arena = map.Boss(大圣残躯, fightFrom: -PeakRing).Walls(left: -PeakRing, right: PeakRing);
        arena.Trigger(
            new Enemy_区域触发式Boss生成器 { _Boss姿势 = arena.Waiting(nameof(大圣残躯)) },
            from: -PeakRing + 4,
            to: PeakRing
        );
        // The armour falls empty wherever the hero stands on the crown, and only then is the last word said.
        map.Talk(Enum_对话.打完大圣残躯之后的对话, 0, width: 2 * PeakRing, when: () => 大圣残躯.IsBeaten);

        map.FrontTree("pine", 32, 1.1f, "2c2830");
        map.Landmark(Summit + "lookout", 52, 1.3f, width: 16);
        map.Prop(Summit + "censer", new(38.8f, -2.6f), 0.9f);
        map.Chatter("老猴子守灯", Enum_对话.老Tobran_可重复对话, new(41, -3.4f), smoke: new(2.2f, 2));
        map.DeadEnd(Side.Right, "6c6470");
        return map.Build();
    }
}
