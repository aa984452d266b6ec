/*
 * Burns down the fuse of the firecracker in _Mono._Curr爆竹, which must be set before the state is
 * entered. A throw passes it on with the time left, a spent fuse sets it off in his hands, and
 * another way out destroys it. LetGo empties the field in each case, so the OnExit that follows a
 * throw or a blast finds nothing to destroy.
 */
namespace Lantern.Game;

/// <summary>Carrying a lit firecracker: releasing an attack key throws it, and the fuse does not wait.</summary>
public class PlayerState_爆竹 : PlayerState_持物
{
    private const float Stun = 0.12f,
        BlastKnockBack = 20;

    public float _倒计时Time;
    public float _倒计时Timer;
    public float _反噬伤害;
    public bool _已经引爆;

    private C_爆竹 Cracker => _Mono._Curr爆竹!;

    public override Player_StateBase Init(Player_StateData data)
    {
        // The enemy record is read in its own way here: its health is the fuse time and its
        // stagger value the damage to the holder.
        var record = MyDataManager.Instance._SOData_Enemy.F_基础数值((int)Enum_Enemy.爆竹);
        (_倒计时Time, _反噬伤害) = (record._生命值, record._僵直增幅);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _Timer = 0;
        _已经引爆 = false;
        _受击Timer = -1;
        _倒计时Timer = _倒计时Time;
        Cracker._ItemUI_倒计时._可见性 = true;
        Cracker._ItemUI_倒计时._TargetPos = _Mono组件._TipsUI;
        Audio.F_Play_SFX_投掷();
    }

    public override void OnUpdate()
    {
        // The field is already empty after the blast, so the label must not be reached for again.
        if (_已经引爆)
            return;
        _倒计时Timer -= Time.Delta;
        Cracker._ItemUI_倒计时.F_SetText(_倒计时Timer.ToString("0.0"));
        // The fuse is tested before the stun, so being hit stops his steps but not the countdown.
        if (_倒计时Timer <= 0)
            ExplodeInHand();
        else if (!F_硬直中())
            F_行走(WalkSpeed, AniID._Player_举爆竹_移动, AniID._Player_举爆竹_站立);
    }

    // Death or a map switch finds it still in his hands. Its label goes with it.
    public override void OnExit()
    {
        var cracker = LetGo();
        if (!cracker.IsAlive())
            return;

        // If the fight goes on, whoever dropped it has to know that it is gone.
        if (GameManager._CanPlay)
            cracker._Event_引爆();
        cracker.Object.Destroy();
    }

    public override void F_重攻击Up() => F_丢爆竹();

    public override void F_轻攻击Up() => F_丢爆竹();

    public override void BeAttack(AttackInfo attackInfo) => F_持物受击(attackInfo, Stun);

    public void F_丢爆竹()
    {
        Audio.F_Play_SFX_投掷();
        var cracker = LetGo();
        cracker._ItemUI_倒计时._TargetPos = null;
        cracker.F_被丢出(_倒计时Timer, _Mono.Position, new Vec2(_Data.Facing, 0));
        ChangeToState(Player_StateName_Type.正常移动);
    }

    private C_爆竹 LetGo()
    {
        var cracker = Cracker;
        _Mono._Curr爆竹 = null;
        return cracker;
    }

    private void ExplodeInHand()
    {
        _已经引爆 = true;
        // Taken out of his hands before the state changes; otherwise OnExit would destroy it
        // before F_引爆 is called. The blow is then placed one unit in front of him.
        var cracker = LetGo();
        (_Mono._BeAttack_Pos, _Mono._BeAttack_击退力度) = (_Mono.Position + new Vec2(_Data.Facing, 0), BlastKnockBack);
        if (!GameManager._免疫伤害 && !_Data._名刀司命)
            _Data._Curr生命 -= _反噬伤害;
        var dies = _Data._Curr生命 <= 0 && !_Data._名刀司命;
        ChangeToState(dies ? Player_StateName_Type.死亡 : Player_StateName_Type.受击);
        cracker.F_引爆(_Mono.Position + Vec2.Up);
    }
}
