/*
 * Runs a random brawl in a walled yard to check that the simulation repeats exactly and stops
 * allocating. Crowd resets the stage and places the fighters, then Brawl steps it while random
 * fighters dash, turn and toggle a trigger. Both draw from Rand, whose sequence Stage.Reset starts
 * afresh, so runs match only if Crowd comes first.
 */
namespace Lantern.Tests;

public class CrowdTests : PhysicsTest
{
    private const int Frames = 240;

    [Fact]
    public void ABrawlRepeatsExactly()
    {
        Assert.Equal(Outcome(), Outcome());

        static Vec2[] Outcome()
        {
            var crowd = Crowd(25);
            Brawl(crowd, Frames);
            return [.. crowd.Select(body => body.Position)];
        }
    }

    [Fact]
    public void ABrawlAllocatesNothingOnceWarm()
    {
        var crowd = Crowd(25);
        // The long run lets buffers reach their working size before counting starts; the count
        // covers this thread only.
        Brawl(crowd, 3000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Brawl(crowd, Frames);

        // A pool may still grow by an item when the crowd packs tighter than ever before.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }

    /// <summary>Fighters with a sensor and a hitbox each, in a yard that grows with their number.</summary>
    private static Body[] Crowd(int count)
    {
        Stage.Reset();
        Physics.SetLayersCollide(9, 9, false);
        var width = count * 3f;
        Place(
            "yard",
            Vec2.Zero,
            new EdgeCollider { Points = [new(0, 0), new(width, 0), new(width, 8), new(0, 8), new(0, 0)] }
        );
        return [.. Enumerable.Range(0, count).Select(Enlist)];

        static Body Enlist(int index)
        {
            var body = Fighter(new(index * 3 + 1.5f, Rand.Range(1f, 7)));
            body.Drag = 5;
            foreach (var size in new Vec2[] { new(3, 1), new(12, 6) })
            {
                var child = body.Object.AddChild("trigger", new(1, 0));
                child.Layer = 9;
                child.Add(new BoxCollider { Size = size, IsTrigger = true });
                child.Add<Listener>();
            }
            return body;
        }
    }

    private static void Brawl(Body[] crowd, int frames)
    {
        for (var i = 0; i < frames; i++, Step())
        {
            foreach (var body in crowd)
            {
                // The upper end is left out for integers, so a fighter acts in one frame out of 30
                // on average.
                if (Rand.Range(0, 30) > 0)
                    continue;
                body.Velocity = Rand.InCircle * 25;
                body.Transform.LocalScale = new(Calc.Sign(body.Velocity.X), 1);
                // Child 0 is the 3 by 1 trigger, the first one Enlist adds; toggling it keeps
                // contacts ending and beginning.
                body.Transform.Children[0].Object.Active ^= true;
            }
        }
    }

    /// <summary>
    /// The empty handler gives contacts something to call, so that delivering them is part of what
    /// is measured.
    /// </summary>
    private sealed class Listener : Component
    {
        protected override void OnTriggerEnter(Collider other) { }
    }
}
