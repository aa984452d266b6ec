namespace Lantern.Game;

/// <summary>The second son's attack: five hammer moves, drawn at random wherever the hero stands.</summary>
public class EnemyState_沙二郎_攻击 : EnemyState_Boss_招式
{
    /// <summary>However high or low the hero stands, the wave climbs or dives no more than this across.</summary>
    private const float WaveSlope = 0.33f;

    public DataInfo_Enemy招式数值 直升机;
    public DataInfo_Enemy招式数值 冲撞;
    public DataInfo_Enemy招式数值 二连锤;
    public DataInfo_Enemy招式数值 剑气;
    public DataInfo_Enemy招式数值 原地连砸;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        直升机 = MoveRecord(3001);
        冲撞 = MoveRecord(3002);
        二连锤 = MoveRecord(3003);
        剑气 = MoveRecord(3004);
        原地连砸 = MoveRecord(3005);
        return base.Init(data);
    }

    public override void F_攻击()
    {
        Survey();
        StartMove(
            Rand.Range(0, 5) switch
            {
                0 => Cor_二连锤(),
                1 => Cor_冲撞(),
                2 => Cor_原地连砸(),
                3 => Cor_横锤剑气(),
                _ => Cor_直升机(),
            }
        );
    }

    public Steps Cor_二连锤()
    {
        Log.Error("Cor_二连锤");
        Brace("二连锤", 二连锤);
        yield return Pause(0.45f);
        AimedLunge(40);
        yield return Pause(1.5f);
        AimedLunge(20);
        yield return Pause(0.55f);
        Stand();
    }

    /// <summary>He runs straight through the hero; leaving the state makes him solid again.</summary>
    public Steps Cor_冲撞()
    {
        Log.Error("Cor_冲撞");
        Brace("冲撞_0", 冲撞);
        yield return Pause(0.6f);
        F_更新攻击方向();
        Play("冲撞_1");
        Dash(45);
        yield return Pause(0.4f);
        Stand();
    }

    public Steps Cor_原地连砸() => Rand.Range(0, 2) == 1 ? Cor_原地连砸_1() : Cor_原地连砸_0();

    public Steps Cor_原地连砸_0() => Pound(leapsAtLast: false);

    public Steps Cor_原地连砸_1() => Pound(leapsAtLast: true);

    public Steps Cor_横锤剑气()
    {
        Log.Error("Cor_横锤剑气");
        Brace("横锤剑气", 剑气);
        yield return Pause(0.45f);
        AimedLunge(10);
        ShootLow(_Mono组件._C_弹道_剑气Prefab!, WaveSlope);
        yield return Pause(0.5f);
        Stand();
    }

    public Steps Cor_直升机()
    {
        Log.Error("Cor_直升机");
        Arm(直升机);
        var spins = Rand.Range(3, 5);
        for (var spin = 0; spin < spins; spin++)
        {
            Replay("直升机_0");
            Halt();
            yield return Pause(0.2f);
            AimedLunge(10);
            yield return Pause(0.35f);
        }
        Log.Error("Cor_直升机111");
        Play("直升机_1");
        AimedLunge(10);
        yield return Pause(0.45f);
        AimedLunge(40);
        yield return Pause(0.45f);
        Stand();
    }

    /// <summary>Three blows on the spot, each a step nearer; the longer variant ends in a leaping fourth.</summary>
    private Steps Pound(bool leapsAtLast)
    {
        Log.Error("Cor_原地连砸");
        Brace(leapsAtLast ? "原地连砸_1" : "原地连砸_0", 原地连砸);
        yield return Pause(0.33f);
        AimedLunge(15);
        yield return Pause(0.83f);
        AimedLunge(15);
        yield return Pause(1);
        AimedLunge(25);
        yield return Pause(leapsAtLast ? 1.5f : 0.8f);
        if (leapsAtLast)
        {
            AimedLunge(40);
            yield return Pause(0.55f);
        }
        Stand();
    }
}
