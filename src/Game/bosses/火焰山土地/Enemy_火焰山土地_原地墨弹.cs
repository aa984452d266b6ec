namespace Lantern.Game;

/// <summary>
/// The ink puddle (原地墨弹): pops out of the floor where it is made and bites once. For its first moments it hurts in
/// full; after that it only tips the hero's yin and yang, and no dodge avoids it. Its clips end it.
/// </summary>
public class Enemy_火焰山土地_原地墨弹 : Enemy_火焰山土地_地面墨
{
    /// <summary>How long the puddle hurts in full.</summary>
    public const float FullDamageTime = 0.4f;

    public override void F_Init()
    {
        _Ani.Play("弹出");
        _C_攻击判断._攻击命中回调 += () =>
        {
            _Ani.SetBool("已经触发", true);
            _C_攻击判断.Enabled = false;
        };
        After(FullDamageTime, F_设置仅有阴阳伤害);
    }

    /// <summary>From now on the puddle only shifts yin and yang: no harm, no stagger, no push, and no dodging it.</summary>
    public void F_设置仅有阴阳伤害()
    {
        var hitbox = _C_攻击判断;
        (hitbox._伤害, hitbox._僵直伤害, hitbox._击退力度) = (0, 0, 0);
        (hitbox._是强破坏力, hitbox._是地面伤害, hitbox._可以被闪避, hitbox._开启僵直效果) = (
            false,
            true,
            false,
            false
        );
    }

    /// <summary>Called by the puddle's clip: it sinks away after a while.</summary>
    public void F_延迟消失(float time) => After(time, F_消失);

    public void F_消失() => _Ani.Play("消失");
}
