/*
 * Guards the hero's gauges behind properties whose setters also carry the rules that tie the
 * values together. Focus and beans are coupled: a full focus bar adds a bean, and the bean setter
 * picks the length of the next bar or pins the bar full at the cap. A write to stamina restarts
 * the delay before it regains, and a write to the level reloads the stats. Code that must avoid
 * such effects writes the _mCurr fields directly and has to see to the announcing itself, as
 * OnUpdate does for stamina.
 */
namespace Lantern.Game;

// The shown values: every setter clamps and tells the HUD.
public partial class Player_StateData
{
    public const float LowHealthShare = 0.2f;

    // Just under zero, so that an emptied gauge always tests as "0 or less".
    private const float Floor = -0.01f;
    /// <summary>
    /// The lower bound keeps a cap from shrinking to nothing: at least a tenth of the maximum is
    /// left.
    /// </summary>
    private const float MinCapShare = 0.1f,
        MaxCapShare = 666;

    public float _Curr生命
    {
        get => _mCurr生命;
        set
        {
            // The limit is the reduced cap, not _Max生命: with a maximum of 100 and a cap share of
            // 0.5, healing stops at 50. A blow that would leave −30 is stored as −0.01.
            _mCurr生命 = Calc.Clamp(value, Floor, _CurrMax生命);
            F_触发生命过低事件();
            AnnounceHealth();
        }
    }

    public float _Curr法力
    {
        get => _mCurr法力;
        set
        {
            _mCurr法力 = Calc.Clamp(value, Floor, _Max法力);
            AnnounceMana();
        }
    }

    public float _Curr气力
    {
        get => _mCurr气力;
        set
        {
            // Any write restarts the delay, a gain as much as a cost.
            _气力回转timer = _m气力_回转时间;
            _mCurr气力 = Calc.Clamp(value, Floor, _CurrMax气力);
            AnnounceStamina();
            if (_mCurr气力 <= 0)
                TeachExhaustion();
        }
    }

    /// <summary>Focus. A full bar becomes a bean; at the bean cap it stays full.</summary>
    public float _Curr蓄力
    {
        get => _mCurr蓄力;
        set
        {
            // Overflow is lost. With a bar of 100, 95 + 10 becomes 100, the first bean is added,
            // and if the cap is 3 the new bar starts at 0, not 5.
            _mCurr蓄力 = Calc.Clamp(value, Floor, _mMax蓄力);
            var cap = F_获取当前豆子上限();
            if (MathF.Abs(_mMax蓄力 - _mCurr蓄力) <= 0.01f && _Curr豆子 < cap)
            {
                // The bean comes first because its setter sets the next bar's length. When this
                // bean reaches the cap, that setter has filled the bar, and the check below leaves
                // it full.
                _Curr豆子++;
                if (_Curr豆子 < cap)
                    _mCurr蓄力 = 0;
            }
            AnnounceFocus();
        }
    }

    public int _Curr豆子
    {
        // While the flag is set, reads give the cap and writes aim at the cap, so spending beans
        // does not lower them.
        get => GameManager._3豆状态 ? F_获取当前豆子上限() : _mCurr豆子;
        set
        {
            var cap = F_获取当前豆子上限();
            var target = GameManager._3豆状态 ? cap : value;
            // The comparison uses the unclamped value. One bean more at a cap of 3 asks for 4,
            // passes this test, is clamped back to 3 and refills the focus bar.
            if (_mCurr豆子 == target)
                return;
            // True just for the step from the cap to one below it, such as 3 to 2, where the
            // pinned bar has to be emptied.
            var leavesFullBar = _mCurr豆子 == cap && target == cap - 1;
            Log.Error($"_Curr豆子>>当前豆子上限:{cap}>>val:{target}>>{leavesFullBar}");
            if (leavesFullBar)
            {
                // Runs while the stored count still equals the cap, so the focus setter cannot
                // turn anything into a bean here.
                _Curr蓄力 = 0;
                Log.Warning("何意喂啊");
            }
            _mCurr豆子 = Calc.Clamp(target, 0, cap);
            // The bar's length follows the beans already held: with 0 it is _m棍势_一段, with 2
            // _m棍势_三段. At the cap the last length stays.
            if (_mCurr豆子 < cap)
                _mMax蓄力 = _mCurr豆子 switch
                {
                    0 => _m棍势_一段,
                    1 => _m棍势_二段,
                    2 => _m棍势_三段,
                    _ => _m棍势_四段,
                };
            else
            {
                _mCurr蓄力 = _mMax蓄力;
                AnnounceFocus();
            }
            AnnounceBeans();
            Log.Error($"---当前豆子:{_mCurr豆子},豆子上限:{cap}");
        }
    }

    public int _Curr酒
    {
        get => _mCurr酒;
        set
        {
            _mCurr酒 = Calc.Clamp(value, 0, _mMax酒);
            EventArgs_Player_酒_Change.Trigger(_mCurr酒, 1, _mMax酒);
        }
    }

    public int _Curr等级
    {
        get => _mCurr等级;
        set
        {
            // The level must reach MyDataManager first, because F_初始化属性 reads it back from there.
            // That call also refills mana and stamina, and health unless he is dead; the events
            // follow so that they carry the new values.
            MyDataManager.Instance._玩家等级 = _mCurr等级 = Calc.Clamp(value, 0, _mMax等级);
            F_初始化属性(true);
            F_触发所有事件();
            EventArgs_Player_等级_Change.Trigger(_mCurr等级);
            AudioManager.Instance.F_Play_SFX_玩家_等级();
        }
    }

    public float _Curr当前生命上限百分比
    {
        get => _mCurr生命上限百分比;
        set
        {
            // Lowering the share trims the gauge: 90 of 100 at a share of 0.5 becomes 50. Raising
            // it again gives nothing back.
            _mCurr生命上限百分比 = Calc.Clamp(value, MinCapShare, MaxCapShare);
            _mCurr生命 = Calc.Clamp(_mCurr生命, Floor, _CurrMax生命);
            AnnounceHealth(-1);
        }
    }

    public float _Curr当前气力上限百分比
    {
        get => _mCurr气力上限百分比;
        set
        {
            _mCurr气力上限百分比 = Calc.Clamp(value, MinCapShare, MaxCapShare);
            // Written to the field, so a changed cap does not restart the regain delay.
            _mCurr气力 = Calc.Clamp(_mCurr气力, Floor, _CurrMax气力);
            AnnounceStamina(-1);
        }
    }

    /// <summary>
    /// The outfit outranks the level. Both thresholds are inclusive: exactly _第二豆等级 gives 2 and
    /// exactly _第三豆等级 gives 3.
    /// </summary>
    public int F_获取当前豆子上限() =>
        _当前使用套装 == 大圣套 ? 4
        : _mCurr等级 >= _第三豆等级 ? 3
        : _mCurr等级 < _第二豆等级 ? 1
        : 2;

    /// <summary>One swig of wine.</summary>
    public void F_喝一口酒()
    {
        // Whether any wine is left is for the caller to check; the count stops at 0 and the
        // healing does not look at it. A share of 0.3 with a maximum of 200 restores 60.
        _Curr酒--;
        _Curr生命 += _Max生命 * _葫芦_恢复;
        AudioManager.Instance.F_Play_SFX_玩家_喝酒();
    }

    public void F_触发所有事件()
    {
        EventArgs_Player_等级_Change.Trigger(_mCurr等级);
        EventArgs_Player_酒_Change.Trigger(_mCurr酒, 1, _mMax酒);
        F_触发玩家三条事件();
        EventArgs_Player_阴阳值_Change.Trigger(true, _mCurr阴阳, _Max阴阳);
        AnnounceFocus();
        AnnounceBeans();
        EventArgs_Player_经验_Change.Trigger(_mCurr经验, 0, _mMax下一级所需经验);
        AnnounceBeans();
        F_触发生命过低事件();
        F_重置化形三条();
    }

    public void F_触发玩家三条事件()
    {
        AnnounceHealth();
        AnnounceMana();
        AnnounceStamina();
    }

    /// <summary>
    /// Measured against the full maximum, not the reduced cap: of 100, 19 warns and 20 does not.
    /// The event is sent with false too, which lets the warning end.
    /// </summary>
    public void F_触发生命过低事件() =>
        EventArgs_Player状态提示_生命过低.Trigger(_mCurr生命 / _Max生命 < LowHealthShare);

    /// <summary>Shows the transformation's bars as they are before any use.</summary>
    public static void F_重置化形三条()
    {
        EventArgs_Player_化形_生命_Change.Trigger(1, 1, 1);
        EventArgs_Player_化形_神力_Change.Trigger(1, 1, 1);
        EventArgs_Player_化形_蓄力_Change.Trigger(0, 1, 1);
    }

    private void AnnounceHealth(float change = 1) =>
        EventArgs_Player_生命_Change.Trigger(_mCurr生命, change, _CurrMax生命, _Max生命);

    private void AnnounceMana() => EventArgs_Player_法力_Change.Trigger(_mCurr法力, 1, _Max法力);

    private void AnnounceStamina(float change = 1) =>
        EventArgs_Player_气力_Change.Trigger(_mCurr气力, change, _CurrMax气力, _Max气力);

    private void AnnounceFocus() => EventArgs_Player_蓄力_Change.Trigger(_mCurr蓄力, 1, _mMax蓄力);

    private void AnnounceBeans() => EventArgs_Player_豆子_Change.Trigger(_mCurr豆子, 1, F_获取当前豆子上限());
}
