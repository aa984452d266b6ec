using NWaves.Filters.BiQuad;

namespace Lantern.Engine;

/// <summary>Plays one line's notes, in order, on one instrument. An ordinary note comes out at a loudness of 1.</summary>
internal abstract class Player(Instrument instrument)
{
    public const float LongestNote = 8;

    /// <summary>Pitch and dynamics are worked out once in so many samples.</summary>
    protected const int Stride = 32;

    private readonly BiQuadFilter[] body =
    [
        new LowPassFilter(instrument.Top / Signal.Rate, 0.7),
        .. instrument.Body.Select(peak => new PeakFilter(peak[0] / Signal.Rate, peak[1], peak[2])),
    ];

    private float gain;

    protected Instrument Instrument => instrument;

    /// <summary>Returns the start of <paramref name="scratch"/>, filled with the note.</summary>
    public Span<float> Play(Note note, Dice dice, Span<float> scratch)
    {
        if (gain == 0)
            gain = 1 / Signal.Loudness(Sound(new Note { Key = note.Key, Length = 0.4f }, new(0), scratch), 0.3f);
        var samples = Sound(note, dice, scratch);
        Signal.Scale(samples, gain);
        return samples;
    }

    /// <summary>Writes the bare tone and returns its length in samples.</summary>
    protected abstract int Excite(Note note, Dice dice, Span<float> output);

    private Span<float> Sound(Note note, Dice dice, Span<float> scratch)
    {
        var samples = scratch[..Excite(note, dice, scratch)];
        foreach (var filter in body)
        {
            if (!note.Follows)
                filter.Reset();
            foreach (ref var sample in samples)
                sample = filter.Process(sample);
        }
        return samples;
    }
}
