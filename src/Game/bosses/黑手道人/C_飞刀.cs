namespace Lantern.Game;

/// <summary>
/// A flying knife (飞刀), made where it is to land: it flies in from a hand, slow at first, bites the floor as it
/// lands, and then lies there, harmless, until something removes it.
/// </summary>
public class C_飞刀 : Component
{
    /// <summary>How long before touching down its hitbox opens, and how long after it stays open.</summary>
    private const float Bite = 0.1f;

    public float _飞行速度 = 20;
    public Transform _Tsf_Model = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public C_攻击判断 _C_攻击判断_自身 = null!;
    public float _dis_距离;

    /// <param name="pos">The hand that throws it.</param>
    /// <param name="dir">The way from where it lands toward the hand.</param>
    /// <param name="dis">From the hand to where it lands.</param>
    public void F_Init_生成(Vec2 pos, Vec2 dir, float dis)
    {
        _dis_距离 = dis;
        FallingStrike.Ready(_Tsf_Model, _SR_Model, _SR_影子, pos, dir);
    }

    public void F_发射() => Run(Cor_发射());

    private Steps Cor_发射()
    {
        var time = _dis_距离 / _飞行速度;
        Run(Cor_咬地(time));
        yield return Wait.For(FallingStrike.Cor_FlyIn(_Tsf_Model, _SR_影子, time));
    }

    private Steps Cor_咬地(float time)
    {
        yield return Wait.Seconds(MathF.Max(0, time - Bite));
        _C_攻击判断_自身.Object.Active = true;
        yield return Wait.Seconds(2 * Bite);
        _C_攻击判断_自身.Object.Active = false;
    }
}
