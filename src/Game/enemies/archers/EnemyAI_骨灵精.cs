/*
 * Gives the wolf archer's pattern a single thrown bone, released 0.4 seconds into the attack,
 * which ends with its clip.
 */
namespace Lantern.Game;

/// <summary>The bone spirit.</summary>
public class EnemyAI_骨灵精 : EnemyAI_狼弓手
{
    public C_弹道_骨灵精 _骨头_Prefab = null!;

    public override void Init() => InitStates(new EnemyState_骨灵精_攻击());
}

/// <summary>Lobs a bone at where the target stands.</summary>
public class EnemyState_骨灵精_攻击 : ClipVolleyState
{
    public EnemyAI_骨灵精 _Mono_骨灵精 => (EnemyAI_骨灵精)_Mono;

    public void F_发射弓箭()
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        // Passes the target's position, where ShootArrow passes a direction.
        Scene.Create(_Mono_骨灵精._骨头_Prefab, _Mono.Position).F_Init(Quarry, _Data._Atk);
    }

    protected override Steps Cor_攻击控制() => Shots(F_发射弓箭, 0.4f);
}
