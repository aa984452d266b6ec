/*
 * Checks that scores written as YAML are rendered at the right times and pitches, and that
 * mistakes in them are reported. The constructor points Assets.Root at a temporary folder with the
 * small files the synthesiser needs; Play adds a score there and renders it. Dispose puts the real
 * root back.
 */
namespace Lantern.Tests;

public sealed class SynthesisTests : StageTest
{
    private readonly string realRoot = Assets.Root;
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public SynthesisTests()
    {
        Assets.Root = root.FullName;
        root.CreateSubdirectory("audio/scores");
        Write("instruments", "{ string: { ring: 3 }, pipe: { harmonics: [1, 0.4, 0.2] } }");
        Write("strokes", "{}");
        Write("music", "tune: tune");
    }

    public override void Dispose()
    {
        // Cleaning up comes before base.Dispose, which throws if a fault was reported.
        Assets.Root = realRoot;
        root.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("string")]
    [InlineData("pipe")]
    public void WrittenNotesSoundInTimeAndInTune(string instrument)
    {
        // At tempo 60 a beat lasts one second and a bar two. The dash holds the first note for
        // half a beat, so ♭7 sounds from 1.5 to 2 seconds; the stretches measured below each lie
        // within one note.
        var samples = Play(instrument, "6, -♭7 | a /6'").Channel(0);
        foreach (var (seconds, hertz) in new[] { (1.2f, 220), (1.75f, 466.16f), (2.4f, 392), (3.4f, 880) })
        {
            var stretch = samples[Signal.Frames(seconds)..Signal.Frames(seconds + 0.2f)];
            // Tries each offset from -50 to 50 cents around the expected pitch and takes the one
            // that sounds strongest.
            var cents = Enumerable.Range(-50, 101).MaxBy(off => Strength(stretch, hertz * Signal.Ratio(off / 100f)));
            Assert.InRange(cents, -3, 3);
        }
    }

    [Theory]
    [InlineData("1 2 | 3", "bar 2 of 'air' does not have 2 beats")]
    [InlineData("1 9", "'9' is not a note")]
    [InlineData("1 2 | 3 5 | 6 5", "the 3 bars of 'air' do not fill a section of 2")]
    public void AMistakeInAScoreIsReportedWithItsFile(string line, string problem) =>
        Assert.Equal(
            $"assets/audio/scores/tune.yaml: tune: {problem}",
            Assert.Throws<AssetException>(() => Play("pipe", line)).Message
        );

    private Recording Play(string instrument, string line)
    {
        // The doubled dollar sign leaves single braces to the YAML. The harmony "V V" makes a
        // section of two bars, which the line must fill.
        Write(
            "scores/tune",
            $$"""
            { key: 60, tempo: 60, beats: 2, room: 0, band: { solo: { plays: {{instrument}} } }, chords: { V: "5" },
              lines: { bars: V V, air: "{{line}}" }, form: [{ harmony: bars, solo: air }] }
            """
        );
        return new Synthesiser().Render("tune");
    }

    private void Write(string file, string yaml) => File.WriteAllText($"{root.FullName}/audio/{file}.yaml", yaml);

    /// <summary>
    /// Measures how much of one frequency the samples hold: each is turned into a vector at that
    /// frequency's angle, and the vectors add up when the pitch matches and cancel when it does
    /// not. The sine factor fades both ends, so that the cut edges blur the result less. The
    /// samples must not be empty, as Aggregate has no seed.
    /// </summary>
    private static float Strength(float[] samples, float hertz) =>
        samples
            .Select(
                (sample, i) =>
                    Vec2.FromAngle(360 * hertz * i / Signal.Rate) * sample * MathF.Sin(MathF.PI * i / samples.Length)
            )
            .Aggregate((a, b) => a + b)
            .Length;
}
