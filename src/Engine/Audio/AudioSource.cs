namespace Lantern.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on through <see cref="Mixer.Paused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>0..1; applies at once to everything this source is playing.</summary>
    public float Volume
    {
        get;
        set => field = Calc.Clamp01(value);
    } = 1;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the last one.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip != null && IsRunning)
            Mixer.Start(new Voice(this, Clip, isOneShot: false, 1));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            Mixer.Start(new Voice(this, clip, isOneShot: true, volumeScale));
    }

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
