namespace Lantern.Game;

/// <summary>A trigger that leads to a teleport point of another map. An id below 0 is not set, and leads nowhere.</summary>
public abstract class MapExit : Component
{
    public int _Next_MapID = -1;
    public int _Next_传送点ID = -1;
    public bool _已上锁;

    public virtual bool IsLocked => _已上锁;

    /// <summary>Every map and point that this exit may lead to.</summary>
    public virtual IEnumerable<(int Map, int Point)> LeadsTo => [(_Next_MapID, _Next_传送点ID)];

    protected bool IsOpen => GameManager._CanPlay && !IsLocked && _Next_MapID >= 0 && _Next_传送点ID >= 0;

    protected static void TravelTo(int map, int point) => UIManager.Instance.F_通过传送区域切换场景(map, point);
}

/// <summary>A teleport area: a map's exit, and the place where the hero arrives by it.</summary>
public sealed class C_传送区域 : MapExit
{
    public Transform _PlayerPos = null!;

    /// <summary>The lock has been lifted by the boss's death.</summary>
    public bool _已上锁_解锁;
    public Callback _Event_进入门 = new();

    public override bool IsLocked => _已上锁 && !_已上锁_解锁;

    public Vec2 F_GetPlayerPos() => _PlayerPos.Position;

    public void F_显示() => _已上锁 = _已上锁_解锁 = false;

    /// <summary>Leaves by this exit, locked or not.</summary>
    public void F_触发传送()
    {
        TravelTo(_Next_MapID, _Next_传送点ID);
        _Event_进入门.Invoke();
    }

    // A hero thrown into the exit by a blow stays on the map; he leaves when he walks on out of it himself.
    private bool _被打进来;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOpen || !other.IsHero)
            return;
        if (GameManager.Instance._PC.F_正在受击())
            _被打进来 = true;
        else
            F_触发传送();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_被打进来 && IsOpen && other.IsHero && !GameManager.Instance._PC.F_正在受击() && WalksOut)
        {
            _被打进来 = false;
            F_触发传送();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsHero)
            _被打进来 = false;
    }

    /// <summary>The stick points on out, away from where the hero arrives.</summary>
    private bool WalksOut =>
        Vec2.Dot(new(MyInputManager.Horizontal, MyInputManager.Vertical), Position - _PlayerPos.Position) > 0;
}

/// <summary>A cycle-limited exit, shut until a later playthrough.</summary>
public sealed class C_传送区域_周目限制 : MapExit
{
    public int _几周目后开启 = 2;

    protected override void OnEnable() => _已上锁 = MyDataManager.Instance._Data_SL._周目 < _几周目后开启;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOpen && other.IsHero)
            TravelTo(_Next_MapID, _Next_传送点ID);
    }
}
