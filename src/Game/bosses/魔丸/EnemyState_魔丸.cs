namespace Lantern.Game;

/// <summary>The pill at rest: it hovers, or, once it has landed, keeps trying to take off again.</summary>
public class EnemyState_魔丸_站立 : EnemyState_Boss_站立
{
    public const string TakeOff = "升空";

    public EnemyAI_魔丸 _Mono_魔丸 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_魔丸 = (EnemyAI_魔丸)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Play(_Mono_魔丸._Ani_在空中 ? _AniID_站立 : TakeOff);
        Halt();
        _Timer = Rand.Range(_1, _2);
    }

    public override void OnUpdate()
    {
        if (!TimerRanOut())
            return;
        if (_Mono_魔丸._Ani_在空中)
            ChangeState(_Data._视野范围有敌人 ? EnemyStateName_Type.追击 : EnemyStateName_Type.站立);
        else
        {
            _Timer = Rand.Range(_1, _2) / 2;
            Play(TakeOff);
        }
    }
}

/// <summary>The pill's chase, which only a pill aloft can make: one on the ground goes back to trying to rise.</summary>
public class EnemyState_魔丸_追击(float moveSpeed) : EnemyState_Boss_追击(moveSpeed)
{
    public EnemyAI_魔丸 _Mono_魔丸 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_魔丸 = (EnemyAI_魔丸)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        if (_Mono_魔丸._Ani_在空中)
            base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (_Mono_魔丸._Ani_在空中)
            base.OnUpdate();
        else
            ChangeState(EnemyStateName_Type.站立);
    }
}

/// <summary>
/// The pill's attack: a long spit of wind as it drifts after the hero, a charge that turns into a butt at one who
/// got behind it, or a wind bullet that raises dust where it lands. After a spit it may come down to rest.
/// </summary>
public class EnemyState_魔丸_攻击 : EnemyState_Boss_招式
{
    private const float DriftSpeed = 5.56f;
    private const int DriftTicks = 36;
    private const float LandingOdds = 0.32f;
    private const float ButtReach = 12;
    private const float ButtAngle = 110;

    public EnemyAI_魔丸 _Mono_魔丸 = null!;
    public DataInfo_Enemy招式数值 喷吐气流;
    public DataInfo_Enemy招式数值 龙车;
    public DataInfo_Enemy招式数值 回顶;
    public DataInfo_Enemy招式数值 喷吐龙卷风;

    /// <summary>The fire wave's record, which no move of the pill's uses.</summary>
    public DataInfo_Enemy招式数值 火浪;

    /// <summary>While on, the body eases toward <see cref="_MoveDirSpeed"/> each frame.</summary>
    public bool _跟随移动;
    public Vec2 _MoveDirSpeed;
    public int _攻击序号 = 1;
    public List<int> _出招序号表 = [1, 2, 3, 4];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_魔丸 = (EnemyAI_魔丸)data._Mono;
        喷吐气流 = MoveRecord(20001);
        龙车 = MoveRecord(20002);
        回顶 = MoveRecord(20003);
        喷吐龙卷风 = MoveRecord(20004);
        火浪 = MoveRecord(20005);
        return base.Init(data);
    }

    protected override bool StopsEverything => true;

    public override void OnEnter()
    {
        _跟随移动 = false;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (_跟随移动)
            _Rb2D.Steer(_MoveDirSpeed);
    }

    public override void OnExit()
    {
        base.OnExit();
        _跟随移动 = false;
        RestoreBody();
    }

    public override void F_攻击()
    {
        _攻击序号 = DrawMove(_出招序号表);
        Steps? move = _攻击序号 switch
        {
            1 => Cor_喷吐气流(),
            2 or 3 => Cor_龙车(),
            4 => Cor_攻击_喷吐龙卷风(),
            _ => null,
        };
        if (move != null)
            StartMove(move);
    }

    public Steps Cor_喷吐气流()
    {
        Ready("攻击_1_喷吐气流", 喷吐气流);
        yield return Pause(0.66f);
        F_更新攻击方向();
        _Rb2D.Drag = 0;
        _跟随移动 = true;
        for (var i = 0; i < DriftTicks; i++)
        {
            F_更新攻击方向();
            _MoveDirSpeed = _攻击方向 * DriftSpeed;
            yield return Pause(0.1f);
        }
        _跟随移动 = false;
        yield return Wait.For(LandOrStand());
    }

    public Steps Cor_龙车()
    {
        Ready("攻击_2_龙车", 龙车);
        yield return Pause(0.5f);
        F_更新攻击方向();
        _Rb2D.Drag = 1.33f;
        Lunge(38);
        yield return Pause(0.66f);
        _Rb2D.Drag = 1.88f;
        yield return Pause(0.33f);
        _Rb2D.Drag = 5;
        Play("攻击_2_龙车后摇");
        yield return Pause(0.66f);
        if (F_判断是否在身后())
        {
            Play("攻击_3_后顶");
            Arm(回顶);
            Lunge(28);
            yield return Pause(0.1f);
            Lunge(24);
        }
        yield return Pause(1);
        Stand();
    }

    public Steps Cor_攻击_喷吐龙卷风()
    {
        Replay("攻击_4_喷吐龙卷风");
        Halt();
        F_更新攻击方向();
        yield return Pause(1);
        F_更新攻击方向();
        var mouth = _Mono_魔丸._Tsf_风弹.Position;
        F_生成风弹(mouth, mouth.DirectionTo(Quarry), Vec2.Distance(mouth, Quarry));
        yield return Pause(0.25f);
        yield return Wait.For(LandOrStand());
    }

    /// <summary>
    /// Looks back after a charge, without turning: true when the target stands within reach and more than the butt's
    /// angle away from the facing. The way to it is left as the aim.
    /// </summary>
    public bool F_判断是否在身后()
    {
        _目标位置 = Quarry;
        var gap = _目标位置 - _Mono.Position;
        var distance = gap.Length;
        // One who stands right on the pill is neither ahead of it nor behind.
        if (distance <= 0)
            return false;
        _攻击方向 = gap / distance;
        var cos = Calc.Clamp(Vec2.Dot(_攻击方向, new Vec2(_Mono.Facing(), 0)), -1, 1);
        return distance < ButtReach && MathF.Acos(cos) * Calc.ToDegrees > ButtAngle;
    }

    /// <summary>Makes a wind bullet that comes down this far along a way, and raises dust there if it hit nothing.</summary>
    public void F_生成风弹(Vec2 pos, Vec2 dir, float 距离)
    {
        var bullet = Scene.Create(_Mono_魔丸._风弹_Prefab, pos);
        var hitbox = bullet._C_攻击判断_自身;
        (hitbox._伤害, hitbox._阴阳伤害, hitbox._击退力度) = (
            喷吐龙卷风._伤害系数 * _Data._Atk,
            0,
            喷吐龙卷风._击退力度
        );
        bullet.F_Init_生成(dir, 距离);
        bullet.F_发射_结束后销毁(Ease.InCubic, () =>
        {
            if (bullet.IsAlive())
                Strike(_Mono_魔丸._C_风弹扬尘_Prefab, bullet.Position, 喷吐龙卷风)._是地面伤害 = false;
        });
    }

    /// <summary>After a spit: now and then it comes down and rests, else it stands.</summary>
    private Steps LandOrStand()
    {
        if (Rand.Value < LandingOdds)
            yield return Wait.For(Cor_降落());
        else
            Stand();
    }

    /// <summary>Comes down, and rests a while; its clip says when it touches the ground.</summary>
    private Steps Cor_降落()
    {
        Replay("降落");
        Halt();
        yield return Pause(Rand.Range(2.8f, 4.8f));
        Stand();
    }
}
