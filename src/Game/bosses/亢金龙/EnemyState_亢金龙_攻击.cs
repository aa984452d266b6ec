namespace Lantern.Game;

/// <summary>
/// The Loong's attack: four claw-and-thunder moves at close range, and the dragon charge whenever the hero is far off
/// or behind a wall. Leaving it stops every sequence on the dragon, its lightning too, and gives its body back.
/// </summary>
public class EnemyState_亢金龙_攻击 : EnemyState_Boss_招式
{
    private const float ChargeRange = 20;
    private const float ChargeSpeed = 35;
    private const float ChargeFade = 0.75f;
    private const float StrikeGap = 0.4f;

    public EnemyAI_亢金龙 _Mono_亢金龙 = null!;
    public DataInfo_Enemy招式数值 大落雷;
    public DataInfo_Enemy招式数值 电圈;
    public DataInfo_Enemy招式数值 龙车;
    public DataInfo_Enemy招式数值 二连爪;
    public DataInfo_Enemy招式数值 龙爪;
    public DataInfo_Enemy招式数值 龙尾;
    public DataInfo_Enemy招式数值 龙息;

    private bool Unlocked => _Mono_亢金龙._解锁特效攻击;

    /// <summary>Where the claws drop their bolt, at the moment of the strike.</summary>
    private Vec2 P0 => _Mono_亢金龙._Tsf_三连大落雷[0].Position;

    private Vec2 Ahead => _Mono_亢金龙._Tsf_攻击位置_方.Position;

    private SpriteRenderer Model => _Mono组件._SR_Model;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_亢金龙 = (EnemyAI_亢金龙)data._Mono;
        大落雷 = MoveRecord(7005);
        电圈 = MoveRecord(7011);
        龙车 = MoveRecord(7101);
        二连爪 = MoveRecord(7102);
        龙爪 = MoveRecord(7103);
        龙尾 = MoveRecord(7104);
        龙息 = MoveRecord(7105);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        _Rb2D.Kind = BodyKind.Dynamic;
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        base.OnExit();
        _Rb2D.Kind = BodyKind.Dynamic;
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        // A fade still running would hide it again.
        Tween.KillAll(Model);
        Model.Alpha = 1;
        _Mono组件._攻击范围.Object.Active = true;
    }

    public override void F_攻击() => StartMove(Cor_出招());

    /// <summary>One move, then back to standing: the charge when the hero is far or walled off, else any of five alike.</summary>
    private Steps Cor_出招()
    {
        var (from, target) = (_Mono.Position, Quarry);
        var gap = Vec2.Distance(from, target);
        var walledOff = gap <= ChargeRange && Physics.Raycast(from, target - from, gap, 1 << Layers.Obstacle) != null;
        yield return Wait.For(
            gap > ChargeRange || walledOff
                ? Cor_攻击_龙车()
                : Rand.Range(1, 6) switch
                {
                    1 => Cor_攻击_二连(),
                    2 => Cor_攻击_龙爪(),
                    3 => Cor_攻击_龙尾(),
                    4 => Cor_攻击_龙息(),
                    _ => Cor_攻击_龙车(),
                }
        );
        Stand();
    }

    /// <summary>A big bolt of lightning at a point, with its own record.</summary>
    public void F_生成大落雷(Vec2 at)
    {
        Strike(_Mono_亢金龙._C_大落雷_Prefab, at, 大落雷);
        AudioManager.Instance.F_Play_SFX_大落雷();
    }

    /// <summary>An electric ring that spreads along the floor from a point.</summary>
    public void F_生成电圈(Vec2 at) => Strike(_Mono_亢金龙._C_电圈_Prefab, at, 电圈)._是地面伤害 = true;

    /// <summary>Now and then the three waves; mostly a ring ahead and the four corners. It runs on beside the move.</summary>
    public void F_生成特效攻击() => _Mono组件.Run(Rand.Value < 0.1f ? Cor_三连大落雷() : Cor_生成电圈和四角落雷());

    public Steps Cor_攻击_二连()
    {
        OpenFacing("攻击_二连", 二连爪);
        yield return Pause(0.7f);
        Lunge(40);
        yield return Pause(0.2f);
        if (Unlocked)
            F_生成大落雷(P0);
        yield return Pause(0.25f);
        Lunge(40);
        yield return Pause(0.2f);
        var fell = P0;
        F_生成大落雷(fell);
        yield return Pause(0.2f);
        if (Unlocked)
            F_生成电圈(fell);
        yield return Pause(0.4f);
    }

    public Steps Cor_攻击_龙爪() => Swipe("攻击_龙爪", 龙爪, 0.9f, 40, () =>
        {
            if (Unlocked)
                F_生成特效攻击();
            else
                F_生成大落雷(P0);
        });

    public Steps Cor_攻击_龙尾() => Swipe("攻击_龙尾", 龙尾, 0.8f, 30, () =>
        {
            if (Unlocked)
                F_生成特效攻击();
        });

    public Steps Cor_攻击_龙息()
    {
        OpenFacing("攻击_龙息", 龙息);
        yield return Pause(1.5f);
        Lunge(40);
        yield return Pause(0.1f);
        _Mono组件.Run(Unlocked ? Cor_三连大落雷() : Cor_三连大落雷_old());
        yield return Pause(0.2f);
        Lunge(40);
        yield return Pause(0.8f);
    }

    /// <summary>
    /// Vanishes in sparks, comes back far out on the hero's side of the middle and dashes through him and the walls,
    /// dropping rings, then fades and lands close beside him.
    /// </summary>
    public Steps Cor_攻击_龙车()
    {
        Arm(龙车);
        F_更新攻击方向();
        Halt();
        Replay("身法_电花变小消失");
        yield return Pause(1.05f);

        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        _Rb2D.Kind = BodyKind.Kinematic;
        _Mono.Position = Vec2.Zero;
        var side = new Vec2(_Mono.Position.X > Quarry.X ? -1 : 1, 0);
        _Mono.Position = Quarry + Rand.Range(30f, 50f) * side;
        F_更新攻击方向();
        LevelLunge(ChargeSpeed);
        Play("攻击_龙车");
        Model.Alpha = 0;
        Model.FadeTo(1, ChargeFade);
        F_生成电圈(Ahead);
        for (var rings = 1; rings < (Unlocked ? 10 : 3); rings++)
        {
            yield return Pause(RingGap);
            F_生成电圈(Ahead);
        }
        yield return Pause(RingGap);
        Model.FadeTo(0, ChargeFade);
        yield return Pause(0.5f);

        _Mono组件._攻击范围.Object.Active = false;
        yield return Pause(0.3f);

        Tween.KillAll(Model);
        Model.Alpha = 1;
        Replay("身法_小到大出现");
        Halt();
        var (way, reach, target) = (Rand.InCircle, Rand.Range(4f, 8f), Quarry);
        _Mono.Position = Physics.Raycast(target, way, reach, 1 << Layers.Obstacle) is { } wall
            ? wall.Point
            : target + reach * side;
        _Rb2D.Kind = BodyKind.Dynamic;
        yield return Pause(0.8f);
    }

    /// <summary>One bolt after another along the first three strike points.</summary>
    public Steps Cor_三连大落雷_old()
    {
        for (var i = 0; i < 3; i++)
        {
            F_生成大落雷(_Mono_亢金龙._Tsf_三连大落雷[i].Position);
            yield return Pause(StrikeGap);
        }
    }

    /// <summary>Three waves of bolts, each at every point of its list.</summary>
    public Steps Cor_三连大落雷()
    {
        var boss = _Mono_亢金龙;
        return StrikeWaves(
            StrikeGap,
            F_生成大落雷,
            boss._Tsf_三连1_大落雷,
            boss._Tsf_三连2_大落雷,
            boss._Tsf_三连3_大落雷
        );
    }

    /// <summary>A ring ahead, then bolts at the four corners as they stand, and rings where those fell.</summary>
    public Steps Cor_生成电圈和四角落雷() =>
        RingAndCorners(_Mono_亢金龙._Tsf_攻击位置_方, _Mono_亢金龙._Tsf_四角, F_生成大落雷, F_生成电圈);

    private float RingGap => Unlocked ? 0.21f : 0.66f;

    /// <summary>How the melee moves open: re-aim, the clip and the record, standing still.</summary>
    private void OpenFacing(string clip, DataInfo_Enemy招式数值 move)
    {
        F_更新攻击方向();
        Brace(clip, move);
    }

    /// <summary>A wind-up, one lunge, and a tenth of a second later the thunder that it calls.</summary>
    private Steps Swipe(string clip, DataInfo_Enemy招式数值 move, float windUp, float speed, Action thunder)
    {
        OpenFacing(clip, move);
        yield return Pause(windUp);
        Lunge(speed);
        yield return Pause(0.1f);
        thunder();
        yield return Pause(0.95f);
    }
}
