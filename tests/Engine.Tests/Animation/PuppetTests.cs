/*
 * Checks the puppets themselves, the blending between their poses, and the rigs mounted from them.
 * The first tests read poses and blows straight from a loaded Puppet, with no scene. The blend
 * tests pass poses to a PoseBlend, one per stepped frame, and look at whether it returns the pose
 * itself or a mixture. The last ones mount a puppet on a scene object, create it, and drive its
 * Animator while they watch its trigger, sprite and events.
 */
namespace Lantern.Tests;

public class PuppetTests : StageTest
{
    [Fact]
    public void EveryPuppetLoadsAndEveryClipCanBePosed()
    {
        // Assert.All passes on an empty list, so the names are checked first.
        Assert.NotEmpty(Puppet.Names);
        Assert.All(Puppet.Names, name =>
        {
            var puppet = Puppet.Load(name);
            foreach (var clip in puppet.Controller.Clips)
            {
                var blows = puppet.BlowsOf(clip.Name).ToList();
                Assert.All(blows, blow =>
                    Assert.True(blow.From < blow.To && blow.From < clip.Length, $"{clip}: a blow lies outside it")
                );
                Assert.All(blows, blow => Assert.InRange(blow.Reach.Size.X, 0.4f, 80));
                // A pose is tried where the first blow ends, if there is one, and at the clip's
                // start, middle and end.
                foreach (var time in blows.Select(blow => blow.To).Take(1).Concat([0, clip.Length / 2, clip.Length]))
                    Assert.InRange(puppet.Frame(clip.Name, time).Bounds.Size.Length, 0.01f, 200);
            }
        });
    }

    [Fact]
    public void NoFrameShowsAFighterEdgeOnNotEvenWhileItSpins()
    {
        // Edge-on is narrow but still standing: a figure squashed into the floor may be both thin and low.
        var edgeOn =
            from puppet in Puppet.Names.Select(Puppet.Load)
            let standing = puppet.Picture().Figure.Size
            from clip in puppet.Controller.Clips
            let frames = Enumerable.Range(0, (int)(clip.Length * 60) + 1).Select(i => puppet.Frame(clip.Name, i / 60f))
            let thin = frames.FirstOrDefault(pose =>
                pose.Figure.Size.X < standing.X / 3 && pose.Figure.Size.Y > standing.Y / 3
            )
            where thin != null
            select $"{thin.Name} at {thin.Figure.Size.X / standing.X:0.00} of its width";
        Assert.Empty(edgeOn);
    }

    [Fact]
    public void ANewClipIsBlendedTheShortWayRoundButAHitOrAnotherPuppetCutsIn()
    {
        var (hero, blend) = (Puppet.Load("行者"), new PoseBlend());
        // The roll ends a whole turn away from standing.
        var (rolled, standing) = (hero.Frame("翻滚", 1), hero.Frame("站立", 0));
        var last = Show(rolled).Bounds;
        for (var frame = 0; frame < 12; frame++)
        {
            var next = Show(standing).Bounds;
            // The limit on how far the centre moves in a frame would catch a body that unwinds the
            // whole turn on its way to standing.
            Assert.InRange(Vec2.Distance(last.Centre, next.Centre), 0, 0.4f);
            last = next;
        }
        // Once the blend is over, the pose itself is handed back and no longer a mixture.
        Assert.Same(standing, Show(standing));

        // A cut returns the given pose on its very first frame, though another was on show just
        // before.
        foreach (var cut in new[] { hero.Frame("受击", 0), Puppet.Load("狼剑客").Frame("站立", 0) })
            Assert.Same(cut, Show(cut));

        Sprite Show(Pose pose)
        {
            Step();
            return blend.Show(pose, mirrored: false);
        }
    }

    /// <summary>
    /// An afterimage's copy shows one pose for as long as it lasts: its blend must cost nothing. A turn folds the
    /// pose, and a clip begun during the fold melts from the folded mixture.
    /// </summary>
    [Fact]
    public void AStillPoseMakesNoGarbageAndAClipBegunInATurnMeltsFromIt()
    {
        var (hero, blend) = (Puppet.Load("行者"), new PoseBlend());
        var (standing, running) = (hero.Frame("站立", 0), hero.Frame("跑步", 0));
        var made = 0L;
        // The first showing is measured too, so even starting on a pose must allocate nothing.
        for (var frame = 0; frame < 10; frame++)
            Assert.Same(standing, Show(standing, mirrored: false));
        Assert.Equal(0, made);

        var folded = Show(standing, mirrored: true);
        Assert.Same(blend, folded);
        // The bounds are read now because folded is the blend itself, and the next Show changes
        // it.
        var before = folded.Bounds;
        Assert.Same(blend, Show(running, mirrored: true));
        Assert.InRange(Vec2.Distance(before.Centre, blend.Bounds.Centre), 0, 0.4f);

        Sprite Show(Pose pose, bool mirrored)
        {
            Step();
            // The count is taken around Show alone, leaving out what Step allocates.
            var start = GC.GetAllocatedBytesForCurrentThread();
            var shown = blend.Show(pose, mirrored);
            made += GC.GetAllocatedBytesForCurrentThread() - start;
            return shown;
        }
    }

    [Fact]
    public void BothOutfitsKeepTheSameTimeAndReach()
    {
        var (plain, golden) = (Puppet.Load("行者"), Puppet.Load("大圣"));
        Assert.Equal(plain.Controller.Clips.Select(Timing), golden.Controller.Clips.Select(Timing));
        // Blows are compared in pairs, and the reach may differ by 2 percent: a reach of 5 allows
        // 0.1.
        foreach (var clip in plain.Controller.Clips)
        foreach (var (one, other) in plain.BlowsOf(clip.Name).Zip(golden.BlowsOf(clip.Name)))
            Assert.Equal(one.Reach.Max.X, other.Reach.Max.X, one.Reach.Max.X * 0.02f);

        static (string, float) Timing(Clip clip) => (clip.Name, clip.Length);
    }

    [Fact]
    public void ABlowOpensTheTriggerAsFarAsTheBladeReachesAndACopiedPoseStaysStill()
    {
        var wolf = Puppet.Load("狼剑客");
        var template = wolf.Mount(new SceneObject("Wolf"), new("Shadow", "Hitboxes", "Trigger"));
        template.Anchor("weapon");
        var rig = Scene.Create(template);
        var tip = rig.Model.Transform.Child("weapon")!;
        // Single makes the test fail unless the clip has exactly one blow.
        var (from, to, _) = wolf.BlowsOf("攻击").Single();

        rig.Animator.Play("攻击");
        // The still copy is taken before any step, so that seventy frames of movement would show
        // in its bounds if it followed the rig.
        var (open, farthest, afterimage) = (0, 0f, rig.Model.Sprite!.Still());
        var bounds = afterimage.Bounds;
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            if (rig.Trigger.IsRunning)
                (open, farthest) = (open + 1, MathF.Max(farthest, tip.Position.X));
        }

        // The open frames may miss the blow's length by one at either end: a blow of 0.1 s may be
        // open for 5 to 7.
        Assert.InRange(open, (to - from) * 60 - 1, (to - from) * 60 + 1);
        // The trigger's right edge is its offset plus half its width; it may pass the farthest
        // point of the weapon by 0.4 but must not fall short.
        Assert.InRange(rig.Trigger.Offset.X + rig.Trigger.Size.X / 2 - farthest, 0, 0.4f);
        Assert.Equal(bounds, afterimage.Bounds);
        Assert.NotSame(afterimage, rig.Model.Sprite);
    }

    [Fact]
    public void AFlagRaisedInTheMiddleOfAClipShowsAtOnceAsIfRaisedFromTheStart()
    {
        var monk = Puppet.Load("不能");
        // Both rigs are made before the first step, so their clips stay at the same time and the
        // flag alone sets them apart.
        var (early, late) = (Mount(), Mount());
        early.Animator.SetBool("guard", true);
        Step(5);
        Assert.NotSame(early.Model.Sprite, late.Model.Sprite);

        late.Animator.SetBool("guard", true);
        Step();
        // Equal poses are one shared object, which is why comparing references is enough here.
        Assert.Same(early.Model.Sprite, late.Model.Sprite);
        late.Animator.SetBool("guard", false);
        Step();
        Assert.NotSame(early.Model.Sprite, late.Model.Sprite);

        PuppetRig Mount() => Scene.Create(monk.Mount(new SceneObject("Monk"), new("Shadow", "Hitboxes", "Trigger")));
    }

    [Fact]
    public void TheBeetleStampsOnceOnItsTriggerAndLiesStunnedUntilToldToRise()
    {
        var template = Puppet.Load("蝜蝂").Mount(new SceneObject("Beetle"), new("Shadow", "Hitboxes", "Trigger"));
        template.Object.Add<Stamps>();
        var rig = Scene.Create(template);
        var stamps = rig.Object.Find<Stamps>()!;
        Step();

        rig.Animator.SetTrigger("震荡波");
        Step(2);
        Assert.Equal("震荡波", rig.Animator.CurrentState);
        Step(80);
        Assert.Equal(("站立", 1), (rig.Animator.CurrentState, stamps.Count));

        rig.Animator.SetTrigger("受击");
        // Ten seconds without a trigger show that the stunned state does not end by its own
        // length.
        Step(600);
        Assert.Equal("受击", rig.Animator.CurrentState);
        rig.Animator.SetTrigger("受击结束");
        Step(2);
        Assert.Equal(("站立", 1), (rig.Animator.CurrentState, stamps.Count));
    }

    private sealed class Stamps : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// The clip's event finds this method by its name, so the name must match the event's
        /// exactly.
        /// </summary>
        public void F_Ani_生成震荡波() => Count++;
    }
}
