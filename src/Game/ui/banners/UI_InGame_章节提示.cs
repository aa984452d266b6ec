/*
 * Listens for a chapter event and fades that chapter's picture in and out on unscaled time,
 * leaving play running.
 */
namespace Lantern.Game;

/// <summary>The chapter card, shown once in a save when a chapter's first map appears.</summary>
public class UI_InGame_章节提示 : UIBase
{
    private const float FadeInTime = 1;
    private const float HoldTime = 2;
    private const float FadeOutTime = 2;

    public List<Sprite> _List_章节图片 = [];
    public Image _Img_章节图片 = null!;

    protected override void OnStart() =>
        QZV_EventManager.Instance.Subscribe(EventArgs_章节提示._EventID, F_显示章节提示);

    protected override void OnDisable()
    {
        Tween.KillAll(_CG);
        _CG.Alpha = 0;
    }

    public void F_显示章节提示(QZV_EventArgs e)
    {
        // Chapter ids count from 1, so chapter 1 shows picture 0.
        var index = ((EventArgs_章节提示)e)._章节ID - 1;
        Log.Error($"UI_InGame_章节提示>>EventArgs_章节提示>>{index}");
        // The save is asked last, so a chapter without a picture is not marked as shown.
        if (index >= 0 && index < _List_章节图片.Count && MyDataManager.Instance.F_判断并保存该章节提示(index))
            Run(Cor_章节提示(index));
    }

    private Steps Cor_章节提示(int index)
    {
        Tween.KillAll(_CG);
        yield return Wait.Frame;
        _Img_章节图片.Sprite = _List_章节图片[index];
        _CG.FadeTo(1, FadeInTime).Unscaled();
        // Counted from the start of the fade-in, so the card stays fully visible for about one
        // second.
        yield return Wait.UnscaledSeconds(HoldTime);
        _CG.FadeTo(0, FadeOutTime).Unscaled();
    }
}
