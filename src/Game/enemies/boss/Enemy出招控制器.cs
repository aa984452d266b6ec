namespace Lantern.Game;

/// <summary>A data-driven boss's move picker: a fixed move, else a forced one, else the queue, else any of the pool.</summary>
public class Enemy出招控制器 : Component
{
    public List<string>? _List_招式名字 = [];

    /// <summary>For development: always <see cref="_固定招式名字"/>.</summary>
    public bool _开启固定返回;
    public string? _固定招式名字;
    public List<string> _List_顺序出招序列 = [];
    public bool _下一招固定;
    public string? _下一招固定招式名字;

    [Runtime]
    private readonly Lock _lockObject = new();

    public string F_获得一个招式()
    {
        if (_开启固定返回)
        {
            if (!string.IsNullOrEmpty(_固定招式名字))
                return _固定招式名字;
            Log.Error("Enemy出招控制器: 固定返回模式开启，但固定招式名字为空！");
            return F_获取默认招式();
        }
        if (_下一招固定)
        {
            _下一招固定 = false;
            return _下一招固定招式名字 ?? F_获取默认招式();
        }
        lock (_lockObject)
        {
            if (_List_顺序出招序列 is [var next, ..])
            {
                _List_顺序出招序列.RemoveAt(0);
                return next;
            }
        }
        return F_获取随机招式();
    }

    public string F_获取随机招式()
    {
        if (_List_招式名字 is { Count: > 0 })
            return _List_招式名字.GetRandom();
        Log.Error("Enemy出招控制器: 招式列表未初始化！或 招式列表为空！");
        return F_获取默认招式();
    }

    public string F_获取默认招式() => "拉了";

    public void F_设置下一招固定招式(string 招式名字) => (_下一招固定招式名字, _下一招固定) = (招式名字, true);

    public void F_在末尾加入出招(string? 招式名字)
    {
        if (string.IsNullOrEmpty(招式名字))
        {
            Log.Warning("Enemy出招控制器: 尝试添加空的招式名字！");
            return;
        }
        lock (_lockObject)
            _List_顺序出招序列.Add(招式名字);
    }

    public void F_批量添加出招(IEnumerable<string?>? 招式列表)
    {
        lock (_lockObject)
            foreach (var name in 招式列表 ?? [])
                if (!string.IsNullOrEmpty(name))
                    _List_顺序出招序列.Add(name);
    }

    public void F_清空顺序出招序列()
    {
        lock (_lockObject)
            _List_顺序出招序列.Clear();
    }
}
