/*
 * Checks how moving bodies answer pushes, walls, slopes and rule changes, by stepping a bare stage
 * and comparing positions with numbers worked out by hand. The shapes come from PhysicsTest; a
 * fighter reaches 0.6 to either side and 0.3 up and down. Where a body has to keep walking, its
 * velocity is set again before each step, since contacts and drag take speed away. The sums rest
 * on a step of 1/60 second at time scale 1. A second class measures how soon bodies that start
 * inside each other come apart.
 */
namespace Lantern.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APushCarriesSpeedOverDrag(bool solid)
    {
        var body = Fighter(Vec2.Zero);
        body.Get<Collider>().IsTrigger = !solid;
        body.Drag = 5;
        body.AddImpulse(new(100, 0));
        Step();
        // The impulse is divided by the mass, 100 / 5 = 20 units a second, and drag already acts
        // in the same step, which leaves about 18.46.
        Assert.Equal(20 / (1 + 5 / 60f), body.Velocity.X, 1e-4);

        Time.Scale = 0;
        var paused = body.Position;
        Step(5);
        Assert.Equal(paused, body.Position);

        Time.Scale = 1;
        // The whole way adds up to speed over drag, 20 / 5 = 4, and after three seconds hardly any
        // speed is left. The frames at scale zero must add nothing.
        Step(180);
        Assert.Equal(4, body.Position.X, 0.01);
    }

    [Theory]
    [InlineData(5, 9999, 0, 0.1)]
    [InlineData(999, 5, 4, 6)]
    public void MassDecidesWhoPushes(float walkerMass, float standerMass, float least, float most)
    {
        var (walker, stander) = (Fighter(new(-1.3f, 0)), Fighter(Vec2.Zero, mass: standerMass));
        stander.Drag = 5;
        Step();
        // The mass changes after a step has run, so it must not be fixed when the body is first
        // simulated. The heavy walker goes from -1.3 to about 3.7 and shoves the stander 1.2 ahead
        // of it, to about 4.9.
        walker.Mass = walkerMass;
        for (var i = 0; i < 60; i++, Step())
            walker.Velocity = new(5, 0);
        Assert.InRange(stander.Position.X, least, most);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("edge")]
    [InlineData("fighter")]
    public void NothingTunnelsAtEightyUnitsASecond(string obstacle)
    {
        // A step covers 80 / 60 = 1.33 units, more than any of the obstacles is thick. The starts
        // span about that length in tenths, so the obstacle is met at many different points within
        // a step.
        for (var start = -5f; start < -3.6f; start += 0.1f)
        {
            Stage.Reset();
            if (obstacle == "box")
                Wall(Vec2.Zero, new(9, 0.1f));
            else if (obstacle == "edge")
                Place("edge", Vec2.Zero, new EdgeCollider { Points = [new(-9, 0), new(0, 0), new(9, 0)] });
            else
                Fighter(Vec2.Zero, mass: 9999);
            var body = Fighter(new(0, start), new(0, 80));
            Step(10);
            // The body rests near -0.35 at the box, -0.3 at the edge and -0.6 at the other
            // fighter; one that got through would be several units past zero.
            Assert.InRange(body.Position.Y, -0.7f, -0.2f);
        }
    }

    [Fact]
    public void AHeavyChargeDoesNotSqueezeItsVictimThroughAWall()
    {
        Place("edge", Vec2.Zero, new EdgeCollider { Points = [new(-9, 0), new(9, 0)] });
        var (victim, charger) = (Fighter(new(0, -2)), Fighter(new(0, -5), mass: 9999));
        for (var i = 0; i < 60; i++, Step())
            charger.Velocity = new(0, 42);
        Assert.True(victim.Position.Y < 0 && charger.Position.Y < 0);
    }

    [Fact]
    public void ABodyFallsLandsAndSlidesDownASlope()
    {
        Place("slope", Vec2.Zero, new EdgeCollider { Points = [new(-10, 5), new(0, 0), new(10, -5), new(200, -5)] });
        var body = Fighter(new(-5, 12));
        var ear = body.Object.Add<Ear>();
        body.GravityScale = 2;
        Step(30);
        // Half a second of doubled gravity gives 2 * 9.81 * 0.5 = 9.81, and the body is still in
        // the air.
        Assert.Equal(-9.81f, body.Velocity.Y, 1e-3);

        Step(200);
        // Ear.Last is written on entering only, and slope and flat are one collider, so it still
        // holds the normal of the landing although the body has reached the flat, at -5 + 0.3 =
        // -4.7.
        Assert.Equal(0, Vec2.Distance(new Vec2(1, 2).Normalized, ear.Last.Normal), 0.2);
        Assert.Equal(-4.7f, body.Position.Y, 0.05);
        Assert.True(body.Velocity.X > 10);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(80, -1)]
    public void AOneWayWallLetsInAndNotOut(float speed, float facing)
    {
        var wall = Wall(Vec2.Zero, new(1, 9));
        wall.OneWay = Vec2.Right;
        // Mirroring the wall turns its open direction round with it, so the same path is run from
        // the other side.
        wall.Transform.LocalScale = new(facing, 1);
        var ear = wall.Object.Add<Ear>();
        var body = Fighter(new(-3 * facing, 0), new(speed * facing, 0));
        Step(60);
        Assert.Equal(["+fighter", "-fighter"], ear.Heard);
        Assert.True(ear.Last.IsPassing);

        body.Velocity = -body.Velocity;
        Step(90);
        // Against the open direction the wall is solid, so the body stops on the far side at half
        // the wall plus half the fighter, 0.5 + 0.6 = 1.1.
        Assert.Equal(1.1f * facing, body.Position.X, 0.05);
        Assert.False(ear.Last.IsPassing);
    }

    // A solid that comes to sit differently on its body, while the body itself only walks, meets walls as it now sits.
    [Theory]
    [InlineData("child", -1.1f, 2.9f)]
    [InlineData("mirror", -1.6f, -0.6f)]
    public void ASolidThatSitsDifferentlyOnItsBodyIsRefitted(string change, float before, float after)
    {
        Wall(Vec2.Zero, new(1, 4));
        var body = Scene.New("fighter").Add(new Body());
        body.Position = new(-3, 0);
        var seat = Scene.New("seat").Transform;
        // The seat has to land on the body's origin; keeping its world pose would leave it 3 units
        // ahead, inside the wall.
        seat.SetParent(body.Transform, keepWorldPose: false);
        var own = seat.Object.Add(new CapsuleCollider { Size = new(1.2f, 0.6f) });
        if (change == "mirror")
            own.Offset = new(0.5f, 0);

        // The wall's face is at -0.5. A centred capsule reaches 0.6 ahead and stops the body at
        // -1.1; one offset by 0.5 reaches 1.1 ahead and stops it at -1.6.
        Assert.Equal(before, Walk(), 0.05);
        if (change == "child")
            seat.LocalPosition = new(0, 5);
        else
            body.Transform.LocalScale = new(-1, 1);
        // Lifted by 5, the capsule clears the wall's top at 2 and the body walks 8 * 0.5 = 4 units
        // on, to 2.9. Mirrored, it reaches only 0.1 ahead, so the body gets to -0.6.
        Assert.Equal(after, Walk(), 0.05);

        float Walk()
        {
            for (var i = 0; i < 30; i++, Step())
                body.Velocity = new(8, 0);
            return body.Position.X;
        }
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("kind")]
    [InlineData("trigger")]
    [InlineData("enabled")]
    [InlineData("shape")]
    [InlineData("transform")]
    [InlineData("parent")]
    public void EveryRuleChangesAtRunTime(string rule)
    {
        var (wall, body) = (Wall(Vec2.Zero, new(1, 4)), Fighter(new(-2, 0)));
        var gate = Scene.New("gate").Transform;
        wall.Transform.SetParent(gate);
        var own = body.Get<CapsuleCollider>();
        Physics.SetLayersCollide(0, 5, false);
        // Each rule becomes a switch: true makes the wall block, false lets the body by. The layer
        // case relies on layer 5 having been closed to layer 0 just above.
        Action<bool> block = rule switch
        {
            "layer" => on => body.Object.Layer = on ? 0 : 5,
            "layers" => on => Physics.SetLayersCollide(0, 0, on),
            "pair" => on => Physics.SetCollide(wall, own, on),
            "kind" => on => body.Kind = on ? BodyKind.Dynamic : BodyKind.Kinematic,
            "trigger" => on => own.IsTrigger = !on,
            "enabled" => on => own.Enabled = on,
            "shape" => on => own.Offset = new(0, on ? 0 : 5),
            "parent" => on => gate.LocalPosition = new(0, on ? 0 : 9),
            _ => on => wall.Position = new(0, on ? 0 : 9),
        };

        // The body is stopped at -1.1, let through for 4 units to 2.9 and, with the rule back,
        // stopped at 1.1 on its way home.
        Assert.Equal(-1.1f, Walk(8), 0.05);
        block(false);
        Assert.Equal(2.9f, Walk(8), 0.05);
        block(true);
        Assert.Equal(1.1f, Walk(-8), 0.05);

        float Walk(float speed)
        {
            for (var i = 0; i < 30; i++, Step())
                body.Velocity = new(speed, 0);
            return body.Position.X;
        }
    }

    // A fighter a hair from a wall already has a contact with it, untouched; it passes once the rule says so.
    [Theory]
    [InlineData("layer")]
    [InlineData("layers")]
    [InlineData("pair")]
    public void ARuleChangedWhileCloseHoldsFromTheNextStep(string rule)
    {
        var (wall, body) = (Wall(Vec2.Zero, new(1, 4)), Fighter(new(-1.15f, 0)));
        var own = body.Get<CapsuleCollider>();
        Physics.SetLayersCollide(0, 5, false);
        Action pass = rule switch
        {
            "layer" => () => body.Object.Layer = 5,
            "layers" => () => Physics.SetLayersCollide(0, 0, false),
            _ => () => Physics.SetCollide(wall, own, false),
        };

        Assert.Equal(-1.15f, Walk(0, 5), 1e-4);
        pass();
        // The full 4 units from -1.15 are expected, so the contact that was already there may not
        // hold the body back for even a few steps.
        Assert.Equal(2.85f, Walk(8, 30), 0.05);

        float Walk(float speed, int frames)
        {
            for (var i = 0; i < frames; i++, Step())
                body.Velocity = new(speed, 0);
            return body.Position.X;
        }
    }
}

/// <summary>
/// Lets two fighters overlap while their layers ignore each other, switches the layers back on and
/// measures how deep they still are after FewFrames steps.
/// </summary>
public class SeparationTests : PhysicsTest
{
    private const int FewFrames = 6;
    private const int Frames = 60;

    // A few pixels at most.
    private const float Slack = 0.1f;

    // A light fighter caught in a heavy one when their layers meet again, in the open and against walls; and one that
    // the other walks on into, pinned against a wall.
    [Theory]
    [InlineData(0, 0, 500, "")]
    [InlineData(0.3f, 0.05f, 5, "")]
    [InlineData(0.3f, 0, 500, "left")]
    [InlineData(0, 0, 5, "corner")]
    [InlineData(0.9f, 0, 500, "left", 6)]
    [InlineData(0.2f, 0.1f, 40, "corner", 20)]
    public void OverlappingBodiesPartWithinAFewFrames(float dx, float dy, float heavyMass, string walls, float walk = 0)
    {
        // The wall faces lie 0.01 from the light fighter, at x = -0.6 and y = 0.31, so it cannot
        // simply back off that way.
        if (walls != "")
            Wall(new(-2.6f, 0), new(4, 20));
        if (walls == "corner")
            Wall(new(0, 2.31f), new(20, 4));
        var light = Fighter(new(0.01f, 0));
        light.Object.Layer = 3;
        var heavy = Fighter(light.Position + new Vec2(dx, dy), mass: heavyMass);
        heavy.Object.Layer = 6;
        (light.Drag, heavy.Drag) = (5, 5);
        Physics.SetLayersCollide(3, 6, false);
        Step();
        Physics.SetLayersCollide(3, 6, true);
        var deepest = 0f;
        for (var i = 0; i < Frames; i++, Step())
        {
            heavy.Velocity = new(-walk, 0);
            // Depth is read before the step of frame i, so the first reading follows six steps of
            // parting. A negative depth, for bodies already apart, leaves deepest as it is.
            if (i >= FewFrames)
                deepest = MathF.Max(deepest, Depth(light, heavy));
        }
        Assert.True(deepest < Slack, $"{deepest} deep: {light.Position} {heavy.Position}");
    }

    // How far two fighters' horizontal capsules reach into each other.
    private static float Depth(Body a, Body b)
    {
        var (one, other) = (a.Get<CapsuleCollider>(), b.Get<CapsuleCollider>());
        var d = a.Position - b.Position;
        var (ra, rb) = (one.Size.Y / 2, other.Size.Y / 2);
        // Each capsule is a segment of half length 0.6 - 0.3 = 0.3 with radius 0.3. Centres 0.9
        // apart in x leave 0.3 between the segments, so the depth is 0.6 - 0.3 = 0.3. This holds
        // only for bodies that are neither turned nor scaled.
        var gap = MathF.Max(0, MathF.Abs(d.X) - (one.Size.X / 2 - ra) - (other.Size.X / 2 - rb));
        return ra + rb - MathF.Sqrt(gap * gap + d.Y * d.Y);
    }
}
