namespace Lantern.Content;

/// <summary>Plays an effect when a clip switches its object on.</summary>
public sealed class SoundCue : Component
{
    public string Sound = "";
    public float Volume = 1;

    protected override void OnEnable() => AudioManager.Instance.F_Play_SFX(Sound, Volume);
}
