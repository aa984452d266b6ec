/*
 * Checks that a fight is settled by its seed and key script alone. Fight plays 900 frames and
 * returns a trace of poses, health and dice, and the traces are compared whole, so one differing
 * frame is enough to fail.
 */
namespace Lantern.Tests;

public class RepeatTests : GameTest
{
    private const int Frames = 900;
    /// <summary>
    /// J stands twice, which makes it twice as likely as each other key.
    /// </summary>
    private static readonly Control[] Keys = [Control.J, Control.J, Control.K, Control.L, Control.I, Control.O];

    [Theory]
    [InlineData(102)]
    [InlineData(111)]
    public void A_seed_and_a_script_give_one_run_drawn_or_not_whatever_ran_before(int map)
    {
        // The run with seed 2 comes between the two equal ones, so anything it leaves behind would
        // show in the last trace.
        var first = Fight(map, seed: 1, drawn: false);
        Assert.NotEqual(first, Fight(map, seed: 2, drawn: false));
        Assert.Equal(first, Fight(map, seed: 1, drawn: true));
    }

    /// <summary>Mashes keys at the nearest enemy, and notes where everything is in each frame.</summary>
    private List<(int Poses, float Health, float Roll)> Fight(int map, int seed, bool drawn)
    {
        Play(map, seed: seed);
        // The script has its own dice with a fixed seed, so the keys are the same in each run and
        // do not draw from the game's dice.
        var (script, trace) = (new Dice(7), new List<(int, float, float)>());
        for (var frame = 0; frame < Frames; frame++)
        {
            var nearest = Scene.All<EnemyAI_Base>().MinBy(enemy => Vec2.Distance(enemy.Position, Hero.Position));
            Host.Tilt(nearest == null ? Vec2.Right : Hero.Position.DirectionTo(nearest.Position));
            Host.Set(Keys[script.Range(0, Keys.Length)], script.Value < 0.1f);
            Host.Step();
            // Drawing must not move anything or use up a roll, or the drawn run would part from
            // the undrawn one.
            if (drawn && frame % 10 == 0)
                Host.Render(160, 90).Dispose();

            var poses = new HashCode();
            foreach (var renderer in Scene.All<Renderer>())
                poses.Add(renderer.Transform.World);
            // The roll exposes a run that has used its dice differently before anything visible
            // differs.
            trace.Add((poses.ToHashCode(), Hero._Data._Curr生命, Rand.Value));
        }
        Assert.Contains("撞击", Mixer.Recent);
        return trace;
    }
}
