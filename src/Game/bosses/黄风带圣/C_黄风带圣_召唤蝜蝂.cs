namespace Lantern.Game;

/// <summary>The summoned runner (召唤蝜蝂): an insect that scuttles straight across the arena, stamping shockwaves.</summary>
public class C_黄风带圣_召唤蝜蝂 : Component
{
    /// <summary>How far short of its mark it sets off.</summary>
    private const float RunUp = 4;

    public C_攻击判断 _C_攻击判断 = null!;
    public Body _Rb2D = null!;
    public float _Speed = 5;
    public C_攻击判断 _震荡波Prefab = null!;

    /// <summary>Sets off from short of this spot, along the x of the direction, and runs on through it.</summary>
    public void F_Init(Vec3 dir, float 伤害, int 阵营)
    {
        var s = dir.X > 0 ? 1 : -1;
        // The art faces left.
        Transform.LocalScale = new(-s, 1);
        Position -= new Vec2(RunUp * s, 0);
        _Rb2D.Velocity = new(s * _Speed, 0);
        (_C_攻击判断._伤害, _C_攻击判断._阵营) = (伤害, 阵营);
    }

    /// <summary>A stamp of its run: a shockwave where it stands, as strong as its body.</summary>
    public void F_Ani_生成震荡波()
    {
        AudioManager.Instance.F_Play_SFX_地震();
        Scene.Create(_震荡波Prefab, Position)._伤害 = _C_攻击判断._伤害;
    }
}
