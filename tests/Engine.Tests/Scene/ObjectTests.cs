/*
 * Checks the life of scene objects and components: copying a template, the order of hooks,
 * activation, destruction, reparenting, faults and scene loading. Objects built with new
 * SceneObject stay outside the scene and serve as templates, while Scene.New and Scene.Create make
 * live ones. Probes note their hooks in a Diary that their copies share, so a test steps the stage
 * and then compares the joined notes, even through the template's own Probe. A step is a sixtieth
 * of a second, so 0.5 seconds takes 30 steps.
 */
namespace Lantern.Tests;

public class ObjectTests : StageTest
{
    /// <summary>
    /// Refers to a node inside the template and to one outside it, and holds a list, a callback and
    /// a set, so that a copy shows which of them are rewired, kept or duplicated.
    /// </summary>
    private sealed class Wired : Component
    {
        public Transform? Inner;
        public SceneObject? Outer;
        public List<(Transform Node, int Weight)> Table = [];
        public Callback Calls = new();
        public HashSet<int> Seen = [];
        public float Damage;
        public Vec2 CreatedAt;

        protected override void OnCreate() => CreatedAt = Position;
    }

    /// <summary>
    /// Parent and child write to one Diary, so their notes stand in the order in which the hooks
    /// ran across both.
    /// </summary>
    private static Probe Family()
    {
        var parent = new SceneObject("p").Add<Probe>();
        parent.Object.AddChild("c").Add(new Probe { Log = parent.Log });
        return parent;
    }

    [Fact]
    public void AChildThatACreationHookDetachesStillGetsItsHooks()
    {
        var template = new SceneObject("boss");
        var floor = template.AddChild("floor").Add(new Probe());
        // The hook acts on the boss passed to it, which is the copy and not the template. It runs
        // again on later hooks, when the floor is no longer a child and the ?. skips the call.
        template.Add(new Probe { Then = static (boss, _) => boss.Transform.Child("floor")?.SetParent(null) });

        Scene.Create(template, Vec2.Zero);

        Assert.Equal("floor.create floor.enable", floor.Log.Take());
    }

    [Fact]
    public void A_copy_is_placed_and_rewired_before_its_hooks_run()
    {
        var outer = Scene.New("outer");
        var template = new SceneObject("t").Add(new Wired { Outer = outer });
        var inner = template.Object.AddChild("inner").Transform;
        (template.Inner, template.Table) = (inner, [(inner, 3)]);
        // The lambda captures the template's inner node. Invoking the copy's callback must switch
        // off the copy's child and leave this one active, so captured references have to be
        // rewired as fields are.
        template.Calls.Add(() => inner.Object.Active = false);
        template.Damage = 12;

        var copy = Scene.Create(template, new Vec2(4, 5));
        copy.Calls.Invoke();

        var own = copy.Transform.Child("inner")!;
        Assert.Equal((new Vec2(4, 5), 12f, own, outer), (copy.CreatedAt, copy.Damage, copy.Inner, copy.Outer));
        Assert.Equal([(own, 3)], copy.Table);
        Assert.Equal([(inner, 3)], template.Table);
        Assert.Equal((false, true), (own.Object.Active, inner.Object.Active));
        Assert.NotSame(template.Seen, copy.Seen);
    }

    [Fact]
    public void Hooks_follow_activation_down_the_tree_and_wait_for_the_first_one()
    {
        var template = Family();
        template.Object.Active = false;
        var parent = Scene.Create(template);
        Step();
        Assert.Equal("", parent.Log.Take());

        parent.Object.Active = true;
        Assert.Equal("p.create p.enable c.create c.enable", parent.Log.Take());
        Step();
        // Start waits for the next step and precedes physics. After that, switching off and on
        // repeats neither create nor start.
        Assert.StartsWith("p.start c.start p.physics", parent.Log.Take());
        parent.Object.Active = false;
        parent.Object.Active = true;
        Assert.Equal("p.disable c.disable p.enable c.enable", parent.Log.Take());
        Step();
        Assert.Equal("p.physics c.physics p.update c.update p.late c.late", parent.Log.Take());
    }

    [Theory]
    [InlineData("create", "p.create")]
    [InlineData("enable", "p.create p.enable p.disable")]
    [InlineData("start", "p.create p.enable c.create c.enable p.start p.disable c.disable")]
    public void An_object_may_deactivate_itself_in_any_hook(string hook, string expected)
    {
        var template = Family();
        // Writes false in the named hook and leaves Active as it was in the others. Switched off
        // in create or enable, the parent stops its child from being created at all; in start, the
        // child is already enabled and so gets a disable, but no start.
        template.Then = (probe, what) => probe.Object.Active &= what != hook;
        var copy = Scene.Create(template);
        Step(2);
        Assert.Equal(expected, copy.Log.Take());
    }

    [Fact]
    public void Destruction_is_deferred_and_seen_through_any_reference()
    {
        var parent = Scene.Create(Family());
        object child = parent.Transform.Children[0].Get<Probe>();
        parent.Object.Destroy(0.5f);
        // The delay is 30 frames: the child is alive after 29, and the 30th still runs the late
        // hooks before disable and destroy.
        Step(29);
        Assert.True(child.IsAlive());
        Step();
        Assert.EndsWith("p.late c.late p.disable c.disable p.destroy c.destroy", parent.Log.Take());
        Assert.Equal((false, "p", 0), (child.IsAlive(), parent.Name, Scene.ObjectCount));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_parting_hook_cannot_bring_its_object_back(string hook)
    {
        // Sets Active to true in the named hook alone. The steps after the first leave time for an
        // unwanted enable or update to show up in the log.
        var probe = Scene.New("p").Add(new Probe { Then = (self, what) => self.Object.Active |= what == hook });
        probe.Object.Destroy();
        Step(3);
        Assert.EndsWith("p.late p.disable p.destroy", probe.Log.Take());
    }

    [Fact]
    public void A_mirror_flips_children_and_reparenting_keeps_the_world_pose()
    {
        var parent = Scene.New("p").Transform;
        var child = parent.Object.AddChild("c", new Vec2(2, 1)).Transform;
        (parent.Position, parent.LocalScale, child.LocalRotation) = (new(10, 0), new(-1, 1), 30);
        // The mirrored parent turns the local x of 2 into 10 - 2 = 8.
        Assert.Equal(new Vec2(8, 1), child.Position);

        var tip = child.World.Point(Vec2.Right);
        child.SetParent(null);
        Assert.True(Vec2.Distance(tip, child.World.Point(Vec2.Right)) < 1e-4f);
    }

    [Fact]
    public void An_exception_ends_that_call_alone()
    {
        var template = Family();
        // Note logs before it calls Then, so "p.update" is in the log although the assertion
        // throws there.
        template.Then = (_, what) => Assert.NotEqual("update", what);
        var copy = Scene.Create(template);
        Step();
        Assert.EndsWith("p.update c.update p.late c.late", copy.Log.Take());
        Assert.Single(Reported);
        Reported.Clear();
    }

    [Fact]
    public void A_fault_in_a_sequence_or_a_callback_reaches_stderr_with_the_log_off()
    {
        var probe = Scene.New("p").Add<Probe>();
        var calls = new Callback();
        calls.Add(() => throw new InvalidOperationException("bad call"));
        calls.Add(() => probe.Note("next"));
        var (stderr, heard) = (Console.Error, new StringWriter());
        // Without a handler faults go to standard error, which is redirected here and restored in
        // the finally block, so that later tests do not write to this buffer.
        Faults.Handler = null;
        Console.SetError(heard);
        try
        {
            probe.Run(Steps());
            calls.Invoke();
            Step();
        }
        finally
        {
            Console.SetError(stderr);
        }
        // The (?s) lets the dot match line breaks, since the two faults are written on different
        // lines.
        Assert.Matches("(?s)bad call.*bad step", heard.ToString());
        Assert.Contains("p.next", probe.Log.Lines);

        static Steps Steps()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("bad step");
        }
    }

    [Fact]
    public void Loading_a_scene_replaces_every_root_that_is_not_kept()
    {
        Scene.New("old");
        Scene.New("kept").KeptAcrossScenes = true;
        // The loaded root p does not enter the scene itself: its child c becomes a root, after the
        // kept one.
        Scene.Load(Family().Object);
        Assert.Equal(["kept", "c"], Scene.Roots.Select(root => root.Name));
    }
}
