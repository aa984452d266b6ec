/*
 * Holds the recipes by which a screen's name becomes a running game that shows it. A recipe gets a
 * game that is not yet launched, starts it, works its controls or calls its code, and steps its
 * clock until the screen has had time to appear; the drawing is left to the caller. Nearly all are
 * built by OnTitle or InPlay, which wrap the part peculiar to a screen in a common start and a
 * closing wait.
 */
namespace Lantern.Stagehand;

/// <summary>How to bring up each screen that <c>./dev shot</c> can draw.</summary>
public static class Screens
{
    public static readonly Dictionary<string, Action<HeadlessGame, BootOptions>> All = new()
    {
        ["loader"] = (game, options) =>
        {
            Boot.Start(options);
            game.Host.StepSeconds(0.7f);
        },
        ["title"] = OnTitle(_ => { }),
        ["title-cycles"] = OnTitle(game => Press(game, Menu(game)._Btn_载入游戏)),
        ["title-settings"] = OnTitle(game =>
        {
            Press(game, Menu(game)._Btn_点赞);
            Press(game, Scene.Find<UI_MainMenu_作者>()!._Btn_Pellan);
            Press(game, Menu(game)._Btn_调息休整);
            game.Host.StepSeconds(1);
        }),
        ["help"] = OnTitle(game => Press(game, Scene.Find<UI_MainMenu_教学>()!._Btn_教学)),
        ["help-gamepad"] = OnTitle(game =>
        {
            Press(game, Scene.Find<UI_MainMenu_教学>()!._Btn_教学);
            // This tap of a gamepad control is all that sets the screen apart from "help".
            game.Host.Tap(Control.RightStickUp);
        }),
        ["farewell"] = OnTitle(game =>
        {
            // Set before the press, so that the click on the button already finds it true.
            Launcher._Ostrelda = true;
            Press(game, Menu(game)._Btn_退出游戏);
        }),
        // The longest notice: a record that is none at all, with no spare.
        ["title-notice"] = (game, options) =>
            game.Launch(options, prefs: new Dictionary<string, string> { [MyDataManager._PlayerData_Key] = "[]" })
                .Host.StepSeconds(3.6f),
        ["hud"] = InPlay(Skirmish),
        ["hud-gamepad"] = InPlay(game =>
        {
            game.Host.Tap(Control.RightStickUp);
            game.Record._当前使用套装 = 4002;
            game.Hero._Data.F_检查并更新套装();
            game.Hero._Data._Curr豆子 = 4;
            game.Hero._Data._Curr生命 = 30;
        }),
        ["hud-form"] = InPlay(game =>
        {
            Root(game)._InGame_Main.F_开启化形UI(2003);
            EventArgs_Player_化形_蓄力_Change.Trigger(2, 1, 4);
        }),
        ["tips"] = InPlay(game =>
        {
            game.Flow.F_显示Tips("前路不通");
            GameManager.Instance.F_解锁技能_精魄(1008);
            EventArgs_Player状态提示.Trigger("气力不足!", game.Hero._Data._Mono组件._TipsUI);
        }),
        ["map-tip"] = InPlay(_ => GameManager.Instance.F_上香(), seconds: 1.6f),
        ["pause"] = InPlay(game => game.Host.Tap(Control.Escape)),
        ["pause-settings"] = InPlay(game =>
        {
            // The order matters: the button pressed next belongs to the pause screen, and the
            // slider must be selected before Left is tapped.
            game.Host.Tap(Control.Escape);
            Press(game, Root(game)._InGame_Pause._Btn_调戏休整);
            game.Host.StepSeconds(0.3f);
            Root(game)._InGame_Pause._Slider_音乐.Select();
            game.Host.Tap(Control.Left);
        }),
        ["cultivation"] = InPlay(game => Buy(game, 1001)),
        ["cultivation-new"] = (game, options) =>
        {
            // Does without InPlay, so UnlockEverything is not run and the screen shows the record
            // as the launch left it.
            game.Launch(options).SkipStory().Start().Host.Tap(Control.Tab);
            game.Host.StepSeconds(0.5f);
        },
        ["cultivation-popup"] = InPlay(game => Buy(game, 101)),
        ["equip"] = InPlay(game =>
        {
            // UnlockEverything leaves the companions out, so they are added here, before the
            // screen is opened.
            game.Record._List_已解锁_同伴 = [3001, 3002, 3003];
            game.Host.Tap(Control.Tab);
            var screen = Root(game)._InGame_Main._UI_InGame_Main_修行;
            Press(game, screen._UI_加点._Btn_装配);
            Press(game, screen._UI_装配._UI_装配Item_精魄._Btn_主要装配);
            game.Host.Tap(Control.Right);
        }),
        ["dialogue"] = InPlay(game => game.Flow.F_触发对话(Enum_对话.场景1教程, null), seconds: 4),
        ["victory"] = InPlay(game => game.Flow.F_显示得胜(Enum_Enemy.虎先锋, null)),
        ["item"] = InPlay(_ => GameManager.Instance.F_开箱(1003)),
        ["travel"] = InPlay(game =>
        {
            // Takes the first large map and then the first small one, so neither list may be empty
            // by the time it is pressed.
            var map = game.Flow.F_Get_ItemUI_出租云();
            map.F_上云();
            Press(game, map._List_大地图[0]);
            Press(game, map._List_小地图[0]);
        }),
        ["developer"] = InPlay(game =>
        {
            // The panel has to be in the scene already: ShotCommand sets the DevPanel option for
            // this screen's name alone.
            var panel = Scene.Find<UI_InGame_Vennik>()!;
            Press(game, panel._Btn_转送);
            Press(game, panel._List_Btn_章节[1]);
        }),
    };

    /// <summary>
    /// Runs after the initializer of All, so the dictionary is there to add to. The loop variable
    /// is new on each turn, so every recipe keeps its own chapter, from "chapter-1" to "chapter-6".
    /// </summary>
    static Screens()
    {
        foreach (var chapter in Enumerable.Range(1, 6))
            All[$"chapter-{chapter}"] = InPlay(
                game =>
                {
                    // Forgets which chapter hints have been triggered before raising this one, so
                    // that the record holds none of them as already seen.
                    game.Record._List_章节提示_ID_已经触发.Clear();
                    EventArgs_章节提示.Trigger(chapter);
                },
                seconds: 1.5f
            );
    }

    /// <summary>Gives a save everything that a screen can show.</summary>
    public static void UnlockEverything(PlayerItemDataInfo record)
    {
        record._解锁_定身术 =
            record._解锁_聚形散气 =
            record._解锁_身外身法 =
            record._解锁_出租云 =
            record._解锁_AK =
                true;
        record._获得醒酒石 = record._获得金片 = record._获得石之厉 = true;
        (record._周目, record._Player等级, record._该存档游玩时间) = (2, 24, 3725.5f);
        (record._道具_102, record._道具_103, record._道具_6001) = (3, 12, 4);
        // The second argument is a count, not an end: this gives the ids 1005 to 1014.
        record._List_已解锁_精魄 = [.. Enumerable.Range(1005, 10)];
        record._List_已解锁_变身 = [2001, 2002, 2003];
        record._List_已解锁_套装 = [4001, 4002];
        // Only ids above 100 are kept, and of those the first 24 in the order of the map list; a
        // shorter list gives fewer.
        record._List_所有上香的地图ID =
        [
            .. MyDataManager
                .Instance._SOData_Map._List_Map_Infp.Select(map => map._MapID)
                .Where(id => id > 100)
                .Take(24),
        ];
    }

    /// <summary>
    /// Only builds the recipe; nothing runs until it is called. The title gets 3 seconds before the
    /// screen's own part and 0.6 after it, the same 3.6 in all that "title-notice" waits, which
    /// launches by itself because it needs its own prefs.
    /// </summary>
    private static Action<HeadlessGame, BootOptions> OnTitle(Action<HeadlessGame> show) =>
        (game, options) =>
        {
            game.Launch(options).Host.StepSeconds(3);
            show(game);
            game.Host.StepSeconds(0.6f);
        };

    /// <summary>
    /// The record is filled between skipping the story and starting, so that play begins with
    /// everything unlocked. The screen's own part comes 1.2 seconds into play. The closing wait can
    /// be set for a screen that needs another moment, as the dialogue does with 4 seconds.
    /// </summary>
    private static Action<HeadlessGame, BootOptions> InPlay(Action<HeadlessGame> show, float seconds = 0.6f) =>
        (game, options) =>
        {
            UnlockEverything(game.Launch(options).SkipStory().Record);
            game.Start().Host.StepSeconds(1.2f);
            show(game);
            game.Host.StepSeconds(seconds);
        };

    private static UI_MainMenu Menu(HeadlessGame game) => game.Flow._Data._UI_MainMenu;

    private static UI_InGame Root(HeadlessGame game) => game.Flow._Data._UI_InGame;

    /// <summary>
    /// The wait comes before the click, so in a chain of presses each one gives the last 0.3
    /// seconds to take effect. Nothing is stepped after the click; that is left to the next press
    /// or to the recipe's closing wait.
    /// </summary>
    private static void Press(HeadlessGame game, Pressable control)
    {
        game.Host.StepSeconds(0.3f);
        game.Host.Click(control);
    }

    /// <summary>
    /// Opens the screen with Tab and presses the entry's button twice, 0.3 seconds before each
    /// press. First throws when no item in the scene has that id.
    /// </summary>
    private static void Buy(HeadlessGame game, int entry)
    {
        game.Host.Tap(Control.Tab);
        var button = Scene.All<My加点ItemInfo>().First(item => item._BtnID == entry)._Btn_点数;
        Press(game, button);
        Press(game, button);
    }

    /// <summary>
    /// Sets the state by hand instead of playing a fight: the hero's life falls to 70% of what it
    /// was, two boss bars are filled in, and the shielded bar and the prompt are put 4 units to
    /// either side of the camera, so that both are in view wherever the hero starts.
    /// </summary>
    private static void Skirmish(HeadlessGame game)
    {
        var hero = game.Hero._Data;
        (hero._Curr生命, hero._Curr法力, hero._Curr酒) = (hero._Curr生命 * 0.7f, 45, hero._Curr酒 - 1);
        (hero._Curr豆子, hero._Curr蓄力) = (1, hero._mMax蓄力 / 2);
        hero.F_设置技能CD(hero._聚形散气TimerID, 2);
        hero.F_设置技能CD(hero._精魄TimerID, 1);
        foreach (var name in new[] { "沙国王", "沙二郎" })
        {
            var boss = game.Flow.F_Get_ItemUI_BossHP();
            boss._可见性 = true;
            boss.F_设置名字(name);
            boss.F_SetVal(2, 3);
        }
        var shielded = game.Flow.F_Get_ItemUI_EnemyHP_带盾();
        shielded.F_SetVal(1, 2);
        shielded.F_SetPos(Camera.Main!.Position + new Vec2(4, 0));
        var prompt = game.Flow.F_Get_ItemUI_交互();
        prompt.F_SetText("上香");
        prompt.F_SetPos(Camera.Main.Position + new Vec2(-4, 0));
    }
}
