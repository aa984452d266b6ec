/*
 * Lets level objects, mini-games, panels and bosses act on the hero from outside. Many of these
 * methods call ChangeToState, which tests neither stamina nor _能否操作, so they work even while his
 * keys are blocked. Others only set values in _Data, or pass a call on to the current state.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

// What level objects, mini-games, panels and bosses may do to the hero.
public partial class PlayerController
{
    private const float YinYangFadeTime = 0.5f;

    [Runtime]
    private Tween? yinYangFade;

    public void F_SetPos(Vec2 pos) => Position = pos;

    public void F_打坐(Vec2 pos)
    {
        F_SetPos(pos);
        ChangeToState(打坐);
    }

    public void F_启动阴阳Mat(bool 是启动)
    {
        // A fade-out still running would otherwise end after the effect is switched on again, and
        // its OnComplete would put the default material back.
        yinYangFade?.Kill();
        _Data._已启用_阴阳Mat = 是启动;
        if (是启动)
        {
            _Mono组件._SR_Model.Material = _Mono组件._Mat_阴阳;
            return;
        }
        // Switching off clears both trigger flags at once, but the value runs down to 0 over half
        // a second and the material changes only at the end, so the effect fades instead of
        // cutting off.
        _Data._已经触发阴阳效果_阳 = _Data._已经触发阴阳效果_阴 = false;
        yinYangFade = Tween
            .To(this, () => _Data._mCurr阴阳, Fade, 0, YinYangFadeTime)
            .OnComplete(() => _Mono组件._SR_Model.Material = _Mono组件._Mat_默认);

        void Fade(float value)
        {
            _Data._mCurr阴阳 = value;
            _Data.F_阴阳值变化();
        }
    }

    public void F_触发切换场景()
    {
        // Normal movement would bring a dead hero out of the death state.
        if (F_玩家已经死亡())
            return;
        _Data._能保留豆子 = true;
        ChangeToState(正常移动);
    }

    public void F_加点后调用() => _Data.F_加点后调用();

    public void F_计算加点加成() => _Data.F_计算加点加成();

    public void F_临时_设置气力上限百分比(float share) => _Data._Curr当前气力上限百分比 = share;

    public void F_临时_设置生命上限百分比(float share) => _Data._Curr当前生命上限百分比 = share;

    public void F_杀死玩家()
    {
        if (F_玩家已经死亡())
            return;
        _Data._Curr生命 = -1;
        ChangeToState(死亡);
    }

    /// <summary>
    /// Asks the state machine, not _Data._Is死亡. OnUpdate uses the difference between the two to
    /// enter the death state just once.
    /// </summary>
    public bool F_玩家已经死亡() => _FSM.currStateName == 死亡;

    /// <summary>Staggered by a blow, and thrown back by it.</summary>
    public bool F_正在受击() => _FSM.currStateName == 受击;

    public void F_拿起爆竹(C_爆竹 cracker)
    {
        // Stored first, so that the state finds the cracker in _Curr爆竹 when it is called.
        _Curr爆竹 = cracker;
        _FSM.currState?.F_拿起爆竹();
    }

    public void F_进入滑沙场地() => ChangeToState(划沙);

    public void F_离开滑沙场地() => ChangeToState(翻滚);

    public void F_开始打飞机() => ChangeToState(打飞机);

    /// <summary>
    /// Freezes him without changing state: _能否操作 stays false until _静止玩家 is cleared, as F_重置状态
    /// does.
    /// </summary>
    public void F_结束打飞机() => _静止玩家 = true;

    public void F_开始下地狱100层() => ChangeToState(下地狱100层);

    public void F_离开地狱100层() => ChangeToState(正常移动);

    public void F_地狱100层中让玩家转起来()
    {
        if (_FSM.currStateName == 下地狱100层)
            F_特殊操作_1();
    }

    public void F_特殊操作_1() => Acting?.F_特殊操作_1();

    /// <summary>
    /// Turns jumping and his own collider off together; the Invoke method turns both back on after
    /// the given time.
    /// </summary>
    public void F_地狱100层_碰撞器关闭一段时间(float time)
    {
        _Data._下地狱100层_可以跳跃 = false;
        _Mono组件._Co_自身碰撞器.Enabled = false;
        After(time, F_地狱100层_碰撞器关闭一段时间_Invoke);
    }

    public void F_地狱100层_碰撞器关闭一段时间_Invoke()
    {
        _Data._下地狱100层_可以跳跃 = true;
        _Mono组件._Co_自身碰撞器.Enabled = true;
    }

    /// <summary>
    /// Goes to the current state directly, not through Acting, so the push counts even while his
    /// keys are blocked.
    /// </summary>
    public void F_外部施加跳跃高度(float 高度) => _FSM.currState?.F_外部施加跳跃高度(高度);

    public void F_开始Tobran跳跳跳() => ChangeToState(Tobran跳跳跳);

    public void F_开始Tobran划龙舟() => ChangeToState(Tobran划龙舟);

    public void F_Tobran划龙舟_发生撞击()
    {
        if (_FSM is { currStateName: Tobran划龙舟, currState: PlayerState_Tobran划龙舟 race })
            race.F_Tobran划龙舟_发生撞击();
    }
}
