namespace Lantern.Game;

/// <summary>The base of the flow's states.</summary>
public abstract class UIState_Base : QZV_State<UIState_Base, UIStateData>
{
    protected const float MaskFadeTime = 0.5f;

    /// <summary>The pause key.</summary>
    public virtual void F_InGame_暂停游戏_继续游戏() { }

    /// <summary>The back key.</summary>
    public virtual void F_InGame_返回主页() { }

    /// <summary>Everything but play stops the hero and the sound effects.</summary>
    protected static void SetFlow(bool playing, float timeScale)
    {
        GameManager._暂停游戏 = !playing;
        GameManager._CanPlay = playing;
        Time.Scale = timeScale;
        Mixer.Paused = !playing;
    }

    protected Tween CoverScreen() => _Data._UI_遮罩._CG.FadeTo(1, MaskFadeTime).Ease(Ease.OutCubic).Unscaled();
}
