namespace Lantern.Game;

/// <summary>
/// The turning orb: it flies straight at a monkey clone's mark and, on arriving, turns the clone against the hero and
/// stays on it. If the clone goes first, the orb flies on to where the mark last was and ends there.
/// </summary>
public class C_策反Test : Component
{
    private const float Speed = 15;
    private const float Arrival = 0.45f;

    [Runtime]
    public EnemyAI_猴子猴孙? _策反目标_EnemyAI_猴子猴孙;

    public Vec2 _TargetPos;
    public bool _完成移动;

    public void F_绑定猴子猴孙(EnemyAI_猴子猴孙 clone)
    {
        _策反目标_EnemyAI_猴子猴孙 = clone;
        _TargetPos = clone._Tsf_策反特效Pos.Position;
    }

    protected override void OnUpdate()
    {
        if (_完成移动)
            return;
        var clone = _策反目标_EnemyAI_猴子猴孙;
        if (clone.IsAlive())
            _TargetPos = clone!._Tsf_策反特效Pos.Position;
        var way = _TargetPos - Position;
        var distance = way.Length;
        if (distance >= Arrival)
        {
            Position += way / distance * Speed * Time.Delta;
            return;
        }
        if (!clone.IsAlive())
        {
            Object.Destroy();
            return;
        }
        clone!.F_策反();
        Transform.SetParent(clone._Tsf_策反特效Pos);
        Transform.LocalPosition = Vec2.Zero;
        _完成移动 = true;
        Enabled = false;
    }
}
