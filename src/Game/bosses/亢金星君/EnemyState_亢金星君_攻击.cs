namespace Lantern.Game;

/// <summary>
/// The Star Lord's attack: a chain of moves drawn from a table of numbers that grows at each change of phase, or the
/// change itself once it is due. The chooser runs each move beside itself and waits for it. Leaving the state stops
/// the chain, the move and every strike sequence started beside it, and gives him back his body.
/// </summary>
public partial class EnemyState_亢金星君_攻击 : EnemyState_Boss_招式
{
    private const float CloseRange = 2;
    private const float CloseChance = 0.1f;

    public EnemyAI_亢金星君 _Mono_亢金星君 = null!;
    public DataInfo_Enemy招式数值 电疗针;
    public DataInfo_Enemy招式数值 小落雷;
    public DataInfo_Enemy招式数值 雷球;
    public DataInfo_Enemy招式数值 电场;
    public DataInfo_Enemy招式数值 大落雷;
    public DataInfo_Enemy招式数值 三连1;
    public DataInfo_Enemy招式数值 三连2;
    public DataInfo_Enemy招式数值 三连3;
    public DataInfo_Enemy招式数值 X;
    public DataInfo_Enemy招式数值 自爆;
    public DataInfo_Enemy招式数值 电圈;
    public DataInfo_Enemy招式数值 飞踢;
    public DataInfo_Enemy招式数值 龙尾;

    /// <summary>The chain number last drawn.</summary>
    public int _攻击序号 = 10;

    /// <summary>The change to the second phase is still to come, below this share of his health.</summary>
    public bool _转阶段_2 = true;
    public float _血量百分比_2 = 0.7f;

    /// <summary>The change to the third phase is still to come, below this share.</summary>
    public bool _转阶段_3 = true;
    public float _血量百分比_3 = 0.4f;

    /// <summary>The chain numbers to draw from; each change of phase adds to it for good.</summary>
    public List<int> _出招序号表 = [1, 2, 3, 4];

    private SpriteRenderer Model => _Mono组件._SR_Model;

    private Collider Body => _Mono组件._Co2D_自身碰撞器;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_亢金星君 = (EnemyAI_亢金星君)data._Mono;
        电疗针 = MoveRecord(7001);
        小落雷 = MoveRecord(7002);
        雷球 = MoveRecord(7003);
        电场 = MoveRecord(7004);
        大落雷 = MoveRecord(7005);
        三连1 = MoveRecord(7006);
        三连2 = MoveRecord(7007);
        三连3 = MoveRecord(7008);
        X = MoveRecord(7009);
        自爆 = MoveRecord(7010);
        电圈 = MoveRecord(7011);
        飞踢 = MoveRecord(7012);
        龙尾 = MoveRecord(7104);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Body.Enabled = true;
        base.OnEnter();
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        base.OnExit();
        Body.Enabled = true;
        _Mono_亢金星君._无敌 = false;
        Tween.KillAll(Model);
        Model.Alpha = 1;
    }

    public override void F_攻击() => StartMove(Cor_出招());

    /// <summary>One run: a change of phase when one is due, else a chain drawn from the table; then back to standing.</summary>
    public Steps Cor_出招()
    {
        if (_转阶段_2 && _Data._Curr生命 < _Data._MaxHP * _血量百分比_2)
        {
            _转阶段_2 = false;
            _出招序号表.AddRange([6, 7, 8, 9]);
            yield return Wait.For(Moves(Cor_攻击_起飞_中心点(), Cor_转阶段_龙舞(), Cor_攻击_原地降落()));
        }
        else if (_转阶段_3 && _Data._Curr生命 < _Data._MaxHP * _血量百分比_3)
        {
            _转阶段_3 = false;
            _出招序号表.AddRange([10, 11]);
            yield return Wait.For(Moves(Cor_攻击_起飞_中心点(), Cor_转阶段_电疗针(), Cor_攻击_原地降落()));
        }
        else
        {
            var close = Rand.Value < CloseChance && Vec2.Distance(Quarry, _Mono.Position) < CloseRange;
            _攻击序号 = close ? 5 : _出招序号表.GetRandom();
            if (_Mono_亢金星君._开启固定出招)
                _攻击序号 = _Mono_亢金星君._固定出招序号;
            yield return Wait.For(Chain(_攻击序号));
        }
        Stand();
    }

    /// <summary>The moves of a chain number, each waited for in turn; a number outside the table runs nothing.</summary>
    public Steps Chain(int number) =>
        number switch
        {
            1 => Moves(Cor_攻击_电疗针()),
            2 => Moves(Cor_攻击_小落雷(), Cor_攻击_后跳雷球()),
            3 => Moves(Cor_攻击_电场(), Cor_攻击_大落雷(0.9f)),
            4 => Cor_连招_雷球(),
            5 => Moves(Cor_攻击_三连_1(), Cor_攻击_三连_2(), Cor_攻击_三连_3()),
            6 => Moves(Cor_攻击_起飞_中心点(), Cor_攻击_召雷(), Cor_攻击_雷枪(), Cor_攻击_原地降落()),
            7 => Moves(Cor_攻击_电疗针(), Cor_攻击_电疗针_2()),
            8 => Moves(Cor_攻击_大落雷(0.65f), Cor_攻击_龙尾()),
            9 => Moves(Cor_攻击_起飞_中心点(), Cor_攻击_自爆(), Cor_攻击_原地降落()),
            10 => Moves(Cor_攻击_起飞_远离玩家的左或右侧(), Cor_攻击_电之宝库(), Cor_攻击_原地降落()),
            11 => Moves(Cor_攻击_雷球(), Cor_攻击_三连_1_雷球(), Cor_攻击_X()),
            _ => Moves(),
        };

    /// <summary>A thunder ball, then as often as not the vanishing combo strike, else the flying kick.</summary>
    private Steps Cor_连招_雷球()
    {
        yield return Move(Cor_攻击_雷球());
        yield return Move(Rand.Value < 0.5f ? Cor_攻击_三连_1_雷球() : Cor_攻击_飞踢());
    }
}
