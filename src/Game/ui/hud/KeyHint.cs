namespace Lantern.Game;

/// <summary>A key cap that names the key or the gamepad button, whichever device was used last.</summary>
public class KeyHint : Component
{
    public Label _Text = null!;
    public string _键盘 = "";
    public string _手柄 = "";

    // The cap's text is written when the device changes, not every frame: the label is left untouched meanwhile.
    [Runtime]
    private bool written,
        showsPad;

    protected override void OnLateUpdate()
    {
        var pad = MyInputManager.Instance._是手柄布局;
        if (written && pad == showsPad)
            return;
        (written, showsPad) = (true, pad);
        _Text.Text = pad ? _手柄 : _键盘;
    }
}
