namespace Lantern.Game;

/// <summary>
/// The attack state of a boss with scripted moves: entering chooses one, and leaving undoes whatever it was in the
/// middle of. A move is written in the words of <see cref="EnemyState_Base"/> and ends with <see cref="Stand"/>.
/// </summary>
public abstract class EnemyState_Boss_招式 : EnemyState_Boss
{
    private const float SteerStep = 0.1f;

    public float _EnterDrag;

    /// <summary>The move that a chooser running its moves beside itself is waiting on.</summary>
    public Sequence? _Cor_招式;

    public override Sequence? MoveUnderWay => _Cor_招式 is { IsRunning: true } move ? move : _Cor_攻击;

    /// <summary>Whether entering and leaving stop every sequence on the component holder, not only the move.</summary>
    protected virtual bool StopsEverything => false;

    public override void OnEnter()
    {
        if (StopsEverything)
            _Mono组件.StopSequences();
        Halt();
        _EnterDrag = _Rb2D.Drag;
        F_攻击();
    }

    public override void OnExit()
    {
        if (StopsEverything)
            _Mono组件.StopSequences();
        StopMove();
        _Rb2D.Drag = _EnterDrag;
        PassThroughHero(false);
    }

    /// <summary>
    /// Gives back a body that a move may have changed: dynamic, solid, and colliding with the hero's clones again, as
    /// it does with the hero once the state is left.
    /// </summary>
    protected void RestoreBody()
    {
        _Rb2D.Kind = BodyKind.Dynamic;
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        Physics.SetLayersCollide(Layers.Enemy, Layers.Clone, true);
    }

    /// <summary>The chooser: picks a move and starts it.</summary>
    public abstract void F_攻击();

    /// <summary>A move number drawn from a table, or the fixed one while the boss is set to play only that.</summary>
    protected int DrawMove(IReadOnlyList<int> table)
    {
        var drawn = table.GetRandom();
        return _Mono_Boss._开启固定出招 ? _Mono_Boss._固定出招序号 : drawn;
    }

    /// <summary>Re-aims, and tells whether the target stands at least that far away.</summary>
    public bool F_判断是否是远距离(float 距离)
    {
        F_更新攻击方向();
        return Vec2.Distance(_Mono.Position, _目标位置) >= 距离;
    }

    /// <summary>Lunges along a fresh aim, faster when the target stands at least <paramref name="range"/> away.</summary>
    protected void RangedLunge(float range, float far, float near) => Lunge(F_判断是否是远距离(range) ? far : near);

    /// <summary>Notes where the target is, without turning, and gives the way from the boss to it.</summary>
    protected Vec2 Survey()
    {
        _目标位置 = Quarry;
        return _目标位置 - _Mono.Position;
    }

    /// <summary>A lunge that nothing slows and that passes through the hero, until <see cref="EnemyState_Base.EndDash"/>.</summary>
    protected void Dash(float speed)
    {
        PassThroughHero(true);
        _Rb2D.Drag = 0;
        Lunge(speed);
    }

    /// <summary>How many moves open: the clip and the record, standing still.</summary>
    protected void Brace(string clip, DataInfo_Enemy招式数值 move)
    {
        Play(clip);
        Arm(move);
        Halt();
    }

    /// <summary>Launches a projectile with the body hitbox's damage.</summary>
    protected void Shoot(C_弹道 template, Vec2 from, Vec2 direction) =>
        Scene.Create(template, from).F_Init(direction, Hitbox._伤害);

    /// <summary>
    /// Shoots from the feet along the last aim, never steeper than the given slope, with a bow's sound; with the body
    /// hitbox's damage unless given another.
    /// </summary>
    protected void ShootLow(C_弹道 template, float steepest, float? damage = null)
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(template, _Mono.Position).F_Init(LowWay(_攻击方向, steepest), damage ?? Hitbox._伤害);
    }

    /// <summary>An aim as it is when it is flat enough, else tipped toward the floor to the steepest slope.</summary>
    public static Vec2 LowWay(Vec2 aim, float steepest) =>
        MathF.Abs(aim.Y) < MathF.Abs(aim.X) * steepest
            ? aim
            : new Vec2(aim.X, steepest * MathF.Abs(aim.X) * MathF.Sign(aim.Y)).Normalized;

    /// <summary>Aims from a muzzle at the target, without turning, and shoots.</summary>
    protected void ShootFrom(Transform muzzle, C_弹道 template)
    {
        _目标位置 = Quarry;
        _攻击方向 = muzzle.Position.DirectionTo(_目标位置);
        Shoot(template, muzzle.Position, _攻击方向);
    }

    /// <summary>
    /// Lunges in short steps, each re-aiming and bending the way of the step before toward the new aim by
    /// <paramref name="blend"/>, with <paramref name="drop"/> less speed each step. The first bends from the last aim;
    /// steps from <paramref name="aimed"/> on keep the aim they have.
    /// </summary>
    /// <param name="onStep">Called with the step's index once it has aimed, before it lunges.</param>
    /// <param name="every">The time between steps.</param>
    protected Steps Steer(
        float speed,
        float drop,
        int count,
        float blend,
        int aimed = int.MaxValue,
        Action<int>? onStep = null,
        float every = SteerStep
    )
    {
        var kept = _攻击方向;
        for (var step = 0; step < count; step++)
        {
            if (step < aimed)
                F_更新攻击方向();
            onStep?.Invoke(step);
            var way = _攻击方向;
            _Rb2D.Velocity = (kept + (way - kept) * blend) * (speed - drop * step);
            kept = way;
            yield return Pause(every);
        }
    }

    /// <summary>How a move opens that plays its clip afresh: the clip from its start, and the record.</summary>
    protected void Open(string clip, DataInfo_Enemy招式数值 move)
    {
        Replay(clip);
        Arm(move);
    }

    /// <summary>How a move opens that stands and turns to the target first: <see cref="Open"/>, stopped, re-aimed.</summary>
    protected void Ready(string clip, DataInfo_Enemy招式数值 move)
    {
        Open(clip, move);
        Halt();
        F_更新攻击方向();
    }

    /// <summary>The time that a dash at a speed takes to a point this far beyond the target along the last aim.</summary>
    protected float DashTime(float beyond, float speed) =>
        Vec2.Distance(_Mono.Position, _目标位置 + beyond * _攻击方向) / speed;

    /// <summary>Runs each move in turn beside the chooser, each one only once the one before has ended.</summary>
    protected Steps Moves(params Steps[] moves)
    {
        foreach (var move in moves)
            yield return Move(move);
    }

    /// <summary>Runs a move beside the chooser, which waits for it: leaving the state stops the chooser, not the move.</summary>
    protected Wait Move(Steps move) => _Cor_招式 = _Mono组件.Run(move);

    /// <summary>
    /// Runs each part of one move as a sequence of its own, one after another: a part that has begun outlives a
    /// stagger, though nothing follows it. Unlike <see cref="Moves"/>, the chain is the move under way throughout.
    /// </summary>
    protected Steps Chain(params Steps[] parts)
    {
        foreach (var part in parts)
            yield return _Mono组件.Run(part);
    }

    protected void Stand() => ChangeState(EnemyStateName_Type.站立);

    /// <summary>Waves of strikes, one at every point of each wave's list as it stands then, a gap after each wave.</summary>
    protected Steps StrikeWaves(float gap, Action<Vec2> strike, params List<Transform>[] waves)
    {
        foreach (var wave in waves)
        {
            foreach (var point in wave)
                strike(point.Position);
            yield return Pause(gap);
        }
    }

    /// <summary>A ring at a point, then bolts at the corners as they stand, and a fifth later rings where those fell.</summary>
    protected Steps RingAndCorners(Transform first, List<Transform> corners, Action<Vec2> bolt, Action<Vec2> ring)
    {
        yield return Wait.Frame;
        ring(first.Position);
        yield return Pause(0.3f);
        var fell = corners.Select(corner => corner.Position).ToList();
        foreach (var corner in fell)
            bolt(corner);
        yield return Pause(0.2f);
        foreach (var corner in fell)
            ring(corner);
    }
}
