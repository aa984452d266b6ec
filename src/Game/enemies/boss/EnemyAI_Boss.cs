namespace Lantern.Game;

/// <summary>The base of every boss: its one-time set-up, bar, music, meeting dialogue and death events.</summary>
public abstract class EnemyAI_Boss : EnemyAI_Base, IBoss
{
    private const float MeetingDelay = 0.2f;

    public bool _已经进入初始化;
    public Action _Boss死亡 = delegate { };
    public Action<Vec2> _Boss死亡_带位置 = delegate { };
    public Action _Boss死亡_消失后 = delegate { };
    public Action<Vec2> _Boss死亡_带位置_消失后 = delegate { };

    [Runtime]
    public Enemy_StateData_Boss? _mDataBoss;

    /// <summary>For trying one move: while this is on, every attack of a boss that heeds it plays move <see cref="_固定出招序号"/>.</summary>
    public bool _开启固定出招;
    public int _固定出招序号 = 1;

    public virtual event Action Boss死亡
    {
        add => _Boss死亡 += value;
        remove => _Boss死亡 = (_Boss死亡 - value)!;
    }

    public virtual event Action<Vec2> Boss死亡_带位置
    {
        add => _Boss死亡_带位置 += value;
        remove => _Boss死亡_带位置 = (_Boss死亡_带位置 - value)!;
    }

    public virtual event Action Boss死亡_消失后
    {
        add => _Boss死亡_消失后 += value;
        remove => _Boss死亡_消失后 = (_Boss死亡_消失后 - value)!;
    }

    public virtual event Action<Vec2> Boss死亡_带位置_消失后
    {
        add => _Boss死亡_带位置_消失后 += value;
        remove => _Boss死亡_带位置_消失后 = (_Boss死亡_带位置_消失后 - value)!;
    }

    public virtual bool _开启Boss死亡UI { get; set; } = true;
    public virtual Enum_对话 _对话类型_见面 => Enum_对话.NULL;
    public virtual Enum_对话 _对话类型_死亡 => Enum_对话.NULL;
    public Enemy_StateData_Boss _Data_Boss => (Enemy_StateData_Boss)_Data;

    // A boss belongs to its spawner, not to its map.
    public override void F_隐藏() { }

    public override void F_显示() { }

    public override void F_重置() { }

    public override void Init()
    {
        if (!FirstInit(ref _已经进入初始化))
            return;
        Log.Info($"初始化<<{Name}>>开始");
        _Data.F_重置死亡状态();
        _Data.F_显示();
        _Data._StartDrag = _Data._Mono组件._Rb2D.Drag;
        F_添加状态();
        ChangeState(OpeningState());
        MeetIfDue();
        Log.Info($"初始化<<{Name}>>结束");
        _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
        StartMusic();
    }

    /// <summary>The state that the boss starts in, once its states are registered.</summary>
    protected virtual EnemyStateName_Type OpeningState() => EnemyStateName_Type.站立;

    /// <summary>The boss music starts a frame after the boss, and its health goes to the log.</summary>
    protected virtual void StartMusic()
    {
        Run(Cor_延迟播放BGM());
        Log.Warning($"{Name}生命值>>{_Data._Curr生命}");
    }

    public virtual void F_特殊调用1() { }

    /// <summary>Registers the boss's states, each by <see cref="EnemyAI_Base.AddState"/>.</summary>
    public abstract void F_添加状态();

    /// <summary>The piece that <see cref="F_播放BossBGM"/> plays, which its arena reads ahead; none for a boss whose fight keeps the road's music.</summary>
    public virtual string? _BossBGM => AudioManager.BossBGM;

    public virtual void F_播放BossBGM()
    {
        Log.Error("F_播放BossBGM");
        AudioManager.Instance.F_Play_BGM_云宫迅音_战斗();
    }

    /// <summary>Whether the music waits for a partner who fights on, rather than ending with this one's corpse.</summary>
    protected virtual bool MusicWaitsForPartner => true;

    /// <summary>Back to the exploration music, unless another boss fights on or the title has its own.</summary>
    public virtual void F_关闭BossBGM()
    {
        Log.Error("F_关闭BossBGM");
        if (
            UIManager.Instance._FSM.currStateName != Enum_UIState.默认主页
            && !(MusicWaitsForPartner && Scene.All<EnemyAI_Boss>().Exists(boss => boss != this && !boss._Data._Is死亡))
        )
            AudioManager.Instance.F_Play_BGM_Kelvash();
    }

    public void F_Action_Boss死亡()
    {
        _Boss死亡();
        _Boss死亡_带位置(Position);
    }

    public void F_Action_Boss死亡_消失后()
    {
        _Boss死亡_消失后();
        _Boss死亡_带位置_消失后(Position);
    }

    public void F_删除血条()
    {
        if (_mDataBoss == null)
            return;
        if (_mDataBoss._UI_BossHP.IsAlive())
            _mDataBoss._UI_BossHP.Object.Destroy();
        _mDataBoss._UI_BossHP = null;
    }

    public Steps Cor_延迟播放BGM()
    {
        yield return Wait.Frame;
        F_播放BossBGM();
    }

    /// <summary>Registers the five states that every boss has; each one that is left out is the stock one.</summary>
    protected void AddStates(
        EnemyState_Boss attack,
        EnemyState_Boss? chase = null,
        EnemyState_Boss? hit = null,
        EnemyState_Boss? stand = null,
        EnemyState_Boss? death = null
    )
    {
        AddState(EnemyStateName_Type.站立, stand ?? new EnemyState_Boss_站立());
        AddState(EnemyStateName_Type.受击, hit ?? new EnemyState_Boss_受击());
        AddState(EnemyStateName_Type.死亡, death ?? new EnemyState_Boss_死亡());
        AddState(EnemyStateName_Type.追击, chase ?? new EnemyState_Boss_追击());
        AddState(EnemyStateName_Type.攻击, attack);
    }

    protected override Enemy_StateData_Base NewData() => _mDataBoss = new(this);

    // There is no floating bar to place.
    protected override void OnLateUpdate() { }

    protected override void OnDestroy()
    {
        F_删除血条();
        F_关闭BossBGM();
    }

    protected override void OnCollisionEnter(Contact contact) => _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;

    // A boss that touches the hero stops, rather than shoving him across the arena.
    protected override void OnCollisionStay(Contact contact)
    {
        var body = _Data._Mono组件._Rb2D;
        if (contact.Other.Object.Tag == "Player")
            body.Halt();
        body.Drag = _Data._StartDrag;
    }

    /// <summary>Starts the meeting dialogue a moment from now, unless it has been had.</summary>
    protected void MeetIfDue()
    {
        if (!MyDataManager.Instance.F_判断对话((int)_对话类型_见面))
            QZV_TimerManager.Instance.AddTimer(Object, MeetingDelay, Meet);
    }

    private void Meet()
    {
        GameManager._CanPlay = false;
        UIManager.Instance.F_触发对话(_对话类型_见面, null);
    }
}
