/*
 * Plays a three-stage combo whose stages are step sequences supplied by subclasses. The shared
 * _轻攻击序号 says which stage comes next, so the place in the combo outlives a visit to this state. A
 * stage waits one frame and then sets the countdown through F_攻击前配置. Key presses only choose
 * _NextState and may shorten that countdown; OnUpdate acts on the choice when it runs out.
 */
using static Lantern.Game.TypeName_化形;

namespace Lantern.Game;

/// <summary>A form's three-stage light combo. A follow-up press cuts the stage's recovery short.</summary>
public abstract class PlayerState_化形_轻攻击Base(int firstMoveID) : PlayerState_化形_Base
{
    // Holds the countdown off until the stage's sequence has set its real time.
    private const float Unset = 5;

    /// <summary>
    /// The three moves must have consecutive ids: 200101 gives 200101, 200102 and 200103.
    /// </summary>
    public DataInfo_Player招式 攻击_1 = Move(firstMoveID),
        攻击_2 = Move(firstMoveID + 1),
        攻击_3 = Move(firstMoveID + 2);
    public TypeName_化形 _NextState;
    public Sequence? _Cor_轻攻击;
    public float _该段后摇可缩短时间;
    public bool _已经缩短过后摇;

    public override void OnEnter()
    {
        Model._C_攻击判断._攻击命中回调 += F_攻击命中回调;
        _NextState = 正常移动;
        _已经缩短过后摇 = false;
        _Timer = Unset;
        _该段后摇可缩短时间 = 0.1f;
        _PlayAtk();
        Log.Error($"OnEnter>>{_NextState}");
    }

    public override void OnUpdate()
    {
        if (!CountDown())
            return;
        _Timer = Unset;
        if (_NextState == 轻攻击)
            _PlayAtk();
        else
            F_化形_ChangeState(_NextState);
    }

    /// <summary>
    /// OnEnter adds the hit callback each time, so without clearing it one hit would add charge
    /// several times over. Stopping the sequence keeps a pending lunge from pushing the body in the
    /// next state.
    /// </summary>
    public override void OnExit()
    {
        Model._C_攻击判断.F_清空回调();
        _Cor_轻攻击?.Stop();
    }

    public override void F_轻攻击() => FollowWith(轻攻击);

    /// <summary>
    /// Replaces a queued attack but does not shorten the recovery.
    /// </summary>
    public override void F_翻滚() => _NextState = 闪避;

    public abstract Steps Cor_攻击_1();

    public abstract Steps Cor_攻击_2();

    public abstract Steps Cor_攻击_3();

    public virtual void F_攻击命中回调() => _Data._Curr蓄力 += _Data._Data_Player_招式系数._棍势值;

    /// <summary>
    /// Picks the stage and stores the next number in one step: 1, 2, 3, then 1 again. Any number
    /// other than 1 or 2 plays the third stage.
    /// </summary>
    public void _PlayAtk()
    {
        (var stage, _Data._轻攻击序号) = _Data._轻攻击序号 switch
        {
            1 => (Cor_攻击_1(), 2),
            2 => (Cor_攻击_2(), 3),
            _ => (Cor_攻击_3(), 1),
        };
        _Cor_轻攻击 = Model.Run(stage);
    }

    /// <summary>
    /// Resetting _NextState stops the combo from going on without a new press. It also drops a
    /// follow-up queued before this call, in the stage's first frame.
    /// </summary>
    public void F_攻击前配置(
        DataInfo_Player招式 招式,
        string clip,
        float timer_攻击时长,
        float timer_连段判断额外时长,
        float timer_可缩短后摇
    )
    {
        _NextState = 正常移动;
        _已经缩短过后摇 = false;
        _Data.F_设置攻击(招式);
        Play(clip);
        _Timer = timer_攻击时长;
        _Data._State_攻击连段_判定Timer = timer_攻击时长 + timer_连段判断额外时长;
        _该段后摇可缩短时间 = timer_可缩短后摇;
    }

    /// <summary>
    /// The cut applies once per stage. Going from a light to a heavy follow-up changes the target
    /// but takes no more time off, and repeating the same choice does nothing.
    /// </summary>
    protected void FollowWith(TypeName_化形 next)
    {
        if (_NextState == next)
            return;
        if (!_已经缩短过后摇)
            _Timer -= _该段后摇可缩短时间;
        _已经缩短过后摇 = true;
        _NextState = next;
    }

    /// <summary>Turn, swing, and lunge after the wind-up.</summary>
    protected Steps Cor_挥击(
        DataInfo_Player招式 move,
        string clip,
        float time,
        float window,
        float cut,
        float windUp,
        float lunge,
        bool reAim = false
    )
    {
        TurnByInput();
        yield return Wait.Frame;
        F_攻击前配置(move, clip, time, window, cut);
        yield return Wait.Seconds(windUp);
        if (reAim)
            _Data.F_Move_不播放动画();
        // Ahead is read only now, after the wind-up and the optional second aim, so the lunge
        // follows the latest facing.
        Body.Velocity = Ahead * lunge;
    }
}
