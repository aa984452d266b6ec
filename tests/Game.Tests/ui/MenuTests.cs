/*
 * Works the title, pause and cultivation screens by clicks and keys, and checks what they store
 * and where they lead. Game.Relaunch starts the game again over what the last run stored, which is
 * how settings and progress are shown to survive. Tests of the points and equip pages open them
 * with Tab and read the choices back from the widgets and from Record.
 */
namespace Lantern.Tests;

public class MenuTests : UiTest
{
    [Fact]
    public void QuittingFromTheTitleStoresTheSettingsAndTheyApplyAtLaunch()
    {
        Game.Launch().Host.StepSeconds(1.5f);
        // A click on a slider lands in its middle, which is where the 0.5 after the relaunch comes
        // from.
        Click(Menu._Btn_调息休整, Menu._Slider_音效, Menu._Toggle_固定摇杆, Menu._Btn_退出游戏);

        Game.Relaunch(new(Touch: true));
        Assert.Equal(0.5f, AudioManager.Instance._AudioS_SFX.Volume, 0.01f);
        Assert.Equal(1, AudioManager.Instance._AudioS_BGM.Volume);
        Game.SkipStory().Start();
        Assert.Same(Hud._固定摇杆, MyInputManager.Instance._摇杆);
    }

    [Fact]
    public void ClosingTheWindowStoresTheVolumesOfThePanelLastWorked()
    {
        Game.Launch().Host.StepSeconds(1.5f);
        Click(Menu._Btn_调息休整, Menu._Slider_音效);
        App.Quit();

        Game.Relaunch().SkipStory().Start();
        Tap(Control.Escape);
        // The pause menu has its own sliders. Working only the music here must not undo the sound
        // volume that the title's panel stored in the run before.
        Click(Pause._Btn_调戏休整, Pause._Slider_音乐);
        App.Quit();

        Game.Relaunch();
        Assert.Equal(0.5f, AudioManager.Instance._AudioS_SFX.Volume, 0.01f);
        Assert.Equal(0.5f, AudioManager.Instance._AudioS_BGM.Volume, 0.01f);
    }

    [Fact]
    public void EscapeFoldsTheHelpAwayAndLeavesItsButtonSelected()
    {
        Game.Launch().Host.StepSeconds(1.5f);
        var help = Scene.Find<UI_MainMenu_教学>()!;
        Click(help._Btn_教学);
        Tap(Control.Escape);
        Assert.Equal((false, 0f, help._Btn_教学), (help._IsLook, help._CG_教学内容.Alpha, Selection.Current));
    }

    [Fact]
    public void TheNextCycleWaitsForTheLastBossAndSupportCountsOnce()
    {
        Game.Launch().Host.StepSeconds(1.5f);
        Click(Menu._Btn_投币, Menu._Btn_点赞, Menu._Btn_载入游戏, Menu._Btn_再入轮回);
        // The last boss hasn't been beaten yet, so the button names the second cycle but leaves
        // the game at the title.
        Assert.Equal((Enum_UIState.默认主页, "2周目"), (Game.State, Menu._Btn_再入轮回_白字.Text));
        // Coin and like were both clicked, yet the stored figure is 1.2, raised once; a missing
        // entry would read as the default of 1.
        Assert.Equal(1.2f, Prefs.GetFloat("已三连", 1));

        MyDataManager.Instance.F_击败Boss((int)Launcher._Enemy_再入轮回Boss);
        Game.Relaunch().Host.StepSeconds(1.5f);
        Assert.Equal(1, Menu._CG_三连成功文本提示.Alpha);
        Click(Menu._Btn_载入游戏, Menu._Btn_再入轮回);
        Assert.Equal(2, Record._周目);
    }

    // Left with a tablet open, the title comes back as it first came: half a second into its entrance, all that its
    // choreography moves is where and how it was then.
    [Fact]
    public void AReturnToTheTitleShowsItAsItFirstCame()
    {
        string[] moved = ["题字", "按钮", "角落", "景/日", "景/崖", "按钮/轮回", "按钮/设置"];
        Game.Launch().SkipStory();
        var first = Entering();
        Host.StepSeconds(2);
        Click(Menu._Btn_载入游戏);
        // Shows that the title really was changed before it is left; otherwise the comparison
        // below would prove little.
        Assert.True(Menu.Transform.Child("按钮/轮回")!.Object.Active);
        Game.Flow.开始游戏();
        Game.Settle();

        Tap(Control.Escape);
        Click(Pause._Btn_改日再战);
        Assert.Equal(first, Entering());

        string Entering()
        {
            // Both samples are taken as soon as the entrance clip has reached half a second, so
            // that the two texts can be compared.
            Await(() => Menu._Ani is { CurrentState: "进入主场景", ClipTime: >= 0.5f });
            return string.Join(
                "; ",
                moved
                    .Select(path => Menu.Transform.Child(path)!)
                    .Select(node =>
                        $"{node.Object.Active} {node.LocalPosition} {node.LocalScale} {node.Find<Group>()?.Alpha}"
                    )
            );
        }
    }

    // Leaving the title stores the settings, and a disk that refuses them answers while the menu is still fading out.
    [Fact]
    public void ASaveThatFailsAsTheTitleGoesIsToldOnTheNextReturn()
    {
        Game.Launch().SkipStory().Host.StepSeconds(1.5f);
        var notice = Scene.Find<UI_MainMenu_存档提示>()!;
        Game.Flow.开始游戏();
        Host.Step();
        // The warning has to come while the menu is still up, or the test would miss the moment
        // between the two screens.
        Assert.True(Menu._可见性);
        Prefs.Warn(StoreTrouble.NotSaving, "Cannot save.");
        Host.Step(2);
        Game.Settle();

        Tap(Control.Escape);
        Click(Pause._Btn_改日再战);
        Host.StepSeconds(2);
        Assert.Equal(
            (1f, UI_MainMenu_存档提示.F_提示(StoreTrouble.NotSaving)),
            (notice._CG_提示.Alpha, notice._Text_提示.Text)
        );
    }

    [Fact]
    public void ContinueDoesNothingDuringTheFadeBackToTheTitle()
    {
        Play(Yard);
        Tap(Control.Escape);
        Host.Click(Pause._Btn_改日再战);
        // The handler is called directly, past anything that keeps the pointer off a fading
        // button, so it has to refuse by itself.
        Pause._Btn_继续游戏.Clicked.Invoke();
        Host.StepSeconds(2);
        Assert.Equal(Enum_UIState.默认主页, Game.State);
    }

    [Fact]
    public void EveryBuffThatTheGameReadsCanBeBought()
    {
        Play(Yard);
        Stagehand.Screens.UnlockEverything(Record);
        Record._Player等级 = 99;
        MyDataManager.Instance.F_玩家升级(null!);
        Tap(Control.Tab);
        foreach (var entry in Points._List_Btn_加点)
        {
            // These clicks can bring up a pop-up, which is closed at once so that it isn't in the
            // way of the next entry.
            Host.Click(entry._Btn_点数);
            Host.Click(entry._Btn_点数);
            if (Points._CG_弹窗.Interactable)
                Host.Click(Points._Btn_关闭弹窗);
        }
        Tap(Control.Escape);

        int[] buffs =
        [
            101,
            102,
            103,
            104,
            106,
            107,
            1001,
            1002,
            1003,
            1004,
            1101,
            1201,
            1202,
            1203,
            1301,
            1302,
            1303,
            1401,
            1402,
            1403,
            1501,
            1502,
            1503,
            1601,
            1602,
            1701,
            1702,
            1801,
            1802,
        ];
        // An id still at 0 here is one that no button raised; the message names it.
        Assert.All(buffs, id => Assert.True(MyDataManager.Instance.F_Get_PlayerLevel_BuffVal(id) > 0, $"{id}"));
        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void ANewSaveSeesLockedBranchesAndKeepsItsEmptySlots()
    {
        Play(Yard);
        Tap(Control.Tab);
        Assert.Equal(("未解锁", false), (Entry(1401)._Text_点数提示.Text, Entry(1402).Object.Active));
        // With no points to spend, the purchase is refused with a message.
        Click(Entry(1001)._Btn_点数, Entry(1001)._Btn_点数);
        Assert.Equal("修行点不足!", Points._Text_文字提示.Text);

        var outfit = Equip._UI_装配Item_套装;
        Click(Points._Btn_装配, outfit._Btn_主要装配, Equip._Btn_返回加点, Points._Btn_装配);
        Assert.False(outfit._List_选项[0].Get<Button>().IsReachable);
        Tap(Control.L);
        // Looking through the empty slots must leave the chosen ids as they were.
        Assert.Equal((1005, 2001, 3001), (Record._当前使用精魄, Record._当前使用变身, Record._当前使用同伴));
    }

    [Fact]
    public void TheCarouselAndTheEquipPageAgreeOnTheSpirit()
    {
        Play(Yard);
        Record._List_已解锁_精魄 = [1005, 1006, 1007];
        Host.StepSeconds(1.1f);
        Tap(Control.Tab);
        var right = Points.AllBelow<MyUI修行精魄选择>().Single(arrow => !arrow._IsLeftBtn)._Btn;
        Click(right, right);
        Tap(Control.Tab);
        // Two steps from 1005 lead to 1007, and a changed spirit isn't ready at once.
        Assert.Equal((1007, false), (Record._当前使用精魄, Hero._Data._mIsOk_精魄));

        Tap(Control.Tab);
        var slot = Equip._UI_装配Item_精魄;
        var first = slot._List_选项[0].Get<Button>();
        // From 1007 two more steps wrap round through 1005 to 1006, which the equip page must show
        // as its own choice.
        Click(right, right, Points._Btn_装配);
        Assert.Equal(1006, slot._当前选中ID);
        Click(slot._Btn_主要装配, first, first, Equip._Btn_关闭修行);
        Assert.Equal(1005, Record._当前使用精魄);
    }
}
