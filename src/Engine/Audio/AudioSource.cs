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

    [field: Runtime]
    public bool IsPaused { get; private set; }

    /// <summary>Goes on after <see cref="Pause"/>; otherwise plays <see cref="Clip"/> from its start, in place of the last.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip != null && IsRunning)
            Mixer.Start(new Voice(this, Clip, isOneShot: false, 1));
    }

    public void PlayOnce(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            Mixer.Start(new Voice(this, clip, isOneShot: true, volumeScale));
    }

    public void Pause() => IsPaused = true;

    public void Stop()
    {
        Mixer.Stop(this, oneShotsToo: true);
        IsPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
