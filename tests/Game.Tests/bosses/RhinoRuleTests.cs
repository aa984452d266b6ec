using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The golden-armour rhino in its yard: which blows its armoured front turns, which stun it, the stun that always
/// ends in its horn lightning, and that lightning's strikes, which fall on whatever becomes of the rhino.
/// </summary>
public class RhinoRuleTests : BossTest
{
    private const int Yard = 67;
    private const float Health = 1000;
    private const float Blow = 10;

    private EnemyAI_金甲犀 rhino = null!;

    /// <summary>
    /// An ordinary blow from the front only rings; from behind it hurts and, however many land, never stuns; a strong
    /// blow stuns from either side. While a move holds the rhino steady, or it is stunned already, even the front
    /// hurts and nothing stuns it.
    /// </summary>
    [Theory]
    [InlineData("front", false, "", false, false)]
    [InlineData("behind", false, "", true, false)]
    [InlineData("front", true, "", true, true)]
    [InlineData("behind", true, "", true, true)]
    [InlineData("front", false, "steady", true, false)]
    [InlineData("front", true, "steady", true, false)]
    [InlineData("front", false, "stunned", true, false)]
    [InlineData("level", false, "", true, false)]
    [InlineData("level, facing left", false, "", false, false)]
    public void Its_armoured_front_turns_ordinary_blows_and_strong_ones_stun_it(
        string side,
        bool strong,
        string state,
        bool hurts,
        bool stuns
    )
    {
        Meet();
        rhino.Face(!side.Contains("facing left"));
        rhino._无视僵直 = state == "steady";
        if (state == "stunned")
            rhino.ChangeState(受击);
        var ahead = side switch
        {
            "front" => 3,
            "behind" => -3,
            _ => 0,
        };
        var from = rhino.Position + new Vec2(ahead * rhino.Facing(), 0);
        var before = rhino._FSM.currStateName;
        for (var blow = 0; blow < (stuns || strong ? 1 : 40); blow++)
            rhino.BeAttack(
                new(Blow)
                {
                    atk_Pos = from,
                    atk_强破坏力 = strong,
                    atk_僵直 = 200,
                    atk_击退力度 = 10,
                }
            );

        Assert.Equal(hurts, rhino._Data._Curr生命 < Health);
        Assert.Equal(stuns ? 受击 : before, rhino._FSM.currStateName);
        if (!hurts)
            Assert.Equal(Vec2.Zero, rhino.Parts()._Rb2D.Velocity);
    }

    /// <summary>
    /// The hero's own staff, swung for real: a string of light blows only rings on the rhino's front, and behind it
    /// they hurt without stunning it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_heros_staff_rings_on_its_front_and_hurts_it_behind(bool behind, bool hurts)
    {
        Meet();
        Hero.F_重置状态();
        Host.StepSeconds(1.1f);
        rhino.Face(behind);
        Hero.F_SetPos(rhino.Position + new Vec2(-2.8f, 0));
        Hero._Data._朝向右边 = true;
        Host.Step();
        for (var tap = 0; tap < 4; tap++)
        {
            Host.Tap(Control.J);
            Host.StepSeconds(0.3f);
        }
        Host.StepSeconds(1);
        Assert.Equal(hurts, rhino._Data._Curr生命 < Health);
        Assert.Equal(站立, rhino._FSM.currStateName);
    }

    /// <summary>A stun turns the rhino to whoever struck it, holds it 3.8 s, and ends in its horn lightning, never in idle.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void Every_stun_ends_in_the_horn_lightning(float from)
    {
        Meet();
        rhino.BeAttack(new(Blow) { atk_Pos = rhino.Position + new Vec2(from, 0), atk_强破坏力 = true });
        Assert.Equal(受击, rhino._FSM.currStateName);
        Assert.Equal(MathF.Sign(from), rhino.Facing());
        Assert.Equal("受击", rhino.Parts()._Ani.CurrentState);
        Host.StepSeconds(3.7f);
        Assert.Equal(受击, rhino._FSM.currStateName);
        Await(() => rhino._FSM.currStateName != 受击, 0.3f);
        Assert.Equal(攻击, rhino._FSM.currStateName);
        Assert.Equal(EnemyAI_金甲犀.HornLightning, rhino.Parts()._Ani.CurrentState);
    }

    /// <summary>
    /// The horn lightning brings three or four strikes 0.22 s apart round the hero, the second right on him, each
    /// with the lightning's record, and they go on falling while the rhino is held and after it has left the move.
    /// </summary>
    [Fact]
    public void The_horn_lightning_falls_round_the_hero_through_a_hold_and_a_change_of_state()
    {
        Meet();
        var record = MyDataManager.Instance._SOData_Enemy.F_招式数值(EnemyAI_金甲犀.LightningMove);
        var counts = new HashSet<int>();
        for (var round = 0; round < 12; round++)
        {
            // Each strike is held to where the target was as it fell: the ones before may have knocked the hero about,
            // and he is kept alive and in place through a dozen rounds of them.
            var hero = Hero.Position;
            var seen = new List<(C_攻击判断 Strike, int Frame, Vec2 Target)>();
            var before = Scene.All<C_攻击判断>().ToHashSet();
            rhino.F_招式_长角大落雷();
            rhino.F_定身(3);
            rhino.ChangeState(追击);
            for (var frame = 0; frame < 70; frame++)
            {
                seen.AddRange(
                    Scene
                        .All<C_攻击判断>()
                        .Where(strike =>
                            strike.Name == "大落雷"
                            && !before.Contains(strike)
                            && !seen.Exists(had => had.Strike == strike)
                        )
                        .Select(strike => (strike, Time.Frame, rhino._Data._Pos_追击目标位置))
                );
                Host.Step();
                Hero.F_SetPos(hero);
                Hero._Data._Curr生命 = Hero._Data._CurrMax生命;
            }
            Assert.InRange(seen.Count, 3, 4);
            counts.Add(seen.Count);
            Assert.InRange(Vec2.Distance(seen[1].Target, seen[1].Strike.Position), 0, 0.05f);
            Assert.All(seen.Skip(1), (strike, i) => Assert.InRange(strike.Frame - seen[i].Frame, 13, 14));
            foreach (var (strike, _, target) in seen.Where((_, i) => i != 1))
            {
                var offset = strike.Position - target;
                Assert.InRange(MathF.Abs(offset.X), 0, 8.01f);
                Assert.InRange(MathF.Abs(offset.Y), 0, 4.01f);
            }
            Assert.All(seen, strike =>
                Assert.Equal(
                    (record._伤害系数 * rhino._Data._Atk, record._击退力度),
                    (strike.Strike._伤害, strike.Strike._击退力度)
                )
            );
            rhino.F_定身结束();
            rhino.ChangeState(站立);
        }
        Assert.Equal([3, 4], counts.Order());
    }

    private void Meet()
    {
        rhino = Meet<EnemyAI_金甲犀>(Yard);
        (rhino._Data._MaxHP, rhino._Data._Curr生命) = (Health, Health);
        rhino.Parts()._Rb2D.Velocity = Vec2.Zero;
    }
}
