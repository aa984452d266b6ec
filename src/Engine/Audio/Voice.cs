namespace Lantern.Engine;

/// <summary>One playing of a clip. Its gain glides, so that pausing, stopping and sliders never click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float scale)
{
    private const float GlidePerFrame = 1 / (0.01f * Mixer.SampleRate);
    private Recording? recording;
    private int position;
    private float gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsFresh => position == 0;
    public bool IsStopping { get; set; }

    /// <summary>Adds its next frames to interleaved stereo. Returns false once it is over.</summary>
    public bool MixInto(Span<float> output, bool paused)
    {
        var held = IsStopping || source.IsPaused || (paused && !source.IgnoresPause);
        var wanted = held ? 0 : source.Volume * scale;
        if (IsFresh)
            gain = wanted;
        if ((recording ??= clip.Recording) is not { } samples)
            return !IsStopping;

        var ready = samples.Ready;
        for (var i = 0; i < output.Length && position < ready && !(held && gain == 0); i += 2)
        {
            gain = Calc.MoveTowards(gain, wanted, GlidePerFrame);
            output[i] += samples[position, 0] * gain;
            output[i + 1] += samples[position, 1] * gain;
            if (++position == samples.Frames && source.Loop && !isOneShot)
                position = samples.LoopStart;
        }
        return position < samples.Frames && !(IsStopping && (gain == 0 || position == ready));
    }
}
