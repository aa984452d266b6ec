namespace Lantern.Game;

/// <summary>The flinch after a staggering hit.</summary>
public class PlayerState_受击 : Player_StateBase
{
    public override void OnEnter()
    {
        F_播放动作(_Data._本次硬直是虚弱动作 ? AniID._Player_虚弱动作 : AniID._Player_受击);
        _Rb2D.Drag = PlayerController.NormalDrag;
        _Mono.F_受击后退();
        _Mono组件._Player_蓄力特效.Object.Active = false;
        if (_Data._本次受击时长 <= Player_StateData.UnsetStaggerTime)
            _Data._本次受击时长 = _Data._默认受击时长;
        F_定时退出(_Data._本次受击时长);
    }
}
