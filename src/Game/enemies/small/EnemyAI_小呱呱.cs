/*
 * Registers the frog's six states once, however often Init is called, and offers a method that
 * plays its attack sound. The behaviour itself lies in the states.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The little frog, which bursts when it dies.</summary>
public class EnemyAI_小呱呱 : EnemyAI_Base
{
    public bool _已经进入初始化;

    public override void Init()
    {
        // Past this guard, a repeated call would replace or duplicate the registered states.
        if (!FirstInit(ref _已经进入初始化))
            return;
        AddState(站立, new EnemyState_小呱呱_站立());
        AddState(散步, new EnemyState_小呱呱_散步());
        AddState(追击, new EnemyState_小呱呱_追击());
        AddState(攻击, new EnemyState_小呱呱_攻击());
        AddState(受击, new EnemyState_小呱呱_受击());
        AddState(死亡, new EnemyState_小呱呱_死亡());
    }

    public void F_Ani_Play_AudioC_小呱呱攻击() => AudioManager.Instance.F_Play_SFX_小呱呱攻击();
}
