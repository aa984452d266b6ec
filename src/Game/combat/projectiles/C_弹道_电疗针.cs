/*
 * Holds back the base launch until Fly. Call F_Init_初始状态, F_Init_第一次瞄准 and F_Init_发射 in that
 * order, or use one of the two single calls that start the flight when a tween completes. Appear
 * turns the collider off and Fly turns it on.
 */
namespace Lantern.Game;

/// <summary>An electro-needle: it appears harmless, takes aim, and only then flies.</summary>
public class C_弹道_电疗针 : C_弹道
{
    private const float AppearTime = 0.23f;

    public Transform _Tsf_Model = null!;
    public SpriteRenderer _SR = null!;

    [Runtime]
    public Tween? tween;

    public void F_Init_初始状态() => Appear(AppearTime);

    public void F_Init_第一次瞄准(Vec2 dir) => tween = TurnTo(dir, 0.25f);

    public void F_Init_发射(Vec2 dir, float 攻击力)
    {
        if (tween != null)
        {
            tween.Kill();
            tween = TurnTo(dir, 0.1f);
        }
        _Tsf_Model.Right = dir;
        Fly(dir, 攻击力);
    }

    public void F_Init_直接转向_直接发射(Vec2 dir, float 攻击力)
    {
        _Tsf_Model.Right = dir;
        Appear(0.2f).OnComplete(() => Fly(dir, 攻击力));
    }

    public override void F_Init(Vec2 dir, float 攻击力)
    {
        Appear(AppearTime);
        // Flight waits for the turn, not the fade: it starts at 0.45 s, 0.22 s after full opacity.
        TurnTo(dir, 0.45f).OnComplete(() => Fly(dir, 攻击力));
    }

    private Tween Appear(float time)
    {
        _Col2D.Enabled = false;
        _SR.SetAlpha(0);
        return _SR.FadeTo(1, time);
    }

    private Tween TurnTo(Vec2 dir, float time)
    {
        var from = _Tsf_Model.Right;
        return Tween.To(_Tsf_Model, () => 0f, progress => _Tsf_Model.Right = Vec2.Lerp(from, dir, progress), 1f, time);
    }

    private void Fly(Vec2 dir, float 攻击力)
    {
        _Col2D.Enabled = true;
        // Calling base avoids this class's override, which would start the fade again; the
        // lifetime counts from here.
        base.F_Init(dir, 攻击力);
        AudioManager.Instance.F_Play_SFX_发射();
    }
}
