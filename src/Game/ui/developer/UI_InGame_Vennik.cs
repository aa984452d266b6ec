/*
 * Gives a developer switches, unlocks, teleports and a level editor over the running game. OnStart
 * does the binding, and only when Launcher._开启面板 is set; after that the controls' callbacks do the
 * work. The switches write static flags on GameManager, while the buttons call the game or change
 * the save record directly. The chapter lists work through currID and the level editor through
 * level.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The developer panel. It edits the save record in memory and leaves the saving to the next save.</summary>
public class UI_InGame_Vennik : Component
{
    /// <summary>
    /// Must stay beyond the last index of _List_Tsf_章节, so that it matches no list and folds them
    /// all.
    /// </summary>
    private const int NoChapter = 666;
    private const float FoldTime = 0.2f;
    private const float ExperienceStep = 328;
    private const float TimeStep = 720;
    private const float StartAlpha = 0.7f;

    [Runtime]
    public Group _CG = null!;

    /// <summary>
    /// Whether the panel is shown. As a field of this name is in scope, the assignments to _ in
    /// OnStart set it and are not discards.
    /// </summary>
    public bool _;
    public Toggle _Toggle_10倍攻击 = null!;
    public Toggle _Toggle_3豆状态 = null!;
    public Toggle _Toggle_免疫伤害 = null!;
    public Toggle _Toggle_10倍移速 = null!;
    public Button _Button_喝假酒 = null!;
    public Button _Button_经验加66 = null!;
    public Button _Button_初始状态 = null!;
    public Button _Btn_神秘按钮 = null!;
    public Button _Btn_原地上香 = null!;
    public SceneObject _GO_龙卷风 = null!;
    public Button _Btn_转送 = null!;
    public Transform _Tsf_传送子按钮 = null!;
    public Button _Button_重置技能 = null!;
    public Button _Button_解锁四技 = null!;
    public Button _Button_解锁精魄 = null!;
    public List<Button> _List_Btn_章节 = [];
    public List<Transform> _List_Tsf_章节 = [];
    public UI_InGame_Vennik_传送按钮 _Item_传送按钮 = null!;
    public Button _Btn_减号 = null!;
    public Button _Btn_加号 = null!;
    public InputField _Text_等级 = null!;
    public Button _Btn_确定等级 = null!;
    public Slider _Slider_透明度 = null!;
    public Button _Button_恢复所有对话 = null!;
    public Button _Button_删除所有对话 = null!;
    public Button _Button_恢复所有宝箱 = null!;
    public Button _Button_解锁同伴 = null!;
    public Button _Button_解锁套装 = null!;
    public Button _Button_加时间 = null!;
    public Button _Button_减时间 = null!;
    public int currID;

    private int level = 100;
    private bool teleportMenuOpen;

    private static GameManager Game => GameManager.Instance;

    protected override void OnStart()
    {
        _CG = Get<Group>();
        if (!Launcher._开启面板)
        {
            // Without the panel nothing of it is ever bound or shown, so it is switched off, lists and all.
            UIManager.F_CG_设置可见(_CG, false);
            Object.Active = false;
            return;
        }
        _CG.SetShown(_ = true);
        MyInputManager.Instance._ZKWInput.ZKWPaly.面板.Started += () => _CG.SetShown(_ = !_);

        BindSwitch(_Toggle_10倍攻击, GameManager._10倍攻击, on => GameManager._10倍攻击 = on);
        BindSwitch(_Toggle_3豆状态, GameManager._3豆状态, on => GameManager._3豆状态 = on);
        BindSwitch(_Toggle_免疫伤害, GameManager._免疫伤害, on => GameManager._免疫伤害 = on);
        BindSwitch(_Toggle_10倍移速, GameManager._10倍移速, on => GameManager._10倍移速 = on);
        BindButtons();

        _Tsf_传送子按钮.LocalScale = Vec2.Zero;
        _Btn_转送.Clicked.Add(() => Fold(_Tsf_传送子按钮, teleportMenuOpen = !teleportMenuOpen));
        F_传送按钮部分();
    }

    private static void BindSwitch(Toggle toggle, bool isOn, Action<bool> set)
    {
        var label = toggle.Transform.Child("Label")!.Get<Label>();
        // Bound before IsOn is set, so a change raised by that assignment colours the label too;
        // set then only writes the same value back.
        toggle.Changed.Add(on =>
        {
            set(on);
            label.Color = on ? Green : new Color(1, 0, 0);
        });
        toggle.IsOn = isOn;
    }

    private void BindButtons()
    {
        _Button_喝假酒.Clicked.Add(Game.F_喝假酒);
        _Button_经验加66.Clicked.Add(() => Game.F_获得经验(ExperienceStep));
        _Button_重置技能.Clicked.Add(ResetSkills);
        _Button_解锁四技.Clicked.Add(UnlockSkills);
        _Button_解锁精魄.Clicked.Add(() =>
        {
            // Both ends count, so 1005 to 1013 makes nine spirits.
            for (var id = 1005; id <= 1013; id++)
                Game.F_解锁技能_精魄(id);
        });
        _Button_初始状态.Clicked.Add(() =>
        {
            Save._成功划船 = false;
            Save._List_Boss已击败 = [];
        });
        _Btn_原地上香.Clicked.Add(Game.F_上香);
        _Btn_神秘按钮.Clicked.Add(() => Scene.Create(_GO_龙卷风, Game._PC.Position));
        _Button_恢复所有对话.Clicked.Add(() =>
        {
            Save._成功划船 = false;
            // A C_对话 reads its progress only in OnEnable and F_Boss_显示, so one already standing on
            // the map keeps its old answer until then.
            Save._List_对话类型_ID_已完成.Clear();
        });
        _Button_删除所有对话.Clicked.Add(() =>
        {
            foreach (var dialogue in Enum.GetValues<Enum_对话>())
                MyDataManager.Instance.F_完成对话((int)dialogue);
        });
        _Button_恢复所有宝箱.Clicked.Add(() => Save._List_已开启箱子ID_新.Clear());
        _Button_加时间.Clicked.Add(() => Save._该存档游玩时间 += TimeStep);
        _Button_减时间.Clicked.Add(() => Save._该存档游玩时间 -= TimeStep);
        _Button_解锁同伴.Clicked.Add(() =>
        {
            for (var id = 3001; id <= 3003; id++)
                Game.F_解锁并生成同伴(id);
        });
        // Replaces the whole list, so a second press adds no duplicates. The equip slot takes it
        // up when the screen next opens.
        _Button_解锁套装.Clicked.Add(() => Save._List_已解锁_套装 = [4001, 4002]);
    }

    private static void ResetSkills()
    {
        Save._解锁_定身术 =
            Save._解锁_聚形散气 =
            Save._解锁_化形_广智 =
            Save._解锁_身外身法 =
            Save._解锁_精魄_幽魂 =
                false;
        Save._Dict_精魄解锁状态.Clear();
        // A list emptied here leaves its equip slot with nothing to choose from the next opening
        // of the cultivation screen.
        Save._List_已解锁_精魄.Clear();
        Save._List_已解锁_变身.Clear();
    }

    private static void UnlockSkills()
    {
        Game.F_解锁_定身术();
        Game.F_解锁_聚形散气();
        for (var id = 2001; id <= 2003; id++)
            Game.F_解锁技能_化形(id);
        Game.F_解锁_身外身法();
    }

    public void F_传送按钮部分()
    {
        // index is new on each pass, so each callback keeps its own number. The buttons and
        // _List_Tsf_章节 must stand in the same order.
        foreach (var (index, button) in _List_Btn_章节.Index())
            button.Clicked.Add(() => F_点击章节按钮(index));
        // Whole division by 100 picks the list: map 305 goes to index 3, map 12 to index 0. A map
        // whose index has no list gets no button.
        foreach (var map in MyDataManager.Instance._SOData_Map._List_Map_Infp)
            if (map._MapID / 100 is var chapter and >= 0 && chapter < _List_Tsf_章节.Count)
                Scene.Create(_Item_传送按钮, _List_Tsf_章节[chapter]).F_Init(map._MapID, map._MapName);
        // currID starts at 0, so without this call the first click on chapter 0 would count as a
        // second one and fold it.
        F_点击章节按钮(NoChapter);

        BindLevelEditor();
        _Slider_透明度.Changed.Add(alpha => _CG.Alpha = alpha);
        _Slider_透明度.Value = StartAlpha;
    }

    public void F_点击章节按钮(int index)
    {
        // With 2 open, a click on 2 gives NoChapter and folds it, while a click on 3 folds list 2
        // and opens list 3.
        currID = index == currID ? NoChapter : index;
        foreach (var (chapter, list) in _List_Tsf_章节.Index())
            Fold(list, chapter == currID);
    }

    private void BindLevelEditor()
    {
        ShowLevel(level);
        // Typing changes level but leaves the text alone, so a half-typed number is not rewritten;
        // submitting writes the clamped value back.
        _Text_等级.Changed.Add(ReadLevel);
        _Text_等级.Submitted.Add(text =>
        {
            ReadLevel(text);
            ShowLevel(level);
        });
        _Btn_减号.Clicked.Add(() => ShowLevel(level - 1));
        _Btn_加号.Clicked.Add(() => ShowLevel(level + 1));
        _Btn_确定等级.Clicked.Add(() =>
        {
            // Level and experience are set before the attributes are initialised and the events
            // raised, so both follow the new values.
            Save._Player等级 = level;
            Save._Player经验 = 0;
            Hero.F_初始化属性(true);
            Hero.F_触发所有事件();
        });
    }

    private void ReadLevel(string text)
    {
        // Text that is no whole number, an empty field included, leaves level as it was.
        if (int.TryParse(text, out var typed))
            level = WithinTable(typed);
    }

    private void ShowLevel(int wanted)
    {
        level = WithinTable(wanted);
        _Text_等级.Text = level.ToString();
    }

    /// <summary>
    /// Keeps the level a valid index into the level table: with 120 rows, 150 becomes 119 and -1
    /// becomes 0.
    /// </summary>
    private static int WithinTable(int level) =>
        Calc.Clamp(level, 0, MyDataManager.Instance._SOData_Player._List_Player等级.Count - 1);

    /// <summary>
    /// Unscaled, so the lists still move while the cultivation screen holds the time scale at 0.
    /// </summary>
    private static void Fold(Transform list, bool open) => list.ScaleTo(open ? 1 : 0, FoldTime).Unscaled();
}
