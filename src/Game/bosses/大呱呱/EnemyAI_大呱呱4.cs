namespace Lantern.Game;

/// <summary>Big frog 4: poison.</summary>
public class EnemyAI_大呱呱4 : EnemyAI_Boss
{
    public Transform _Tsf_嘴巴 = null!;

    /// <summary>A rectangle: its position is the centre and its scale the size.</summary>
    public Transform _Tsf_毒液随机生成范围 = null!;
    public C_蛇司药毒瓶 _蛇司药毒瓶 = null!;
    public C_弹道_弓箭 _激光_Prefab = null!;
    public Vec2 _毒液生成位置中心;
    public Vec2 _毒液生成位置大小;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_大呱呱4_攻击(), new EnemyState_大呱呱_追击());
        _Tsf_毒液随机生成范围.SetParent(null);
        _毒液生成位置中心 = _Tsf_毒液随机生成范围.Position;
        _毒液生成位置大小 = _Tsf_毒液随机生成范围.LocalScale * 0.5f;
    }

    public Vec2 F_获取随机生成毒液位置() =>
        _毒液生成位置中心 + _毒液生成位置大小 * new Vec2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _Tsf_毒液随机生成范围.Object.Destroy();
    }
}

/// <summary>The poison frog's attack: a rain of bottles, and aimed jets.</summary>
public class EnemyState_大呱呱4_攻击 : EnemyState_大呱呱1_攻击
{
    private const float DropHeight = 10;
    private static readonly Vec2 Spread = new(6, 3);

    /// <summary>A pool's damage a second, with its tick interval as the knock-back.</summary>
    public DataInfo_Enemy招式数值 毒液;

    /// <summary>The range of a pool's lifetime.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数;

    /// <summary>The range of the number of bottles.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数2;

    /// <summary>Its knock-back is also the number of shots.</summary>
    public DataInfo_Enemy招式数值 激光;

    public EnemyAI_大呱呱4 _Mono_大呱呱4 => (EnemyAI_大呱呱4)_Mono;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        毒液 = MoveRecord(5301);
        毒液其他参数 = MoveRecord(5302);
        激光 = MoveRecord(5303);
        毒液其他参数2 = MoveRecord(5304);
        return this;
    }

    public override void F_攻击()
    {
        if (DrawsOwnMove(0.5f))
            StartMove(Rand.Value < 0.4f ? Cor_毒液() : Cor_激光());
    }

    public Steps Cor_毒液()
    {
        Begin("引导_类型_1");
        yield return Pause(0.35f);
        for (var bottles = (int)MathF.Ceiling(Within(毒液其他参数2)) + 1; bottles > 0; bottles--)
        {
            F_生成一个毒液();
            yield return Pause(0.1f);
        }
        yield return Pause(0.25f);
        Stand();
    }

    public Steps Cor_激光()
    {
        Arm(激光);
        Begin("引导_类型_2");
        for (var i = 0; i < (int)激光._击退力度; i++)
        {
            Spit(_Mono_大呱呱4._Tsf_嘴巴, _Mono_大呱呱4._激光_Prefab);
            yield return Pause(0.35f);
        }
        yield return Pause(0.35f);
        Stand();
    }

    public void F_生成一个毒液()
    {
        var landing = _目标位置 + Rand.InCircle * Spread;
        Scene
            .Create(_Mono_大呱呱4._蛇司药毒瓶, landing + Vec2.Up * DropHeight)
            .F_Init(landing, _Data._Atk * 毒液._伤害系数, 毒液._击退力度, Within(毒液其他参数), Factions.Enemy);
    }

    private static float Within(DataInfo_Enemy招式数值 range) => Rand.Range(range._伤害系数, range._击退力度);
}
