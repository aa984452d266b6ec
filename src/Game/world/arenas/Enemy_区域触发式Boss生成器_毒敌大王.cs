namespace Lantern.Game;

/// <summary>
/// The scorpion king's trigger: he sleeps among his jars until the hero has broken five of them, and then wakes,
/// walled in with him. Once he has woken, the save remembers it, and he comes at the hero's first step in as any
/// waiting boss does.
/// </summary>
public sealed class Enemy_区域触发式Boss生成器_毒敌大王 : Enemy_区域触发式Boss生成器
{
    public List<Enemy_罐子1> _List_Enemy_罐子1 = [];
    public int _首次击破几个罐子激活Boss = 5;
    public int _当前被击破罐子数量;
    public bool _需要统计罐子击破数量;

    /// <summary>His wake flag, kept in the save as an opened chest is.</summary>
    public int _宝箱ID = 42150;

    /// <summary>What he mumbles in his sleep the first time the hero comes among the jars.</summary>
    public Enum_对话 _Enum_对话类型_碎罐前 = Enum_对话.毒敌大王前置对话_碎罐前;

    protected override void OnCreate()
    {
        foreach (var jar in _List_Enemy_罐子1)
            jar._Event_死亡 += F_检测到罐子被击破;
    }

    public override void Init()
    {
        // He signs in as any waiting boss does.
        Log.Warning("Init>>Enemy_区域触发式Boss生成器");
        _Boss生成器.F_Init_数据();
        if (MyDataManager.Instance.F_判断宝箱已开启_新(_宝箱ID))
        {
            _需要统计罐子击破数量 = false;
            ShowBeatenOrArm();
            return;
        }
        (_需要统计罐子击破数量, _当前被击破罐子数量, _需要触发生成) = (true, 0, false);
        _Boss姿势?.Active = true;
        // Asleep, he holds no one in: no walls, and no cloud out as if he had fallen.
        foreach (var wall in _Boss生成器._List_二进墙)
            wall.Object.Active = false;
        _Boss生成器.F_隐藏章节传送门();
    }

    protected override void F_玩家进入()
    {
        if (_需要统计罐子击破数量 && !MyDataManager.Instance.F_判断对话((int)_Enum_对话类型_碎罐前))
            UIManager.Instance.F_触发对话(_Enum_对话类型_碎罐前);
        base.F_玩家进入();
    }

    public void F_检测到罐子被击破()
    {
        if (!_需要统计罐子击破数量 || ++_当前被击破罐子数量 < _首次击破几个罐子激活Boss)
            return;
        MyDataManager.Instance.F_打开宝箱_新(_宝箱ID);
        _需要统计罐子击破数量 = false;
        F_生成Boss();
        _Boss生成器.F_初始化二进墙();
        _Boss生成器.F_关闭二进墙();
    }
}
