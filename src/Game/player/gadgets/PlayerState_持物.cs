namespace Lantern.Game;

/// <summary>A state in which he holds something: a hit stuns him for a moment, but he keeps hold of it.</summary>
public abstract class PlayerState_持物 : Player_StateBase
{
    protected const float WalkSpeed = 8;

    public float _受击Timer;

    /// <summary>Takes a hit, and says whether he is left reeling from it.</summary>
    protected bool F_持物受击(AttackInfo attackInfo, float stun)
    {
        if (_Data._名刀司命)
            return false;
        _Rb2D.Drag = PlayerController.NormalDrag;
        _Mono.F_记录受击(attackInfo);
        _Data._Curr生命 -= attackInfo.atk_生命;
        if (_Data._Curr生命 <= 0)
        {
            ChangeToState(Player_StateName_Type.死亡);
            return false;
        }
        _受击Timer = stun;
        _Mono.F_受击后退();
        return true;
    }

    /// <summary>Counts a stun down, and says whether it takes this frame.</summary>
    protected bool F_硬直中()
    {
        if (_受击Timer <= 0)
            return false;
        _受击Timer -= Time.Delta;
        return true;
    }
}
