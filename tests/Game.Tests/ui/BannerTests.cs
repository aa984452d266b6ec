/*
 * Checks which screen holds the game when a victory banner, a chest's pop-up, a dialogue or a menu
 * meet, and how the dialogue box types and turns its lines. Each test starts in play, opens
 * screens by a call or a key, and then reads such things as Time.Scale, _CanPlay or the box's
 * text. The waits between presses matter, since boxes fade and text is typed over time.
 */
namespace Lantern.Tests;

public class BannerTests : UiTest
{
    [Fact]
    public void TheBannerTakesTwoPressesAndAPopUpUnderItDoesNotResumePlay()
    {
        Play(Yard);
        (Record._该存档游玩时间, Record._周目) = (3725.5f, 3);
        var (banner, closed) = (Root._UI_InGame_得胜, false);
        Game.Flow.F_显示得胜(Enum_Enemy.虎先锋, () => closed = true);
        GameManager.Instance.F_开箱(102);
        // 3725.5 seconds are 62 minutes and 5.5 seconds: minutes run on past 60 instead of turning
        // into hours.
        Assert.Equal(("用时:62分05.50秒", "3周目"), (banner._Text_用时.Text, banner._Text_游戏周目.Text));
        Host.StepSeconds(2);

        // The first press only takes away the pop-up; time stays at 0 and the callback waits for
        // the second, which closes the banner.
        Host.Tap(Control.Space, frames: 60);
        Assert.Equal(
            (0f, 0f, false, false),
            (Root._UI_InGame_获得丹药提示._CG.Alpha, Time.Scale, GameManager._CanPlay, closed)
        );
        Host.Tap(Control.Space);
        Assert.Equal((1f, true, true), (Time.Scale, GameManager._CanPlay, closed));
    }

    [Fact]
    public void APopUpThatClosesUnderADialogueLeavesTheGameFrozen()
    {
        Play(Yard);
        AddDialogue(Enum_对话.进入水帘洞后_金箍棒后, "一", "二", "三");
        Record._List_对话类型_ID_已完成.Clear();
        Record._道具_6001 = 4;
        GameManager.Instance.F_开箱(6001);
        Host.StepSeconds(1.2f);
        // Closing the pop-up lets the dialogue in, and the freeze has to pass to it without time
        // starting again.
        Tap(Control.Space);
        Assert.Equal((Enum_UIState.对话界面, 0f, false), (Game.State, Time.Scale, GameManager._CanPlay));
        Game.Settle();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheExitArrowsStepAsideWhileTheDialogueBoxIsUp()
    {
        Play(104);
        Host.Step();
        List<bool> Shown() =>
            [
                .. Scene
                    .All<ShownWhile>(includeInactive: true)
                    .Where(s => s.Mark.Name == "Turned")
                    .Select(s => s.Mark.IsLive),
            ];
        // Without an arrow in sight here, the check during the dialogue would pass even on an
        // empty list.
        Assert.Contains(true, Shown());

        AddDialogue(Enum_对话.牛魔王复读机, "一");
        Game.Flow.F_触发对话(Enum_对话.牛魔王复读机, null);
        Host.StepSeconds(0.5f);
        Assert.Equal((Enum_UIState.对话界面, false), (Game.State, Shown().Contains(true)));

        Tap(Control.Space);
        Game.Settle();
        Host.Step(2);
        Assert.Contains(true, Shown());
    }

    [Fact]
    public void TheTypewriterKeepsTimeAndASkipIsNotAnAdvance()
    {
        Play(Yard);
        var box = Root._UI_InGame_对话;
        box._打字间隔 = 0.2f;
        AddDialogue(Enum_对话.牛魔王复读机, "甲<b>乙</b>丙", "一二三四五六");
        Game.Flow.F_触发对话(Enum_对话.牛魔王复读机, null);
        Host.Step();
        // A tag arrives whole, so no sample holds half of one: at the second, the opening tag is
        // there before the letter it makes bold.
        foreach (var shown in new[] { "", "甲<b>", "甲<b>乙</b>丙" })
        {
            Host.StepSeconds(0.2f);
            Assert.Equal(shown, box._Text_对话文本.Text);
        }

        Host.Tap(Control.Space);
        // This lands while the second line is being typed and only completes it. Counted as an
        // advance, it would have ended the dialogue, since no third line follows.
        Host.Tap(Control.Space, frames: 90);
        Assert.Equal(("一二三四五六", Enum_UIState.对话界面), (box._Text_对话文本.Text, Game.State));
        Tap(Control.Space);
        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void APortraitIsReadWhenItsDialogueOpensAndLeavesOnceTheBoxHasFaded()
    {
        // 老炉头 is on no map near the yard; 广智 is a shape that the hero borrows.
        const string Stranger = "老炉头";
        Play(Yard);
        var box = Root._UI_InGame_对话;
        MyDataManager.Instance._SOData_对话._List_对话内容.Insert(
            0,
            new()
            {
                _对话ID = (int)Enum_对话.牛魔王复读机,
                _对话内容 = [new() { _说话人ID = 104, _说话内容 = "一" }, new() { _说话人ID = 101, _说话内容 = "二" }],
            }
        );
        Game.Flow.F_触发对话(Enum_对话.牛魔王复读机, null);
        Host.StepSeconds(0.5f);
        // Taken now, because the sprite is null once the box has faded.
        var stranger = ((Pose)box._Img_对话框.Sprite!).Puppet;
        Tap(Control.Space);
        var sage = ((Pose)box._Img_对话框.Sprite!).Puppet;
        Assert.Equal((Stranger, "广智"), (stranger.Name, sage.Name));

        Tap(Control.Space);
        Host.StepSeconds(0.5f);
        Assert.True(Game.IsPlaying);
        // Loading the stranger again gives another puppet, so the first was let go; the sage's is
        // still the same one.
        Assert.Equal(
            (null, false, true),
            (box._Img_对话框.Sprite, Puppet.Load(Stranger) == stranger, Puppet.Load(sage.Name) == sage)
        );
    }

    [Fact]
    public void APopUpThatClosesOverTheCultivationScreenLeavesItHoldingTheGame()
    {
        Play(Yard);
        Tap(Control.Tab);
        GameManager.Instance.F_开箱(102);
        Host.StepSeconds(1.2f);
        Tap(Control.Q);
        Assert.Equal((0f, false), (Time.Scale, GameManager._CanPlay));
        // The first Tab closes the screen and the second opens it again, which shows that the
        // pop-up left the toggle in step.
        Tap(Control.Tab);
        Tap(Control.Tab);
        Assert.Equal((1f, false), (Hud._UI_InGame_Main_修行._CG_修行页面.Alpha, GameManager._CanPlay));
    }

    [Fact]
    public void TheControlsGoWhileAScreenCoversThemAndComeBackAfter()
    {
        Play(Yard);
        AddDialogue(Enum_对话.牛魔王复读机, "一");
        var shown = new List<bool>();
        Look();
        Tap(Control.Escape);
        Look();
        Tap(Control.Escape);
        Look();
        Game.Flow.F_触发对话(Enum_对话.牛魔王复读机, null);
        Host.StepSeconds(0.5f);
        Look();
        Tap(Control.Space);
        Look();
        GameManager.Instance.F_开箱(102);
        Host.StepSeconds(0.5f);
        Look();
        Assert.Equal([true, false, true, false, true, false], shown);

        void Look() => shown.Add(Hud._CG_操作 is { Alpha: 1, BlocksInput: true });
    }

    [Theory]
    [InlineData(Control.J)]
    [InlineData(Control.Space)]
    public void KeysStruckTogetherGoOnByOneLine(Control second)
    {
        Play(Yard);
        var box = Root._UI_InGame_对话;
        box._打字间隔 = 0.05f;
        AddDialogue(Enum_对话.牛魔王复读机, "一二三", "甲乙丙丁戊己庚辛壬癸");
        Game.Flow.F_触发对话(Enum_对话.牛魔王复读机, null);
        Host.StepSeconds(0.5f);
        Host.Tap(Control.Space);
        Host.Tap(second);
        // Ten letters at 0.05 seconds each need half a second, so after these eight frames an
        // unfinished line shows that the second press didn't complete it.
        Host.Step(8);
        Assert.StartsWith("甲", box._Text_对话文本.Text);
        Assert.NotEqual("甲乙丙丁戊己庚辛壬癸", box._Text_对话文本.Text);
    }
}
