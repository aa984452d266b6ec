/*
 * Fills the pause panel and folds its settings section in and out. F_刷新UI puts the section back to
 * folded and reloads the stored settings, while F_显示当前存档时间 writes the play time and cycle.
 * Loading, storing and the click sound come from SettingsPanel.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The pause panel: play time, inventory, settings, and the ways back to play or to the title.</summary>
public class UI_InGame_Pause : SettingsPanel
{
    private const float UnfoldTime = 0.2f;

    public Button _Btn_继续游戏 = null!;
    public Button _Btn_调戏休整 = null!;
    public Button _Btn_改日再战 = null!;
    public Label _Text_游戏时长 = null!;
    public Label _Text_游戏周目 = null!;
    public InGame_Pause_物品栏 _InGame_Pause_物品栏 = null!;
    public bool _展开调息休整;
    public Group _CG_调息休整 = null!;

    protected override void OnStart()
    {
        Bind(_Btn_继续游戏, UIManager.Instance.F_InGame_继续游戏);
        _Btn_调戏休整.Clicked.Add(ToggleSettings);
        Bind(_Btn_改日再战, UIManager.Instance.F_InGame_返回主页);
    }

    public void F_显示当前存档时间(float time)
    {
        _Text_游戏时长.Text = $"当前存档游玩时间\n{MinutesAndSeconds(time)}";
        _Text_游戏周目.Text = CycleText;
    }

    public void F_刷新UI()
    {
        _CG_调息休整.Alpha = 0;
        _CG_调息休整.Interactable = false;
        _CG_调息休整.Transform.LocalScale = Vec2.Zero;
        _展开调息休整 = false;
        LoadSettings();
    }

    private void ToggleSettings()
    {
        PlayClick();
        var open = _展开调息休整 = !_展开调息休整;
        // The section accepts input only once it has fully unfolded, and on closing keeps
        // accepting it until the fold ends. The callback uses the local copy, so it applies the
        // direction of its own click even if the field has changed since.
        _CG_调息休整.FadeTo(open ? 1 : 0, UnfoldTime).Unscaled().OnComplete(() => _CG_调息休整.Interactable = open);
        _CG_调息休整.Transform.ScaleTo(open ? 1 : 0, UnfoldTime).Unscaled();
    }
}
