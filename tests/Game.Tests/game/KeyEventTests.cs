/*
 * Sets a script of presses and releases on a headless host and compares the events that the input
 * manager raises, names and order alike. The whole script is set before a single step, so the
 * order within one frame is tested too.
 */
namespace Lantern.Tests;

public sealed class KeyEventTests : StageTest
{
    /// <summary>
    /// In the fourth script E is held: J's release, K, I, L, G, U and Tab then raise nothing, while
    /// R still does. After E is let go, J is heard again.
    /// </summary>
    [Theory]
    [InlineData("+J -J +K +I +L +O -O", "Down_轻攻击 Up_轻攻击 Down_重攻击 Down_跳跃 Down_翻滚 Down_棍花 Up_棍花")]
    [InlineData(
        "+Digit1 +Digit2 +Digit3 +Digit4 +F +R",
        "Down_定身术 Down_隐身 Down_猴子猴孙 Down_化形 Down_精魄 Down_饮酒"
    )]
    [InlineData("+G +U +Tab +Escape", "Down_AK Down_出租云 Down_修行 Down_ESC")]
    [InlineData("+J +E -J +K +I +L +G +U +Tab +R -E +J", "Down_轻攻击 Down_交互 Down_饮酒 Down_轻攻击")]
    [InlineData(
        "+RightTrigger +PadWest +PadNorth +PadSouth +PadEast",
        "Down_交互 Down_Any手柄 Down_定身术 Down_隐身 Down_猴子猴孙 Down_化形"
    )]
    [InlineData("+PadSouth -PadSouth +PadUp +Space +Q", "Down_跳跃 Down_Any手柄 Up_跳跃 Down_AK Down_Any键盘")]
    public void PressesRaiseTheirEvents(string script, string expected)
    {
        var (host, heard) = (new HeadlessHost(), new List<string>());
        // Subscribes to each public event by reflection and cuts the five characters of the
        // prefix, so a new event is heard without a change here.
        foreach (var key in typeof(MyInputManager).GetEvents())
            key.AddEventHandler(MyInputManager.Instance, new Action(() => heard.Add(key.Name["_Key_".Length..])));
        host.Step();

        foreach (var step in script.Split(' '))
            host.Set(Enum.Parse<Control>(step[1..]), step[0] == '+');
        host.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
