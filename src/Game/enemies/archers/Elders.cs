/*
 * Gives two casters their attack states, while standing, flinching and dying come from the wolf
 * archer's states through InitStates. Entering an attack runs Cor_攻击控制 as one sequence.
 * VolleyState has no timer to leave by, so each sequence must itself end with ChangeState(站立).
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>An elder, who casts from the orb on his staff.</summary>
public abstract class EnemyAI_长老 : EnemyAI_狼弓手
{
    public C_弹道 _雷球_Prefab = null!;
    public C_攻击判断? _落雷_Prefab;
    public Transform _Tsf_法球 = null!;
}

/// <summary>The fire elder.</summary>
public class EnemyAI_火长老 : EnemyAI_长老
{
    public override void Init() => InitStates(new EnemyState_火长老_攻击());
}

/// <summary>The thunder elder.</summary>
public class EnemyAI_雷长老 : EnemyAI_长老
{
    public override void Init() => InitStates(new EnemyState_雷长老_攻击());
}

/// <summary>What both elders cast: three orbs.</summary>
public abstract class EnemyState_长老_攻击 : VolleyState
{
    protected Steps Orbs(EnemyAI_长老 elder)
    {
        Play("攻击_1");
        yield return Pause(0.75f);
        for (var i = 0; i < 3; i++)
        {
            F_更新攻击方向();
            // The direction is taken from the orb, not from the fighter as in _攻击方向, so the shot
            // passes through the target's position although it starts off-centre.
            var from = elder._Tsf_法球.Position;
            AudioManager.Instance.F_Play_SFX_呱呱释放电球();
            Scene.Create(elder._雷球_Prefab, from).F_Init(from.DirectionTo(_目标位置), Hitbox._伤害);
            yield return Pause(0.33f);
        }
        yield return Pause(0.4f);
        ChangeState(站立);
    }
}

/// <summary>The fire elder casts only orbs.</summary>
public class EnemyState_火长老_攻击 : EnemyState_长老_攻击
{
    public EnemyAI_火长老 _Mono_火长老 => (EnemyAI_火长老)_Mono;

    protected override Steps Cor_攻击控制() => Orbs(_Mono_火长老);
}

/// <summary>Orbs, or four lightning strikes that follow the target.</summary>
public class EnemyState_雷长老_攻击 : EnemyState_长老_攻击
{
    public EnemyAI_雷长老 _Mono_雷长老 => (EnemyAI_雷长老)_Mono;

    /// <summary>
    /// Rolled once per attack: half the time orbs, taking 0.75 + 3 × 0.33 + 0.4 = 2.14 seconds,
    /// otherwise lightning, taking 1.9.
    /// </summary>
    protected override Steps Cor_攻击控制() => Rand.Value < 0.5f ? Orbs(_Mono_雷长老) : Lightning();

    private Steps Lightning()
    {
        Play("攻击_2");
        yield return Pause(0.7f);
        for (var i = 0; i < 4; i++)
        {
            F_更新攻击方向();
            AudioManager.Instance.F_Play_SFX_呱呱电流();
            // Strikes where the target stood at this re-aim. Only the damage is set; the
            // knock-back stays the prefab's.
            Scene.Create(_Mono_雷长老._落雷_Prefab!, _目标位置)._伤害 = Hitbox._伤害;
            yield return Pause(0.25f);
        }
        yield return Pause(0.2f);
        ChangeState(站立);
    }
}
