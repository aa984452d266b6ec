/*
 * Moves a companion after the hero or after an enemy. In both states a random timer sets when to
 * choose a direction, which is kept in the companion's _Dir, and walking follows it on the frames
 * between. Following gives way to a cast, or to the chase when the kind allows it and an enemy is
 * in sight. The chase ends in an attack by chance, or in standing once sight is lost.
 */
namespace Lantern.Game;

/// <summary>Stand and follow: decides once or twice a second whether to walk after the hero.</summary>
public class NPCState_同伴_站立和跟随 : NPCState_同伴
{
    private const int IdleDecisionsBeforeTurning = 2;

    public float _站立跟随距离 = 4;
    public float _移动速度 = 10;
    public float _Timer;
    public int 连续跟随但是不动次数;

    /// <summary>A kind's chance to cast instead; true when it changed the state.</summary>
    public virtual bool F_判断玩家状态并回血() => false;

    public virtual bool F_判断是否追击() => false;

    public override void OnEnter()
    {
        // A cast that is ready starts on entry, without waiting for the first timer to run out.
        if (F_判断玩家状态并回血())
            return;
        _Mono_同伴._Dir = Vec2.Zero;
        _Timer = Rand.Range(0.5f, 0.8f);
        连续跟随但是不动次数 = 0;
        (_站立跟随距离, _移动速度) = (_Mono_同伴._站立跟随距离, _Mono_同伴._移动速度);
    }

    public override void OnUpdate()
    {
        if ((_Timer -= Time.Delta) <= 0)
        {
            // Going on after a cast has changed the state would let Walk replace the new state's
            // clip.
            if (F_判断玩家状态并回血())
                return;
            Decide();
        }

        // Checked on every frame that gets here, so a chase need not wait for the timer.
        if (F_判断是否追击() && _Mono_同伴._视野范围有敌人)
            ChangeState(EnemyStateName_Type.追击);
        else
            Walk(_移动速度);
    }

    private void Decide()
    {
        _Timer = Rand.Range(0.5f, 1);
        var way = Hero.Position - _Mono_同伴.Position;
        if (way.Length > _站立跟随距离)
        {
            _Mono_同伴._Dir = HeadingFor(Hero.Position, shortBy: new(1, 3), widestAngle: 80);
            连续跟随但是不动次数 = 0;
        }
        else
        {
            _Mono_同伴._Dir = Vec2.Zero;
            // Two idle decisions raise the count to 2; from the third on he turns to the hero,
            // until a walk resets it.
            if (连续跟随但是不动次数 < IdleDecisionsBeforeTurning)
                连续跟随但是不动次数++;
            else
                _Mono_同伴.F_玩家转向(way.X);
        }
        CountWallsBefore(Hero.Position);
    }
}

/// <summary>Chase: closes in on an enemy in sight, and now and then attacks.</summary>
public sealed class NPCState_同伴_追击 : NPCState_同伴
{
    private const float AttackChance = 0.4f;

    public float _跟随距离 = 2;
    public float _移动速度 = 10;
    public float _Timer;

    public override void OnEnter()
    {
        _Timer = Rand.Range(0.5f, 0.8f);
        (_跟随距离, _移动速度) = (_Mono_同伴._跟随距离, _Mono_同伴._移动速度);
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta;
        if (!_Mono_同伴._视野范围有敌人)
        {
            _Mono_同伴.F_仅强制切换到站立状态();
            return;
        }
        if (_Timer <= 0)
        {
            // At 0.4 a decision, an attack takes 2.5 decisions on average, or about a second and a
            // half in sight of an enemy.
            if (Rand.Value < AttackChance)
            {
                ChangeState(EnemyStateName_Type.攻击);
                return;
            }
            Decide();
        }
        Walk(_移动速度);
    }

    private void Decide()
    {
        _Timer = Rand.Range(0.4f, 0.7f);
        var target = _Mono_同伴._Pos_追击目标位置;
        // Within _跟随距离 he stops but stays in the chase, still drawing for an attack at each
        // decision.
        _Mono_同伴._Dir =
            Vec2.Distance(_Mono_同伴.Position, target) > _跟随距离
                ? HeadingFor(target, shortBy: _Mono_同伴._跟随位置偏移, widestAngle: 60)
                : Vec2.Zero;
        CountWallsBefore(target);
    }
}
