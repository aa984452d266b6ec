/*
 * The roll opens with _触发完美闪避 raised and lets OnUpdate lower it after 0.175 of its 0.315 seconds,
 * while the base update runs the exit countdown. OnExit ends the passing through enemies and
 * restores the drag, so an interrupted roll leaves nothing behind.
 */
namespace Lantern.Game;

/// <summary>The roll. It is not invulnerable: only a dodgeable hit in its first moments becomes a perfect dodge.</summary>
public class PlayerState_翻滚 : Player_StateBase
{
    public const int MoveID = 1012;
    public const float Duration = 0.315f;

    public float _EnterDrag;
    public float _完美闪避触发时间 = 0.175f;
    public float _完美闪避触发时间timer;
    public float _翻滚速度 = MyDataManager.Instance._SOData_Player.翻滚速度;

    public PlayerState_翻滚() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(MoveID);

    public override void OnEnter()
    {
        // Read before F_滑步, so that OnExit gives back the entry value whatever the slide does to
        // the drag.
        _EnterDrag = _Rb2D.Drag;
        F_播放动作(AniID._Player_翻滚);
        F_滑步(_翻滚速度);
        _Data._触发完美闪避 = true;
        _完美闪避触发时间timer = _完美闪避触发时间;
        Audio.F_Play_SFX_玩家_跳跃_翻滚();
        F_定时退出(Duration);
        _Data._Curr气力 -= _Data_Player_招式系数._气力消耗;
        F_穿过敌人(true);
    }

    public override void OnUpdate()
    {
        // The base may end the state here. The lines below still run then, but only lower a flag
        // that OnExit has already lowered.
        base.OnUpdate();
        if ((_完美闪避触发时间timer -= Time.Delta) <= 0)
            _Data._触发完美闪避 = false;
    }

    public override void OnExit()
    {
        F_穿过敌人(false);
        _Rb2D.Drag = _EnterDrag;
        _Data._触发完美闪避 = false;
        _Data._可以受击 = true;
    }
}
