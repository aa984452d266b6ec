/*
 * Drives input through a headless host and checks what an input map built from YAML reports. Each
 * test changes device state through the host or Devices, then calls Step, and only after that
 * reads the results. Started and Canceled callbacks append "+name" or "-name" to one shared list,
 * so assertions cover order as well as count. The last test leaves input aside and checks which
 * addresses reach the browser hook.
 */
namespace Lantern.Tests;

public sealed class InputTests : StageTest
{
    private const string Yaml = """
        name: test
        maps:
          play:
            move: { initialCheck: true, bindings: [{ up: [W], down: [S], left: [A], right: [D, Right] }, { stick: Left }] }
            spell: { bindings: [{ modifier: RightTrigger, control: PadWest }] }
            strike: { bindings: [{ control: J }, { control: PadWest }] }
            any: { bindings: [{ control: AnyKey }, { control: Touch }] }
        """;

    private readonly HeadlessHost host = new();
    private readonly InputMap map = new InputAsset(Yaml)["play"];
    private readonly List<string> heard = [];

    public InputTests()
    {
        map.Enable();
        // "any" stays out of the log because its bindings also react to the keys the other tests
        // press, which would add entries to their expected lists.
        foreach (var action in map.Actions.Where(action => action.Name != "any"))
        {
            action.Started += () => heard.Add("+" + action.Name);
            action.Canceled += () => heard.Add("-" + action.Name);
        }
    }

    /// <summary>
    /// An action stays started while one of its bindings holds it: after "+J +PadWest -J" the pad
    /// button still holds strike, so no "-strike" appears. A modifier must go down before its
    /// control, so "+PadWest +RightTrigger" never starts spell. In the last case Right keeps move
    /// going after D is released, until A cancels it out to zero.
    /// </summary>
    [Theory]
    [InlineData("+J -J +J -J", "+strike -strike +strike -strike")]
    [InlineData("+J +PadWest -J", "+strike")]
    [InlineData("+RightTrigger +PadWest -RightTrigger", "+spell +strike -spell")]
    [InlineData("+PadWest +RightTrigger", "+strike")]
    [InlineData("+D +Right -D +A", "+move -move")]
    public void EventsBetweenTwoFramesAllCountInOrder(string script, string expected)
    {
        foreach (var step in script.Split(' '))
            host.Set(Enum.Parse<Control>(step[1..]), step[0] == '+');
        host.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AnyKeyCountsEachNewPressOnceEvenWhileAnotherIsHeld()
    {
        // Nothing here is released, so each later press arrives while the earlier ones are still
        // held.
        Action[] presses =
        [
            () => host.Press(Control.D),
            () => host.Press(Control.Space),
            () => host.Point(default, PointerPhase.Down, id: 1),
            () => host.Point(default, PointerPhase.Down, id: 2),
        ];
        foreach (var press in presses)
        {
            press();
            host.Step();
            Assert.True(map["any"].WasPressedThisFrame);
            host.Step();
            Assert.False(map["any"].WasPressedThisFrame);
        }
    }

    [Fact]
    public void AKeyIsPressedAndReleasedInItsOwnFrameAlone()
    {
        var seen = new List<string>();
        void Look() =>
            seen.Add($"{Devices.WasPressed(Control.J)} {Devices.WasReleased(Control.J)} {Devices.IsDown(Control.J)}");
        host.Press(Control.J);
        host.Step();
        Look();
        host.Step();
        Look();
        host.Release(Control.J);
        host.Step();
        Look();
        host.Step();
        Look();
        Assert.Equal(["True False True", "False False True", "False True False", "False False False"], seen);
    }

    [Fact]
    public void DirectionsAreAtMostOneLongAndAStickHasADeadZone()
    {
        // This tilt is about 0.18 long, inside the dead zone, so move must not start.
        host.Tilt(new(0.15f, 0.1f));
        host.Step();
        Assert.Empty(heard);

        host.Tilt(new(-0.5f, 0));
        host.Press(Control.W);
        host.Press(Control.D);
        host.Step();
        // W and D give (1, 1), scaled to length one; the half-left tilt must not pull x down.
        Assert.Equal(Vec2.One.Normalized, map["move"].Vector);
    }

    [Fact]
    public void OnlyAnActionWithTheInitialCheckAnswersWhatWasAlreadyHeld()
    {
        // The constructor already enabled the map, so it is disabled first to let the keys go down
        // unobserved.
        map.Disable();
        host.Press(Control.D);
        host.Press(Control.J);
        host.Step();
        map.Enable();
        host.Step();
        Assert.Equal(["+move"], heard);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        App.FocusChanged += focused => heard.Add($"focus {focused}");
        host.Press(Control.J);
        host.Tilt(Vec2.Left);
        host.Point(Vec2.One, PointerPhase.Down);
        host.Step();
        // Drops the start entries, leaving only what the focus loss causes.
        heard.Clear();

        Devices.SendFocus(false);
        host.Step();
        Assert.Equal(["-move", "-strike", "focus False"], heard);
        Assert.Equal(PointerPhase.Cancel, Devices.Pointers[0].Phase);
        Assert.DoesNotContain(Enum.GetValues<Control>(), Devices.IsDown);
    }

    [Theory]
    [InlineData("https://example.org/a b;$(x)", "https://example.org/a%20b;$(x)")]
    [InlineData("", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreOpened(string address, string? expected)
    {
        string? opened = null;
        // Replacing the hook captures the address; opened stays null when the address is refused.
        App.Browser = uri => opened = uri.AbsoluteUri;
        App.OpenWebAddress(address);
        Assert.Equal(expected, opened);
    }
}
