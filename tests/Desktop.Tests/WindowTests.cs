/*
 * Runs the game as a child process on a virtual display, sends it real keys, clicks and window
 * changes, and checks the lines it prints back. Waiting for "ready", and then for each answer,
 * keeps input from outrunning the program.
 */
namespace Lantern.Tests;

public sealed class WindowTests
{
    [Fact]
    public void RealKeysClicksAndFocusReachTheGameAtAnyWindowSize()
    {
        using var display = new VirtualDisplay();
        using var program = Child.Understudy(
            [],
            display.Variable,
            ("SDL_AUDIO_DRIVER", "alsa"),
            ("SDL_AUDIO_ALSA_DEFAULT_DEVICE", "no-such-card")
        );
        var window = display.Focus(program);
        program.AwaitLine("ready");

        display.Do("key --delay 0 j 1 Escape Left");
        foreach (var key in new[] { Control.J, Control.Digit1, Control.Escape, Control.Left })
            program.AwaitLine($"up {key}");

        // The picture is now 640 by 360, under a bar 140 high.
        display.Do($"windowsize --sync {window} 640 640");
        // Row 230 is 90 below the bar; 90 / 360 is a quarter from the top, hence 0.75 counted from
        // the bottom.
        display.Do($"mousemove --window {window} 160 230 click 1");
        program.AwaitLine("click (0.25, 0.75)");

        display.Do("keydown d");
        program.AwaitLine("down D");
        display.Do($"windowunmap {window}");
        program.AwaitLine("up D");

        // All this without a sound card, and without a word about it.
        Assert.Empty(program.Errors);
    }
}
