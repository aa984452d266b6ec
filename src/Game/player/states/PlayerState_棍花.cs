using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The staff spin: it deflects shots and drains stamina for as long as its key is held.</summary>
public class PlayerState_棍花 : Player_StateBase
{
    private const float Speed = 4,
        LastStamina = 2;

    public float _棍势值;

    public PlayerState_棍花() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(1010);

    public override void OnEnter()
    {
        F_创建攻击命中回调(false);
        _Data._Is免疫远程 = true;
        if (PlayerBuff.SpinReflects.Value() > 0.5f)
            _Mono._m开启反弹弹道 = true;
        _棍势值 = _Data_Player_招式系数._棍势值 + PlayerBuff.SpinFocus.Value();
    }

    public override void OnUpdate()
    {
        F_行走(Speed, AniID._Player_移动棍花, AniID._Player_棍花);

        // The record's focus column is also the drain per second.
        _Data._Curr气力 -= _Data_Player_招式系数._棍势值 * Time.Delta;
        if (_Data._Curr气力 <= LastStamina)
            ChangeState(正常移动);
    }

    public override void OnExit()
    {
        _Mono._m开启反弹弹道 = _Data._Is免疫远程 = false;
        F_移除攻击命中回调();
    }

    public override void F_攻击命中回调() => _Data._Curr蓄力 += _棍势值;

    public override void F_棍花Up() => ChangeState(正常移动);
}
