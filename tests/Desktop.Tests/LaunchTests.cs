/*
 * Starts the game as a child process to check its exit code and what it prints when it shows help
 * or cannot start, and drives a Pacer directly to check how elapsed time turns into frames. Finish
 * comes before the output is examined, since it also waits for the threads that collect the lines.
 */
namespace Lantern.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = Child.Game(["--help"]);
        Assert.Equal(0, game.Finish());
        Assert.Contains(game.Output, line => line.Contains("--save-dir"));
    }

    [Theory]
    [InlineData("--fly", 2, "Unknown option '--fly'")]
    [InlineData("--save-dir", 2, "--save-dir needs a folder")]
    [InlineData("--touch", 1, "No display")]
    public void WhatCannotStartSaysWhyInOneLine(string option, int exitCode, string line)
    {
        using var game = Child.Game([option]);
        Assert.Equal(exitCode, game.Finish());
        Assert.StartsWith(line, Assert.Single(game.Errors));
    }

    [Fact]
    public void WithoutAChineseFontItNamesThePackage()
    {
        using var folder = new Scratch();
        File.WriteAllText(folder["fonts.conf"], $"<fontconfig><cachedir>{folder.Path}</cachedir></fontconfig>");
        using var game = Child.Game(
            ["--save-dir", folder.Path],
            ("FONTCONFIG_FILE", folder["fonts.conf"]),
            ("SDL_VIDEO_DRIVER", "dummy")
        );
        Assert.Equal(1, game.Finish());
        Assert.Contains("fonts-lxgw-wenkai", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void AMinuteIsAsManyFramesOnAnyMonitor(double hertz)
    {
        var pacer = new Pacer();
        // At 59.94 Hz this makes 3596 calls, about 59.99 seconds or 3599.6 frames of 1/60 second,
        // hence a range just below 3600.
        var frames = Enumerable.Range(0, (int)(hertz * 60)).Sum(_ => pacer.Advance(1 / hertz));
        Assert.InRange(frames, 3595, 3600);
    }

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndThenThePacerSleeps()
    {
        var pacer = new Pacer();
        // Three seconds would be 180 frames, but only five are run and the rest is dropped: the
        // next 4 ms bring no frame and leave about 12.67 ms to wait.
        Assert.Equal(5, pacer.Advance(3));
        Assert.Equal(0, pacer.Advance(0.004));
        Assert.Equal(1 / 60.0 - 0.004, pacer.SecondsToNext, 6);
    }
}
