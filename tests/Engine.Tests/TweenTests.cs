/*
 * Checks the movement, timing, completion and killing of tweens and tween sequences on one item. A
 * test sets tweens going, steps the stage at 60 frames a second and compares the item's position
 * with a value worked out from the easing. Callbacks add to a list, so an empty list proves that
 * none ran.
 */
namespace Lantern.Tests;

public class TweenTests : StageTest
{
    private readonly Transform item;
    private readonly List<string> calls = [];

    public TweenTests() => item = Scene.New("item").Transform;

    private float X => item.Position.X;

    [Fact]
    public void EasesOutByDefaultAndCompletesOnItsLastFrame()
    {
        item.MoveXTo(8, 1).OnComplete(() => calls.Add("done"));
        Step(30);
        // Halfway through, the default easing has covered 1 - 0.5² = 0.75 of the way, and 0.75 × 8
        // = 6.
        Assert.Equal(6, X, 0.001f);
        Step(29);
        Assert.Empty(calls);
        Step();
        Assert.Equal((8, "done", 0), (X, Assert.Single(calls), Tween.LiveCount));
    }

    [Fact]
    public void OnlyUnscaledTweensMoveAtTimeScaleZero()
    {
        Time.Scale = 0;
        // Even a tween of no length does not complete while scaled time stands still.
        item.MoveXTo(8, 0).OnComplete(() => calls.Add("done"));
        item.MoveYTo(3, 0.1f).Unscaled();
        Step(10);
        Assert.Equal(new Vec2(0, 3), item.Position);
        Assert.Empty(calls);
    }

    [Fact]
    public void TheLaterOfTwoWinsAndADelayedOneStartsFromWhereItFindsThings()
    {
        item.MoveXTo(-5, 0.5f);
        item.MoveXTo(4, 0.5f);
        // Starts at frame 60 from the 4 where the later tween left the item, so at frame 90 it is
        // halfway to 6, at 5. Had it taken its start when it was made, from 0, it would be at 3.
        item.MoveXTo(6, 1).Delay(1).Ease(Ease.Linear);
        Step(90);
        Assert.Equal(5, X, 0.001f);
    }

    [Fact]
    public void OutlivesDeactivationButEndsSilentlyWithItsTarget()
    {
        item.MoveXTo(8, 1).OnComplete(() => calls.Add("done"));
        new TweenSequence().Wait(0.9f).Call(() => calls.Add("call")).Then(item.MoveYTo(1, 1));
        item.Object.Active = false;
        Step(30);
        Assert.Equal(6, X, 0.001f);
        // Comes at 0.5 seconds, before the sequence's call at 0.9 and the move's end at 1, so
        // neither callback may run.
        item.Object.Destroy();
        Step(200);
        Assert.Empty(calls);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingNeverCompletesAndTakesTheHoldingSequence(bool byTarget)
    {
        var move = item.MoveXTo(8, 1).OnComplete(() => calls.Add("move"));
        // The sequence now holds the move, so killing the move, directly or through its target,
        // must end the sequence too.
        var sequence = new TweenSequence().Then(move).Call(() => calls.Add("call"));
        Step(30);
        if (byTarget)
            Tween.KillAll(item);
        else
            move.Kill();
        Step(60);
        Assert.Equal(6, X, 0.001f);
        Assert.False(sequence.IsActive);
        Assert.Empty(calls);
    }

    [Fact]
    public void ASequenceRunsItsTimelineOnItsOwnClock()
    {
        Time.Scale = 0;
        // The moves follow the sequence's unscaled clock without being unscaled themselves. Y
        // moves alongside X, so the call is due at 0.5 + 0.5 = 1 second, frame 60; by frame 90 the
        // last move is halfway from 2 to 0.
        new TweenSequence()
            .Unscaled()
            .Then(item.MoveXTo(2, 0.5f))
            .With(item.MoveYTo(1, 0.25f))
            .Wait(0.5f)
            .Call(() => calls.Add($"{Time.Frame} {item.Position}"))
            .Then(item.MoveXTo(0, 1).Ease(Ease.Linear));
        Step(90);
        Assert.Equal(["60 (2, 1)"], calls);
        Assert.Equal(1, X, 0.001f);
    }

    [Fact]
    public void YoyosCurvesTurnsPathsAndShakesGoWhereTheyShould()
    {
        // The curve is at 2 halfway, which overshoots to 2 × 4 = 8. The second pass runs backwards
        // and ends at 0 on frame 120.
        item.MoveXTo(4, 1).Ease(new Curve((0, 0), (0.5f, 2), (1, 1))).Loop(2, yoyo: true);
        // Turns the short way, 10 degrees back from 0, so halfway it stands at 355 and not at 175.
        item.RotateTo(350, 1).Ease(Ease.Linear);
        Step(30);
        Assert.Equal(8, X, 0.001f);
        Assert.Equal(355, item.Rotation, 0.001f);
        Step(90);
        Assert.Equal(0, X);

        // Speed is even along the whole path: half the time gives half the length, about 5, and
        // not the first point at 1.
        item.MoveAlong([new(1, 0), new(10, 0)], 1).Ease(Ease.Linear);
        Step(30);
        Assert.Equal(5, X, 0.1f);
        Step(30);

        item.Shake(0.5f, 0.2f);
        // The shake keeps within 0.2 of the resting place and, once its 30 frames are over, leaves
        // the item there.
        Step(2);
        Assert.InRange(Vec2.Distance(item.Position, new(10, 0)), 0.1f, 0.2001f);
        Step(28);
        Assert.Equal(10, X, 0.0001f);
    }

    [Fact]
    public void AFaultEndsThatTweenAlone()
    {
        item.MoveYTo(1, 1).OnUpdate(() => throw new InvalidOperationException());
        item.MoveXTo(8, 1);
        Step(60);
        Assert.Equal(8, X);
        // A single report shows that the faulty tween was not run again in the later frames.
        Assert.Single(Reported);
        Reported.Clear();
    }
}
