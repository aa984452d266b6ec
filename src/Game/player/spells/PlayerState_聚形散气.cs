namespace Lantern.Game;

/// <summary>The stealth spell: he dashes off unseen and leaves a decoy for the enemies to chase.</summary>
public class PlayerState_聚形散气 : Player_StateBase
{
    private const float DashTime = 0.3f,
        FadeTime = 0.33f;
    private static readonly Color HiddenColour = new(0.4f, 0.6f, 1, 0.9f);

    public DataInfo_Player招式 _Data_Player_招式系数_翻滚 = MyDataManager.F_Get_Player_招式系数(
        PlayerState_翻滚.MoveID
    );
    public DataInfo_Player招式 _Data_Player_招式系数_跳跃 = MyDataManager.F_Get_Player_招式系数(
        PlayerState_跳跃.MoveID
    );
    public DataInfo_Player招式 _Data_Player_招式系数_蓄力 = MyDataManager.F_Get_Player_招式系数(
        PlayerState_蓄力.MoveID
    );
    public float _翻滚速度 = MyDataManager.Instance._SOData_Player.翻滚速度;
    public readonly QZV_FSM<PlayerState_聚形散气_State, PlayerState_聚形散气_Base> _FSM_聚形散气 = new();
    public float _EnterDrag;
    public float _Timer_前摇;
    public bool _前摇结束;
    public EnemyAI_猴子猴孙_聚形散气? _猴子猴孙_聚形散气;

    public PlayerState_聚形散气()
    {
        _Data_Player_技能 = MyDataManager.F_Get_Player_技能(Player_StateData.技能_聚形散气);
        _FSM_聚形散气.AddState(PlayerState_聚形散气_State.正常移动, new PlayerState_聚形散气_正常移动().F_Init(this));
        _FSM_聚形散气.AddState(PlayerState_聚形散气_State.喝酒, new PlayerState_聚形散气_喝酒().F_Init(this));
        _FSM_聚形散气.AddState(PlayerState_聚形散气_State.翻滚, new PlayerState_聚形散气_翻滚().F_Init(this));
        _FSM_聚形散气.AddState(PlayerState_聚形散气_State.跳跃, new PlayerState_聚形散气_跳跃().F_Init(this));
        _FSM_聚形散气.AddState(
            PlayerState_聚形散气_State.蓄力,
            new PlayerState_聚形散气_蓄力 { _Data_Player_招式系数 = _Data_Player_招式系数_蓄力 }.F_Init(this)
        );
    }

    private PlayerState_聚形散气_Base? Inner => _前摇结束 ? _FSM_聚形散气.currState : null;

    public override void OnEnter()
    {
        F_定时退出(_Data_Player_技能._持续时间 + PlayerBuff.StealthTime.Value());
        _FSM_聚形散气.currState = null!;
        _前摇结束 = false;
        F_支付法术(_Data._聚形散气TimerID);
        _Mono组件._SR_Model.ColorTo(HiddenColour, FadeTime);
        _EnterDrag = PlayerController.NormalDrag;
        _猴子猴孙_聚形散气 = Scene.Create(_Mono组件._PlayerAI_猴子猴孙_聚形散气, _Mono.Position);
        _猴子猴孙_聚形散气.Face(_Data._朝向右边);
        F_播放动作(AniID._Player_向前闪);
        F_滑步(_翻滚速度);
        _Data._Is聚形散气 = true;
        _Timer_前摇 = DashTime;
        Audio.F_Play_SFX_玩家_完美闪避();
    }

    public override void OnUpdate()
    {
        var over = F_倒计时();
        if (_前摇结束)
            _FSM_聚形散气.OnUpdate();
        else if ((_Timer_前摇 -= Time.Delta) <= 0)
        {
            _前摇结束 = true;
            F_FSM_聚形散气_ChangeState(PlayerState_聚形散气_State.正常移动);
        }
        if (!over || !_Data._Is聚形散气)
            return;

        // A charge outlasts the stealth, in plain sight.
        if (Inner is PlayerState_聚形散气_蓄力)
            F_结束影身效果();
        else
            ChangeToState(Player_StateName_Type.正常移动);
    }

    public override void OnExit()
    {
        _Rb2D.Drag = _EnterDrag;
        F_结束影身效果();
        _FSM_聚形散气.currState?.OnExit();
    }

    public override void F_轻攻击Down()
    {
        if (_前摇结束)
            ChangeToState(Player_StateName_Type.破隐一击);
    }

    public override void F_喝酒() => Inner?.F_喝酒();

    public override void F_翻滚() => Inner?.F_翻滚();

    public override void F_跳跃Down() => Inner?.F_跳跃Down();

    public override void F_重攻击Down() => Inner?.F_重攻击Down();

    public override void F_重攻击Up() => Inner?.F_重攻击Up();

    public void F_FSM_聚形散气_ChangeState(PlayerState_聚形散气_State state) => _FSM_聚形散气.ChangeState(state);

    public void F_结束影身效果()
    {
        _Data._Is聚形散气 = false;
        _Mono组件._SR_Model.ColorTo(Color.White, FadeTime);
        if (_猴子猴孙_聚形散气.IsAlive())
            _猴子猴孙_聚形散气.F_销毁();
        _猴子猴孙_聚形散气 = null;
    }
}
