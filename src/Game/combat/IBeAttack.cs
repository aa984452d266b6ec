namespace Lantern.Game;

/// <summary>Anything that can be hit.</summary>
public interface IBeAttack
{
    int _阵营 { get; set; }

    /// <summary>The source of the last hit taken.</summary>
    Vec2 _BeAttack_Pos { get; set; }
    float _BeAttack_击退力度 { get; set; }

    /// <summary>Sends reflectable projectiles back.</summary>
    bool _开启反弹弹道 => false;

    void BeAttack(AttackInfo attackInfo);
}
