using NWaves.Filters.BiQuad;

namespace Lantern.Tests;

/// <summary>Renders everything under assets/audio and checks it as a mastering engineer would.</summary>
public class SoundTests
{
    private static readonly Synthesiser Synthesiser = new();

    public static TheoryData<string> Clips => [.. Synthesiser.Effects, .. Synthesiser.Music];

    public static TheoryData<string> Tracks => [.. Synthesiser.Music];

    public static TheoryData<string> Loops =>
        [.. Synthesiser.Effects.Where(name => Synthesiser.Render(name).LoopStart > 0)];

    // The boss fights and the fair are heard longest at a stretch, retry after retry.
    private static readonly string[] HeardLongest = ["大圣残躯Bgm", "云宫迅音 战斗", "广智小曲", "好运来"];

    [Fact]
    public void EveryClipOfTheSoundTableCanBeMade() =>
        Assert.Empty(
            DataAssets
                .Audio()
                ._List_Audio.Select(item => item._音效.Name)
                .Except([.. Synthesiser.Effects, .. Synthesiser.Music])
        );

    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipIsAudibleCleanAndSeamless(string name)
    {
        var recording = Synthesiser.Render(name);
        var isMusic = Synthesiser.Music.Contains(name);
        Assert.True(recording.IsComplete);
        Assert.InRange(recording.Squash, 0, 1);
        if (isMusic)
            Assert.InRange((recording.Frames - recording.LoopStart) / Signal.Rate, 45, 150);

        for (var channel = 0; channel < recording.Channels; channel++)
        {
            var samples = recording.Channel(channel);
            Assert.InRange(Signal.Decibels(Signal.Loudness(samples)), -25, -13);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            Assert.InRange(samples[0], -0.01f, 0.01f);

            // The 50 ms from a call to its sound are not to be spent on silence.
            Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.005f) / Signal.Rate, 0, 0.02f);

            // An ending dies away; a loop's is the very sound that leads up to where it resumes.
            for (var back = 1; back <= 64; back++)
                Assert.Equal(recording.LoopStart > 0 ? samples[recording.LoopStart - back] : 0, samples[^back], 0.002f);
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackTakesItsTimeToRepeatAndKeepsItsLevelWhereItDoes(string name)
    {
        var recording = Synthesiser.Render(name);
        var (mono, pass) = (Weighted(Mono(recording)), recording.Frames - recording.LoopStart);

        // The recording runs on into the second pass for the overlap: that pass starts where the overlap does.
        var (restart, window, step) = (
            recording.Frames - Signal.Frames(Synthesiser.Overlap),
            Signal.Frames(3),
            Signal.Frames(0.5)
        );
        var levels = Enumerable
            .Range(0, (pass - window) / step)
            .Select(i => Level(mono, restart - pass + i * step, window))
            .Order()
            .ToArray();
        var (seconds, change) = (pass / Signal.Rate, Level(mono, restart, window) - levels[levels.Length / 2]);
        Assert.True(
            seconds >= (HeardLongest.Contains(name) ? 100 : 60) && Math.Abs(change) <= 3,
            $"{seconds:0.0} s a pass; {change:+0.0;-0.0} LU at the restart"
        );
    }

    /// <summary>Where a looping effect's passes overlap, neither may have faded before the other has come in.</summary>
    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopingEffectKeepsItsLevelAcrossTheSeam(string name)
    {
        var recording = Synthesiser.Render(name);
        var (mono, period) = (Mono(recording), recording.Frames - recording.LoopStart);
        var (window, step, seam) = (Signal.Frames(0.1), Signal.Frames(0.025), Signal.Frames(0.4));
        float Quietest(int from, int to) =>
            Enumerable.Range(0, (to - from - window) / step).Min(i => Level(mono, from + i * step, window));

        // The second pass comes in one period from the start.
        var dip = Quietest(period, period + seam + window) - Quietest(period + seam, 2 * period);
        Assert.True(dip > -3, $"{dip:0.0} dB where the passes overlap");
    }

    /// <summary>
    /// The cues that tell a player something in the thick of a fight each stand out from the boss's music where the ear
    /// is keenest, between one and three kilohertz.
    /// </summary>
    [Fact]
    public void TheCuesOfAFightCutThroughItsMusic()
    {
        // Decibels of a sound's power that falls between one and three kilohertz, against the whole.
        static float Presence(float[] samples)
        {
            BiQuadFilter[] band =
            [
                new HighPassFilter(1000 / Signal.Rate, 0.707),
                new HighPassFilter(1000 / Signal.Rate, 0.707),
                new LowPassFilter(3000 / Signal.Rate, 0.707),
                new LowPassFilter(3000 / Signal.Rate, 0.707),
            ];
            var filtered = samples
                .Select(sample => band.Aggregate(sample, (value, filter) => filter.Process(value)))
                .ToArray();
            return Level(filtered, 0, filtered.Length) - Level(samples, 0, samples.Length);
        }

        var music = Presence(Mono(Synthesiser.Render("大圣残躯Bgm")));
        var effects = Synthesiser.Effects.ToDictionary(name => name, name => Mono(Synthesiser.Render(name)));
        float Loudness(string name) => Signal.Decibels(Signal.Loudness(effects[name]));
        var median = effects.Keys.Select(Loudness).Order().ElementAt(effects.Count / 2);
        Assert.All(["错误", "蓄力加豆子", "轻击"], cue =>
            Assert.True(Presence(effects[cue]) - music > 3, $"{cue}: {Presence(effects[cue]) - music:+0.0;-0.0} dB")
        );

        // Running out of breath mid-combo is the cue most often missed.
        Assert.InRange(Loudness("错误") - median, 3, 12);
    }

    private static float[] Mono(Recording recording)
    {
        var (left, right) = (recording.Channel(0), recording.Channel(1));
        return [.. left.Select((sample, i) => (sample + right[i]) / 2)];
    }

    /// <summary>
    /// The signal as a loudness meter hears it: a shelf that lifts the presence by 4 dB and a cut below the lowest
    /// bass, so that a difference of levels reads in loudness units.
    /// </summary>
    private static float[] Weighted(float[] samples)
    {
        BiQuadFilter[] weighting =
        [
            new HighShelfFilter(1681.97 / Signal.Rate, 0.7072, 4),
            new HighPassFilter(38.135 / Signal.Rate, 0.5003),
        ];
        return [.. samples.Select(sample => weighting.Aggregate(sample, (value, filter) => filter.Process(value)))];
    }

    /// <summary>Decibels of power over a stretch.</summary>
    private static float Level(float[] samples, int from, int length)
    {
        double power = 0;
        for (var i = from; i < from + length; i++)
            power += samples[i] * samples[i];
        return 10 * MathF.Log10((float)(power / length) + 1e-12f);
    }
}
