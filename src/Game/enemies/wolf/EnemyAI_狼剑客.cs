using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The wolf swordsman, and the pattern of most regular enemies: they bring an attack state and reuse the rest.</summary>
public class EnemyAI_狼剑客 : EnemyAI_Base
{
    public bool _已经进入初始化;

    public override void Init() => InitStates(new EnemyState_狼剑客_攻击());

    /// <summary>Registers the six states, the wolf's own for those not given. False when that was done before.</summary>
    protected bool InitStates(
        EnemyState_Base attack,
        EnemyState_Base? chase = null,
        EnemyState_Base? stand = null,
        EnemyState_Base? wander = null,
        EnemyState_Base? hit = null,
        EnemyState_Base? death = null
    )
    {
        if (!FirstInit(ref _已经进入初始化))
            return false;
        AddState(站立, stand ?? new EnemyState_狼剑客_站立());
        AddState(散步, wander ?? new EnemyState_狼剑客_散步());
        AddState(追击, chase ?? new EnemyState_狼剑客_追击());
        AddState(攻击, attack);
        AddState(受击, hit ?? new EnemyState_狼剑客_受击());
        AddState(死亡, death ?? new EnemyState_狼剑客_死亡());
        return true;
    }
}
