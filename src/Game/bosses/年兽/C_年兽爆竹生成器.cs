namespace Lantern.Game;

/// <summary>
/// The Nian's firecracker spawner: drops one firecracker at a time somewhere in a rectangle, and the next only an
/// interval after the last has exploded. The arena starts it when the beast appears and stops it when the beast falls.
/// </summary>
public sealed class C_年兽爆竹生成器 : Component
{
    /// <summary>The rectangle that firecrackers fall in: its position is the centre, its scale the size.</summary>
    public Transform _Tsf_生成范围 = null!;
    public C_爆竹 _爆竹Prefab = null!;
    public Vec2 _Pos_左下;
    public Vec2 _Pos_右上;
    public bool _开始生成;

    /// <summary>No firecracker that this spawner dropped is still waiting to explode.</summary>
    public bool _等待上一个爆炸_已经爆炸;

    /// <summary>The shortest and longest wait between one explosion and the next drop.</summary>
    public Vec2 _生成间隔 = new(2, 4);

    /// <summary>The wait drawn at the last start, kept for every drop until the next.</summary>
    public float _Curr生成间隔;
    public float _Timer = 1;

    /// <summary>What it dropped, cleared away with the spawner so that none lies about after the fight.</summary>
    [Runtime]
    private readonly List<C_爆竹> dropped = [];

    public void F_开始生成()
    {
        Log.Error("开始生成爆竹");
        _开始生成 = true;
        _等待上一个爆炸_已经爆炸 = true;
        _Curr生成间隔 = Rand.Range(_生成间隔.X, _生成间隔.Y);
    }

    /// <summary>Drops no more; one already dropped stays, and can still explode.</summary>
    public void F_停止生成() => _开始生成 = false;

    public Vec2 F_获取随机点() => new(Rand.Range(_Pos_左下.X, _Pos_右上.X), Rand.Range(_Pos_左下.Y, _Pos_右上.Y));

    protected override void OnCreate()
    {
        _开始生成 = _等待上一个爆炸_已经爆炸 = false;
        (_Pos_左下, _Pos_右上) = Rect.Around(_Tsf_生成范围.Position, _Tsf_生成范围.LocalScale);
    }

    protected override void OnUpdate()
    {
        if (!_开始生成 || !_等待上一个爆炸_已经爆炸)
            return;
        _Timer += Time.Delta;
        if (!(_Curr生成间隔 < _Timer))
            return;
        Log.Error("生成一个爆竹>>等待爆炸");
        _等待上一个爆炸_已经爆炸 = false;
        _Timer = 0;
        var firecracker = Scene.Create(_爆竹Prefab, F_获取随机点());
        dropped.RemoveAll(each => !each.IsAlive());
        dropped.Add(firecracker);
        firecracker.F_空降();
        firecracker._Event_引爆 += () =>
        {
            Log.Error("回调>>爆竹爆炸");
            _等待上一个爆炸_已经爆炸 = true;
        };
    }

    protected override void OnDisable()
    {
        _开始生成 = _等待上一个爆炸_已经爆炸 = false;
        _Timer = 5;
        foreach (var firecracker in dropped.Where(each => each.IsAlive()))
            firecracker.Object.Destroy();
        dropped.Clear();
    }
}
