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

        game.SkipStory().Start().GoTo(Yards.Gatehouse);
        game.Hero.Position = new(0, -4);
        game.Hero.F_玩家转向(1);
        var wolf = Scene.Create(Template.Of(Enemies.狼剑客), new Vec2(2, -4), 0, game.Map._List_Tsf_Enemys);
        wolf.F_显示();
        game.Host.Step(2);
        game.Host.Press(Control.J);
        game.Host.Step();
        game.Host.Release(Control.J);
        // The game stands still between steps, so the swing can die away before the staff lands.
        game.Await(() => Mixer.Recent.Contains("轻击"), "a swing");
        AwaitSilence();
        Mixer.Recent.Clear();
        Hear(() => game.Await(() => Mixer.Recent.Count > 0, "a hit"));
        Assert.Contains("撞击", Mixer.Recent);
        wolf.Object.Destroy();

        var full = Hear(AudioManager.Instance.F_Play_SFX_玩家_重攻击);
        SetSliders(music: 0, effects: 0.5f);
        Assert.Equal(0.5f, Hear(AudioManager.Instance.F_Play_SFX_玩家_重攻击) / full, 0.02f);

        AudioManager.Instance.F_Play_SFX_玩家_敲钟();
        game.Host.Tap(Control.Escape);
        game.Await(() => Mixer.Paused, "the pause panel");
        // On a busy machine the first stroke may have rung out by now.
        AudioManager.Instance.F_Play_SFX_玩家_敲钟();
        SetSliders(music: 1, effects: 1);
        AwaitSound("music under the pause panel");
        SetSliders(music: 0, effects: 1);
        Assert.Equal(0, Listen());

        game.Host.StepSeconds(1);
        Mixer.Recent.Clear();
        Hear(() =>
        {
            game.Host.Tap(Control.Escape);
            game.Await(() => !Mixer.Paused, "play");
        });
        Assert.Empty(Mixer.Recent);
    }

    private void SetSliders(float music, float effects)
    {
        foreach (var panel in Scene.All<SettingsPanel>(includeInactive: true))
            (panel._Slider_音乐.Value, panel._Slider_音效.Value) = (music, effects);

        // What was mixed before may not have reached the file yet.
        Listen();
    }

    private void AwaitSound(string what) => Await(what, () => Listen() > Audible);

    private void AwaitSilence() => Await("silence", () => Listen() == 0);

    /// <summary>The peak of what a cue sets off, however late it comes and until it has died away.</summary>
    private float Hear(Action cue)
    {
        var start = Recorded;
        cue();
        Await("an effect", () => Listen() == 0 && Peak(start, Recorded) > Audible);
        return Peak(start, Recorded);
    }

    /// <summary>The peak of the next half second.</summary>
    private float Listen()
    {
        var start = Recorded;
        var end = start + Signal.Frames(0.5);
        Await("the recording go on", () => Recorded >= end);
        return Peak(start, end);
    }

    private float Peak(long start, long end)
    {
        var samples = new float[(end - start) * Mixer.Channels];
        using var file = File.OpenHandle(scratch["mix.raw"], share: FileShare.ReadWrite);
        RandomAccess.Read(file, MemoryMarshal.AsBytes(samples.AsSpan()), start * FrameBytes);
        return samples.Max(Math.Abs);
    }

    private static void Await(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(clock.Elapsed.TotalMinutes < 2, $"Never heard {what}.");
    }
}
