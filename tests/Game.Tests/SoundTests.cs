namespace Lantern.Tests;

/// <summary>Renders everything under assets/audio and checks it as a mastering engineer would.</summary>
public class SoundTests
{
    private static readonly Synthesiser Synthesiser = new();

    public static TheoryData<string> Clips => [.. Synthesiser.Effects, .. Synthesiser.Music];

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
        if (isMusic)
            Assert.InRange((recording.Frames - recording.LoopStart) / Signal.Rate, 45, 120);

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
}
