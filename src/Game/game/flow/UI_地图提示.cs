/*
 * Shows the region and map names for a moment when an offering event asks for it: the group fades
 * in over 0.33 s, holds for 2.5 s and fades out, about 3.16 s in all.
 */
namespace Lantern.Game;

/// <summary>The tip that names the region and the map when incense is offered.</summary>
public sealed class UI_地图提示 : UIBase
{
    private const float FadeTime = 0.33f;
    private const float HoldTime = 2.5f;

    public Group _CG_地图名字提示 = null!;
    public Label _Text_大地图 = null!;
    public Label _Text_小地图 = null!;
    private TweenSequence? Tween_地图提示;

    protected override void OnStart()
    {
        (_CG_地图名字提示.BlocksInput, _CG_地图名字提示.Alpha) = (false, 0);
        QZV_EventManager.Instance.Subscribe(EventArgs_上香._EventID, F_提示上香点);
    }

    private void F_提示上香点(QZV_EventArgs args)
    {
        var offering = (EventArgs_上香)args;
        if (!offering.需要提示)
            return;
        _可见性 = true;
        // Another offering may arrive while the tip is still up. The old sequence is stopped
        // before alpha restarts at 0, or two fades would write the same alpha.
        Tween_地图提示?.Kill();
        Tween.KillAll(_CG_地图名字提示);
        (_Text_大地图.Text, _Text_小地图.Text) = (offering.大地图名字, offering.小地图名字);
        _CG_地图名字提示.Alpha = 0;
        Tween_地图提示 = new TweenSequence()
            .Then(_CG_地图名字提示.FadeTo(1, FadeTime))
            .Wait(HoldTime)
            .Then(_CG_地图名字提示.FadeTo(0, FadeTime));
        Tween_地图提示.Unscaled();
        Log.Error("提示地图名字");
    }
}
