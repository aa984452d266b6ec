/*
 * Decides whether a skill may be used and runs its cooldown. An _IsOk_ property tests learnt,
 * cooled and, where mana counts, affordable, stopping at the first failure; reading one can
 * therefore show a tip, so it suits a key press better than a check every frame. F_设置技能CD clears a
 * skill's ready flag and starts a timer that sets it again. The flags begin as false, so a skill
 * becomes usable only after a first cooldown has run, such as the short one from F_重生技能CD.
 */
namespace Lantern.Game;

// Readiness and cooldowns of the five skills.
public partial class Player_StateData
{
    /// <summary>
    /// Keys of the skill records that hold the mana costs, not timer IDs.
    /// </summary>
    public const int 技能_定身术 = 101,
        技能_聚形散气 = 102,
        技能_身外身法 = 104;
    private const float RespawnCooldown = 1;

    public readonly int _定身术TimerID = NewTimerID(),
        _聚形散气TimerID = NewTimerID(),
        _身外身法TimerID = NewTimerID(),
        _化形TimerID = NewTimerID(),
        _精魄TimerID = NewTimerID();
    public bool _mIsOk_定身术,
        _mIsOk_聚形散气,
        _mIsOk_身外身法,
        _mIsOk_化形,
        _mIsOk_精魄;

    // Learnt: what the road has taught so far, whatever the cooldowns and the mana.
    public bool _已学_定身术 => Save._解锁_定身术;
    public bool _已学_聚形散气 => Save._解锁_聚形散气;
    public bool _已学_身外身法 => Save._解锁_身外身法;
    public bool _已学_化形 => MyDataManager.Instance.F_判断当前化形是否已经解锁();
    /// <summary>
    /// Asks about the spirit now equipped, so changing it can change the answer.
    /// </summary>
    public bool _已学_精魄 => Save._List_已解锁_精魄.Contains(Save._当前使用精魄);

    /// <summary>
    /// An unlearnt skill fails here without a tip; F_已学会 is what tells the player.
    /// </summary>
    public bool _IsOk_定身术 => _已学_定身术 && Cooled(_mIsOk_定身术) && Affords(技能_定身术);
    public bool _IsOk_聚形散气 => _已学_聚形散气 && Cooled(_mIsOk_聚形散气) && Affords(技能_聚形散气);
    public bool _IsOk_身外身法 => _已学_身外身法 && Cooled(_mIsOk_身外身法) && Affords(技能_身外身法);
    /// <summary>
    /// The chosen transformation's own number serves as the key of its skill record.
    /// </summary>
    public bool _IsOk_化形_判断法力 => _IsOk_化形 && Affords(Save._当前使用变身);
    public bool _IsOk_化形 => _已学_化形 && Cooled(_mIsOk_化形);
    public bool _IsOk_精魄 => _已学_精魄 && Cooled(_mIsOk_精魄);
    public bool _IsOk_出租云 => Save._解锁_出租云;
    public bool _IsOk_AK => Save._解锁_AK;

    /// <summary>A key of something not yet learnt says so over the hero. True when it has been learnt.</summary>
    public bool F_已学会(bool learnt) => Require(learnt, "尚未习得");

    public void F_设置技能CD(int id, float time)
    {
        // The old timer has to go first, or its callback would end the new cooldown early: with 3
        // seconds left on it, a fresh 10 would be over after 3.
        QZV_TimerManager.Instance.RemoveTimer(id);
        var ui = UIManager.Instance;
        // The IDs are made at run time, so they cannot be switch cases. An unknown ID just loses
        // its timer.
        if (id == _定身术TimerID)
            Cool("定身术", ready => _mIsOk_定身术 = ready, ui.F_UI_定身术CD);
        else if (id == _聚形散气TimerID)
            Cool("聚形散气", ready => _mIsOk_聚形散气 = ready, ui.F_UI_聚形散气CD);
        else if (id == _身外身法TimerID)
            Cool("身外身法", ready => _mIsOk_身外身法 = ready, ui.F_UI_身外身法CD);
        else if (id == _化形TimerID)
            Cool("化形", ready => _mIsOk_化形 = ready, ui.F_UI_化形CD);
        else if (id == _精魄TimerID)
            Cool("精魄", ready => _mIsOk_精魄 = ready, ui.F_UI_精魄CD);

        void Cool(string name, Action<bool> setReady, Action<float> show)
        {
            Log.Info($"{name}CD:{time}");
            setReady(false);
            show(time);
            QZV_TimerManager.Instance.AddTimer(this, id, time, () => setReady(true));
        }
    }

    public void F_重生技能CD()
    {
        // Replaces whatever was left of each cooldown, long or short, with one second.
        foreach (
            var id in (ReadOnlySpan<int>)
                [_定身术TimerID, _聚形散气TimerID, _身外身法TimerID, _化形TimerID, _精魄TimerID]
        )
            F_设置技能CD(id, RespawnCooldown);

        // Takes the place of a running yin-yang effect's timer.
        QZV_TimerManager.Instance.AddTimer(this, _阴阳效果TimerID, RespawnCooldown, static () => { });
    }

    /// <summary>
    /// Random numbers make a clash unlikely between the timers of different objects in the shared
    /// manager.
    /// </summary>
    private static int NewTimerID() => Guid.NewGuid().GetHashCode();

    private bool Cooled(bool ready) => Require(ready, "冷却中...");

    /// <summary>
    /// Exact mana is enough: a cost of 30 passes with 30 left.
    /// </summary>
    private bool Affords(int skill) =>
        Require(_Curr法力 >= MyDataManager.F_Get_Player_技能(skill)._法力消耗, "法力不足!");

    /// <summary>
    /// Hands the condition back, so a test and its tip fit into one &amp;&amp; chain.
    /// </summary>
    private bool Require(bool condition, string tip)
    {
        if (!condition)
            F_状态提示(tip);
        return condition;
    }
}
