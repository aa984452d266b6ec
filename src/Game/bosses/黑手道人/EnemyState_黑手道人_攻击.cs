namespace Lantern.Game;

/// <summary>
/// The Taoist's attack: one of five moves drawn from a table, each run to its end unless a blow cuts it short. His
/// dashes end by time, not on arrival, and their clips are stretched to last exactly as long.
/// </summary>
public partial class EnemyState_黑手道人_攻击 : EnemyState_Boss_腾空招式
{
    public EnemyAI_黑手道人 _Mono_黑手道人 = null!;
    public DataInfo_Enemy招式数值 冲刺;
    public DataInfo_Enemy招式数值 冲刺斩;
    public DataInfo_Enemy招式数值 二连;
    public DataInfo_Enemy招式数值 空中飞刀;

    /// <summary>Read with the rest, though no move of his swings it.</summary>
    public DataInfo_Enemy招式数值 挥刀斩;
    public DataInfo_Enemy招式数值 旋风斩;
    public DataInfo_Enemy招式数值 八字斩;
    public DataInfo_Enemy招式数值 挥刃斩;
    public DataInfo_Enemy招式数值 跳跃斩;

    public int _攻击序号;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5];

    /// <summary>Where the hero stood when the first knife was thrown: the second lands 2 beyond it, and he dashes to it.</summary>
    public Vec2 第一把飞刀位置;

    [Runtime]
    public C_飞刀? go_飞刀1,
        go_飞刀2;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_黑手道人 = (EnemyAI_黑手道人)data._Mono;
        冲刺 = MoveRecord(15001);
        冲刺斩 = MoveRecord(15002);
        二连 = MoveRecord(15003);
        空中飞刀 = MoveRecord(15004);
        挥刀斩 = MoveRecord(15005);
        旋风斩 = MoveRecord(15006);
        八字斩 = MoveRecord(15007);
        挥刃斩 = MoveRecord(15008);
        跳跃斩 = MoveRecord(15009);
        return base.Init(data);
    }

    public override void F_攻击() => StartMove(Cor_攻击());

    public Steps Cor_攻击()
    {
        _攻击序号 = DrawMove(_出招序号表);
        if (MoveOf(_攻击序号) is { } move)
            yield return Wait.For(move);
        Stand();
    }

    private Steps? MoveOf(int number) =>
        number switch
        {
            1 => Cor_冲刺连击(),
            2 => Moves(
                Cor_空中飞刀接冲刺挥刀斩_1(),
                Cor_空中飞刀接冲刺挥刀斩_2(),
                Cor_空中飞刀接冲刺挥刀斩_3(),
                Cor_冲刺斩(3),
                Cor_二连()
            ),
            3 => Cor_旋风斩(),
            4 => Moves(Cor_旋风斩_起手(), Cor_旋风二连斩接八字斩()),
            5 => Moves(Cor_挥刃跳跃斩()),
            _ => null,
        };

    /// <summary>Three dashes through the hero, the second a dash slash two times in five, and the two-hit combo.</summary>
    private Steps Cor_冲刺连击()
    {
        yield return Move(Cor_冲刺(5));
        yield return Move(Rand.Value < 0.6f ? Cor_冲刺(5) : Cor_冲刺斩(5));
        yield return Move(Cor_冲刺(3));
        yield return Move(Cor_二连());
    }

    /// <summary>Three spins after the wind-up, or four as often.</summary>
    private Steps Cor_旋风斩()
    {
        yield return Move(Cor_旋风斩_起手());
        for (var spin = 0; spin < 3; spin++)
            yield return Move(Cor_旋风斩_中间());
        if (Rand.Value < 0.5f)
            yield return Move(Cor_旋风斩_中间());
        yield return Pause(0.33f);
    }
}
