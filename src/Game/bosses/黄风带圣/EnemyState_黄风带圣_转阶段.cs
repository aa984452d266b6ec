namespace Lantern.Game;

/// <summary>
/// The sage's phase change (转阶段): it fades from sight and stalks the hero, leaving footprints, and strikes from
/// ambush once he comes near, or shows itself again and gives chase when the stalk runs out.
/// </summary>
public class EnemyState_黄风带圣_转阶段 : EnemyState_Boss
{
    private const float FadeTime = 0.88f;
    private const float ShowTime = 0.33f;
    private const float StepTime = 0.3f;
    private const float Easing = 10.9f;
    private const float NoAmbushFor = 3;
    private const float AmbushRangeSquared = 8;
    private const float AmbushLunge = 35;

    public EnemyAI_黄风带圣 _Mono_黄风带圣 = null!;
    public DataInfo_Enemy招式数值 大圣扎猴;
    public Transform _Tsf_Player = null!;

    /// <summary>The velocity the body eases toward while it stalks.</summary>
    public Vec2 _MoveDirSpeed;
    public float _MoveSpeed = 8;
    public bool _已经触发攻击;

    /// <summary>Footprints so far. It counts on through both changes, so left and right alternate across them.</summary>
    public int _脚印Count;

    protected override Vec2 Quarry => _Tsf_Player.Position;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_黄风带圣 = (EnemyAI_黄风带圣)data._Mono;
        大圣扎猴 = MoveRecord(6012);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Play("移动");
        _Mono_黄风带圣._转阶段 = true;
        Fade(0, FadeTime);
        _Tsf_Player = GameManager.Instance._PC.Transform;
        _已经触发攻击 = false;
        StartMove(Cor_潜行());
        _Timer = NoAmbushFor;
    }

    public override void OnUpdate()
    {
        if (_已经触发攻击)
            return;
        _Rb2D.Velocity += (_MoveDirSpeed - _Rb2D.Velocity) * Math.Clamp(Time.Delta * Easing, 0, 1);
        if (_Timer > 0)
            _Timer -= Time.Delta;
        else if ((_Mono.Position - _Tsf_Player.Position).LengthSquared < AmbushRangeSquared)
        {
            _已经触发攻击 = true;
            StartMove(Cor_大圣扎猴());
        }
    }

    public override void OnExit()
    {
        StopMove();
        _Mono_黄风带圣._转阶段 = false;
    }

    /// <summary>
    /// Eight to eleven seconds of steps toward the hero, a footprint at each. The steps keep plain time: a hold that
    /// was on the sage when the change began does not stop the prints.
    /// </summary>
    public Steps Cor_潜行()
    {
        var steps = (int)(Rand.Range(8, 12) / StepTime) + 1;
        for (var i = 0; i < steps; i++)
        {
            F_更新攻击方向();
            Footprint();
            _MoveDirSpeed = _攻击方向 * _MoveSpeed;
            yield return Wait.Seconds(StepTime);
        }
        Fade(1, FadeTime);
        ChangeState(EnemyStateName_Type.追击);
    }

    public Steps Cor_大圣扎猴()
    {
        Play("大圣扎猴");
        Fade(1, ShowTime);
        Arm(大圣扎猴);
        F_更新攻击方向();
        yield return Pause(0.15f);
        Lunge(AmbushLunge);
        yield return Pause(0.5f);
        ChangeState(EnemyStateName_Type.站立);
    }

    private void Footprint()
    {
        var print = Scene.Create(_Mono_黄风带圣._GO_脚印Prefab, _Mono.Position);
        print.Transform.LocalScale = new(_Mono.Facing(), _脚印Count++ % 2 == 0 ? -1 : 1);
    }

    private void Fade(float alpha, float time)
    {
        _Mono组件._SR_Model.FadeTo(alpha, time);
        _Mono组件._SR_影子.FadeTo(alpha, time);
    }
}
