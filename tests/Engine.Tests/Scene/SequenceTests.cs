/*
 * Checks when sequences start, resume and stop, and how they differ from delayed calls. Tests run
 * Timed sequences on one component, step the stage at 60 frames a second and compare notes of the
 * form "name@frame", with a slash before the name when the wait is over. The first part of a
 * sequence runs inside Run itself, before any step, and so is noted at frame 0.
 */
namespace Lantern.Tests;

public class SequenceTests : StageTest
{
    private sealed class Runner : Component;

    private readonly Runner runner = null!;
    private readonly List<string> notes = [];

    /// <summary>
    /// Runs after the base constructor has reset the stage; a field initialiser would run before
    /// it.
    /// </summary>
    public SequenceTests() => runner = Scene.New("r").Add<Runner>();

    private string Notes => string.Join(" ", notes);

    /// <summary>
    /// The wait is a function so that it is made within the first step, after the name is noted. A
    /// child started in it is thus noted after its parent.
    /// </summary>
    private Steps Timed(string name, Func<Wait> wait)
    {
        notes.Add($"{name}@{Time.Frame}");
        yield return wait();
        notes.Add($"/{name}@{Time.Frame}");
    }

    private Steps Child() => Timed("child", () => Wait.Seconds(0.5f));

    [Fact]
    public void The_first_step_runs_at_once_and_a_parent_resumes_in_the_frame_its_child_ends()
    {
        runner.Run(Timed("parent", () => runner.Run(Child())));
        Assert.Equal("parent@0 child@0", Notes);
        Step(40);
        Assert.Equal("parent@0 child@0 /child@30 /parent@30", Notes);
    }

    [Theory]
    [InlineData(true, "parent@0 child@0 /child@30")]
    [InlineData(false, "parent@0 child@0")]
    public void Stopping_a_parent_leaves_only_a_separate_child_running(bool separate, string expected)
    {
        // Run starts the child as a sequence of its own, which outlives the parent; Wait.For makes
        // it part of the parent, and it stops with it.
        var parent = runner.Run(Timed("parent", () => separate ? runner.Run(Child()) : Wait.For(Child())));
        parent.Stop();
        // Stopping a second time must do no harm.
        parent.Stop();
        Step(40);
        Assert.Equal(expected, Notes);
    }

    [Fact]
    public void An_end_of_frame_wait_begun_at_the_end_of_a_frame_ends_with_the_next()
    {
        runner.Run(Outer());
        Step(5);
        Assert.Equal("outer@1 inner@2 inner@3", Notes);

        Steps Outer()
        {
            yield return Wait.EndOfFrame;
            notes.Add($"outer@{Time.Frame}");
            // Inner starts during the end of frame 1, so its first wait must not be met by that
            // same end of frame: it passes in frame 2, and the next in frame 3.
            runner.Run(Inner());
        }

        Steps Inner()
        {
            yield return Wait.EndOfFrame;
            notes.Add($"inner@{Time.Frame}");
            yield return Wait.EndOfFrame;
            notes.Add($"inner@{Time.Frame}");
        }
    }

    [Fact]
    public void A_sequence_may_stop_all_on_its_component_in_mid_step()
    {
        runner.Run(Child());
        runner.Run(Timed("stopper", () =>
            {
                // Stops the stopper as well, while it is still in its first step. The wait it then
                // returns never resumes it, so neither end is noted.
                runner.StopSequences();
                return Wait.Frame;
            }));
        Step(40);
        Assert.Equal(("child@0 stopper@0", 0), (Notes, Sequence.RunningCount));
    }

    [Fact]
    public void Deactivation_kills_sequences_for_good_but_not_delayed_calls_which_die_with_their_object()
    {
        runner.Run(Child());
        // First due after 0.5 seconds and then each second: frame 30 falls while the object is
        // inactive, frame 90 after its return. It is destroyed at frame 95, so there is no tick at
        // 150.
        runner.Every(0.5f, 1, () => notes.Add($"tick@{Time.Frame}"));
        runner.Object.Active = false;
        Step(35);
        runner.Object.Active = true;
        Step(60);
        runner.Object.Destroy();
        Step(120);
        Assert.Equal("child@0 tick@30 tick@90", Notes);
    }

    [Fact]
    public void Only_unscaled_waits_pass_at_time_scale_zero()
    {
        Time.Scale = 0;
        runner.Run(Child());
        runner.After(0.1f, () => notes.Add("call"));
        runner.Run(Timed("real", () => Wait.UnscaledSeconds(0.25f)));
        // Time.Frame goes on counting at scale zero, so this wait ends at frame 20.
        runner.Run(Timed("until", () => Wait.Until(() => Time.Frame == 20)));
        Step(60);
        Assert.Equal("child@0 real@0 until@0 /real@15 /until@20", Notes);
    }
}
