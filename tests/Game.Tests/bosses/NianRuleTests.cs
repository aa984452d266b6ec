using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The Nian beast's rules in its yard: how it chooses and pushes its moves, and the firecrackers that fall on it.</summary>
public class NianRuleTests : BossTest
{
    private const int Yard = 47;

    private EnemyAI_年兽 beast = null!;
    private EnemyState_年兽_攻击 attack = null!;

    private static int Firecrackers => Scene.All<C_爆竹>().Count();

    [Theory]
    [InlineData(8, "咆哮 踩踏")]
    [InlineData(8.01f, "龙车 飞扑")]
    [InlineData(-14, "龙车 飞扑")]
    public void ItRoarsOrStompsAtEightOrNearerAndChargesOrPouncesOnlyFromFarther(float gap, string moves)
    {
        Meet();
        var seen = new Dictionary<string, int>();
        for (var i = 0; i < 60; i++)
        {
            beast.Position = new(0, -4);
            Hero.F_SetPos(new(gap, -4));
            beast.ChangeState(攻击);
            var clip = beast.Get<Animator>().CurrentState;
            seen[clip] = seen.GetValueOrDefault(clip) + 1;
            beast.ChangeState(站立);
        }
        Assert.Equal(moves.Split(' ').Order(), seen.Keys.Order());
        Assert.All(seen.Values, count => Assert.InRange(count, 15, 45));
    }

    /// <summary>
    /// The hero steps behind the beast as each move opens: the charge runs on the way it first aimed, the stomp and
    /// the pounce's middle bounds turn after him, and the roar stands its ground.
    /// </summary>
    [Theory]
    [InlineData("咆哮", 2, 0, "")]
    [InlineData("踩踏", 1.7f, 25, "- -")]
    [InlineData("龙车", 1.55f, 30, "+ + + + + + + +")]
    [InlineData("飞扑", 2.05f, 25, "+ - - -")]
    public void EachMovePushesItsCountInItsWaysAndEndsOnTime(string move, float length, float speed, string ways)
    {
        Meet();
        beast.Position = new(-8, -4);
        Hero.F_SetPos(new(4, -4));
        Host.Step();
        beast.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_攻击 = beast
            .Parts()
            .Run(
                move switch
                {
                    "咆哮" => attack.Cor_咆哮(),
                    "踩踏" => attack.Cor_踩踏(),
                    "龙车" => attack.Cor_泥头车(),
                    _ => attack.Cor_飞扑(),
                }
            );
        var clip = beast.Get<Animator>().CurrentState;

        var pushes = new List<string>();
        var body = beast.Parts()._Rb2D;
        var time = 0f;
        for (; beast._FSM.currStateName == 攻击 && time < length + 0.5f; time += Time.Delta)
        {
            if (speed > 0 && MathF.Abs(body.Velocity.Length - speed) < 0.01f)
                pushes.Add(body.Velocity.X > 0 ? "+" : "-");
            Host.Step();
            if (time == 0)
                Hero.F_SetPos(new(-20, -4));
        }
        Assert.Equal(move, clip);
        Assert.Equal(ways, string.Join(' ', pushes));
        Assert.InRange(time, length - 0.05f, length + 0.05f);
        Assert.Equal(站立, beast._FSM.currStateName);
    }

    [Fact]
    public void AFullStaggerLeavesItReelingForTwoSecondsAndAHalfAndMore()
    {
        Meet();
        (beast._Data._Curr僵直数值, beast._Data._Max僵直数值) = (0, 100);
        beast.BeAttack(new(10) { atk_僵直 = 200, atk_Pos = beast.Position + new Vec2(-2, 0) });
        Assert.Equal(受击, beast._FSM.currStateName);
        Host.StepSeconds(2.8f);
        Assert.Equal(受击, beast._FSM.currStateName);
        Host.StepSeconds(0.1f);
        Assert.NotEqual(受击, beast._FSM.currStateName);
    }

    /// <summary>The beast's coming starts the drops inside its walls, and its fall stops them.</summary>
    [Fact]
    public void FirecrackersFallOneAtATimeBetweenTheWallsFromTheBeastsComingUntilItFalls()
    {
        Meet();
        var spawner = Scene.Find<C_年兽爆竹生成器>()!;
        Assert.True(spawner._开始生成);
        for (var drop = 0; drop < 3; drop++)
        {
            Await(() => Firecrackers == 1, spawner._生成间隔.Y + 0.1f);
            var firecracker = Scene.Find<C_爆竹>()!;
            Assert.InRange(firecracker.Position.X, -18, 18);
            Host.StepSeconds(spawner._生成间隔.Y + 0.5f);
            Assert.Equal(1, Firecrackers);
            firecracker.F_引爆(firecracker.Position);
            Host.Step();
        }

        GameManager._免疫伤害 = true;
        beast.BeAttack(new(beast._Data._MaxHP * 2) { atk_强破坏力 = true });
        Host.Step();
        Game.Settle();
        Assert.False(spawner._开始生成);
        Host.StepSeconds(spawner._生成间隔.Y + 1);
        Assert.Equal(0, Firecrackers);
    }

    /// <summary>
    /// In the village, the beast's fall drops the new-year chest on the ground near where it fell; opening it changes
    /// nothing that the game keeps, and it stands where it fell in the next game from the save.
    /// </summary>
    [Fact]
    public void InTheVillageItsFallDropsTheNewYearChestWhichKeepsNothing()
    {
        Enter(Enum_Enemy.年兽);
        Await(() => Scene.Find<EnemyAI_年兽>() != null);
        Game.Settle();
        var chest = Game.Map.FindBelow<C_宝箱_新春>(includeInactive: true)!;
        Assert.False(chest.Object.Active);

        beast = Scene.Find<EnemyAI_年兽>()!;
        GameManager._免疫伤害 = true;
        beast.Position = new(17, -4);
        beast.BeAttack(new(beast._Data._MaxHP * 2) { atk_强破坏力 = true });
        Host.Step();
        Game.Settle();
        Assert.True(chest.Object.Active);
        var fell = chest.Position;
        Assert.InRange(fell.X, 10, 18);

        var kept = Json.Write(Record);
        chest.F_开箱();
        Assert.Equal(kept, Json.Write(Record));

        MyDataManager.Instance.F_保存数据();
        Game.Launch(prefs: Prefs.Copy()).Start().GoTo(312);
        Assert.Equal(fell, Scene.Find<C_宝箱_新春>()!.Position);
    }

    [Fact]
    public void AFirecrackerThatTheHeroPicksUpAndThrowsBurstsOnTheBeast()
    {
        Meet();
        GameManager._免疫伤害 = true;
        var spawner = Scene.Find<C_年兽爆竹生成器>()!;
        Await(() => Firecrackers == 1, spawner._生成间隔.Y + 0.1f);
        Host.StepSeconds(1.5f);
        var firecracker = Scene.Find<C_爆竹>()!;
        Hero.F_SetPos(firecracker.Position - new Vec2(0.9f, 0));
        Hero.F_玩家转向(1);
        beast.Position = firecracker.Position + new Vec2(6, 0);
        Host.Step();

        Host.Tap(Control.E);
        Host.StepSeconds(0.1f);
        Host.Tap(Control.J);
        Await(() => beast._Data._Curr生命 < beast._Data._MaxHP, 3);
        Assert.True(firecracker.IsDestroyed);
        Assert.True(spawner._等待上一个爆炸_已经爆炸);
    }

    /// <summary>
    /// What the drops wait on: the explosion and the interval after it, a second start while one still waits, a stop
    /// that keeps the time reached, one that vanishes unexploded, and a disable that clears what lies about.
    /// </summary>
    [Fact]
    public void TheNextDropWaitsForAnExplosionAndTheIntervalAfterIt()
    {
        Meet();
        var spawner = Scene.Find<C_年兽爆竹生成器>()!;
        spawner.Object.Active = false;
        beast.Object.Active = false;
        spawner.Object.Active = true;
        Assert.Equal((false, false, 5f), (spawner._开始生成, spawner._等待上一个爆炸_已经爆炸, spawner._Timer));
        spawner._生成间隔 = new(1, 1);

        // A timer already past the interval drops at the next frame.
        spawner.F_开始生成();
        Host.Step();
        Assert.Equal(1, Firecrackers);
        var first = Scene.Find<C_爆竹>()!;

        // Started again while the first still waits, it drops a second.
        spawner.F_开始生成();
        DropsAfter(1);

        // Stopped half-way through an interval, and started again, it waits only the rest.
        var second = Scene.All<C_爆竹>().First(each => each != first);
        second.F_引爆(second.Position);
        Host.StepSeconds(0.5f);
        spawner.F_停止生成();
        Host.StepSeconds(3);
        Assert.Equal(1, Firecrackers);
        spawner.F_开始生成();
        DropsAfter(0.5f);

        // One that vanishes without exploding holds the drops until the next start.
        var third = Scene.All<C_爆竹>().First(each => each != first);
        third.Object.Destroy();
        Host.StepSeconds(3);
        Assert.Equal(1, Firecrackers);

        spawner.Object.Active = false;
        Host.Step();
        Assert.Equal(0, Firecrackers);

        void DropsAfter(float seconds)
        {
            var before = Firecrackers;
            Host.StepSeconds(seconds - 0.1f);
            Assert.Equal(before, Firecrackers);
            Host.StepSeconds(0.2f);
            Assert.Equal(before + 1, Firecrackers);
        }
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(0, 0)]
    public void DropPointsFillTheRectangleAboutItsCentre(float width, float height)
    {
        Meet();
        var range = new SceneObject("范围");
        range.Transform.LocalScale = new(width, height);
        var template = new SceneObject("生成器");
        template.AddChild(range, new(3, -4));
        template.Add(
            new C_年兽爆竹生成器 { _Tsf_生成范围 = range.Transform, _爆竹Prefab = Template.Of(Props.Firecracker) }
        );
        var spawner = Scene.Create(template.Get<C_年兽爆竹生成器>(), Vec2.Zero);

        var points = Enumerable.Range(0, 400).Select(_ => spawner.F_获取随机点() - new Vec2(3, -4)).ToList();
        Assert.All(points, point => Assert.True(MathF.Abs(point.X) <= width / 2 && MathF.Abs(point.Y) <= height / 2));
        Assert.InRange(points.Max(point => point.X) - points.Min(point => point.X), width * 0.9f, width);
        Assert.InRange(points.Max(point => point.Y) - points.Min(point => point.Y), height * 0.9f, height);
    }

    private void Meet()
    {
        beast = Meet<EnemyAI_年兽>(Yard);
        attack = (EnemyState_年兽_攻击)beast._FSM.states[攻击];
    }
}
