namespace Lantern.Game;

/// <summary>The raccoon attendant: it patrols a path, and once its group is alarmed it never gives up.</summary>
public class EnemyAI_狸侍长 : EnemyAI_狼剑客
{
    private const int BumpsUntilRecovery = 15;

    public LineRenderer? _巡逻路径;
    public EnemyAI_狸侍长_相互通知? _相互通知;
    public Vec2 _巡逻目标位置;

    /// <summary>The group's alarm.</summary>
    public bool _死追玩家;

    /// <summary>Reading this with the hero in sight raises the alarm, even when he is in stealth.</summary>
    public Vec2 _目标位置
    {
        get
        {
            if (_Data._Mono组件._视野范围._范围内有玩家)
            {
                _死追玩家 = true;
                _相互通知?.F_相互通知发现玩家();
            }
            return _死追玩家 ? GameManager.Instance._PC.Position : _Data._Pos_追击目标位置;
        }
    }

    public bool _视野范围有敌人 => _死追玩家 || _Data._视野范围有敌人;

    /// <summary>A stuck raccoon keeps its state and reappears where it was going.</summary>
    public override float _连续移动撞墙次数
    {
        get => _m连续移动撞墙次数;
        set
        {
            _m连续移动撞墙次数 = value;
            if (value < BumpsUntilRecovery)
                return;
            _m连续移动撞墙次数 = 0;
            Reappear(0.45f, 0.35f, Destination);
        }
    }

    public override void Init()
    {
        var patrol = _巡逻路径 == null ? null : new EnemyState_狸侍长_散步();
        // Until its first patrol leg, and for good without a path, it is bound for home.
        if (InitStates(new EnemyState_狸侍长_攻击(), new EnemyState_狸侍长_追击(), wander: patrol))
            _巡逻目标位置 = _Data._StartPos;
    }

    public override void F_隐藏()
    {
        base.F_隐藏();
        _死追玩家 = false;
    }

    public override void F_重置()
    {
        base.F_重置();
        _死追玩家 = false;
    }

    public void F_注册相互通知(EnemyAI_狸侍长_相互通知 相互通知) => _相互通知 = 相互通知;

    private Vec2 Destination() => _视野范围有敌人 ? _目标位置 : _巡逻目标位置;
}

/// <summary>Ties raccoons into a group that shares one alarm.</summary>
public class EnemyAI_狸侍长_相互通知 : Component
{
    public List<EnemyAI_狸侍长> _相互通知列表 = [];

    public void F_相互通知发现玩家()
    {
        foreach (var member in _相互通知列表)
            member._死追玩家 = true;
    }

    protected override void OnStart()
    {
        foreach (var member in _相互通知列表)
            member.F_注册相互通知(this);
    }
}
