namespace Lantern.Tests;

/// <summary>Squire Zhu's errand through the golden kingdom, and the talk that its watchman repeats.</summary>
public class GoldenKingdomTests : WorldTest
{
    private const int Outside = 208;
    private const int Inside = 209;

    /// <summary>Which copy of the squire stands at each stage of his quest, on a fresh showing of its map.</summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void Each_copy_of_the_squire_stands_only_at_its_own_stages(int stage, bool outside, bool inside)
    {
        Play(Inside);
        Record._猪员外_阶段 = stage;
        Assert.Equal(outside, Present(Outside));
        Assert.Equal(inside, Present(Inside));

        bool Present(int map)
        {
            Game.GoTo(map);
            var zhu = OnMap<C_对话_猪员外>();
            return (zhu._GO_对话角色.Active, zhu._Co_碰撞.Enabled, zhu._Co_触发.Enabled) switch
            {
                (true, true, true) => true,
                (false, false, false) => false,
                var parts => throw new Xunit.Sdk.XunitException($"stage {stage} on {map}: {parts}"),
            };
        }
    }

    [Fact]
    public void Outside_at_the_second_stage_he_moves_the_quest_on_and_a_second_talk_leaves_it_at_the_third()
    {
        Play(Outside, point: 1);
        Record._猪员外_阶段 = 2;
        Game.GoTo(Outside, point: 1);
        var zhu = OnMap<C_对话_猪员外>();
        foreach (var _ in new[] { 1, 2 })
        {
            Assert.Equal(Enum_对话.黄袍员外任务3, TalkTo(zhu));
            Assert.Equal(3, Record._猪员外_阶段);
        }
    }

    /// <summary>Inside, he only rambles until the hero brings the stone; then he calls the door open, for good.</summary>
    [Fact]
    public void Inside_the_sobering_stone_ends_the_quest_and_opens_the_door_for_good()
    {
        Play(Inside);
        Record._猪员外_阶段 = 3;
        Game.GoTo(Inside);
        var (zhu, door) = (OnMap<C_对话_猪员外>(), OnMap<C_黄金之国_门>());
        Assert.Equal(Enum_对话.黄袍员外任务1, TalkTo(zhu));
        Assert.Equal((3, true), (Record._猪员外_阶段, door._GO_门关闭.Active));

        Record._获得醒酒石 = true;
        Assert.Equal(Enum_对话.新朱员外任务解锁对话, TalkTo(zhu));
        Host.StepSeconds(0.6f);
        Assert.Equal((4, false, false), (Record._猪员外_阶段, zhu._Co_触发.Enabled, door._GO_门关闭.Active));

        Game.GoTo(Outside).GoTo(Inside);
        Assert.Equal((false, false), (zhu._GO_对话角色.Active, door._GO_门关闭.Active));
    }

    /// <summary>The event that sends him out can come round again; only a squire who has not yet set out goes.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void Setting_out_happens_from_the_first_stage_alone(int stage, int after)
    {
        Play(Inside);
        Record._猪员外_阶段 = stage;
        Game.GoTo(Inside);
        var zhu = OnMap<C_对话_猪员外>();
        var standing = zhu._GO_对话角色.Active;
        zhu.F_猪员外_二阶段();
        Assert.Equal(after, Record._猪员外_阶段);
        Assert.Equal(standing && stage != 1, zhu._GO_对话角色.Active);
    }

    /// <summary>On the way to the door he sets out, once; with the door open he has the last word there instead.</summary>
    [Fact]
    public void Walking_to_the_door_sends_him_out_and_the_open_door_has_its_own_word()
    {
        Play(Inside);
        Forget(Enum_对话.黄袍员外任务2, Enum_对话.黄袍员外任务4);
        Game.GoTo(Inside);
        var door = OnMap<C_黄金之国_门>();
        Assert.Equal(Enum_对话.黄袍员外任务2, WalkPast(door.Position.X - 5));
        Assert.Equal((2, false), (Record._猪员外_阶段, OnMap<C_对话_猪员外>()._GO_对话角色.Active));

        Record._猪员外_阶段 = 4;
        Game.GoTo(Inside);
        Assert.Equal(Enum_对话.黄袍员外任务4, WalkPast(door.Position.X + 5));
        Assert.Equal(4, Record._猪员外_阶段);
    }

    [Fact]
    public void The_watchman_says_his_piece_at_every_visit_and_it_is_noted_once()
    {
        Play(Inside);
        AssertSaidAtEveryVisit(OnMap<C_对话_简单重复触发的对话>(), Enum_对话.斯哈里国更夫);
    }

    /// <summary>Walks the hero from where he stands into the squire's reach; the dialogue that it started.</summary>
    private Enum_对话 TalkTo(C_对话_猪员外 zhu)
    {
        Hero.F_SetPos(zhu.Position + new Vec2(-6, -2.5f));
        Step();
        return Hear(() => Game.WalkTo(zhu.Position + new Vec2(-1.6f, -1), 2));
    }

    /// <summary>Walks the hero across the last few steps to a point of the road.</summary>
    private Enum_对话 WalkPast(float x)
    {
        Hero.F_SetPos(new(x - 6, -4.5f));
        Step();
        return Hear(() => Game.WalkTo(new(x, -4.5f), 3));
    }

    private void Forget(params Enum_对话[] dialogues)
    {
        foreach (var dialogue in dialogues)
            Record._List_对话类型_ID_已完成.RemoveAll(id => id == (int)dialogue);
    }
}
