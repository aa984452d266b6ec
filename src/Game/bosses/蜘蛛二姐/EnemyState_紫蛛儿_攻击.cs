namespace Lantern.Game;

/// <summary>
/// The Purple Spider's attack: her sister's chains, or one of her own, and once her health is below the threshold the
/// blinding eye, once a fight. Her spits and bottles read records of her own.
/// </summary>
public class EnemyState_紫蛛儿_攻击 : EnemyState_蜘蛛二姐_攻击
{
    private const float Sting = 36;
    private const int BurstBottles = 8;

    public DataInfo_Enemy招式数值 转身尾击;
    public DataInfo_Enemy招式数值 埋头倒立毒爆;
    public DataInfo_Enemy招式数值 致盲;
    public List<int> _出招序号表_紫蛛儿 = [101, 102, 103, 104];

    /// <summary>The blinding move is still to come.</summary>
    public bool _转阶段_2 = true;

    public float _血量百分比_2 = 0.3f;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        转身尾击 = MoveRecord(13101);
        埋头倒立毒爆 = MoveRecord(13102);
        致盲 = MoveRecord(13103);
        吐毒 = MoveRecord(13100);
        毒液其他参数 = MoveRecord(13104);
        毒液其他参数2 = MoveRecord(13105);
        return this;
    }

    /// <summary>Her sister's table or her own; the blinding move once she is low, unless a fixed move overrides it.</summary>
    public override Steps Cor_攻击()
    {
        _攻击序号 = (Rand.Value < 0.6f ? _出招序号表 : _出招序号表_紫蛛儿).GetRandom();
        if (_转阶段_2 && _Data._Curr生命 < _Data._MaxHP * _血量百分比_2)
            (_转阶段_2, _攻击序号) = (false, 105);
        Fix();
        yield return Wait.For(F_连招(_攻击序号));
        Stand();
    }

    protected override Steps F_连招(int number) =>
        number switch
        {
            1 => base.F_连招(10),
            101 => Moves(Cor_转身尾击(), Rest(0.33f)),
            102 => Moves(Cor_转身尾击(), Cor_转身尾击_吐丝()),
            103 => Moves(Cor_埋头倒立毒爆()),
            104 => Moves(Cor_六连击_1_2(), Cor_六连击_3_4(), Cor_六连击_3_4(), Cor_大风车()),
            105 => Moves(Cor_致盲()),
            _ => base.F_连招(number),
        };

    public Steps Cor_转身尾击()
    {
        Ready("攻击_转身尾击", 转身尾击);
        yield return Pause(0.33f);
        Lunge(Sting);
        yield return Pause(0.33f);
    }

    /// <summary>The tail strike again, spitting silk and bottles about the last aim.</summary>
    public Steps Cor_转身尾击_吐丝()
    {
        Ready("攻击_转身尾击_吐丝", 转身尾击);
        yield return Pause(0.05f);
        for (var bottles = VolleySize(); bottles > 0; bottles--)
        {
            F_生成一个毒液();
            yield return Pause(0.08f);
        }
        yield return Pause(0.22f);
    }

    /// <summary>
    /// Head down, she drives forward in four slowing steps, stands on her head, and showers eight bottles, each where
    /// the hero is as it leaves, within 5 across and 1.65 deep each way.
    /// </summary>
    public Steps Cor_埋头倒立毒爆()
    {
        Ready("攻击_埋头倒立毒爆", 埋头倒立毒爆);
        yield return Pause(0.1f);
        for (var step = 0; step < 4; step++)
        {
            AimedLunge(24 - 3 * step);
            yield return Pause(0.08f);
        }
        yield return Pause(0.38f);
        yield return Pause(0.5f);
        Scene.Create(_Mono_蜘蛛二姐._GO_落地扬尘_Prefab, _Mono.Position);
        for (var bottle = 0; bottle < BurstBottles; bottle++)
        {
            _目标位置 = Quarry;
            F_生成一个毒液(_目标位置 + Rand.InCircle * new Vec2(5, 1.65f));
            yield return Pause(0.01f);
        }
        yield return Pause(0.4f);
    }

    /// <summary>The eye opens on her back; its clip opens and shuts it.</summary>
    public Steps Cor_致盲()
    {
        Ready("攻击_致盲", 致盲);
        yield return Pause(3);
        yield return Pause(0.44f);
    }

    /// <summary>A bottle that keeps the damage, tick and life of the template.</summary>
    public void F_生成一个毒液(Vec2 target_Pos) => Bottle().F_Init(target_Pos, Factions.Enemy);

    /// <summary>A wait that runs as a move of its own, so that a chain may end with one.</summary>
    private Steps Rest(float seconds)
    {
        yield return Pause(seconds);
    }
}
