namespace Lantern.Game;

/// <summary>The apothecary's poison bottle: thrown in an arc, it bursts into a pool.</summary>
public class C_蛇司药毒瓶 : Component
{
    public float _飞行速度 = 5;
    public Transform _Tsf_Model = null!;
    public C_大呱呱4_毒液 _毒液_Prefab = null!;

    /// <summary>Eases the model's height down to 0: where it dips below zero, the bottle rises.</summary>
    public Curve _AC = null!;
    public int _阵营 = Factions.Enemy;
    public float _每次伤害 = 5;
    public float _频率 = 0.2f;
    public float _持续时间 = 8;

    private bool burst;

    public void F_Init(Vec2 目标位置, int 阵营)
    {
        _阵营 = 阵营;
        var time = Vec2.Distance(Position, 目标位置) / _飞行速度;
        _Tsf_Model.LocalMoveYTo(0, time).Ease(_AC);
        Transform.MoveTo(目标位置, time).Ease(Ease.Linear).OnComplete(F_爆炸);
    }

    public void F_Init(Vec2 目标位置, float 每秒伤害, float 频率, float 持续时间, int 阵营)
    {
        _频率 = Calc.Clamp(频率, 0.1f, 1);
        _每次伤害 = _频率 * 每秒伤害;
        _持续时间 = 持续时间;
        F_Init(目标位置, 阵营);
    }

    public void F_爆炸()
    {
        // The shards linger a moment, and may be touched again.
        if (burst)
            return;
        burst = true;
        Tween.KillAll(_Tsf_Model);
        Tween.KillAll(Transform);
        F_生成一个毒液();
        Object.Destroy(0.25f);
    }

    public void F_生成一个毒液() => Scene.Create(_毒液_Prefab, Position).F_Init(_阵营, _每次伤害, _频率, _持续时间);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Player")
            F_爆炸();
    }
}
