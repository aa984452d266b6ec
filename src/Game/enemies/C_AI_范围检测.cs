namespace Lantern.Game;

/// <summary>A range sensor. It takes clones and the decoy before the hero, and remembers where it last saw one.</summary>
public class C_AI_范围检测 : Component
{
    [Runtime]
    public readonly List<Transform> _List_范围内非玩家单位 = [];
    public bool _范围内有玩家;
    public bool _范围内有NPC;
    public Vec2 _m目标位置;
    public Transform? _m目标Tsf;

    // The hero changes layer in some moves, so he is known on leaving by who he is.
    [Runtime]
    private Transform? hero;

    public virtual Vec2 _目标位置 => CurrentTarget() is { } target ? _m目标位置 = target.Position : _m目标位置;
    public virtual Transform? _目标Tsf => _m目标Tsf = CurrentTarget() ?? _m目标Tsf;

    public virtual bool _范围内发现敌人 =>
        _List_范围内非玩家单位.Count > 0 || (_范围内有玩家 && GameManager.Instance._PC._可以被敌人发现);

    public void Clear()
    {
        _List_范围内非玩家单位.Clear();
        _m目标位置 = Position;
        _范围内有玩家 = _范围内有NPC = false;
    }

    /// <summary>The first listed unit, or else the hero; none when nothing is found.</summary>
    protected Transform? CurrentTarget()
    {
        if (!_范围内发现敌人)
            return null;
        if (_List_范围内非玩家单位.Count == 0)
            return GameManager.Instance._PC.Transform;
        if (_List_范围内非玩家单位[0].IsAlive())
            return _List_范围内非玩家单位[0];
        _List_范围内非玩家单位.Clear();
        return null;
    }

    protected override void OnDisable() => Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != "Player" || other.Object.Layer == Layers.Companion)
            return;
        if (other.Object.Layer == Layers.Player)
            (_范围内有玩家, hero) = (true, other.Transform);
        else
            _List_范围内非玩家单位.TryAdd(other.Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var wasListed = _List_范围内非玩家单位.Remove(other.Transform);
        if (!wasListed && other.Object.Tag != "Player")
            return;
        if (other.Object.Layer == Layers.Companion)
            _范围内有NPC = false;
        if (other.Transform == hero)
            _范围内有玩家 = false;
        if (_List_范围内非玩家单位.Count == 0)
            _m目标位置 = other.Position;
    }
}
