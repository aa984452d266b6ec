namespace Lantern.Content;

/// <summary>The audio manager with its three sources.</summary>
public static class Sounds
{
    public static AudioManager Manager()
    {
        var root = new SceneObject("AudioManager");
        return root.Add(
            new AudioManager
            {
                _AudioS_BGM = root.AddChild("BGM").Add(new AudioSource { Loop = true }),
                _AudioS_UISFX = root.AddChild("UISFX").Add<AudioSource>(),
                _AudioS_SFX = root.AddChild("SFX").Add<AudioSource>(),
            }
        );
    }
}
