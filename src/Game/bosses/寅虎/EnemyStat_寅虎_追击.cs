namespace Lantern.Game;

/// <summary>
/// The tiger's guard stance in his chase slot: he stands where he is, in the pose of his stand, and now and then with
/// his rock guard up, until he attacks.
/// </summary>
public class EnemyStat_寅虎_追击 : EnemyState_Boss
{
    private const float FirstGuard = 3.5f;
    private const float GuardedLonger = 0.66f;
    private const float AfterLeaving = 5;

    public EnemyAI_寅虎 _Mono_寅虎 = null!;

    /// <summary>The first stance is still to come.</summary>
    public bool _是第一次 = true;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_寅虎 = (EnemyAI_寅虎)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        if (_是第一次)
        {
            _是第一次 = false;
            _Timer = FirstGuard;
            _Mono_寅虎._可以磐石 = true;
            return;
        }
        _Timer = Rand.Range(_Data._追击时间_x, _Data._追击时间_y);
        if (Rand.Value < 0.5f)
        {
            _Mono_寅虎._可以磐石 = true;
            _Timer += GuardedLonger;
        }
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta;
        if (_Timer >= 0)
            return;
        _Mono_寅虎._可以磐石 = false;
        ChangeState(EnemyStateName_Type.攻击);
    }

    public override void OnExit() => _Timer = AfterLeaving;
}
