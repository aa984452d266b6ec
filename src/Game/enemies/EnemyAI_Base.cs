namespace Lantern.Game;

/// <summary>The controller of every enemy, boss and clone: it owns the state machine and the runtime values.</summary>
public abstract partial class EnemyAI_Base : Component, IEnemy, IBeAttack, I定身术
{
    private const float LeastBlockedDistance = 6.6f;
    private const int BumpsUntilReset = 12;
    private static readonly int WallMask = Layers.Mask("Default", "中立", "障碍");

    public EnemyStateName_Type 当前状态_仅显示;

    [Runtime]
    public readonly QZV_FSM<EnemyStateName_Type, EnemyState_Base> _FSM = new();

    [Runtime]
    public bool _首次更新Data = true;

    [Runtime]
    public Enemy_StateData_Base? _mData;

    /// <summary>When off, the enemy stays at its post and keeps its facing.</summary>
    public bool _开启游荡模式 = true;
    public float _m连续移动撞墙次数;

    public virtual Enemy_StateData_Base _Data
    {
        get
        {
            if (_首次更新Data || _mData == null)
            {
                _首次更新Data = false;
                _mData = NewData();
            }
            return _mData;
        }
    }

    public virtual int _阵营
    {
        get => Factions.Enemy;
        set => Log.Error("WTF??????");
    }

    /// <summary>Legs in a row that a wall blocked. Too many, and the enemy fades out and reappears at home.</summary>
    public virtual float _连续移动撞墙次数
    {
        get => _m连续移动撞墙次数;
        set
        {
            _m连续移动撞墙次数 = value;
            if (value < BumpsUntilReset)
                return;
            _m连续移动撞墙次数 = 0;
            _Data.F_隐藏();
            ChangeState(EnemyStateName_Type.站立);
            Reappear(0.75f, 0.5f, () => _Data._StartPos);
        }
    }

    public virtual bool _能活动 => !_Data._Is死亡 && !_Data._Is虚幻 && !_Is被定;

    /// <summary>Registers the states.</summary>
    public abstract void Init();

    public virtual void F_隐藏()
    {
        _Data._Mono组件._Event_Evemy隐藏();
        _Data.F_隐藏();
        if (_Is被定)
            F_定身结束();
        Object.Active = false;
    }

    public virtual void F_显示()
    {
        _Data._Mono组件._Event_Evemy显示(F_在_Event_Evemy显示_中设置为死亡);
        Object.Active = !_Data._Is死亡;
        if (_Data._Is死亡)
            return;
        _Data._Mono组件._SR_Model.Color = Color.White;
        _Data.F_显示();
        ChangeState(EnemyStateName_Type.站立);
    }

    public virtual void F_重置() => _Data.F_重置死亡状态();

    public virtual void ChangeState(EnemyStateName_Type state)
    {
        if (_Data._Is死亡 || _Data._Is虚幻)
            return;
        _FSM.ChangeState(state);
        if (state == EnemyStateName_Type.受击 && _Is被定)
            AlignHoldEffect();
    }

    public int F_得到阵营() => _阵营;

    /// <summary>Gives the heading of a leg, and counts it when it is long and a wall is in the way.</summary>
    public bool F_判断撞墙次数是否增加(Vec2 startPos, Vec2 targetPos, out Vec2 dir)
    {
        dir = startPos.DirectionTo(targetPos);
        var distance = Vec2.Distance(startPos, targetPos);
        var blocked = distance >= LeastBlockedDistance && Physics.Raycast(startPos, dir, distance, WallMask) != null;
        _连续移动撞墙次数 = blocked ? _连续移动撞墙次数 + 1 : 0;
        return blocked;
    }

    /// <summary>Handed to the listeners of the show event, so that one can keep a beaten enemy away.</summary>
    public void F_在_Event_Evemy显示_中设置为死亡() => _Data._Is死亡 = true;

    /// <summary>Makes the runtime values, for a kind that has a class of its own for them.</summary>
    protected virtual Enemy_StateData_Base NewData() => new(this);

    /// <summary>The guard of every <see cref="Init"/>: true the first time only.</summary>
    protected bool FirstInit(ref bool 已经进入初始化)
    {
        if (!已经进入初始化)
            return 已经进入初始化 = true;
        Log.Info($"{Name}>>已经初始化！");
        return false;
    }

    /// <summary>Initialises a state with the runtime values and registers it.</summary>
    protected T AddState<T>(EnemyStateName_Type name, T state)
        where T : EnemyState_Base
    {
        _FSM.AddState(name, state.Init(_Data));
        return state;
    }

    /// <summary>Fades out as an untouchable phantom, then fades in somewhere else.</summary>
    protected void Reappear(float fadeOut, float fadeIn, Func<Vec2> place)
    {
        var model = _Data._Mono组件._SR_Model;
        _Data._Is虚幻 = true;
        model
            .FadeTo(0, fadeOut)
            .OnComplete(() =>
            {
                _Data._Is虚幻 = false;
                Position = place();
                model.FadeTo(1, fadeIn);
            });
    }

    protected override void OnCreate()
    {
        Init();
        _FSM.OnStateChange += (_, state) =>
        {
            if (state != EnemyStateName_Type.死亡)
                return;
            // The dead fall as they are: no seal stays on a body.
            if (_Is被定)
                F_定身结束();
            _Data._Mono组件._Event_Evemy死亡();
        };
    }

    protected override void OnUpdate()
    {
        if (_能活动)
            _FSM.OnUpdate();
    }

    protected override void OnLateUpdate() => _Data.F_设置UI位置(_Data._Mono组件._Tsf_HP.Position);

    protected override void OnDestroy() => _mData?.F_销毁();
}
