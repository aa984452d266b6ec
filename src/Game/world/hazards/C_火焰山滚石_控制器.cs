namespace Lantern.Game;

/// <summary>
/// The rolling boulder's controller (火焰山滚石_控制器): rolls the boulder to and fro along a path of nodes, inside a
/// window that moves on to the right as the hero does, until the spirit that it guards has been taken.
/// </summary>
public class C_火焰山滚石_控制器 : Component
{
    // The boulder first rolls left from this node, inside this window.
    private const int FirstNode = 6;
    private const int FirstStart = 1;

    // The window reaches this many nodes to each side of the first node past the hero.
    private const int WindowReach = 2;

    /// <summary>The spirit that the boulder guards.</summary>
    public int _精魄ID;

    [Runtime]
    public Transform _Tsf_Player = null!;

    /// <summary>Its children, in order, are the nodes of the path.</summary>
    public Transform _Tsf_Path = null!;
    public Transform _Tsf_滚石 = null!;

    /// <summary>The boulder's picture, which spins as it rolls.</summary>
    public Transform _Tsf_RotModel = null!;

    /// <summary>The dust, which trails behind whichever way it rolls.</summary>
    public Transform _Tsf_粒子 = null!;

    /// <summary>The essence that it guards, shown while the spirit is still to be had; absorbing it unlocks the spirit here.</summary>
    public C_精魄? _精魄;

    public float _移动速度 = 20;

    /// <summary>Degrees a second.</summary>
    public float _旋转速度 = 120;

    /// <summary>The window of nodes within which it rolls.</summary>
    public int _StartPos;
    public int _EndPos;

    /// <summary>The node it is leaving, and the one it heads for.</summary>
    public int _CurrPos;
    public int _CurrTarget;
    public float _CurrPath节点进度;
    public float _CurrPath节点总进度;

    [Runtime]
    public C_火焰山滚石_Test1 _C_火焰山滚石_Test1 = null!;
    public bool _m向右移动;

    [Runtime]
    public List<Vec2> _List_Path节点 = [];
    public bool _需要运动;

    /// <summary>Rolling towards the higher nodes; the dust turns to trail behind.</summary>
    public bool _向右移动
    {
        get => _m向右移动;
        set
        {
            _m向右移动 = value;
            _Tsf_粒子.LocalScale = value ? new Vec2(-1, 1) : Vec2.One;
        }
    }

    public void F_解锁精魄() => GameManager.Instance.F_解锁技能_精魄(_精魄ID);

    protected override void OnCreate()
    {
        _Tsf_Player = GameManager.Instance._PC.Transform;
        _C_火焰山滚石_Test1 = _Tsf_滚石.Object.Get<C_火焰山滚石_Test1>();
        _List_Path节点 = [.. _Tsf_Path.Children.Select(node => node.Position)];
        _精魄?._解锁 = F_解锁精魄;
    }

    protected override void OnEnable()
    {
        if (MyDataManager.Instance.F_判断精魄是否已经解锁(_精魄ID))
        {
            Log.Info("该精魄已经获得");
            _需要运动 = false;
            _Tsf_滚石.Object.Active = false;
            _精魄?.F_隐藏();
            return;
        }
        _需要运动 = true;
        _Tsf_滚石.Object.Active = true;
        (_StartPos, _EndPos) = (FirstStart, FirstNode);
        _向右移动 = false;
        _CurrPath节点进度 = 0;
        (_CurrPos, _CurrTarget) = (FirstNode, FirstNode - 1);
        _CurrPath节点总进度 = Vec2.Distance(_List_Path节点[_CurrPos], _List_Path节点[_CurrTarget]);
        _精魄?.F_显示(_精魄.Position);
    }

    protected override void OnUpdate()
    {
        if (!_需要运动 || _C_火焰山滚石_Test1._Is被定)
            return;
        _CurrPath节点进度 += _移动速度 * Time.Delta;
        if (_CurrPath节点进度 > _CurrPath节点总进度)
            NextSegment();
        var (from, to) = (_List_Path节点[_CurrPos], _List_Path节点[_CurrTarget]);
        _Tsf_滚石.Position = from + (to - from) * Calc.Clamp01(_CurrPath节点进度 / _CurrPath节点总进度);
        _Tsf_RotModel.Rotation += (_向右移动 ? -1 : 1) * _旋转速度 * Time.Delta;
    }

    private void NextSegment()
    {
        _CurrPos = _CurrTarget;
        _CurrPath节点进度 -= _CurrPath节点总进度;
        if (_向右移动)
        {
            FollowHero();
            if (_CurrTarget == _EndPos)
            {
                _向右移动 = false;
                _CurrTarget = _EndPos - 1;
            }
            else
                _CurrTarget++;
        }
        else if (_CurrTarget == _StartPos)
        {
            _向右移动 = true;
            _CurrTarget = _StartPos + 1;
        }
        else
            _CurrTarget--;
        _CurrPath节点总进度 = Vec2.Distance(_List_Path节点[_CurrPos], _List_Path节点[_CurrTarget]);
    }

    /// <summary>
    /// Moves the window on to the nodes about the first one past the hero, never back. Its right end stops at the last
    /// node, so that a hero at the path's end leaves the boulder turning there rather than rolling off it.
    /// </summary>
    private void FollowHero()
    {
        var past = _List_Path节点.FindIndex(_StartPos, node => _Tsf_Player.Position.X < node.X);
        if (past < 0)
            past = _List_Path节点.Count;
        if (past <= _StartPos + WindowReach)
            return;
        _StartPos = past - WindowReach;
        _EndPos = Math.Min(past + WindowReach, _List_Path节点.Count - 1);
    }
}
