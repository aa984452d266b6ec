namespace Lantern.Game;

/// <summary>A panel with the three settings (调息休整), which the title menu and the pause panel share.</summary>
public abstract class SettingsPanel : UIBase
{
    private const string MusicKey = "_Slider_音乐";
    private const string EffectsKey = "_Slider_音效";
    private const string JoystickKey = "_Toggle_固定摇杆";

    public Slider _Slider_音乐 = null!;
    public Slider _Slider_音效 = null!;
    public Toggle _Toggle_固定摇杆 = null!;

    // Only the panel that the player last worked may write on quitting: the other one's controls are out of date.
    private bool hasUnstoredChanges;

    // Bound this early because the title loads the stored volumes before its first frame.
    protected override void OnCreate()
    {
        _Slider_音乐.Changed.Add(volume => AudioManager.Instance._AudioS_BGM.Volume = volume);
        _Slider_音效.Changed.Add(volume =>
            AudioManager.Instance._AudioS_UISFX.Volume = AudioManager.Instance._AudioS_SFX.Volume = volume
        );
        _Slider_音乐.Changed.Add(_ => hasUnstoredChanges = true);
        _Slider_音效.Changed.Add(_ => hasUnstoredChanges = true);
        _Toggle_固定摇杆.Changed.Add(_ => hasUnstoredChanges = true);
        App.Quitting += () =>
        {
            if (hasUnstoredChanges)
                StoreSettings();
        };
    }

    public void F_保存调息休整相关数据()
    {
        UIManager.Instance.F_设置摇杆类型(_Toggle_固定摇杆.IsOn);
        StoreSettings();
    }

    private void StoreSettings()
    {
        Prefs.SetFloat(MusicKey, _Slider_音乐.Value);
        Prefs.SetFloat(EffectsKey, _Slider_音效.Value);
        Prefs.SetInt(JoystickKey, _Toggle_固定摇杆.IsOn ? 1 : 0);
        Prefs.Flush();
        hasUnstoredChanges = false;
    }

    protected void LoadSettings()
    {
        _Slider_音乐.Value = Prefs.GetFloat(MusicKey, 1);
        _Slider_音效.Value = Prefs.GetFloat(EffectsKey, 1);
        _Toggle_固定摇杆.IsOn = Prefs.GetInt(JoystickKey, 0) == 1;
        hasUnstoredChanges = false;
    }

    protected static void PlayClick() => AudioManager.Instance.F_Play_UISFX_点击();

    protected static void Bind(Button button, Action action)
    {
        button.Clicked.Add(action);
        button.Clicked.Add(PlayClick);
    }
}
