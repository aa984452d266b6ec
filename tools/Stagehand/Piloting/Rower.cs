using Item = Lantern.Game.PlayerState_Tobran划龙舟_老猴子换船_障碍物;

namespace Lantern.Stagehand;

/// <summary>
/// Steers the old monkey's boat up the river: looks over what floats a little way ahead and makes for the lane that is
/// clearest of reefs and logs, and richest in peaches, without crossing anything on the way there.
/// </summary>
public static class Rower
{
    // The stretch of river that is looked over, behind and ahead of the boat, and the lanes to choose from.
    private const float Behind = 4.2f;
    private const float Ahead = 12;
    private const float Alongside = 6;
    private static readonly float[] Lanes = [.. Enumerable.Range(-42, 46).Select(step => step / 4f)];

    /// <summary>Which way to push the stick, up or down, for the coming frame.</summary>
    public static Vec2 Steer(PlayerController hero)
    {
        var (x, y) = hero.Position;
        var items = Scene.All<Item>().FindAll(item => item.Position.X - x > -Behind && item.Position.X - x < Ahead);
        var lane = Lanes.MinBy(lane => Cost(hero.Position, lane, items));
        return new(0, MathF.Abs(lane - y) < 0.1f ? 0 : Calc.Sign(lane - y));
    }

    /// <summary>How bad a lane is: its distance, and whatever lies ahead in it or on the way to it.</summary>
    private static float Cost(Vec2 boat, float lane, List<Item> items)
    {
        var (x, y) = boat;
        var cost = MathF.Abs(lane - y);
        foreach (var item in items)
        {
            var (inLane, alongside) = (MathF.Abs(item.Position.Y - lane), item.Position.X - x < Alongside);
            var onTheWay = item.Position.Y > MathF.Min(y, lane) - 0.3f && item.Position.Y < MathF.Max(y, lane) + 0.3f;
            if (item._是桃子)
                cost -= inLane < 0.8f ? 15 : 0;
            else
                cost += (inLane < 1 ? 100 : 0) + (alongside && onTheWay ? 100 : 0);
        }
        return cost;
    }
}
