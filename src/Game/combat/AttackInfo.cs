namespace Lantern.Game;

/// <summary>One hit, made fresh for each target.</summary>
public class AttackInfo
{
    public float atk_生命;
    public float atk_僵直;
    public float atk_阴阳;
    public float atk_击退力度;

    /// <summary>Where the blow came from: the receiver is pushed away from it and turns to face it.</summary>
    public Vec2 atk_Pos;
    public bool atk_Is远程;

    /// <summary>A ground attack misses an airborne hero.</summary>
    public bool atk_Is地面;
    public bool atk_强破坏力;
    public bool atk_有僵直 = true;
    public bool atk_硬直是虚弱动作;
    public bool atk_可以被闪避 = true;

    /// <summary>Bypasses whatever the hero's current state would do with the hit.</summary>
    public bool atk_强制受击;

    /// <summary>The hero's hit stun; 0.05 or less means his usual one.</summary>
    public float atk_受击时长 = -1;

    public AttackInfo() { }

    public AttackInfo(float atk_生命) => this.atk_生命 = atk_生命;
}
