/*
 * Sends rival requests to the flow manager and checks where the game comes to rest. Each test
 * enters map 1, issues requests with no time between them or during a running transition, then
 * lets time pass and compares state, map or record. A transition holds the lock _已经在切换中, and the
 * tests settle which requests are dropped while it is held and which, like a teleport during a
 * dialogue, are carried out later.
 */
namespace Lantern.Tests;

/// <summary>Requests that reach the flow together, or while its lock is held.</summary>
public class FlowRaceTests : GameTest
{
    private UIManager Flow => Game.Flow;

    /// <summary>
    /// Waits for the lock as well as the state, because a request sent while the lock is still held
    /// could be lost.
    /// </summary>
    private void Reach(Enum_UIState state) => Await(() => Game.State == state && !Flow._已经在切换中);

    /// <summary>
    /// No frame passes between the requests, so the second always meets the first one's transition.
    /// A map switch must start once if a teleport came first, even when it is asked for twice, and
    /// not at all otherwise.
    /// </summary>
    [Theory]
    [InlineData("back back", Enum_UIState.默认主页)]
    [InlineData("back resume", Enum_UIState.默认主页)]
    [InlineData("back teleport", Enum_UIState.默认主页)]
    [InlineData("resume back", Enum_UIState.游戏主界面)]
    [InlineData("teleport back", Enum_UIState.游戏主界面)]
    [InlineData("teleport resume", Enum_UIState.游戏主界面)]
    [InlineData("teleport teleport", Enum_UIState.游戏主界面)]
    public void Of_two_ways_out_of_the_pause_the_first_is_taken(string requests, Enum_UIState end)
    {
        Play(1);
        var switches = 0;
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, _ => switches++);
        Flow.F_InGame_暂停游戏();
        foreach (var request in requests.Split(' '))
            if (request == "back")
                Flow.F_InGame_返回主页();
            else if (request == "resume")
                Flow.F_InGame_继续游戏();
            else
                Flow.F_通过传送区域切换场景(1, 0);
        Host.StepSeconds(3);
        Assert.Equal((end, false), (Game.State, Flow._已经在切换中));
        Assert.Equal(requests.StartsWith("teleport") ? 1 : 0, switches);
    }

    [Fact]
    public void Neither_the_pause_key_nor_a_teleport_cuts_a_dialogue_short()
    {
        Play(1);
        var ended = 0;
        // The first dialogue's callback asks for a pause and a second dialogue at once. The pause
        // must be dropped, and the teleport requested below must wait until both dialogues are
        // over.
        Flow.F_触发对话((Enum_对话)1001, () =>
        {
            ended++;
            Flow.F_InGame_暂停游戏();
            Flow.F_触发对话((Enum_对话)1002, () => ended++);
        });
        Flow.F_通过传送区域切换场景(101, 0);
        for (var presses = 0; presses < 500 && ended < 2; presses++)
        {
            Assert.NotEqual(Enum_UIState.游戏暂停界面, Game.State);
            Host.Tap(Control.Space);
        }
        Host.StepSeconds(1);
        Game.Settle();
        Assert.Equal((2, 101), (ended, Game.Map._MapID));
    }

    [Fact]
    public void A_dying_hero_cannot_be_left_behind_to_respawn_on_the_title()
    {
        Play(1);
        Hero.BeAttack(new AttackInfo(1e6f));
        Flow.F_触发对话((Enum_对话)1001);
        Game.Settle();
        Assert.True(Hero._Data._Is死亡);
        // Escape must not open the pause, whose way to the title would leave the death unfinished;
        // the respawn's map switch has to come instead.
        Host.Tap(Control.Escape);
        Reach(Enum_UIState.切换地图);
    }

    [Fact]
    public void A_victory_during_the_fade_to_the_title_does_not_follow_there_and_a_new_game_starts_clean()
    {
        Play(1);
        // Gives the old game some experience, so that the zeros checked after starting anew mean
        // something.
        GameManager.Instance.F_获得经验(2000);
        Flow.F_InGame_暂停游戏();
        Reach(Enum_UIState.游戏暂停界面);
        Flow.F_InGame_返回主页();
        Flow.F_显示得胜(Enum_Enemy.广智, null);
        Host.StepSeconds(4);
        // The victory must leave neither its screen nor a slowed clock behind on the title.
        Assert.Equal((Enum_UIState.默认主页, 1f), (Game.State, Time.Scale));

        Flow.F_新的轮回();
        Game.SkipStory().Settle();
        Assert.Equal((0, 0f), (Record._Player等级, Record._Player经验));
    }

    [Fact]
    public void A_switch_arrives_despite_a_failing_listener_and_makes_enemies_solid_again()
    {
        Play(1);
        // Switched off by hand, as if an effect had been interrupted; the change of map has to
        // turn the collision on again.
        Physics.SetLayersCollide(Layers.Enemy, Layers.Clone, false);
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, _ =>
            throw new InvalidOperationException()
        );
        Game.GoTo(101);
        // The listener's exception is reported once and does not stop the switch. Clearing the
        // list then removes this expected error.
        Assert.Single(Reported);
        Reported.Clear();
        Assert.Equal(101, Game.Map._MapID);
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Clone));
    }
}
