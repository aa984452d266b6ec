/*
 * Checks how an Animator plays clips written in YAML: when a clip restarts, how its events and
 * keyed values reach components, and what is restored when it is left. The constructor builds one
 * actor with an Animator and a Listener, and two children, Model and Box, that carry Lamps. A test
 * plays a clip or sets a parameter, steps the scene at 60 frames a second, then reads the
 * Listener's notes and the Lamps' state. Since idle is the clip that starts by itself, its events
 * also turn up in the notes.
 */
namespace Lantern.Tests;

public class AnimatorTests : StageTest
{
    /// <summary>
    /// The windows, times and names here are what the tests count on: swing's windows are shorter
    /// than a frame, hold's two last events fall 0.01 apart, and Nobody and Retire match no method
    /// that may be called.
    /// </summary>
    private const string Clips = """
        on: { fly: rise }
        clips:
          idle: { loop: true, length: 0.5, variants: { high: hover }, events: [0 Note idle] }
          hover: { loop: true, length: 1, keys: { Model: { y: 3 } } }
          swing:
            length: 0.5
            next: idle
            keys:
              Box: { active: [[0.2, 0.21], [0.22, 0.23], [0.49, 0.5]] }
              Model: { x: { 0: 0, 0.5: 2 }, alpha: 0.5, Lamp.Enabled: false }
            events: [0 Note first, 0.1 Count 3, 0.1 Pick Monday, 0.2 Nobody, 0.5 Note last]
          hold: { length: 1, keys: { Box: { active: [0, 1] } }, events: [0.5 Go rise, 0.51 Note late] }
          rise: { length: 1, rate: pace, keys: { Model: { scale: { 0: 1, 1: 3 } } } }
          rest: { length: 0.2, variants: { high: hover }, on: { wake: swing } }
          part: { length: 0.2, events: [0.1 Retire] }
        """;

    private readonly Animator animator;
    private readonly Listener heard;
    private readonly Lamp box,
        model;

    public AnimatorTests()
    {
        var root = new SceneObject("Actor");
        root.Add(new Animator { Controller = AnimatorController.FromYaml(Clips) });
        root.Add<Listener>();
        root.AddChild("Model").Add<Lamp>();
        // Box starts inactive, so a Lamp's OnEnable there counts just the openings that a clip
        // makes.
        root.AddChild("Box").Add<Lamp>().Object.Active = false;
        var actor = Scene.Create(root);
        (animator, heard) = (actor.Get<Animator>(), actor.Get<Listener>());
        (model, box) = (actor.Transform.Child("Model")!.Get<Lamp>(), actor.Transform.Child("Box")!.Get<Lamp>());
    }

    [Fact]
    public void OnlyAPlayFromAGivenTimeRestartsAndTheLastPlayWins()
    {
        animator.Play("swing");
        Step(6);
        animator.Play("rise");
        animator.Play("swing");
        // Neither the detour through rise nor an equal controller restarts swing: 6 + 6 frames are
        // 0.2 s, and 0.2 / 0.5 of the way to 2 is 0.8.
        animator.Controller = AnimatorController.FromYaml(Clips);
        Step(6);
        Assert.Equal(0.8f, model.Position.X, 0.001f);

        animator.Play("swing", 0f);
        Step(3);
        Assert.Equal(0.2f, model.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void NoEventOrWindowIsSkipped(float speed)
    {
        animator.Speed = speed;
        animator.Play("swing");
        // At speed 3 a frame covers 0.05 s of the clip, so the windows at 0.2 and 0.22 both lie
        // within one frame, yet each must still open and get its physics step. One frame more than
        // the clip's length brings in idle.
        Step((int)(30 / speed) + 1);

        Assert.Equal(["start", "first", "3", "Monday", "last", "idle"], heard.Notes);
        Assert.Equal(3, box.PhysicsSteps);
        Assert.Equal(3, box.Openings);
    }

    [Fact]
    public void AnEventNamedAfterTheEnginesOwnWorkingsReachesNoComponent()
    {
        animator.Play("part");
        Step(12);
        Assert.Equal(["start"], heard.Notes);
        Assert.True(heard.Object.IsLive);
    }

    [Fact]
    public void LeavingAClipRestoresWhatItKeyedAndNothingElse()
    {
        animator.Play("swing");
        Step(12);
        Assert.Equal((true, false, 0.5f), (box.IsRunning, model.Enabled, model.Color.A));

        // Red is changed from outside while the clip keys only alpha, so leaving must put alpha
        // back to 1 and keep the red at 0. Speed 0 shows that restoring needs no clip time, while
        // idle's event at 0 stays unsent.
        model.Color = model.Color with { R = 0 };
        animator.Speed = 0;
        animator.Play("idle");
        Step(40);
        Assert.Equal((false, true, Vec2.Zero), (box.IsRunning, model.Enabled, model.Position));
        Assert.Equal(new Color(0, 1, 1), model.Color);
        Assert.DoesNotContain("idle", heard.Notes);
    }

    [Fact]
    public void ReactivationResetsButAPlayInThatFrameTakes()
    {
        animator.Play("hold");
        Step();
        animator.Object.Active = false;
        animator.Object.Active = true;
        Assert.False(box.IsRunning);
        Step();
        Assert.Equal("idle", animator.CurrentState);

        animator.Object.Active = false;
        // A Play made while the object is inactive must survive the reset that activation brings;
        // without it the actor would return to idle, as above.
        animator.Play("hold");
        animator.Object.Active = true;
        Step();
        Assert.True(box.IsRunning);
    }

    [Fact]
    public void AnEventThatChangesTheClipEndsIt()
    {
        animator.Speed = 4;
        animator.Play("hold");
        // Nine frames at speed 4 are 0.6 s. The eighth goes from 0.467 to 0.533 and so holds both
        // events: Go switches to rise, and the note at 0.51 must be dropped.
        Step(9);
        Assert.Equal(("rise", false), (animator.CurrentState, box.IsRunning));
        Assert.DoesNotContain("late", heard.Notes);
    }

    [Fact]
    public void ParametersChooseVariantTransitionAndRateEvenUnscaled()
    {
        (Time.Scale, animator.Unscaled) = (0, true);
        animator.SetBool("high", true);
        Step();
        // The variant's keys are shown while the state keeps the name of the clip that chose it.
        Assert.Equal(("idle", 3f), (animator.CurrentState, model.Position.Y));

        animator.SetTrigger("fly");
        animator.SetFloat("pace", 2);
        // 15 frames at rate 2 are 0.5 s of rise, halfway from scale 1 to 3.
        Step(15);
        Assert.Equal(("rise", 0f), (animator.CurrentState, model.Position.Y));
        Assert.Equal(2, model.Transform.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData("play", "swing", 0f)]
    [InlineData("trigger", "rise", 0f)]
    [InlineData("bool", "swing", 0f)]
    [InlineData("variant", "rest", 3f)]
    public void AClipThatHasEndedAndKeysNothingStillAnswersAtOnce(string change, string state, float height)
    {
        animator.Play("rest");
        // A second is far past the clip's 0.2, so the change must be noticed by an animator that
        // has nothing left to play.
        Step(60);
        Action answer = change switch
        {
            "play" => () => animator.Play("swing"),
            "trigger" => () => animator.SetTrigger("fly"),
            "bool" => () => animator.SetBool("wake", true),
            _ => () => animator.SetBool("high", true),
        };
        answer();
        Step();
        Assert.Equal((state, height), (animator.CurrentState, model.Position.Y));
    }

    [Fact]
    public void ALoopSendsItsEventsEveryTurnWithoutAllocating()
    {
        // The first turn is run before measuring, so that work done once is not counted. In 331
        // frames idle starts at frames 0, 30 and so on to 330, which makes 12 notes.
        Step(31);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(300);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(12, heard.Notes.Count(note => note == "idle"));
        Assert.Equal(["swing: event Nobody", "part: event Retire"], animator.Dangling());
    }

    [Fact]
    public void AComponentAddedAfterAnEventWasSentHearsTheNextOne()
    {
        Step(31);
        var late = animator.Object.Add<Listener>();
        Step(30);
        // Receivers remembered from the first sending would leave the newcomer with "start" alone.
        Assert.Equal(["start", "idle"], late.Notes);
    }

    private sealed class Lamp : Component
    {
        public Color Color { get; set; } = Color.White;
        public int Openings { get; private set; }
        public int PhysicsSteps { get; private set; }

        protected override void OnEnable() => Openings++;

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// Room for 64 notes keeps the list from growing, and so from allocating, while the loop is
        /// measured.
        /// </summary>
        public List<string> Notes { get; } = new(64);

        protected override void OnStart() => Notes.Add("start");

        /// <summary>
        /// Events call these private methods by name, turning their text into the parameter's type:
        /// a string, a number or a day.
        /// </summary>
        private void Note(string text) => Notes.Add(text);

        private void Count(int number) => Notes.Add($"{number}");

        private void Pick(DayOfWeek day) => Notes.Add($"{day}");

        private void Go(string state) => Get<Animator>().Play(state);

        protected override void OnDestroy() => Notes.Add("destroyed");
    }
}
