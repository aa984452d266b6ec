namespace Lantern.Game;

/// <summary>The developer panel's teleport button for one map.</summary>
public class UI_InGame_Vennik_传送按钮 : Component
{
    public Button _Btn = null!;
    public Label _Text = null!;

    public void F_Init(int id, string text)
    {
        Object.Active = true;
        _Text.Text = text;
        _Btn.Clicked.Add(() => UIManager.Instance.F_通过传送区域切换场景(id, 0));
    }
}
