/*
 * Gives a companion's states their link to the companion, their shared steering and their answer
 * to a hit. Init must run before a state is used, since the companion fields are null until then.
 * A hit that staggers stores where it came from and how hard it pushed on the companion, and the
 * stagger state reads both as it begins. A move lives in a sequence that entry starts and exit
 * stops.
 */
namespace Lantern.Game;

/// <summary>The base of a companion's states.</summary>
public class NPCState_同伴 : IState
{
    private const float HitDrag = 5;

    public NPCAI_同伴 _Mono_同伴 = null!;
    public EnemyMono组件 _Mono组件 = null!;

    protected static PlayerController Hero => GameManager.Instance._PC;

    public virtual NPCState_同伴 Init(NPCAI_同伴 mono)
    {
        (_Mono_同伴, _Mono组件) = (mono, mono._Mono组件);
        return this;
    }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public virtual void BeAttack(AttackInfo attackInfo)
    {
        if (_Mono_同伴._Is虚幻)
            return;
        _Mono组件._Rb2D.Drag = HitDrag;
        (_Mono_同伴._BeAttack_Pos, _Mono_同伴._BeAttack_击退力度) = (attackInfo.atk_Pos, attackInfo.atk_击退力度);
        // The running flash is stopped first, so that two never tint the sprite at once.
        _Mono_同伴._Cor_受击变色?.Stop();
        _Mono_同伴._Cor_受击变色 = _Mono_同伴.Run(_Mono_同伴.Cor_受击变色());
        // A blow without stagger still flashes and is recorded, but the current state goes on.
        if (attackInfo.atk_有僵直)
            ChangeState(EnemyStateName_Type.受击);
    }

    protected void ChangeState(EnemyStateName_Type state) => _Mono_同伴.ChangeState(state);

    /// <summary>The way to a spot a little short of the target and to one side of it.</summary>
    protected Vec2 HeadingFor(Vec2 target, Vec2 shortBy, float widestAngle)
    {
        // With the companion at x 0, the target at x 10 and a draw of 2, the aim is x 8 before the
        // random turn around the target.
        var back = target.DirectionTo(_Mono_同伴.Position) * Rand.Range(shortBy.X, shortBy.Y);
        return _Mono_同伴.Position.DirectionTo(target + back.Rotated(Rand.Range(-widestAngle, widestAngle)));
    }

    protected void CountWallsBefore(Vec2 target)
    {
        var way = target - _Mono_同伴.Position;
        var blocked = Physics.Raycast(_Mono_同伴.Position, way, way.Length, 1 << Layers.Obstacle) != null;
        // Counts blocked decisions in a row; one clear line to the target starts again from 0.
        _Mono_同伴._连续移动撞墙次数 = blocked ? _Mono_同伴._连续移动撞墙次数 + 1 : 0;
    }

    /// <summary>
    /// The clip follows what F_PlayerMove returns, not the direction asked for.
    /// </summary>
    protected void Walk(float speed) =>
        _Mono组件._Ani.Play(_Mono_同伴.F_PlayerMove(_Mono_同伴._Dir, speed, can转向: true) ? "移动" : "站立");
}

/// <summary>A state that plays one move from start to end, and shrugs off hits meanwhile.</summary>
public abstract class NPCState_同伴_招式 : NPCState_同伴
{
    public Sequence? _Cor_动作中向前力;

    public override void OnEnter()
    {
        _Cor_动作中向前力?.Stop();
        _Mono组件._Rb2D.Halt();
        _Cor_动作中向前力 = _Mono组件.Run(Cor_动作中向前力());
    }

    /// <summary>
    /// Without this, the later steps of a broken-off move would run on in the next state.
    /// </summary>
    public override void OnExit() => _Cor_动作中向前力?.Stop();

    public override void BeAttack(AttackInfo attackInfo) { }

    protected abstract Steps Cor_动作中向前力();
}

/// <summary>Hit: knocked back for a moment.</summary>
public sealed class NPCState_同伴_受击 : NPCState_同伴
{
    private const float Stun = 0.25f;

    public float _Timer;

    public override void OnEnter()
    {
        _Mono组件._Ani.Play("受击");
        _Mono组件._Rb2D.Recoil(_Mono_同伴._BeAttack_Pos, _Mono_同伴._BeAttack_击退力度);
        // A blow from x 3 on a companion at x 5 gives -2, so she faces the side it came from.
        _Mono_同伴.F_玩家转向(_Mono_同伴._BeAttack_Pos.X - _Mono_同伴.Position.X);
        _Timer = Stun;
    }

    public override void OnUpdate()
    {
        if ((_Timer -= Time.Delta) <= 0)
            ChangeState(EnemyStateName_Type.站立);
    }
}

/// <summary>Not dead but hidden, for the length of a special scene.</summary>
public sealed class NPCState_同伴_死亡 : NPCState_同伴
{
    /// <summary>
    /// Nothing in this state ends it: other code must change the state, and the exit then shows the
    /// companion again.
    /// </summary>
    public override void OnEnter() => _Mono_同伴.Object.Active = false;

    public override void OnExit() => _Mono_同伴.Object.Active = true;
}
