namespace Lantern.Game;

/// <summary>The base of every panel: one switch for its group's alpha, interaction and input blocking.</summary>
public class UIBase : Component
{
    private Group? _mCG;
    protected bool _m可见性;

    public Group _CG => _mCG ??= Get<Group>();

    public virtual bool _可见性
    {
        get => _m可见性;
        set => UIManager.F_CG_设置可见(_CG, _m可见性 = value);
    }
}

/// <summary>The full-screen mask that the flow fades in and out.</summary>
public sealed class UI_遮罩 : UIBase;
