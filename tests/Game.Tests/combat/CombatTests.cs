/*
 * Launches hitboxes, projectiles and strike effects in a test yard and checks who is hit, how
 * often and how hard. The constructor enters the yard, then a test places dummies around Spot,
 * starts an attack through its own init or release calls, and steps the host until the attack is
 * gone or a set time has passed. The dummies keep every AttackInfo in order and have no health to
 * lose, so one hit does not alter the next. Other tests watch the effects themselves: how long
 * they fly, what they leave behind, and whether they are removed.
 */
namespace Lantern.Tests;

/// <summary>Hitboxes, projectiles and strike effects, against targets that only count their hits.</summary>
public class CombatTests : YardTest
{
    private static readonly Vec2 Spot = new(12, -4);

    /// <summary>
    /// The test framework builds a new instance for each case, so this runs before each one. It
    /// leaves the hero 38 units to the left of Spot, away from the dummies.
    /// </summary>
    public CombatTests()
    {
        EnterYard();
        Hero.Position = new(-26, -7);
    }

    [Fact]
    public void A_hitbox_hits_foes_once_for_each_entry()
    {
        // The friend stands exactly where the foe does and differs only in faction, so its zero
        // hits show that faction decides and not reach.
        var (foe, friend, calls) = (Dummy(Spot), Dummy(Spot, Factions.Enemy), 0);
        // Gives the foe a second collider. Ten steps with both inside the hitbox must still bring
        // one hit, so neither colliders nor frames may multiply it.
        foe.Object.Add(new BoxCollider { Size = Vec2.One });
        var attacker = Scene.New("攻击者");
        attacker.Position = Spot + Vec2.Left;
        // The hitbox is a child of the attacker and stands one unit to its right, so the assertion
        // on atk_Pos can tell the attacker's position from the hitbox's own.
        var hitbox = Scene.Create(new SceneObject("攻击判断").AddHitPatch(1, open: true), Spot, 0, attacker.Transform);
        hitbox._攻击命中回调 += () => calls++;
        Host.Step(10);
        Assert.Equal((attacker.Position, false), (Assert.Single(foe.Hits).atk_Pos, foe.Hits[0].atk_Is远程));

        foe.Position += Vec2.Right * 5;
        Host.Step();
        // The foe is five units away, so this call adds nothing. Its return adds the second hit
        // and the same call then adds the third, while the callback total stays at two.
        hitbox.F_对范围人员造成伤害();
        foe.Position = Spot;
        Host.Step();
        hitbox.F_对范围人员造成伤害();
        Assert.Equal((3, 2, 0), (foe.Hits.Count, calls, friend.Hits.Count));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Only_a_ranged_reflectable_projectile_comes_back_threefold(bool ranged, bool reflectable, bool returns)
    {
        var (shooter, mirror) = (Dummy(Spot, Factions.Enemy), Dummy(Spot + Vec2.Right * 5));
        // The mirror is willing in all three cases, so only the arrow's two flags can change the
        // result.
        mirror._开启反弹弹道 = true;
        var arrow = Scene.Create(Projectiles.Arrow(), Spot);
        (arrow._是远程伤害, arrow._能被反弹) = (ranged, reflectable);
        arrow.F_Init(Vec2.Right, 10);
        Await(() => !arrow.IsAlive(), 1);
        Assert.Single(mirror.Hits);
        // The 10 sent out comes back as 3 × 10 = 30. Otherwise the list is empty, which also shows
        // that an arrow starting on top of its shooter does not hurt him.
        Assert.Equal(returns ? [30] : [], shooter.Hits.Select(hit => hit.atk_生命));
    }

    [Fact]
    public void A_stone_spares_only_its_thrower_and_a_wave_passes_through_everyone()
    {
        var (thrower, ally) = (Dummy(Spot, Factions.Enemy), Dummy(Spot + Vec2.Right * 4, Factions.Enemy));
        // Only the thrower passed here is spared: the ally has the same faction and is still hit,
        // four units along.
        Scene.Create(Projectiles.Stone(), Spot).F_Init(Vec2.Right, 10, thrower);
        Target[] line = [Dummy(Spot + Vec2.Left * 3), Dummy(Spot + Vec2.Left * 6)];
        Scene.Create(Projectiles.SwordWave(), Spot).F_Init(Vec2.Left, 10);
        Host.StepSeconds(1);
        Assert.Equal([0, 1, 1, 1], new[] { thrower, ally, line[0], line[1] }.Select(target => target.Hits.Count));
    }

    [Fact]
    public void Lobbed_things_fly_over_heads_and_hurt_where_they_land()
    {
        foreach (var template in (C_弹道[])[Projectiles.Bone(), Projectiles.BlossomNeedle()])
        {
            // One dummy stands halfway, at 6 of 12 units. F_Init is given the landing point here,
            // not a direction.
            var (under, aimedAt) = (Dummy(Spot + Vec2.Right * 6), Dummy(Spot + Vec2.Right * 12));
            var lob = Scene.Create(template, Spot);
            lob.F_Init(aimedAt.Position, 10);
            Await(() => !lob.IsAlive(), 3);
            Assert.Equal((0, 1), (under.Hits.Count, aimedAt.Hits.Count));
            // The second projectile lands on the same point, so the first target has to leave it.
            aimedAt.Object.Destroy();
        }
    }

    [Fact]
    public void Staged_projectiles_wait_for_their_release_or_a_change_of_map()
    {
        // At 0.2 units the needle lies within the dummy's radius of 0.4, so a needle that hurt
        // while waiting would show it during the six seconds.
        var target = Dummy(Spot + Vec2.Up * 0.2f);
        var needle = Scene.Create(Projectiles.ElectroNeedle(), Spot);
        needle.F_Init_初始状态();
        needle.F_Init_第一次瞄准(Vec2.Up);
        var wave = Scene.Create(Projectiles.BloodWave(), Spot + Vec2.Right * 5);
        wave.F_原地保留(Vec2.Left, 7);
        Host.StepSeconds(6);
        Assert.Empty(target.Hits);
        Assert.Equal(90, needle._Tsf_Model.Rotation, 0.1f);

        // The damage of 7 was given when the wave was set down and must still hold after the wait.
        wave.F_激发();
        Host.StepSeconds(0.3f);
        Assert.Equal(7, Assert.Single(target.Hits).atk_生命);
        Game.GoTo(Yards.Gatehouse);
        Assert.False(needle.IsAlive() || wave.IsAlive());
    }

    [Fact]
    public void Every_strike_hurts_and_then_removes_itself()
    {
        (string Name, Action Start, int Least, int Most)[] strikes =
        [
            (
                "spike row",
                () => Scene.Create(Strikes.SpikeRow(), Spot + Vec2.Left * 2).F_Init(0, Vec2.Right, 0, 5),
                1,
                1
            ),
            ("lightning", () => Scene.Create(Strikes.Lightning(), Spot), 1, 1),
            ("explosion", () => Scene.Create(Strikes.Explosion(), Spot), 1, 1),
            ("ground fire", () => Scene.Create(Strikes.GroundFire(), Spot), 1, 1),
            // The spear itself, and three to five rings.
            ("thunder spear", Spear, 4, 6),
            // On entry, and at each half second of two and of the fade's one and a half.
            ("pool", () => Scene.Create(Strikes.PoisonPool(), Spot).F_Init(Factions.Enemy, 1, 0.5f, 2), 7, 8),
        ];
        foreach (var (name, start, least, most) in strikes)
        {
            // Tuple parts are evaluated from left to right, so the count already includes the
            // dummy and is the level to which the scene must return.
            var (target, objects) = (Dummy(Spot), Scene.ObjectCount);
            start();
            Await(() => Scene.ObjectCount == objects, 12, $"the {name} to go");
            Assert.InRange(target.Hits.Count, least, most);
            target.Object.Destroy();
            // Lets a frame pass after the removal, before the next round takes its count.
            Host.Step();
        }

        static void Spear()
        {
            var spear = Scene.Create(Strikes.ThunderSpear(), Spot);
            spear.F_Init_生成(Spot + Vec2.Up * 10, Vec2.Down, 10);
            spear.F_设置伤害(5, 1, 2, 1);
            spear.F_发射();
        }
    }

    [Fact]
    public void A_frog_strike_shown_again_plays_and_hurts_as_a_new_one_and_goes_behind_the_floor_or_with_its_map()
    {
        var template = Template.Of(FrogEffects.Lightning).Object;
        var target = Dummy(Spot);
        // Shown five units aside, so that this use misses the target and the two hits counted
        // later belong to the reused strike and the fresh one.
        var first = Reusable.Show(template, Spot + Vec2.Left * 5);
        Host.StepSeconds(0.9f);
        Assert.False(first.Active);

        var again = Reusable.Show(template, Spot);
        var fresh = Scene.Create(template, Spot);
        Assert.Same(first, again);
        // The looks are compared at 0.1, 0.55, 0.6 and 0.7 seconds after both strikes began.
        foreach (var seconds in (float[])[0.1f, 0.45f, 0.05f, 0.1f])
        {
            Host.StepSeconds(seconds);
            Assert.Equal(Looks(fresh), Looks(again));
        }
        Host.StepSeconds(0.3f);
        Assert.Equal(2, target.Hits.Count);
        // The reused strike is only switched off and can be shown again, while the one made by
        // Scene.Create must be gone.
        Assert.False(again.Active || fresh.IsAlive());

        // Once shown again and once new, a strike that lands behind the floor is gone before it is drawn.
        var behind = new Vec2(Spot.X, MapBuilder.ArenaBack + 1);
        var shownAgain = Reusable.Show(template, behind);
        Assert.Same(first, shownAgain);
        Host.Step();
        // The strike shown before is gone by now, so there is none left to reuse and this one is
        // new.
        var made = Reusable.Show(template, behind);
        Host.Step();
        Assert.False(shownAgain.IsAlive() || made.IsAlive());

        // One shown again still goes with its map.
        var spent = Reusable.Show(template, Spot);
        Host.StepSeconds(0.9f);
        Assert.Same(spent, Reusable.Show(template, Spot));
        Host.Step();
        Game.GoTo(Yards.Gatehouse);
        Assert.False(spent.IsAlive());

        static (Vec2, Color, bool, Vec2, bool) Looks(SceneObject strike)
        {
            var (omen, model) = (strike.Transform.Child("预兆")!, strike.Transform.Child("Model")!);
            return (
                omen.LocalScale,
                omen.Object.Get<SpriteRenderer>().Color,
                model.Object.Active,
                model.LocalScale,
                strike.Transform.Child("范围")!.Object.Active
            );
        }
    }

    [Theory]
    [InlineData(1, false, 0.66f)]
    [InlineData(100, false, 5f)]
    [InlineData(200, false, 6.5f)]
    [InlineData(100, true, null)]
    public void A_fireball_lands_after_its_flight_unless_cut_short(float distance, bool cut, float? lands)
    {
        var (fireball, start, landed) = (Scene.Create(Strikes.FallingFireball(), Spot), Time.Now, (float?)null);
        fireball.F_Init_生成(Spot, Spot + Vec2.Up * distance, Strikes.LowLob);
        fireball.F_发射_结束后销毁(() => landed = Time.Now - start);
        if (cut)
            fireball.F_命中销毁();
        Await(() => !fireball.IsAlive(), 8);
        // No landing counts as -1 on both sides, so a cut flight passes only if the callback never
        // ran.
        Assert.Equal(lands ?? -1, landed ?? -1, 0.06f);
    }

    [Fact]
    public void A_bottle_bursts_once_however_many_touch_it()
    {
        // Both dummies stand on one spot and carry the tag, so the bottle meets them together and
        // could burst twice.
        Dummy(Spot).Object.Tag = Dummy(Spot).Object.Tag = "Player";
        Scene
            .Create(Strikes.PoisonBottle(), Spot + Vec2.Left * 3)
            .F_Init(Spot + Vec2.Right * 9, 10, 3, 5, Factions.Enemy);
        Host.StepSeconds(2);
        var pool = Assert.Single(Scene.All<C_大呱呱4_毒液>());
        Assert.Equal(10, pool._C_攻击判断._伤害);
        // The bottle was aimed nine units beyond Spot, so a pool short of Spot shows that contact
        // burst it.
        Assert.True(pool.Position.X < Spot.X);
    }

    private static Target Dummy(Vec2 at, int faction = Factions.Hero)
    {
        var root = new SceneObject("木人") { Layer = Layers.Clone, Position = at };
        root.Add(new CircleCollider { Radius = 0.4f });
        return Scene.Add(root.Add(new Target { _阵营 = faction }));
    }

    private sealed class Target : Component, IBeAttack
    {
        public List<AttackInfo> Hits { get; } = [];
        public int _阵营 { get; set; }
        public Vec2 _BeAttack_Pos { get; set; }
        public float _BeAttack_击退力度 { get; set; }
        public bool _开启反弹弹道 { get; set; }

        public void BeAttack(AttackInfo attackInfo) => Hits.Add(attackInfo);
    }
}
