/*
 * Runs the hero's state in the bat battle: OnEnter shows his cloud, OnUpdate moves him, and
 * F_棍花Down and F_棍花Up start and stop a spin of the staff. The spin has no flag of its own; it is
 * the ranged immunity in _Data, which OnUpdate, OnExit and BeAttack read. Stamina bounds it,
 * drained by time and by parried shots.
 */
namespace Lantern.Game;

/// <summary>Plane shooting: the hero steers a cloud, and spins the staff to strike bats and turn their shots.</summary>
public sealed class PlayerState_打飞机 : PlayerState_小游戏
{
    private const int SpinMove = 1010;
    private const float Speed = 16;
    private const float SpinDrain = 5;
    private const float ParryCost = 25;

    public float _棍势值;
    public bool _NextState_Is死亡状态;

    public PlayerState_打飞机() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(SpinMove);

    private bool IsSpinning => _Data._Is免疫远程;
    private bool IsWinded => _Data._Curr气力 < 1;

    public override void OnEnter()
    {
        _Ani.Play(AniID._Player_站立);
        _Mono组件._打飞机云.Active = true;
        _NextState_Is死亡状态 = false;
    }

    public override void OnExit()
    {
        // Left on, the immunity would follow the hero into his next state.
        if (IsSpinning)
            F_棍花Up();
        _Mono._静止玩家 = false;
        // Dying keeps the cloud in view; BeAttack sets the flag before it calls DieAloud.
        if (!_NextState_Is死亡状态)
            _Mono组件._打飞机云.Active = false;
    }

    public override void OnUpdate()
    {
        F_PlayerMove(Speed, false);
        if (!IsSpinning)
            return;
        _Data._Curr气力 -= SpinDrain * _Data_Player_招式系数._棍势值 * Time.Delta;
        if (IsWinded)
            F_棍花Up();
    }

    public override void F_攻击命中回调() => _Data._Curr蓄力 += _棍势值;

    public override void F_棍花Down()
    {
        if (IsSpinning || IsWinded)
            return;
        _Ani.Play(AniID._Player_棍花);
        F_创建攻击命中回调(false);
        _Data._Is免疫远程 = true;
        if (PlayerBuff.SpinReflects.Value() > 0.5f)
            _Mono._m开启反弹弹道 = true;
        _棍势值 = _Data_Player_招式系数._棍势值 + PlayerBuff.SpinFocus.Value();
    }

    public override void F_棍花Up()
    {
        _Ani.Play(AniID._Player_站立);
        _Mono._m开启反弹弹道 = _Data._Is免疫远程 = false;
        F_移除攻击命中回调();
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_Mono._静止玩家)
            return;
        if (attackInfo.atk_Is远程 && IsSpinning)
        {
            // Taken even when fewer than 25 are left: at 20 the shot is still parried, and the
            // next OnUpdate finds him winded and ends the spin.
            _Data._Curr气力 -= ParryCost;
            Log.Error("格挡弓箭");
            Scene
                .Create(_Mono组件._特效_火花Prefab, attackInfo.atk_Pos)
                .F_Init(attackInfo.atk_Pos.DirectionTo(_Mono.Position));
        }
        else if (!Survives(attackInfo))
        {
            _NextState_Is死亡状态 = true;
            DieAloud();
        }
    }
}
