/*
 * Creates the taxi in OnExit, and only if the timer ran out first, since an interrupted call
 * leaves _成功释放 false. Entering sends off an earlier taxi that is still there.
 */
namespace Lantern.Game;

/// <summary>Calling the cloud taxi, which comes only if the call is finished.</summary>
public class PlayerState_出租云 : Player_StateBase
{
    public C_出租云? _出租云;
    public bool _成功释放;

    public override void OnEnter()
    {
        F_停止();
        F_定时退出(F_播放动作(AniID._Player_滴滴));
        _成功释放 = false;
        if (_出租云.IsAlive())
            _出租云.F_起飞后销毁();
        _出租云 = null;
    }

    public override void OnUpdate()
    {
        if (!F_倒计时())
            return;
        _成功释放 = true;
        ChangeState(_NextState);
    }

    public override void OnExit()
    {
        if (_成功释放)
            _出租云 = Scene.Create(_Mono组件._C_出租云Prefab, _Mono.Position);
    }
}
