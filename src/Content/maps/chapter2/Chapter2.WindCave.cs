using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The top of the ridge, where the wind comes out of the sage's cave, and the cave itself.
public static partial class Chapter2
{
    // The sage's ring fills the cave between its walls, centred on the origin before his seat.
    private const float CaveHalfWidth = 22.5f;

    /// <summary>
    /// The last road of the chapter, into the wind: leapers two at a time, a shield that hides a sprayer, bones that
    /// charge while bones shoot, and raccoons who call one another. Then the last shrine, at the cave's mouth.
    /// </summary>
    [Template("地图/212")]
    public static MapController 风洞口()
    {
        var map = new MapBuilder(212, "wind-mouth", 0, 184);
        map.Exit(0, Side.Left, (211, 1));
        map.Exit(1, Side.Right, (213, 0));

        map.Hint("两块石头轮着扑。看准哪块先缩身，一块一块地 [翻滚]", 14, until: 黄风大圣);
        map.Enemy(LeapingImp, new(28, -3));
        map.Enemy(LeapingImp, new(33, -6.5f));
        map.Jars(new(40, -2.3f), new(41.3f, -2.8f));

        map.Hint("盾牌后头蹲着会喷沙的石头。先绕过盾，把石头敲碎", 48, until: 黄风大圣);
        map.Enemy(Captain, new(58, -4.5f));
        map.Enemy(SprayImp, new(64, -3));
        map.Landmark("stupa", 78, 1.2f, width: 6);
        map.MeditationPoint(new(78, -2.6f));
        map.Chest(1, Health, new(83, -2.4f));

        map.Hint("骨盾冲过了头，就转身打后面放箭的", 92, until: 黄风大圣);
        map.Enemy(BoneShield, new(102, -4.5f));
        map.Enemy(BoneArcher, new(108, -3));
        map.Enemy(Crossbow, new(110, -6.5f));
        map.Jars(new(116, -2.3f), new(117.2f, -2.9f), new(118.4f, -2.3f));

        map.Hint("狸侍长一只瞧见你，一伙都来，追到天边。先收拾走在前头的", 124, until: 黄风大圣);
        Vec2[] round = [new(-4, 2), new(4, 2), new(0, -2)];
        map.Watch([new(136, -3), new(141, -6), new(146, -4.5f)], round);
        map.Chest(2, Attack, new(154, -2.4f));

        map.Hint("风从洞里来。洞里坐着黄风大圣，上过香再进", 160, until: 黄风大圣);
        map.Shrine(166);
        map.Landmark("windMouth", 176, 1.1f, width: 12);
        return map.Build();
    }

    /// <summary>
    /// The sage's cave, walled in behind the hero. His wind drops with him, and the cloud that comes for the hero
    /// carries him over the ridge to the west.
    /// </summary>
    [Template("地图/213")]
    public static MapController 黄风洞()
    {
        var map = new MapBuilder(213, "wind-cave", -32, 32, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (212, 1));
        map.DeadEnd(Side.Right, "6c5c44");
        map.Landmark("sageSeat", 0, 1.3f, width: 12);
        map.Boss(Bosses.Folder + nameof(Bosses.黄风带圣), fightFrom: -CaveHalfWidth)
            .Walls(left: -CaveHalfWidth, right: CaveHalfWidth)
            .Chest(1, Mana)
            .Cloud(301, new(19, -1.4f), Enum_对话.通过第二章对话_临时);
        return map.Build();
    }
}
