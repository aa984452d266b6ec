namespace Lantern.Game;

/// <summary>The states of the game's flow: title, map switch, play, pause and dialogue.</summary>
public enum Enum_UIState
{
    默认主页,
    切换地图,
    游戏主界面,
    游戏暂停界面,
    对话界面,
}

/// <summary>Runs the game's flow, and is the one door to the in-game UI.</summary>
public sealed class UIManager : QZV_MonoSingleton<UIManager>
{
    private const int LockFrames = 5;

    public readonly QZV_FSM<Enum_UIState, UIState_Base> _FSM = new();
    private bool _首次更新Data = true;
    private UIStateData? _mData;
    public bool _是固定摇杆;
    public bool _已经在切换中;
    public Enum_UIState _当前状态_只读;

    private readonly Queue<(Enum_对话 Id, Action? OnEnd)> dialogues = new();
    private int titleVisits;

    public UIStateData _Data
    {
        get
        {
            if (_首次更新Data || _mData == null)
            {
                _首次更新Data = false;
                _mData = new(this);
            }
            return _mData;
        }
    }

    private UI_InGame InGame => _Data._UI_InGame;
    private Enum_UIState State => _FSM.currStateName;

    // A banner or dialogue that ends while the hero is dying hands play back, so the flags alone don't tell.
    private bool CanPause =>
        !GameManager._暂停游戏
        && GameManager._CanPlay
        && dialogues.Count == 0
        && !GameManager.Instance._PC._Data._Is死亡;

    public static void F_CG_设置可见(Group cg, bool 可见) =>
        (cg.Alpha, cg.Interactable, cg.BlocksInput) = (可见 ? 1 : 0, 可见, 可见);

    protected override void OnStart()
    {
        _FSM.AddState(Enum_UIState.默认主页, new UIState_默认主页().Init(_Data));
        _FSM.AddState(Enum_UIState.切换地图, new UIState_切换地图().Init(_Data));
        _FSM.AddState(Enum_UIState.游戏主界面, new UIState_游戏InGame界面().Init(_Data));
        _FSM.AddState(Enum_UIState.游戏暂停界面, new UIState_游戏暂停界面().Init(_Data));
        _FSM.AddState(Enum_UIState.对话界面, new UIState_对话界面().Init(_Data));
        ChangeState(Enum_UIState.默认主页);
    }

    /// <summary>Changes at once if no other change holds the lock. With 需要等待, waits for the old state to finish leaving.</summary>
    public void ChangeState(Enum_UIState stateName, bool 需要等待 = false) =>
        ChangeStateIf(() => true, stateName, 需要等待);

    /// <summary>A change that is dropped if, by the time its turn comes, another has made it pointless.</summary>
    public void ChangeStateIf(Func<bool> stillWanted, Enum_UIState stateName, bool 需要等待 = false) =>
        Run(Cor_切换状态(stateName, 需要等待, stillWanted));

    public void 开始游戏()
    {
        F_重生();
        EventArgs_开始游戏.Trigger();
    }

    public void F_重生()
    {
        _Data._Is重生 = true;
        MapManager.Instance.F_重置();
        _Data.F_Set_Next_MapInfo(true, -1, -1);
        SwitchMap();
    }

    public void F_再入轮回()
    {
        MyDataManager.Instance.F_重置数据_再入轮回();
        开始游戏();
    }

    public void F_新的轮回()
    {
        MyDataManager.Instance.F_重置数据();
        开始游戏();
    }

    public void F_通过传送区域切换场景(int next_MapID, int next_传送点ID)
    {
        _Data.F_Set_Next_MapInfo(false, next_MapID, next_传送点ID);
        SwitchMap();
    }

    public void F_InGame_暂停游戏()
    {
        if (CanPause)
            ChangeStateIf(() => CanPause, Enum_UIState.游戏暂停界面);
    }

    public void F_InGame_继续游戏() => ChangeStateIf(() => State == Enum_UIState.游戏暂停界面, Enum_UIState.游戏主界面);

    public void F_InGame_返回主页() => _FSM.currState?.F_InGame_返回主页();

    /// <summary>Plays a dialogue: at once if the flow is free, else in its turn.</summary>
    public void F_触发对话(Enum_对话 对话类型, Action? 对话回调 = null)
    {
        dialogues.Enqueue((对话类型, 对话回调));
        if (dialogues.Count == 1)
            Run(Cor_排队对话());
    }

    /// <summary>Forgets dialogues and changes still waiting their turn; they belong to a game that has been left.</summary>
    public void DropWaitingRequests()
    {
        dialogues.Clear();
        titleVisits++;
    }

    public void F_设置摇杆类型(bool 是固定摇杆)
    {
        _是固定摇杆 = 是固定摇杆;
        InGame._InGame_Main.F_设置摇杆类型();
    }

    public void F_UI_定身术CD(float time) => InGame._InGame_Main.F_UI_定身术CD(time);

    public void F_UI_聚形散气CD(float time) => InGame._InGame_Main.F_UI_聚形散气CD(time);

    public void F_UI_身外身法CD(float time) => InGame._InGame_Main.F_UI_身外身法CD(time);

    public void F_UI_化形CD(float time) => InGame._InGame_Main.F_UI_化形CD(time);

    public void F_UI_精魄CD(float time) => InGame._InGame_Main.F_UI_精魄CD(time);

    public void F_显示Tips(string str) => InGame._UI_InGame_Tips.F_显示Tips_前路不通(str);

    public void F_隐藏Tips() => InGame._UI_InGame_Tips.F_隐藏Tips_前路不通();

    public void F_显示得胜(Enum_Enemy name, Action? action) => InGame._UI_InGame_得胜.F_显示得胜(name, action);

    public ItemUI_EnemyHP F_Get_ItemUI_EnemyHP() => InGame.F_Get_ItemUI_EnemyHP();

    public ItemUI_EnemyHP_带盾 F_Get_ItemUI_EnemyHP_带盾() => InGame.F_Get_ItemUI_EnemyHP_带盾();

    public ItemUI_BossHP F_Get_ItemUI_BossHP() => InGame.F_Get_ItemUI_BossHP();

    public ItemUI_交互 F_Get_ItemUI_交互() => InGame.F_Get_ItemUI_交互();

    public ItemUI_文本 F_Get_ItemUI_文本() => InGame.F_Get_ItemUI_文本();

    public ItemUI_出租云 F_Get_ItemUI_出租云() => InGame.F_Get_ItemUI_出租云();

    // A switch that is still covering the screen has yet to read its destination, so it serves this request too.
    private void SwitchMap() => ChangeStateIf(() => State != Enum_UIState.切换地图, Enum_UIState.切换地图);

    private Steps Cor_排队对话()
    {
        while (dialogues.TryPeek(out var next))
        {
            if (!_已经在切换中 && State is not (Enum_UIState.对话界面 or Enum_UIState.切换地图))
            {
                dialogues.Dequeue();
                (_Data._下一个对话ID, _Data._下一个对话回调) = ((int)next.Id, next.OnEnd);
                ChangeState(Enum_UIState.对话界面);
            }
            else
                yield return Wait.Frame;
        }
    }

    private Steps Cor_切换状态(Enum_UIState stateName, bool 需要等待, Func<bool> stillWanted)
    {
        var askedIn = titleVisits;
        // A map switch lets a dialogue finish: cut short, it would never grant what it unlocks.
        while (_已经在切换中 || (stateName == Enum_UIState.切换地图 && State == Enum_UIState.对话界面))
            yield return Wait.Frame;
        if (askedIn != titleVisits || !stillWanted())
            yield break;
        _已经在切换中 = true;
        _Data._Exit结束 = !需要等待;

        if (_FSM.states.TryGetValue(stateName, out var next))
        {
            // A state that fails must not keep the lock for ever.
            if (_FSM.currState is { } old && !Faults.Guard(old.OnExit, old))
                _Data._Exit结束 = true;
            while (!_Data._Exit结束)
                yield return Wait.Frame;

            _当前状态_只读 = stateName;
            _Data._上一个状态 = _FSM.currStateName;
            (_FSM.currStateName, _FSM.currState) = (stateName, next);
            Faults.Guard(next.OnEnter, next);
        }
        else
            Log.Error($"不存在状态--{stateName}--无法切换。");

        for (var i = 0; i < LockFrames; i++)
            yield return Wait.Frame;
        _已经在切换中 = false;
    }
}
