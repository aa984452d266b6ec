using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The Second Spider Sister (蜘蛛二姐): close, quick chains of cuts, thrusts and smashes, a hopping leap, a windmill
/// and volleys of venom bottles. Her chase only counts before she strikes.
/// </summary>
public class EnemyAI_蜘蛛二姐 : EnemyAI_Boss
{
    public C_蛇司药毒瓶 _蛇司药毒瓶 = null!;

    /// <summary>Where every bottle leaves her hand.</summary>
    public Transform _Tsf_手 = null!;

    /// <summary>Dust where a leap lands.</summary>
    public SceneObject _GO_落地扬尘_Prefab = null!;

    /// <summary>The blur of blades about her while the windmill turns; hidden otherwise.</summary>
    public SceneObject _GO_蜘蛛旋转特效 = null!;

    public override void F_添加状态()
    {
        AddStates(NewAttack(), chase: new EnemyState_蜘蛛二姐_追击());
        _GO_蜘蛛旋转特效.Active = false;
    }

    /// <summary>The attack state that the sisters differ in.</summary>
    protected virtual EnemyState_蜘蛛二姐_攻击 NewAttack() => new();

    /// <summary>The state under the attack key, for the fight's rules to read.</summary>
    public EnemyState_蜘蛛二姐_攻击 Attack => (EnemyState_蜘蛛二姐_攻击)_FSM.states[攻击];
}
