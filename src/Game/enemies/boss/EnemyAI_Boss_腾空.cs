namespace Lantern.Game;

/// <summary>
/// A boss that takes to the air (腾空) out of the hero's reach: aloft it stands on the hero's layer and lets every blow
/// pass, and while it dashes it neither stops on the hero nor takes back its drag from whatever it brushes.
/// </summary>
public abstract class EnemyAI_Boss_腾空 : EnemyAI_Boss
{
    [Runtime]
    public bool _m空中;

    /// <summary>In a dash: the contact handlers leave the body alone.</summary>
    public bool _冲刺中;

    /// <summary>Aloft, the boss stands on the hero's layer, where the hero's blows find nothing to hurt.</summary>
    public bool _空中
    {
        get => _m空中;
        set
        {
            _m空中 = value;
            Object.Layer = value ? Layers.Player : Layers.Enemy;
        }
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_m空中)
            base.BeAttack(attackInfo);
    }

    /// <summary>Down on its own layer and out of any dash, as it is between attacks.</summary>
    public void F_落地()
    {
        _冲刺中 = false;
        _空中 = false;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!_冲刺中)
            base.OnCollisionEnter(contact);
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (!_冲刺中)
            base.OnCollisionStay(contact);
    }
}
