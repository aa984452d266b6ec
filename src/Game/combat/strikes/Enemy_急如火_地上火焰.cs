namespace Lantern.Game;

/// <summary>A patch of ground fire. Its "消失" clip removes it.</summary>
public class Enemy_急如火_地上火焰 : Component
{
    public C_攻击判断 _C_攻击判断 = null!;
    public Animator _Ani = null!;

    public void F_时间结束_销毁() => _Ani.Play("消失");

    protected override void OnStart()
    {
        Transform.LocalScale = Transform.LocalScale with { X = Rand.Value < 0.5f ? 1 : -1 };
        _Ani.Speed = Rand.Range(0.15f, 0.85f);
        After(Rand.Range(6f, 9f), F_时间结束_销毁);
    }
}
