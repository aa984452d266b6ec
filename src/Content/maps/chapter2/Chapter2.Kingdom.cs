using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The golden kingdom of Sihali, buried in the sand, with Squire Zhu's errand through it: he is drunk inside, goes out
// to sober up in the wind and fails, and sends the hero up to the Stone Mother's terrace for his sobering stone. With
// it he can call the palace door open, and the beetle in the palace can be fought.
public static partial class Chapter2
{
    private const string Squire = "猪员外";
    private const int SoberingStone = 1001;
    private const int PalacePoint = 2;

    // The squire's quest: in the kingdom at first, out in the wind, back in with the stone, and done.
    private const int SetOut = 1;
    private const int Done = 4;

    /// <summary>
    /// Outside the buried kingdom: the wall sunk to its battlements, the archers and shields who keep the dunes, and
    /// the squire in the wind by the gate once he has gone out.
    /// </summary>
    [Template("地图/208")]
    public static MapController 黄金之国城外()
    {
        var map = new MapBuilder(208, "golden-outskirts", 0, 128);
        map.Exit(0, Side.Left, (206, 1));
        map.Exit(1, Side.Right, (209, 0));
        map.Arrival(2, new(44, -4));

        map.Hint("骨灵精站得远，箭却准。先按 [翻滚] 躲过一箭，趁它再搭箭时冲上去", 16, until: 石母);
        map.Enemy(BoneArcher, new(30, -3));
        map.Jars(new(35, -2.3f), new(36.3f, -2.8f));
        map.Landmark("stupa", 50, 1.1f, width: 6);
        map.MeditationPoint(new(50, -2.6f));

        map.Hint("两个鼠校尉，盾各朝一边。绕着走，谁把后背露给你就打谁", 60, until: 石母);
        map.Enemy(Captain, new(72, -3), facesRight: true);
        map.Enemy(Captain, new(76, -6));
        map.Chest(1, Health, new(86, -2.4f));
        map.Jars(new(92, -2.3f), new(93.2f, -2.9f), new(94.4f, -2.3f));

        map.Landmark("scenery/art/kingdom/goldenWall", 114, 1.35f, width: 20);
        Zhu(map, new(108, -2.6f), inside: false);
        map.Signpost("斯哈里国", 122);
        return map.Build();
    }

    /// <summary>
    /// Inside the kingdom: a watchman still on his round, the squire at his wine, raccoons who whistle for each other,
    /// the last shrine before either boss, and the palace door that only the squire's voice opens.
    /// </summary>
    [Template("地图/209")]
    public static MapController 黄金之国()
    {
        const float doorX = 100;
        var map = new MapBuilder(209, "golden-kingdom", 0, 136);
        map.Exit(0, Side.Left, (208, 1));
        map.Exit(1, Side.Right, (211, 0));
        map.Exit(PalacePoint, Side.Back, (210, 0), doorX);
        var door = map.Building(Doors.GoldenDoor(), doorX);

        map.Landmark("watchtower", 12, 0.9f, width: 6);
        map.Chatter("更夫", Enum_对话.斯哈里国更夫, new(15, -2.2f));
        var zhu = Zhu(map, new(28, -2.4f), inside: true, door);

        map.Hint("狸侍长一声唿哨，同伙全到。先摸掉落单的那个，别让它叫出声", 36, until: 石母);
        Vec2[] round = [new(-4, 2), new(4, 2), new(0, -2)];
        map.Watch([new(50, -4.5f), new(60, -4.5f), new(70, -4.5f)], round, round);
        map.Jars(new(76, -2.3f), new(77.3f, -2.8f));
        map.Chest(1, Stamina, new(81, -2.4f));
        map.Shrine(88);

        // He sets out from the door, which he cannot yet open, and asks for it once more when it stands open.
        map.Talk(Enum_对话.黄袍员外任务2, 94, when: () => Stage == SetOut)
            ._Event_对话结束前_触发保存前.Add(zhu.F_猪员外_二阶段);
        map.Talk(Enum_对话.黄袍员外任务4, doorX, width: 4, when: () => Stage == Done);
        map.Signpost("斯哈里宫", doorX + 7);

        map.Hint("骨悚然守着去石母台的路。等它冲过了头，再从背后打", 110, until: 石母);
        map.Enemy(BoneShield, new(124, -4.5f));
        map.Jars(new(130, -2.3f), new(131.2f, -2.9f));
        return map.Build();
    }

    /// <summary>The palace behind the golden door, where the beetle hoards the kingdom's goods: a fight for whoever wants it.</summary>
    [Template("地图/210")]
    public static MapController 斯哈里国宫殿()
    {
        var map = MapBuilder.ArenaGround(210, "golden-palace", 22.5f);
        map.Exit(0, Side.Left, (209, PalacePoint));
        map.DeadEnd(Side.Right, "6c5c40");
        map.Landmark("scenery/art/kingdom/throne", 8, 1.1f, width: 10);
        map.Boss(蝜蝂).Chest(1, Mana);
        return map.Build();
    }

    /// <summary>
    /// The Stone Mother's terrace above the kingdom: a shrine at the top of the stair, the mother seated at the back,
    /// and the stones she keeps heaped beyond her, the squire's among them.
    /// </summary>
    [Template("地图/211")]
    public static MapController 石母台()
    {
        var map = new MapBuilder(211, "stone-terrace", -44, 72, back: 0);
        map.Exit(0, Side.Left, (209, 1));
        map.Exit(1, Side.Right, (212, 0));

        map.Shrine(-34);
        map.Jars(new(-28, -1.3f), new(-26.8f, -1.9f));
        map.Hint("石母的孩子打不动她，却护着她：孩子还在，她就刀枪不入。先收拾孩子", -22, until: 石母);
        map.Talk(Enum_对话.石母前置对话, -14);
        map.StoneMother(new(0, -1.8f), chest: 1, item: Attack, new(-8, -2));

        map.Landmark("scenery/art/kingdom/stoneTerrace", 40, 1.5f, width: 14);
        map.Chest(2, SoberingStone, new(47, -0.9f));
        return map.Build();
    }

    private static int Stage => MyDataManager.Instance._Data_SL._猪员外_阶段;

    /// <summary>
    /// One copy of Squire Zhu: the one in the kingdom opens its door, and the one outside looks for the hero coming
    /// back out of the gate.
    /// </summary>
    private static C_对话_猪员外 Zhu(MapBuilder map, Vec2 at, bool inside, C_黄金之国_门? door = null)
    {
        var root = map.Add(new SceneObject(Squire), at);
        var figure = map.Figure(Squire, at, facesRight: !inside);
        figure.Transform.SetParent(root.Transform);
        return root.Add(
            new C_对话_猪员外
            {
                _在黄金之国 = inside,
                _GO_对话角色 = figure,
                _Co_碰撞 = figure.AddWall(Rect.Around(Vec2.Zero, new(1.6f, 0.7f))),
                _Co_触发 = root.AddZone(new(5, 3.6f)),
                _黄金之国_门 = door,
            }
        );
    }
}
