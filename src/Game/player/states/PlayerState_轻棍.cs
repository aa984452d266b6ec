/*
 * Each stage enters through F_挥棍, which plays the clip, loads the hitbox, sets the time to exit
 * and names the stage that may follow. The first two stages add an OnUpdate that waits for the
 * swing to end and then follows whatever was queued in _NextState; the finisher keeps the base
 * update. A stage is therefore mostly numbers, and a change to F_挥棍 reaches all three.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>What the three stages of the light staff combo share.</summary>
public abstract class PlayerState_轻棍 : Player_StateBase
{
    public DataInfo_Player招式 _力竭系数 = MyDataManager.F_Get_Player_招式系数(1001);
    /// <summary>
    /// This stage's own record scaled by the buff's value per level; it replaces _力竭系数 when the
    /// buff is owned.
    /// </summary>
    public DataInfo_Player招式 _力竭系数_气息不绝;

    protected PlayerState_轻棍(int moveID)
    {
        _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(moveID);
        var breath = MyDataManager.Instance._SOData_PlayerLevel.F_Geto_PlayerLevel_Buff((int)PlayerBuff.UnbrokenBreath);
        _力竭系数_气息不绝 = _Data_Player_招式系数 * breath._每一级数值;
    }

    public override void OnExit()
    {
        // F_挥棍 changed the animator's speed, which would otherwise carry over to the next state's
        // clips.
        _Ani.Speed = 1;
        F_移除攻击命中回调();
    }

    public override void F_攻击命中回调() =>
        _Data._Curr蓄力 += _Data_Player_招式系数._棍势值 * (1 + PlayerBuff.LightFocus.Value());

    public override void F_翻滚() => ChangeState(翻滚);

    public override void F_精魄()
    {
        if (!_Data.F_已学会(_Data._已学_精魄) || !_Data._IsOk_精魄)
        {
            Log.Warning("精魄 在冷却 或 未解锁");
            return;
        }
        // Only queued here; the change comes when the swing is over.
        _NextState = 精魄;
        Audio.F_Play_SFX_玩家_精魄();
    }

    /// <param name="next">The stage that a light press leads to, until <paramref name="window"/> after this one ends.</param>
    protected void F_挥棍(string clip, float lunge, float knockBack, Player_StateName_Type next, float window)
    {
        var length = F_播放动作(clip);
        F_按输入转向();
        F_前冲(lunge);
        Hitbox._击退力度 = knockBack;
        // Too little stamina weakens the swing but does not prevent it. Having exactly the cost
        // still counts as enough.
        if (_Data._Curr气力 < _Data_Player_招式系数._气力消耗)
        {
            F_创建攻击命中回调(PlayerBuff.UnbrokenBreath.Value() > 0.1f ? _力竭系数_气息不绝 : _力竭系数, false);
            _Data.F_气力不足();
            Audio.F_Play_SFX_玩家_力竭();
        }
        else
            F_创建攻击命中回调(false);

        var interval = _Data._轻攻击速度;
        // Timer and animator are scaled in opposite directions so that they end together: with an
        // interval of 0.8, a clip of 0.5 seconds plays at speed 1.25 and the state lasts 0.4.
        F_定时退出(interval * length);
        _Ani.Speed = 1 / interval;
        (_Data._State_攻击连段_判定, _Data._State_攻击连段_判定Timer) = (next, _Timer + window);
        // False only after the finisher, which is the stage that passes 轻棍4.
        _Data._重攻击衔接切手技 = next != 轻棍4;
    }
}

/// <summary>A light stage that leads on: a light press queues the next stage, a heavy one the staff-break stance.</summary>
public abstract class PlayerState_轻棍_连段(int moveID, Player_StateName_Type nextStage) : PlayerState_轻棍(moveID)
{
    protected const float ComboWindow = 0.3f;

    public override void OnUpdate()
    {
        // Presses during the swing wait until it ends, and the last one wins.
        if (!F_倒计时())
            return;
        if (_NextState == nextStage)
            ChangeToState(nextStage);
        else if (_NextState == 精魄)
        {
            ChangeToState(精魄);
            Audio.F_Play_SFX_玩家_精魄();
        }
        else if (_NextState == 破棍式)
        {
            ChangeToState(破棍式);
            // Paid when the stance starts, not at the key press, so a heavy press replaced by a
            // light one costs nothing.
            _Data._Curr豆子--;
        }
        else
            ChangeState(正常移动);
    }

    public override void F_轻攻击Down() => _NextState = nextStage;

    public override void F_重攻击Down()
    {
        // Without a bean the press is ignored, and whatever was queued before it stays queued.
        if (_Data._Curr豆子 > 0)
            _NextState = 破棍式;
    }
}

/// <summary>Light staff, first stage.</summary>
public class PlayerState_轻棍1() : PlayerState_轻棍_连段(1002, 轻棍2)
{
    public override void OnEnter() =>
        F_挥棍(AniID._Player_轻攻击1, lunge: 6 + PlayerBuff.LightLunge.Value(), knockBack: 6, 轻棍2, ComboWindow);

    public override void F_精魄()
    {
        Log.Info("尝试释放>>>>>精魄");
        base.F_精魄();
    }
}

/// <summary>Light staff, second stage.</summary>
public class PlayerState_轻棍2() : PlayerState_轻棍_连段(1003, 轻棍3)
{
    public override void OnEnter() => F_挥棍(AniID._Player_轻攻击2, lunge: 6, knockBack: 7, 轻棍3, ComboWindow);
}

/// <summary>Light staff, the finisher.</summary>
public class PlayerState_轻棍3() : PlayerState_轻棍(1004)
{
    public override void OnEnter() => F_挥棍(AniID._Player_轻攻击3, lunge: 8, knockBack: 12, 轻棍4, window: 0.75f);
}
