namespace Lantern.Game;

/// <summary>
/// The dragon's attack: a chain drawn from a table, its parts run one after another. The aerial chain takes a rest of
/// three attacks before it may come again; drawn sooner, it gives way to the long ground chain.
/// </summary>
public partial class EnemyState_小黄龙_攻击 : EnemyState_Boss_腾空招式
{
    private const int AerialChain = 9;
    private const int LongChain = 10;
    private const int AerialRest = 2;

    public EnemyAI_小黄龙 _Mono_小黄龙 = null!;
    public DataInfo_Enemy招式数值 单手突刺;
    public DataInfo_Enemy招式数值 步进二连;
    public DataInfo_Enemy招式数值 转身后摆;
    public DataInfo_Enemy招式数值 横扫二连;
    public DataInfo_Enemy招式数值 反身低扫;
    public DataInfo_Enemy招式数值 反手横扫;
    public DataInfo_Enemy招式数值 上挑;
    public DataInfo_Enemy招式数值 地面龙车;
    public DataInfo_Enemy招式数值 单手旋风斩;
    public DataInfo_Enemy招式数值 双手旋风斩;
    public DataInfo_Enemy招式数值 插刀磁暴;
    public DataInfo_Enemy招式数值 空中龙车;
    public DataInfo_Enemy招式数值 黄龙钻;
    public DataInfo_Enemy招式数值 丙击;

    /// <summary>The chain run last.</summary>
    public int _攻击序号 = LongChain;

    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>Counts down with every attack; the aerial chain may come only once it is below zero.</summary>
    public int _x次攻击内不会重复出升空;

    /// <summary>A sixth of the last dash's travel time, which the rise after it waits twice over.</summary>
    public float 剩余空中冲刺时间;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_小黄龙 = (EnemyAI_小黄龙)data._Mono;
        单手突刺 = MoveRecord(14001);
        步进二连 = MoveRecord(14002);
        转身后摆 = MoveRecord(14003);
        横扫二连 = MoveRecord(14004);
        反身低扫 = MoveRecord(14005);
        反手横扫 = MoveRecord(14006);
        上挑 = MoveRecord(14007);
        地面龙车 = MoveRecord(14008);
        单手旋风斩 = MoveRecord(14009);
        双手旋风斩 = MoveRecord(14010);
        插刀磁暴 = MoveRecord(14011);
        空中龙车 = MoveRecord(14012);
        黄龙钻 = MoveRecord(14013);
        丙击 = MoveRecord(14014);
        return base.Init(data);
    }

    public override void OnExit()
    {
        base.OnExit();
        _Mono_小黄龙.F_拖尾(false);
    }

    public override void F_攻击() => StartMove(Cor_攻击());

    public Steps Cor_攻击()
    {
        _攻击序号 = _Mono_小黄龙._开启固定出招
            ? _Mono_小黄龙._固定出招序号
            : _出招序号表[Rand.Range(0, _出招序号表.Count)];
        if (_攻击序号 == AerialChain && _x次攻击内不会重复出升空 < 0)
        {
            _x次攻击内不会重复出升空 = AerialRest;
            _Mono_小黄龙._冲刺中 = true;
            PassThroughHeroAndClones(true);
        }
        else
        {
            if (_攻击序号 == AerialChain)
                _攻击序号 = LongChain;
            _x次攻击内不会重复出升空--;
        }
        if (ChainOf(_攻击序号) is { } chain)
            yield return Wait.For(chain);
        Stand();
    }

    private Steps? ChainOf(int number) =>
        number switch
        {
            1 => Moves(Cor_单手突刺_步进二连_转身后摆()),
            2 => Moves(Cor_横扫二连_反身低扫()),
            3 => Moves(Cor_正手_反手横扫_上挑()),
            4 => Moves(Cor_地面龙车(), Cor_地面龙车_接_反手横扫()),
            5 => Moves(Cor_单手旋风斩_二连()),
            6 => Moves(Cor_地面龙车(), Cor_地面龙车_接_双手旋风斩()),
            7 => Moves(Cor_地面龙车(), Cor_地面龙车_接_双手旋风斩(), Cor_单手旋风斩_二连()),
            8 => Moves(Cor_丙击()),
            AerialChain => Cor_空中四连(),
            LongChain => Moves(
                Cor_地面龙车(),
                Cor_地面龙车_接_反手横扫(),
                Cor_黄龙钻_起手(),
                Cor_地面龙车_接_双手旋风斩(),
                Cor_单手旋风斩_二连()
            ),
            11 => Moves(Cor_黄龙钻_起手()),
            _ => null,
        };

    /// <summary>
    /// The opening, three rises each followed by an air dash, a last rise, and the slam; the contact handlers and the
    /// passing through the hero and his clones last until the slam.
    /// </summary>
    private Steps Cor_空中四连()
    {
        yield return Move(Cor_插刀磁暴_空中龙车_四连_1_起手());
        for (var dash = 0; dash < 3; dash++)
        {
            yield return Move(Cor_插刀磁暴_空中龙车_四连_2_冲刺后升空(剩余空中冲刺时间));
            yield return Move(Cor_插刀磁暴_空中龙车_四连_3_空中冲刺());
        }
        yield return Move(Cor_插刀磁暴_空中龙车_四连_2_冲刺后升空(剩余空中冲刺时间));
        PassThroughHeroAndClones(false);
        _Mono_小黄龙._冲刺中 = false;
        yield return Move(Cor_插刀磁暴_空中龙车_四连_4_结束拍地());
    }
}
