/*
 * Lets the player choose a spirit, transformation, companion and outfit, and puts the choices to
 * use. F_打开修行面板 loads the slots from the save; a choice then lives in its slot until F_关闭修行
 * compares it with the save and applies what differs. That runs both on the way back to the points
 * panel and when the whole screen closes. The slots call back here to show the shared tip and to
 * fold one another.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The equip panel: the spirit, transformation, companion and outfit in use.</summary>
public class UI_InGame_Main_修行_装配 : Component
{
    private const float TipScaleTime = 0.2f;
    private const float TipHoldTime = 1.45f;

    public Group _CG = null!;
    public UI_InGame_Main_修行 _UI_修行 = null!;
    public Label _Text_文字提示 = null!;
    public Transform RTsf_文字提示 = null!;
    public Button _Btn_返回加点 = null!;
    public Button _Btn_返回加点_2 = null!;
    public Button _Btn_关闭修行 = null!;
    public UI_InGame_Main_修行_装配Item _UI_装配Item_变身 = null!;
    public UI_InGame_Main_修行_装配Item _UI_装配Item_精魄 = null!;
    public UI_InGame_Main_修行_装配Item _UI_装配Item_套装 = null!;
    public UI_InGame_Main_修行_装配Item _UI_装配Item_同伴 = null!;
    private Tween? sequence;

    private UI_InGame_Main_修行_装配Item[] Slots =>
        [_UI_装配Item_变身, _UI_装配Item_精魄, _UI_装配Item_套装, _UI_装配Item_同伴];

    protected override void OnStart()
    {
        _Btn_关闭修行.Clicked.Add(_UI_修行.F_关闭修行);
        _Btn_返回加点.Clicked.Add(F_返回加点);
        _Btn_返回加点_2.Clicked.Add(F_返回加点);
        // Needs each slot's OnCreate to have run, since folding touches the group and label found
        // there.
        F_强制收起全部子装配();
    }

    public void F_打开修行面板()
    {
        _UI_装配Item_精魄.F_初始化数据(Save._当前使用精魄, Save._List_已解锁_精魄);
        _UI_装配Item_变身.F_初始化数据(Save._当前使用变身, Save._List_已解锁_变身);
        _UI_装配Item_同伴.F_初始化数据(Save._当前使用同伴, Save._List_已解锁_同伴);
        _UI_装配Item_套装.F_初始化数据(Save._当前使用套装, Save._List_已解锁_套装);
    }

    public void F_打开当前面板()
    {
        _Btn_返回加点_2.Select();
        _CG.SwitchPage(open: true);
        F_强制收起全部子装配();
        F_强制清空Tip();
    }

    public void F_关闭当前面板()
    {
        // Applied before the page turns, so the points panel that F_返回加点 opens next reads its
        // numbers after the new choices.
        F_关闭修行();
        _CG.SwitchPage(open: false);
    }

    public void F_返回加点()
    {
        F_关闭当前面板();
        _UI_修行._UI_加点.F_打开当前面板();
    }

    /// <summary>Applies the choices. A slot with nothing unlocked has made none.</summary>
    public void F_关闭修行()
    {
        // Apply writes the new ID first, so the cooldown is that of the skill just chosen. With
        // 1005 in use and 1007 picked, the save takes 1007 and its cooldown is set; a second run
        // finds the two equal and does nothing.
        if (Apply(_UI_装配Item_精魄, ref Save._当前使用精魄))
            StartCooldown(Hero._精魄TimerID, Save._当前使用精魄);
        if (Apply(_UI_装配Item_变身, ref Save._当前使用变身))
            StartCooldown(Hero._化形TimerID, Save._当前使用变身);
        if (Apply(_UI_装配Item_同伴, ref Save._当前使用同伴))
        {
            // The clearing event goes out before the new companion is made; the other way round it
            // could take the newcomer too.
            EventArgs_清空同伴.Trigger(true);
            GameManager.Instance.F_生成同伴(生成烟雾: true);
        }
        Apply(_UI_装配Item_套装, ref Save._当前使用套装);
        Hero.F_检查并更新套装();

        static bool Apply(UI_InGame_Main_修行_装配Item slot, ref int inUse)
        {
            if (slot.IsEmpty || slot._当前选中ID == inUse)
                return false;
            inUse = slot._当前选中ID;
            return true;
        }

        static void StartCooldown(int timerID, int skillID) =>
            Hero.F_设置技能CD(timerID, MyDataManager.F_Get_Player_技能(skillID)._冷却时间);
    }

    public void F_强制收起全部子装配()
    {
        foreach (var slot in Slots)
            slot.F_强制收起();
    }

    /// <summary>Collapses every slot but this one.</summary>
    public void F_收起装配Item(UI_InGame_Main_修行_装配Item item)
    {
        foreach (var slot in Slots)
            if (slot != item)
                slot.F_收起();
    }

    public void F_强制清空Tip()
    {
        StopTip();
        RTsf_文字提示.LocalScale = Vec2.Zero;
    }

    public void F_清空Tip()
    {
        StopTip();
        // This tween is not kept in sequence, so the next tip relies on the KillAll in StopTip to
        // end it.
        RTsf_文字提示.ScaleTo(0, TipScaleTime).Unscaled();
    }

    /// <summary>
    /// A vanishing tip lasts 1.85 seconds: 0.2 growing, 1.45 held and 0.2 shrinking.
    /// </summary>
    public void F_文本提示(string tips, bool _会消失)
    {
        F_强制清空Tip();
        _Text_文字提示.Text = tips;
        var steps = new TweenSequence().Then(RTsf_文字提示.ScaleTo(1, TipScaleTime));
        if (_会消失)
            steps.Wait(TipHoldTime).Then(RTsf_文字提示.ScaleTo(0, TipScaleTime));
        sequence = steps.Unscaled();
    }

    private void StopTip()
    {
        sequence?.Kill();
        Tween.KillAll(RTsf_文字提示);
    }
}
