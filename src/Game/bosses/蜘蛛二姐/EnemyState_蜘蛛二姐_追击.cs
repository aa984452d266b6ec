namespace Lantern.Game;

/// <summary>
/// The spider's chase, which never walks: she faces the hero and counts steps of a fifth of a second, standing, until
/// her attack is due. A far hero only moves the marker of where she would go.
/// </summary>
public class EnemyState_蜘蛛二姐_追击 : EnemyState_Boss_追击
{
    private const float FarAway = 6;

    public override void OnEnter()
    {
        _累计追击判定次数++;
        _Timer = _间隔;
        var target = _Data._Pos_追击目标位置;
        _Mono.Face(target);
        if (Vec2.Distance(_Mono.Position, target) >= FarAway)
            _Mono组件._Tsf_移动目标.Position = ApproachPoint(target, 3, 5);
        else
            Play(_AniID_站立);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(F_判断出手() ? EnemyStateName_Type.攻击 : EnemyStateName_Type.追击);
    }

    public override void OnExit() { }
}
