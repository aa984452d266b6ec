using Lantern.Stagehand;
using Item = Lantern.Game.PlayerState_Tobran划龙舟_老猴子换船_障碍物;

namespace Lantern.Tests;

public sealed class BoatRaceTests() : MiniGameTest(BoatRace.Id)
{
    private static C_Tobran划龙舟 Race => Scene.Find<C_Tobran划龙舟>()!;

    // The old monkey's boat on the river bank, which rows up to the ledge behind the falls.
    protected override (int Map, int Point) Door => (Chapter6.Bank, Chapter6.Boat);
    protected override int WayOut => Chapter6.Ledge;

    [Fact]
    public void ItIsLostAtFiveTapsASecondAndThenWonAtUnderSeven()
    {
        Begin(1, Enum_对话.进入老猴子划船小游戏);
        Lose(() => Drum(Control.J, everyFrames: 12));
        Assert.True(MyDataManager.Instance.F_判断对话((int)Enum_对话.进入老猴子划船小游戏));
        Assert.False(Record._成功划船);

        WalkIn();
        Assert.Equal("时间:60秒", Race._Text_时间.Text);
        Win(
            () =>
            {
                Drum(Control.J, everyFrames: 9);
                Host.Tilt(Rower.Steer(Hero));
            },
            lives: 3
        );
        Assert.True(Record._成功划船);
    }

    /// <summary>
    /// After the start's boost the taps of the last 3.2 s set the pace, each counting 1.8 on a touch screen: none lets
    /// the boat drift back with its oars still, six barely beat the drift, and twenty-six row flat out there but only
    /// a little under half way from the drift to the top speed on keys.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -5, 0)]
    [InlineData(false, 6, -4.148f, 0.758f)]
    [InlineData(false, 26, 20, 2.6f)]
    [InlineData(true, 26, 6.648f, 1.582f)]
    public void TheTapsOfTheLastSecondsSetThePace(bool keys, int taps, float speed, float stroke)
    {
        Begin(seed: 1);
        var rowing = (PlayerState_Tobran划龙舟)Hero._FSM.currState;
        rowing._Timer_入场保持一段时间高速 = 0;
        var layout = Launcher._PCUI;
        Launcher._PCUI = keys;
        try
        {
            foreach (var _ in Enumerable.Range(0, taps))
                rowing.F_重攻击Down();
            rowing.OnUpdate();
            Assert.Equal(speed, Velocity.X, 0.01f);
            Assert.Equal(stroke, Parts._GO_老猴子换船._Ani.GetFloat(AniID._Player_划船速度), 0.01f);
        }
        finally
        {
            Launcher._PCUI = layout;
        }
    }

    [Theory]
    [InlineData(true, 20, false)]
    [InlineData(false, -10, true)]
    public void APeachGivesTimeAndAnObstacleTakesItWithAllSpeed(bool peach, float seconds, bool stalls)
    {
        Begin(seed: 1);
        Drive(() => Drum(Control.J, everyFrames: 4), () => Hero.Position.X > 0);
        var (item, before) = (Scene.All<Item>().First(item => item._是桃子 == peach), Race._剩余时间);
        item.Position = Hero.Position;
        Host.StepSeconds(1.2f);
        Assert.False(item.Object.Active);
        Assert.Equal(before + seconds - 1.2f, Race._剩余时间, 0.01f);
        Assert.Equal(stalls, Velocity.X < -4);
    }

    /// <summary>A reef with five seconds left takes the clock below nought: it shows nought and the race is lost at once.</summary>
    [Fact]
    public void AnObstacleWithTooLittleTimeLeftSinksTheBoatAtOnce()
    {
        Begin(seed: 1);
        Drive(() => Drum(Control.J, everyFrames: 4), () => Hero.Position.X > 0);
        var reef = Scene.All<Item>().First(item => !item._是桃子);
        Race._剩余时间 = 5;
        reef.Position = Hero.Position;
        Host.Step(2);
        Assert.Equal((true, "时间:0秒"), (Hero.F_玩家已经死亡(), Race._Text_时间.Text));
        Assert.True(Race._剩余时间 < -4.9f);
    }

    /// <summary>The old monkey explains the race on the first trip only, however it ends.</summary>
    [Fact]
    public void TheOldMonkeyExplainsTheRaceOnce()
    {
        Begin(1, Enum_对话.进入老猴子划船小游戏);
        Await(() => Game.State == Enum_UIState.对话界面, 3);
        Assert.Equal(Enum_对话.进入老猴子划船小游戏, (Enum_对话)Game.Flow._Data._下一个对话ID);
        Lose(() => { });

        WalkIn();
        for (var frame = 0; frame < 4 * 60; frame++, Host.Step())
            Assert.NotEqual(Enum_UIState.对话界面, Game.State);
    }
}
