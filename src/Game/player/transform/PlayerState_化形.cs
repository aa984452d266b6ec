/*
 * OnEnter pays the mana, builds a PlayerState_化形Data and a second state machine, fills the machine
 * with the states of the chosen form and swaps the model. From then on keys, updates and blows go
 * to the current form state, which reaches back through the shared data. Divine power falls with
 * time, the form states end the transformation through ChangeState, and OnExit restores the hero.
 * The data outlives the exit by a second, because a form state may still be in the middle of its
 * own update.
 */
using static Lantern.Game.TypeName_化形;

namespace Lantern.Game;

/// <summary>Transformation: a boss's model stands in for the hero and runs a state machine of its own.</summary>
public class PlayerState_化形 : Player_StateBase
{
    public const int 广智 = 2001,
        寅虎 = 2002,
        黄龙 = 2003;
    /// <summary>
    /// As long as the delay after which OnExit clears _Data_化形 and _FSM_化形. That clearing empties
    /// whatever the fields hold by then, so a shorter cooldown could let it hit a new
    /// transformation.
    /// </summary>
    private const float ShortestCooldown = 1;

    public int _当前使用化形ID;
    public bool _化形中;
    public QZV_FSM<TypeName_化形, PlayerState_化形_Base>? _FSM_化形;
    public PlayerState_化形Data? _Data_化形;
    /// <summary>
    /// This and the next two fields are the storage behind properties of the same names in
    /// PlayerState_化形Data, through which the form states use them.
    /// </summary>
    public float _State_攻击连段_判定Timer;
    public int _轻攻击序号;
    public bool _重攻击衔接切手技;

    private PlayerState_化形_Base? Current => _FSM_化形?.currState;
    private static UI_InGame_Main Hud => UIManager.Instance._Data._UI_InGame._InGame_Main;

    public override void OnEnter()
    {
        _当前使用化形ID = MyDataManager.Instance._Data_SL._当前使用变身;
        _Data_Player_技能 = MyDataManager.F_Get_Player_技能(_当前使用化形ID);
        _Data._Curr法力 -= _Data_Player_技能._法力消耗;
        Hud.F_开启化形UI(_当前使用化形ID);
        Player_StateData.F_重置化形三条();
        // The constructor copies the form's ID from this object, and F_Init later reads its skill
        // record, so both are loaded above.
        var form = _Data_化形 = new(this);
        _FSM_化形 = new();
        switch (_当前使用化形ID)
        {
            case 广智:
                Become(
                    _Mono组件._Mono组件_广智,
                    new PlayerState_化形_正常移动(),
                    new PlayerState_化形_广智_轻攻击(),
                    new PlayerState_化形_广智_重攻击(),
                    new PlayerState_化形_广智_闪避()
                );
                Audio.F_Play_SFX_玩家_变身广智();
                Audio.F_Play_BGM_广智BGM();
                break;
            case 寅虎:
                Become(
                    _Mono组件._Mono组件_寅虎,
                    new PlayerState_化形_寅虎_正常移动(),
                    new PlayerState_化形_寅虎_轻攻击(),
                    new PlayerState_化形_寅虎_重攻击(),
                    new PlayerState_化形_寅虎_闪避()
                );
                _FSM_化形.AddState(寅虎格挡, new PlayerState_化形_寅虎_格挡().Init(form));

                // He blocks on the jump key.
                Hud._MyBtn_跳跃.Object.Active = true;
                break;
            case 黄龙:
                // Become resets the clip names through F_Init, so this form's own names must be
                // assigned after it.
                Become(
                    _Mono组件._Mono组件_黄龙,
                    new PlayerState_化形_黄龙_正常移动(),
                    new PlayerState_化形_黄龙_轻攻击(),
                    new PlayerState_化形_黄龙_重攻击(),
                    new PlayerState_化形_闪避()
                );
                (form._Ani_移动ID, form._Ani_站立ID) = ("Player_移动", "Player_站立");
                break;
            default:
                F_退出化形();
                // Nothing below may run for an unknown ID, since the form has no model.
                return;
        }
        _Mono组件.F_显示模型(form._Mono组件_化形);
        form._Mono组件_化形._Ani.Play("站立");
        _Data._强制退出化形 = false;
        // A brief cooldown for now. OnExit sets the skill's own, so the time spent transformed
        // does not count towards it.
        _Data.F_设置技能CD(_Data._化形TimerID, ShortestCooldown);
        _Mono组件.F_生成烟雾();
        (_重攻击衔接切手技, _轻攻击序号) = (false, 1);
        F_化形_ChangeState(正常移动);
        // Raised last, so OnUpdate does nothing until the model and the first state are in place.
        _化形中 = true;

        void Become(
            EnemyMono组件 model,
            PlayerState_化形_Base move,
            PlayerState_化形_Base light,
            PlayerState_化形_Base heavy,
            PlayerState_化形_Base dodge
        )
        {
            // Model and stats are set before Init hands the data to the states.
            form._Mono组件_化形 = model;
            form.F_Init();
            _FSM_化形.AddState(正常移动, move.Init(form));
            _FSM_化形.AddState(轻攻击, light.Init(form));
            _FSM_化形.AddState(重攻击, heavy.Init(form));
            _FSM_化形.AddState(受击, new PlayerState_化形_受击().Init(form));
            _FSM_化形.AddState(闪避, dodge.Init(form));
        }
    }

    public override void OnUpdate()
    {
        if (!_化形中)
            return;
        Current?.OnUpdate();
        // The update above may have ended the form, but the data stays for another second, so it
        // is not null here. One point is lost per second: 30 points last 30 seconds if no move
        // spends any.
        _Data_化形!._Curr神力 -= Time.Delta;
        // Once the window closes, the combo starts again from its first stage.
        if (_State_攻击连段_判定Timer > 0 && (_State_攻击连段_判定Timer -= Time.Delta) <= 0)
            (_轻攻击序号, _重攻击衔接切手技) = (1, false);
    }

    public override void OnExit()
    {
        // Runs while the data is still there, so that the form state can undo its own changes,
        // such as a raised body mass.
        Current?.OnExit();
        _化形中 = false;
        Hud.F_关闭化形UI();
        var cooldown = _Data_Player_技能._冷却时间 - PlayerBuff.FormCooldown.Value();
        // A cooldown of 60 with a buff of 10 gives 50, while 5 with the same buff would be
        // negative and becomes 1.
        _Data.F_设置技能CD(_Data._化形TimerID, MathF.Max(cooldown, ShortestCooldown));
        _Rb2D.Drag = PlayerController.NormalDrag;
        _Data.F_触发生命过低事件();
        if (!_Data._强制退出化形)
            _Mono组件.F_生成烟雾();
        _Mono组件._SR_Model.SetAlpha(1);
        if (_当前使用化形ID == 广智)
            Audio.F_Play_BGM_Kelvash();
        _Data_化形?._Mono组件_化形?.Object.Active = false;

        // The form state that ended the transformation is still running, and reads its data.
        QZV_TimerManager.Instance.AddTimer(
            _Mono.Object,
            1f,
            () => (_Data_化形, _FSM_化形) = (null, null),
            0,
            QZV_UpdateTimeMode.帧计算
        );
    }

    public override void F_跳跃Down() => Current?.F_跳跃Down();

    public override void F_跳跃Up() => Current?.F_跳跃Up();

    public override void F_轻攻击Down() => Current?.F_轻攻击();

    public override void F_重攻击Down() => Current?.F_重攻击Down();

    public override void F_重攻击Up() => Current?.F_重攻击Up();

    public override void F_翻滚() => Current?.F_翻滚();

    public override void F_化形()
    {
        Log.Error("尝试释放>>>>>化形");
        if (_Data._IsOk_化形)
        {
            Current?.F_化形();
            return;
        }
        _Data.F_状态提示("冷却中...");
        Log.Warning("化形 在冷却 或 未解锁");
    }

    /// <summary>
    /// The form takes the blow on its own health, not on the hero's.
    /// </summary>
    public override void BeAttack(AttackInfo attackInfo) => Current?.BeAttack(attackInfo);

    public virtual void F_化形_ChangeState(TypeName_化形 state) => _FSM_化形?.ChangeState(state);

    public void F_退出化形() => ChangeState(Player_StateName_Type.正常移动);
}
