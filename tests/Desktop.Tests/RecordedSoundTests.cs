using System.Diagnostics;
using System.Runtime.InteropServices;
using Lantern.Stagehand;
using SDL;
using static SDL.SDL3;

namespace Lantern.Tests;

/// <summary>Listens to the real host through a sound driver that writes to a file. Time here is recorded time.</summary>
public sealed class RecordedSoundTests : StageTest
{
    private const float Audible = 0.02f;
    private const int FrameBytes = Mixer.Channels * sizeof(float);
    private readonly Scratch scratch = new();
    private readonly DesktopHost host;
    private readonly HeadlessGame game = new();

    public RecordedSoundTests()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, scratch["mix.raw"]);
        host = new DesktopHost();
    }

    private long Recorded => new FileInfo(scratch["mix.raw"]).Length / FrameBytes;

    public override void Dispose()
    {
        host.Dispose();
        scratch.Dispose();
        base.Dispose();
    }

    [Fact]
    public void MusicBlowsThePauseAndBothSlidersAreHeard()
    {
        game.Launch();
        AwaitSound("the title's music");
        SetSliders(music: 0, effects: 1);
        Assert.Equal(0, Listen());

        game.SkipStory().Start();
        game.Host.StepSeconds(2);
        AwaitSilence();
        game.Host.Tap(Control.J);
        game.Await(() => Mixer.Recent.Contains("轻击"), "a blow");
        AwaitSound("a blow");

        AwaitSilence();
        var full = Listen(AudioManager.Instance.F_Play_SFX_玩家_重攻击);
        AwaitSilence();
        SetSliders(music: 0, effects: 0.5f);
        Assert.Equal(0.5f, Listen(AudioManager.Instance.F_Play_SFX_玩家_重攻击) / full, 0.02f);

        AudioManager.Instance.F_Play_SFX_玩家_敲钟();
        game.Host.Tap(Control.Escape);
        game.Await(() => Mixer.Paused, "the pause panel");
        SetSliders(music: 1, effects: 1);
        AwaitSound("music under the pause panel");
        SetSliders(music: 0, effects: 1);
        Assert.Equal(0, Listen());

        game.Host.StepSeconds(1);
        game.Host.Tap(Control.Escape);
        game.Await(() => game.IsPlaying, "play");
        Assert.True(Listen() > Audible, "The bell should ring on.");
    }

    private void SetSliders(float music, float effects)
    {
        foreach (var panel in Scene.All<SettingsPanel>(includeInactive: true))
            (panel._Slider_音乐.Value, panel._Slider_音效.Value) = (music, effects);

        // What was mixed before may not have reached the file yet.
        Listen();
    }

    private void AwaitSound(string what) =>
        Assert.True(Enumerable.Range(0, 100).Any(_ => Listen() > Audible), $"Never heard {what}.");

    private void AwaitSilence() => Assert.Contains(Enumerable.Range(0, 100), _ => Listen() == 0);

    /// <summary>The peak of the next half second.</summary>
    private float Listen(Action? cue = null)
    {
        var (start, frames) = (Recorded, Signal.Frames(0.5));
        cue?.Invoke();
        for (var clock = Stopwatch.StartNew(); Recorded < start + frames; Thread.Sleep(5))
            Assert.True(clock.Elapsed.TotalMinutes < 3, "The recording has stopped.");

        var samples = new float[frames * Mixer.Channels];
        using var file = File.OpenHandle(scratch["mix.raw"], share: FileShare.ReadWrite);
        RandomAccess.Read(file, MemoryMarshal.AsBytes(samples.AsSpan()), start * FrameBytes);
        return samples.Max(Math.Abs);
    }
}
