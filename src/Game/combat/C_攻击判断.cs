namespace Lantern.Game;

/// <summary>The hitbox: hits each target of another faction once for as long as it stays inside.</summary>
public class C_攻击判断 : Component
{
    public int _阵营;
    public float _伤害 = 10;
    public float _阴阳伤害;
    public float _僵直伤害 = 10;
    public float _击退力度 = 5;
    public bool _是地面伤害;
    public bool _可以被闪避 = true;
    public bool _是强破坏力;
    public bool _强制受击;
    public bool _开启僵直效果 = true;

    /// <summary>The template of what shows where a blow lands.</summary>
    public Impact? Impact;

    /// <summary>Raised for each newly accepted target, before the damage.</summary>
    public event Action? _攻击命中回调;

    public Transform _Tsf_攻击位置 { get; set; } = null!;

    [Runtime]
    public readonly HashSet<IBeAttack> _Hsah_本次受击人员 = [];

    [Runtime]
    private List<IBeAttack>? inRange;

    public void F_清空回调() => _攻击命中回调 = null;

    public void F_清空_本次受击人员() => _Hsah_本次受击人员.Clear();

    /// <summary>Takes damage and knock-back from a move record, scaled by the attacker's power.</summary>
    public C_攻击判断 Arm(DataInfo_Enemy招式数值 move, float atk)
    {
        _伤害 = move._伤害系数 * atk;
        _击退力度 = move._击退力度;
        return this;
    }

    public void F_对角色造成伤害(IBeAttack Character) =>
        Character.BeAttack(
            new AttackInfo(_伤害)
            {
                atk_僵直 = _僵直伤害,
                atk_阴阳 = _阴阳伤害,
                atk_击退力度 = _击退力度,
                // The push is away from the attacker's body, not from the blade.
                atk_Pos = (Transform.Parent ?? Transform).Position,
                atk_Is地面 = _是地面伤害,
                atk_强破坏力 = _是强破坏力,
                atk_有僵直 = _开启僵直效果,
                atk_可以被闪避 = _可以被闪避,
                atk_强制受击 = _强制受击,
            }
        );

    /// <summary>Hits everyone inside again: one tick of area damage.</summary>
    public void F_对范围人员造成伤害()
    {
        // A hit may switch its target off, which takes it out of the set.
        (inRange ??= []).Clear();
        inRange.AddRange(_Hsah_本次受击人员);
        foreach (var target in inRange)
            if (target.IsAlive())
                F_对角色造成伤害(target);
    }

    protected override void OnCreate() => _Tsf_攻击位置 ??= Transform;

    protected override void OnEnable() => F_清空_本次受击人员();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<IBeAttack>() is not { } target || target._阵营 == _阵营 || _Hsah_本次受击人员.Contains(target))
            return;
        _攻击命中回调?.Invoke();
        _Hsah_本次受击人员.Add(target);
        Impact?.ShowOn(other, this);
        F_对角色造成伤害(target);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Find<IBeAttack>() is { } target)
            _Hsah_本次受击人员.Remove(target);
    }
}
