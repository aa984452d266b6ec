namespace Lantern.Engine;

/// <summary>One playing of a clip. Its gain glides, so that pausing, stopping and sliders never click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float scale)
{
    private const float GlidePerFrame = 1 / (0.01f * Mixer.SampleRate);
    private int position;
    private float gain;
    private bool begun;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool Loops => source.Loop && !isOneShot;
    public bool IsStopping { get; set; }

    /// <summary>Where its samples come from when the clip is music, which has no recording.</summary>
    public Feed? Feed { get; set; }

    // Its own hold on the samples, which the clip may let go of while it plays.
    private Recording? Recording => field ??= clip.Recording;

    private bool HasSamples => Feed is { } feed ? !feed.IsEmpty : position < Recording?.Frames;
    private bool HasEnded => (Feed?.IsClosed ?? Recording != null) && !HasSamples;

    /// <summary>Adds its next frames to interleaved stereo. Returns false once it is over.</summary>
    public bool MixInto(Span<float> output, bool paused)
    {
        var held = IsStopping || source.IsPaused || (paused && !source.IgnoresPause);
        var wanted = held ? 0 : source.Volume * scale;
        if (!begun)
            gain = wanted;
        for (var i = 0; i < output.Length && HasSamples && !(held && gain == 0); i += 2)
        {
            (gain, begun) = (Calc.Approach(gain, wanted, GlidePerFrame), true);
            var (left, right) = Feed?.Take() ?? Next(Recording!);
            output[i] += left * gain;
            output[i + 1] += right * gain;
        }
        return !HasEnded && !(IsStopping && (gain == 0 || !HasSamples));
    }

    private (float, float) Next(Recording recording)
    {
        var frame = (recording[position, 0], recording[position, 1]);
        if (++position == recording.Frames && Loops)
            position = recording.LoopStart;
        return frame;
    }
}
