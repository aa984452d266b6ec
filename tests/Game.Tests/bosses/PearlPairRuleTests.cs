using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The spirit pearl and the demon pill in their gorge: the pearl's charge, its fire and its bowling; the pill's layers,
/// its look back after a charge and its wind bullet; what the pair share of music, bars and ground.
/// </summary>
public class PearlPairRuleTests : BossTest
{
    private const int Yard = 61;
    private const int Gorge = 503;
    private const int LastWords = (int)Enum_对话.快如风急如火结束;
    private const float Frame = 1 / 60f;

    private EnemyAI_灵珠 pearl = null!;
    private EnemyAI_魔丸 pill = null!;

    private EnemyState_灵珠_攻击 Charge => (EnemyState_灵珠_攻击)pearl._FSM.states[攻击];

    private EnemyState_魔丸_攻击 PillAttack => (EnemyState_魔丸_攻击)pill._FSM.states[攻击];

    private bool Burning => pearl.Parts()._C_攻击判断.Object.Active;

    /// <summary>
    /// A charge cut short, by a strong blow or a stagger, leaves the pearl's body harmless and puts it back on the
    /// fighters' layer. The strong blow bowls it away from the blow at six times its knock-back; the stagger stops it.
    /// </summary>
    [Theory]
    [InlineData(true, -30)]
    [InlineData(false, 0)]
    public void A_charge_cut_short_leaves_the_pearl_harmless(bool strong, float speed)
    {
        MeetPair();
        PlacePearl(new(-4, -4), heroAhead: 10);
        pearl.ChangeState(攻击);
        Host.StepSeconds(0.35f);
        Assert.Equal((true, Layers.Dash), (Burning, pearl.Object.Layer));
        var fires = Fires();

        pearl.BeAttack(Blow(strong, from: pearl.Position + new Vec2(2, 0)));
        Assert.Equal((受击, false), (pearl._FSM.currStateName, Burning));
        Assert.Equal((strong, Layers.Enemy), (pearl._被击飞成保龄球中, pearl.Object.Layer));
        Assert.Equal(speed, pearl.Parts()._Rb2D.Velocity.X, 2);
        Host.StepSeconds(1);
        Assert.Equal(fires, Fires());
    }

    /// <summary>
    /// A bowled pearl that runs into the pill, aloft, dashing or down, deals it the crash and takes the same, whether
    /// it was bowled from rest, off the fighters' layer, or out of a charge, on it. One that meets only the hero flies
    /// on until its stun is over.
    /// </summary>
    [Theory]
    [InlineData(Layers.Enemy, false)]
    [InlineData(Layers.Flying, false)]
    [InlineData(Layers.Dash, true)]
    [InlineData(Layers.Flying, true)]
    [InlineData(null, false)]
    public void A_bowled_pearl_crashes_into_the_pill_on_any_layer_but_not_into_the_hero(int? pillLayer, bool charging)
    {
        MeetPair();
        PlacePearl(new(-8, -4), heroAhead: pillLayer == null ? 5 : -6);
        pill.Position = pillLayer == null ? new(16, -8) : new(-2, -4);
        pill.Object.Layer = pillLayer ?? pill.Object.Layer;
        if (charging)
            pearl.ChangeState(攻击);
        Host.StepSeconds(charging ? 0.2f : Frame);
        var (pearlHealth, pillHealth) = (pearl._Data._Curr生命, pill._Data._Curr生命);

        pearl.BeAttack(Blow(strong: true, from: pearl.Position - new Vec2(2, 0), damage: 10));
        Assert.Equal(charging ? Layers.Enemy : Layers.Default, pearl.Object.Layer);
        Host.StepSeconds(0.6f);
        if (pillLayer == null)
        {
            Assert.Equal((true, pillHealth), (pearl._被击飞成保龄球中, pill._Data._Curr生命));
            Assert.True(Host.StepUntil(() => pearl._FSM.currStateName == 站立, 1.5f));
            Assert.False(pearl._被击飞成保龄球中);
        }
        else
        {
            Assert.Equal((false, Layers.Enemy), (pearl._被击飞成保龄球中, pearl.Object.Layer));
            Assert.Equal(pillHealth - 999, pill._Data._Curr生命);
            Assert.Equal(pearlHealth - 10 - 999, pearl._Data._Curr生命);
        }
    }

    /// <summary>
    /// A second strong blow during the stun only restarts it, with no flight; and once bowled, the pearl's every stun is
    /// the death leap. An ordinary blow below the stagger stops a charging pearl dead.
    /// </summary>
    [Fact]
    public void Blows_after_the_first_strong_one_neither_bowl_nor_push()
    {
        MeetPair();
        PlacePearl(new(-4, -4), heroAhead: 10);
        pearl.BeAttack(Blow(strong: true, from: pearl.Position + new Vec2(2, 0)));
        Host.Step();
        pearl.BeAttack(Blow(strong: true, from: pearl.Position + new Vec2(2, 0)));
        Assert.Equal((受击, false, "死亡前跳跃"), (pearl._FSM.currStateName, pearl._被击飞成保龄球中, Clip(pearl)));

        Assert.True(Host.StepUntil(() => pearl._FSM.currStateName == 站立, 3));
        pearl.ChangeState(攻击);
        Host.StepSeconds(0.5f);
        Assert.NotEqual(Vec2.Zero, pearl.Parts()._Rb2D.Velocity);
        pearl.BeAttack(
            new AttackInfo(1)
            {
                atk_僵直 = 1,
                atk_击退力度 = 20,
                atk_Pos = Hero.Position,
            }
        );
        Assert.Equal((攻击, Vec2.Zero), (pearl._FSM.currStateName, pearl.Parts()._Rb2D.Velocity));
        pearl.BeAttack(new AttackInfo(1) { atk_僵直 = 1e4f, atk_Pos = Hero.Position });
        Assert.Equal("死亡前跳跃", Clip(pearl));
    }

    /// <summary>
    /// A charge sets seven fires and one for each tick of its cruise, three to seven, each a third as hot as the body
    /// and set where the pearl was rolling at the time, since its fire points go with it.
    /// </summary>
    [Fact]
    public void A_charge_leaves_seven_fires_and_one_a_cruise_tick_along_its_way()
    {
        MeetPair();
        for (var charge = 0; charge < 3; charge++)
        {
            PlacePearl(new(-16, -4), heroAhead: 24);
            var seen = Fires().ToHashSet();
            pearl.ChangeState(攻击);
            var track = new List<Vec2>();
            var fresh = new List<Enemy_急如火_地上火焰>();
            while (pearl._FSM.currStateName == 攻击)
            {
                Host.Step();
                track.Add(pearl.Position);
                fresh.AddRange(Fires().Where(fire => seen.Add(fire)));
            }
            Assert.InRange(Charge.ran持续时间, 3, 7);
            Assert.Equal(7 + Charge.ran持续时间, fresh.Count);
            Assert.All(fresh, fire =>
                Assert.Equal(Charge.翻滚撞击._伤害系数 * pearl._Data._Atk / 3, fire._C_攻击判断._伤害, 2)
            );
            Assert.All(fresh, fire => Assert.InRange(track.Min(at => Vec2.Distance(at, fire.Position)), 0, 2));
        }
    }

    /// <summary>The pill's move numbers: 1 spits wind, 2 and 3 charge, 4 spits a wind bullet.</summary>
    [Theory]
    [InlineData(1, "攻击_1_喷吐气流")]
    [InlineData(2, "攻击_2_龙车")]
    [InlineData(3, "攻击_2_龙车")]
    [InlineData(4, "攻击_4_喷吐龙卷风")]
    public void Each_move_number_plays_its_move(int move, string clip)
    {
        MeetPair();
        (pill._开启固定出招, pill._固定出招序号) = (true, move);
        for (var time = 0; time < 3; time++)
        {
            pill.ChangeState(攻击);
            Host.Step();
            Assert.Equal(clip, Clip(pill));
        }
    }

    /// <summary>After a charge, the pill butts only at a hero nearer than 12 and more than 110° from its facing.</summary>
    [Theory]
    [InlineData(4, 180, true)]
    [InlineData(4, 110.5f, true)]
    [InlineData(4, 109.5f, false)]
    [InlineData(4, 60, false)]
    [InlineData(11.9f, 180, true)]
    [InlineData(12, 180, false)]
    public void The_pill_looks_back_for_a_hero_close_behind(float distance, float degrees, bool behind)
    {
        MeetPair();
        pill.Position = new(0, -5);
        pill.Face(true);
        var way = new Vec2(MathF.Cos(degrees * Calc.ToRadians), MathF.Sin(degrees * Calc.ToRadians));
        Hero.F_SetPos(pill.Position + way * distance);
        Host.Step();
        Assert.Equal(behind, PillAttack.F_判断是否在身后());
        Assert.Equal(1, pill.Facing());
    }

    /// <summary>The pill's clips tell it where it is: aloft on the flying layer, dashing low, or down on the ground.</summary>
    [Theory]
    [InlineData(true, "降落", 1, false, Layers.Enemy)]
    [InlineData(false, "升空", 1, true, Layers.Flying)]
    [InlineData(true, "攻击_2_龙车", 0.6f, true, Layers.Dash)]
    [InlineData(false, "受击", 0.1f, true, Layers.Flying)]
    [InlineData(true, "站立", 0.1f, true, Layers.Flying)]
    public void The_pill_s_clips_set_its_layer(bool aloft, string clip, float time, bool after, int layer)
    {
        MeetPair();
        if (aloft)
            pill.F_Ani_设置在空中();
        else
            pill.F_Ani_设置不在空中();
        pill.F_Ani_设置不在空中_在冲刺();
        pill._Ani_在空中 = aloft;
        pill.Get<Animator>().Play(clip, 0f);
        Host.StepSeconds(time);
        Assert.Equal((after, layer), (pill._Ani_在空中, pill.Object.Layer));
    }

    /// <summary>A pill that has come down cannot chase: it goes straight back to rising.</summary>
    [Fact]
    public void A_landed_pill_goes_back_to_rising_instead_of_chasing()
    {
        MeetPair();
        pill.F_Ani_设置不在空中();
        pill.ChangeState(追击);
        Host.Step();
        Assert.Equal((站立, "升空"), (pill._FSM.currStateName, Clip(pill)));
    }

    /// <summary>
    /// A wind bullet comes down where it was aimed. One that hits is gone without dust; one that misses raises dust
    /// there 0.11 s after it lands.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wind_bullet_raises_dust_only_where_it_missed(bool hits)
    {
        MeetPair();
        pill.Position = new(-10, -5);
        Hero.F_SetPos(new(0, -5));
        Host.Step();
        var mouth = pill._Tsf_风弹.Position;
        var landing = hits ? Hero.Position : Hero.Position + new Vec2(0, 3);
        PillAttack.F_生成风弹(mouth, mouth.DirectionTo(landing), Vec2.Distance(mouth, landing));
        var (flight, shot) = (Vec2.Distance(mouth, landing) / 20, Time.Frame);
        var raised = Host.StepUntil(() => Dust().Any(), flight + 0.5f);
        if (hits)
        {
            Assert.False(raised);
            Assert.Empty(Scene.All<Enemy_火焰山土地_散射墨弹>());
        }
        else
        {
            Assert.True(raised);
            Assert.Equal(landing, Dust().Single().Position);
            // It leaves a frame after it is made, and lands when its flight at 20 a second is done.
            Assert.InRange((Time.Frame - shot) * Frame, flight + 0.11f, flight + 0.11f + 3 * Frame);
        }
    }

    /// <summary>The first of the pair to be carried off ends the boss music, though the other fights on.</summary>
    [Fact]
    public void The_first_corpse_to_go_ends_the_boss_music()
    {
        MeetPair();
        var music = AudioManager.Instance._AudioS_BGM;
        var battle = music.Clip;
        pearl.BeAttack(new AttackInfo(1e6f));
        Assert.Same(battle, music.Clip);
        for (var tries = 0; tries < 40 && pearl.IsAlive(); tries++)
        {
            Host.StepSeconds(0.5f);
            Host.Tap(Control.Space);
        }
        Host.Step();
        Assert.False(pearl.IsAlive());
        Assert.False(pill._Data._Is死亡);
        Assert.Same(AudioClip.Load("Kelvash"), music.Clip);
    }

    /// <summary>
    /// The pair come out together under a bar each, on a ground where fighters meet dashers and flyers and the staff
    /// reaches the default layer; leaving it gives the table back.
    /// </summary>
    [Fact]
    public void The_pair_share_two_bars_and_their_own_ground()
    {
        MeetPair();
        Assert.Equal(2, Scene.All<ItemUI_BossHP>().Count(bar => bar.Object.Active));
        (int, int)[] pairs =
        [
            (Layers.Enemy, Layers.Dash),
            (Layers.Enemy, Layers.Flying),
            (Layers.Enemy, Layers.Holdable),
            (Layers.PlayerHitbox, Layers.Default),
        ];
        Assert.All(pairs, pair => Assert.True(Physics.LayersCollide(pair.Item1, pair.Item2)));
        Game.GoTo(101);
        Assert.All(pairs, pair => Assert.False(Physics.LayersCollide(pair.Item1, pair.Item2)));
        Assert.True(Physics.LayersCollide(Layers.PlayerHitbox, Layers.Flying));
    }

    /// <summary>Fire, wind bullets and dust left loose in the gorge go when the hero leaves it.</summary>
    [Fact]
    public void Nothing_that_the_pair_leave_loose_outlives_their_map()
    {
        MeetPair();
        Charge.F_生成火焰();
        PillAttack.F_生成风弹(pill.Position, Vec2.Left, 12);
        Scene.Create(pill._C_风弹扬尘_Prefab, Hero.Position);
        Host.Step();
        Assert.NotEmpty(Fires());
        Assert.NotEmpty(Dust());
        Game.GoTo(101);
        Host.Step();
        Assert.Empty(Fires());
        Assert.Empty(Dust());
        Assert.Empty(Scene.All<Enemy_火焰山土地_散射墨弹>());
    }

    /// <summary>
    /// In their gorge on the road, the pair's last words come as the second of them falls, wherever in the ring the
    /// hero stands, and not at the first.
    /// </summary>
    [Fact]
    public void On_the_road_the_pair_speak_their_last_words_as_the_second_falls()
    {
        Play(Gorge);
        Record._List_对话类型_ID_已完成.Remove(LastWords);
        Game.GoTo(Gorge);
        Await(() => Scene.All<EnemyAI_Boss>().Count() == 2);
        Game.Settle();
        GameManager._免疫伤害 = true;
        Hero.F_SetPos(new(-20, -6));

        var first = Fighter(Enum_Enemy.灵珠);
        first.BeAttack(new AttackInfo(1e6f));
        ReadOnUntil(() => !first.IsAlive());
        Assert.DoesNotContain(LastWords, Record._List_对话类型_ID_已完成);
        Fighter(Enum_Enemy.魔丸).BeAttack(new AttackInfo(1e6f));
        ReadOnUntil(() => Record._List_对话类型_ID_已完成.Contains(LastWords));

        void ReadOnUntil(Func<bool> done)
        {
            for (var tries = 0; tries < 40 && !done(); tries++)
            {
                Host.StepSeconds(0.5f);
                Host.Tap(Control.Space);
            }
            Assert.True(done());
        }
    }

    private void MeetPair()
    {
        pearl = Meet<EnemyAI_灵珠>(Yard);
        pill = (EnemyAI_魔丸)Fighter(Enum_Enemy.魔丸);
        var stand = (EnemyState_Boss_站立)pill._FSM.states[站立];
        (stand._1, stand._2) = (999, 999);
        pill.ChangeState(站立);
        pill.Position = new(14, -8);
        GameManager._免疫伤害 = true;
        Host.Step();
    }

    /// <summary>Puts the pearl at rest at a spot, and the hero this far to its right.</summary>
    private void PlacePearl(Vec2 at, float heroAhead)
    {
        pearl.ChangeState(站立);
        pearl.Position = at;
        Hero.F_SetPos(at + new Vec2(heroAhead, 0));
        Host.Step();
    }

    private static AttackInfo Blow(bool strong, Vec2 from, float damage = 1) =>
        new(damage)
        {
            atk_强破坏力 = strong,
            atk_僵直 = strong ? 0 : 1e4f,
            atk_击退力度 = 5,
            atk_Pos = from,
        };

    private static string Clip(Component fighter) => fighter.Get<Animator>().CurrentState;

    private static List<Enemy_急如火_地上火焰> Fires() => Scene.All<Enemy_急如火_地上火焰>();

    private static IEnumerable<C_攻击判断> Dust() =>
        Scene.All<C_攻击判断>().Where(hitbox => hitbox.Object.Name.StartsWith("风弹扬尘", StringComparison.Ordinal));
}
