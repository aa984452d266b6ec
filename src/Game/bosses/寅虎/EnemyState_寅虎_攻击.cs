using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The tiger's attack: the counter that his guard owes, the stealth that a frozen blow owes, or else a chain drawn
/// from a table. The chooser runs every move beside itself and waits for it, so a blow that ends the state leaves the
/// move under way to run out.
/// </summary>
public partial class EnemyState_寅虎_攻击 : EnemyState_Boss_招式
{
    private const float EnteringDamage = 5;
    private const int GuardFull = 6;

    public EnemyAI_寅虎 _Mono_寅虎 = null!;
    public DataInfo_Enemy招式数值 下劈;
    public DataInfo_Enemy招式数值 横砍;
    public DataInfo_Enemy招式数值 旋风劈;
    public DataInfo_Enemy招式数值 咆哮;
    public DataInfo_Enemy招式数值 跳劈;
    public DataInfo_Enemy招式数值 逆回旋;
    public DataInfo_Enemy招式数值 铁山靠;
    public DataInfo_Enemy招式数值 袈裟斩;
    public DataInfo_Enemy招式数值 蓄力下劈;

    /// <summary>The chain numbers to draw from.</summary>
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>The guard energies from which the counter grows: a rock flash at none, the first and the second.</summary>
    public int _磐石1 = 2;
    public int _磐石2 = 4;
    public int _磐石3 = GuardFull;

    /// <summary>How long he holds the parry before the counter; a blow in it only adds to the energy.</summary>
    public float _磐石_时间 = 0.65f;

    /// <summary>Counts entries and exits, so that a move can tell whether the visit that started it is over.</summary>
    private int visits;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_寅虎 = (EnemyAI_寅虎)data._Mono;
        下劈 = MoveRecord(12001);
        横砍 = MoveRecord(12002);
        旋风劈 = MoveRecord(12003);
        咆哮 = MoveRecord(12004);
        跳劈 = MoveRecord(12005);
        逆回旋 = MoveRecord(12006);
        铁山靠 = MoveRecord(12007);
        袈裟斩 = MoveRecord(12008);
        蓄力下劈 = MoveRecord(12009);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        visits++;
        Log.Error("寅虎攻击?>>");
        Hitbox._伤害 = EnteringDamage;
        base.OnEnter();
    }

    public override void OnExit()
    {
        visits++;
        base.OnExit();
        if (!_Mono_寅虎._触发磐石)
            _Mono_寅虎._可以磐石 = false;
        Tween.KillAll(Shadow);
        Shadow.SetAlpha(1);
        F_取消不可被攻击();
    }

    public override void F_攻击() => StartMove(Cor_出招());

    /// <summary>The chooser: an owed stealth, an owed counter, or a chain; then back to standing.</summary>
    public Steps Cor_出招()
    {
        if (_Mono_寅虎._非受击死亡状态_定身中被攻击)
        {
            _Mono_寅虎._非受击死亡状态_定身中被攻击 = false;
            yield return Wait.For(Cor_隐身());
        }
        else if (_Mono_寅虎._触发磐石)
            yield return Wait.For(Cor_磐石反击());
        else
            yield return Wait.For(Chain(_出招序号表[Rand.Range(0, _出招序号表.Count)]));
        Stand();
    }

    /// <summary>
    /// The answer to guarded blows: a parry that a further blow restarts with more energy, then a chop, or two or three
    /// red-blade chops for a long run. A full guard skips the parry and answers at once.
    /// </summary>
    public Steps Cor_磐石反击()
    {
        var energy = _Mono_寅虎._磐石能量;
        (_Mono_寅虎._可以磐石, _Mono_寅虎._触发磐石) = (true, false);
        if (energy < _磐石3)
        {
            Replay("攻击_振刀");
            Halt();
            F_更新攻击方向();
            if (energy == 0 || energy == _磐石1 || energy == _磐石2)
                Effect(_Mono_寅虎._GO_磐石特效_Prefab);
            _Mono_寅虎._磐石能量++;
            yield return Pause(_磐石_时间);
        }
        else
            Effect(_Mono_寅虎._GO_蓄力特效_Prefab);
        (_Mono_寅虎._可以磐石, _Mono_寅虎._磐石能量) = (false, 0);
        if (energy < _磐石1)
            yield return Move(Cor_下劈());
        else if (energy < _磐石2)
            yield return Wait.For(Moves(Cor_红刀_蓄力下劈(0.2f), Cor_红刀_蓄力下劈(0.5f)));
        else
            yield return Wait.For(Moves(Cor_红刀_蓄力下劈(0.2f), Cor_红刀_蓄力下劈(0.2f), Cor_红刀_蓄力下劈(0.5f)));
    }

    private Steps Chain(int number) =>
        number switch
        {
            1 => Moves(Cor_下劈(), Cor_横砍()),
            2 => Moves(Cor_冲刺(), Cor_旋风劈_1(false), Cor_旋风劈_2(false)),
            3 => Moves(Cor_咆哮(), Cor_攻击前摇(0.2f), Cor_跳劈()),
            4 => Moves(Cor_逆回旋(), Cor_铁山靠()),
            5 => Moves(Cor_攻击前摇(0.2f), Cor_旋风劈_1(true), Cor_旋风劈_1(false), Cor_旋风劈_2(false)),
            6 => Moves(Cor_攻击前摇(0.2f), Cor_袈裟斩_1(), Cor_袈裟斩_2()),
            7 => Cor_隐身(),
            _ => Moves(),
        };

    /// <summary>
    /// He melts into the shadows, out of reach and passing through the hero, and strikes three times from behind him:
    /// the last a double turn, or a charge into three red-blade chops. Locked for a while after.
    /// </summary>
    public Steps Cor_隐身()
    {
        _Mono_寅虎.F_触发隐身();
        var turns = Rand.Value < 0.5f;
        Cor_叶影();
        PassThroughHero(true);
        yield return Pause(1.5f);
        yield return Move(Cor_影_下劈_影());
        PassThroughHero(true);
        yield return Pause(1);
        yield return Move(Cor_影_转_影());
        PassThroughHero(true);
        yield return Pause(1.5f);
        if (turns)
        {
            yield return Move(Cor_影_转_转());
            PassThroughHero(false);
            yield break;
        }
        yield return Move(Cor_影_蓄力());
        PassThroughHero(false);
        yield return Pause(0.35f);
        foreach (var wait in (float[])[0.35f, 0.35f, 0.25f])
        {
            Effect(_Mono_寅虎._GO_蓄力特效_Prefab);
            yield return Pause(wait);
        }
        yield return Wait.For(Moves(Cor_红刀_蓄力下劈(0.3f), Cor_红刀_蓄力下劈(0.2f), Cor_红刀_蓄力下劈(0.5f)));
    }

    /// <summary>An effect that stays with him.</summary>
    private void Effect(SceneObject? template)
    {
        if (template != null)
            Scene.Create(template, _Mono.Transform);
    }
}
