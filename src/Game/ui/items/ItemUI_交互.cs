namespace Lantern.Game;

/// <summary>The interaction prompt; touching it is the same as pressing the interact key.</summary>
public class ItemUI_交互 : ItemUIBase<ItemUI_交互>
{
    public Button _Btn_交互 = null!;
    public Label _Text = null!;

    protected override void OnStart() => _Btn_交互.Clicked.Add(F_交互);

    public void F_SetText(string text) => _Text.Text = text;

    public void F_交互() => MyInputManager.Instance.F_Key_Down_交互();
}
