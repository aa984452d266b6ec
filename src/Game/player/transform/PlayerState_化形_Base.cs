/*
 * Form states derive from this class and override the keys they answer to; the others do nothing,
 * so an unhandled press is dropped. The remaining members are shortcuts into the shared data, the
 * hero and the model, which keep the states short. A state usually ends through Finish, which
 * returns to the form's normal movement.
 */
namespace Lantern.Game;

/// <summary>The base of every form state.</summary>
public class PlayerState_化形_Base : QZV_State<PlayerState_化形_Base, PlayerState_化形Data>
{
    public float _Timer;

    /// <summary>The form's model, which also runs its sequences.</summary>
    protected EnemyMono组件 Model => _Data._Mono组件_化形;
    protected PlayerController Player => _Data._MonoPlayer;
    protected Body Body => _Data._Rb2D;
    protected Vec2 Ahead => new(_Data.Hero.Facing, 0);
    protected Vec2 Heading => _Data.Hero.Heading;

    public virtual void F_化形_ChangeState(TypeName_化形 state) => _Data._PlayerState_化形.F_化形_ChangeState(state);

    public virtual void F_轻攻击() { }

    public virtual void F_重攻击Up() { }

    public virtual void F_重攻击Down() { }

    public virtual void F_翻滚() { }

    public virtual void F_化形() { }

    public virtual void F_棍花Down() { }

    public virtual void F_棍花Up() { }

    public virtual void F_跳跃Down() { }

    public virtual void F_跳跃Up() { }

    /// <summary>
    /// Override this to answer blows differently, as the block does; the default takes the damage.
    /// </summary>
    public virtual void BeAttack(AttackInfo attackInfo) => _Data.BeAttack(attackInfo);

    protected static DataInfo_Player招式 Move(int id) => MyDataManager.F_Get_Player_招式系数(id);

    protected void Play(string clip) => Model._Ani.Play(clip, 0f);

    protected void TurnByInput() => Player.F_玩家转向(MyInputManager.Horizontal);

    /// <summary>
    /// Takes off a frame's time at every call, so call it once per frame. It stays true after the
    /// time is up.
    /// </summary>
    protected bool CountDown() => (_Timer -= Time.Delta) <= 0;

    protected void Finish() => F_化形_ChangeState(TypeName_化形.正常移动);

    protected void StartHeavy(Enum_化形_重攻击 option)
    {
        // Stored before the change, so the heavy state can read it as soon as it is entered.
        _Data._重击选项 = option;
        F_化形_ChangeState(TypeName_化形.重攻击);
    }
}
