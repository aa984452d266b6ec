/*
 * Hurts and knocks back the first target of another faction that touches it, then leaves an effect
 * and switches itself off. _Is死亡 keeps it broken when it is hidden or shown, until F_重置 clears the
 * flag; the object itself comes back with the next F_显示 or F_隐藏.
 */
namespace Lantern.Game;

/// <summary>Sand-slide obstacle: hurts the first foe that touches it, and breaks.</summary>
public class C_滑沙_障碍物 : Component, IEnemy
{
    public Collider _Co2D = null!;
    public SceneObject _GO_死亡特效 = null!;
    public int _阵营 = Factions.Enemy;
    public float _伤害 = 20;
    public float _击退力度 = 20;

    public event Action _攻击命中回调 = delegate { };

    [Runtime]
    public readonly HashSet<IBeAttack> _Hsah_本次受击人员 = [];
    public bool _Is死亡;

    public virtual void F_隐藏() => ShowUnlessBroken();

    public virtual void F_显示() => ShowUnlessBroken();

    public virtual void F_重置() => (_Is死亡, _Co2D.Enabled) = (false, true);

    protected override void OnEnable() => _Hsah_本次受击人员.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<IBeAttack>() is not { } target || target._阵营 == _阵营 || _Hsah_本次受击人员.Contains(target))
            return;
        _攻击命中回调();
        _Hsah_本次受击人员.Add(target);
        target.BeAttack(new AttackInfo(_伤害) { atk_击退力度 = _击退力度, atk_Pos = Position });

        _Is死亡 = true;
        Scene.Create(_GO_死亡特效, Position);
        Object.Active = false;
    }

    /// <summary>
    /// Hiding runs this too, so an unbroken obstacle stays active even then.
    /// </summary>
    private void ShowUnlessBroken()
    {
        Object.Active = !_Is死亡;
        if (!_Is死亡)
            _Co2D.Enabled = true;
    }
}
