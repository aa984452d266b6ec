namespace Lantern.Game;

/// <summary>What the lightning and the ice frog share: the same records and moves, with different templates.</summary>
public abstract class EnemyState_大呱呱_雷冰 : EnemyState_大呱呱1_攻击
{
    public DataInfo_Enemy招式数值 口吐闪电;

    /// <summary>Its knock-back is also the number of shots.</summary>
    public DataInfo_Enemy招式数值 追踪闪电;

    /// <summary>Its knock-back is also the number of strikes.</summary>
    public DataInfo_Enemy招式数值 落雷;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        口吐闪电 = MoveRecord(5101);
        追踪闪电 = MoveRecord(5102);
        落雷 = MoveRecord(5103);
        return this;
    }

    protected Steps HomingShots(Transform mouth, C_弹道 shot)
    {
        Arm(追踪闪电);
        Begin("引导_类型_2");
        Log.Error(">>>>Cor_追踪闪电");
        yield return Pause(0.35f);
        for (var i = 0; i < (int)追踪闪电._击退力度; i++)
        {
            F_更新攻击方向();
            Spit(mouth, shot);
            yield return Pause(0.1f);
        }
        yield return Pause(0.25f);
        Stand();
    }

    /// <summary>They fall around the frog, not around the hero.</summary>
    protected Steps Strikes(C_攻击判断 strike)
    {
        Arm(落雷);
        Begin("引导_类型_1");
        Log.Error(">>>>Cor_落雷");
        for (var i = 0; i < (int)落雷._击退力度; i++)
        {
            if (i % 2 == 1)
                AudioManager.Instance.F_Play_SFX_呱呱电流();
            var at = _Mono.Position + new Vec2(Rand.Range(-18, 18), Rand.Range(-9, 9));
            Reusable.Show(strike.Object, at).Get<C_攻击判断>()._伤害 = Hitbox._伤害;
            yield return Pause(0.06f);
        }
        yield return Pause(0.35f);
        Stand();
    }
}
