/*
 * Holds the hero's state machine and the _Data object that his states share, and drives both each
 * frame. OnStart calls Init, which prepares _Data and then registers one state per name. From then
 * on OnUpdate runs the timers and the current state, but only while _能否操作 holds. Hits enter
 * through BeAttack, which filters them and hands them to the current state or straight to _Data.
 * ChangeState checks stamina before a switch, while ChangeToState switches without asking.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The hero: owns his state machine and values, takes his hits and forwards his keys.</summary>
public partial class PlayerController : Component, IBeAttack
{
    public const float NormalDrag = 5;
    public const float NormalMass = 5;
    public const float Steering = 20;

    // The floor is seen at a slant, so a diagonal push leans toward the horizontal.
    private const float DepthShare = 0.5f;

    /// <summary>
    /// Source and force of the last recorded hit. F_记录受击 writes them and the recoil methods read
    /// them, so the hit must be recorded before he is thrown back.
    /// </summary>
    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }
    public bool _m开启反弹弹道;
    public float _受击保护时间 = 0.25f;
    /// <summary>
    /// Seconds left in which hits that are not ranged are ignored; zero or less means no
    /// protection.
    /// </summary>
    public float _受击保护timer;

    [Runtime]
    public readonly QZV_FSM<Player_StateName_Type, Player_StateBase> _FSM = new();

    [Runtime]
    public bool _首次更新Data = true;

    [Runtime]
    private Player_StateData? _mData;
    public bool _静止玩家;
    private bool _已经进入初始化;

    [Runtime]
    public C_爆竹? _Curr爆竹;
    private bool _已经注册交互;

    /// <summary>
    /// Writing changes nothing: the faction stays Factions.Hero and the attempt is only logged.
    /// </summary>
    public int _阵营
    {
        get => Factions.Hero;
        set => Log.Error("WTF??????");
    }

    public bool _开启反弹弹道 => _m开启反弹弹道;

    public Player_StateData _Data
    {
        get
        {
            // Built on first use and then kept. Setting _首次更新Data again makes the next read build
            // a new object, and the values in the old one are lost to him.
            if (_首次更新Data || _mData == null)
            {
                _mData = new(this);
                _首次更新Data = false;
            }
            return _mData;
        }
    }

    public bool _Is_正常移动 => _FSM.currStateName == 正常移动;
    /// <summary>
    /// One gate for the frame update, the keys and the hits: play must be allowed and not paused,
    /// and he must be alive and not frozen.
    /// </summary>
    public bool _能否操作 => GameManager._CanPlay && !_Data._Is死亡 && !GameManager._暂停游戏 && !_静止玩家;
    public bool _可以被敌人发现 => _Data._可以被敌人发现;

    private PlayerMono组件 _Mono组件 => _Data._Mono组件;

    /// <summary>The state that may take a key or a hit now, if any.</summary>
    private Player_StateBase? Acting => _能否操作 ? _FSM.currState : null;

    public PlayerController? Init()
    {
        if (_已经进入初始化)
        {
            Log.Info("玩家>>已经初始化！");
            return null;
        }
        Log.Info("初始化玩家>>>");
        _已经进入初始化 = true;
        // The order matters: components, then values, then the events that announce those values,
        // and the states last, since each is given _Data.
        _Data.F_初始化组件();
        _Data.F_初始化属性(false);
        _Data.F_触发所有事件();
        F_初始化状态();
        Log.Info("<<<初始化玩家结束");
        return this;
    }

    /// <summary>
    /// A state must be added here before ChangeState can reach it; a name the machine lacks is
    /// logged and refused.
    /// </summary>
    public void F_初始化状态()
    {
        Add(正常移动, new PlayerState_正常移动());
        Add(跳跃重击, new PlayerState_跳跃重击());
        Add(完美闪避, new PlayerState_完美闪避());
        Add(释放蓄力, new PlayerState_释放蓄力());
        Add(聚形散气, new PlayerState_聚形散气());
        Add(猴子猴孙, new PlayerState_身外身法());
        Add(化形, new PlayerState_化形());
        Add(破隐一击, new PlayerState_破隐一击());
        Add(破棍式, new PlayerState_破棍式());
        Add(斩棍式, new PlayerState_斩棍式());
        Add(定身术, new PlayerState_定身术());
        Add(出租云, new PlayerState_出租云());
        Add(轻棍1, new PlayerState_轻棍1());
        Add(轻棍2, new PlayerState_轻棍2());
        Add(轻棍3, new PlayerState_轻棍3());
        Add(棍花, new PlayerState_棍花());
        Add(跳跃, new PlayerState_跳跃());
        Add(受击, new PlayerState_受击());
        Add(翻滚, new PlayerState_翻滚());
        Add(蓄力, new PlayerState_蓄力());
        Add(喝酒, new PlayerState_喝酒());
        Add(死亡, new PlayerState_死亡());
        Add(打坐, new PlayerState_打坐());
        Add(精魄, new PlayerState_精魄());
        Add(划沙, new PlayerState_划沙());
        Add(打飞机, new PlayerState_打飞机());
        Add(AK, new PlayerState_AK());
        Add(爆竹, new PlayerState_爆竹());
        Add(下地狱100层, new PlayerState_下地狱100层());
        Add(Tobran跳跳跳, new PlayerState_Tobran跳跳跳());
        Add(Tobran划龙舟, new PlayerState_Tobran划龙舟());
        _Mono组件._C_攻击判断._Tsf_攻击位置 = Transform;

        // Each state is initialised with the same _Data object, which is how they share values.
        void Add(Player_StateName_Type name, Player_StateBase state) => _FSM.AddState(name, state.Init(_Data));
    }

    protected override void OnStart()
    {
        // Init returns null when it has already run, so only the call that really initialised him
        // registers him with the GameManager.
        if (Init() != null)
            GameManager.Instance._mPC = this;
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_切换场景_PlayerTo正常移动);
        QZV_EventManager.Instance.Subscribe(EventArgs_回到主页._EventID, F_切换场景_PlayerTo正常移动);
    }

    protected override void OnUpdate()
    {
        // While he can't act, his timers and state stand still. Death itself closes the gate, so
        // the switch to the death state has to be made inside this branch; the second test keeps
        // it from being repeated each frame.
        if (!_能否操作)
        {
            if (_Data._Is死亡 && !F_玩家已经死亡())
                ChangeToState(死亡);
            return;
        }
        // Stops once the timer is below zero, so the -1 set by F_重置状态 is left alone.
        if (_受击保护timer >= 0)
            _受击保护timer -= Time.Delta;
        // The subtraction is part of the condition, so the block runs once, on the frame the combo
        // window closes. With 0.01 s left and a frame of 0.02 s the timer becomes -0.01 and the
        // combo returns to 轻棍1; on the next frame the first test fails.
        if (_Data._State_攻击连段_判定Timer > 0 && (_Data._State_攻击连段_判定Timer -= Time.Delta) <= 0)
        {
            _Data._State_攻击连段_判定 = 轻棍1;
            _Data._重攻击衔接切手技 = false;
        }
        _FSM.OnUpdate();
        _Data.OnUpdate();
    }

    /// <summary>The plain switch, without any test.</summary>
    public void ChangeToState(Player_StateName_Type state) => _FSM.ChangeState(state);

    /// <summary>The tested switch: a move he lacks the stamina for ends in normal movement instead.</summary>
    public void ChangeState(Player_StateName_Type state)
    {
        if (!_FSM.states.TryGetValue(state, out var target))
        {
            Log.Error($"无法切换到:{state}");
            return;
        }
        var cost = target._Data_Player_招式系数._气力消耗;
        // A move that costs 30 with 20 stamina left is refused with a sound and a notice, and he
        // still changes state, to normal movement. A cost of 0 or less is not refused, and nothing
        // is deducted here.
        if (cost > 0 && _Data._Curr气力 < cost)
        {
            Log.Error($"气力不足，无法切换:{state}");
            AudioManager.Instance.F_Play_SFX_玩家_力竭();
            _Data.F_气力不足();
            state = 正常移动;
        }
        _FSM.ChangeState(state);
    }

    /// <summary>Steers toward the held direction and says whether one is held.</summary>
    public bool F_PlayerMove(float speed, bool can转向)
    {
        // The halved vertical counts only in diagonals, because the vector is normalised
        // afterwards: (1, 1) becomes (1, 0.5) and then about (0.89, 0.45), while straight up, (0,
        // 0.5), becomes (0, 1) at full speed.
        var input = new Vec2(MyInputManager.Horizontal, MyInputManager.Vertical * DepthShare);
        _Data._Dir = input.Normalized;
        _Mono组件._Rb2D.Steer(_Data._Dir * speed, Steering);
        if (can转向)
            F_玩家转向(input.X);
        // Reports the input and not the movement, so it is true even when something blocks his
        // way.
        return input != Vec2.Zero;
    }

    public void F_玩家转向(float x)
    {
        // Turns him only when x points against the way he faces; an x of 0 leaves him as he is.
        if (_Data._朝向右边 ? x < 0 : x > 0)
            F_玩家转向_强制(x);
    }

    public void F_玩家转向_强制(float x)
    {
        // There is no test here, so an x of 0 turns him left. The flag is written before Facing is
        // read for the scale.
        _Data._朝向右边 = x > 0;
        Transform.LocalScale = new(_Data.Facing, 1);
    }

    /// <summary>Throws him along x away from the last hit's source; not at all when it is straight above or below.</summary>
    public void F_击退(float speed) => _Mono组件._Rb2D.Recoil(_BeAttack_Pos, speed);

    /// <summary>Recoils from the last hit and turns to face it.</summary>
    public void F_受击后退()
    {
        F_击退(_BeAttack_击退力度);
        // A source at x = 5 with the hero at x = 3 gives 2, so he turns right, toward the blow.
        F_玩家转向(_BeAttack_Pos.X - Position.X);
    }

    public void F_记录受击(AttackInfo attackInfo) =>
        (_BeAttack_Pos, _BeAttack_击退力度) = (attackInfo.atk_Pos, attackInfo.atk_击退力度);

    public void BeAttack(AttackInfo attackInfo)
    {
        // Only the health damage is cleared; the hit still goes on through the tests below and can
        // have its other effects.
        if (GameManager._免疫伤害)
            attackInfo.atk_生命 = 0;
        // Ignores a hit while he can't act, a ground attack while he is in the air, and any hit
        // that is not ranged while protection lasts. After a hit at 0 s, a melee blow at 0.1 s is
        // dropped, but a ranged one lands and restarts the 0.25 s.
        if (!_能否操作 || (attackInfo.atk_Is地面 && _Data._Is腾空) || (_受击保护timer > 0 && !attackInfo.atk_Is远程))
            return;
        _受击保护timer = _受击保护时间;
        // A forced hit goes straight to _Data, so the current state has no chance to answer it in
        // its own way.
        if (attackInfo.atk_强制受击)
            _Data.BeAttack(attackInfo);
        else
            _FSM.currState?.BeAttack(attackInfo);
    }

    public void F_切换场景_PlayerTo正常移动(QZV_EventArgs args)
    {
        // A map change must not bring him back from death, and the AK state is kept across it.
        if (_Data._Is死亡 || _FSM.currStateName == AK)
            return;
        _Data.F_触发所有事件();
        _Data._强制退出化形 = true;
        ChangeToState(正常移动);
    }

    /// <summary>The full reset of a respawn.</summary>
    public void F_重置状态()
    {
        UIManager.Instance._Data._UI_InGame._InGame_Main.F_关闭化形UI();
        // Lifts the freeze that F_结束打飞机 sets; without this he could not act after the respawn.
        _静止玩家 = false;
        _Mono组件._Rb2D.GravityScale = 0;
        _Mono组件._打飞机云.Active = false;
        Tween.KillAll(_Mono组件._SR_名刀);
        _Mono组件._SR_名刀.SetAlpha(0);
        _Data.F_初始化属性(false);
        _Data.F_触发所有事件();
        _Data.F_重生技能CD();
        _受击保护timer = -1;
        // Comes last, so that normal movement begins with the values already reset. The untested
        // switch also takes him out of the death state.
        ChangeToState(正常移动);
    }
}
