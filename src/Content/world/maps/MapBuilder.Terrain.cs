namespace Lantern.Content;

public sealed partial class MapBuilder
{
    // Nobody finds a path, so every edge is gentle enough to slide along.
    private const float BayRunPerDepth = 2.2f;

    private readonly List<(Side Side, float From, float To, float Depth)> bays = [];

    /// <summary>Bends the back or the front edge of the ground inwards, between two places.</summary>
    public void Bay(Side side, float from, float to, float depth, Shore shore)
    {
        var (run, outward) = (depth * BayRunPerDepth, Outward(side).Y);
        if (outward == 0 || to - from <= 2 * run)
            throw Mistake($"the bay at {from} is too short for its depth, or not along the road");
        var rim = side == Side.Back ? Floor.Max.Y : Floor.Min.Y;
        var inner = rim - outward * depth;
        Vec2[] edge = [new(from, rim), new(from + run, inner), new(to - run, inner), new(to, rim)];

        bays.Add((side, from, to, depth));
        Add(new SceneObject("岸") { Layer = Layers.Obstacle }).Add(new EdgeCollider { Points = edge });
        Scenery.AddShore(shore, edge, atBack: side == Side.Back);
    }

    /// <summary>Narrows the ground from both sides to a walk of planks.</summary>
    public void Boardwalk(float from, float to, Shore shore, float width = 3.6f)
    {
        var depth = (Floor.Size.Y - width) / 2;
        var run = depth * BayRunPerDepth;
        Bay(Side.Back, from - run, to + run, depth, shore);
        Bay(Side.Front, from - run, to + run, depth, shore);
        Scenery.AddPlanks(new Rect(from, Floor.Min.Y + depth - 0.2f, to, Floor.Max.Y - depth + 0.2f));
    }

    private bool IsInBay(Vec2 point) =>
        bays.Exists(bay =>
            (bay.Side == Side.Back ? Floor.Max.Y - point.Y : point.Y - Floor.Min.Y)
            < MathF.Min(bay.Depth, MathF.Min(point.X - bay.From, bay.To - point.X) / BayRunPerDepth)
        );
}
