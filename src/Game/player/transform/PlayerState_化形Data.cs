/*
 * One object is built for each transformation and handed to all of its form states, which share
 * the stats, the hitbox and the model through it. F_Init must run before use: it derives the
 * maxima from the skill, two move records and the hero's own values, then fills the gauges. After
 * that, changes go through the properties, which also raise the events for the interface. Combo
 * state is only passed through to PlayerState_化形, whose OnUpdate times it.
 */
namespace Lantern.Game;

/// <summary>One transformation's values, shared by its form states: health, divine power, charge and attack.</summary>
public class PlayerState_化形Data(PlayerState_化形 owner) : IStateData
{
    public EnemyMono组件 _Mono组件_化形 = null!;
    public PlayerMono组件 _Mono组件Player = owner._Mono组件;
    public PlayerController _MonoPlayer = owner._Mono;
    public PlayerState_化形 _PlayerState_化形 = owner;
    /// <summary>
    /// Copied at construction, so the owner must have chosen its form by then.
    /// </summary>
    public int _化形ID = owner._当前使用化形ID;
    public DataInfo_Player招式 _Data_Player_招式系数;
    public Dictionary<string, float> _Dict_Anis_name_time = [];
    public float _mCurr生命;
    public float _mCurr神力;
    public float _mCurr蓄力;
    public float _化形_攻击力;
    public float _mMax生命;
    public float _mMax神力;
    public float _mMax蓄力;
    public bool _释放蓄力状态;
    public bool _不可受击状态;
    public Enum_化形_重攻击 _重击选项;
    public float _闪避速度;
    public float _闪避持续时间;
    public float _移动速度;
    public float _闪避消耗神力;
    public string _Ani_移动ID = "";
    public string _Ani_站立ID = "";

    public int _轻攻击序号
    {
        get => _PlayerState_化形._轻攻击序号;
        set => _PlayerState_化形._轻攻击序号 = value;
    }

    public bool _重攻击衔接切手技
    {
        get => _PlayerState_化形._重攻击衔接切手技;
        set => _PlayerState_化形._重攻击衔接切手技 = value;
    }

    public float _State_攻击连段_判定Timer
    {
        get => _PlayerState_化形._State_攻击连段_判定Timer;
        set => _PlayerState_化形._State_攻击连段_判定Timer = value;
    }

    public bool _朝向右边 => Hero._朝向右边;
    public Body _Rb2D => _Mono组件Player._Rb2D;
    public Vec2 _Dir => Hero._Dir;
    public float _Max蓄力 => _mMax蓄力;
    /// <summary>
    /// The last 0.2 is forgiven: a gauge of 100 counts as full from 99.8.
    /// </summary>
    public bool _Can大招 => _mCurr蓄力 >= _mMax蓄力 - 0.2f;
    public Player_StateData Hero => _MonoPlayer._Data;

    public float _Curr生命
    {
        get => _mCurr生命;
        set
        {
            // Stored before the events, so a listener that reads the property sees the new value.
            _mCurr生命 = value;
            EventArgs_Player状态提示_生命过低.Trigger(value / _mMax生命 < Player_StateData.LowHealthShare);
            EventArgs_Player_化形_生命_Change.Trigger(value, 1, _mMax生命);
        }
    }

    /// <summary>Divine power: the seconds the form has left, which its moves also spend.</summary>
    public float _Curr神力
    {
        get => _mCurr神力;
        // Unlike the charge this is not clamped, so a costly move can take it below zero; test for
        // <= 0, not for zero.
        set => EventArgs_Player_化形_神力_Change.Trigger(_mCurr神力 = value, 1, _mMax神力);
    }

    public float _Curr蓄力
    {
        get => _mCurr蓄力;
        set
        {
            // Callers may add or spend freely, because the limits are kept here.
            _mCurr蓄力 = Calc.Clamp(value, 0, _mMax蓄力);
            Log.Warning($"蓄力>>>{_mCurr蓄力}");
            EventArgs_Player_化形_蓄力_Change.Trigger(_mCurr蓄力, 1, _mMax蓄力);
        }
    }

    public void F_Init()
    {
        (_Ani_移动ID, _Ani_站立ID) = ("移动", "站立");
        // Fills the maxima that the next line copies. That line writes the fields directly, so no
        // change event is raised.
        F_获取基础数值();
        (_mCurr生命, _mCurr神力, _mCurr蓄力) = (_mMax生命, _mMax神力, 0);
        _释放蓄力状态 = _不可受击状态 = false;
        _重击选项 = Enum_化形_重攻击.普通;
    }

    /// <summary>A form's stats borrow the columns of two move records.</summary>
    public void F_获取基础数值()
    {
        // The duration in seconds becomes the amount of power, as the owner takes one point each
        // second.
        _mMax神力 = _PlayerState_化形._Data_Player_技能._持续时间 + PlayerBuff.FormPower.Value();
        var points = PlayerBuff.FormStrength.Value();
        // Record IDs are built from the form's ID: 2001 gives 200150 here and 200151 for the next.
        var body = MyDataManager.F_Get_Player_招式系数(_化形ID * 100 + 50);
        var legs = MyDataManager.F_Get_Player_招式系数(_化形ID * 100 + 51);
        // The _僵直伤害 column is the gain per point: 3 points at 0.1 give 1.3. With a body factor of
        // 1.5 and a hero of 200 health, the form gets 1.3 × 1.5 × 200 = 390.
        var strength = 1 + points * legs._僵直伤害;
        _mMax生命 = strength * body._伤害系数 * Hero._Max生命;
        // Here _气力消耗 serves as the attack factor and is no cost.
        _化形_攻击力 = strength * body._气力消耗 * Hero._攻击力;
        (_mMax蓄力, _闪避速度, _闪避持续时间) = (body._僵直伤害, body._棍势值, body._击退力度);
        (_移动速度, _闪避消耗神力) = (legs._伤害系数, legs._气力消耗);
        Log.Warning($"当前化形加点强度:{points}>>生命值:{_mMax生命}>>攻击力:{_化形_攻击力}");
    }

    public void F_退出化形() => _PlayerState_化形.ChangeState(Player_StateName_Type.正常移动);

    /// <summary>
    /// The condition itself moves the hero; its result only picks the clip.
    /// </summary>
    public void F_Move() => _Mono组件_化形._Ani.Play(F_Move_不播放动画() ? _Ani_移动ID : _Ani_站立ID);

    public bool F_Move_不播放动画() => _PlayerState_化形.F_PlayerMove(_移动速度, true);

    /// <summary>Loads a move into the form's hitbox and pays its divine power.</summary>
    public void F_设置攻击(DataInfo_Player招式 招式)
    {
        _Data_Player_招式系数 = 招式;
        // Overwrites the hitbox, so a caller that scales the blow must do so after this call.
        var hitbox = _Mono组件_化形._C_攻击判断;
        (hitbox._伤害, hitbox._僵直伤害, hitbox._击退力度) = (
            招式._伤害系数 * _化形_攻击力,
            招式._僵直伤害,
            招式._击退力度
        );
        // Paid without checking that enough is left.
        _Curr神力 -= 招式._气力消耗;
    }

    public void F_设置攻击() => F_设置攻击(_Data_Player_招式系数);

    public void BeAttack(AttackInfo attackInfo)
    {
        // An immune form does not even record the blow.
        if (_不可受击状态)
            return;
        _MonoPlayer.F_记录受击(attackInfo);
        _Curr生命 -= attackInfo.atk_生命 * (_释放蓄力状态 ? Hero.蓄力状态承受伤害 : 1);
        // Checked before the stagger, so a fatal blow ends the form instead of starting 受击. The
        // form's death only returns the hero to normal movement.
        if (_Curr生命 <= 0)
            F_退出化形();
        else if (attackInfo.atk_有僵直 && !_释放蓄力状态)
            _PlayerState_化形.F_化形_ChangeState(TypeName_化形.受击);
    }
}
