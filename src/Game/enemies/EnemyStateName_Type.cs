namespace Lantern.Game;

/// <summary>An enemy's states: stand, wander, chase, attack, hit, down, death, ascend.</summary>
public enum EnemyStateName_Type
{
    站立 = 0,
    散步 = 1,
    追击 = 2,
    攻击 = 3,
    受击 = 4,
    倒地 = 5,
    死亡 = 6,

    /// <summary>Also the free slot of any enemy that needs one more state.</summary>
    飞升 = 7,
}
