namespace Lantern.Game;

// The words that a move's timeline is written in:
//     Begin("攻击_1");                  re-aim and play
//     yield return Pause(0.3f);
//     AimedLunge(30);
//     yield return Pause(0.7f);
//     ChangeState(EnemyStateName_Type.站立);
public partial class EnemyState_Base
{
    /// <summary>Where the target stood at the last re-aim.</summary>
    public Vec2 _目标位置;

    /// <summary>The unit vector to the target at the last re-aim; zero when it stood on the fighter.</summary>
    public Vec2 _攻击方向;

    /// <summary>The running move.</summary>
    public Sequence? _Cor_攻击;

    /// <summary>The move under way: the running move, unless a chooser runs its moves one by one beside itself.</summary>
    public virtual Sequence? MoveUnderWay => _Cor_攻击;

    /// <summary>What a re-aim aims at.</summary>
    protected virtual Vec2 Quarry => _Data._Pos_追击目标位置;

    protected C_攻击判断 Hitbox => _Mono组件._C_攻击判断;

    /// <summary>Re-aims: remembers where the target is, and turns to it.</summary>
    public virtual void F_更新攻击方向()
    {
        _目标位置 = Quarry;
        _攻击方向 = _Mono.Position.DirectionTo(_目标位置);
        _Mono.Face(_攻击方向.X > 0);
    }

    protected static DataInfo_Enemy招式数值 MoveRecord(int id) => MyDataManager.Instance._SOData_Enemy.F_招式数值(id);

    /// <summary>Runs a move on the component holder, in place of the running one.</summary>
    protected void StartMove(Steps move)
    {
        StopMove();
        _Cor_攻击 = _Mono组件.Run(move);
    }

    /// <summary>Stops the running move, and with it the parts that it runs by <see cref="Wait.For"/>.</summary>
    protected void StopMove()
    {
        _Cor_攻击?.Stop();
        _Cor_攻击 = null;
    }

    /// <summary>Waits seconds that don't pass while the fighter is held.</summary>
    protected Wait Pause(float seconds) => _Mono组件.Run(Cor_用于子类延迟等待(seconds));

    protected float ClipLength(string clip) => _Data._Dict_Anis_name_time[clip];

    /// <summary>Plays an animator state, unless it is already playing.</summary>
    protected void Play(string state) => _Ani.Play(state);

    /// <summary>Plays an animator state from its start.</summary>
    protected void Replay(string state) => _Ani.Play(state, 0f);

    /// <summary>Re-aims and plays: how most moves open.</summary>
    protected void Begin(string state)
    {
        F_更新攻击方向();
        Play(state);
    }

    /// <summary>Sets off along the last aim; drag does the rest, so it carries about speed ÷ drag.</summary>
    protected void Lunge(float speed) => _Rb2D.Velocity = _攻击方向 * speed;

    /// <summary>Sets off along the last aim at one speed across the floor and another up and down it.</summary>
    protected void Lunge(float speedX, float speedY) =>
        _Rb2D.Velocity = new(_攻击方向.X * speedX, _攻击方向.Y * speedY);

    /// <summary>Holds the speed along the last aim against the drag, for a tenth of a second that the fighter is not held.</summary>
    protected Steps Drive(float speed)
    {
        const float time = 0.1f;
        for (var driven = 0f; driven < time; )
        {
            if (!_Mono._Is被定)
            {
                Lunge(speed);
                driven += Time.Delta;
            }
            yield return Wait.Frame;
        }
    }

    protected void AimedLunge(float speed)
    {
        F_更新攻击方向();
        Lunge(speed);
    }

    /// <summary>A wind-up, then for each blow a lunge and a wait; each lunge aims afresh, or all keep the first aim.</summary>
    protected Steps Blows(string clip, float windUp, bool reaim, params (float Speed, float Wait)[] blows)
    {
        Begin(clip);
        yield return Wait.For(Lunges(windUp, reaim, blows));
    }

    /// <summary>The blows of <see cref="Blows"/> for a move that has opened in its own way, without turning.</summary>
    protected Steps Lunges(float windUp, bool reaim, params (float Speed, float Wait)[] blows)
    {
        yield return Pause(windUp);
        foreach (var (speed, wait) in blows)
        {
            if (reaim)
                F_更新攻击方向();
            Lunge(speed);
            yield return Pause(wait);
        }
    }

    /// <summary>Raises a row of spikes from the fighter's feet along the last aim: count + 1 of them, from 2 units out.</summary>
    protected void RaiseSpikes(C_地刺生成器 maker, float damage, int count) =>
        Scene.Create(maker, _Mono.Position).F_Init(0, _攻击方向, count, damage);

    /// <summary>A lunge level with the floor, to the side of the last aim.</summary>
    protected void LevelLunge(float speed) => _Rb2D.Velocity = new(_攻击方向.X > 0 ? speed : -speed, 0);

    protected void Halt() => _Rb2D.Halt();

    /// <summary>Gives the body hitbox a move record's damage and knock-back, until the next such step.</summary>
    protected void Arm(DataInfo_Enemy招式数值 move) => Hitbox.Arm(move, _Data._Atk);

    /// <summary>Creates a hitbox effect with a move record's damage and knock-back.</summary>
    protected C_攻击判断 Strike(C_攻击判断 template, Vec2 at, DataInfo_Enemy招式数值 move) =>
        Scene.Create(template, at).Arm(move, _Data._Atk);

    /// <summary>Looses an arrow at the target with the fighter's plain attack.</summary>
    protected void ShootArrow(C_弹道 template, Vec2 from)
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(template, from).F_Init(from.DirectionTo(Quarry), _Data._Atk);
    }

    /// <summary>Stands through a wind-up, then turns to one side and steps in that way.</summary>
    protected Steps Cor_StepIn(float windUp, bool right, float speed)
    {
        Halt();
        yield return Pause(windUp);
        _Rb2D.Velocity = new(right ? speed : -speed, 0);
        _Mono.Face(right);
    }

    /// <summary>Lets enemies pass through the hero, or stops that. It holds for every enemy at once.</summary>
    protected static void PassThroughHero(bool pass) => Physics.SetLayersCollide(Layers.Enemy, Layers.Player, !pass);

    /// <summary>Lets enemies pass through the hero and his clones alike, or stops that.</summary>
    protected static void PassThroughHeroAndClones(bool pass)
    {
        PassThroughHero(pass);
        Physics.SetLayersCollide(Layers.Enemy, Layers.Clone, !pass);
    }

    /// <summary>Undoes what a dash does to the body: its drag, and passing through the hero.</summary>
    protected void EndDash()
    {
        _Rb2D.Drag = _Data._StartDrag;
        PassThroughHero(false);
    }
}
