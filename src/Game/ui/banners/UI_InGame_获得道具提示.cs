/*
 * Fills the pop-up from an item event, then halts the game and waits for a key before it releases
 * play and fades out.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The item-obtained pop-up, which freezes the game until a key is pressed.</summary>
public class UI_InGame_获得道具提示 : HaltingPanel
{
    private const float PictureScale = 2;
    private const float FadeTime = 0.33f;
    private const float GuardTime = 1;

    public Image _丹药图片 = null!;
    public Label _道具名字 = null!;
    public Label _文字介绍 = null!;

    protected override void OnStart() =>
        QZV_EventManager.Instance.Subscribe(EventArgs_道具提示._EventID, F_显示获得道具提示);

    /// <summary>
    /// Kills a running fade, so a panel disabled halfway does not come back partly visible.
    /// </summary>
    protected override void OnDisable()
    {
        Tween.KillAll(_CG);
        _CG.Alpha = 0;
    }

    public void F_显示获得道具提示(QZV_EventArgs e)
    {
        var info = ((EventArgs_道具提示)e).info;
        _丹药图片.Sprite = info._Sprite;
        _丹药图片.Size = _丹药图片.NaturalSize * PictureScale;
        _道具名字.Text = info._PorpName;
        _文字介绍.Text = info._Porp介绍;
        Run(Cor_获得丹药提示());
    }

    private Steps Cor_获得丹药提示()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Halt(timeScale: 0);
        _CG.FadeTo(1, FadeTime).Unscaled();
        // Keys are not read during this second, so a press left over from play cannot dismiss the
        // pop-up unseen. The wait is unscaled because game time stands still.
        yield return Wait.UnscaledSeconds(GuardTime);

        while (!AnyKeyPressed)
            yield return Wait.Frame;
        Release();
        _CG.BlocksInput = false;
        _CG.FadeTo(0, FadeTime).Unscaled();
    }
}
