/*
 * Plays short-lived effects on a stepped clock and checks when they end and what state they are in
 * when they return. Each test loads the yard first, makes an effect by hand or through its own
 * helper, steps the host and then reads the live scene. Times are checked as brackets, with one
 * look before the limit and one after it. The reuse tests hold on to the spent object and expect
 * the next request to hand back that same one, so nothing may ask for another copy in between.
 */
namespace Lantern.Tests;

public class EffectHelperTests : WorldTest
{
    [Fact]
    public void An_effect_ends_by_its_own_timer_or_with_its_map()
    {
        Play(ObjectYard);
        var spark = Scene.Create(Template.Of(Effects.Spark), Hero.Position);
        spark.F_Init(Vec2.Right);
        // The spark must outlast four steps and be gone by the eighth, so its life is bracketed
        // and not tied to one exact frame.
        Host.Step(4);
        Assert.True(spark.IsAlive());
        Host.Step(4);
        Assert.False(spark.IsAlive());

        var smoke = Scene.New("烟").Add<C_特效>();
        // Only one step passes before the map changes, so it is the switch that has to take the
        // smoke away.
        Host.Step();
        Game.GoTo(GateYard);
        Assert.False(smoke.IsAlive());
    }

    [Fact]
    public void A_spent_ripple_is_shown_again_as_fresh_as_a_new_copy()
    {
        Play(ObjectYard);
        var template = Template.Of(Effects.Ripple);
        var first = Reusable.Show(template, Hero.Position);
        var model = first.Transform.Child("Model")!.Object.Get<SpriteRenderer>();
        // What code may do to one while it shows: a long fade, a tint, a new size, a part switched off.
        model.FadeTo(0.2f, 5);
        model.Color = Color.Hex(0xff0000);
        first.Transform.LocalScale = new(-3, 3);
        // One second ends the ripple while its five-second fade is still under way, so a fade that
        // outlived the showing would spoil the colour compared below.
        Host.StepSeconds(1);
        Assert.False(first.Active);

        var again = Reusable.Show(template, Hero.Position + Vec2.Right);
        // Made in the same frame as the second showing, so both have aged 0.3 s when compared and
        // even values that change over time must match.
        var fresh = Scene.Create(template, Hero.Position);
        Assert.Same(first, again);
        Host.StepSeconds(0.3f);
        var (reused, made) = (model, fresh.Transform.Child("Model")!.Object.Get<SpriteRenderer>());
        Assert.Equal(
            (fresh.Transform.LocalScale, made.Color, made.Transform.LocalScale, made.Object.Active),
            (again.Transform.LocalScale, reused.Color, reused.Transform.LocalScale, reused.Object.Active)
        );
        Assert.Equal(Hero.Position + Vec2.Right, again.Position);

        // The wait of its spent moment does not end its new one.
        Host.StepSeconds(0.55f);
        // This is 0.3 + 0.55 = 0.85 s into the second showing, and 0.2 s more makes 1.05 s, by
        // when it must be put away again.
        Assert.True(again.IsAlive() && again.Active);
        Host.StepSeconds(0.2f);
        Assert.False(again.Active);
    }

    [Fact]
    public void Fireworks_use_only_whole_sets_and_burst_in_the_area_below_their_marker()
    {
        Play(ObjectYard);
        var marker = Scene.New("烟花位置");
        (marker.Position, marker.Transform.LocalScale) = (new(10, 30), new(8, 4));
        var sprites = Enumerable.Range(0, 4).Select(_ => Sprite.Load("effects/world/spark")).ToList();
        // Lists of 3, 2 and 4 pictures hold only two whole sets, so the index limit is 2, the
        // length of the shortest list.
        var display = Scene
            .New("烟花")
            .Add(
                new C_烟花_控制器
                {
                    _List_大烟花1 = sprites[..3],
                    _List_大烟花2 = sprites[..2],
                    _List_大烟花3 = sprites,
                    _Tsf_烟花位置 = marker.Transform,
                }
            );

        // The marker's scale is the size of the area: x runs over 10 ± 4 and y over 4 units
        // centred on 9.75, which is 20.25 below the marker's own 30.
        var (lowest, highest) = (new Vec2(6, 7.75f), new Vec2(14, 11.75f));
        Assert.Equal((2, lowest, highest), (display._Max_Index_大烟花, display._Pos_左下, display._Pos_右上));
        // Pictures and points are drawn at random, so many draws are needed to catch one outside
        // the limits.
        for (var draw = 0; draw < 50; draw++)
        {
            Assert.Contains(display.F_得到烟花().Item3, sprites[..2]);
            var point = display.F_得到随机烟花位置();
            Assert.InRange(point.X, lowest.X, highest.X);
            Assert.InRange(point.Y, lowest.Y, highest.Y);
        }
    }

    [Fact]
    public void A_wandering_emitter_drifts_to_nothing_until_its_first_targets_and_big_mode_settles_it()
    {
        Play(ObjectYard);
        var emitter = Scene.New("风").Add(new ParticleEmitter { Rate = 10 });
        var modifier = emitter.Object.Add<ParticleModifier>();
        Host.StepSeconds(0.9f);
        Assert.InRange(emitter.SimulationSpeed, 0.85f, 0.95f);
        // The keys are compared with the first one and not with a fixed number, so the whole curve
        // must share one alpha at this point.
        Assert.All(emitter.ColorOverLife, key => Assert.Equal(emitter.ColorOverLife[0].A, key.A));

        modifier.isBigDFS = true;
        Host.StepSeconds(6);
        // Six seconds are enough to come within 0.01 of the settled values, which is why the pair
        // is compared with a tolerance.
        Assert.Equal((1, 0.8f), (emitter.SimulationSpeed, emitter.ColorOverLife[^1].A), Tolerance(0.01f));
    }

    [Fact]
    public void A_trail_keeps_its_spacing_until_it_is_started_again()
    {
        Play(ObjectYard);
        var picture = Scene.New("影").Add(new SpriteRenderer { Sprite = Sprite.Load("effects/world/spark") });
        // Copies that last 20 s outlive the whole test, so none vanishes while they are being
        // counted.
        var trail = picture.Object.Add(new C_特效_残影残留 { _SR = picture, _残影持续时间 = 20 });
        Host.Step();
        trail._残影间隔 = 0.5f;
        // About ten copies a second means that the old spacing still holds; the new 0.5 s would
        // give only two or three, as it does once the trail is switched off and on.
        Assert.InRange(CopiesIn(1), 9, 11);

        trail.Enabled = false;
        trail.Enabled = true;
        Assert.InRange(CopiesIn(1), 2, 3);
        trail.F_停止生成();
        Assert.Equal(0, CopiesIn(1));

        int CopiesIn(float seconds)
        {
            var before = Copies();
            Host.StepSeconds(seconds);
            return Copies() - before;
        }

        static int Copies() => Scene.Roots.Count(root => root.Name == "残影");
    }

    [Fact]
    public void A_spent_afterimage_comes_back_as_fresh_as_a_new_one()
    {
        Play(ObjectYard);
        var source = Scene.New("影").Add(new SpriteRenderer { Sprite = Sprite.Load("effects/world/spark"), Order = 3 });
        (source.Transform.Rotation, source.Transform.LocalScale) = (30, new(-2, 2));
        var first = C_特效_残影残留.Leave(source, source.Transform, Color.Hex(0xff0000), 0.1f);
        Host.StepSeconds(0.3f);
        Assert.False(first.Object.Active);

        (source.Position, source.Transform.Rotation, source.Transform.LocalScale) = (new(5, 2), -20, Vec2.One);
        // Place, turn, scale, colour and duration all differ from the first call, so anything left
        // over from it shows up; only the order of 3 is meant to stay.
        var again = C_特效_残影残留.Leave(source, source.Transform, Color.Hex(0x00ff00), 1);
        Assert.Same(first, again);
        Assert.True(again.Object.Active);
        Assert.Equal(
            (new Vec2(5, 2), -20f, Vec2.One, Color.Hex(0x00ff00), 3),
            (again.Position, again.Transform.Rotation, again.Transform.LocalScale, again.Color, again.Order)
        );
        Host.StepSeconds(0.5f);
        // Halfway through its one second the copy must be partly faded. On the first call's 0.1 s
        // it would be gone by now.
        Assert.InRange(again.Alpha, 0.1f, 0.6f);
    }

    /// <summary>
    /// Compares both halves of a pair with a strict limit. It has no hash function, so it serves
    /// direct comparison only and not a set or dictionary.
    /// </summary>
    private static IEqualityComparer<(float, float)> Tolerance(float within) =>
        EqualityComparer<(float, float)>.Create(
            (a, b) => MathF.Abs(a.Item1 - b.Item1) < within && MathF.Abs(a.Item2 - b.Item2) < within
        );
}
