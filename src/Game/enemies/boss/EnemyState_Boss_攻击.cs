namespace Lantern.Game;

/// <summary>The data-driven attack: it plays the clip that the picker names, whose events do the rest and end it.</summary>
public class EnemyState_Boss_攻击 : EnemyState_Boss
{
    public float _EnterDrag;

    public override void OnEnter()
    {
        _EnterDrag = _Rb2D.Drag;
        _Mono组件.StopSequences();
        var move = _Mono组件._Enemy出招控制器!.F_获得一个招式();
        if (_Ani.HasState(move))
            Replay(move);
        else
            ChangeState(EnemyStateName_Type.站立);
    }

    // A move may be cut short at any point, so this undoes everything that its events can switch on.
    public override void OnExit()
    {
        _Mono.Object.Layer = Layers.Enemy;
        _Mono组件.StopSequences();
        _Rb2D.Kind = BodyKind.Dynamic;
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        _Rb2D.Drag = _EnterDrag;
        _Mono组件._EnemyAni招式._跟随移动 = false;
        PassThroughHeroAndClones(false);
    }
}
