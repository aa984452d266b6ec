namespace Lantern.Game;

/// <summary>A key cap that names the key or the gamepad button, whichever device was used last.</summary>
public class KeyHint : Component
{
    public Label _Text = null!;
    public string _键盘 = "";
    public string _手柄 = "";

    protected override void OnLateUpdate() => _Text.Text = MyInputManager.Instance._是手柄布局 ? _手柄 : _键盘;
}
