/*
 * Checks which enter, stay and exit calls reach the two sides of a contact, and when. Each test
 * sets up shapes from PhysicsTest, steps the stage so that contacts are found, and compares what
 * the listening components recorded. A change made between steps is reported by the next Step, so
 * one has to run before the assertions.
 */
namespace Lantern.Tests;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfAMeetingEvenWhenTheFirstEndsIt()
    {
        var (zone, fighter) = (Zone(Vec2.Zero, Vec2.One), Fighter(Vec2.Zero));
        Ear[] ears = [zone.Object.Add<Ear>(), fighter.Object.Add<Ear>()];
        // Either ear shuts the zone as soon as it hears of the meeting. The one called second must
        // still get its enter before its exit.
        foreach (var ear in ears)
            ear.OnMeeting = () => zone.Enabled = false;
        Step(2);
        Assert.Equal(["+fighter", "-fighter"], ears[0].Heard);
        Assert.Equal(["+zone", "-zone"], ears[1].Heard);
    }

    [Fact]
    public void AMirroredChildHitboxReportsUpwardsAndEntersAgainWhenReopenedWithinAFrame()
    {
        var owner = Fighter(Vec2.Zero);
        var hitbox = owner.Object.AddChild("hitbox").Add<Ear>();
        var swing = hitbox.Object.AddChild("swing", new(1, 0));
        swing.Add(new BoxCollider { Size = new(4, 1), IsTrigger = true });
        var ownersEar = owner.Object.Add<Ear>();
        Wall(new(-3, 0), Vec2.One);
        Step();
        // The swing spans x from -1 to 3, short of the wall's face at -2.5. It also covers its
        // owner's own capsule, which is not reported.
        Assert.Empty(hitbox.Heard);

        owner.Transform.LocalScale = new(-1, 1);
        // Mirrored, the swing spans -3 to 1 and reaches the wall: one enter, then two stays. Going
        // off and on before the next step must give an exit and a fresh enter, not a third stay.
        Step(3);
        swing.Active = false;
        swing.Active = true;
        Step();
        Assert.Equal(["+wall", "-wall", "+wall"], hitbox.Heard);
        Assert.Equal(2, hitbox.Stays);
        Assert.Empty(ownersEar.Heard);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("move")]
    public void EitherSideLeavingIsAnExitForBoth(string how)
    {
        var (zone, wall) = (Zone(Vec2.Zero, Vec2.One), Wall(Vec2.Zero, Vec2.One));
        Ear[] ears = [zone.Object.Add<Ear>(), wall.Object.Add<Ear>()];
        Step();
        Action leave = how switch
        {
            "disable" => () => wall.Enabled = false,
            "deactivate" => () => zone.Object.Active = false,
            "destroy" => wall.Object.Destroy,
            _ => () => zone.Position = new(1.2f, 0),
        };
        leave();
        Step();
        // In the destroy case the wall's own ear still hears the exit, and the zone's ear can
        // still read the name of what left.
        Assert.Equal(["+wall", "-wall"], ears[0].Heard);
        Assert.Equal(["+zone", "-zone"], ears[1].Heard);
    }

    [Fact]
    public void WhoeverChangesToAnUnseenLayerLeavesOnTheOldOne()
    {
        var counter = Zone(Vec2.Zero, Vec2.One).Object.Add<LayerCounter>();
        var fighter = Fighter(Vec2.Zero);
        Physics.SetLayersCollide(0, 14, false);
        fighter.Object.Layer = 3;
        Step();
        Assert.Equal(1, counter.Inside);
        fighter.Object.Layer = 14;
        Step();
        Assert.Equal(0, counter.Inside);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingSlipsPastATriggerButATeleportTouchesNothingOnTheWay(bool byVelocity)
    {
        var ear = Zone(Vec2.Zero, new(0.05f, 1)).Object.Add<Ear>();
        var arrow = Place("arrow", new(-4.6f, 0), new CircleCollider { Radius = 0.05f, IsTrigger = true });
        var body = arrow.Object.Add(new Body { Velocity = new(byVelocity ? 80 : 0, 0) });
        // Both ways cover 80 / 60 = 1.33 units a step, passing from -0.6 to 0.73, so no step ends
        // within 0.075 of the zone's centre, where the two would touch.
        for (var i = 0; i < 8; i++, Step())
            body.Position += new Vec2(byVelocity ? 0 : 80 / 60f, 0);
        body.Velocity = Vec2.Zero;
        // This jump from about 6 back to -5 crosses the zone as well. One pair of calls is
        // expected in both cases, so the step-sized moves count and the jump does not.
        body.Position = new(-5, 0);
        Step(2);
        Assert.Equal(["+arrow", "-arrow"], ear.Heard);
    }

    [Fact]
    public void TurningRoundAgainstAWallIsOneContact()
    {
        Wall(Vec2.Zero, new(1, 9));
        var body = Fighter(new(-2, 0));
        var ear = body.Object.Add<Ear>();
        // The x scale alternates between -1 and 1. The wall is reached after about 9 of the 40
        // steps, and a contact made anew at a turn would show as a further enter.
        for (var i = 0; i < 40; i++, Step())
            (body.Velocity, body.Transform.LocalScale) = (new(6, 0), new(i % 2 * 2 - 1, 1));
        Assert.Equal(["+wall"], ear.Heard);
        Assert.Equal(-1, ear.Last.Normal.X, 1e-3);
        Assert.True(ear.Stays > 20);
    }

    /// <summary>
    /// Counts by the layer the other side shows during the call. If the exit already showed 14
    /// instead of 3, nothing would be taken off and Inside would stay at 1.
    /// </summary>
    private sealed class LayerCounter : Component
    {
        public int Inside { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Inside += other.Object.Layer == 3 ? 1 : 0;

        protected override void OnTriggerExit(Collider other) => Inside -= other.Object.Layer == 3 ? 1 : 0;
    }
}
