/*
 * Carries what one step of the flow decides to the state that later acts on it, and finds or
 * creates the UI panels on first use.
 */
namespace Lantern.Game;

/// <summary>What the flow's states share: the UI roots, and where the next switch or dialogue leads.</summary>
public sealed class UIStateData : IStateData
{
    private readonly UIManager? _mMono;
    public Enum_UIState _上一个状态;
    /// <summary>
    /// The change sets this before the old state's OnExit and goes on only once it is true, so a
    /// state that leaves over several frames must set it at its end.
    /// </summary>
    public bool _Exit结束;
    private UI_MainMenu? _mUI_MainMenu;
    private UI_InGame? _mUI_InGame;
    private UI_遮罩? _mUI_遮罩;
    private UI_地图提示? _mUI_地图提示;
    public bool _Is重生;
    public bool _Next_Is_上香点;
    public int _Next_MapID = -1;
    public int _Next_传送点ID = -1;
    public int _下一个对话ID;
    public Action? _下一个对话回调;

    public UIStateData(UIManager owner)
    {
        _mMono = owner;
        // The tip must exist to hear the first offering of incense.
        _ = _UI_地图提示;
    }

    public UIManager _Mono => _mMono.IsAlive() ? _mMono : throw new InvalidOperationException("_mMono为空！");
    public UI_MainMenu _UI_MainMenu => Panel(ref _mUI_MainMenu, "UI/UI_MainMenu");
    public UI_InGame _UI_InGame => Panel(ref _mUI_InGame, Launcher._PCUI ? "UI/UI_InGame_PC" : "UI/UI_InGame");
    public UI_遮罩 _UI_遮罩 => Panel(ref _mUI_遮罩, "UI/UI_遮罩");
    public UI_地图提示 _UI_地图提示 => Panel(ref _mUI_地图提示, "UI/UI_地图提示");

    public void F_Set_Next_MapInfo(bool next_Is_上香点, int next_MapID, int next_传送点ID)
    {
        _Next_Is_上香点 = next_Is_上香点;
        // The shrine case keeps the old IDs, so the -1, -1 passed on a respawn is never stored.
        if (!next_Is_上香点)
            (_Next_MapID, _Next_传送点ID) = (next_MapID, next_传送点ID);
    }

    /// <summary>
    /// A destroyed panel counts as missing and is found or created again.
    /// </summary>
    private T Panel<T>(ref T? cached, string address)
        where T : UIBase =>
        cached.IsAlive()
            ? cached
            : cached = _Mono.FindBelow<T>() ?? Scene.Create(Template.Load<T>(address), _Mono.Transform);
}
