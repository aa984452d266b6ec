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

    // Bound this early because the title loads the stored volumes before its first frame.
    protected override void OnCreate()
    {
        _Slider_音乐.Changed.Add(volume => AudioManager.Instance._AudioS_BGM.Volume = volume);
        _Slider_音效.Changed.Add(volume =>
            AudioManager.Instance._AudioS_UISFX.Volume = AudioManager.Instance._AudioS_SFX.Volume = volume
        );
    }

    public void F_保存调息休整相关数据()
    {
        UIManager.Instance.F_设置摇杆类型(_Toggle_固定摇杆.IsOn);
        StoreSettings();
    }

    protected void StoreSettings()
    {
        Prefs.SetFloat(MusicKey, _Slider_音乐.Value);
        Prefs.SetFloat(EffectsKey, _Slider_音效.Value);
        Prefs.SetInt(JoystickKey, _Toggle_固定摇杆.IsOn ? 1 : 0);
        Prefs.Flush();
    }

    protected void LoadSettings()
    {
        _Slider_音乐.Value = Prefs.GetFloat(MusicKey, 1);
        _Slider_音效.Value = Prefs.GetFloat(EffectsKey, 1);
        _Toggle_固定摇杆.IsOn = Prefs.GetInt(JoystickKey, 0) == 1;
    }

    protected static void PlayClick() => AudioManager.Instance.F_Play_UISFX_点击();

    protected static void Bind(Button button, Action action)
    {
        button.Clicked.Add(action);
        button.Clicked.Add(PlayClick);
    }
}
