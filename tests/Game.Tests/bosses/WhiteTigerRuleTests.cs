using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The white tiger's rules, in his practice yard: his health floor, his rock guard and its counter, and his stealth.</summary>
public class WhiteTigerRuleTests : BossTest
{
    private const int Yard = 46;

    private EnemyAI_寅虎 tiger = null!;
    private EnemyState_寅虎_攻击 attack = null!;

    private Enemy_StateData_Base Data => tiger._Data;

    /// <summary>Health never shows below 99, and a blow that leaves 100 or less kills, once, guarded or not.</summary>
    [Theory]
    [InlineData(5000, false, 99, true)]
    [InlineData(100, false, 100.5f, false)]
    [InlineData(100.5f, false, 100, true)]
    [InlineData(5000, true, 99, true)]
    [InlineData(330, true, 101.5f, false)]
    public void HisHealthStopsAt99AndABlowLeavingAHundredOrLessKillsOnce(
        float damage,
        bool guarded,
        float left,
        bool dies
    )
    {
        Meet();
        Data._Curr生命 = 200.5f;
        (tiger._可以磐石, Data._击杀经验值) = (guarded, 1);
        var experience = Hero._Data._mCurr经验;
        tiger.BeAttack(Blow(damage));
        if (dies)
            tiger.BeAttack(Blow(damage));
        Assert.Equal(left, Data._Curr生命, 3);
        Assert.Equal((dies ? 1 : 0, dies), (Hero._Data._mCurr经验 - experience, tiger._FSM.currStateName == 死亡));
    }

    /// <summary>Beating him, the words he has for the hero give the hero his form.</summary>
    [Fact]
    public void BeatingHimGivesTheHeroHisForm()
    {
        Meet();
        AssertBeatingGivesForm(tiger, Blow(1e6f), Enum_对话.击败寅虎对话, 2002);
    }

    /// <summary>A blow on the guard takes 30 % and clears the stagger, with no flash and no push, and the counter begins.</summary>
    [Fact]
    public void AGuardedBlowTakesThirtyPercentAndBeginsTheCounter()
    {
        Meet();
        tiger._可以磐石 = true;
        Data._Curr僵直数值 = 300;
        var full = Data._Curr生命;
        tiger.BeAttack(Blow(100));
        Assert.Equal(
            (full - 30, 0f, Color.White, 0f, 攻击, "攻击_振刀"),
            (
                Data._Curr生命,
                Data._Curr僵直数值,
                tiger.Parts()._SR_Model.Color,
                tiger.Parts()._Rb2D.Velocity.X,
                tiger._FSM.currStateName,
                tiger.Get<Animator>().CurrentState
            )
        );
    }

    /// <summary>
    /// Guarded blows in a row, each within the parry's pause: stone flashes at the 1st, 3rd and 5th, and the counter
    /// grows with the run, until the 7th answers at once with the forge heat.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(2, 1, 0, 1)]
    [InlineData(3, 2, 2, 0)]
    [InlineData(4, 2, 2, 0)]
    [InlineData(5, 3, 3, 0)]
    [InlineData(6, 3, 3, 0)]
    [InlineData(7, 3, 3, 0)]
    public void AGuardRunIsAnsweredByAsManyChopsAsItGathered(int blows, int stones, int redChops, int chops)
    {
        Meet();
        tiger._可以磐石 = true;
        HashSet<SceneObject> rocks = [],
            crescents = [],
            heat = [];
        var plain = 0;
        for (var blow = 0; blow < blows; blow++)
        {
            tiger.BeAttack(Blow(10));
            Watch(0.3f);
        }
        Assert.Equal(blows == 7, heat.Count == 1);
        for (var time = 0f; tiger._FSM.currStateName == 攻击 && time < 5; time += Time.Delta)
            Watch(Time.Delta);
        Assert.Equal((stones, redChops, chops), (rocks.Count, crescents.Count, plain));
        Assert.Equal((0, false), (tiger._磐石能量, tiger._可以磐石));

        void Watch(float seconds)
        {
            for (var time = 0f; time < seconds; time += Time.Delta)
            {
                var before = tiger.Get<Animator>().CurrentState;
                Host.Step();
                foreach (var child in tiger.Transform.Children)
                    (
                        child.Object.Name == "磐石" ? rocks
                        : child.Object.Name == "蓄力" ? heat
                        : null
                    )?.Add(child.Object);
                foreach (var crescent in Scene.All<Enemy_寅虎下劈特效>())
                    crescents.Add(crescent.Object);
                if (tiger.Get<Animator>().CurrentState == "攻击_下劈" && before != "攻击_下劈")
                    plain++;
            }
        }
    }

    /// <summary>
    /// A blow while he is frozen breaks the hold and sends him into the shadows, out of reach; frozen again before 35 s
    /// are out, he only takes the blow.
    /// </summary>
    [Fact]
    public void AFrozenBlowSendsHimIntoTheShadowsOnceIn35Seconds()
    {
        Meet();
        tiger.F_定身(3);
        var full = Data._Curr生命;
        tiger.BeAttack(Blow(10));
        Assert.Equal((false, false, 攻击), (tiger._Is被定, tiger._可以隐身, tiger._FSM.currStateName));
        Assert.True(Data._Curr生命 < full);
        Host.StepSeconds(0.6f);
        Assert.Equal(
            (Factions.Hero, Layers.Player, 0f),
            (tiger._阵营, tiger.Object.Layer, tiger.Parts()._SR_影子.Alpha)
        );

        tiger.ChangeState(站立);
        Assert.Equal((Factions.Enemy, 1f), (tiger._阵营, tiger.Parts()._SR_影子.Alpha));
        tiger.F_定身(3);
        var (health, bonus) = (Data._Curr生命, Blow(10));
        tiger.BeAttack(bonus);
        Assert.Equal((true, 站立, health - bonus.atk_生命), (tiger._Is被定, tiger._FSM.currStateName, Data._Curr生命));

        Host.StepSeconds(35);
        Assert.True(tiger._可以隐身);
    }

    /// <summary>A stagger while a shadow cut can be struck ends that visit for good: the cut runs out, but he stays in sight.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStaggerInAShadowCutLeavesHimInSight(bool turn)
    {
        Meet();
        Perform(state => turn ? state.Cor_影_转_影() : state.Cor_影_下劈_影());
        Host.StepSeconds(0.4f);
        Assert.Equal(Factions.Enemy, tiger._阵营);
        tiger.ChangeState(受击);
        Host.StepSeconds(2.2f);
        Assert.False(attack._Cor_招式!.IsRunning);
        Assert.Equal(
            (Factions.Enemy, Layers.Enemy, 1f),
            (tiger._阵营, tiger.Object.Layer, tiger.Parts()._SR_影子.Alpha)
        );
    }

    /// <summary>
    /// A distance equal to a range test's threshold counts as far; the dash runs in 4 to 12 steps, the more the farther,
    /// and starts the faster for each.
    /// </summary>
    [Theory]
    [InlineData(false, 13, 60)]
    [InlineData(false, 12.9f, 30)]
    [InlineData(true, 3, 28)]
    [InlineData(true, 10, 32)]
    [InlineData(true, 30, 44)]
    public void HeSetsOffFasterFromAfar(bool dash, float distance, float speed)
    {
        Meet();
        tiger.Transform.Position = new(-10, -4);
        Hero.F_SetPos(tiger.Position + new Vec2(distance, 0));
        Host.Step();
        Perform(state => dash ? state.Cor_冲刺() : state.Cor_下劈());
        var body = tiger.Parts()._Rb2D;
        Assert.True(Host.StepUntil(() => body.Velocity != Vec2.Zero, 1));
        Assert.Equal(speed, body.Velocity.Length, 2);
    }

    /// <summary>He steps out 3 to 6 beyond the hero on the far side, or against a wall that comes sooner.</summary>
    [Theory]
    [InlineData(0, -5, 3, 6)]
    [InlineData(0, 5, -6, -3)]
    [InlineData(22, 10, 23, 24)]
    public void HeStepsOutBehindTheHeroShortOfTheWalls(float hero, float from, float nearest, float farthest)
    {
        Meet();
        Hero.F_SetPos(new(hero, -4));
        for (var draw = 0; draw < 8; draw++)
        {
            tiger.Transform.Position = new(from, -4);
            Host.Step();
            attack.F_出现在敌人身后();
            Assert.InRange(tiger.Position.X, nearest, farthest);
        }
    }

    /// <summary>The first guard stance lasts 3.5 s with the guard up; later ones the record's chase time, guarded half the time.</summary>
    [Fact]
    public void TheFirstGuardStanceIsLongAndGuarded()
    {
        Meet();
        tiger.ChangeState(追击);
        var stance = tiger._FSM.states[追击];
        Assert.Equal((3.5f, true), (stance._Timer, tiger._可以磐石));
        var guarded = 0;
        for (var entry = 0; entry < 40; entry++)
        {
            tiger.ChangeState(站立);
            tiger._可以磐石 = false;
            tiger.ChangeState(追击);
            var lasts = stance._Timer - (tiger._可以磐石 ? 0.66f : 0);
            Assert.InRange(lasts, Data._追击时间_x, Data._追击时间_y);
            guarded += tiger._可以磐石 ? 1 : 0;
        }
        Assert.InRange(guarded, 10, 30);
    }

    private void Meet()
    {
        tiger = Meet<EnemyAI_寅虎>(Yard);
        attack = (EnemyState_寅虎_攻击)tiger._FSM.states[攻击];
    }

    /// <summary>Enters the attack and swaps whatever it chose for the given move, run as the chooser runs its moves.</summary>
    private void Perform(Func<EnemyState_寅虎_攻击, Steps> move)
    {
        tiger.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_招式?.Stop();
        attack._Cor_招式 = tiger.Parts().Run(move(attack));
    }

    private AttackInfo Blow(float damage) =>
        new(damage)
        {
            atk_僵直 = 0,
            atk_击退力度 = 10,
            atk_Pos = tiger.Position + new Vec2(-2, 0),
        };
}
