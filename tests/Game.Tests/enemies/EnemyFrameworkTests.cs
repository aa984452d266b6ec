/*
 * Checks the machinery that enemies and bosses have in common: stagger thresholds, holds, recovery
 * from walls, the sight sensor, battle music, picked attacks and the record of a defeat. The enemy
 * cases place a wolf, monk or archer; the boss cases use StockBoss, which adds nothing but the
 * shared boss states and is built by Boss with a picker that knows one attack. The constructor
 * enters the yard, so each test starts with the hero at Middle and the enemy to his right.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The rules that every enemy and boss shares.</summary>
public class EnemyFrameworkTests : YardTest
{
    public EnemyFrameworkTests() => EnterYard();

    [Fact]
    public void Each_stagger_raises_the_next_threshold()
    {
        var wolf = Place(Enemies.狼剑客(), 20);
        (wolf._Data._Max僵直数值, wolf._Data._僵直数值增长) = (100, 50);
        // Its 999 must not count, because the blow is marked as carrying no stagger; otherwise the
        // first round below would already stagger.
        wolf.BeAttack(new(1) { atk_僵直 = 999, atk_有僵直 = false });
        // Blows of 60 add up. Against 100 the second (120) staggers, which clears the sum and
        // raises the threshold to 150; then 60 and 120 fall short and 180 staggers, raising it to
        // 200.
        foreach (var staggers in (bool[])[false, true, false, false, true])
        {
            wolf.ChangeState(站立);
            Hit(wolf, 1, stagger: 60);
            // The knockback of 5 acts in full on a staggered wolf, but moves a standing one at
            // only 4.
            Assert.Equal(staggers ? (受击, 5) : (站立, 4), (StateOf(wolf), wolf.Parts()._Rb2D.Velocity.X));
        }
        Assert.Equal(200, wolf._Data._Max僵直数值);
    }

    [Fact]
    public void A_hold_adds_the_heros_bonuses_and_freezes_a_move_where_it_is()
    {
        var monk = Place(Enemies.执杖道士(), 20);
        var data = MyDataManager.Instance;
        data.F_添加_PlayerLevel_BuffVal(1402);
        data.F_添加_PlayerLevel_BuffVal(1403);
        monk.ChangeState(攻击);
        monk.F_定身(3);
        Hit(monk, 30);
        // One level of each: (30 + 2) × 1.1, two more a blow and then a tenth more.
        Assert.Equal(35.2f, monk._Data._MaxHP - monk._Data._Curr生命, 0.001f);

        // By now the hold has run out. The monk must still be in the attack it was stopped in,
        // unmoved by the blow's knockback, and then finish it within 2 s.
        Host.StepSeconds(3.1f);
        Assert.Equal((攻击, Vec2.Zero), (StateOf(monk), monk.Parts()._Rb2D.Velocity));
        Await(() => StateOf(monk) != 攻击, 2);
    }

    [Fact]
    public void A_hold_that_ended_early_does_not_cut_the_next_one_short()
    {
        var wolf = Place(Enemies.狼剑客(), 20);
        wolf.F_定身(1);
        // Hiding ends the first hold early. If its one-second timer lived on, it would release the
        // wolf 1 s into the second hold.
        wolf.F_隐藏();
        wolf.F_显示();
        wolf.F_定身(3);
        Host.StepSeconds(2.9f);
        Assert.True(wolf._Is被定);
    }

    [Fact]
    public void A_held_enemy_that_dies_loses_the_seal_and_falls()
    {
        var wolf = Place(Enemies.狼剑客(), 20);
        wolf.F_定身(5);
        Hit(wolf, 9999);
        Host.Step();
        // The animator must be back at speed 1, or the death would stay frozen on its first frame.
        Assert.Equal((false, false, 1f), (wolf._Is被定, wolf.Parts()._GO_定身术特效.Active, wolf.Parts()._Ani.Speed));
    }

    [Fact]
    public void An_enemy_stuck_behind_a_wall_fades_and_reappears_at_home()
    {
        var wolf = Place(Enemies.狼剑客(), 10);
        Game.Map.Object.AddWall(new(2, -9, 3, 2));
        // Moves the wolf away from where it was placed, so that its return to _StartPos can be
        // told from never having left.
        wolf.Position += Vec2.Right * 4;
        Host.Step();
        // Twelve blocked legs in a row make the wolf fade. The lethal blow that follows meets it
        // while unreal and must leave no mark: it reappears at home with full health.
        for (var leg = 0; leg < 12; leg++)
            Assert.True(wolf.F_判断撞墙次数是否增加(wolf.Position, Hero.Position, out _));
        Hit(wolf, 9999);
        Await(() => !wolf._Data._Is虚幻, 0.8f);
        Assert.Equal((wolf._Data._StartPos, wolf._Data._MaxHP), (wolf.Position, wolf._Data._Curr生命));
    }

    [Fact]
    public void A_sensor_prefers_a_decoy_and_forgets_whoever_leaves_on_another_layer()
    {
        var sensor = Place(Enemies.狼弓手(), 8).Parts()._视野范围;
        var decoy = Scene.New("替身");
        (decoy.Tag, decoy.Layer, decoy.Position) = ("Player", Layers.Clone, new(12, -6));
        decoy.Add<CircleCollider>();
        Host.Step(2);
        Assert.Equal(decoy.Position, sensor._目标位置);

        // The decoy changes layer before it vanishes, so the sensor has to forget it although it
        // is no longer on the layer it entered with.
        decoy.Layer = Layers.Player;
        decoy.Active = false;
        Assert.Equal(Hero.Position, sensor._目标位置);
        Hero.Object.Layer = Layers.Dash;
        Host.Step(2);
        Assert.False(sensor._范围内发现敌人);
        Hero.Position += Vec2.Left * 20;
        // Out of sight, the target stays where the hero was last seen and does not follow him 20
        // units to the left.
        Assert.Equal(Middle, sensor._目标位置);
    }

    [Fact]
    public void The_exploration_music_waits_for_the_last_boss()
    {
        var (first, second) = (Boss(), Boss());
        Host.Step(3);
        var music = AudioManager.Instance._AudioS_BGM;
        var battle = music.Clip;
        first.Object.Destroy();
        Host.Step();
        Assert.Same(battle, music.Clip);
        second.Object.Destroy();
        Host.Step();
        Assert.Same(AudioClip.Load("Kelvash"), music.Clip);

        // On the title screen, a boss that goes must not bring the exploration music in over the
        // title's.
        var third = Boss();
        Game.Flow.ChangeState(Enum_UIState.默认主页, false);
        Host.StepSeconds(1);
        var title = music.Clip;
        third.Object.Destroy();
        Host.Step();
        Assert.Same(title, music.Clip);
    }

    [Fact]
    public void A_data_driven_attack_plays_the_picked_clip_and_undoes_what_its_events_did()
    {
        var boss = Boss();
        var (picker, relay) = (boss.Parts()._Enemy出招控制器!, boss.Parts()._EnemyAni招式);
        picker.F_批量添加出招(["", "没有这一招", "受击"]);
        picker.F_设置下一招固定招式("倒地");
        Assert.Equal("倒地", picker.F_获得一个招式());
        // The attack state asks the picker as well. Its turn falls on the name that has no clip,
        // so the boss is back in 站立 at once; the following turns give 受击 and then 攻击 from the
        // start of the list.
        boss.ChangeState(攻击);
        Assert.Equal(站立, StateOf(boss));
        Assert.Equal("受击", picker.F_获得一个招式());

        boss.ChangeState(攻击);
        Host.Step(2);
        Assert.Equal("攻击", ClipOf(boss));
        relay.F_招式_更新攻击方向_同步朝向_自动刚体速度_1(0.5f);
        Assert.Equal(new Vec2(-25, 0), boss.Parts()._Rb2D.Velocity);
        // Each call changes something that would outlive the clip: following, layer and drag.
        // Leaving the attack has to restore all three.
        relay.F_招式_启动并设置跟随移动(9);
        relay.F_招式_设置层级(Layers.Dash);
        relay.F_招式_刚体惯性(0);
        relay.F_招式_切换状态(站立);
        Assert.Equal((false, Layers.Enemy, 5), (relay._跟随移动, boss.Object.Layer, boss.Parts()._Rb2D.Drag));
    }

    /// <summary>
    /// Without a banner the defeat is on record as soon as the blow lands; with one it must not be
    /// yet. Either way the listeners hear of the death first and of the disappearance second, and
    /// no health bar remains.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bosss_defeat_is_recorded_after_its_banner_if_it_has_one(bool banner)
    {
        var (boss, events) = (Boss(), new List<string>());
        boss._开启Boss死亡UI = banner;
        ((IBoss)boss).F_监听Boss死亡(() => events.Add("dead"));
        ((IBoss)boss).F_监听Boss死亡_消失后(() => events.Add("gone"));
        Hit(boss, 9999);
        Assert.Equal(!banner, MyDataManager.Instance.F_判断Boss是否已经击败((int)Enum_Enemy.狼剑客));

        Host.Step(2);
        Game.Settle();
        Await(() => !boss.IsAlive() && events.Count == 2);
        Assert.Equal(["dead", "gone"], events);
        Assert.Null(Scene.Find<ItemUI_BossHP>());
    }

    /// <summary>
    /// The picker is added to the template before the copy is made, so the boss has it when it
    /// starts. Unlike Place, this leaves the map's enemy list alone.
    /// </summary>
    private static StockBoss Boss()
    {
        var template = Fighters.Boss<StockBoss>(Enum_Enemy.狼剑客);
        template.Parts()._Enemy出招控制器 = template.Object.Add(new Enemy出招控制器 { _List_招式名字 = ["攻击"] });
        return Scene.Create(template, Middle + Vec2.Right * 10);
    }

    /// <summary>
    /// Needs all five states, since a state machine refuses to change to one that was never added.
    /// </summary>
    public sealed class StockBoss : EnemyAI_Boss
    {
        public override void F_添加状态()
        {
            AddState(站立, new EnemyState_Boss_站立());
            AddState(追击, new EnemyState_Boss_追击());
            AddState(攻击, new EnemyState_Boss_攻击());
            AddState(受击, new EnemyState_Boss_受击());
            AddState(死亡, new EnemyState_Boss_死亡());
        }
    }
}
