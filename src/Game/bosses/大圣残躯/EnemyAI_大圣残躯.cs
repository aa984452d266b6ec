namespace Lantern.Game;

/// <summary>
/// The Great Sage's remnant (大圣残躯): the hero's own kind at boss size, whose moves are all in his clips. Below three
/// fifths of his health he quickens, glows, draws on a second list of moves, and can be held only for a moment; his
/// clips call clones of him out of the ground beside the hero.
/// </summary>
public class EnemyAI_大圣残躯 : EnemyAI_Boss
{
    private const float PhaseTwoSpeed = 1.2f;
    private const float PhaseTwoHold = 0.33f;
    private const float PhaseTwoWaitFrom = 0.1f;
    private const float PhaseTwoWaitTo = 0.2f;

    /// <summary>The clone's record: the clone strikes with it, and so does his own hitbox until a clip loads another.</summary>
    public const int CloneMove = 28020;

    /// <summary>How far below the hero a clone comes up, and the range of how far to his side.</summary>
    private const float CloneBelow = 2;
    private const float CloneNearest = 3;
    private const float CloneFarthest = 5;

    public float _二阶段血量 = 0.6f;
    public bool _是二阶段;
    public List<string> _List_招式名字_1 = [];
    public List<string> _List_招式名字_2 = [];
    public SceneObject _GO_发光器 = null!;
    public EnemyAI_大圣残躯_分身 _EnemyAI_大圣残躯_分身 = null!;
    public int _分身方向 = 1;

    public override Enum_对话 _对话类型_见面 => Enum_对话.大圣残躯boss战前;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_Boss_攻击());
        _GO_发光器.Active = false;
        _是二阶段 = false;
        Picker._List_招式名字 = _List_招式名字_1;
    }

    public override string _BossBGM => AudioManager.Tracks[Enum_BGM.大圣残躯];

    public override void F_播放BossBGM()
    {
        Log.Error("F_Play_BGM_大圣残躯");
        AudioManager.Instance.F_Play_BGM_大圣残躯();
    }

    public override void F_定身(float 时间) => base.F_定身(_是二阶段 ? PhaseTwoHold : 时间);

    public override void BeAttack(AttackInfo attackInfo)
    {
        base.BeAttack(attackInfo);
        if (!_是二阶段 && _Data._Curr生命 <= _Data._MaxHP * _二阶段血量)
            EnterPhaseTwo();
    }

    /// <summary>Places a clone a few steps to one side of the hero that strikes with clone move <paramref name="index"/>.</summary>
    public void F_招式_召唤分身(int index)
    {
        _分身方向 = index == 1 ? (Rand.Value < 0.5f ? 1 : -1) : -_分身方向;
        var target = _Data._Pos_追击目标位置;
        var at = new Vec2(target.X + Rand.Range(CloneNearest, CloneFarthest) * _分身方向, target.Y - CloneBelow);
        var clone = Scene.Create(_EnemyAI_大圣残躯_分身, at);
        var hitbox = _Data._Mono组件._C_攻击判断;
        hitbox.Arm(MyDataManager.Instance._SOData_Enemy.F_招式数值(CloneMove), _Data._Atk);
        clone.F_初始化(index, _Data._Tsf_追击目标, hitbox._伤害, hitbox._击退力度);
    }

    private Enemy出招控制器 Picker => _Data._Mono组件._Enemy出招控制器!;

    private void EnterPhaseTwo()
    {
        _是二阶段 = true;
        _Data._Mono组件._Ani.Speed = PhaseTwoSpeed;
        Picker._List_招式名字 = _List_招式名字_2;
        (_Data._站立时间_x, _Data._站立时间_y) = (PhaseTwoWaitFrom, PhaseTwoWaitTo);
        (_Data._追击时间_x, _Data._追击时间_y) = (PhaseTwoWaitFrom, PhaseTwoWaitTo);
        ((EnemyState_Boss_站立)_FSM.states[EnemyStateName_Type.站立]).F_计算攻击欲望();
        ((EnemyState_Boss_追击)_FSM.states[EnemyStateName_Type.追击]).F_计算攻击欲望();
        _GO_发光器.Active = true;
    }
}
