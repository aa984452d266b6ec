using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The spider sisters' rules, in their yards: the counting chase, the chains, the volleys, the blinding eye and its
/// special scene, and the encounter triggers that bring them out.
/// </summary>
public class SpiderRuleTests : BossTest
{
    private const int SisterYard = 53;
    private const int PurpleYard = 54;
    private const int FarYard = 27;

    private static EnemyState_蜘蛛二姐_攻击 AttackOf(EnemyAI_蜘蛛二姐 spider) => spider.Attack;

    /// <summary>Meets one of them, with a hero who takes her blows without dying of them.</summary>
    private EnemyAI_蜘蛛二姐 MeetOne(bool purple)
    {
        EnemyAI_蜘蛛二姐 spider = purple ? Meet<EnemyAI_紫蛛儿>(PurpleYard) : Meet<EnemyAI_蜘蛛二姐>(SisterYard);
        GameManager._免疫伤害 = true;
        return spider;
    }

    /// <summary>Runs a move by itself to its end, and gives the seconds it took.</summary>
    private float Run(EnemyAI_蜘蛛二姐 spider, Steps move)
    {
        var running = spider.Parts().Run(move);
        var frames = 0;
        for (; running.IsRunning; frames++)
        {
            Assert.True(frames < 600, "the move never ended");
            Host.Step();
        }
        return frames / 60f;
    }

    /// <summary>A volley throws one more bottle than the ceiling of its draw; her handstand always throws eight.</summary>
    [Theory]
    [InlineData(false, 2, 2, 3)]
    [InlineData(false, 2.2f, 2.2f, 4)]
    [InlineData(true, 2, 2, 3)]
    [InlineData(true, 2.2f, 2.2f, 4)]
    [InlineData(true, 0, 0, 8, true)]
    public void A_volley_throws_one_more_bottle_than_the_ceiling_of_its_draw(
        bool purple,
        float low,
        float high,
        int bottles,
        bool handstand = false
    )
    {
        var spider = MeetOne(purple);
        var attack = AttackOf(spider);
        attack.毒液其他参数2 = new() { _伤害系数 = low, _击退力度 = high };
        attack.F_更新攻击方向();
        var thrown = new HashSet<C_蛇司药毒瓶>();
        var running = spider
            .Parts()
            .Run(handstand ? ((EnemyState_紫蛛儿_攻击)attack).Cor_埋头倒立毒爆() : attack.Cor_吐毒_2());
        while (running.IsRunning)
        {
            Host.Step();
            thrown.UnionWith(Scene.All<C_蛇司药毒瓶>());
        }
        Assert.Equal(bottles, thrown.Count);
    }

    /// <summary>The leap hops three to five times, a tenth of a second each after a tenth standing, and never six.</summary>
    [Fact]
    public void The_leap_hops_three_to_five_times()
    {
        var spider = MeetOne(false);
        var hops = new HashSet<int>();
        for (var leap = 0; leap < 40; leap++)
            hops.Add((int)MathF.Round(Run(spider, AttackOf(spider).Cor_跳砸_1()) * 10) - 1);
        Assert.Equal([3, 4, 5], hops.Order());
    }

    /// <summary>On top of her, the hero gives no way to aim: she faces left, and a push leaves her where she is.</summary>
    [Fact]
    public void A_hero_on_top_of_her_gives_no_aim()
    {
        var spider = MeetOne(false);
        spider.Face(true);
        Hero.F_SetPos(spider.Position);
        Host.Step();
        Hero.F_SetPos(spider.Position);
        var attack = AttackOf(spider);
        attack.F_更新攻击方向();
        Assert.Equal((Vec2.Zero, -1f), (attack._攻击方向, spider.Transform.LocalScale.X));
    }

    /// <summary>However far the hero, she stands where she is and attacks after the drawn count of steps and one more.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void Her_chase_stands_and_counts_its_steps(int steps)
    {
        var spider = MeetOne(false);
        Hero.F_SetPos(spider.Position - new Vec2(18, 0));
        var chase = (EnemyState_蜘蛛二姐_追击)spider._FSM.states[追击];
        (chase._累计追击判定次数, chase._判断X次后出手) = (0, steps);
        var home = spider.Position;
        spider.ChangeState(追击);
        var (counted, frames) = (0, 0);
        for (; spider._FSM.currStateName == 追击; frames++)
        {
            counted = Math.Max(counted, chase._累计追击判定次数);
            Host.Step();
        }
        Assert.Equal((攻击, steps + 1), (spider._FSM.currStateName, counted));
        Assert.InRange(frames, (steps + 1) * 12, (steps + 1) * 13);
        Assert.True(Vec2.Distance(home, spider.Position) < 0.01f);
    }

    /// <summary>A fixed move number plays its chain every time; the Purple Spider's 1 is chain 10, and her 104 is 50 and a windmill.</summary>
    [Theory]
    [InlineData(false, 51, "Cor_六连击_1_2 Cor_六连击_3_4 Cor_六连击_3_4 Cor_六连击_3_4 Cor_大风车")]
    [InlineData(false, 11, "Cor_三连击_1 Cor_三连击_2 Cor_大风车")]
    [InlineData(false, 1, "")]
    [InlineData(true, 104, "Cor_六连击_1_2 Cor_六连击_3_4 Cor_六连击_3_4 Cor_大风车")]
    [InlineData(true, 1, "Cor_三连击_1 Cor_三连击_2 Cor_三连击_3")]
    [InlineData(true, 101, "Cor_转身尾击 Rest")]
    public void A_fixed_move_number_plays_its_chain(bool purple, int number, string chain)
    {
        var spider = MeetOne(purple);
        (spider._开启固定出招, spider._固定出招序号) = (true, number);
        for (var attack = 0; attack < 2; attack++)
        {
            spider.ChangeState(攻击);
            var played = new List<Sequence>();
            for (var frames = 0; spider._FSM.currStateName == 攻击 && frames < 900; frames++)
            {
                if (AttackOf(spider).MoveUnderWay is { IsRunning: true } move && played.LastOrDefault() != move)
                    played.Add(move);
                Host.Step();
            }
            var names = played.Select(move => $"{move}").Where(name => name != "Cor_攻击").ToList();
            // Chain 10 may go on into a thrust.
            Assert.Equal(chain, string.Join(" ", number == 1 && purple ? names.Take(3) : names));
            Assert.Equal(站立, spider._FSM.currStateName);
        }
    }

    /// <summary>
    /// Every chain leaves each clip only once its blows are served, however the parts of a combo follow on: the long
    /// combos run on into a loop of one round a part.
    /// </summary>
    [Theory]
    [InlineData(false, "10 11 12 20 21 30 31 40 41 50 51")]
    [InlineData(true, "101 102 103 104 105 50 51")]
    public void Every_chain_fits_its_clips(bool purple, string numbers)
    {
        var spider = MeetOne(purple);
        var watch = new ClipWatch(spider.Transform);
        spider._开启固定出招 = true;
        foreach (var number in numbers.Split(' ').Select(int.Parse))
            for (var round = 0; round < 3; round++)
            {
                spider._固定出招序号 = number;
                watch.Begin($"chain {number}");
                spider.ChangeState(攻击);
                for (var frames = 0; spider._FSM.currStateName == 攻击 && frames < 900; frames++)
                {
                    Host.Step();
                    watch.Look();
                }
            }
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Distinct()));
    }

    /// <summary>A blow that staggers her in the windmill hides its blur at once, and stops the chain.</summary>
    [Fact]
    public void A_stagger_in_the_windmill_hides_the_spin()
    {
        var spider = MeetOne(false);
        (spider._开启固定出招, spider._固定出招序号) = (true, 11);
        spider.ChangeState(攻击);
        Await(() => spider._GO_蜘蛛旋转特效.Active, 3);
        spider.ChangeState(受击);
        Assert.False(spider._GO_蜘蛛旋转特效.Active);
        Host.StepSeconds(1);
        Assert.Equal((受击, false), (spider._FSM.currStateName, spider._GO_蜘蛛旋转特效.Active));
    }

    /// <summary>The blinding move comes on the first attack that starts strictly below 30 % health, and only once.</summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.29f, true)]
    [InlineData(0.01f, true)]
    public void The_blinding_move_comes_once_below_thirty_percent(float health, bool blinds)
    {
        var spider = MeetOne(true);
        spider._Data._Curr生命 = spider._Data._MaxHP * health;
        var numbers = new List<int>();
        for (var attack = 0; attack < 3; attack++)
        {
            spider.ChangeState(攻击);
            numbers.Add(AttackOf(spider)._攻击序号);
            spider.ChangeState(站立);
        }
        Assert.Equal(blinds ? [105, 0, 0] : [0, 0, 0], numbers.Select(number => number == 105 ? 105 : 0));
    }

    /// <summary>
    /// An open eye stuns a hero within its glare who faces it, once an opening; one who looks away is spared. Level with
    /// it, only facing right counts as facing it.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(-3, true, true)]
    [InlineData(-3, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void An_open_eye_stuns_a_hero_who_faces_it(float offset, bool facesRight, bool stunned)
    {
        var spider = (EnemyAI_紫蛛儿)MeetOne(true);
        var eye = spider._EnemyAI_紫蛛儿_眼睛;
        // Out in front of her, clear of her body, which would shove him aside.
        Hero.F_SetPos(eye.Position + new Vec2(offset, -2.5f));
        Hero._Data._朝向右边 = facesRight;
        spider.F_Ani_启动_眼睛();
        Host.StepSeconds(0.6f);
        Assert.Equal((true, stunned), (eye._玩家进入范围, eye._本次已经闪瞎玩家));
        Assert.Equal(stunned, !Hero._Is_正常移动);
    }

    /// <summary>Turning away and back does not stun twice in one opening; a forced close forgets the hero until he enters anew.</summary>
    [Fact]
    public void The_eye_stuns_once_an_opening_and_a_forced_close_forgets_the_hero()
    {
        var spider = (EnemyAI_紫蛛儿)MeetOne(true);
        var eye = spider._EnemyAI_紫蛛儿_眼睛;
        Hero.F_SetPos(eye.Position - new Vec2(3, 0));
        Hero._Data._朝向右边 = true;
        spider.F_Ani_启动_眼睛();
        Host.StepSeconds(0.6f);
        Assert.True(eye._本次已经闪瞎玩家);
        var stunned = 0;
        eye._玩家进入范围 = true;
        for (var time = 0f; time < 1; time += Time.Delta)
        {
            Hero._Data._朝向右边 = !Hero._Data._朝向右边;
            var health = Hero._Data._Curr生命;
            Host.Step();
            stunned += eye._本次已经闪瞎玩家 ? 0 : 1;
            Assert.Equal(health, Hero._Data._Curr生命);
        }
        Assert.Equal(0, stunned);

        spider.F_Ani_强制关闭_眼睛();
        Host.StepSeconds(0.5f);
        Assert.False(eye._玩家进入范围);
        spider.F_Ani_启动_眼睛();
        Host.StepSeconds(0.6f);
        Assert.True(eye._玩家进入范围);
    }

    /// <summary>
    /// The open glare strikes down, without a stagger, whatever of the hero's doubles walks into it and can be struck;
    /// anything else on their layer is let be.
    /// </summary>
    [Theory]
    [InlineData(Layers.Clone, true)]
    [InlineData(Layers.Enemy, false)]
    public void The_open_eye_strikes_down_a_double_that_walks_into_it(int layer, bool struck)
    {
        var spider = (EnemyAI_紫蛛儿)MeetOne(true);
        var eye = spider._EnemyAI_紫蛛儿_眼睛;
        Hero.F_SetPos(eye.Position + new Vec2(-12, -3));
        var stand = new SceneObject("替身") { Layer = layer };
        stand.Add(new CircleCollider { Radius = 0.4f });
        stand.Add(new Body { Kind = BodyKind.Kinematic });
        var target = stand.Add<Target>();
        Scene.Add(stand).Transform.Position = eye.Position + new Vec2(2, -2.5f);
        spider.F_Ani_启动_眼睛();
        Host.StepSeconds(0.6f);
        Assert.Equal(struck ? (999999f, false, 5f) : (0f, true, 0f), target.Took);
    }

    /// <summary>Something that can be struck, and notes the last blow.</summary>
    private sealed class Target : Component, IBeAttack
    {
        public (float Health, bool Staggers, float Stun) Took { get; private set; } = (0, true, 0);

        public int _阵营 { get; set; } = Factions.Hero;
        public Vec2 _BeAttack_Pos { get; set; }
        public float _BeAttack_击退力度 { get; set; }

        public void BeAttack(AttackInfo attackInfo) =>
            Took = (attackInfo.atk_生命, attackInfo.atk_有僵直, attackInfo.atk_受击时长);
    }

    /// <summary>
    /// Her fight is the special scene 紫蛛儿 from her coming to her fall, which the companions keep out of; her victory
    /// words follow her fall, and her eye goes with her.
    /// </summary>
    [Fact]
    public void Her_fight_is_a_special_scene_until_she_falls()
    {
        var scenes = new List<(EventArgs_特殊场景.Type_EventArgs_特殊场景, bool)>();
        void Note(QZV_EventArgs args) =>
            scenes.Add((((EventArgs_特殊场景)args)._特殊场景, ((EventArgs_特殊场景)args)._是进入));
        Play();
        QZV_EventManager.Instance.Subscribe(EventArgs_特殊场景._EventID, Note);
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.紫蛛儿BOSS战战胜对话);
        Game.GoTo(PurpleYard);
        var spider = Scene.Find<EnemyAI_紫蛛儿>()!;
        var eye = spider._EnemyAI_紫蛛儿_眼睛;
        Assert.Equal([(EventArgs_特殊场景.Type_EventArgs_特殊场景.紫蛛儿, true)], scenes);

        spider.BeAttack(new AttackInfo(1e7f) { atk_强破坏力 = true });
        // The banner, then her words, each waiting for a key.
        Host.StepSeconds(1);
        Game.Settle();
        Await(() => Game.State == Enum_UIState.对话界面, 5);
        Game.Settle();
        Await(() => !spider.IsAlive(), 20);
        Assert.Contains((int)Enum_对话.紫蛛儿BOSS战战胜对话, Record._List_对话类型_ID_已完成);
        Assert.Equal((EventArgs_特殊场景.Type_EventArgs_特殊场景.紫蛛儿, false), scenes[1]);
        Assert.False(eye.IsAlive());
        QZV_EventManager.Instance.UnSubscribe(EventArgs_特殊场景._EventID, Note);
    }

    /// <summary>
    /// Met for the first time, the Second Sister waits as a lady and talks with the camera drawn to her; she casts, and
    /// a moment later comes out a spider in smoke, with the camera handed back.
    /// </summary>
    [Fact]
    public void The_second_sister_talks_casts_and_comes_out_in_smoke()
    {
        var trigger = Arrive<Enemy_蜘蛛二姐_生成器>(SisterYard, Enum_对话.二姐BOSS战前置对话);
        Assert.Equal((true, false, true), (trigger._人形二姐.Active, trigger._蜘蛛二姐.Active, TakenOver));
        Assert.Null(Scene.Find<EnemyAI_蜘蛛二姐>());
        Game.Settle();
        Assert.Equal(("施法", false), (trigger._Ani_人形二姐.CurrentState, TakenOver));
        Host.StepSeconds(0.6f);
        Assert.Null(Scene.Find<EnemyAI_蜘蛛二姐>());
        Host.StepSeconds(0.2f);
        Assert.NotNull(Scene.Find<EnemyAI_蜘蛛二姐>());
        Assert.False(trigger._人形二姐.Active);
        Assert.Contains(Scene.Roots, root => root.Name == "烟雾");
    }

    /// <summary>Once she has talked, the Purple Spider is there as soon as her yard is shown, turned the other way.</summary>
    [Fact]
    public void The_purple_spider_who_has_talked_is_there_at_once_and_mirrored()
    {
        Play(PurpleYard);
        var trigger = Scene.Find<Enemy_紫蛛儿_生成器>()!;
        Assert.NotNull(Scene.Find<EnemyAI_紫蛛儿>());
        Assert.Equal(
            (-1f, false, false),
            (trigger._Boss生成器.Transform.LocalScale.X, trigger._人形.Active, trigger._蜘蛛.Active)
        );
    }

    /// <summary>Leaving while a cut-scene waits on its delay brings neither her words nor her into the next map.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_the_middle_of_a_cut_scene_brings_nothing_along(bool purple)
    {
        if (purple)
            Arrive<Enemy_紫蛛儿_生成器>(PurpleYard, Enum_对话.紫蛛儿BOSS战前置对话, talk: false);
        else
        {
            Arrive<Enemy_蜘蛛二姐_生成器>(SisterYard, Enum_对话.二姐BOSS战前置对话);
            Game.Settle();
        }
        Game.GoTo(FarYard);
        Host.StepSeconds(2);
        Assert.Equal(Enum_UIState.游戏主界面, Game.State);
        Assert.Null(Scene.Find<EnemyAI_蜘蛛二姐>());
    }

    private static bool TakenOver => CameraController.Instance._由外部控制中;

    /// <summary>
    /// Enters a yard with its pre-fight words still to be had, and steps until they begin, or with
    /// <paramref name="talk"/> off until the trigger has only just seen the hero.
    /// </summary>
    private T Arrive<T>(int yard, Enum_对话 dialogue, bool talk = true)
        where T : Enemy_蜘蛛生成器
    {
        Play();
        Record._List_对话类型_ID_已完成.Remove((int)dialogue);
        Game.Flow.F_通过传送区域切换场景(yard, 0);
        Await(() => Scene.Find<T>() != null && !Game.Flow._已经在切换中, 10);
        var trigger = Scene.Find<T>()!;
        // Past the gate's wall, where the Purple Spider's zone begins.
        Hero.F_SetPos(new(-12, -4));
        if (talk)
            Await(() => Game.State == Enum_UIState.对话界面, 10);
        else
            Await(() => trigger is Enemy_紫蛛儿_生成器 { _已触发对话: true }, 10);
        return trigger;
    }
}
