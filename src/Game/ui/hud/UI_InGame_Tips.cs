/*
 * Shows two kinds of tip, each in a group of its own that fades independently of the other. The
 * blocked-path message stays up until its hide method is called. The spirit card arrives through
 * the event subscribed in OnStart and takes itself away.
 */
namespace Lantern.Game;

/// <summary>The tips panel: the blocked-path message and the spirit-obtained card.</summary>
public class UI_InGame_Tips : UIBase
{
    private const float FadeTime = 0.5f;
    private const float CardHoldTime = 2;

    public Group _CG_前路不通 = null!;
    public Label _Text_前路不通 = null!;
    public Group _CG_获得精魄 = null!;
    public Image _Img_获得精魄 = null!;
    public Label _Text_获得精魄 = null!;

    protected override void OnStart()
    {
        _可见性 = true;
        _CG_前路不通.SetShown(false);
        _CG_获得精魄.Alpha = 0;
        QZV_EventManager.Instance.Subscribe(EventArgs_Tips_获得精魄._EventID, F_显示Tips_获得精魄);
    }

    public void F_显示Tips_前路不通(string str)
    {
        _可见性 = true;
        _Text_前路不通.Text = str;
        _CG_前路不通.FadeTo(1, FadeTime).Unscaled();
    }

    public void F_隐藏Tips_前路不通() => _CG_前路不通.FadeTo(0, FadeTime).Unscaled();

    public void F_显示Tips_获得精魄(QZV_EventArgs e)
    {
        var spirit = (EventArgs_Tips_获得精魄)e;
        _可见性 = true;
        _Img_获得精魄.Sprite = spirit._Sprite;
        _Text_获得精魄.Text = spirit._Str;
        _CG_获得精魄.Alpha = 0;
        // One card lasts 0.5 + 2 + 0.5 = 3 seconds, and the sequence needs no later call to hide
        // it.
        new TweenSequence()
            .Then(_CG_获得精魄.FadeTo(1, FadeTime))
            .Wait(CardHoldTime)
            .Then(_CG_获得精魄.FadeTo(0, FadeTime))
            .Unscaled();
    }
}
