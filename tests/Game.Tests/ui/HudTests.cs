/*
 * Works the in-game display from outside and reads back what it shows: bars, the mana overlay, the
 * spell wheel and the developer panel. Values are set on the record, the hero or the widget
 * itself, or come in as touches and clicks. Where the display isn't immediate, a frame or a wait
 * lets it catch up.
 */
namespace Lantern.Tests;

public class HudTests : UiTest
{
    [Fact]
    public void TheHealthBarDrainsAGhostOnALossAndGrowsIntoOneOnAHeal()
    {
        Play(Yard);
        var bar = Hud._能量条_生命;
        bar.F_SetVal(60, 100);
        // On a loss the solid bar jumps and the ghost drains after it; on a heal the ghost jumps
        // to 0.8 and the solid bar grows into it. The second half starts from the 0.6 that the
        // first left.
        Assert.Equal((0.6f, 1f, bar._虚_扣血), (bar._Img_实.Fill, bar._Img_虚.Fill, bar._Img_虚.Color));
        Host.StepSeconds(2);
        Assert.Equal(0.6f, bar._Img_虚.Fill, 0.01f);

        bar.F_SetVal(80, 100);
        Assert.Equal((0.6f, 0.8f, bar._虚_回血), (bar._Img_实.Fill, bar._Img_虚.Fill, bar._Img_虚.Color));
        Host.StepSeconds(2);
        Assert.Equal(0.8f, bar._Img_实.Fill, 0.01f);
    }

    [Fact]
    public void TheNoManaOverlayFollowsTheFormInUse()
    {
        Play(Yard);
        Record._List_已解锁_变身 = [2001, 2002];
        // Mana equal to the cost is enough, so the overlay stays off until a form with a higher
        // price is chosen.
        Hero._Data._Curr法力 = MyDataManager.F_Get_Player_技能(2001)._法力消耗;
        Assert.False(Hud._GO_化形_法力不足.Active);

        Record._当前使用变身 = 2002;
        Hud.F_UI_化形CD(1);
        Assert.True(Hud._GO_化形_法力不足.Active);
    }

    [Fact]
    public void BossBarsStackOverThoseThatShow()
    {
        Play(Yard);
        ItemUI_BossHP[] bars = [Root.F_Get_ItemUI_BossHP(), Root.F_Get_ItemUI_BossHP(), Root.F_Get_ItemUI_BossHP()];
        (bars[0]._可见性, bars[1]._可见性, bars[2]._可见性) = (false, true, true);
        bars[1].F_设置名字("黄眉_2");
        Host.Step();
        // The hidden first bar takes no room, so the second stands at zero; its name loses the
        // underscore and number.
        Assert.Equal(("黄眉", Vec2.Zero), (bars[1]._Text_Name.Text, bars[1].Transform.LocalPosition));
        Assert.True(bars[2].Position.Y > bars[1].Position.Y + 50);
    }

    [Fact]
    public void OneThumbWalksWhileTheOtherCastsFromTheWheel()
    {
        Play(Yard, options: new(Touch: true));
        var (input, cast) = (MyInputManager.Instance, "");
        input._Key_Down_定身术 += () => cast += "定";
        input._Key_Down_隐身 += () => cast += "聚";
        input._Key_Down_猴子猴孙 += () => cast += "身";
        input._Key_Down_化形 += () => cast += "化";
        var (start, wheel) = (Hero.Position, Scene.Find<UI_InGame_Player_法术>()!.Position);
        Touch(1, PointerPhase.Down, new(200, 200));
        Touch(1, PointerPhase.Move, new(300, 200));

        // Six drags give four spells: 29 is too short and 231 too far. For (50, 51) the slightly
        // larger y decides.
        foreach (var drag in new Vec2[] { new(-60, 9), new(50, 51), new(0, 29), new(9, -90), new(-231, 0), new(90, 0) })
        {
            Touch(2, PointerPhase.Down, wheel);
            Touch(2, PointerPhase.Up, wheel + drag);
        }
        Assert.Equal("定聚身化", cast);
        Assert.True(Hero.Position.X > start.X + 1);

        void Touch(int finger, PointerPhase phase, Vec2 at)
        {
            Host.Point(new(at.X / 1280, at.Y / 720), phase, finger);
            Host.Step();
        }
    }

    [Fact]
    public void TheDeveloperPanelKeepsItsLevelInTheTableAndResetsForms()
    {
        Play(Yard, options: new(DevPanel: true));
        var panel = Scene.Find<UI_InGame_Vennik>()!;
        Click(panel._Btn_确定等级, panel._Button_解锁四技);
        Assert.Equal(MyDataManager.Instance._SOData_Player._List_Player等级.Count - 1, Record._Player等级);
        Assert.Equal(3, Record._List_已解锁_变身.Count);

        Click(panel._Text_等级);
        // A level typed below the range comes out as 1.
        Host.Type("\b\b\b-4");
        Click(panel._Text_等级, panel._Btn_加号, panel._Btn_确定等级, panel._Button_重置技能, panel._Btn_神秘按钮);
        Assert.Equal((1, 0), (Record._Player等级, Record._List_已解锁_变身.Count));
    }
}
