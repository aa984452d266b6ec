namespace Lantern.Content;

/// <summary>An edge of a map's ground.</summary>
public enum Side
{
    Left,
    Right,
    Back,
    Front,
}

public sealed partial class MapBuilder
{
    private const float DoorwayWidth = 3;

    // How far inside an exit the hero arrives: clear of its trigger, and of a door that is shut.
    private static readonly Vec2 ArrivalInset = new(3.5f, 2);

    /// <summary>A teleport point that only receives the hero.</summary>
    public C_传送区域 Arrival(int id, Vec2 at) => NewPoint(id, at, at, (-1, -1));

    /// <summary>Teleport point <paramref name="id"/>: an exit at an edge of the ground, and an arrival just inside it.</summary>
    /// <param name="x">Where along the back or front edge.</param>
    public C_传送区域 Exit(int id, Side side, (int Map, int Point) to, float x = 0)
    {
        var mouth = Mouth(side, x);
        return Open(NewPoint(id, mouth.Centre, mouth.Centre - Outward(side) * ArrivalInset, to), side, x);
    }

    /// <summary>A teleport point on the open ground, with no mark of its own; the hero arrives in front of it.</summary>
    public C_传送区域 Hatch(int id, Vec2 at, (int Map, int Point) to)
    {
        var point = NewPoint(id, at, at + Vec2.Down * ArrivalInset, to);
        point.Object.AddZone(new(1.6f, 0.6f));
        return point;
    }

    /// <summary>An exit that is sealed before a cycle, and says so in its tip. Nobody arrives by it.</summary>
    public C_传送区域_周目限制 CycleExit(Side side, (int Map, int Point) to, int fromCycle, string tip, float x = 0)
    {
        var exit = new C_传送区域_周目限制
        {
            _Next_MapID = to.Map,
            _Next_传送点ID = to.Point,
            _几周目后开启 = fromCycle,
        };
        return Open(Add(new SceneObject("周目传送").Add(exit), Mouth(side, x).Centre), side, x, tip);
    }

    /// <summary>The Little Leiyin Temple's gate at the back edge, with its three destinations in the story's order.</summary>
    public C_传送区域_小雷音寺大门 LeiyinGate(
        float x,
        (int Map, int Point) first,
        (int Map, int Point) bag,
        (int Map, int Point) second
    )
    {
        Building(Doors.LeiyinGate(), x);
        var holder = Add(new SceneObject("小雷音寺大门"), Mouth(Side.Back, x).Centre);
        var gate = new C_传送区域_小雷音寺大门
        {
            _Next_MapID = first.Map,
            _Next_传送点ID = first.Point,
            _黄眉1_Map_传送点 = first,
            _人种袋_Map_传送点 = bag,
            _黄眉2_Map_传送点 = second,
            _PlayerPos = holder.AddChild("PlayerPos", Vec2.Down * ArrivalInset).Transform,
        };
        return Open(holder.Add(gate), Side.Back, x);
    }

    /// <summary>An exit at the back edge to the practice yards, there only while the test entrance is switched on.</summary>
    public C_传送区域 TestEntrance(int id, float x)
    {
        var exit = Exit(id, Side.Back, (Yards.Gatehouse, 0), x);
        exit.Object.Add<C_测试入口>();
        exit.Object.AddChild(Waymarks.Signpost("演武场"), new(DoorwayWidth, 0.3f));
        return exit;
    }

    /// <summary>Stands a gate or the like at the back edge, with the scenery cleared behind it.</summary>
    public T Building<T>(T built, float x, float width = 8)
        where T : SceneItem
    {
        scenery?.Clear(x, width);
        return Add(built, AtBack(x));
    }

    /// <summary>A barricade across the ground, which says why it is there. Switch its object off to clear the way.</summary>
    public C_前路不通 RoadBlock(float x, string? tip = null)
    {
        var block = Zone("前路不通", x, width: 4).Add<C_前路不通>();
        block._前路不通提示 = tip ?? block._前路不通提示;
        block.Object.AddWall(Rect.Around(Vec2.Zero, new(1.4f, Floor.Size.Y + 2)));
        foreach (var spot in Across(spacing: 1.1f))
            block.Object.AddChild(Waymarks.Barricade(), spot);
        return block;
    }

    private static Vec2 Outward(Side side) =>
        side switch
        {
            Side.Left => Vec2.Left,
            Side.Right => Vec2.Right,
            Side.Back => Vec2.Up,
            _ => Vec2.Down,
        };

    private Rect Mouth(Side side, float x) =>
        side is Side.Left or Side.Right
            ? Rect.Around(Floor.Centre + Outward(side) * (Floor.Size.X / 2 - 0.5f), new(1, Floor.Size.Y))
            : Rect.Around(
                new Vec2(x, Floor.Centre.Y) + Outward(side) * (Floor.Size.Y / 2 - 0.25f),
                new(DoorwayWidth, 0.5f)
            );

    private T Open<T>(T exit, Side side, float x, string? lockedTip = null)
        where T : MapExit
    {
        exit.Object.AddZone(Mouth(side, x).Size);

        // No arrow points at a shut door.
        exit.Object.AddWhile("Open", () =>
                !exit.IsLocked && Physics.OverlapCircle(exit.Position, 0.1f, 1 << Layers.Obstacle) == null
            )
            .AddChild(Waymarks.Arrow(Outward(side)), Outward(side) * new Vec2(-1.2f, -0.8f));

        var locked = exit.Object.AddWhile("Locked", () => exit.IsLocked);
        foreach (
            var spot in side is Side.Left or Side.Right ? Across(spacing: 1.4f) : [Vec2.Left, Vec2.Zero, Vec2.Right]
        )
            locked.AddChild(Waymarks.Ward(), spot);
        if (lockedTip != null)
            locked.AddTip(lockedTip, Mouth(side, x).Grown(0.7f).Size);
        return exit;
    }

    // A point's id is its place among its siblings, so the two are checked against each other.
    private C_传送区域 NewPoint(int id, Vec2 at, Vec2 arrival, (int Map, int Point) to)
    {
        var next = exitNode.Transform.Children.Count;
        if (id != next)
            throw Mistake($"teleport points are added in order, and {next} comes before {id}");
        var holder = exitNode.AddChild($"传送区域_{id}", at);
        return holder.Add(
            new C_传送区域
            {
                _Next_MapID = to.Map,
                _Next_传送点ID = to.Point,
                _PlayerPos = holder.AddChild("PlayerPos", OnFloor(arrival) - at).Transform,
            }
        );
    }
}
