namespace Lantern.Game;

/// <summary>
/// The earth god of the Flaming Mountain (火焰山土地): he fights in ink on a floor that turns from yang to yin and back,
/// and each ink stroke takes the floor's colour and pulls the hero's yin and yang its way. Once, when hard pressed, he
/// calls up the yin soldiers who lie hidden in his arena.
/// </summary>
public class EnemyAI_火焰山土地 : EnemyAI_Boss
{
    private const float ChaseSpeed = 5;

    /// <summary>Until his first attack his reach covers the whole arena.</summary>
    private static readonly Vec2 OpeningReach = new(50, 30);

    public Vec2 _Size_攻击范围 = new(30, 15);
    public DataInfo_Enemy招式数值 跃起散射墨弹;
    public DataInfo_Enemy招式数值 后跃追踪墨弹;
    public DataInfo_Enemy招式数值 墨球;
    public DataInfo_Enemy招式数值 墨球化柱;
    public DataInfo_Enemy招式数值 墨刃波;

    /// <summary>The summons' record, which sets nothing of it.</summary>
    public DataInfo_Enemy招式数值 召唤阴兵;

    public Vec2 _切换阴阳间隔 = new(10, 15);
    public Transform _Tsf_黑白地板 = null!;
    public EnemyAI_火焰山土地_阴阳地板? _E_黑白地板;
    public Transform _Tsf_球初始 = null!;
    public bool _当前地面状态是阳 = true;
    public Enemy_火焰山土地_墨球化柱 _C_化柱墨弹_Prefab = null!;
    public Enemy_火焰山土地_墨球化柱 _C_化柱白弹_Prefab = null!;
    public Enemy_火焰山土地_原地墨弹 _C_原地墨弹_Prefab = null!;
    public Enemy_火焰山土地_原地墨弹 _C_原地白弹_Prefab = null!;
    public Enemy_火焰山土地_散射墨弹 _C_散射墨弹_Prefab = null!;
    public Enemy_火焰山土地_散射墨弹 _C_散射白弹_Prefab = null!;
    public Enemy_火焰山土地_追踪墨弹 _C_追踪墨弹_Prefab = null!;
    public Enemy_火焰山土地_追踪墨弹 _C_追踪白弹_Prefab = null!;
    public Transform[] _Tsf_追踪墨弹 = [];
    public Transform[] _Tsf_追踪墨弹_上 = [];
    public Transform _Tsf_阳阴兵 = null!;
    public EnemyAI_雪僵尸[] _Enemy_阳阴兵 = [];
    public Transform _Tsf_左下 = null!;
    public Transform _Tsf_右上 = null!;
    public Vec2 _Size_原地墨弹 = new(5, 3);

    public override void F_添加状态()
    {
        GameManager.Instance._PC?.F_启动阴阳Mat(true);
        AddState(EnemyStateName_Type.站立, new EnemyState_Boss_站立());
        AddState(EnemyStateName_Type.受击, new EnemyState_Boss_受击());
        AddState(EnemyStateName_Type.死亡, new EnemyState_火焰山土地_死亡());
        AddState(EnemyStateName_Type.追击, new EnemyState_火焰山土地_追击(ChaseSpeed));
        AddState(EnemyStateName_Type.攻击, new EnemyState_火焰山土地_攻击());
        var records = MyDataManager.Instance._SOData_Enemy;
        跃起散射墨弹 = records.F_招式数值(22001);
        后跃追踪墨弹 = records.F_招式数值(22002);
        墨球 = records.F_招式数值(22003);
        墨刃波 = records.F_招式数值(22004);
        墨球化柱 = records.F_招式数值(22005);
        召唤阴兵 = records.F_招式数值(22006);

        // The floor and the soldiers stay where they were laid as the god moves about, unturned whichever way he faces.
        Detach(_Tsf_黑白地板);
        _当前地面状态是阳 = true;
        if (_E_黑白地板 != null)
        {
            _E_黑白地板.F_设置阴阳类型(true);
            _E_黑白地板.Run(Cor_切换阴阳());
        }
        Detach(_Tsf_阳阴兵);
        foreach (var soldier in _Enemy_阳阴兵)
            soldier.F_隐藏();

        var reach = _Data._Mono组件._攻击范围.Transform;
        _Size_攻击范围 = reach.LocalScale;
        reach.LocalScale = OpeningReach;
    }

    private static void Detach(Transform part)
    {
        var spot = part.LocalPosition;
        part.SetParent(null, keepWorldPose: false);
        part.Position = spot;
    }

    public void F_设置阴阳类型(bool is阳)
    {
        _当前地面状态是阳 = is阳;
        _E_黑白地板?.F_设置阴阳类型(is阳);
    }

    private Steps Cor_切换阴阳()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(_切换阴阳间隔.X, _切换阴阳间隔.Y));
            _当前地面状态是阳 = !_当前地面状态是阳;
            _E_黑白地板!.F_设置阴阳类型(_当前地面状态是阳);
        }
    }

    public Enemy_火焰山土地_墨球化柱 F_Get_化柱弹(Vec2 pos)
    {
        var column = Ink(_C_化柱墨弹_Prefab, _C_化柱白弹_Prefab, pos);
        Dose(墨球化柱, column.F_设置伤害);
        return column;
    }

    public Enemy_火焰山土地_原地墨弹 F_Get_原地弹(Vec2 pos)
    {
        var puddle = Ink(_C_原地墨弹_Prefab, _C_原地白弹_Prefab, pos);
        Dose(墨球, puddle.F_设置伤害);
        return puddle;
    }

    public Enemy_火焰山土地_散射墨弹 F_Get_散射弹()
    {
        var bullet = Ink(_C_散射墨弹_Prefab, _C_散射白弹_Prefab, _Tsf_球初始.Position);
        Dose(跃起散射墨弹, bullet.F_设置伤害);
        return bullet;
    }

    public Enemy_火焰山土地_追踪墨弹 F_Get_追踪弹()
    {
        var bullet = Ink(_C_追踪墨弹_Prefab, _C_追踪白弹_Prefab, _Tsf_球初始.Position);
        Dose(后跃追踪墨弹, bullet.F_设置伤害);
        return bullet;
    }

    /// <summary>Black ink on a yang floor, white on a yin one, laid on the floor so that it goes when the floor goes.</summary>
    private T Ink<T>(T black, T white, Vec2 pos)
        where T : Component
    {
        var ink = Scene.Create(_当前地面状态是阳 ? black : white, pos);
        ink.Transform.SetParent(_Tsf_黑白地板, keepWorldPose: true);
        return ink;
    }

    /// <summary>The move's share of his strength; its push is also how far it tips yin and yang, against the floor.</summary>
    private void Dose(DataInfo_Enemy招式数值 move, Action<float, float, float> set)
    {
        var push = move._击退力度;
        set(move._伤害系数 * _Data._Atk, _当前地面状态是阳 ? -push : push, push);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameManager.Instance._PC?.F_启动阴阳Mat(false);
        _E_黑白地板?.F_延迟销毁();
        if (_Tsf_阳阴兵.IsAlive())
            _Tsf_阳阴兵.Object.Destroy();
    }
}

/// <summary>The yin-yang floor of the earth god's arena: its colour, and the ripples that feet leave on it.</summary>
public class EnemyAI_火焰山土地_阴阳地板 : Component
{
    private const float TurnTime = 1.5f;
    private const float FadeTime = 1.33f;
    private const float Lingering = 1.5f;

    public SpriteRenderer? _SR_黑白地板;
    public Color _Co_阳;
    public Color _Co_阴;
    public SceneObject _GO_Prefab_波纹_阳 = null!;
    public SceneObject _GO_Prefab_波纹_阴 = null!;
    public C_水面_生成_角色移动波纹? _C_水面_生成_角色移动波纹;

    public void F_设置阴阳类型(bool is阳)
    {
        _SR_黑白地板?.ColorTo(is阳 ? _Co_阳 : _Co_阴, TurnTime);
        // Feet leave rings of the other colour, so that they show.
        if (_C_水面_生成_角色移动波纹 != null)
            _C_水面_生成_角色移动波纹._GO_Prefab_波纹 = is阳 ? _GO_Prefab_波纹_阴 : _GO_Prefab_波纹_阳;
    }

    /// <summary>Fades the floor out, and everything left lying on it with it.</summary>
    public void F_延迟销毁()
    {
        if (!this.IsAlive())
            return;
        _SR_黑白地板?.FadeTo(0, FadeTime);
        if (_C_水面_生成_角色移动波纹 != null)
            _C_水面_生成_角色移动波纹.Object.Active = false;
        QZV_TimerManager.Instance.AddTimer(Object, Lingering, F_销毁);
    }

    public void F_销毁() => Object.Destroy();
}
