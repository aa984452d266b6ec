namespace Lantern.Game;

/// <summary>
/// The sage's attack: a numbered chain of moves, drawn from more of them in each phase. Leaving it stops only the
/// chooser, so a move that has begun runs to its end, but the chain goes no further.
/// </summary>
public class EnemyState_黄风带圣_攻击 : EnemyState_Boss_招式
{
    private const float ChooserDamage = 5;
    private const float LungeSpeed = 35;
    private const float LeapBack = -75;
    private const float SteepestShot = 0.33f;
    private const int Spikes = 3;
    private const int Tornadoes = 3;
    private const int RunnerChain = 7;
    private const int TornadoChain = 16;

    public EnemyAI_黄风带圣 _Mono_黄风带圣 = null!;
    public DataInfo_Enemy招式数值 转身扫击_1;
    public DataInfo_Enemy招式数值 转身扫击_2;
    public DataInfo_Enemy招式数值 下砸_1;
    public DataInfo_Enemy招式数值 下砸_2;
    public DataInfo_Enemy招式数值 回首掏_1;
    public DataInfo_Enemy招式数值 回首掏_2;
    public DataInfo_Enemy招式数值 前踏;
    public DataInfo_Enemy招式数值 召唤蝜蝂;
    public DataInfo_Enemy招式数值 双持三连;
    public DataInfo_Enemy招式数值 转身剑气;
    public DataInfo_Enemy招式数值 头槌;
    public DataInfo_Enemy招式数值 地刺;
    public DataInfo_Enemy招式数值 龙卷风;
    public DataInfo_Enemy招式数值 横扫二连;
    public float _召唤蝜蝂CD = 10;
    public bool _Can召唤蝜蝂 = true;
    public float _召唤龙卷风CD = 20;
    public bool _Can召唤龙卷风 = true;
    public bool _已经首次召唤蝜蝂;
    public bool _已经首次召唤龙卷风;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_黄风带圣 = (EnemyAI_黄风带圣)data._Mono;
        转身扫击_1 = MoveRecord(6001);
        转身扫击_2 = MoveRecord(6002);
        下砸_1 = MoveRecord(6003);
        下砸_2 = MoveRecord(6004);
        回首掏_1 = MoveRecord(6005);
        回首掏_2 = MoveRecord(6006);
        前踏 = MoveRecord(6007);
        召唤蝜蝂 = MoveRecord(6008);
        双持三连 = MoveRecord(6009);
        转身剑气 = MoveRecord(6010);
        头槌 = MoveRecord(6011);
        地刺 = MoveRecord(6013);
        龙卷风 = MoveRecord(6014);
        横扫二连 = MoveRecord(6015);
        return base.Init(data);
    }

    public override void F_攻击()
    {
        Hitbox._伤害 = ChooserDamage;
        StartMove(Cor_出招());
    }

    /// <summary>The chooser: a chain by its number, each move begun when the last has ended, and then a stand.</summary>
    public Steps Cor_出招()
    {
        Halt();
        var n = ChainNumber();
        if (n == RunnerChain)
            Log.Error($"召唤蝜蝂>>{_Can召唤蝜蝂}");
        foreach (var move in Chain(n))
            yield return Move(move());
        yield return Wait.Frame;
        Stand();
    }

    public Steps Cor_前踏() => Smash(前踏, "前踏", 0.5f, 0.43f, (LungeSpeed, 0.2f));

    public Steps Cor_横扫二连() => Blow(横扫二连, "横扫二连", 0.15f, (LungeSpeed, 0.55f), (LungeSpeed, 0.47f));

    public Steps Cor_转身扫击_1() => Blow(转身扫击_1, "转身扫击_1", 0.4f, (LungeSpeed, 0.65f));

    public Steps Cor_转身扫击_2() => Blow(转身扫击_2, "转身扫击_2", 0.3f, (LungeSpeed, 0.37f));

    public Steps Cor_头槌() => Blow(头槌, "头槌", 0.33f, (LungeSpeed, 0.63f));

    public Steps Cor_双持三连() =>
        Blow(双持三连, "双持三连", 0.3f, (LungeSpeed, 0.5f), (LungeSpeed, 1), (LungeSpeed, 0.75f));

    public Steps Cor_下砸_1() => Smash(下砸_1, "下砸_1", 0.24f, 0.36f, (10, 0.5f), (LungeSpeed, 0.2f));

    /// <summary>Slides in from the first frame, with no wind-up of its own.</summary>
    public Steps Cor_下砸_2()
    {
        Arm(下砸_2);
        Begin("下砸_2");
        Lunge(10);
        yield return Pause(0.3f);
        AimedLunge(LungeSpeed);
        yield return Pause(0.2f);
        SpikeRow();
        yield return Pause(0.38f);
    }

    public Steps Cor_回首掏_1() => Smash(回首掏_1, "回首掏_1", 0.5f, 0.35f, (LungeSpeed, 0.2f));

    public Steps Cor_回首掏_2() => Smash(回首掏_2, "回首掏_2", 0.15f, 0.36f, (LungeSpeed, 0.2f));

    /// <summary>Turns, shoots low at the hero and leaps back from him.</summary>
    public Steps Cor_转身剑气()
    {
        Arm(转身剑气);
        Begin("转身剑气");
        yield return Pause(0.45f);
        F_更新攻击方向();
        ShootLow(_Mono组件._C_弹道_剑气Prefab!, SteepestShot);
        Lunge(LeapBack);
        yield return Pause(0.6f);
    }

    /// <summary>The runner starts short of where the hero stood and runs on through.</summary>
    public Steps Cor_召唤蝜蝂()
    {
        Arm(召唤蝜蝂);
        Begin("召唤蝜蝂");
        yield return Pause(0.15f);
        Scene
            .Create(_Mono_黄风带圣._C_黄风带圣_召唤蝜蝂, _目标位置)
            .F_Init(new(_攻击方向.X, _攻击方向.Y, 0), Hitbox._伤害, Factions.Enemy);
        yield return Pause(1.45f);
    }

    public Steps Cor_召唤龙卷风()
    {
        Arm(龙卷风);
        Begin("召唤蝜蝂");
        yield return Pause(0.35f);
        for (var i = 0; i < Tornadoes; i++)
        {
            Scene.Create(_Mono_黄风带圣._EnemyAI_黄风带圣_龙卷风, _Mono.Position).F_Init(Hitbox._伤害);
            yield return Pause(0.25f);
        }
        yield return Pause(1.45f);
    }

    public void F_召唤蝜蝂CD() => _Can召唤蝜蝂 = true;

    public void F_召唤龙卷风CD() => _Can召唤龙卷风 = true;

    /// <summary>Each phase opens with its own summons; the runner joins the draw in the second, the tornadoes in the third.</summary>
    private int ChainNumber()
    {
        var boss = _Mono_黄风带圣;
        if (boss._开启固定出招)
            return boss._固定出招序号;
        if (boss._三阶段已触发)
            return First(ref _已经首次召唤龙卷风) ? TornadoChain : Rand.Range(1, 17);
        if (boss._二阶段已触发)
            return First(ref _已经首次召唤蝜蝂) ? RunnerChain : Rand.Range(1, 15);
        return Rand.Range(1, 7);

        static bool First(ref bool done) => !done && (done = true);
    }

    private Func<Steps>[] Chain(int n) =>
        n switch
        {
            1 => [Cor_前踏],
            2 => [Cor_横扫二连, Cor_转身剑气],
            3 => [Cor_转身扫击_1, Cor_头槌],
            4 => [Cor_转身扫击_1, Cor_横扫二连],
            5 => [Cor_转身扫击_1, Cor_横扫二连, Cor_转身扫击_1],
            6 => [Cor_转身扫击_1, Cor_横扫二连, Cor_前踏],
            RunnerChain => Summons(ref _Can召唤蝜蝂, _召唤蝜蝂CD, F_召唤蝜蝂CD, Cor_召唤蝜蝂),
            8 => [Cor_双持三连],
            9 => [Cor_下砸_1],
            10 => [Cor_回首掏_1],
            11 => [Cor_转身扫击_1, Cor_横扫二连, Cor_回首掏_1],
            12 => [Cor_转身扫击_1, Cor_横扫二连, Cor_下砸_2],
            13 => [Cor_转身扫击_1, Cor_下砸_2, Cor_前踏],
            14 => [Cor_转身扫击_2, Cor_回首掏_2],
            15 => [Cor_回首掏_1, Cor_下砸_2],
            TornadoChain => Summons(ref _Can召唤龙卷风, _召唤龙卷风CD, F_召唤龙卷风CD, Cor_召唤龙卷风),
            _ => throw new ArgumentOutOfRangeException(nameof(n), n, "the chains run from 1 to 16"),
        };

    /// <summary>A summons if it is ready, and readied again after its cooldown; else a scoop and a smash.</summary>
    private Func<Steps>[] Summons(ref bool ready, float cooldown, Action again, Func<Steps> summon)
    {
        if (!ready)
            return [Cor_回首掏_1, Cor_下砸_2];
        ready = false;
        QZV_TimerManager.Instance.AddTimer(_Mono.Object, cooldown, again);
        return [summon];
    }

    private Steps Blow(
        DataInfo_Enemy招式数值 move,
        string clip,
        float windUp,
        params (float Speed, float Wait)[] lunges
    )
    {
        Arm(move);
        yield return Wait.For(Blows(clip, windUp, reaim: true, lunges));
    }

    /// <summary>A blow that ends in a row of spikes along the aim.</summary>
    private Steps Smash(
        DataInfo_Enemy招式数值 move,
        string clip,
        float windUp,
        float recovery,
        params (float Speed, float Wait)[] lunges
    )
    {
        yield return Wait.For(Blow(move, clip, windUp, lunges));
        SpikeRow();
        yield return Pause(recovery);
    }

    private void SpikeRow() => RaiseSpikes(_Mono_黄风带圣._地刺生成器, 地刺._伤害系数 * _Data._Atk, Spikes);
}
