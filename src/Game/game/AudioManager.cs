namespace Lantern.Game;

/// <summary>Plays every sound of the game by clip name.</summary>
public partial class AudioManager : QZV_MonoSingleton<AudioManager>
{
    public AudioSource _AudioS_BGM = null!;
    public AudioSource _AudioS_UISFX = null!;
    public AudioSource _AudioS_SFX = null!;
    public readonly Dictionary<string, AudioClip> _Dict_Name_AudioC = [];

    /// <summary>Once, when the sound table has been loaded.</summary>
    public void F_OnAwake()
    {
        _AudioS_BGM.IgnoresPause = true;
        _AudioS_UISFX.IgnoresPause = true;
        foreach (var (name, item) in MyDataManager.Instance._SOData_Audio._Dict_Audio)
            _Dict_Name_AudioC.Add(name, item._音效);
        // A common effect or piece that the table lacks is named, as any missing clip is, and must not stop the loader.
        foreach (var name in Everywhere)
            Expect(name, "没有音效>>");
        foreach (var name in EverywhereMusic)
            Expect(name, "没有BGM>>");

        void Expect(string name, string missing)
        {
            if (_Dict_Name_AudioC.TryGetValue(name, out var clip))
                clip.Expect();
            else
                Faults.Miss(missing + name);
        }
    }

    /// <summary>
    /// Says that what is being built may play this piece: it is read ahead, on a worker, and leaves with the last
    /// template that said so.
    /// </summary>
    public static void F_预备BGM(string audioName) => AudioClip.Load(audioName).Expect();

    /// <summary>Starts a piece from its beginning, even the one that is playing.</summary>
    public void F_Play_BGM(string audioName)
    {
        if (!_Dict_Name_AudioC.TryGetValue(audioName, out var clip))
        {
            Faults.Miss($"没有BGM>>{audioName}");
            return;
        }
        // It still plays, once it has been read, a moment late.
        if (!clip.IsExpected)
            Faults.Miss($"BGM未预备>>{audioName}");
        _AudioS_BGM.Clip = clip;
        _AudioS_BGM.Play();
    }

    public void F_Play_SFX(string audioName, float 音量 = 1)
    {
        if (Effect(audioName) is { } clip)
            _AudioS_SFX.PlayOnce(clip, 音量);
    }

    public void F_Play_UISFX(string audioName)
    {
        if (Effect(audioName) is { } clip)
            _AudioS_UISFX.PlayOnce(clip);
    }

    /// <summary>The elder's entrance chant, on a source of its own that the caller fades and destroys.</summary>
    public AudioSource? F_GO_Play_SFX_金池长老入场()
    {
        if (Effect("金池开场语音") is not { } clip)
            return null;
        var source = Scene.Create(_AudioS_SFX, Transform);
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>An effect that nothing expected is made as it is asked for, and heard that much late.</summary>
    private AudioClip? Effect(string audioName)
    {
        if (!_Dict_Name_AudioC.TryGetValue(audioName, out var clip))
            Faults.Miss($"没有音效>>{audioName}");
        else if (!clip.IsExpected)
            Faults.Miss($"音效未预备>>{audioName}");
        return clip;
    }
}
