using System.Diagnostics;

namespace Lantern.Tests;

public class MixerTests : StageTest
{
    private const int Block = 1000;
    private readonly AudioSource music;
    private readonly AudioSource effects;

    public MixerTests()
    {
        Mixer.Open();
        music = Scene.New("music").Add(new AudioSource { IgnoresPause = true, Loop = true });
        effects = Scene.New("effects").Add<AudioSource>();
    }

    public override void Dispose()
    {
        Mixer.Close();
        base.Dispose();
    }

    [Fact]
    public void OneShotsOverlapAtTheirOwnVolumesAndEnd()
    {
        effects.PlayOnce(Level(0.2f, 3));
        effects.PlayOnce(Level(0.2f, 3), 0.5f);
        Assert.Equal(0.3f, Hear(), 0.001f);
        effects.Volume = 0.5f;
        Assert.Equal(0.15f, Hear(), 0.001f);
        Assert.Equal(0, Hear(2));
    }

    [Fact]
    public void ThePauseHoldsEffectsWhileTheMusicLoopsOn()
    {
        music.Clip = Level(0.1f, 1);
        music.Play();
        effects.PlayOnce(Level(0.2f, 3));
        Hear();
        Mixer.Paused = true;
        Assert.Equal(0.1f, Hear(5), 0.001f);
        Mixer.Paused = false;
        music.Pause();
        Assert.Equal(0.2f, Hear(), 0.001f);
        music.Play();
        Assert.Equal(0.1f, Hear(), 0.001f);
    }

    [Fact]
    public void PlayingReplacesTheClipAndDestructionSilencesIt()
    {
        music.Clip = Level(0.1f, 9);
        music.Play();
        Hear();
        music.Clip = Level(0.2f, 9);
        music.Play();
        Assert.Equal(0.2f, Hear(), 0.001f);
        music.Object.Destroy();
        Step();
        Assert.Equal(0, Hear());
    }

    [Fact]
    public void APieceBegunAgainAfterAnotherSoundsAsItDidFirst()
    {
        var first = Opening("Kelvash");
        Assert.NotEqual(first, Opening("主题曲"));
        Assert.Equal(first, Opening("Kelvash"));
    }

    [Fact]
    public void APieceSoundsTheSameHoweverLateItWasReadAndWhenLetGoAsItPlays()
    {
        // The fair opens on its big drum and gong, so its first blocks are cooked strokes.
        var fair = AudioClip.Load("好运来");
        IReadOnlySet<IReleasable> Expect() => Template.Borrow(fair.Expect);
        var unasked = Opening(fair.Name);
        Assert.False(Studio.HasRead(fair));

        // Asked for the moment it is expected: the performance and the worker that reads ahead share one reading.
        var racing = Opening(fair.Name, before: () => Expect());
        Assert.True(SpinWait.SpinUntil(() => !Studio.IsPreparing && Studio.HasRead(fair), TimeSpan.FromSeconds(20)));
        var ahead = Opening(fair.Name);

        // Let go once it is heard, as its map leaves the cache, it plays on as it was.
        var held = Expect();
        var letGo = Opening(fair.Name, begun: () => Template.LetGo(held));
        Assert.False(Studio.HasRead(fair));
        Assert.All(new[] { unasked, racing, letGo }, heard => Assert.Equal(ahead, heard));
    }

    [Fact]
    public void TwentyLoudEffectsAtOnceDoNotClip()
    {
        var dice = new Dice(1);
        for (var i = 0; i < 20; i++)
            effects.PlayOnce(Clip(Enumerable.Range(0, 9 * Block).Select(_ => dice.Range(-0.9f, 0.9f))));
        var output = new float[20 * Block];
        Mixer.Read(output);
        Assert.InRange(output.Max(Math.Abs), 0.8f, 0.96f);
    }

    [Fact]
    public void WithoutADeviceClipsAreNotedButNotKept()
    {
        Mixer.Close();
        effects.PlayOnce(Level(0.2f, 3));
        Assert.Equal(["test"], Mixer.Recent);
        Assert.Equal(0, Hear());
    }

    [Fact]
    public void AnEffectStaysWhileSomethingExpectsItAndPlaysOnOnceLetGo()
    {
        var playing = Level(0.2f, 3);
        effects.PlayOnce(playing);
        Hear();
        playing.Release();
        Assert.Equal(0.2f, Hear(), 0.001f);

        // Without a device nothing is made, but what expects what is noted all the same.
        Mixer.Close();
        AudioClip.Load("点击").Expect();
        var borrowed = Template.Borrow(() =>
        {
            AudioClip.Load("点击").Expect();
            AudioClip.Load("轻击").Expect();
        });
        Assert.True(AudioClip.Load("轻击").IsExpected);
        Template.LetGo(borrowed);
        Assert.False(AudioClip.Load("轻击").IsExpected);
        Assert.True(AudioClip.Load("点击").IsExpected);
    }

    private static AudioClip Level(float level, int blocks) => Clip(Enumerable.Repeat(level, blocks * Block));

    private static AudioClip Clip(IEnumerable<float> source)
    {
        var samples = source.ToArray();
        var recording = new Recording(samples.Length, 1);
        recording.Append(samples);
        return new("test", recording);
    }

    /// <summary>The first few blocks of a piece, heard once the music before it has stopped and let go of its samples.</summary>
    private float[] Opening(string piece, Action? before = null, Action? begun = null)
    {
        music.Stop();
        Hear(5);
        Thread.Sleep(200);
        music.Clip = AudioClip.Load(piece);
        before?.Invoke();
        music.Play();
        var output = new float[2 * Block];
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"{piece} was never heard");
            Thread.Sleep(5);
            Mixer.Read(output);
        } while (Array.TrueForAll(output, sample => sample == 0));
        begun?.Invoke();

        // A block of samples reaches the mixer whole, so once any are heard the next blocks follow without a gap.
        List<float> heard = [.. output];
        for (var i = 0; i < 3; i++)
        {
            Mixer.Read(output);
            heard.AddRange(output);
        }
        return [.. heard.SkipWhile(sample => sample == 0).Take(4 * Block)];
    }

    /// <summary>The last sample of the next blocks.</summary>
    private static float Hear(int blocks = 1)
    {
        var output = new float[2 * Block * blocks];
        Mixer.Read(output);
        return output[^1];
    }
}
