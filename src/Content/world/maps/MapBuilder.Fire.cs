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
}
