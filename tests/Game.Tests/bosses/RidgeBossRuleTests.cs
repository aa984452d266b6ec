using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The rules of the Stone Mother on her terrace and of the ricocheting beetle in its palace.</summary>
public class RidgeBossRuleTests : GameTest
{
    private const int Terrace = 211;
    private const int Palace = 210;

    /// <summary>A hit from full health to a share of it: the imp groups it calls down, and the waves left.</summary>
    [Theory]
    [InlineData(0.9f, 0, 5)]
    [InlineData(0.8f, 1, 4)]
    [InlineData(0.45f, 3, 2)]
    [InlineData(0.01f, 5, 0)]
    public void EachSixthOfHerHealthCallsDownTwoOrThreeImpsAndTheyGuardHer(float left, int groups, int waves)
    {
        var mother = Mother();
        var data = mother._Data;
        mother.BeAttack(new(data._MaxHP * (1 - left)));
        var imps = Scene.All<EnemyAI_石双双>();
        Assert.InRange(imps.Count, 2 * groups, 3 * groups);
        Assert.Equal((imps.Count, waves, groups > 0), (mother._石子石孙Count, mother._剩余波数, mother._无敌));
        if (groups == 0)
            return;

        // Nothing gets through while an imp lives: the stone only rings.
        var health = data._Curr生命;
        Host.StepSeconds(0.4f);
        mother.BeAttack(new(data._MaxHP));
        Assert.Equal((health, "撞击", 1f, 0f), (data._Curr生命, Mixer.Recent[^1], Hair3(mother), Hair2(mother)));

        // An imp that leaves without being killed is still counted; the last one killed lets the blows in again.
        Await(() => imps.TrueForAll(imp => imp._FSM.currStateName != 飞升), 3);
        imps[0].Object.Destroy();
        foreach (var imp in imps.Skip(1))
            imp.BeAttack(new(1e6f));
        Assert.True(mother._无敌);
        mother.F_隐藏();
        mother.F_显示();
        Assert.Equal((0, false, data._MaxHP, 1f), (mother._石子石孙Count, mother._无敌, data._Curr生命, Hair2(mother)));

        // Back at full health, the first blow only takes the waves back to five.
        var standing = Scene.All<EnemyAI_石双双>().Count;
        mother.BeAttack(new(1));
        Assert.Equal((5, standing), (mother._剩余波数, Scene.All<EnemyAI_石双双>().Count));
    }

    [Fact]
    public void TheKillingBlowSummonsNothingAndHerChestDropsWhereItStandsOnceTheBannerIsDismissed()
    {
        var mother = Mother();
        var chest = mother._宝箱!;
        var (spot, level, experience) = (chest.Position, Hero._Data._Curr等级, Hero._Data._mCurr经验);
        Assert.False(chest.Object.Active);
        Assert.Equal("云宫迅音 战斗", Music);

        mother.BeAttack(new(mother._Data._MaxHP * 2));
        Assert.Equal((死亡, 0), (mother._FSM.currStateName, Scene.All<EnemyAI_石双双>().Count));
        Assert.True(Hero._Data._Curr等级 > level || Hero._Data._mCurr经验 > experience);
        Game.Settle();
        Assert.Equal((true, spot), (chest.Object.Active, chest.Position));
        Assert.NotEqual("云宫迅音 战斗", Music);

        // She stays as a lifeless figure: no bar, and the chest where it fell.
        Host.StepSeconds(5);
        Assert.True(mother.IsAlive());
        Record._List_Boss已击败.Add((int)Enum_Enemy.石母);
        mother.F_隐藏();
        mother.F_显示();
        Assert.Equal((true, true, 0f), (mother._Data._Is死亡, chest.Object.Active, Hair2(mother)));
        Assert.False(mother._Data_Boss._UI_BossHP!.Object.Active);
    }

    /// <summary>A blow of 5: through the shell, on the stunned beetle, and on the held one by a hero with no bonuses.</summary>
    [Theory]
    [InlineData(false, false, 50)]
    [InlineData(true, false, 150)]
    [InlineData(false, true, 50)]
    public void TheShellCountsEveryBlowTenfoldAndThirtyfoldWhileStunned(bool stunned, bool held, float cost)
    {
        var beetle = Beetle();
        if (stunned)
            beetle.ChangeState(受击);
        if (held)
            beetle.F_定身(3);
        var health = beetle._Data._Curr生命;
        beetle.BeAttack(new(5) { atk_Pos = beetle.Position + new Vec2(2, 0) });
        Assert.Equal(cost, health - beetle._Data._Curr生命, 0.01f);
    }

    [Fact]
    public void AfterEnoughShockwavesTheAllyStrikesATenthOffAndTheBeetleLiesStunnedForSevenToTenSeconds()
    {
        var beetle = Beetle();
        beetle.ChangeState(追击);
        var run = (EnemyState_蝜蝂_追击)beetle._FSM.currState;
        run._震荡波次数_我来助你 = 4;
        var (data, start) = (beetle._Data, beetle._Data._Curr生命);
        run.F_震荡波();
        var ally = beetle._Tsf_我来助你;
        Assert.Equal(("我来助你", 0), (Mixer.Recent[^1], run._震荡波次数_我来助你));
        Assert.InRange(Vec2.Distance(ally.Position, Hero.Position), 0.1f, 9.01f);
        Assert.InRange(ally.Position.X, -24, 24);

        Host.StepSeconds(0.6f);
        Assert.Equal((追击, start), (beetle._FSM.currStateName, data._Curr生命));
        Host.StepSeconds(0.15f);
        Assert.Equal((受击, true), (beetle._FSM.currStateName, beetle._易伤));
        Assert.Equal(data._MaxHP * 0.1f, start - data._Curr生命, 1);

        Host.StepSeconds(6.8f);
        Assert.Equal(受击, beetle._FSM.currStateName);
        Await(() => beetle._FSM.currStateName == 站立, 3.3f);
        Assert.False(beetle._易伤);
    }

    /// <summary>Off a wall whose normal is +x, a run up and to the left turns up and to the right.</summary>
    [Fact]
    public void TheRunReboundsOffTheArenaWallsButTheLeapDoesNot()
    {
        var beetle = Beetle();
        beetle.ChangeState(追击);
        beetle.Position = new(-21, -6);
        beetle.Head(new(-0.6f, 0.8f), beetle._MoveSpeed);
        Await(() => beetle._MoveDir.X > 0, 2);
        Assert.Equal(new(0.6f, 0.8f), beetle._MoveDir);
        Assert.True(beetle.Transform.LocalScale.X > 0);

        beetle.ChangeState(攻击);
        Assert.False(Physics.LayersCollide(Layers.Enemy, Layers.Player));
        Await(() => beetle._FSM.currStateName == 站立, 2);
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Player));
    }

    /// <summary>The stamp's ring and the leap each hurt a hero who stands still in their way, and miss one beyond it.</summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, 4, true)]
    public void TheStampAndTheLeapHitAStandingHeroWithinReach(bool stamp, float gap, bool hurt)
    {
        var beetle = Beetle();
        Hero.F_SetPos(beetle.Position + new Vec2(gap, 0));
        Step();
        if (stamp)
            beetle.F_Ani_生成震荡波();
        else
            beetle.ChangeState(攻击);
        Host.StepSeconds(1.2f);
        Assert.Equal(hurt, Hero._Data._Curr生命 < Hero._Data._CurrMax生命);
    }

    /// <summary>Leaving in mid-fight takes the imps, the ally and the stamp's ring along with the map.</summary>
    [Theory]
    [InlineData(Terrace)]
    [InlineData(Palace)]
    public void LeavingInMidFightLeavesNothingOfTheFightBehind(int map)
    {
        if (map == Terrace)
            Mother().BeAttack(new(1e3f));
        else
        {
            var beetle = Beetle();
            beetle.F_Ani_生成震荡波();
            beetle.ChangeState(追击);
            var run = (EnemyState_蝜蝂_追击)beetle._FSM.currState;
            run._震荡波次数_我来助你 = 4;
            run.F_震荡波();
        }
        Step();
        Game.GoTo(Yards.Gatehouse);
        Host.StepSeconds(2);
        Assert.DoesNotContain(Scene.Roots, root =>
            root.Name is "我来助你" or "震荡波" || root.Find<EnemyAI_石双双>() != null
        );
        Assert.NotEqual("云宫迅音 战斗", Music);
    }

    private string? Music => AudioManager.Instance._AudioS_BGM.Clip?.Name;

    private EnemyAI_石母 Mother()
    {
        Play(Terrace);
        Host.StepSeconds(0.5f);
        Hero.F_SetPos(new(0, -6));
        return Scene.Find<EnemyAI_石母>()!;
    }

    private EnemyAI_蝜蝂 Beetle()
    {
        Play(Palace);
        Hero.F_SetPos(new(0, -4));
        Await(() => Scene.Find<EnemyAI_蝜蝂>() != null);
        Game.Settle();
        var beetle = Scene.Find<EnemyAI_蝜蝂>()!;
        beetle.ChangeState(站立);
        return beetle;
    }

    private static float Hair2(EnemyAI_石母 mother) => mother._SR_头发2.Alpha;

    private static float Hair3(EnemyAI_石母 mother) => mother._SR_头发3.Alpha;
}
