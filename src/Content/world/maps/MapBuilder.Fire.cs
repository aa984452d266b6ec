namespace Lantern.Content;

// The fire mountain's hazards, laid on a map.
public sealed partial class MapBuilder
{
    /// <summary>
    /// A boulder rolling along a path of points on the ground, left to right, and the spirit's essence that it guards,
    /// which lies a step past the path's end until it has been taken.
    /// </summary>
    public C_火焰山滚石_控制器 Boulder(int spirit, params Vec2[] path)
    {
        if (path.Length < 7 || path.Zip(path.Skip(1)).Any(pair => pair.Second.X <= pair.First.X))
            throw Mistake("a boulder's path wants seven points or more, from left to right");
        var essence = Add(Rewards.Essence(), OnFloor(path[^1] + new Vec2(3, 0)));
        foreach (var node in path)
            OnFloor(node);
        return Add(Hazards.Boulder(spirit, path, essence));
    }

    /// <summary>
    /// Fireballs out of the sky around the hero, timed by the boss's record, from every showing of the map on which the
    /// boss is still unbeaten. They fan out from above the launch point, coming into sight at the entry height.
    /// </summary>
    public C_火焰山_天降火球 Barrage(Enum_Enemy boss, Vec2 launch, float entryHeight) =>
        Add(Hazards.Barrage(boss, launch, entryHeight));

    /// <summary>
    /// The earth god and the princess waiting on the road, the god at <paramref name="at"/> and she a step behind him:
    /// walking up to them starts their talk, and at its end he takes the hero through <paramref name="way"/> to his
    /// floor. Once it has been had, the way stands where they stood, an arrow on the ground to show it to a hero who
    /// comes back.
    /// </summary>
    public C_对话_火焰山土地 EarthGodMeeting(Vec2 at, C_传送区域 way)
    {
        way.Object.AddChild(Waymarks.Arrow(Vec2.Up));
        var princess = Figure("铁扇公主", at + new Vec2(4, 1), clip: "站立");
        var god = Figure("火焰山土地", at, clip: "站立");
        return Zone("对话_火焰山土地", x: at.X - 6, width: 3)
            .Add(
                new C_对话_火焰山土地
                {
                    _Enum_对话类型_1 = Enum_对话.火焰山土地前置_上,
                    _Enum_对话类型_2 = Enum_对话.火焰山土地前置_下,
                    _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke),
                    _Boss战传送门 = way,
                    _GO_铁扇公主 = princess,
                    _GO_土地 = god,
                }
            );
    }
}
