namespace Lantern.Game;

// His sword and body: the electric field, the three-hit combo, the X slash, the strikes he vanishes into, the flights
// to the fixed points of his arena, and his two changes of phase.
public partial class EnemyState_亢金星君_攻击
{
    /// <summary>The middle of his arena, where he flies for his greatest strokes.</summary>
    public static readonly Vec2 Centre = new(0, -6);

    /// <summary>How far out from the middle the side points lie, at the middle's depth.</summary>
    public const float SideX = 15;

    private const float DimmedLight = 0.383f;

    /// <summary>Untouchable from half a second in until its end.</summary>
    public Steps Cor_攻击_电场()
    {
        Arm(电场);
        Replay("攻击_电场");
        F_更新攻击方向();
        yield return Pause(0.5f);
        Lord._无敌 = true;
        yield return Pause(0.5f);
        yield return Pause(0.35f);
        Lord._无敌 = false;
    }

    public Steps Cor_攻击_三连_1()
    {
        Open("攻击_三连_1", 三连1);
        F_更新攻击方向();
        yield return Pause(0.25f);
        Lunge(30);
        yield return Pause(0.475f);
    }

    public Steps Cor_攻击_三连_2()
    {
        Open("攻击_三连_2", 三连2);
        F_更新攻击方向();
        Lunge(30);
        yield return Pause(0.55f);
    }

    /// <summary>A hop back and up, and the waves of bolts run on beside.</summary>
    public Steps Cor_攻击_三连_3()
    {
        Open("攻击_三连_3", 三连3);
        F_更新攻击方向();
        _Rb2D.Velocity = new(_攻击方向.X > 0 ? -8 : 8, 8);
        _Mono组件.Run(Cor_三连大落雷());
        yield return Pause(0.6f);
    }

    /// <summary>A lunge through the hero, and a ring of small bolts round where he ends up.</summary>
    public Steps Cor_攻击_X()
    {
        Open("攻击_X", X);
        F_更新攻击方向();
        Lunge(30);
        yield return Pause(0.2f);
        F_生成一圈小落雷(_Mono.Position, 5, 6);
        yield return Pause(0.35f);
    }

    /// <summary>He bursts: a ring at his feet, and the three widening rings of bolts run on beside.</summary>
    public Steps Cor_攻击_自爆()
    {
        Replay("攻击_自爆");
        Arm(自爆);
        yield return Pause(0.84f);
        _Mono组件.Run(Cor_特效攻击_连环环形落雷());
        F_生成电圈(_Mono.Position);
        yield return Pause(1.82f);
    }

    /// <summary>Fades out, comes back on the hero's far side and lunges through him.</summary>
    public Steps Cor_攻击_三连_1_雷球()
    {
        Arm(三连1);
        Model.FadeTo(0, 0.2f);
        yield return Pause(0.2f);
        Model.FadeTo(1, 0.2f);
        Halt();
        SideJump(farSide: true, 3, 5);
        Replay("攻击_三连_1");
        yield return Pause(0.1f);
        F_更新攻击方向();
        yield return Pause(0.15f);
        Lunge(35);
        yield return Pause(0.575f);
    }

    /// <summary>Fades out, comes back farther out on his own side and kicks in twice.</summary>
    public Steps Cor_攻击_飞踢()
    {
        Arm(飞踢);
        Model.FadeTo(0, 0.2f);
        yield return Pause(0.4f);
        Model.FadeTo(1, 0.2f);
        Halt();
        SideJump(farSide: false, 5, 8);
        yield return Wait.EndOfFrame;
        Replay("攻击_飞踢");
        F_更新攻击方向();
        Lunge(40);
        yield return Pause(0.1f);
        Lunge(40);
        yield return Pause(0.4f);
    }

    /// <summary>Bodiless, he comes back on the hero's far side, dashes through him and drops a ring and the corners.</summary>
    public Steps Cor_攻击_龙尾()
    {
        Body.Enabled = false;
        Model.FadeTo(0, 0.23f);
        yield return Pause(0.25f);
        Replay("攻击_龙尾");
        Arm(龙尾);
        Halt();
        SideJump(farSide: true, 4, 6.5f);
        yield return Wait.Frame;
        F_更新攻击方向();
        yield return Pause(0.4f);
        Lunge(45);
        yield return Pause(0.1f);
        _Mono组件.Run(Cor_生成电圈和四角落雷());
        yield return Pause(0.225f);
        Model.FadeTo(1, 0.28f);
        yield return Pause(0.3f);
        Body.Enabled = true;
    }

    public Steps Cor_攻击_起飞_中心点() => TakeOff(Centre, 0.1f);

    /// <summary>Flies to the side point away from the hero: the left one when the hero stands at the middle or right of it.</summary>
    public Steps Cor_攻击_起飞_远离玩家的左或右侧() => TakeOff(new(Quarry.X < 0 ? SideX : -SideX, Centre.Y), 0.0625f);

    public Steps Cor_攻击_原地降落()
    {
        Replay("攻击_降落");
        yield return Pause(0.77f);
        Body.Enabled = true;
    }

    /// <summary>The dance that opens his second phase: thirty big bolts round the hero, every eighth right on him.</summary>
    public Steps Cor_转阶段_龙舞()
    {
        Model.FadeTo(0, 0.2f);
        yield return Pause(0.21f);
        F_更新攻击方向();
        Model.FadeTo(1, 0.2f);
        Replay("转阶段_龙舞");
        yield return Pause(0.41f);
        for (var i = 0; i < 30; i++)
        {
            var at = Quarry;
            if (i % 8 != 0)
            {
                var (u, r) = (Rand.InCircle, Rand.Range(6, 31));
                var (dx, dy) = (u.X * r, u.Y * r * 0.45f);
                if (Rand.Value < 0.5f)
                    dx = -dx;
                if (Rand.Value < 0.5f)
                    dx = -dx;
                at += new Vec2(dx, dy);
            }
            F_生成大落雷(at, true);
            yield return Pause(Rand.Range(1.2f, 1.8f) * 0.25f);
        }
        yield return Pause(0.75f);
    }

    /// <summary>The change that opens his third phase: five needles, the sky darkening, a ring and the widening rings.</summary>
    public Steps Cor_转阶段_电疗针()
    {
        yield return Wait.For(NeedleWindUp("转阶段_电疗针", 0.45f));
        for (var i = 0; i < 5; i++)
        {
            var needle = F_生成电疗针_仅初始状态(Lord._List_电疗针转阶段生成位置[i].Position);
            _Mono组件.Run(Cor_转阶段_电疗针_单个控制(needle, i < 3 ? 0.35f : 0.95f));
        }
        yield return Pause(1.6f);
        Lord.F_调整光照(1, DimmedLight, 2);
        yield return Pause(0.75f);
        F_生成电圈(_Mono.Position);
        yield return Wait.For(Cor_特效攻击_连环环形落雷());
        yield return Pause(0.55f);
    }

    /// <summary>Waits, turns the needle to the hero over a quarter second, then launches it at him.</summary>
    public Steps Cor_转阶段_电疗针_单个控制(C_弹道_电疗针 cgo, float 延迟发射)
    {
        yield return Pause(延迟发射);
        if (!cgo.IsAlive())
            yield break;
        cgo.F_Init_第一次瞄准(cgo.Position.DirectionTo(Quarry));
        yield return Pause(0.25f);
        yield return Wait.EndOfFrame;
        if (cgo.IsAlive())
            cgo.F_Init_发射(cgo.Position.DirectionTo(Quarry), NeedleDamage);
    }

    /// <summary>Flies bodiless to a point, taking the given seconds a unit, and waits there at least 0.75 s.</summary>
    private Steps TakeOff(Vec2 point, float secondsPerUnit)
    {
        Replay("攻击_起飞");
        var from = _Mono.Position;
        Body.Enabled = false;
        var time = Vec2.Distance(point, from) * secondsPerUnit;
        _Mono.Transform.MoveTo(point, time);
        yield return Pause(MathF.Max(time, 0.75f));
    }

    /// <summary>
    /// Puts him beside the target, a distance in the range away on the far side of it from him, or else on his own
    /// side; a wall in the way stops him where it stands.
    /// </summary>
    private void SideJump(bool farSide, float nearest, float farthest)
    {
        var target = Quarry;
        var x = _Mono.Position.X;
        var side = new Vec2((farSide ? x > target.X : x < target.X) ? -1 : 1, 0);
        var reach = Rand.Range(nearest, farthest);
        _Mono.Position = Physics.Raycast(target, side, reach, 1 << Layers.Obstacle) is { } wall
            ? wall.Point
            : target + reach * side;
    }
}
