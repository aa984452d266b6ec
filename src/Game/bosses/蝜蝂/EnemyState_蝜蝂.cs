using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of the beetle's states, which keep their owner.</summary>
public abstract class EnemyState_蝜蝂 : EnemyState_Boss
{
    protected const float StillDrag = 5;

    public EnemyAI_蝜蝂 _Mono_蝜蝂 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        _Mono_蝜蝂 = (EnemyAI_蝜蝂)data._Mono;
        return this;
    }

    /// <summary>The unit vector from the boss to the hero; zero when he stands on it.</summary>
    protected Vec2 ToHero => _Mono.Position.DirectionTo(GameManager.Instance._PC.Position);
}

/// <summary>A short rest between runs.</summary>
public class EnemyState_蝜蝂_站立 : EnemyState_蝜蝂
{
    public override void OnEnter()
    {
        _Rb2D.Drag = StillDrag;
        Halt();
        _Timer = Rand.Range(1f, 3f);
        _Mono_蝜蝂._易伤 = false;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(追击);
    }
}

/// <summary>
/// The run: a slanting line at a steady speed, turned by every wall. Every few seconds it stamps a shockwave; after
/// some it leaps at the hero instead, and after a few an ally comes to knock it over.
/// </summary>
public class EnemyState_蝜蝂_追击 : EnemyState_蝜蝂
{
    private const float AllyStrikeDelay = 0.7f;

    /// <summary>The ally's blow takes a tenth of the health, after the shell's tenfold.</summary>
    private const float AllyShare = 0.1f / 10;

    public int _震荡波次数_我来助你;
    public int _震荡波次数_攻击;

    /// <summary>Time left before the ally's blow lands; 0 when none is coming.</summary>
    public float _我来助你Timer;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _震荡波次数_我来助你 = 0;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _Rb2D.Drag = 0;
        (_Mono_蝜蝂._易伤, _Mono_蝜蝂._在移动) = (false, true);
        var side = Rand.Value < 0.5f ? Vec2.Right : Vec2.Left;
        var slant = Rand.Range(30, 60) * (Rand.Value < 0.5f ? 1 : -1);
        _Mono_蝜蝂.Head(side.Rotate(slant), _Mono_蝜蝂._MoveSpeed);
        _Timer = NextStamp();
    }

    public override void OnUpdate()
    {
        _Rb2D.Velocity = _Mono_蝜蝂._MoveSpeed * _Mono_蝜蝂._MoveDir;
        if (_我来助你Timer > 0 && (_我来助你Timer -= Time.Delta) <= 0)
        {
            _Mono.BeAttack(new(_Data._MaxHP * AllyShare));
            ChangeState(受击);
            return;
        }
        if (TimerRanOut())
        {
            _Timer = NextStamp();
            F_震荡波();
        }
    }

    public override void OnExit() => _Mono_蝜蝂._在移动 = false;

    /// <summary>A stamp, a leap, or the ally: the thresholds are drawn afresh each time.</summary>
    public void F_震荡波()
    {
        if (_震荡波次数_我来助你 >= Rand.Range(3, 5))
        {
            CallAlly();
            return;
        }
        if (_震荡波次数_攻击 < Rand.Range(4, 7))
        {
            (_震荡波次数_我来助你, _震荡波次数_攻击) = (_震荡波次数_我来助你 + 1, _震荡波次数_攻击 + 1);
            _Ani.SetTrigger("震荡波");
        }
        else
        {
            _震荡波次数_攻击 = 0;
            ChangeState(攻击);
        }
    }

    /// <summary>The ally steps out beyond the hero, short of the walls, and strikes a moment later.</summary>
    private void CallAlly()
    {
        _震荡波次数_我来助你 = 0;
        var hero = GameManager.Instance._PC.Position;
        var way = ToHero.Rotate(Rand.Range(-60, 60));
        var reach = Rand.Range(6f, 9f);
        var ally = _Mono_蝜蝂._Tsf_我来助你;
        ally.Position = Physics.Raycast(hero, way, reach, Layers.Mask("障碍"))?.Point ?? hero + way * reach;
        ally.Face(hero.X < _Mono.Position.X);
        _Mono_蝜蝂._Ani_我来助你.Play("我来助你");
        _我来助你Timer = AllyStrikeDelay;
        AudioManager.Instance.F_Play_SFX_我来助你();
    }

    private static float NextStamp() => Rand.Range(3f, 5f);
}

/// <summary>Knocked on its back by the ally: it lies kicking and takes three times the damage.</summary>
public class EnemyState_蝜蝂_受击 : EnemyState_蝜蝂
{
    public override void OnEnter()
    {
        _Rb2D.Drag = StillDrag;
        _Mono_蝜蝂._易伤 = true;
        Halt();
        _Ani.SetTrigger("受击");
        _Timer = Rand.Range(7f, 10f);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }

    public override void OnExit()
    {
        _Mono_蝜蝂._易伤 = false;
        if (_Data._Curr生命 > 0)
            _Ani.SetTrigger("受击结束");
    }
}

/// <summary>The leap: straight at the hero and through him, for the length of its clip; walls do not turn it.</summary>
public class EnemyState_蝜蝂_攻击 : EnemyState_蝜蝂
{
    public override void OnEnter()
    {
        _Rb2D.Drag = 0;
        PassThroughHero(true);
        Play("跳跃");
        _Timer = ClipLength("跳跃");
        _Mono_蝜蝂.Head(ToHero, _Mono_蝜蝂._MoveSpeed2);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }

    public override void OnExit() => PassThroughHero(false);
}

/// <summary>The beetle's death: it slides nowhere, but rolls over where it was struck.</summary>
public class EnemyState_蝜蝂_死亡 : EnemyState_Boss_死亡
{
    public override void OnEnter()
    {
        _Rb2D.Drag = 5;
        _滑开速度 = 0;
        base.OnEnter();
    }
}
