namespace Lantern.Game;

/// <summary>
/// The scatter bullet (散射墨弹): flies a set way in a straight line, dropping from its height as it goes, lies on the
/// ground a moment and fades. Its object stands on the ground; only the model is drawn up in the air.
/// </summary>
public class Enemy_火焰山土地_散射墨弹 : Component
{
    private const float FadeIn = 0.2f;
    private const float FadeOut = 0.15f;
    private const float LandingDelay = 0.11f;
    private const float LyingTime = 0.22f;

    public float _飞行速度 = 20;
    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public C_攻击判断 _C_攻击判断_自身 = null!;
    public Vec2 _Dir;
    public float _Dis;
    public Vec2 _目标位置;

    /// <summary>Whether a hit ends the bullet; one that keeps flying still lands and fades.</summary>
    public bool _命中销毁 = true;

    public void F_设置伤害(float 伤害, float 阴阳伤害, float 击退) =>
        (_C_攻击判断_自身._伤害, _C_攻击判断_自身._阴阳伤害, _C_攻击判断_自身._击退力度) = (伤害, 阴阳伤害, 击退);

    public void F_Init_生成(Vec2 dir, float dis)
    {
        (_Dir, _Dis) = (dir, dis);
        _目标位置 = Position + dir * dis;
        foreach (var sprite in (SpriteRenderer[])[_SR_Model, _SR_影子])
        {
            sprite.SetAlpha(0);
            sprite.FadeTo(1, FadeIn);
        }
        if (_命中销毁)
            _C_攻击判断_自身._攻击命中回调 += F_命中销毁;
    }

    /// <summary>Flies to the landing point, calling <paramref name="action"/> a moment after it touches down.</summary>
    public virtual void F_发射_结束后销毁(Ease ease, Action? action = null) => Run(Cor_发射(ease, action));

    /// <summary>Cuts the flight short, without the landing action. The bullet slides on as it fades.</summary>
    public void F_命中销毁()
    {
        StopSequences();
        Run(Cor_消失(killTweens: true));
    }

    private Steps Cor_发射(Ease ease, Action? action)
    {
        var time = _Dis / _飞行速度;
        yield return Wait.Frame;
        Transform.MoveTo(_目标位置, time).Ease(ease);
        _Tsf_Model.LocalMoveYTo(0, time).Ease(ease);
        yield return Wait.For(FallingStrike.Cor_Fall(time, _SR_影子));
        yield return Wait.Seconds(LandingDelay);
        action?.Invoke();
        yield return Wait.Seconds(LyingTime);
        yield return Wait.For(Cor_消失(killTweens: false));
    }

    private Steps Cor_消失(bool killTweens)
    {
        _SR_Model.FadeTo(0, FadeOut);
        _SR_影子.FadeTo(0, FadeOut);
        yield return Wait.Seconds(FadeOut);
        yield return Wait.Frame;
        if (killTweens)
        {
            Tween.KillAll(_Tsf_Model);
            Tween.KillAll(_SR_Model);
            Tween.KillAll(_SR_影子);
        }
        Object.Destroy();
    }
}
