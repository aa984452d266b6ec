using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The perfect dodge: he slips away unhurt, leaves an afterimage and ends facing the blow.</summary>
public class PlayerState_完美闪避 : Player_StateBase
{
    private const float Duration = 0.3f,
        CounterWindow = 0.6f;

    public float _翻滚速度 = MyDataManager.Instance._SOData_Player.翻滚速度;

    public override void OnEnter()
    {
        Scene.Create(_Mono组件._GO_完美闪避残影Prefab, _Mono.Position).Transform.LocalScale = new(_Data.Facing, 1);
        F_播放动作(AniID._Player_完美闪避);
        F_滑步(_翻滚速度);
        F_玩家转向(-_Rb2D.Velocity.X);
        _Data._可以受击 = false;
        F_定时退出(Duration);
        (_Data._State_攻击连段_判定, _Data._State_攻击连段_判定Timer) = (轻棍3, CounterWindow);
        Audio.F_Play_SFX_玩家_完美闪避();
        F_穿过敌人(true);
    }

    public override void OnExit()
    {
        _Rb2D.Drag = PlayerController.NormalDrag;
        F_穿过敌人(false);
        _Data._可以受击 = true;
    }

    public override void F_跳跃Down() => ChangeState(跳跃);

    public override void F_轻攻击Down() => ChangeToState(轻棍3);

    public override void F_重攻击Down() => ChangeState(蓄力);

    public override void F_翻滚() => ChangeState(翻滚);
}
