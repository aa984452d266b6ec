using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The war chariot's rules in its yard, the fireball barrage over it, and the boulder that guards the iron ball's
/// essence on its slope.
/// </summary>
public class ChariotRuleTests : BossTest
{
    private const int ChariotYard = 59;
    private const int BoulderYard = 60;
    private const int IronBall = 1013;
    private const float Frame = 1 / 60f;

    private EnemyAI_红银战车 chariot = null!;

    private C_火焰山_天降火球 Barrage => Game.Map.Object.FindBelow<C_火焰山_天降火球>(includeInactive: true)!;

    /// <summary>
    /// Each salvo throws four or five fireballs, never six, each with the cannon's report, and each that lands leaves
    /// a blast.
    /// </summary>
    [Fact]
    public void ASalvoThrowsFourOrFiveFireballsAndEachLeavesABlast()
    {
        MeetChariot();
        var sizes = new HashSet<int>();
        for (var salvo = 0; salvo < 8; salvo++)
        {
            Mixer.Recent.Clear();
            var (shells, blasts) = Salvo();
            var size = Salvos.ranCount;
            Assert.InRange(size, 4, 5);
            Assert.Equal((size, size, size), (shells.Count, blasts.Count, Mixer.Recent.Count(s => s == "战车炮击")));
            sizes.Add(size);
        }
        Assert.Equal([4, 5], sizes.Order());
    }

    /// <summary>
    /// A landing close to the launch's height is moved half a unit off it, up or down, and takes the matching curve;
    /// the shell still falls where it was made, and the blast comes at the moved point.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, true)]
    [InlineData(-0.3f, -0.5f, false)]
    [InlineData(-2, -2, false)]
    [InlineData(0, 0.5f, true)]
    public void ALandingLevelWithTheLaunchIsMovedHalfAUnitOff(float above, float landsAt, bool high)
    {
        Play(ChariotYard);
        var launch = new Vec2(2, -3);
        var made = launch + new Vec2(-4, above);
        Vec2? landed = null;
        var shell = Enemy_火焰山_天降火球特效.Lob(
            Strikes.FallingFireball(),
            made,
            launch,
            Strikes.LowLob,
            Strikes.HighLob,
            at => landed = at
        );
        Assert.Same(high ? Strikes.HighLob : Strikes.LowLob, shell._Ani_运动曲线);
        Assert.Equal(made, shell.Position);
        Await(() => landed != null);
        Assert.Equal(launch.Y + landsAt, landed!.Value.Y, 4);
        Assert.Equal(made.X, landed.Value.X, 4);
    }

    /// <summary>A shell cut short before it lands leaves no blast.</summary>
    [Fact]
    public void AShellCutShortLeavesNoBlast()
    {
        MeetChariot();
        chariot.ChangeState(攻击);
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() != null);
        foreach (var shell in Scene.All<Enemy_火焰山_天降火球特效>())
            shell.F_命中销毁();
        var shot = Scene.All<Enemy_火焰山_天降火球特效>().ToHashSet();
        var blasts = new HashSet<C_攻击判断>();
        for (var time = 0f; time < 1.5f; time += Frame)
        {
            Host.Step();
            blasts.UnionWith(Scene.All<C_攻击判断>().Where(blast => blast.Object.Name.StartsWith("爆炸")));
            foreach (var shell in Scene.All<Enemy_火焰山_天降火球特效>().Where(shell => !shot.Contains(shell)))
            {
                shot.Add(shell);
                shell.F_命中销毁();
            }
        }
        Assert.Empty(blasts);
    }

    /// <summary>
    /// Held by the spell as its salvo opens, the chariot fires only once the hold and its wind-up have passed; held
    /// between shots, it keeps their spacing.
    /// </summary>
    [Fact]
    public void TheSpellHoldsTheWindUpButNotTheSpacingBetweenShots()
    {
        MeetChariot();
        chariot.ChangeState(攻击);
        var start = Time.Now;
        chariot.F_定身(1);
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() != null);
        Assert.Equal(1 + 0.25f, Time.Now - start, 0.05f);

        var attack = Salvos;
        var fired = attack.i;
        chariot.F_定身(1);
        Await(() => attack.i > fired, 0.4f);
        Assert.True(chariot._Is被定);
    }

    /// <summary>
    /// No blow shifts it, however hard, nor turns it, even one that staggers it; its body burns to the touch from its
    /// first salvo on, through its stand and its stagger.
    /// </summary>
    [Fact]
    public void NoBlowShiftsItAndItsBodyBurnsFromTheFirstSalvoOn()
    {
        MeetChariot();
        var (hitbox, body) = (chariot.Parts()._C_攻击判断, chariot._GO_车身判断);
        Assert.False(body.Active);
        Salvo();
        Assert.Equal((chariot._Data._Atk, true), (hitbox._伤害, body.Active));

        var (place, facing) = (chariot.Position, chariot.Facing());
        var behind = chariot.Position + new Vec2(3 * facing, 0);
        for (var blow = 0; blow < 6; blow++)
        {
            chariot.BeAttack(
                new AttackInfo(1)
                {
                    atk_击退力度 = 40,
                    atk_Pos = behind,
                    atk_有僵直 = true,
                    atk_僵直 = 400,
                }
            );
            Host.StepSeconds(0.3f);
        }
        Assert.Equal(受击, chariot._FSM.currStateName);
        Assert.Equal(place, chariot.Position);
        Assert.Equal(facing, chariot.Facing());
        Assert.True(body.Active);
    }

    /// <summary>Its fall counts at once, with no banner; the barrage over it goes with it, and stays away once it has fallen.</summary>
    [Fact]
    public void ItsFallCountsAtOnceAndSilencesTheBarrage()
    {
        MeetChariot();
        Barrage.F_显示();
        chariot.BeAttack(new AttackInfo(chariot._Data._MaxHP * 2));
        Assert.True(Enum_Enemy.红银战车.IsBeaten);
        Assert.False(Barrage.Object.Active);
        Host.StepSeconds(1);
        Assert.Equal(Enum_UIState.游戏主界面, Game.State);

        // The yard strikes the victory from the record at once; here it stands as though won in the story.
        MyDataManager.Instance.F_击败Boss((int)Enum_Enemy.红银战车);
        Barrage.F_显示();
        Assert.False(Barrage.Object.Active);
        Host.StepSeconds(4);
        Assert.Null(Scene.Find<Enemy_火焰山_天降火球特效>());
    }

    /// <summary>
    /// The barrage's first burst comes one interval after its map is shown, timed from the chariot's stand and chase;
    /// each burst has four or five fireballs, around the hero.
    /// </summary>
    [Fact]
    public void TheBarrageWaitsAnIntervalThenDropsBurstsAroundTheHero()
    {
        MeetChariot();
        var record = MyDataManager.Instance._SOData_Enemy.F_基础数值((int)Enum_Enemy.红银战车);
        var (least, most) = (record._站立时间_x + record._追击时间_x, record._站立时间_y + record._追击时间_y);
        Assert.Equal(new Vec2(least, most), Barrage._发射间隔);
        Assert.Equal(record._攻击力, Barrage._Atk);

        Hero.F_SetPos(new(-20, -4));
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() == null);
        Barrage.F_显示();
        var start = Time.Now;
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() != null, most + 1);
        Assert.InRange(Time.Now - start, least - Frame, most + Frame);

        var burst = new HashSet<Enemy_火焰山_天降火球特效>();
        for (var time = 0f; time < 1.8f; time += Frame)
        {
            burst.UnionWith(Scene.All<Enemy_火焰山_天降火球特效>());
            Host.Step();
        }
        Assert.InRange(burst.Count, 4, 5);
        Assert.All(burst, shell => Assert.InRange(Vec2.Distance(shell.Position, new(-20, -4)), 0.3f, 5));
    }

    /// <summary>The boulder's shake is strongest within 8 units of the hero, weakest past 50, and eased between.</summary>
    [Theory]
    [InlineData(0, 0.08f, 10)]
    [InlineData(8, 0.08f, 10)]
    [InlineData(29, 0.04f, 8)]
    [InlineData(50, 0, 5)]
    [InlineData(80, 0, 5)]
    public void TheBoulderShakesHarderTheNearerTheHero(float distance, float amplitude, int frequency)
    {
        Play(BoulderYard);
        var (strength, vibrato) = Boulder()._C_火焰山滚石_Test1.F_震动(distance);
        Assert.Equal(amplitude, strength, 4);
        Assert.Equal(frequency, vibrato);
    }

    /// <summary>Held, the boulder stops and hurts no one; a second hold does not lengthen the first.</summary>
    [Fact]
    public void AHeldBoulderStopsAndASecondHoldAddsNothing()
    {
        Play(BoulderYard);
        var stone = Boulder()._C_火焰山滚石_Test1;
        Host.StepSeconds(0.5f);
        stone.F_定身(1);
        var place = stone.Position;
        Host.StepSeconds(0.5f);
        stone.F_定身(3);
        Assert.Equal(place, stone.Position);
        Assert.False(stone._GO_伤害区域.Active);
        Host.StepSeconds(0.55f);
        Assert.False(stone._Is被定);
        Assert.True(stone._GO_伤害区域.Active);
        Host.Step(2);
        Assert.NotEqual(place, stone.Position);
    }

    /// <summary>
    /// The boulder first rolls left from the seventh node. Its window follows the hero to the right and never back,
    /// and with him past the path's end it turns at the last node rather than rolling off the path.
    /// </summary>
    [Fact]
    public void TheWindowFollowsTheHeroRightAndStopsAtThePathsEnd()
    {
        Play(BoulderYard);
        var boulder = Boulder();
        var nodes = boulder._List_Path节点;
        Assert.Equal(
            (1, 6, 6, 5, false),
            (boulder._StartPos, boulder._EndPos, boulder._CurrPos, boulder._CurrTarget, boulder._向右移动)
        );

        var stone = boulder._Tsf_滚石;
        var farthest = float.MinValue;
        foreach (var x in (float[])[nodes[4].X - 1, nodes[^1].X + 6, nodes[0].X])
        {
            for (var time = 0f; time < 4; time += Frame)
            {
                Hero.F_SetPos(new(x, -4));
                Host.Step();
                Assert.InRange(boulder._CurrTarget, 0, Math.Min(boulder._EndPos, nodes.Count - 1));
                farthest = MathF.Max(farthest, stone.Position.X);
            }
        }
        Assert.Equal((nodes.Count - 2, nodes.Count - 1), (boulder._StartPos, boulder._EndPos));
        Assert.InRange(farthest, nodes[^1].X - 0.5f, nodes[^1].X);
    }

    /// <summary>
    /// Taking the essence at the path's end unlocks the iron ball, and from the next showing on the boulder is gone
    /// and the essence with it.
    /// </summary>
    [Fact]
    public void TakingTheEssenceUnlocksTheIronBallAndTheBoulderIsGoneOnReturn()
    {
        Play(BoulderYard);
        var boulder = Boulder();
        var essence = boulder._精魄!;
        Assert.True(essence.Object.Active);
        Hero.F_SetPos(essence.Position);
        Host.Step(3);
        Host.Tap(Control.E);
        Await(() => Record._List_已解锁_精魄.Contains(IronBall));

        Game.GoTo(101);
        Game.GoTo(BoulderYard);
        boulder = Boulder();
        Assert.False(boulder._需要运动);
        Assert.False(boulder._Tsf_滚石.Object.Active);
        Assert.False(boulder._精魄!.Object.Active);
    }

    private C_火焰山滚石_控制器 Boulder() => Game.Map.Object.FindBelow<C_火焰山滚石_控制器>()!;

    private EnemyState_红银战车_攻击 Salvos => (EnemyState_红银战车_攻击)chariot._FSM.states[攻击];

    private void MeetChariot()
    {
        chariot = Meet<EnemyAI_红银战车>(ChariotYard);
        Barrage.F_隐藏();
        GameManager._免疫伤害 = true;
    }

    /// <summary>Runs one salvo to its end, and gathers the fireballs that it threw and the blasts that they left.</summary>
    private (HashSet<Enemy_火焰山_天降火球特效> Shells, HashSet<C_攻击判断> Blasts) Salvo()
    {
        var (shells, blasts) = (new HashSet<Enemy_火焰山_天降火球特效>(), new HashSet<C_攻击判断>());
        chariot.ChangeState(攻击);
        for (var time = 0f; time < 5 && (chariot._FSM.currStateName == 攻击 || time < 3); time += Frame)
        {
            Host.Step();
            shells.UnionWith(Scene.All<Enemy_火焰山_天降火球特效>());
            blasts.UnionWith(Scene.All<C_攻击判断>().Where(blast => blast.Object.Name.StartsWith("爆炸")));
        }
        Assert.Equal(站立, chariot._FSM.currStateName);
        return (shells, blasts);
    }
}
