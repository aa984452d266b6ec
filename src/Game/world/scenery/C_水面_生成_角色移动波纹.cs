/*
 * Polls the characters standing in a water trigger at a fixed interval and shows a reusable ripple
 * under those whose Poll says one is due. Entering adds an entry at once, while leaving only
 * queues it for removal at the next tick. Both sets are emptied and the timer restarted whenever
 * the component is switched on or off.
 */
namespace Lantern.Game;

/// <summary>A water surface that leaves ripples under the characters on it.</summary>
public sealed class C_水面_生成_角色移动波纹 : Component
{
    public SceneObject _GO_Prefab_波纹 = null!;

    [Runtime]
    public readonly HashSet<C_水面_生成_角色移动波纹_单个角色信息> _List_水面上的角色 = [];

    [Runtime]
    public readonly HashSet<C_水面_生成_角色移动波纹_单个角色信息> _List_移除列表 = [];
    public float _间隔 = 0.2f;
    private float timer;

    protected override void OnEnable() => Forget();

    protected override void OnDisable() => Forget();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Wades(other))
            _List_水面上的角色.Add(new(other.Transform));
    }

    protected override void OnTriggerExit(Collider other)
    {
        foreach (var wader in _List_水面上的角色)
            if (wader._Tsf == other.Transform)
                _List_移除列表.Add(wader);
    }

    protected override void OnUpdate()
    {
        if (timer >= 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = _间隔;
        // Leavers go before the ripples are made, so that they get no more of them. Entries are
        // compared by reference, so someone who steps out and back in before this tick loses only
        // the old entry.
        foreach (var gone in _List_移除列表)
            _List_水面上的角色.Remove(gone);
        _List_移除列表.Clear();
        foreach (var wader in _List_水面上的角色)
            if (wader.Poll())
                Reusable.Show(_GO_Prefab_波纹, wader._Tsf.Position).Transform.LocalScale = wader._Tsf.LocalScale;
    }

    private static bool Wades(Collider other) => other.Object.Tag is "水面上的脚" or "Player";

    private void Forget()
    {
        _List_水面上的角色.Clear();
        _List_移除列表.Clear();
        timer = _间隔;
    }
}

/// <summary>One character on the water.</summary>
public sealed class C_水面_生成_角色移动波纹_单个角色信息(Transform tsf)
{
    private const int PollsWhileStill = 4;
    private const float Stride = 0.5f;

    public readonly Transform _Tsf = tsf;
    public Vec2 lastPos = tsf.Position;
    public int 轮询次数;

    /// <summary>Whether a ripple is due: at every poll on the move, at every fourth when standing.</summary>
    public bool Poll()
    {
        // Distance is measured from the previous poll, not from the last ripple. Moving 0.3 units
        // a poll therefore counts as standing, and the ripple waits for the fourth poll, about 0.8
        // seconds at the default interval.
        var due = ++轮询次数 >= PollsWhileStill || Vec2.Distance(lastPos, _Tsf.Position) >= Stride;
        lastPos = _Tsf.Position;
        if (due)
            轮询次数 = 0;
        return due;
    }
}
