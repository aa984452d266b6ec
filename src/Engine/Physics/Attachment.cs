using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Lantern.Engine;

/// <summary>A solid collider's shapes in the solver, rebuilt only when it changes in relation to its body.</summary>
internal sealed class Attachment(Collider collider, Solid solid)
{
    private const float Tolerance = 2e-3f;

    // The solver pads polygons by this much; a capsule's middle gives it up, to lie flush with the round ends.
    private const float Skin = 0.012f;

    private readonly List<Fixture> fixtures = [];
    private Vec2[] corners = [];
    private float radius;
    private int version = -1;

    // How the collider stood in relation to its body when last fitted: while that holds, so does the fit, and the
    // shape need not be traced again just because the body moved.
    private (int Shape, Vec2 AxisX, Vec2 AxisY, Vec2 FromFrame, float Rotation) stance;

    public Solid Solid => solid;

    public void Refit()
    {
        ref readonly var world = ref collider.Transform.World;
        var frame = solid.Frame;
        var now = (collider.ShapeVersion, world.AxisX, world.AxisY, world.Origin - frame.Position, frame.Rotation);
        if (now == stance && version != -1)
            return;
        stance = now;

        var outline = collider.Outline;
        if (version == outline.Version)
            return;
        version = outline.Version;
        var toBody = Affine.From(solid.Frame.Position, solid.Frame.Rotation, Vec2.One).Inverse;
        if (Fits(outline, toBody))
            return;

        Clear();
        (corners, radius) = (Mapped(outline.Corners, toBody), outline.Radius);
        for (var i = 0; i < outline.PieceCount; i++)
        {
            var piece = Mapped(outline.Piece(i), toBody);
            if (collider is EdgeCollider)
                AddEdge(2 * i);
            else if (piece.Length > 2)
                AddPolygon(piece);
            else if (radius > Skin)
                AddRounded(piece);
        }
    }

    public void Clear()
    {
        foreach (var fixture in fixtures)
            solid.Inner.Remove(fixture);
        fixtures.Clear();
    }

    /// <summary>The corners may come in another order: a fighter that turns round keeps its shape.</summary>
    private bool Fits(Outline outline, in Affine toBody)
    {
        if (outline.Corners.Length != corners.Length || MathF.Abs(outline.Radius - radius) > Tolerance)
            return false;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = toBody.Point(outline.Corners[i]);
            var found = false;
            for (var j = 0; j < corners.Length && !found; j++)
                found = Vec2.Distance(corner, corners[(i + j) % corners.Length]) < Tolerance;
            if (!found)
                return false;
        }
        return true;
    }

    /// <summary>An edge knows its neighbours, so that nothing catches on the joints.</summary>
    private void AddEdge(int at)
    {
        var closed = corners[0] == corners[^1];
        Add(
            new EdgeShape(corners[at].ToSolver(), corners[at + 1].ToSolver())
            {
                HasVertex0 = closed || at > 0,
                Vertex0 = corners[(at + corners.Length - 2) % corners.Length].ToSolver(),
                HasVertex3 = closed || at + 2 < corners.Length,
                Vertex3 = corners[(at + 3) % corners.Length].ToSolver(),
            }
        );
    }

    private void AddRounded(Vec2[] ends)
    {
        foreach (var end in ends)
            Add(new CircleShape(radius, 0) { Position = end.ToSolver() });
        if (ends is not [var from, var to])
            return;
        var side = from.DirectionTo(to).Rotated(90) * (radius - Skin);
        AddPolygon([from - side, to - side, to + side, from + side]);
    }

    private void AddPolygon(Vec2[] piece)
    {
        var vertices = new Vertices(piece.Select(Solver.ToSolver));
        if (vertices.GetArea() > Tolerance * Tolerance)
            Add(new PolygonShape(vertices, 0));
    }

    private void Add(Shape shape)
    {
        var fixture = solid.Inner.CreateFixture(shape);
        fixture.Tag = collider;
        fixtures.Add(fixture);
    }

    private static Vec2[] Mapped(ReadOnlySpan<Vec2> points, in Affine frame)
    {
        var mapped = new Vec2[points.Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = frame.Point(points[i]);
        return mapped;
    }
}
