using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The cloud-stepping deer in its yard: the rear kick that an armed idle answers a hero behind it with, where its
/// tornadoes come up, and the short whirl that its ice leaves only where it hits.
/// </summary>
public class DeerRuleTests : BossTest
{
    private const int Yard = 65;

    private EnemyAI_步云鹿 deer = null!;

    private EnemyState_步云鹿_站立 Idle => (EnemyState_步云鹿_站立)deer._FSM.states[站立];

    private Enemy出招控制器 Picker => deer.Parts()._Enemy出招控制器!;

    private static List<EnemyAI_黄风带圣_龙卷风> Tornadoes => Scene.All<EnemyAI_黄风带圣_龙卷风>().ToList();

    /// <summary>
    /// An armed idle kicks the first frame the hero is behind the deer, long before its wait is up, and the kick goes
    /// before the move that was next in line and hurts him; an unarmed one, or a hero in front, draws no kick.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void An_armed_idle_kicks_a_hero_behind_the_deer_at_once(bool armed, bool behind, bool kicks)
    {
        Meet();
        Picker.F_在末尾加入出招("攻击_冰弹");
        Idle._判断是否会后蹬 = armed;
        Hero.F_SetPos(deer.Position + new Vec2((behind ? -2.8f : 4) * deer.Facing(), 0));
        var health = Hero._Data._Curr生命;
        Host.StepSeconds(0.1f);

        Assert.Equal(kicks ? 攻击 : 站立, deer._FSM.currStateName);
        if (!kicks)
            return;
        Assert.Equal(EnemyState_步云鹿_站立.RearKick, deer.Parts()._Ani.CurrentState);
        Assert.Equal(["攻击_冰弹"], Picker._List_顺序出招序列);
        Await(() => deer._FSM.currStateName == 站立, 3);
        Assert.True(Hero._Data._Curr生命 < health);
    }

    /// <summary>Seven idles in ten are armed, drawn anew at each.</summary>
    [Fact]
    public void Seven_idles_in_ten_watch_for_a_kick()
    {
        Meet();
        var armed = 0;
        for (var idle = 0; idle < 1000; idle++)
        {
            deer.ChangeState(追击);
            deer.ChangeState(站立);
            armed += Idle._判断是否会后蹬 ? 1 : 0;
        }
        Assert.InRange(armed, 650, 750);
    }

    /// <summary>
    /// A tornado comes up at most 17 along the floor and 8.5 across it, never beyond a wall in the way, and carries the
    /// tornado's record, which the deer's own hitbox then holds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tornadoes_come_up_near_the_deer_and_never_beyond_a_wall(bool boxedIn)
    {
        Meet();
        var at = deer.Position;
        var (side, across) = (4f, 2.5f);
        if (boxedIn)
            foreach (
                var (place, size) in (ReadOnlySpan<(Vec2, Vec2)>)
                    [
                        (new(-side - 0.5f, 0), new(1, 12)),
                        (new(side + 0.5f, 0), new(1, 12)),
                        (new(0, -across - 0.5f), new(12, 1)),
                        (new(0, across + 0.5f), new(12, 1)),
                    ]
            )
            {
                var wall = new SceneObject("墙") { Layer = Layers.Obstacle };
                wall.Add(new BoxCollider { Size = size });
                Scene.Create(wall, at + place);
            }
        Host.Step();
        var record = MyDataManager.Instance._SOData_Enemy.F_招式数值(EnemyAI_步云鹿.TornadoMove);
        var damage = record._伤害系数 * deer._Data._Atk;
        var farthest = 0f;
        for (var call = 0; call < 200; call++)
        {
            deer.F_招式_召唤龙卷风();
            var tornado = Tornadoes.Last();
            var offset = tornado.Position - at;
            if (boxedIn)
                Assert.True(MathF.Abs(offset.X) <= side + 0.01f && MathF.Abs(offset.Y) <= across + 0.01f, $"{offset}");
            else
                Assert.InRange(offset.X * offset.X / (17 * 17) + offset.Y * offset.Y / (8.5f * 8.5f), 0, 1.0001f);
            farthest = MathF.Max(farthest, MathF.Abs(offset.X));
            Assert.Equal(damage, tornado._C_攻击判断._伤害, 3);
            tornado.Object.Destroy();
        }
        Assert.Equal(damage, deer.Parts()._C_攻击判断._伤害, 3);
        Assert.Equal(record._击退力度, deer.Parts()._C_攻击判断._击退力度);
        Assert.True(farthest > (boxedIn ? side - 0.01f : 12), $"{farthest}");
    }

    /// <summary>
    /// The ice leaves one short whirl where it hits the hero, at the damage the deer's hitbox holds, and none where
    /// it flies on into nothing until it melts.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Ice_leaves_a_short_whirl_only_where_it_hits(bool atHero, int whirls)
    {
        Meet();
        var relay = deer.Parts()._EnemyAni招式;
        Hero.F_SetPos(deer.Position + new Vec2(7 * deer.Facing(), 0));
        Host.Step();
        relay.F_招式_更新招式伤害(27003);
        relay.F_招式_更新攻击方向_同步朝向();
        if (!atHero)
            relay._攻击方向 = new Vec2(0, 1);
        deer.F_招式_发射弓箭();
        var bullet = Scene.All<C_弹道>().Last();
        Assert.NotNull(bullet.Find<C_特效>());
        Await(() => !bullet.IsAlive() || Tornadoes.Count > 0, 3);
        var made = Tornadoes;
        Assert.Equal(whirls, made.Count);
        foreach (var whirl in made)
        {
            Assert.Equal((0.8f, 1.3f), (whirl._生命时间1, whirl._生命时间2));
            Assert.Equal(deer.Parts()._C_攻击判断._伤害, whirl._C_攻击判断._伤害);
            Assert.InRange(Vec2.Distance(whirl.Position, Hero.Position), 0, 1.5f);
        }
        Await(() => !bullet.IsAlive(), 3);
        Assert.Equal(whirls, Tornadoes.Count);
    }

    private void Meet() => deer = Meet<EnemyAI_步云鹿>(Yard);
}
