/*
 * Checks ray, overlap and collider-to-collider queries against answers worked out by hand or by
 * formula. No test here steps the stage, so a query has to see positions, sizes and turns as they
 * were last set.
 */
namespace Lantern.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void QueriesSeeTheNearestSolidOfTheirLayersWhereItIsNow()
    {
        Zone(new(2, 0), Vec2.One);
        var far = Wall(new(9, 0), Vec2.One);
        far.Object.Layer = 11;
        var fighter = Fighter(new(40, 0)).Get<Collider>();
        fighter.Position = new(5, 0);

        // The trigger at 2 is passed over and the fighter's near end is at 5 - 0.6 = 4.4. The
        // direction is 3 long, yet the distance comes back in world units.
        Assert.Equal(4.4f, Physics.Raycast(Vec2.Zero, new(3, 0), 20)!.Value.Distance, 1e-4);
        Assert.Equal(
            new RayHit(far, new(8.5f, 0), Vec2.Left, 8.5f),
            Physics.Raycast(Vec2.Zero, Vec2.Right, float.PositiveInfinity, 1 << 11)
        );
        // The mask hides the fighter, and the wall's face at 8.5 is beyond a reach of 8.
        Assert.Null(Physics.Raycast(Vec2.Zero, Vec2.Right, 8, 1 << 11));
        Assert.Equal(0, Physics.Raycast(new(9, 0), Vec2.Up, 1)!.Value.Distance);
        Assert.Equal(0.3f, Physics.Raycast(new(5, 4), Vec2.Down, 9)!.Value.Point.Y, 1e-4);

        List<Collider> all = [];
        Physics.OverlapBox(Vec2.Zero, new(30, 12), all: all);
        Assert.Equal([far, fighter], all);
        Assert.Null(Physics.OverlapCircle(new(2, 0), 1));
    }

    [Fact]
    public void ACircleOverlapsATurnedBoxExactlyWithinItsRadius()
    {
        var box = Wall(new(300, 20), Vec2.One);
        for (var i = 0; i < 3000; i++)
        {
            box.Size = new(Rand.Range(0.1f, 6), Rand.Range(0.1f, 6));
            box.Transform.LocalRotation = i % 3 == 0 ? 0 : Rand.Range(0, 360f);
            var (local, radius) = (Rand.InCircle * 5, Rand.Range(0, 2f));
            // In the box's own frame, only what sticks out past the half size counts, and inside
            // that is zero. For a 2 by 2 box the point (4, 0) sticks out by 3, so radius 2 leaves
            // a gap of 1 and no overlap.
            var outside = new Vec2(MathF.Abs(local.X), MathF.Abs(local.Y)) - box.Size / 2;
            var gap = new Vec2(MathF.Max(outside.X, 0), MathF.Max(outside.Y, 0)).Length - radius;
            // Near ties are skipped, since rounding could settle them either way.
            if (MathF.Abs(gap) > 1e-3f)
                Assert.Equal(gap < 0, Physics.OverlapCircle(box.Transform.World.Point(local), radius) != null);
        }
    }

    // An upright box answers for what it wholly holds at once; a turned one holds less than its bounds do.
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 2.4f, 1.4f, true)]
    [InlineData(0, 3.4f, 0, true)]
    [InlineData(0, 3.8f, 0, false)]
    [InlineData(45, 0, 0, true)]
    [InlineData(45, 2.6f, 2.6f, false)]
    [InlineData(90, 1.4f, 2.4f, true)]
    [InlineData(180, 2.4f, 1.4f, true)]
    public void ABoxMeetsAFighterInItWhereverItsCornersLie(float turn, float x, float y, bool meets)
    {
        var box = Wall(Vec2.Zero, new(6, 3.5f));
        box.Transform.LocalRotation = turn;
        var fighter = Fighter(new(x, y)).Get<Collider>();

        // At 45 degrees (2.6, 2.6) lies 3.68 along the long axis, past the half length of 3,
        // although the fighter fits within the bounds, which reach 3.36.
        Assert.Equal(meets, box.Overlaps(fighter));
        Assert.Equal(meets, fighter.Overlaps(box));
    }
}
