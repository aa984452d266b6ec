using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The Insect Commander's rules, in his practice ring: his chains, his guard and its parries, and his needles.</summary>
public class CommanderRuleTests : BossTest
{
    private const int Yard = 56;
    private const string Heavy = "攻击_重砸";
    private const string Whirl = "攻击_斜劈气刃旋风斩";

    private EnemyAI_虫总兵 commander = null!;
    private EnemyState_虫总兵_攻击 attack = null!;

    private Enemy_StateData_Base Data => commander._Data;
    private string Clip => commander.Get<Animator>().CurrentState;

    /// <summary>Each fixed chain plays its moves in order, and then he stands.</summary>
    [Theory]
    [InlineData(10, "攻击_十字斩 攻击_重砸 攻击_重砸 攻击_重砸 " + Whirl)]
    [InlineData(11, "攻击_十字斩 攻击_重砸 攻击_重砸 攻击_重砸")]
    [InlineData(12, "攻击_十字斩 攻击_重砸 攻击_重砸 " + Whirl)]
    [InlineData(20, "攻击_左砍 攻击_右砍 攻击_上挑 攻击_下挑劈 攻击_重砸 攻击_重砸 " + Whirl)]
    [InlineData(31, "攻击_格挡 攻击_暴雨梨花针")]
    [InlineData(32, "攻击_暴雨梨花针")]
    [InlineData(50, "攻击_上挑 " + Whirl)]
    [InlineData(51, "攻击_上挑 攻击_重砸_快速 " + Whirl)]
    [InlineData(52, "攻击_上挑 攻击_下挑劈 " + Whirl)]
    [InlineData(53, "攻击_上挑 攻击_重砸_快速 攻击_上挑 " + Whirl)]
    [InlineData(54, "攻击_上挑 攻击_斜劈 攻击_斜劈 攻击_斜劈 " + Whirl)]
    [InlineData(99, "")]
    public void EachChainPlaysItsMovesInOrder(int chain, string clips)
    {
        Meet();
        (commander._开启固定出招, commander._固定出招序号) = (true, chain);
        Assert.Equal(clips, string.Join(" ", Chain()));
        Assert.Equal(站立, commander._FSM.currStateName);
    }

    /// <summary>Chains 21 and 22 end with one heavy smash more about as often as their odds say, and chain 30 mostly whirls.</summary>
    [Theory]
    [InlineData(21, Heavy, 0.6f)]
    [InlineData(22, Heavy + " " + Heavy, 0.7f)]
    [InlineData(30, "攻击_格挡 攻击_暴雨梨花针", 0.3f)]
    public void SomeChainsEndOneWayOrAnother(int chain, string ending, float odds)
    {
        Meet();
        (commander._开启固定出招, commander._固定出招序号) = (true, chain);
        const int runs = 40;
        var ended = Enumerable.Range(0, runs).Count(_ => string.Join(" ", Chain()).EndsWith(ending));
        Assert.InRange(ended, runs * odds - 10, runs * odds + 10);
    }

    /// <summary>
    /// In his guard a staggering blow does nothing and is answered, the guard up again; a blow that cannot stagger, or
    /// any blow while he is held, is taken as usual.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void HisGuardParriesOnlyStaggeringBlowsWhileHeIsFree(bool staggers, bool held, bool parried)
    {
        Meet();
        Guard();
        if (held)
            commander.F_定身(5);
        var full = Data._Curr生命;
        commander.BeAttack(new AttackInfo(100) { atk_有僵直 = staggers, atk_僵直 = 0 });
        Host.Step();
        Assert.Equal(parried, Data._Curr生命 == full);
        Assert.Equal(parried, Clip == "攻击_触发格挡");
        if (!parried)
            return;
        Host.StepSeconds(0.3f);
        Assert.Equal((true, 1, "攻击_格挡"), (commander._格挡架势, commander._格挡次数, Clip));
    }

    /// <summary>The third parry in one guard drops it and runs the rapid chain; the next guard counts from none.</summary>
    [Fact]
    public void TheThirdParryBreaksIntoTheRapidChain()
    {
        Meet();
        Guard();
        for (var parry = 0; parry < 3; parry++)
        {
            commander.BeAttack(new AttackInfo(100));
            Host.StepSeconds(0.1f);
        }
        Assert.False(commander._格挡架势);
        var clips = new List<string>();
        for (var time = 0f; commander._FSM.currStateName == 攻击 && time < 8; time += Time.Delta)
        {
            if (clips.LastOrDefault() != Clip)
                clips.Add(Clip);
            Host.Step();
        }
        Assert.Equal(["攻击_触发格挡", "攻击_重砸_急速", "攻击_上挑", Whirl], clips);
        Guard();
        Assert.Equal((true, 0), (commander._格挡架势, commander._格挡次数));
    }

    /// <summary>
    /// After a guard his needle storm is still under it: a staggering blow cuts it short. Each storm is 25 needles
    /// ahead of him, within 15° of his facing and 2.5 to 18 away, over about a second.
    /// </summary>
    [Fact]
    public void TheNeedleStormSpraysAheadAndAParryCutsItShort()
    {
        Meet();
        (commander._开启固定出招, commander._固定出招序号) = (true, 32);
        commander.Face(false);
        var needles = Storm(out var took);
        Assert.Equal(25, needles.Count);
        Assert.InRange(took, 0.9f, 1.5f);
        var from = commander.Position;
        Assert.All(needles, needle =>
        {
            var way = needle.Target - from;
            Assert.InRange(way.Length, 2.49f, 18.01f);
            Assert.True(way.X < 0 && MathF.Abs(MathF.Atan2(way.Y, -way.X)) * 180 / MathF.PI <= 15.01f);
            // Seen a frame after it left, it has flown on a little.
            Assert.True(Vec2.Distance(needle.From, commander._Tsf_梨花针.Position) <= 0.7f);
        });

        commander._固定出招序号 = 31;
        commander.ChangeState(攻击);
        Await(() => Clip == "攻击_暴雨梨花针", 4);
        Host.StepSeconds(0.3f);
        var thrown = Scene.All<EnemyAI_虫总兵_梨花针>().Count;
        commander.BeAttack(new AttackInfo(100));
        Host.StepSeconds(0.5f);
        Assert.Equal("攻击_格挡", Clip);
        Assert.InRange(Scene.All<EnemyAI_虫总兵_梨花针>().Count, 1, thrown + 1);
    }

    private void Meet()
    {
        commander = Meet<EnemyAI_虫总兵>(Yard);
        GameManager._免疫伤害 = true;
        attack = (EnemyState_虫总兵_攻击)commander._FSM.states[攻击];
    }

    /// <summary>Raises his guard by chain 31, and waits until it stands.</summary>
    private void Guard()
    {
        (commander._开启固定出招, commander._固定出招序号) = (true, 31);
        commander.ChangeState(攻击);
        Host.Step();
        Assert.Equal("攻击_格挡", Clip);
    }

    /// <summary>Enters the attack and notes the clip of each move that it runs, until he stands again.</summary>
    private List<string> Chain()
    {
        commander.ChangeState(攻击);
        var clips = new List<string>();
        Sequence? last = null;
        for (var time = 0f; commander._FSM.currStateName == 攻击 && time < 20; time += Time.Delta)
        {
            if (attack._Cor_招式 is { IsRunning: true } move && move != last)
                (last, clips) = (move, [.. clips, Clip]);
            Host.Step();
        }
        return clips;
    }

    /// <summary>Each needle of a storm, where it left from and where it came down, and how long the storm took.</summary>
    private List<(Vec2 From, Vec2 Target)> Storm(out float took)
    {
        var flights = new Dictionary<EnemyAI_虫总兵_梨花针, (Vec2 From, Vec2 Last)>();
        commander.ChangeState(攻击);
        var (first, last) = (-1f, 0f);
        for (var time = 0f; time < 5; time += Time.Delta)
        {
            foreach (var needle in Scene.All<EnemyAI_虫总兵_梨花针>())
            {
                if (!flights.ContainsKey(needle) && commander._FSM.currStateName == 攻击)
                    (first, last) = (first < 0 ? time : first, time);
                flights[needle] = (
                    flights.TryGetValue(needle, out var flight) ? flight.From : needle.Position,
                    needle.Position
                );
            }
            Host.Step();
        }
        took = last - first + 0.25f;
        return [.. flights.Values];
    }
}
