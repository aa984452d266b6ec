namespace Lantern.Game;

/// <summary>A treasure chest, which grants its item once in each cycle.</summary>
public sealed class C_宝箱 : Chest
{
    private const int FirstElixir = 101;
    private const int LastElixir = 105;

    public int _物品ID = 101;

    /// <summary>Holds its item only the first time ever, and a random elixir in later cycles.</summary>
    public bool _多周目获取则随机给丹药;
    public SpriteRenderer _SR = null!;
    public Sprite _宝箱开 = null!;
    public Sprite _宝箱关 = null!;
    public bool _已经开启;
    public string _交互文字 = "打开";
    public Callback _Event_开箱触发 = new();

    protected override bool IsOnOffer => !_已经开启;

    public override void F_显示()
    {
        base.F_显示();
        ShowAsSaved();
    }

    public override void F_空降显示(Vec2 pos)
    {
        TakeDropPosition(pos);
        Object.Active = IsEarned;
        if (_BossName != Enum_Enemy.NULL && IsEarned)
            PlayDrop();
        ShowAsSaved();
    }

    public override void F_开箱()
    {
        Withdraw();
        _已经开启 = true;
        _SR.Sprite = _宝箱开;

        var data = MyDataManager.Instance;
        if (_多周目获取则随机给丹药)
        {
            var item = data.F_判断宝箱已开启_旧(_宝箱ID) ? Rand.Range(FirstElixir, LastElixir + 1) : _物品ID;
            GameManager.Instance.F_开箱(item);
            data.F_打开宝箱_旧(_宝箱ID);
        }
        else if (!data.F_判断宝箱已开启_新(_宝箱ID))
        {
            GameManager.Instance.F_开箱(_物品ID);
            data.F_打开宝箱_新(_宝箱ID);
        }
        _Event_开箱触发.Invoke();
    }

    protected override void OnCreate() => _ItemUI_交互键 = CreatePrompt(_交互文字);

    private void ShowAsSaved()
    {
        _已经开启 = MyDataManager.Instance.F_判断宝箱已开启_新(_宝箱ID);
        _SR.Sprite = _已经开启 ? _宝箱开 : _宝箱关;
    }
}

/// <summary>The new-year chest, which opens a web page and grants nothing.</summary>
public sealed class C_宝箱_新春 : Chest
{
    public string WebAddress = "";

    public override void F_空降显示(Vec2 pos)
    {
        TakeDropPosition(pos);
        Object.Active = true;
        PlayDrop();
    }

    public override void F_开箱()
    {
        Unbind();
        App.OpenWebAddress(WebAddress);
    }

    protected override void OnCreate() => _ItemUI_交互键 = CreatePrompt("打开");
}

/// <summary>The golden-hoop staff, which is gone once its outfit is owned.</summary>
public sealed class C_金箍棒 : Component
{
    public void F_判断是否已经获取并设置可见()
    {
        if (MyDataManager.Instance._Data_SL._List_已解锁_套装.Contains(GameManager.SageOutfit))
            Object.Active = false;
    }

    protected override void OnEnable() => F_判断是否已经获取并设置可见();
}
