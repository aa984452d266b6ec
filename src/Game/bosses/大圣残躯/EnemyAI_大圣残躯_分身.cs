namespace Lantern.Game;

/// <summary>
/// A clone of the remnant (大圣残躯分身): no fighter, only a shape that comes up beside the hero, strikes once with the
/// move it was given and goes; its clips aim it, move it and end it.
/// </summary>
public class EnemyAI_大圣残躯_分身 : EnemyAni瞄准
{
    private const float Closest = 0.00001f;

    public Transform? _Tsf_目标;
    public Animator _Ani = null!;
    public C_攻击判断 _C_攻击判断 = null!;

    [Runtime]
    public Body _Rb2D = null!;

    public void F_初始化(int 招式index, Transform? tsf_目标, float 伤害, float 击退)
    {
        _Tsf_目标 = tsf_目标;
        (_C_攻击判断._伤害, _C_攻击判断._击退力度) = (伤害, 击退);
        _Ani.Play(
            招式index switch
            {
                2 => "攻击_2",
                3 => "攻击_3",
                _ => "攻击_1",
            }
        );
    }

    public override void F_招式_更新攻击方向()
    {
        _目标位置 = Target.Position;
        _攻击方向 = Vec2.Distance(Position, _目标位置) <= Closest ? Vec2.Zero : Position.DirectionTo(_目标位置);
    }

    /// <summary>What it was sent at, or the hero when that was nothing or a monkey clone that has since gone.</summary>
    private Transform Target => _Tsf_目标.IsAlive() ? _Tsf_目标 : GameManager.Instance._PC.Transform;

    protected override Body Pushed => _Rb2D;

    protected override void OnStart() => _Rb2D = Get<Body>();
}
