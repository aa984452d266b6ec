namespace Lantern.Game;

/// <summary>Switches the spirit's and the spells' key hints between the keyboard and gamepad layouts.</summary>
public class UI_Test_测试手柄PC布局切换 : Component
{
    public Animator _Ani_精魄 = null!;
    public Animator _Ani_法术 = null!;

    protected override void OnStart()
    {
        ShowKeyboard();
        MyInputManager.Instance._Key_Down_Any键盘 += ShowKeyboard;
        MyInputManager.Instance._Key_Down_Any手柄 += ShowGamepad;
    }

    private void ShowKeyboard()
    {
        _Ani_精魄.Play("键盘布局_精魄", 0f);
        _Ani_法术.Play("键盘布局_法术", 0f);
    }

    private void ShowGamepad()
    {
        _Ani_精魄.Play("手柄布局_精魄", 0f);
        _Ani_法术.Play("默认", 0f);
    }
}
