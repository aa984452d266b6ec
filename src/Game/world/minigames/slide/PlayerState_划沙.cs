/*
 * Handles the hero's slide down the sand: physics carries the body, while flips turn just the
 * model. OnUpdate fits the camera to the speed, finds the ground below by a ray, and then rights
 * the model after a crash, flips it while jump is held in the air, or lands it and eases it to the
 * slope. _旋转角度 gathers the turning since the last landing, press or blow; Land spends it on a
 * boost or, if the head is down, calls Crash.
 */
namespace Lantern.Game;

/// <summary>Sand slide: down the dunes on the staff. A flip earns a boost, and landing head first hurts.</summary>
public sealed class PlayerState_划沙 : PlayerState_小游戏
{
    private const int Ground = 1 << Layers.Default;
    private const float SandDrag = 0.018f;
    private const float Gravity = 1.25f;
    private const float PushOff = 50;
    private const float GroundReach = 0.5f;
    private const float SlowSpeed = 10;
    private const float FlipRate = 140;
    private const float AlignRate = 60;
    private const float Aligned = 0.05f;
    private const float FlipForBoost = 160;
    private const float Boost = 100;
    private const float BoostTrailTime = 1.18f;
    private const float HeadFirst = 0.3f;
    private const float CrashDamage = 30;
    private const float RightingRate = 1.8f;
    private const float Upright = 10;
    private const float HitImpulse = 40;
    private const float WidestView = 25;
    private static readonly Vec2 SlowJump = new(80, 60);
    private static readonly Vec2 FastJump = new(20, 60);
    private static readonly Vec2 CrashBounce = new(10, 40);

    [Runtime]
    public TrailRenderer _TR_拖尾 = null!;

    [Runtime]
    public TrailRenderer _TR_拖尾2 = null!;
    public int _ID_拖尾2;
    public float _按住跳跃延时旋转 = 0.15f;
    public float _按住跳跃延时旋转Timer;
    public bool _头着地回正中;
    public float _头着地回正中Timer;
    public Vec3 _头着地回正中StartAng;
    public float _旋转角度;
    public bool _开启按住跳;

    private Transform Model => _Mono组件._SR_Model.Transform;

    /// <summary>The model's rotation, from 0 up to 360.</summary>
    private float Tilt => (Model.Rotation % 360 + 360) % 360;

    public override void OnEnter()
    {
        _TR_拖尾 = _Mono组件._GO_拖尾.Get<TrailRenderer>();
        _TR_拖尾2 = _Mono组件._GO_拖尾2.Get<TrailRenderer>();
        _Rb2D.Drag = SandDrag;
        _Rb2D.AddImpulse(Vec2.Right * PushOff);
        _Rb2D.GravityScale = Gravity;

        _开启按住跳 = false;
        _Mono组件._GO_拖尾.Active = _Mono组件._GO_拖尾2.Active = true;
        _Ani.Play(AniID._Player_滑行_金箍棒);
        (_TR_拖尾.Emitting, _TR_拖尾2.Emitting) = (true, false);
        // The id is kept for Land, which arms the timer again with it at each boost.
        _ID_拖尾2 = QZV_TimerManager.Instance.AddTimer(_Mono组件._GO_拖尾2, 0.1f, EndBoostTrail);

        (_头着地回正中, _按住跳跃延时旋转Timer, _旋转角度) = (false, _按住跳跃延时旋转, 0);
    }

    public override void OnExit()
    {
        RestoreBody();
        _Mono组件._GO_拖尾.Active = false;
        Model.LocalRotation = 0;
        _Mono组件._SR_影子.Transform.LocalPosition = new(0.08f, 0);
        Camera.Main!.SizeTo(Launcher._镜头默认大小, 0.75f);
    }

    public override void OnUpdate()
    {
        var camera = Camera.Main!;
        // A speed of 30 asks for a view of 20, and from 37.5 on it stays at 25.
        var view = Calc.Clamp(_Rb2D.Velocity.Length * 2 / 3, Launcher._镜头默认大小, WidestView);
        camera.Size = Calc.Lerp(camera.Size, view, 5 * Time.Delta);

        // Used when the ray finds no ground: a height of 1 is above GroundReach, so the hero
        // counts as airborne.
        var (normal, height) = (Vec2.Up, 1f);
        if (Physics.Raycast(_Mono.Position, Vec2.Down, float.PositiveInfinity, Ground) is { } hit)
            (_Mono组件._SR_影子.Position, normal, height) = (hit.Point, hit.Normal, hit.Distance);

        if (_头着地回正中)
        {
            TurnUpright();
            return;
        }
        if (height > GroundReach && _开启按住跳)
            Flip();
        else
        {
            if (height < GroundReach && !Land(normal))
                return;
            // The lean is the sine of the angle to the slope. With the model 30 degrees
            // counterclockwise of flat ground it is 0.5, so the turn is -60 degrees a second;
            // within 0.05, about 3 degrees, the model is left alone and does not jitter.
            if (Vec2.Dot(normal, Model.Right) is var lean && MathF.Abs(lean) > Aligned)
                Turn(-Calc.Sign(lean) * AlignRate);
        }
        _TR_拖尾.Emitting = Model.Right is { X: > 0, Y: > -0.8f and < 0.8f };
    }

    public override void F_跳跃Down()
    {
        _旋转角度 = 0;
        // A press in mid-air gives no push but still starts a flip.
        if (Physics.OverlapCircle(_Mono.Position, GroundReach, Ground) != null)
        {
            Audio.F_Play_SFX_玩家_跳跃_翻滚();
            _Rb2D.AddImpulse(_Rb2D.Velocity.X < SlowSpeed ? SlowJump : FastJump);
        }
        (_开启按住跳, _按住跳跃延时旋转Timer) = (true, _按住跳跃延时旋转);
    }

    public override void F_跳跃Up() => _开启按住跳 = false;

    /// <summary>
    /// The attack buttons double as jump, so letting go of any one of them stops the flip.
    /// </summary>
    public override void F_轻攻击Down() => F_跳跃Down();

    public override void F_轻攻击Up() => F_跳跃Up();

    public override void F_重攻击Down() => F_跳跃Down();

    public override void F_重攻击Up() => F_跳跃Up();

    public override void BeAttack(AttackInfo attackInfo)
    {
        _旋转角度 = 0;
        if (Survives(attackInfo))
            Rebound(attackInfo.atk_Pos.DirectionTo(_Mono.Position) * HitImpulse);
        else
            DieAloud();
    }

    private void Flip()
    {
        // The delay lets a short tap jump without turning the model.
        if (_按住跳跃延时旋转Timer > 0)
            _按住跳跃延时旋转Timer -= Time.Delta;
        else
            Turn(FlipRate);
    }

    private void Turn(float rate)
    {
        Model.Rotation += rate * Time.Delta;
        _旋转角度 += rate * Time.Delta;
    }

    /// <summary>False for a crash.</summary>
    private bool Land(Vec2 normal)
    {
        // The rotated vector is the model's up: 1 is upright on the slope, -1 upside down, and
        // under 0.3, more than about 72 degrees off, is a crash.
        if (Vec2.Dot(normal, Model.Right.Rotated(90)) < HeadFirst)
        {
            Crash();
            return false;
        }
        // At 140 degrees a second, 160 take about 1.14 seconds, plus the 0.15 of delay before the
        // flip starts. This must be tested before the angle is reset below.
        if (_旋转角度 > FlipForBoost)
        {
            _Rb2D.AddImpulse(_Mono.Transform.Right * Boost);
            Audio.F_Play_SFX_玩家_跳跃加速();
            QZV_TimerManager.Instance.AddTimer(_Mono组件._GO_拖尾2, _ID_拖尾2, BoostTrailTime, EndBoostTrail);
            _TR_拖尾2.Emitting = true;
        }
        _旋转角度 = 0;
        return true;
    }

    private void Crash()
    {
        Rebound(CrashBounce);
        (_头着地回正中, _头着地回正中StartAng, _头着地回正中Timer) = (true, new(0, 0, Tilt), 0);
        _Data._Curr生命 -= CrashDamage;
        (_Mono._BeAttack_Pos, _Mono._BeAttack_击退力度) = (Vec2.Down, 5);
        if (_Data._Curr生命 < 0)
            DieAloud();
    }

    private void TurnUpright()
    {
        _头着地回正中Timer += RightingRate * Time.Delta;
        // Runs from the tilt at the crash down to 0 in 1 / 1.8 = 0.56 seconds; from 180 degrees,
        // control returns at 10, after about 0.52.
        Model.Rotation = Calc.Lerp(_头着地回正中StartAng.Z, 0, _头着地回正中Timer);
        _头着地回正中 = Tilt > Upright;
    }

    private void Rebound(Vec2 impulse)
    {
        // Stopped first, so the bounce is the same whatever speed he came in at.
        _Rb2D.Halt();
        _Rb2D.AddImpulse(impulse);
    }

    private void EndBoostTrail() => _TR_拖尾2.Emitting = false;
}
