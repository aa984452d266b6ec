/*
 * Casts in two stages. For the first 0.18 seconds only _Timer1 runs; then Release applies the
 * hold, and base.OnUpdate takes over for the remaining 0.2. The cost is paid on entering, so a
 * cast broken off early is still paid for and ends with the failure sound.
 */
namespace Lantern.Game;

/// <summary>The immobilise spell: holds the target that normal movement chose, or with cultivation all of them.</summary>
public class PlayerState_定身术 : Player_StateBase
{
    public float _定身时间;
    public float _Time1 = 0.18f;
    public float _Time2 = 0.38f;
    public float _Timer1;
    public bool _成功释放;

    public PlayerState_定身术() => _Data_Player_技能 = MyDataManager.F_Get_Player_技能(Player_StateData.技能_定身术);

    public override void OnEnter()
    {
        F_停止();
        F_播放动作(AniID._Player_定身术);
        _Timer1 = _Time1;
        F_定时退出(_Time2 - _Time1);
        _成功释放 = false;
        F_支付法术(_Data._定身术TimerID);
        _定身时间 = _Data_Player_技能._持续时间 + PlayerBuff.HoldTime.Value();
    }

    public override void OnUpdate()
    {
        if (_Timer1 <= 0)
            base.OnUpdate();
        else if ((_Timer1 -= Time.Delta) <= 0)
            Release();
    }

    public override void OnExit()
    {
        if (!_成功释放)
            Audio.F_Play_SFX_玩家_力竭();
    }

    private void Release()
    {
        _成功释放 = true;
        Audio.F_Play_SFX_玩家_定身术();
        // The buff's number serves as a switch: above a half, the whole list is held instead of
        // the single target.
        if (PlayerBuff.HoldAll.Value() > 0.5f)
        {
            _Data._List_定身目标?.ForEach(Hold);
            _Data._List_定身目标 = null;
        }
        else
        {
            Hold(_Data._定身目标);
            _Data._定身目标 = null;
        }
    }

    private void Hold(I定身术? target)
    {
        // The target was chosen earlier, so it may be gone or on his own side by now.
        if (target.IsAlive() && target.F_得到阵营() != _Mono._阵营)
            target.F_定身(_定身时间);
    }
}
