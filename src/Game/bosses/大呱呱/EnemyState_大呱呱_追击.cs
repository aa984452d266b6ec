namespace Lantern.Game;

/// <summary>The frogs' chase, which never walks: each tick the frog squats facing the hero, or hops at random.</summary>
public class EnemyState_大呱呱_追击 : EnemyState_Boss_追击
{
    private const float HopChance = 0.4f;
    private const float HopSpeed = 40;
    private const float HopTime = 0.33f;
    private const int TicksAfterHop = 8;

    /// <summary>A hop may come only while this is below 0.</summary>
    public int _前X次有跳跃;

    public override void OnEnter()
    {
        _累计追击判定次数++;
        if (_前X次有跳跃 < 0 && Rand.Value < HopChance)
        {
            _前X次有跳跃 = TicksAfterHop;
            Play("跳跃");
            var way = Rand.InCircle;
            _Mono.Face(way.X > 0);
            _Rb2D.Velocity = way * HopSpeed;
            _Timer = HopTime;
            return;
        }
        Play(_AniID_站立);
        Halt();
        _Timer = _间隔;
        _前X次有跳跃--;
        _Mono.Face(Quarry);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(F_判断出手() ? EnemyStateName_Type.攻击 : EnemyStateName_Type.追击);
    }

    public override void OnExit() => Play(_AniID_站立);

    /// <summary>Unlike the stock chase, draws afresh at every tick.</summary>
    public new bool F_判断出手()
    {
        if (_累计追击判定次数 <= Rand.Range(_1, _2))
            return false;
        _累计追击判定次数 = 0;
        return true;
    }
}
