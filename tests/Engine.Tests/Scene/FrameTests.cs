/*
 * Pins down the order of work within a frame, what time scale does to it, how random draws repeat,
 * what a reset undoes and how a bad asset is reported. The tests of frame order let components
 * write to a Probe's log. Take returns that log and empties it, so calling it before the step
 * under test drops what the setup wrote.
 */
namespace Lantern.Tests;

public class FrameTests : StageTest
{
    /// <summary>
    /// The attribute puts this late update ahead of ordinary ones: the Lens is added after the
    /// Probe, yet camera is logged before late.
    /// </summary>
    [FirstLateUpdate]
    private sealed class Lens : Component
    {
        public Probe Probe = null!;

        protected override void OnLateUpdate() => Probe.Note("camera");
    }

    private static SceneObject Arrow() => new("arrow");

    private static class Tally
    {
        public static int Count = 7;
    }

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        var probe = Scene.New("a").Add<Probe>();
        probe.Object.Add(new Lens { Probe = probe });
        probe.Object.Add(new CircleCollider { IsTrigger = true });
        Scene.New("wall").Add<BoxCollider>();
        probe.Object.Add<Animator>().Controller = AnimatorController.FromYaml(
            "clips: { idle: { events: [0 Note clip] } }"
        );
        probe.After(0, () => probe.Note("call"));
        probe.Run(Steps());
        Tween.To(probe, () => 0f, _ => probe.Note("tween"), 1f, 1);
        // Disabled and destroyed before the frame, this probe logs no start; its destroy entry
        // waits until the late updates are over.
        Scene.New("b").Add(new Probe { Log = probe.Log, Enabled = false }).Object.Destroy();
        probe.Log.Take();

        Stage.Step(() => probe.Note("draw"));

        Assert.Equal(
            "a.start a.physics a.contact a.update a.call a.sequence a.tween a.clip a.camera a.late b.destroy a.draw a.end",
            probe.Log.Take()
        );

        Steps Steps()
        {
            // Waiting a frame puts the first note after the coming frame's delayed calls; waiting
            // for its end puts the second after the draw.
            yield return Wait.Frame;
            probe.Note("sequence");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    [Fact]
    public void At_time_scale_zero_updates_run_with_no_step_and_no_physics()
    {
        var probe = Scene.New("a").Add<Probe>();
        Step();
        probe.Log.Take();
        Time.Scale = 0;
        Step();
        Assert.Equal(("a.update a.late", 0f), (probe.Log.Take(), Time.Delta));
    }

    [Fact]
    public void Slowed_time_slows_the_physics_step()
    {
        var body = Scene.New("a").Add(new Body { Velocity = new(8, 0) });
        Time.Scale = 0.25f;
        Step(60);
        // One second of frames at a quarter speed moves the body 8 * 0.25 = 2 units.
        Assert.Equal(2, body.Position.X, 0.001f);
    }

    [Fact]
    public void A_seed_gives_one_run_whatever_the_particles_draw()
    {
        Rand.Seed(5);
        // The list must be filled at once; left lazy, it would be drawn only after the second
        // Seed. The second sequence is lazy and drawn inside the assertion, so nothing else may
        // draw from the main stream before that.
        var first = Enumerable.Range(0, 50).Select(_ => Rand.Range(0, 3)).ToList();
        Rand.Seed(5);
        var second = Enumerable.Range(0, 50).Select(_ => (Rand.Cosmetic.Value, Rand.Range(0, 3)).Item2);
        Assert.Equal(first, second);
        Assert.Equal([0, 1, 2], first.Distinct().Order());
        // An empty range gives its start, halves round to the even neighbour, and the zero vector
        // normalises to itself.
        Assert.Equal(
            (4, 2, 4, Vec2.Zero),
            (Rand.Range(4, 4), Calc.Round(2.5f), Calc.Round(3.5f), Vec2.Zero.Normalized)
        );
    }

    [Fact]
    public void Reset_empties_the_scene_and_puts_statics_back()
    {
        Stage.Track(typeof(Tally).Assembly);
        var probe = Scene.New("a").Add<Probe>();
        var firstRoll = Rand.Value;
        (Tally.Count, Time.Scale) = (99, 0);
        Physics.SetLayersCollide(1, 2, false);
        // The same method gets the same template back, so this change shows in later copies until
        // a reset drops it.
        Template.Of(Arrow).Tag = "poisoned";
        Assert.Equal("poisoned", Scene.Create(Template.Of(Arrow)).Tag);

        Stage.Reset();

        Assert.Equal((7, 1f, 0, false), (Tally.Count, Time.Scale, Scene.ObjectCount, probe.IsAlive()));
        Assert.Equal((firstRoll, true, ""), (Rand.Value, Physics.LayersCollide(1, 2), Template.Of(Arrow).Tag));
    }

    [Fact]
    public void A_malformed_asset_is_reported_with_its_file_and_line()
    {
        var error = Assert.Throws<AssetException>(() => Assets.Parse<Row>("size: 1\n\ncolour: 2\n", "data/x.yaml"));
        Assert.StartsWith("assets/data/x.yaml:3:", error.Message);
        Assert.Contains("colour", error.Message);
    }

    private sealed class Row
    {
        public int Size { get; set; }
    }
}
