using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The jade-arm mantis in its yard: when its change of stance comes and what it changes, that nothing touches it
/// meanwhile, and that its wheel lands where the hero stood.
/// </summary>
public class MantisRuleTests : BossTest
{
    private const int Yard = 66;
    private const float Health = 1000;
    private const string PhaseChange = "攻击_转阶段";

    private EnemyAI_碧臂螂 mantis = null!;

    private Enemy出招控制器 Picker => mantis.Parts()._Enemy出招控制器!;

    /// <summary>
    /// The change comes on entering the attack below two thirds, not at them and not with the hit that crosses the
    /// line; it leaves a forced next move for the attack after it, and comes only once.
    /// </summary>
    [Theory]
    [InlineData(670, false)]
    [InlineData(660, false)]
    [InlineData(659, true)]
    [InlineData(100, true)]
    public void The_change_of_stance_comes_once_on_the_first_attack_below_two_thirds(float health, bool changes)
    {
        Meet();
        mantis.BeAttack(new(Health - health));
        Assert.Same(mantis._List_招式名字_1, Picker._List_招式名字);
        Picker.F_设置下一招固定招式("攻击_剪刀");

        mantis.ChangeState(攻击);
        Host.Step();

        var animator = mantis.Parts()._Ani;
        Assert.Equal(changes ? PhaseChange : "攻击_剪刀", animator.CurrentState);
        Assert.Equal(changes, mantis._转阶段中);
        Assert.Equal(changes ? 1 : 0, animator.GetFloat(EnemyAI_碧臂螂.PhaseTwo));
        Assert.Same(changes ? mantis._List_招式名字_2 : mantis._List_招式名字_1, Picker._List_招式名字);
        Assert.Equal(changes, Picker._下一招固定);

        Await(() => mantis._FSM.currStateName != 攻击, 10);
        Assert.False(mantis._转阶段中);
        mantis.ChangeState(攻击);
        Host.Step();
        Assert.NotEqual(PhaseChange, animator.CurrentState);
    }

    /// <summary>While the stance changes no blow hurts, staggers or holds it; once it is over they do again.</summary>
    [Fact]
    public void Nothing_touches_it_while_its_stance_changes()
    {
        Meet();
        mantis._Data._Curr生命 = 500;
        mantis.ChangeState(攻击);
        Host.Step();
        Assert.True(mantis._转阶段中);

        mantis.BeAttack(new(100) { atk_有僵直 = true, atk_僵直 = 9999 });
        mantis.F_定身(3);
        Host.Step();
        Assert.Equal((500f, 攻击, false), (mantis._Data._Curr生命, mantis._FSM.currStateName, mantis._Is被定));

        Await(() => !mantis._转阶段中, 10);
        mantis.BeAttack(new(100) { atk_有僵直 = true, atk_僵直 = 9999 });
        Assert.Equal((400f, 受击), (mantis._Data._Curr生命, mantis._FSM.currStateName));
    }

    /// <summary>Its attack after the change is its record's base times the stance's factor and the cycle's, whatever it was.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Its_second_stance_strikes_at_its_base_attack_times_the_stance_and_the_cycle(int cycle)
    {
        Meet();
        MyDataManager.Instance._Data_SL._周目 = cycle;
        mantis._Data._Atk = 999;
        mantis._Data._Curr生命 = 100;
        mantis.ChangeState(攻击);

        var data = MyDataManager.Instance._SOData_Enemy;
        var expected =
            data.F_基础数值((int)Enum_Enemy.碧臂螂)._攻击力
            * data.F_招式数值(EnemyAI_碧臂螂.PhaseTwoAttack)._伤害系数
            * MyDataManager.Instance._周目加成;
        Assert.Equal(expected, mantis._Data._Atk, 3);
    }

    /// <summary>
    /// A wheel flies from the claws to exactly where the hero stood as it left, though he walks on meanwhile, and
    /// strikes with the wheel's own record.
    /// </summary>
    [Theory]
    [InlineData(-8, 0)]
    [InlineData(-3, 2.5f)]
    [InlineData(-14, -2)]
    public void Its_wheel_lands_where_the_hero_stood_when_it_was_thrown(float x, float y)
    {
        Meet();
        Hero.F_SetPos(mantis.Position + new Vec2(x, y));
        Host.Step();
        var target = mantis._Data._Pos_追击目标位置;
        mantis.F_MonoAni_生成_飞轮();
        var wheel = Scene.All<Enemy_火焰山土地_散射墨弹>().Single();
        var record = MyDataManager.Instance._SOData_Enemy.F_招式数值(EnemyAI_碧臂螂.WheelMove);
        var hitbox = wheel._C_攻击判断_自身;
        Assert.Equal(
            (record._伤害系数 * mantis._Data._Atk, 0f, record._击退力度),
            (hitbox._伤害, hitbox._阴阳伤害, hitbox._击退力度)
        );
        Assert.NotNull(wheel.Get<C_特效>());

        wheel._命中销毁 = false;
        Hero.F_SetPos(Hero.Position + new Vec2(0, 6));
        Await(() => wheel._Tsf_Model.LocalPosition.Y <= 0, 3);
        var landing = wheel.Position;
        Assert.True(Vec2.Distance(landing, target) < 0.05f, $"landed at {landing}, the hero stood at {target}");
        Await(() => !wheel.IsAlive(), 3);
    }

    /// <summary>Every name of its two lists is a clip of its own that strikes, and every clip that strikes is listed.</summary>
    [Fact]
    public void Its_two_lists_name_its_striking_clips_and_nothing_else()
    {
        Meet();
        AssertListsNameStrikingClips(mantis.Parts()._Ani, mantis._List_招式名字_1, mantis._List_招式名字_2);
    }

    private void Meet()
    {
        mantis = Meet<EnemyAI_碧臂螂>(Yard);
        (mantis._Data._MaxHP, mantis._Data._Curr生命) = (Health, Health);
    }
}
