namespace Lantern.Game;

/// <summary>An arrow: it points along its flight, and turns about when reflected.</summary>
public class C_弹道_弓箭 : C_弹道
{
    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;
    public Vec2 _Dir;

    public override void F_Init(Vec2 dir, float 伤害)
    {
        base.F_Init(dir, 伤害);
        _Tsf_Model.Right = _Tsf_影子.Right = _Dir = dir;
    }

    public override void F_Init(Vec2 dir, float 伤害, IBeAttack? 排除对象)
    {
        base.F_Init(dir, 伤害, 排除对象);
        _Tsf_Model.Right = _Tsf_影子.Right = _Dir = dir;
    }

    public override void F_反弹(int 阵营)
    {
        _Tsf_Model.Right = -_Dir;
        base.F_反弹(阵营);
    }
}

/// <summary>A thrown stone: with a thrower to spare, it hurts both sides.</summary>
public class C_弹道_石头 : C_弹道_弓箭
{
    public override void F_Init(Vec2 dir, float 伤害)
    {
        base.F_Init(dir, 伤害);
        Log.Error("修改阵营");
    }

    public override void F_Init(Vec2 dir, float 伤害, IBeAttack? 排除对象)
    {
        _阵营 = Factions.Neutral;
        base.F_Init(dir, 伤害, 排除对象);
    }
}
