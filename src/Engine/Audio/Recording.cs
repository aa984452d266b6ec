namespace Lantern.Engine;

/// <summary>A clip's 16-bit samples.</summary>
public sealed class Recording(int frames, int channels, int loopStart = 0)
{
    private const float FullScale = short.MaxValue;
    private readonly short[] samples = new short[frames * channels];
    private int written;

    public int Frames => frames;
    public int Channels => channels;

    /// <summary>The frame that follows the last one when looping.</summary>
    public int LoopStart => loopStart;

    public bool IsComplete => written == samples.Length;

    /// <summary>Decibels by which the soft clipper at the end of the chain turned the loudest peak down.</summary>
    public float Squash { get; init; }

    /// <summary>A mono recording gives the same for both channels.</summary>
    public float this[int frame, int channel] => samples[channels == 1 ? frame : 2 * frame + channel] / FullScale;

    public float[] Channel(int channel) => [.. Enumerable.Range(0, frames).Select(frame => this[frame, channel])];

    /// <summary>Adds interleaved samples, dropping any beyond the end.</summary>
    public void Append(ReadOnlySpan<float> block)
    {
        foreach (var sample in block[..Math.Min(block.Length, samples.Length - written)])
            samples[written++] = (short)MathF.Round(Calc.Clamp(sample, -1, 1) * FullScale);
    }
}
