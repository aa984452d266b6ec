namespace Lantern.Game;

/// <summary>
/// A boss that lobs falling fireballs (火焰弹) from a launch point onto spots scattered around a point, each by the
/// curve for its height.
/// </summary>
public abstract class EnemyAI_Boss_火焰弹 : EnemyAI_Boss
{
    public Transform _Tsf_发射点 = null!;
    public Enemy_火焰山_天降火球特效 _火焰弹_Prefab = null!;

    /// <summary>What a fireball leaves where it lands.</summary>
    public C_攻击判断 _火焰弹爆炸伤害_Prefab = null!;

    /// <summary>Seconds between volleys. Read by none of these bosses, whose volleys follow their stand.</summary>
    public Vec2 _发射间隔 = new(3, 5);

    /// <summary>Fireballs in a volley, from X up to but not including Y.</summary>
    public (int X, int Y) _发射数量 = (4, 6);

    /// <summary>The farthest a fireball lands from the point it is thrown around.</summary>
    public float _定位半径 = 5;
    public Curve _Ani_运动曲线 = null!;

    /// <summary>For a landing point at or above the launch point.</summary>
    public Curve _Ani_运动曲线_高位 = null!;

    /// <summary>Lobs one fireball, of this boss's template unless another is given, onto a spot around a point.</summary>
    public Enemy_火焰山_天降火球特效 Lob(
        Vec2 around,
        Action<Vec2> landed,
        Enemy_火焰山_天降火球特效? template = null
    ) =>
        Enemy_火焰山_天降火球特效.Lob(
            template ?? _火焰弹_Prefab,
            Enemy_火焰山_天降火球特效.Scatter(around, _定位半径),
            _Tsf_发射点.Position,
            _Ani_运动曲线,
            _Ani_运动曲线_高位,
            landed
        );
}
