namespace Lantern.Game;

/// <summary>A sword wave, turned along its flight.</summary>
public class C_弹道_剑气 : C_弹道
{
    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;

    public override void F_Init(Vec2 dir, float 伤害)
    {
        base.F_Init(dir, 伤害);
        _Tsf_Model.Right = _Tsf_影子.Right = dir;
    }

    public override void F_Init(Vec2 dir, float 伤害, float 阴阳伤害)
    {
        base.F_Init(dir, 伤害, 阴阳伤害);
        _Tsf_Model.Right = _Tsf_影子.Right = dir;
    }
}

/// <summary>The blood tornado: a plain projectile with a look of its own.</summary>
public class C_弹道_血龙卷 : C_弹道;

/// <summary>The macaque's black-edged blood wave, which hangs in place until it is released.</summary>
public class C_弹道_赤尻马猴_黑边血色剑气 : C_弹道
{
    public Vec2 _Dir = Vec2.Right;

    public void F_原地保留(Vec2 dir, float 伤害) => (_Dir, _伤害) = (dir, 伤害);

    public void F_激发() => F_Init(_Dir);
}
