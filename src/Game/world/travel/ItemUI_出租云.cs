/*
 * Shows the cloud's board button and, once boarded, a paused two-level travel map. F_Init fills
 * the chapter buttons from the visited shrines; F_上云 stops play and opens the chapter list,
 * SelectChapter fills the second list, and TapMap travels. _打开云 says whether this map holds the
 * pause, and F_退出大地图 does its work only while it is set. Font size doubles as state: an enlarged
 * label marks the entry already picked.
 */
namespace Lantern.Game;

/// <summary>The cloud taxi's board button and travel map: the chapters, and in each the shrines the hero has used.</summary>
public sealed class ItemUI_出租云 : ItemUIBase<ItemUI_出租云>
{
    public int _普通字体大小 = 35;
    public int _放大字体大小 = 50;
    public Button _Btn_上云 = null!;
    public Button _Btn_退出大地图 = null!;
    public Button _Btn_退出小地图 = null!;

    /// <summary>The list of chapters.</summary>
    public Group _CG_大地图 = null!;

    /// <summary>The list of one chapter's maps.</summary>
    public Group _CG_小地图 = null!;
    public List<Button> _List_大地图 = [];
    public List<Button> _List_小地图 = [];
    public List<Label> _ListText_大地图 = [];
    public List<Label> _ListText_小地图 = [];
    public List<int> _List_所有上香的地图ID = [];
    public int _点击的大地图序号;
    public int _点击的小地图序号;
    public float _渐变补间速度 = 0.2f;
    public bool _打开云;

    /// <summary>Cannot be changed while the travel map is open.</summary>
    public override bool _可见性
    {
        get => base._可见性;
        set
        {
            // F_上云 switches the button off, which freezes this value until F_退出大地图 or F_初始化云
            // switches it on again.
            if (_Btn_上云.Object.Active)
                base._可见性 = value;
        }
    }

    private static SOData_Map Maps => MyDataManager.Instance._SOData_Map;

    /// <summary>The screens that hide the HUD's controls while they are up; the open travel map is one.</summary>
    private static List<Group> Covers => UIManager.Instance._Data._UI_InGame._InGame_Main._List_遮挡;

    public override ItemUI_出租云 F_Init()
    {
        base.F_Init();
        _打开云 = false;
        F_初始化云();
        return this;
    }

    public void F_初始化云()
    {
        _Btn_上云.Object.Active = true;
        UIManager.F_CG_设置可见(_CG_大地图, false);
        UIManager.F_CG_设置可见(_CG_小地图, false);
        _ListText_大地图 = _List_大地图.ConvertAll(PlainLabel);
        _ListText_小地图 = _List_小地图.ConvertAll(PlainLabel);
        if (!Covers.Contains(_CG_大地图))
            Covers.Add(_CG_大地图);

        var input = MyInputManager.Instance;
        _Btn_上云.Clicked.Add(input.F_Key_Down_交互);
        input._Key_Down_翻滚 += F_退出大地图;
        input._Key_Down_ESC += F_退出大地图;
        _Btn_退出大地图.Clicked.Add(F_退出大地图);
        _Btn_退出小地图.Clicked.Add(CloseMapList);

        _List_所有上香的地图ID = MyDataManager.Instance._Data_SL._List_所有上香的地图ID;
        // The chapter is the map id divided by 100 in whole numbers, and also the index of its
        // name: 203 and 215 both fall in chapter 2. Distinct drops repeated ids, which would
        // otherwise fill two buttons with one map.
        var chapters = _List_所有上香的地图ID.Distinct().GroupBy(map => map / 100).ToList();
        Fill(_List_大地图, _ListText_大地图, chapters.ConvertAll(chapter => Maps._List_章节地图Name[chapter.Key]), i =>
            SelectChapter(i, [.. chapters[i]])
        );
    }

    public void F_上云()
    {
        _打开云 = true;
        GameManager._CanPlay = false;
        Time.Scale = 0;
        F_SetPos(_MainCamera.Position);
        _Btn_上云.Object.Active = false;
        Show(_CG_大地图, true);
        (_List_大地图[0].Object.Active ? _List_大地图[0] : _Btn_退出大地图).Select();
    }

    public void F_退出大地图()
    {
        // The cancel keys stay bound until this object is destroyed, so a press while the map is
        // closed must stop here; otherwise it would hand back play and restart time that something
        // else may have stopped.
        if (!_打开云)
            return;
        _打开云 = false;
        GameManager._CanPlay = true;
        Time.Scale = 1;
        ShrinkSelected();
        _Btn_上云.Object.Active = true;
        Show(_CG_大地图, false);
        Show(_CG_小地图, false);
    }

    public void F_绑定小地图(List<int> miniMap) =>
        Fill(_List_小地图, _ListText_小地图, miniMap.ConvertAll(Maps.F_Map_ID_Get_Name), j => TapMap(j, miniMap[j]));

    protected override void OnDestroy()
    {
        Covers.Remove(_CG_大地图);
        MyInputManager.Instance._Key_Down_翻滚 -= F_退出大地图;
        MyInputManager.Instance._Key_Down_ESC -= F_退出大地图;
    }

    private static void Fill(List<Button> buttons, List<Label> labels, List<string> names, Action<int> tapped)
    {
        foreach (var (i, button) in buttons.Index())
        {
            // Surplus buttons are hidden, and names beyond the last button are not shown.
            button.Object.Active = i < names.Count;
            if (i >= names.Count)
                continue;
            labels[i].Text = names[i];
            // The map buttons are refilled at each chapter pick, so a handler left in place would
            // also fire, with the earlier chapter's map.
            button.Clicked.Clear();
            button.Clicked.Add(() => tapped(i));
        }
    }

    private Label PlainLabel(Button button)
    {
        var label = button.FindBelow<Label>(includeInactive: true)!;
        label.FontSize = _普通字体大小;
        return label;
    }

    private void SelectChapter(int index, List<int> maps)
    {
        // Must come before the new chapter is shown. TapMap reads an enlarged label as already
        // tapped, so one left over from the last chapter would make the first tap on that button
        // travel at once.
        ShrinkSelected();
        _点击的大地图序号 = index;
        _ListText_大地图[index].FontSize = _放大字体大小;
        Show(_CG_小地图, true);
        F_绑定小地图(maps);
    }

    /// <summary>The first tap enlarges an entry and the second travels.</summary>
    private void TapMap(int index, int mapID)
    {
        if (_ListText_小地图[index].FontSize == _放大字体大小)
        {
            // From here the map switch is in charge: closing the map must not hand play back in the middle of it.
            _打开云 = false;
            GameManager.Instance.F_上香(mapID, 需要提示: true);
            return;
        }
        _ListText_小地图[_点击的小地图序号].FontSize = _普通字体大小;
        _点击的小地图序号 = index;
        _ListText_小地图[index].FontSize = _放大字体大小;
    }

    private void CloseMapList()
    {
        _Btn_退出大地图.Select();
        ShrinkSelected();
        Show(_CG_小地图, false);
    }

    private void ShrinkSelected() =>
        _ListText_大地图[_点击的大地图序号].FontSize = _ListText_小地图[_点击的小地图序号].FontSize = _普通字体大小;

    private void Show(Group list, bool shown)
    {
        list.Interactable = list.BlocksInput = shown;
        // Unscaled because F_上云 sets Time.Scale to 0, where a scaled fade would stand still.
        list.FadeTo(shown ? 1 : 0, _渐变补间速度).Unscaled();
    }
}
