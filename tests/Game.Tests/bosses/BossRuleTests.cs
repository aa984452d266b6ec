/*
 * Drives single boss fighters through chosen moves and blows in a headless game and checks timing,
 * damage, movement and state changes. The constructor starts the game, switches off the enemies
 * present and writes round-number records into the shared enemy data. A test then gets its fighter
 * from a helper: most build a template and pass it through Spawn, while the loong is taken from
 * its own map. Perform replaces the move a fighter chose with the one under test, so it needs a
 * fighter that is already live. After that the test steps the host and reads the fighter's state,
 * body, clip or hitbox, or searches the scene for what the move left there.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The bosses' own rules, on a borrowed puppet where their clips don't matter, and with round numbers.</summary>
public class BossRuleTests : GameTest
{
    /// <summary>
    /// Both the ID given to Fighters.Boss for the puppets and the index at which the constructor
    /// writes its record. The two must stay the same, or health 1000 and stagger limit 500 no
    /// longer apply to the puppets. The sage and the loong come from their own templates instead.
    /// </summary>
    private const Enum_Enemy Id = Enum_Enemy.广智;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this setup runs afresh before every one.
    /// Play has to come first, since the scene and the data tables used below belong to the
    /// launched game.
    /// </summary>
    public BossRuleTests()
    {
        Play();
        // Enemies already on the starting map could strike the hero or be found by the scene
        // searches. The loong escapes this because its map is entered later.
        foreach (var enemy in Scene.All<EnemyAI_Base>())
            enemy.Object.Active = false;

        // The borrowed puppet has none of their clips.
        Faults.MissHandler = null;
        var data = MyDataManager.Instance._SOData_Enemy;
        // Standing times of 999 keep a puppet idle once a move ends, so a test that waits for 站立
        // doesn't see it start another attack by itself.
        data._List_Enemy基础数值[(int)Id] = new()
        {
            _生命值 = 1000,
            _僵直数值 = 500,
            _站立时间_x = 999,
            _站立时间_y = 999,
        };
        // Each record's knockback is its own ID, which lets a test read off a hitbox which record
        // is in force: 5004 there means record 5004. The ranges give 1001 to 1006, 2001 to 2005,
        // 4001 to 4008 and 5001 to 5006. A move outside them keeps its shipped numbers.
        foreach (
            var move in (int[])
                [
                    .. Enumerable.Range(1001, 6),
                    .. Enumerable.Range(2001, 5),
                    .. Enumerable.Range(4001, 8),
                    .. Enumerable.Range(5001, 6),
                    19001,
                ]
        )
            data._List_Enemy招式数值[move] = new() { _伤害系数 = 1, _击退力度 = move };
    }

    /// <summary>Bosses whose lunge passes through the hero with no drag.</summary>
    public static TheoryData<string> Thrusts => ["广智", "虎先锋"];

    /// <summary>
    /// The thrust sets two things it must give back: the body's drag and the collision between the
    /// enemy and player layers. The second belongs to the layers, not to the one boss, so leaving
    /// it off would let other enemies pass through the hero too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Thrusts))]
    public void AStaggerInMidThrustGivesBackDragAndSolidity(string who)
    {
        EnemyAI_Boss boss = who == "广智" ? Spawn(Build<EnemyAI_广智>()) : Tiger();
        if (boss is EnemyAI_广智)
            Perform<EnemyState_广智_攻击>(boss, state => state.Cor_突刺二连());
        else
            Perform<EnemyState_虎先锋_攻击>(boss, state => state.Cor_突刺拔刀斩());
        var body = boss.Parts()._Rb2D;
        // Zero drag is the sign that the lunge itself is under way; a blow before it would have
        // nothing to restore.
        Await(() => body.Drag == 0);
        Assert.False(Physics.LayersCollide(Layers.Enemy, Layers.Player));

        // Exactly the stagger limit of 500 from the constructor, so this one blow is enough.
        boss.BeAttack(new() { atk_僵直 = 500 });
        Assert.Equal(boss._Data._StartDrag, body.Drag);
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Player));
        // The wait would expose a move that ran on beneath the stagger and took the drag away
        // again.
        Host.StepSeconds(1.5f);
        Assert.Equal((受击, boss._Data._StartDrag), (boss._FSM.currStateName, body.Drag));
    }

    /// <summary>The first thrust keeps its speed through its recovery, past the hero; only the second brakes.</summary>
    [Fact]
    public void TheStaffFightersFirstThrustSlidesOnAndOnlyTheSecondBrakes()
    {
        // Uses his own puppet instead of the one from Build, because the test follows the thrusts
        // by clip name.
        var boss = Spawn(Fighters.Boss<EnemyAI_广智>(Id, "广智_首领"));
        var (animator, body) = (boss.Get<Animator>(), boss.Parts()._Rb2D);
        Perform<EnemyState_广智_攻击>(boss, state => state.Cor_突刺二连());
        Await(() => animator.CurrentState == "突刺_2", 1);
        // In the recovery of the first thrust the hero is solid again, yet drag is still zero and
        // the speed still about 50, so the slide goes on.
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Player));
        Assert.Equal(0, body.Drag);
        Assert.Equal(50, body.Velocity.Length, 1f);
        // The wind-up clip returns for the second thrust, and here the body is stopped dead with
        // its drag back. The next 突刺_2 is the second recovery, which must have its drag already.
        Await(() => animator.CurrentState == "突刺_0", 0.35f);
        Assert.Equal((boss._Data._StartDrag, Vec2.Zero), (body.Drag, body.Velocity));
        Await(() => animator.CurrentState == "突刺_2", 1.1f);
        Assert.Equal(boss._Data._StartDrag, body.Drag);
    }

    /// <summary>
    /// The hold is laid on as the combo starts and must delay the rest of it by its full length,
    /// without using up any of the combo's own time.
    /// </summary>
    [Fact]
    public void TheFrogsComboStandsStillWhileHeldAndEndsOnTheSmashRecord()
    {
        var frog = Spawn(Build<EnemyAI_大呱呱1>());
        Perform<EnemyState_大呱呱1_攻击>(frog, state => state.Cor_三连());
        var (hitbox, start) = (frog.Parts()._C_攻击判断, Time.Now);
        // Knockback equals record ID here, so this reads as "the combo opens on record 5004"; the
        // change to 5003 marks the smash.
        Assert.Equal(5004, hitbox._击退力度);
        frog.F_定身(2);
        Await(() => hitbox._击退力度 == 5003);
        // Two seconds of hold plus 1.654 s of combo: the smash record is due 3.654 s after the
        // start, give or take 0.07.
        Assert.Equal(2 + 1.654f, Time.Now - start, 0.07f);
        Await(() => frog._FSM.currStateName == 站立, 1.3f);
    }

    /// <summary>
    /// Shells already in the air when the frog is destroyed must leave no ground fire behind.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShellBurstsOnlyWhileItsFrogLives(bool lives)
    {
        var frog = Build<EnemyAI_大呱呱5>();
        // The launch point, prefabs and curves go onto the template, so the spawned frog has them
        // from its first step.
        frog._Tsf_发射点 = frog.FloorAnchor("发射点", 1);
        (frog._火焰弹_Prefab, frog._火焰弹爆炸伤害_Prefab) = (Strikes.FallingFireball(), Strikes.Explosion());
        (frog._C_地上火焰, frog._Ani_运动曲线, frog._Ani_运动曲线_高位) = (
            Strikes.GroundFire(),
            Strikes.LowLob,
            Strikes.HighLob
        );
        frog._List_Tsf_火 = [frog._Tsf_发射点];
        // The assignment swaps the template for the live frog. Without it, the Destroy below would
        // hit the template and the frog in the scene would live on.
        Perform<EnemyState_大呱呱5_攻击>(frog = Spawn(frog), state => state.Cor_炎弹散射());
        // Waits until shells exist, since destroying the frog sooner would only prove that it
        // never fired.
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() != null);
        if (!lives)
            frog.Object.Destroy();
        Host.StepSeconds(4);
        // For a living frog four or five fires are accepted; for a dead one both bounds are 0, so
        // a single fire fails the test.
        Assert.InRange(Scene.All<Enemy_急如火_地上火焰>().Count, lives ? 4 : 0, lives ? 5 : 0);
    }

    /// <summary>
    /// In the golden phase a plain blow of 100 leaves health at 1000 and plays the metal sound. The
    /// same blow with the breaking flag brings it to 900, staggers the frog and ends the phase at
    /// once.
    /// </summary>
    [Fact]
    public void OnlyABreakingBlowHurtsTheGoldenBody()
    {
        var frog = GoldenFrog();
        frog.F_设置阶段(true);
        frog.BeAttack(new(100));
        Assert.Equal((frog._Data._MaxHP, "打铁_1"), (frog._Data._Curr生命, Mixer.Recent[^1]));
        frog.BeAttack(new(100) { atk_强破坏力 = true });
        Assert.Equal(
            (frog._Data._MaxHP - 100, 受击, false),
            (frog._Data._Curr生命, frog._FSM.currStateName, frog._是二阶段)
        );
    }

    /// <summary>
    /// Two lifts share the same spikes. The second is called while the spikes of the first are
    /// sinking, and nothing left over from that sinking may hide, lower or fade them while the
    /// second has them up.
    /// </summary>
    [Fact]
    public void ALiftThatInterruptsTheLastOnesSinkingShowsItsSpikes()
    {
        var frog = GoldenFrog();
        var spike = frog._EnemyAI_大呱呱6_地板._List_地刺[0];
        frog.F_招式_大呱呱6_掀地板();
        Host.StepSeconds(2.5f);
        frog.F_招式_大呱呱6_掀地板();
        Host.StepSeconds(1.2f);
        Assert.Equal(
            (true, -0.2f, 1),
            (spike.Object.Active, spike._SR.Transform.LocalPosition.Y, spike._SR_影子.Alpha)
        );
    }

    /// <summary>
    /// Runs twenty attacks to their end and gathers the combo length of each. The hitbox is off so
    /// that the hero isn't struck, and the clips are cut to 0.1 s so that each combo ends well
    /// within its 15 seconds.
    /// </summary>
    [Fact]
    public void TheWightsCombosRunThreeToFiveMovesToTheirEnd()
    {
        var wight = Spawn(Build<EnemyAI_幽魂>());
        wight.Parts()._C_攻击判断.Object.Active = false;
        ShortenClips(wight);
        var attack = (EnemyState_幽魂_攻击)wight._FSM.states[攻击];
        HashSet<int> lengths = [];
        for (var i = 0; i < 20; i++)
        {
            wight.ChangeState(攻击);
            Await(() => wight._FSM.currStateName == 站立, 15);
            lengths.Add(attack._连击次数);
        }
        // The comparison is exact both ways: 3, 4 and 5 must each turn up in the twenty runs, and
        // no other length may. Readings of zero are dropped first.
        Assert.Equal([3, 4, 5], lengths.Where(length => length > 0).Order());
    }

    /// <summary>
    /// Follows the pacing from home through its first two walks, then shows the hero once and takes
    /// him away again. That one sight must end the pacing for good.
    /// </summary>
    [Fact]
    public void TheWightPacesSixEitherSideOfHomeUntilItSeesTheHeroAndNeverAgainAfter()
    {
        // Far beyond its sight, which nothing else in the yard may trip.
        var wight = Scene.Create(Build<EnemyAI_幽魂>(), Hero.Position + new Vec2(80, 0));
        wight.Parts()._C_攻击判断.Object.Active = false;
        ShortenClips(wight);
        Step();
        // Home is read after the first step, once the wight has noted where it started; the walk's
        // targets are measured from it.
        var (home, walk) = (wight._Data._StartPos, (EnemyState_幽魂_散步)wight._FSM.states[散步]);

        // From home itself, the first walk is to the left.
        Await(() => wight._FSM.currStateName == 散步, 2.1f);
        Assert.Equal(home - new Vec2(6, 0), walk._targetPos);
        // Three units in three seconds is one unit a second, so the remaining three fit in the 3.2
        // seconds allowed below.
        Host.StepSeconds(3);
        Assert.Equal(home.X - 3, wight.Position.X, 0.1f);
        Await(() => wight._FSM.currStateName == 站立, 3.2f);
        Assert.Equal(home - new Vec2(6, 0), wight.Position);
        Await(() => wight._FSM.currStateName == 散步, 2.1f);
        // The second target lies six to the right of home, not of where the wight now stands, so
        // this walk is twelve units long.
        Assert.Equal(home + new Vec2(6, 0), walk._targetPos);

        // One sight of the hero is enough: it stands at once, and then only chases.
        Hero.F_SetPos(wight.Position + new Vec2(-10, 0));
        Step();
        Assert.Equal(站立, wight._FSM.currStateName);
        // Puts the hero out of sight again. A wight that went by present sight alone would fall
        // back to pacing during the 600 frames that follow.
        Hero.F_SetPos(wight.Position + new Vec2(-80, 0));
        HashSet<EnemyStateName_Type> states = [];
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            states.Add(wight._FSM.currStateName);
        }
        Assert.Contains(追击, states);
        Assert.DoesNotContain(散步, states);
    }

    /// <summary>A blow from full health: only one that leaves him alive at half or below lifts him.</summary>
    [Theory]
    [InlineData(0.49f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1, false, true)]
    public void TheElderAscendsOnlyFromABlowThatLeavesHimAliveAtHalfOrBelow(float share, bool ascends, bool dies)
    {
        var elder = Elder();
        // With 1000 health, a share of 0.49 leaves 510 and nothing happens, 0.5 leaves exactly 500
        // and he ascends, and 1 leaves none, so he dies without ascending.
        elder.BeAttack(new(elder._Data._MaxHP * share));
        var state = elder._FSM.currStateName;
        Assert.Equal((ascends, ascends, dies), (elder._已经飞升, state == 飞升, state == 死亡));
    }

    /// <summary>
    /// Covers the whole ascension: it starts at half health, shrugs off blows and holds, heals him
    /// with each arrival, ends in 站立 and can't be had twice.
    /// </summary>
    [Fact]
    public void TheElderAscendsOnceOnTheSpotAndEveryZombieThatArrivesHealsHim()
    {
        var elder = Elder();
        var (data, home) = (elder._Data, elder.Position);
        // Gives him speed before the blow, to show that the ascension stops him where he is; his
        // distance from home is checked at the end.
        elder.Parts()._Rb2D.Velocity = new(40, 0);
        elder.BeAttack(new(data._MaxHP / 2));
        // Neither this blow, which would kill him from any health up to full, nor the hold below
        // may take effect while he is in 飞升.
        elder.BeAttack(new(data._MaxHP));
        elder.F_定身(5);
        Assert.Equal((飞升, false), (elder._FSM.currStateName, elder._Is被定));

        Await(() => Scene.Find<Enemy_金池_僵尸>() != null);
        Step();
        Scene.Find<Enemy_金池_僵尸>()!.BeAttack(new(0));
        Await(() => elder._FSM.currStateName == 站立, 60);
        Assert.Equal(0, Vec2.Distance(home, elder.Position), 0.1f);
        // Eleven arrivals at 7.5 percent each add 0.825 to the half he had, giving 1.325 of his
        // maximum: this healing isn't capped at full health.
        Assert.Equal(0.5f + 11 * 0.075f, data._Curr生命 / data._MaxHP, 0.001f);
        // From 1.325 of the maximum a full bar's worth of damage leaves 0.325. He is alive and
        // below half, which would lift him if he had not ascended before.
        elder.BeAttack(new(data._MaxHP));
        Assert.NotEqual(飞升, elder._FSM.currStateName);

        // The entrance music and the zombie spawner must go with him; 3.2 seconds are allowed for
        // it. Either one still alive fails the test.
        elder.Object.Destroy();
        Host.StepSeconds(3.2f);
        Assert.False(elder._AudioS_金池长老入场.IsAlive() || elder._僵尸生成器.IsAlive());
    }

    /// <summary>
    /// Takes the guard through its three stages: an open wind-up, a raised guard that absorbs one
    /// blow, and the counter on the frames right after.
    /// </summary>
    [Fact]
    public void TheTigersGuardTakesTheNextBlowWholeAndAnswersItWithAFastPunch()
    {
        var tiger = Tiger();
        var (data, body, model) = (tiger._Data, tiger.Parts()._Rb2D, tiger.Parts()._SR_Model);
        var animator = tiger.Get<Animator>();
        Perform<EnemyState_虎先锋_攻击>(tiger, state => state.Cor_铜头铁臂());

        // The wind-up is open to a blow.
        tiger.BeAttack(new(100) { atk_击退力度 = 10, atk_Pos = tiger.Position + new Vec2(-3, 0) });
        // The blow lands in the wind-up, so it costs its full 100 and the guard isn't up yet.
        // Every later health check here starts from this 900.
        Assert.Equal((data._MaxHP - 100, false), (data._Curr生命, tiger._Is铜头铁臂));
        Host.StepSeconds(0.3f);
        Assert.True(tiger._Is铜头铁臂);

        // Absorbed: health stays at 900, none of the 100 stagger is counted, and the guard is used
        // up by this one blow.
        tiger.BeAttack(new(100) { atk_僵直 = 100, atk_击退力度 = 10 });
        Assert.Equal((data._MaxHP - 100, 0f, false), (data._Curr生命, data._Curr僵直数值, tiger._Is铜头铁臂));
        Assert.Equal((Color.White, "铜头铁臂"), (model.Color, animator.CurrentState));

        // The answer is spread over two frames: the parry sound comes on the first while the guard
        // clip still shows, and the fast punch on the second.
        Host.Step();
        Assert.Equal(("弹反", "铜头铁臂"), (Mixer.Recent[^1], animator.CurrentState));
        Host.Step();
        Assert.Equal("直拳_快", animator.CurrentState);
        Await(() => body.Velocity.Length > 30, 0.1f);
        Await(() => tiger._FSM.currStateName == 站立, 0.6f);
    }

    /// <summary>
    /// With no blow to answer, the guard runs out into the ordinary punch, not the fast one.
    /// </summary>
    [Fact]
    public void AnUnbrokenGuardEndsInAPlainPunchThroughWhichItStillTakesOneBlow()
    {
        var tiger = Tiger();
        var (data, animator, start) = (tiger._Data, tiger.Get<Animator>(), Time.Now);
        Perform<EnemyState_虎先锋_攻击>(tiger, state => state.Cor_铜头铁臂());
        Await(() => animator.CurrentState == "直拳", 2);
        // 0.2 s of wind-up and 1.1145 s of guard put the punch at about 1.31 s.
        Assert.Equal(0.2f + 1.1145f, Time.Now - start, 0.05f);

        // Two blows cost only 100 between them: the guard still stands as the punch begins and
        // swallows the first. That late catch gives no counter either, so the clip is still the
        // plain punch a moment later.
        tiger.BeAttack(new(100));
        tiger.BeAttack(new(100));
        Assert.Equal(data._MaxHP - 100, data._Curr生命);
        Host.StepSeconds(0.1f);
        Assert.Equal("直拳", animator.CurrentState);
    }

    /// <summary>
    /// The hold comes on 0.3 s into the move, when the guard is already up, and lasts three
    /// seconds. Unheld, the tiger would have gone over to his plain punch about one second later.
    /// </summary>
    [Fact]
    public void AHeldTigerStillGuardsAndIsCountedOnlyWhenFree()
    {
        var tiger = Tiger();
        var (animator, body) = (tiger.Get<Animator>(), tiger.Parts()._Rb2D);
        Perform<EnemyState_虎先锋_攻击>(tiger, state => state.Cor_铜头铁臂());
        Host.StepSeconds(0.3f);
        tiger.F_定身(3);
        Host.StepSeconds(2);
        Assert.Equal("铜头铁臂", animator.CurrentState);

        // A held tiger takes nothing extra, and his guard still holds.
        tiger.BeAttack(new(100));
        Assert.Equal(tiger._Data._MaxHP, tiger._Data._Curr生命);
        Host.Step(2);
        // The blow switches him to the counter's clip even while held, but the lunge itself waits.
        // At about 2.5 s into the hold he must still be motionless, and only after it ends does he
        // pass a speed of 30.
        Assert.Equal("直拳_快", animator.CurrentState);
        Host.StepSeconds(0.5f);
        Assert.Equal(Vec2.Zero, body.Velocity);
        Await(() => body.Velocity.Length > 30, 1);
    }

    /// <summary>Each band is strict: a hero on its edge is already in the next one out.</summary>
    [Theory]
    [InlineData("虎先锋", 9.99f, 0, "农夫三拳 拔刀横扫 拔刀三连 铜头铁臂 虎啸")]
    [InlineData("虎先锋", 10, 0, "剑气三连 跳砸 突刺拔刀斩")]
    [InlineData("虎先锋", 10, 2.99f, "剑气三连 跳砸 突刺拔刀斩")]
    [InlineData("虎先锋", 10, 3, "跳砸 突刺拔刀斩")]
    [InlineData("虎先锋", -16, -3, "跳砸 突刺拔刀斩")]
    [InlineData("广智", 4.99f, 0, "横扫 Boss_撑杆跳_起手")]
    [InlineData("广智", 0, -4.99f, "横扫 Boss_撑杆跳_起手")]
    [InlineData("广智", -5, 0, "投掷武器_0 突刺_0 Boss_大风车")]
    [InlineData("广智", 8, 1.99f, "投掷武器_0 突刺_0 Boss_大风车")]
    [InlineData("广智", 8, -2, "突刺_0 Boss_大风车")]
    public void EachChoosesHisMoveByTheHerosDistanceAndHeight(string who, float x, float y, string moves)
    {
        EnemyAI_Boss boss = who == "广智" ? Spawn(Fighters.Boss<EnemyAI_广智>(Id, "广智_首领")) : Tiger();
        var animator = boss.Get<Animator>();
        // Exact comparison needs every listed move to turn up at least once in sixty tries. Were
        // five moves equally likely, a given one would be missed about 1.5 times in a million
        // runs.
        HashSet<string> chosen = [];
        for (var i = 0; i < 60; i++)
        {
            // Both are put back each time, because the distance between them is what decides the
            // choice and a move just started may have shifted one of them.
            boss.Position = new(0, -4);
            Hero.F_SetPos(new(x, -4 + y));
            // The opening clip is set within the state change itself, so it can be read without a
            // step, and going back to 站立 cuts the move off.
            boss.ChangeState(攻击);
            chosen.Add(animator.CurrentState);
            boss.ChangeState(站立);
        }
        Assert.Equal(moves.Split(' ').Order(), chosen.Order());
    }

    /// <summary>His moves open where he stands; only the first push turns him, which a hero behind him can see coming.</summary>
    [Theory]
    [InlineData("农夫三拳", 0.35f)]
    [InlineData("拔刀横扫", 0.75f)]
    [InlineData("拔刀三连", 0.4f)]
    [InlineData("剑气三连", 0.25f)]
    [InlineData("突刺拔刀斩", 0.45f)]
    public void TheTigerTurnsToAHeroBehindHimOnlyAtHisFirstPush(string move, float windUp)
    {
        var tiger = Tiger();
        // He stands five to the right of the hero and faces right, which puts the hero at his
        // back.
        tiger.Position = Hero.Position + new Vec2(5, 0);
        tiger.Face(right: true);
        Perform<EnemyState_虎先锋_攻击>(tiger, state => move switch
            {
                "农夫三拳" => state.Cor_农夫三拳(),
                "拔刀横扫" => state.Cor_拔刀横扫(),
                "拔刀三连" => state.Cor_拔刀三连(),
                "剑气三连" => state.Cor_剑气三连(),
                _ => state.Cor_突刺拔刀斩(),
            });
        // Looks 0.05 s before the push and, after another 0.1 s, 0.05 s after it. Facing reads 1
        // for right and -1 for left.
        Host.StepSeconds(windUp - 0.05f);
        Assert.Equal((move, 1f), (tiger.Get<Animator>().CurrentState, tiger.Facing()));
        Host.StepSeconds(0.1f);
        Assert.Equal(-1, tiger.Facing());
    }

    /// <summary>
    /// The slope is capped at 0.33 of the horizontal. For (3, -6) the true slope of 2 is cut to
    /// 0.33, an angle of 18.26 degrees downward. For (-9, 1) the slope of 1/9 is under the cap, so
    /// the shot keeps its aim: 180 - 6.34 = 173.66.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0)] // straight above: no way to go
    [InlineData(3, -6, -18.26f)]
    [InlineData(-9, 1, 173.66f)]
    public void TheTigersShotsLeaveNoSteeperThanAShallowSlope(float x, float y, float degrees)
    {
        var tiger = Tiger();
        tiger.Position = new(0, -4);
        Hero.F_SetPos(new(x, -4 + y));
        Perform<EnemyState_虎先锋_攻击>(tiger, state => state.Cor_剑气三连());
        Await(() => Scene.Find<C_弹道>() != null, 0.5f);
        var flight = Scene.Find<C_弹道>()!._RB2D.Velocity;
        if (x == 0)
            Assert.Equal(Vec2.Zero, flight);
        else
            Assert.Equal(degrees, flight.Angle, 0.1f);
    }

    /// <summary>
    /// Blows flagged as carrying no stagger still count for the tiger. The first adds 100 and,
    /// coming from his left, pushes him right at 8 of its 10. The next adds 400, which reaches the
    /// limit of 500: he staggers and the count starts again at zero.
    /// </summary>
    [Fact]
    public void EveryBlowOnTheTigerCountsTowardAStaggerAndPushesHimBack()
    {
        var tiger = Tiger();
        var (data, body) = (tiger._Data, tiger.Parts()._Rb2D);
        tiger.BeAttack(
            new(10)
            {
                atk_有僵直 = false,
                atk_僵直 = 100,
                atk_击退力度 = 10,
                atk_Pos = tiger.Position - new Vec2(2, 0),
            }
        );
        Assert.Equal((100f, 8f, 0f), (data._Curr僵直数值, body.Velocity.X, body.Velocity.Y));
        tiger.BeAttack(new(10) { atk_有僵直 = false, atk_僵直 = 400 });
        Assert.Equal((0f, 受击), (data._Curr僵直数值, tiger._FSM.currStateName));
    }

    /// <summary>
    /// Marks are passed one phase at a time, however deep the blow. The third phase then brings
    /// another stalk only if the beetle is not on the record of beaten bosses.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSageChangesPhaseOnceAtEachMarkAndSkipsTheSecondStalkOnceTheBeetleIsBeaten(bool beetleBeaten)
    {
        if (beetleBeaten)
            Record._List_Boss已击败.Add((int)Enum_Enemy.蝜蝂);
        var sage = Sage();
        var data = sage._Data;
        sage.BeAttack(new(10) { atk_僵直 = 7, atk_有僵直 = false });
        Assert.Equal((data._MaxHP - 10, 7f), (data._Curr生命, data._Curr僵直数值));

        // One blow past both marks starts only the second phase; nothing takes hold while the sage stalks.
        sage.BeAttack(new(data._MaxHP * 0.65f));
        // A blow that would kill and a hold, both during the stalk. Health must still be 35
        // percent less the first blow's 10 afterwards, and the hold must not be on.
        sage.BeAttack(new(data._MaxHP));
        sage.F_定身(5);
        Assert.Equal(
            (飞升, true, false, false),
            (sage._FSM.currStateName, sage._二阶段已触发, sage._三阶段已触发, sage._Is被定)
        );
        Assert.Equal(data._MaxHP * 0.35f - 10, data._Curr生命, 0.01f);
        Await(() => sage._FSM.currStateName != 飞升, 12);

        sage.ChangeState(站立);
        // One point is enough, as health is already below the second mark.
        sage.BeAttack(new(1) { atk_僵直 = 7, atk_击退力度 = 20 });
        Assert.True(sage._三阶段已触发);
        Assert.Equal(beetleBeaten ? 站立 : 飞升, sage._FSM.currStateName);
        // Without a stalk the blow acts as a plain one, except that it doesn't push him. The count
        // is 7 and not 14, so what the very first blow added was cleared in between.
        if (beetleBeaten)
            Assert.Equal((7f, Vec2.Zero), (data._Curr僵直数值, sage.Parts()._Rb2D.Velocity));
    }

    /// <summary>
    /// Plays two stalks: one with the hero out of reach, which ends by itself, and one with him
    /// close by, which ends in the ambush.
    /// </summary>
    [Fact]
    public void TheStalkStepsAFootprintAtATimeAndTheAmbushWaitsThreeSecondsThenHitsAHeroWhoStandsByIt()
    {
        var sage = Sage();
        var stalk = (EnemyState_黄风带圣_转阶段)sage._FSM.states[飞升];
        // With no speed the sage can't close the twelve units, so the first stalk runs its full
        // length.
        stalk._MoveSpeed = 0;
        Hero.F_SetPos(sage.Position + new Vec2(12, 0));
        var start = Time.Now;
        sage.BeAttack(new(sage._Data._MaxHP * 0.35f));
        Await(() => sage._FSM.currStateName == 追击, 12);
        Assert.Contains(stalk._脚印Count, (int[])[27, 30, 34, 37]);
        // One footprint each 0.3 s: 27 of them make 8.1 s and 37 make 11.1 s, all within the 12 s
        // allowed above.
        Assert.Equal(stalk._脚印Count * 0.3f, Time.Now - start, 0.05f);
        // A hero who keeps his distance is never struck from ambush.
        Assert.Equal(Hero._Data._CurrMax生命, Hero._Data._Curr生命);

        // Close by from the first, the sage still waits out three seconds before it strikes.
        start = Time.Now;
        // From 65 percent down to 35, past the next mark, which opens the second stalk.
        sage.BeAttack(new(sage._Data._MaxHP * 0.3f));
        Await(
            () =>
            {
                // The condition is evaluated as the game steps, so this keeps the hero at the
                // sage's side until the ambush is sprung.
                Hero.F_SetPos(sage.Position + new Vec2(1.5f, 0));
                return stalk._已经触发攻击;
            },
            4
        );
        Assert.Equal(3, Time.Now - start, 0.05f);
        Assert.Equal("大圣扎猴", sage.Get<Animator>().CurrentState);
        // Read when the ambush begins and before its blow lands, so that the drop can be seen
        // afterwards.
        var health = Hero._Data._Curr生命;
        Await(() => sage._FSM.currStateName == 站立, 1);
        Assert.Equal(1, sage._Data._Mono组件._SR_Model.Alpha, 0.01f);
        Assert.True(Hero._Data._Curr生命 < health);
    }

    /// <summary>
    /// A hold can't be laid on during the stalk, but one already running stays on through it. It
    /// still must not freeze the trail.
    /// </summary>
    [Fact]
    public void AHoldThatWasOnWhenTheStalkBeganDoesNotStopItsFootprints()
    {
        var sage = Sage();
        var stalk = (EnemyState_黄风带圣_转阶段)sage._FSM.states[飞升];
        Hero.F_SetPos(sage.Position + new Vec2(12, 0));
        sage.F_定身(5);
        sage.BeAttack(new(sage._Data._MaxHP * 0.35f));
        Host.StepSeconds(1);
        // Four footprints in one second: at 0, 0.3, 0.6 and 0.9 s.
        Assert.Equal((飞升, true, 4), (sage._FSM.currStateName, sage._Is被定, stalk._脚印Count));
    }

    /// <summary>Chain 7 summons the runner and chain 16 the tornadoes; while either cools down, its chain scoops and smashes.</summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(16, 20)]
    public void ASummonsWaitsOutItsCooldownAndWhatItSummonsRemovesItself(int chain, float cooldown)
    {
        var sage = Sage();
        (sage._开启固定出招, sage._固定出招序号) = (true, chain);
        (sage._Data._站立时间_x, sage._Data._站立时间_y) = (999, 999);
        ((EnemyState_Boss_站立)sage._FSM.states[站立]).F_计算攻击欲望();
        // Works out the standing time anew from the 999s just set, so that the sage attacks only
        // when the loop below tells him to.
        var clips = new List<string>();
        var start = Time.Now;
        var summoned = new HashSet<Component>();
        for (var attacks = 0; attacks < 3; attacks++)
        {
            // The attacks start at 0, 0.6 and 1.2 cooldowns, so with 10 s that is 0, 6 and 12 s.
            // The second falls inside the cooldown and the third just past it.
            Await(() => Time.Now - start > attacks * cooldown * 0.6f, cooldown);
            sage.ChangeState(攻击);
            Await(
                () =>
                {
                    // Notes a clip only when it differs from the last one noted, and leaves out
                    // standing, so the list reads as the order of moves over all three attacks.
                    if (
                        sage.Get<Animator>().CurrentState is var clip
                        && clip != "站立"
                        && clips.LastOrDefault() != clip
                    )
                        clips.Add(clip);
                    summoned.UnionWith(Summoned());
                    return sage._FSM.currStateName != 攻击;
                },
                6
            );
        }
        Assert.Equal("召唤蝜蝂 回首掏_1 下砸_2 召唤蝜蝂", string.Join(" ", clips));
        // Two of the three attacks summon: one runner each makes 2, three tornadoes each make 6.
        // The set is filled on every check, so a summons that has already removed itself still
        // counts, and counts once.
        Assert.Equal(chain == 7 ? 2 : 6, summoned.Count);
        var damage =
            MyDataManager.Instance._SOData_Enemy.F_招式数值(chain == 7 ? 6008 : 6014)._伤害系数 * sage._Data._Atk;
        Assert.All(summoned, hazard => Assert.Equal(damage, hazard.Object.FindBelow<C_攻击判断>()!._伤害, 0.01f));
        Await(() => !Summoned().Any(), 26);

        IEnumerable<Component> Summoned() =>
            Scene.All<C_黄风带圣_召唤蝜蝂>().Cast<Component>().Concat(Scene.All<EnemyAI_黄风带圣_龙卷风>());
    }

    /// <summary>
    /// Sped up by short life times and slowed in its drift, one tornado is followed from its start
    /// to its removal.
    /// </summary>
    [Fact]
    public void ATornadoKeepsItsHeadingsLengthTurnsByTwentyToSeventyDegreesAndBlowsOutInItsLife()
    {
        var wind = Scene.Create(Template.Of(Bosses.Tornado), Hero.Position + new Vec2(4, 0));
        (wind._生命时间1, wind._生命时间2, wind._移动速度1, wind._移动速度2) = (0.8f, 1.3f, 0.1f, 0.2f);
        var start = Time.Now;
        Step();
        var heading = wind._MoveDir;
        // The damage trigger going off is the sign that it has blown out. From then on it only
        // drifts for five more seconds, harmless, and its heading still turns in that time.
        Await(() => !wind._伤害触发器.Enabled, 1.4f);
        Assert.InRange(Time.Now - start, 0.8f, 1.32f);
        Assert.False(wind._自身碰撞器.Enabled);
        var stopped = Time.Now;

        Await(() => wind._MoveDir != heading, 5);
        // The cosine is the dot product over the product of both lengths. Dividing by one length
        // squared is right only because the turn keeps the length, which is checked two lines
        // down.
        var turn = MathF.Acos(Vec2.Dot(heading, wind._MoveDir) / heading.LengthSquared) * 180 / MathF.PI;
        Assert.InRange(turn, 19.9f, 70.1f);
        Assert.Equal(heading.Length, wind._MoveDir.Length, 0.001f);
        Await(() => !wind.IsAlive(), 5.1f);
        Assert.Equal(5, Time.Now - stopped, 0.05f);
    }

    /// <summary>
    /// A tornado glances off a wall with its heading mirrored, as long as before and its turn still to come; it drifts
    /// through the hero without a bounce or a shove, and once blown out through walls as well.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ATornadoBouncesOffWallsButNotOffTheHeroNorOnceBlownOut(bool hero, bool blownOut, bool bounces)
    {
        // Heading right, it either meets the hero after three units or sets out well past him,
        // toward a wall 2.5 units on.
        var at = Hero.Position + new Vec2(hero ? -3 : 6, 0);
        if (!hero)
            Scene.New("墙").AddWall(Rect.Around(at + new Vec2(2.5f, 0), new(1, 8)));
        var wind = Scene.Create(Template.Of(Bosses.Tornado), at);
        (wind._移动速度1, wind._移动速度2) = (8, 8);
        // This step lets the tornado choose its own heading and timer first; the values below then
        // replace them.
        Step();
        (wind._MoveDir, wind._Timer) = (new(0.5f, 0), 100);
        if (blownOut)
            wind.F_停止龙卷风();
        // Its blow would knock the hero about: only its body is left to shove him, and it must not.
        wind._伤害触发器.Enabled = !hero;
        var stood = Hero.Position;
        // Ends on either outcome: turned back, or five units on, which is beyond the wall.
        Await(() => wind._MoveDir.X < 0 || wind.Position.X > at.X + 5, 3);
        Assert.Equal(bounces, wind._MoveDir.X < 0);
        Assert.Equal(stood.X, Hero.Position.X, 0.05f);
        Assert.Equal(0.5f, wind._MoveDir.Length, 3);
        // The timer has merely run down from 100 by the seconds that passed. A bounce that also
        // drew a new turn would have reset it.
        Assert.InRange(wind._Timer, 97, 99.9f);
    }

    /// <summary>
    /// A direction with no sideways part gives the runner no side to run to, and it then falls back
    /// to running left from four units right of the given point.
    /// </summary>
    [Fact]
    public void ARunnerSentStraightUpRunsLeftFromFourUnitsRightAndEachStampDealsItsDamage()
    {
        var at = Hero.Position + new Vec2(0, 3);
        var runner = Scene.Create(Template.Of(Bosses.WindRunner), at);
        runner.F_Init(new(0, 1, 0), 33, Factions.Enemy);
        Assert.Equal((at.X + 4, 1f), (runner.Position.X, runner.Transform.LocalScale.X));
        var stamps = new HashSet<C_攻击判断>();
        Await(
            () =>
            {
                // Collected while it runs, since both the runner and its stamps may be gone by the
                // time they are counted.
                stamps.UnionWith(Scene.All<C_攻击判断>().Where(hitbox => hitbox.Object.Name.StartsWith("震荡波")));
                return !runner.IsAlive();
            },
            5
        );
        Assert.True(runner.Position.X < at.X - 20);
        Assert.Equal(6, stamps.Count);
        Assert.All(stamps, stamp => Assert.Equal(33, stamp._伤害));
    }

    /// <summary>The sword wave never leaves the sage steeper than a slope of a third.</summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(3, 3, 0.33f)]
    [InlineData(-6, -1, -0.1667f)]
    public void TheSwordWaveFliesLow(float x, float y, float slope)
    {
        // Straight at the hero, (3, 3) would be a slope of 1 and is cut to 0.33, while (-6, -1)
        // gives -0.1667 and is left alone.
        var sage = Sage();
        Hero.F_SetPos(sage.Position + new Vec2(x, y));
        Perform<EnemyState_黄风带圣_攻击>(sage, state => state.Cor_转身剑气());
        Await(() => Scene.Find<C_弹道_剑气>() != null, 1);
        var flight = Scene.Find<C_弹道_剑气>()!.Get<Body>().Velocity;
        // Dividing by the size of the sideways speed keeps the sign for up and down; left or right
        // is compared separately.
        Assert.Equal((MathF.Sign(x), slope), (MathF.Sign(flight.X), flight.Y / MathF.Abs(flight.X)), Near);
    }

    /// <summary>The hero's distance from the loong and whether a wall stands between: what it may choose.</summary>
    [Theory]
    [InlineData(25, false, "龙车")]
    [InlineData(10, true, "龙车")]
    [InlineData(20, false, "二连 龙爪 龙尾 龙息 龙车")]
    public void TheLoongChargesAFarOrWalledOffHeroAndElseChoosesAnyOfItsFiveMovesAlike(
        float gap,
        bool walled,
        string moves
    )
    {
        // Hero and loong stand equally far from the middle, so a wall at the middle lies between
        // them at any gap.
        var loong = Loong(heroAt: new(-gap / 2, -4));
        loong.Position = new(gap / 2, -4);
        if (walled)
        {
            var wall = new SceneObject("墙") { Layer = Layers.Obstacle };
            wall.Add(new BoxCollider { Size = new(1, 1) });
            Scene.Create(wall, new Vec2(0, -4));
        }
        var seen = new Dictionary<string, int>();
        for (var i = 0; i < 100; i++)
        {
            loong.Position = new(gap / 2, -4);
            loong.ChangeState(攻击);
            var clip = loong.Get<Animator>().CurrentState;
            // The charge opens on a clip without the 攻击_ prefix, so it is named by hand. The
            // others drop the prefix: 攻击_龙爪 becomes 龙爪.
            var move = clip == "身法_电花变小消失" ? "龙车" : clip["攻击_".Length..];
            seen[move] = seen.GetValueOrDefault(move) + 1;
            loong.ChangeState(站立);
            Step();
        }
        Assert.Equal(moves.Split(' ').Order(), seen.Keys.Order());
        // Each move must come at least half as often as an even share: with five moves that is 100
        // / 5 / 2 = 10 times out of 100.
        Assert.All(seen.Values, count => Assert.InRange(count, 100 / seen.Count / 2, 100));
    }

    /// <summary>Where the charge comes from and lands, and how many rings it drops how far apart, locked and unlocked.</summary>
    [Theory]
    [InlineData(-6, false, 3, 0.66f)]
    [InlineData(0, false, 3, 0.66f)]
    [InlineData(6, true, 10, 0.21f)]
    public void TheChargeComesFromFarOutOnTheHerosSideAndLandsBesideHimAfterItsRings(
        float heroX,
        bool unlocked,
        int rings,
        float gap
    )
    {
        var loong = Loong(heroAt: new(heroX, -4));
        loong._解锁特效攻击 = unlocked;
        var (parts, model) = (loong.Parts(), loong.Parts()._SR_Model);
        // The side on which the charge is expected to begin; a hero at exactly 0 counts as being
        // on the right.
        var side = heroX < 0 ? -1 : 1;
        // Too far for anything else.
        loong.Position = Hero.Position - new Vec2(21 * side, 0);
        Step();
        loong.ChangeState(攻击);
        // Its own collider goes off as it is moved out for the run, so this catches the charge at
        // its starting point, still invisible.
        Await(() => !parts._Co2D_自身碰撞器.Enabled, 1.2f);
        var start = loong.Position.X - heroX;
        Assert.InRange(start * side, 30, 50);
        Assert.Equal(-side, MathF.Sign(parts._Rb2D.Velocity.X));
        Assert.Equal(0, model.Alpha, 0.05f);

        var times = new List<float>();
        var known = new HashSet<C_攻击判断>();
        while (loong.Get<Animator>().CurrentState != "身法_小到大出现")
        {
            // Add returns true only for a ring not seen before, so each one is timed once, on the
            // first frame it is found.
            foreach (var ring in Scene.All<C_攻击判断>().Where(hit => hit.Name == "电圈" && known.Add(hit)))
                times.Add(Time.Now);
            Step();
        }
        Assert.Equal(rings, times.Count);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(gap, pair.Second - pair.First, 0.02f));
        // Beside him on the side it came from, or against the edge of the ground where that is nearer.
        var landed = loong.Position - Hero.Position;
        // An obstacle at the landing spot means that the edge of the ground stopped it short, and
        // then only the upper bound of eight units holds.
        if (Physics.OverlapCircle(loong.Position, 0.05f, 1 << Layers.Obstacle) == null)
            Assert.Equal((true, 0), (side * landed.X is >= 4 and <= 8, MathF.Round(landed.Y, 2)));
        else
            Assert.InRange(landed.Length, 0, 8);
        // It is visible again but can neither be touched nor strike yet. Collider, attack range
        // and drag must all be back when it stands.
        Assert.Equal((1f, false, false), (model.Alpha, parts._Co2D_自身碰撞器.Enabled, parts._攻击范围.Object.Active));

        Await(() => loong._FSM.currStateName == 站立, 1);
        Assert.Equal(
            (BodyKind.Dynamic, true, true, loong._Data._StartDrag),
            (parts._Rb2D.Kind, parts._Co2D_自身碰撞器.Enabled, parts._攻击范围.Object.Active, parts._Rb2D.Drag)
        );
    }

    /// <summary>The bolts, rings and thunder balls that each close move calls down, before and after the unlock.</summary>
    [Theory]
    [InlineData("二连", false, 1, 0, 0)]
    [InlineData("二连", true, 2, 1, 0)]
    [InlineData("龙爪", false, 1, 0, 0)]
    [InlineData("龙尾", false, 0, 0, 0)]
    [InlineData("龙息", false, 3, 0, 0)]
    [InlineData("龙息", true, 12, 0, 1)]
    public void EachCloseMoveCallsItsOwnThunder(string move, bool unlocked, int bolts, int rings, int balls)
    {
        var loong = Loong(heroAt: new(0, -4));
        loong._解锁特效攻击 = unlocked;
        Perform<EnemyState_亢金龙_攻击>(loong, state => move switch
            {
                "二连" => state.Cor_攻击_二连(),
                "龙爪" => state.Cor_攻击_龙爪(),
                "龙尾" => state.Cor_攻击_龙尾(),
                _ => state.Cor_攻击_龙息(),
            });
        var seen = new HashSet<Component>();
        // Steps through 3.5 s of the move and collects what appears. A bolt or ring may last only
        // a few frames, and the set keeps it without counting it twice.
        for (var time = 0f; time < 3.5f; time += Time.Delta)
        {
            seen.UnionWith(Scene.All<C_攻击判断>().Where(hit => hit.Name is "大落雷" or "电圈"));
            seen.UnionWith(Scene.All<C_弹道>());
            Step();
        }
        Assert.Equal(
            (bolts, rings, balls),
            (
                seen.Count(hit => hit.Name == "大落雷"),
                seen.Count(hit => hit.Name == "电圈"),
                seen.Count(hit => hit is C_弹道)
            )
        );
    }

    /// <summary>A blow from the left, as a share of its health: whether it unlocks, and where it goes.</summary>
    [Theory]
    [InlineData(0.4f, false, 追击)]
    [InlineData(0.45f, true, 追击)]
    [InlineData(1.2f, true, 死亡)]
    public void TheLoongNeverStaggersAndAWoundPastItsMarkUnlocksItsThunderInThatSameBlow(
        float share,
        bool unlocked,
        EnemyStateName_Type state
    )
    {
        // Leaving 60 percent keeps the thunder locked, while leaving 55 unlocks it, and so does a
        // killing blow. A stagger of a million changes nothing, and of a knockback of 10 it takes
        // 6.
        var loong = Loong(heroAt: new(0, -4));
        loong.ChangeState(追击);
        var data = loong._Data;
        loong.BeAttack(
            new(data._MaxHP * share)
            {
                atk_僵直 = 1e6f,
                atk_击退力度 = 10,
                atk_Pos = loong.Position - new Vec2(3, 0),
            }
        );
        Assert.Equal((unlocked, state), (loong._解锁特效攻击, loong._FSM.currStateName));
        if (state != 死亡)
            Assert.Equal(new Vec2(6, 0), loong.Parts()._Rb2D.Velocity);

        // Healed again, it keeps its thunder.
        data._Curr生命 = data._MaxHP;
        // A light blow makes it look at its health again, now full: the unlock must not be taken
        // back, nor granted to one that was never wounded enough.
        loong.BeAttack(new(1));
        Assert.Equal(unlocked, loong._解锁特效攻击);
    }

    [Fact]
    public void HeldTheLoongTakesNoBonusForItAndItsMoveWaitsOutTheHold()
    {
        var loong = Loong(heroAt: new(0, -4));
        var data = MyDataManager.Instance;
        // These two are added so that a bonus against held enemies would show if the loong took
        // one; its loss must be exactly 100.
        data.F_添加_PlayerLevel_BuffVal(1402);
        data.F_添加_PlayerLevel_BuffVal(1403);
        Perform<EnemyState_亢金龙_攻击>(loong, state => state.Cor_攻击_二连());
        var start = Time.Now;
        loong.F_定身(2);
        loong.BeAttack(new(100));
        Assert.Equal(100, loong._Data._MaxHP - loong._Data._Curr生命, 0.001f);

        // Its one bolt, locked, falls 1.35 s into the move, after the hold.
        Await(() => Scene.All<C_攻击判断>().Any(hit => hit.Name == "大落雷"), 4);
        // The move's own 1.35 s begin to run only after the two seconds of hold.
        Assert.Equal(2 + 1.35f, Time.Now - start, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsBreathLoosesAThunderBallOnlyOnceUnlocked(bool unlocked)
    {
        var loong = Loong(heroAt: new(0, -4));
        loong._解锁特效攻击 = unlocked;
        // Called directly, without the breath itself. No step follows, so the ball is still where
        // it was made and its launch can be compared with the two anchors.
        loong.F_Ani_生成雷球();
        var ball = Scene.Find<C_弹道>();
        Assert.Equal(unlocked, ball != null);
        if (ball == null)
            return;
        var (from, to) = (loong._Tsf_龙息_雷球.Position, loong._Tsf_攻击位置_方.Position);
        Assert.Equal(loong.雷球._伤害系数 * loong._Data._Atk, ball._伤害);
        Assert.Equal(from, ball.Position);
        Assert.Equal(from.DirectionTo(to), ball.Get<Body>().Velocity.Normalized);
    }

    /// <summary>
    /// Has the loong's meeting played as if for the first time, and checks that it isn't opened
    /// again by the chase that follows.
    /// </summary>
    [Fact]
    public void TheLoongsChaseOpensItsMeetingOnceAVisitToItsYard()
    {
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.亢金龙前置对话);
        Game.GoTo(41);
        Hero.F_SetPos(new(0, -4));
        Await(() => Game.State == Enum_UIState.对话界面);
        var meetings = 0;
        for (var frames = 0; frames < 600; frames++)
        {
            // Counts a meeting only once time has stopped for it, then taps through to its end
            // before going on. A conversation still open can therefore not be counted twice.
            if (Game.State == Enum_UIState.对话界面 && Time.Scale == 0)
            {
                meetings++;
                while (Game.State == Enum_UIState.对话界面)
                {
                    Host.Tap(Control.Enter);
                    Host.Step(6);
                }
            }
            Step();
        }
        Assert.Equal(1, meetings);
        Assert.Contains((int)Enum_对话.亢金龙前置对话, Record._List_对话类型_ID_已完成);

        // Heard in a yard, it is still the story's to tell.
        Game.Relaunch();
        Assert.DoesNotContain((int)Enum_对话.亢金龙前置对话, Record._List_对话类型_ID_已完成);
    }

    /// <summary>
    /// Compares the sign exactly and the slope within 0.01. The hash uses the sign alone, because
    /// two slopes that count as equal may differ and would hash differently.
    /// </summary>
    private static readonly IEqualityComparer<(int, float)> Near = EqualityComparer<(int, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.01f,
        pair => pair.Item1
    );

    /// <summary>
    /// Marks the meeting as had before the sage exists, so that no conversation opens. He comes
    /// from his own template with his own clips, so a missing record or clip is an error again and
    /// fails the test.
    /// </summary>
    private EnemyAI_黄风带圣 Sage()
    {
        Record._List_对话类型_ID_已完成.Add((int)Enum_对话.黄风大圣前置对话);
        var sage = Spawn(Template.Load<EnemyAI_黄风带圣>(Bosses.Folder + nameof(Bosses.黄风带圣)));
        Faults.MissHandler = text => Assert.Fail(text);
        return sage;
    }

    /// <summary>The loong in its yard, with the hero where it is asked, beyond harm, and the meeting had.</summary>
    private EnemyAI_亢金龙 Loong(Vec2 heroAt)
    {
        GameManager._免疫伤害 = true;
        Game.GoTo(41);
        Game.Settle();
        // Taken from the map, with the data and surroundings it has there, and so neither built
        // nor spawned. Strict reporting is switched back on last, as for the sage.
        var loong = Scene.Find<EnemyAI_亢金龙>()!;
        Hero.F_SetPos(heroAt);
        loong.Position = heroAt + new Vec2(10, 0);
        Step();
        Faults.MissHandler = text => Assert.Fail(text);
        return loong;
    }

    /// <summary>
    /// Overwrites the lengths looked up by clip name in this one wight's data, so it has to be
    /// called on the spawned wight and not on its template.
    /// </summary>
    private static void ShortenClips(EnemyAI_幽魂 wight)
    {
        foreach (var clip in (string[])["双峰贯耳", "扫地", "磕头", "震荡波_一段", "震荡波_四连"])
            wight._Data._Dict_Anis_name_time[clip] = 0.1f;
    }

    /// <summary>
    /// Has his own puppet, since his tests read clip names, but the shared ID and so the round
    /// numbers. The projectiles must be set before Spawn, which makes the live tiger from this
    /// template.
    /// </summary>
    private EnemyAI_虎先锋 Tiger()
    {
        var tiger = Fighters.Boss<EnemyAI_虎先锋>(Id, "虎先锋");
        (tiger._C_弹道_血龙卷Prefab, tiger.Parts()._C_弹道_剑气Prefab) = (
            Projectiles.BloodTornado(),
            Projectiles.SwordWave()
        );
        return Spawn(tiger);
    }

    /// <summary>
    /// Returns a template that isn't in the scene yet. It wears a puppet lent by another enemy, so
    /// it suits tests that don't ask for the boss's own clips.
    /// </summary>
    private static T Build<T>()
        where T : EnemyAI_Boss, new() => Fighters.Boss<T>(Id, "狼剑客");

    /// <summary>
    /// Places the boss ten units right of the hero and steps once, so that its state machine is
    /// running before a test touches it. Use the returned boss, not the template.
    /// </summary>
    private T Spawn<T>(T template)
        where T : EnemyAI_Boss
    {
        var boss = Scene.Create(template, Hero.Position + new Vec2(10, 0));
        Step();
        return boss;
    }

    /// <summary>Enters the attack state and swaps the move that it chose for the given one.</summary>
    private static void Perform<TState>(EnemyAI_Boss boss, Func<TState, Steps> move)
        where TState : EnemyState_Base
    {
        // Entering the state picks a move and starts it. That one is stopped and the given one
        // stored in the same field, so that whatever ends the state's current move ends this one
        // too. TState must be the boss's own attack state, or the cast throws.
        boss.ChangeState(攻击);
        var state = (TState)boss._FSM.currState;
        state._Cor_攻击!.Stop();
        state._Cor_攻击 = boss.Parts().Run(move(state));
    }

    /// <summary>
    /// Gives the frog a floor with a single spike, which the lift test reads at index 0. The spike
    /// in the list is part of the floor; the prefab beside it is a separate one.
    /// </summary>
    private EnemyAI_大呱呱6 GoldenFrog()
    {
        var frog = Build<EnemyAI_大呱呱6>();
        var floor = frog.Object.AddChild("地板");
        var spike = floor.AddChild(Strikes.FieldSpike());
        frog._EnemyAI_大呱呱6_地板 = floor.Add(
            new EnemyAI_大呱呱6_地板
            {
                _List_地刺图片 = [spike._SR.Sprite!],
                _地刺_Prefab = Strikes.FieldSpike(),
                _List_地刺 = [spike],
                _Ani_伤害区域 = floor.Add<Animator>(),
            }
        );
        return Spawn(frog);
    }

    /// <summary>
    /// Builds the elder with the parts his ascension uses: a halo, a spawner with one spawn point,
    /// and a bare zombie for it to copy. Both of his glow fields share one renderer, so a change
    /// through one shows in the other.
    /// </summary>
    private EnemyAI_幽魂_金池 Elder()
    {
        var zombie = new SceneObject("僵尸") { Layer = Layers.Enemy };
        zombie.Add(new Body { Drag = 1, Mass = 1 });
        zombie.Add(new CircleCollider { Radius = 0.3f });
        zombie.Add<Animator>();
        zombie.AddChild("Model").Add<SpriteRenderer>();
        zombie.AddChild("影子").Add<SpriteRenderer>();

        var elder = Build<EnemyAI_幽魂_金池>();
        elder._GO_飞升光环 = elder.Object.AddChild("光环");
        elder._SR_光圈 = elder._SR_功德金光 = elder._GO_飞升光环.Add<SpriteRenderer>();
        elder._僵尸生成器 = elder
            .Object.AddChild("生成器")
            .Add(
                new Enemy_生成_金池_僵尸
                {
                    _金池僵尸Prefab = zombie.Add<Enemy_金池_僵尸>(),
                    _GO_烟雾特效Prefab = new("烟"),
                }
            );
        elder._僵尸生成器.Object.AddChild("点位", Hero.Position + new Vec2(5, 0));
        return Spawn(elder);
    }
}
