using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The Demon Lord's rules, in his practice ring: the sword swallowing and its two seconds, the eye burst's bar, the
/// lines of bolts, what an eye burst cut short or his end leaves, and the trigger that he waits behind.
/// </summary>
public class EyeLordRuleTests : BossTest
{
    private const int Yard = 55;

    private EnemyAI_百眼魔君 lord = null!;
    private EnemyState_百眼魔君_攻击 attack = null!;

    private Enemy_StateData_Base Data => lord._Data;
    private string Clip => lord.Get<Animator>().CurrentState;

    /// <summary>
    /// At half health exactly he still fights with the sword; below it the next attack swallows the sword, the hero's
    /// stamina shrinks 1.5 s later, and the attack after that is the eye burst.
    /// </summary>
    [Fact]
    public void BelowHalfHealthHeSwallowsTheSwordAndOpensPhaseTwoWithTheEyeBurst()
    {
        Meet();
        Data._Curr生命 = Data._MaxHP * 0.5f;
        Assert.DoesNotContain(Attack(), (string[])["攻击_吞剑", "站立_无刀"]);

        Data._Curr生命 -= 1;
        lord.ChangeState(攻击);
        Host.Step();
        Assert.Equal(("攻击_吞剑", 1f), (Clip, Hero._Data._Curr当前气力上限百分比));
        Host.StepSeconds(1.4f);
        Assert.Equal(1f, Hero._Data._Curr当前气力上限百分比);
        Host.StepSeconds(0.2f);
        Assert.Equal((0.4f, 站立), (Hero._Data._Curr当前气力上限百分比, lord._FSM.currStateName));
        Assert.Equal("站立_无刀", Attack());
        Assert.Equal("站立_无刀", Clip);
    }

    /// <summary>For two seconds after the swallowing a blow does a fifth of its damage, pushes him back and cannot hold him.</summary>
    [Fact]
    public void TheSwallowingArmsHimForTwoSeconds()
    {
        Meet();
        lord.F_触发吞剑();
        var full = Data._Curr生命;
        lord.BeAttack(new AttackInfo(100) { atk_僵直 = 5000 });
        lord.F_定身(5);
        Assert.Equal((full - 20, false, 站立), (Data._Curr生命, lord._Is被定, lord._FSM.currStateName));

        Host.StepSeconds(2.1f);
        lord.BeAttack(new AttackInfo(100));
        lord.F_定身(5);
        Assert.Equal((full - 120, true), (Data._Curr生命, lord._Is被定));
    }

    /// <summary>The cap comes off when he dies, and also when he goes without dying, as when the hero leaves.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStaminaCapComesOffWhenHeIsGone(bool dies)
    {
        Meet();
        Hero.F_临时_设置气力上限百分比(0.4f);
        if (dies)
        {
            lord.BeAttack(new AttackInfo(1e6f));
            for (var tries = 0; tries < 60 && lord.IsAlive(); tries++)
            {
                Host.StepSeconds(0.5f);
                Host.Tap(Control.Space);
            }
        }
        else
            Game.GoTo(Yards.Gatehouse);
        Assert.Equal(1f, Hero._Data._Curr当前气力上限百分比);
    }

    /// <summary>After each eye burst the next three attacks are bare-handed, and the fourth may be an eye burst again.</summary>
    [Fact]
    public void AfterAnEyeBurstThreeAttacksPassBeforeAnother()
    {
        Meet();
        attack._是2阶段 = true;
        var fourths = 0;
        for (var cycle = 0; cycle < 40; cycle++)
        {
            (attack._是2阶段第一次攻击, attack._x次攻击内不会重复出升空) = (true, -1);
            Assert.Equal("站立_无刀", Attack());
            for (var next = 0; next < 3; next++)
                Assert.NotEqual("站立_无刀", Attack());
            fourths += Attack() == "站立_无刀" ? 1 : 0;
        }
        Assert.InRange(fourths, 4, 20);
    }

    /// <summary>The sword plant's line of bolts: how many, how far apart, from the sword's point toward the hero.</summary>
    [Theory]
    [InlineData(7.9f, 5, 3.95f)]
    [InlineData(30, 8, 8)]
    [InlineData(2, 5, 1.5f)]
    public void TheSwordPlantRunsItsBoltsTowardTheHero(float distance, int count, float spacing)
    {
        Meet();
        var bolts = Bolts(distance, state => state.Cor_插地剑());
        Assert.Equal(count, bolts.Count);
        Assert.Equal(lord._Tsf_插地剑.Position.X, bolts[0].X, 2);
        for (var i = 1; i < count; i++)
            Assert.Equal(spacing, Vec2.Distance(bolts[i - 1], bolts[i]), 2);
    }

    /// <summary>The floor smash's five bolts keep at least 2.5 apart however near the hero is.</summary>
    [Fact]
    public void TheFloorSmashKeepsItsBoltsApart()
    {
        Meet();
        var bolts = Bolts(3, state => state.Cor_空手砸地板());
        Assert.Equal(5, bolts.Count);
        for (var i = 1; i < 5; i++)
            Assert.Equal(2.5f, Vec2.Distance(bolts[i - 1], bolts[i]), 2);
    }

    /// <summary>A sword wave aimed steeply up or down leaves at about 18° from the level, on the hero's side.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SwordWavesLeaveNoSteeperThanEighteenDegrees(float up)
    {
        Meet();
        attack._攻击方向 = new Vec2(-0.3f, up).Normalized;
        attack.F_发射弓箭(lord.Parts()._C_弹道_剑气Prefab!);
        var wave = Scene.All<C_弹道_剑气>().Single();
        Host.Step(5);
        var way = wave.Position - lord.Position;
        Assert.Equal(18.26f, MathF.Atan2(MathF.Abs(way.Y), MathF.Abs(way.X)) * 180 / MathF.PI, 0);
        Assert.True(way.X < 0 && MathF.Sign(way.Y) == up);
    }

    /// <summary>
    /// The eye burst: he fades and stops colliding, 24 to 35 eyes open, his talismans fly off above the view, 8 to 14
    /// bolts fall where the hero stood, and he comes back whole where he started, with eyes and talismans gone home.
    /// </summary>
    [Fact]
    public void TheEyeBurstFillsTheRingWithEyesAndBringsHimBack()
    {
        Meet();
        GameManager._免疫伤害 = true;
        var start = lord._初始位置;
        lord.Position += new Vec2(-4, 1);
        var bolts = new HashSet<C_攻击判断>();
        Perform(state => state.Cor_眼爆());
        Step(1.2f, bolts);
        var eyes = Scene.All<EnemyAI_百眼魔君_眼球>().Count;
        Assert.True(
            eyes is >= 24 and <= 35,
            $"{eyes} eyes, {lord._FSM.currStateName} {Clip} {attack._List_眼球?.Count}"
        );
        Assert.Equal((false, false), (lord.Parts()._Co2D_自身碰撞器.Enabled, lord._Co2D_尾巴.Enabled));
        Assert.Equal(0f, lord.Parts()._SR_Model.Alpha, 2);
        Step(2.5f, bolts);
        Assert.All(lord._List_符纸, talisman => Assert.True(talisman.Position.Y > 20));
        for (var time = 0f; lord._FSM.currStateName == 攻击 && time < 15; time += Time.Delta)
            Step(Time.Delta, bolts);
        Assert.True(
            bolts.Count is >= 8 and <= 14,
            $"{bolts.Count} bolts, {lord._FSM.currStateName} {attack._Cor_招式?.IsRunning}"
        );
        Assert.Equal(
            (true, true, start),
            (lord.Parts()._Co2D_自身碰撞器.Enabled, lord._Co2D_尾巴.Enabled, lord.Position)
        );
        Host.StepSeconds(3);
        Assert.Empty(Scene.All<EnemyAI_百眼魔君_眼球>());
        Assert.Equal(1f, lord.Parts()._SR_Model.Alpha, 2);
        Assert.All(lord._List_符纸, talisman => Assert.True(talisman.Position.Y < 12));
    }

    /// <summary>
    /// A stagger early in the eye burst leaves him visible and solid for good, and closes the eyes; his death leaves
    /// no eye, mist or spawning area behind.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEyeBurstCutShortOrEndedByDeathLeavesNothing(bool destroyed)
    {
        Meet();
        Perform(state => state.Cor_眼爆());
        Host.StepSeconds(1.2f);
        if (destroyed)
            lord.Object.Destroy();
        else
            lord.ChangeState(受击);
        Host.StepSeconds(2);
        Assert.Empty(Scene.All<EnemyAI_百眼魔君_眼球>());
        if (destroyed)
            Assert.DoesNotContain(Scene.Roots, root => root.Name is "血雾" or "眼球生成范围");
        else
            Assert.Equal((1f, 1f, true), (lord.Parts()._SR_Model.Alpha, lord._SR_尾巴.Alpha, lord._Co2D_尾巴.Enabled));
    }

    /// <summary>
    /// Both people wait until the hero walks up; he hears them out, and the Demon Lord comes as they vanish. On a second
    /// visit, the words had, he waits in his own shape and comes at once.
    /// </summary>
    [Fact]
    public void TheTriggerShowsBothPeopleTalksAndThenBringsHim()
    {
        EnterUnheard();
        var trigger = Trigger();
        Assert.Equal(
            (true, true, false),
            (trigger._GO_人形_百眼魔君.Active, trigger._GO_人形_紫蛛儿.Active, trigger._Boss姿势!.Active)
        );
        Host.StepSeconds(2);
        Assert.Null(Scene.Find<EnemyAI_百眼魔君>());

        Hero.F_SetPos(trigger.Position);
        Await(() => !Game.IsPlaying, 3);
        Assert.Null(Scene.Find<EnemyAI_百眼魔君>());
        Game.Settle();
        Await(() => Scene.Find<EnemyAI_百眼魔君>() != null, 3);
        Assert.Equal((false, false), (trigger._GO_人形_百眼魔君.Active, trigger._GO_人形_紫蛛儿.Active));
        Assert.Contains((int)Enum_对话.百眼魔君前置对话, Record._List_对话类型_ID_已完成);

        MyDataManager.Instance._不存档对话.Clear();
        Game.GoTo(Yards.Gatehouse);
        Record._List_对话类型_ID_已完成.Add((int)Enum_对话.百眼魔君前置对话);
        Game.GoTo(Yard);
        trigger = Trigger();
        Assert.Equal(
            (false, false, true),
            (trigger._GO_人形_百眼魔君.Active, trigger._GO_人形_紫蛛儿.Active, trigger._Boss姿势!.Active)
        );
        Hero.F_SetPos(trigger.Position);
        Host.Step(3);
        Assert.NotNull(Scene.Find<EnemyAI_百眼魔君>());
        Assert.False(trigger._Boss姿势.Active);
    }

    /// <summary>Leaving while the words are still to come starts neither them nor a boss in the map that the hero goes to.</summary>
    [Fact]
    public void LeavingBeforeTheWordsComeCancelsThem()
    {
        EnterUnheard();
        Hero.F_SetPos(Trigger().Position);
        Host.Step(10);
        Game.GoTo(Yards.Gatehouse);
        Host.StepSeconds(3);
        Assert.True(Game.IsPlaying);
        Assert.Null(Scene.Find<EnemyAI_百眼魔君>());
        Assert.DoesNotContain((int)Enum_对话.百眼魔君前置对话, Record._List_对话类型_ID_已完成);
    }

    /// <summary>
    /// When he falls, he lies as a man where he fell, the Purple Spider beside him; they speak, and only then does the
    /// cloud come. Once he is beaten, the ring stands empty but for its cloud.
    /// </summary>
    [Fact]
    public void AfterTheFightTheyTalkBeforeTheCloudComes()
    {
        Meet();
        var trigger = Trigger();
        var cloud = trigger._传送区域_筋斗云_Boss!;
        lord.Position = new(-5, -4);
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.百眼魔君战胜后对话);
        var fell = Vec2.Zero;
        lord.Boss死亡_带位置 += at => fell = at;
        lord.BeAttack(new AttackInfo(1e6f) { atk_Pos = new(-8, -4) });
        // When each thing first happens, in steps of a quarter second, the banner and dialogues pressed through.
        var (shown, spoken, landed) = (-1, -1, -1);
        for (var step = 0; step < 160 && landed < 0; step++)
        {
            Host.StepSeconds(0.25f);
            Host.Tap(Control.Space);
            if (shown < 0 && trigger._GO_人形_百眼魔君.Active && trigger._GO_人形_紫蛛儿.Active)
            {
                shown = step;
                Assert.Equal(
                    fell.X < trigger.Position.X ? 1 : -1,
                    Math.Sign(trigger._GO_人形_百眼魔君.Transform.LocalScale.X)
                );
                Assert.Equal(fell, trigger._GO_人形_百眼魔君.Transform.Position);
                Assert.False(lord.IsAlive());
            }
            if (spoken < 0 && Record._List_对话类型_ID_已完成.Contains((int)Enum_对话.百眼魔君战胜后对话))
                spoken = step;
            if (cloud.Object.Active)
                landed = step;
        }
        Assert.True(
            0 <= shown && shown < spoken && spoken <= landed,
            $"{shown} {spoken} {landed} {lord.IsAlive()} {lord._FSM.currStateName} {Game.State} {GameManager._CanPlay} {fell}"
        );
        Host.StepSeconds(3);
        Assert.False(trigger._GO_人形_百眼魔君.Active || trigger._GO_人形_紫蛛儿.Active);

        // The ring strikes its own victories from the record, so this one is told from outside.
        Game.GoTo(Yards.Gatehouse);
        Record._List_Boss已击败.Add((int)Enum_Enemy.百眼魔君);
        Game.GoTo(Yard);
        trigger = Trigger();
        Assert.False(trigger._GO_人形_百眼魔君.Active || trigger._GO_人形_紫蛛儿.Active || trigger._Boss姿势!.Active);
        Assert.True(trigger._传送区域_筋斗云_Boss!.Object.Active);
        Hero.F_SetPos(trigger.Position);
        Host.StepSeconds(2);
        Assert.Null(Scene.Find<EnemyAI_百眼魔君>());
    }

    private void Meet()
    {
        lord = Meet<EnemyAI_百眼魔君>(Yard);
        attack = (EnemyState_百眼魔君_攻击)lord._FSM.states[攻击];
    }

    /// <summary>Comes to the ring as one who has not yet heard the words before the fight.</summary>
    private void EnterUnheard()
    {
        Play(Yards.Gatehouse);
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.百眼魔君前置对话);
        Game.GoTo(Yard);
    }

    private static Enemy_区域触发式Boss生成器_百眼魔君 Trigger() =>
        MapManager.Instance.F_得到当前地图().Object.FindBelow<Enemy_区域触发式Boss生成器_百眼魔君>()!;

    /// <summary>Enters the attack, and tells the clip that it chose a frame later; then back to standing.</summary>
    private string Attack()
    {
        lord.ChangeState(攻击);
        Host.Step();
        var clip = Clip;
        lord.ChangeState(站立);
        return clip;
    }

    /// <summary>Enters the attack and swaps whatever it chose for the given move.</summary>
    private void Perform(Func<EnemyState_百眼魔君_攻击, Steps> move)
    {
        lord.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_招式?.Stop();
        attack._Cor_招式 = lord.Parts().Run(move(attack));
    }

    /// <summary>Where each bolt of a move fell, in order, with the hero that far from the sword's point, ahead of him.</summary>
    private List<Vec2> Bolts(float distance, Func<EnemyState_百眼魔君_攻击, Steps> move)
    {
        lord.Face(false);
        Hero.F_SetPos(lord._Tsf_插地剑.Position - new Vec2(distance, 0));
        Host.Step(2);
        var seen = new HashSet<C_攻击判断>();
        var fell = new List<Vec2>();
        Perform(move);
        for (var time = 0f; lord._FSM.currStateName == 攻击 && time < 5; time += Time.Delta)
        {
            Hero.F_SetPos(lord._Tsf_插地剑.Position - new Vec2(distance, 0));
            Host.Step();
            foreach (var bolt in StrikesNow().Where(seen.Add))
                fell.Add(bolt.Position);
        }
        return fell;
    }

    private void Step(float seconds, HashSet<C_攻击判断> bolts)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            Host.Step();
            bolts.UnionWith(StrikesNow());
        }
    }

    private static IEnumerable<C_攻击判断> StrikesNow() =>
        Scene.All<C_攻击判断>().Where(strike => strike.Object.Name.StartsWith("百眼魔君大落雷"));
}
