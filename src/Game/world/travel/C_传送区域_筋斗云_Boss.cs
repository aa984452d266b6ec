/*
 * Runs a timed arrival for a cloud that takes the hero to a shrine. F_显示 books Land two seconds
 * ahead; Land switches the object on, plays the landing, then opens the dialogue and finally the
 * trigger. F_直接显示 skips the wait and can be boarded at once. Entering the trigger hands the target
 * map to GameManager.
 */
namespace Lantern.Game;

/// <summary>The somersault cloud that lands after a boss's death and carries the hero to a shrine.</summary>
public sealed class C_传送区域_筋斗云_Boss : Component
{
    private const float ArrivesAfter = 2;
    private const float SpeaksAfter = 0.8f;
    private const float BoardsAfter = 1.3f;

    public Animator _Ani_筋斗云 = null!;
    public Collider _Co2D = null!;
    public bool _需要弹出对话 = true;
    public Enum_对话 _Enum_对话 = Enum_对话.筋斗云_黑风山;

    /// <summary>The map whose shrine it flies to.</summary>
    public int _目标点;
    public C_对话 _C_对话 = null!;

    public void F_隐藏()
    {
        _Co2D.Enabled = false;
        Object.Active = false;
    }

    public void F_显示()
    {
        _C_对话.Object.Active = false;
        QZV_TimerManager.Instance.AddTimer(Object, GetHashCode(), ArrivesAfter, Land);
    }

    public void F_直接显示()
    {
        Object.Active = true;
        _Co2D.Enabled = true;
    }

    public void F_弹出对话()
    {
        if (_需要弹出对话)
            _C_对话.Object.Active = true;
    }

    public void F_开启传送() => _Co2D.Enabled = true;

    protected override void OnCreate() => _C_对话._Enum_对话类型 = _Enum_对话;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero)
            return;
        AudioManager.Instance.F_Play_UISFX_使用筋斗云();
        GameManager.Instance.F_上香(_目标点, 需要提示: false);
    }

    private void Land()
    {
        Object.Active = true;
        _Ani_筋斗云.Play("降落");
        // Both delays count from the landing, so after F_显示 the dialogue comes at about 2.8
        // seconds and boarding at about 3.3.
        After(SpeaksAfter, F_弹出对话);
        After(BoardsAfter, F_开启传送);
    }
}
