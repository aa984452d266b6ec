namespace Lantern.Game;

/// <summary>
/// The Yaksha King's attack: one of eight fixed combos, drawn at random. Two end by raising the spike field around
/// where he stands, and one throws four orbs.
/// </summary>
public class EnemyState_夜叉王_攻击 : EnemyState_Boss_招式
{
    public EnemyAI_夜叉王 _Mono_夜叉王 = null!;
    public DataInfo_Enemy招式数值 三连挥刃;
    public DataInfo_Enemy招式数值 地刺;
    public DataInfo_Enemy招式数值 跳斩;
    public DataInfo_Enemy招式数值 慢踢;
    public DataInfo_Enemy招式数值 三连爪击;
    public DataInfo_Enemy招式数值 踢腿二连;
    public DataInfo_Enemy招式数值 六连挥刃;
    public DataInfo_Enemy招式数值 二连地刺;
    public DataInfo_Enemy招式数值 四连飞刃;
    public DataInfo_Enemy招式数值 三连横扫斩;
    public DataInfo_Enemy招式数值 五连横扫斩;
    public DataInfo_Enemy招式数值 突刺;
    public DataInfo_Enemy招式数值 横扫斩;
    public int _攻击序号 = 10;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7, 8];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_夜叉王 = (EnemyAI_夜叉王)data._Mono;
        三连挥刃 = MoveRecord(23001);
        地刺 = MoveRecord(23002);
        跳斩 = MoveRecord(23003);
        慢踢 = MoveRecord(23004);
        三连爪击 = MoveRecord(23005);
        踢腿二连 = MoveRecord(23006);
        六连挥刃 = MoveRecord(23007);
        二连地刺 = MoveRecord(23008);
        四连飞刃 = MoveRecord(23009);
        三连横扫斩 = MoveRecord(23010);
        五连横扫斩 = MoveRecord(23011);
        突刺 = MoveRecord(23012);
        横扫斩 = MoveRecord(23013);
        return base.Init(data);
    }

    protected override bool StopsEverything => true;

    public override void OnExit()
    {
        base.OnExit();
        RestoreBody();
    }

    public override void F_攻击()
    {
        _攻击序号 = DrawMove(_出招序号表);
        Steps? move = _攻击序号 switch
        {
            1 => Cor_攻击_三连挥刃接地刺(),
            2 => Cor_攻击_跳斩慢踢挥刃(),
            3 => Cor_攻击_三连爪击踢腿二连(),
            4 => Cor_攻击_六连挥刃二连地刺(),
            5 => Cor_攻击_四连炎刃刀光(),
            6 => Cor_攻击_三连长刃横扫斩(),
            7 => Cor_攻击_五连长刃横扫斩(),
            8 => Cor_攻击_突刺横扫斩(),
            _ => null,
        };
        if (move != null)
            StartMove(move);
    }

    /// <summary>Fires one orb from his hand along a way, with the body hitbox's damage.</summary>
    public void F_发射弓箭(Vec2 dir)
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Shoot(_Mono_夜叉王._C_弹道_法球_Prefab, _Mono_夜叉王._Tsf_法球.Position, dir);
    }

    public Steps Cor_攻击_三连挥刃接地刺()
    {
        Ready("三连挥刃接地刺", 三连挥刃);
        yield return Wait.For(Lunges(0.33f, reaim: true, (24, 0.67f), (24, 0.91f), (24, 1)));
        Erupt(地刺, double_: false);
        yield return Pause(1.53f);
        Stand();
    }

    public Steps Cor_攻击_跳斩慢踢挥刃()
    {
        Open("跳斩慢踢挥刃", 跳斩);
        Halt();
        yield return Wait.For(Cor_跳斩());
        yield return Pause(1.07f);
        Arm(慢踢);
        yield return Wait.For(Cor_慢踢());
        yield return Pause(0.26f);
        Arm(三连挥刃);
        yield return Wait.For(Lunges(0, reaim: true, (28, 0.81f)));
        Stand();
    }

    public Steps Cor_攻击_三连爪击踢腿二连()
    {
        Ready("三连爪击踢腿二连", 三连爪击);
        yield return Wait.For(Lunges(0.25f, reaim: true, (24, 0.66f), (24, 0.63f), (24, 0.62f)));
        Arm(踢腿二连);
        yield return Wait.For(Lunges(0, reaim: true, (18, 0.67f), (28, 0.66f)));
        Stand();
    }

    public Steps Cor_攻击_六连挥刃二连地刺()
    {
        Ready("六连挥刃二连地刺", 六连挥刃);
        yield return Wait.For(
            Lunges(0.66f, reaim: true, (24, 0.75f), (24, 1), (24, 0.5f), (24, 0.92f), (24, 0.37f), (24, 0.8f))
        );
        Erupt(二连地刺, double_: true);
        yield return Pause(3.23f);
        Stand();
    }

    public Steps Cor_攻击_四连炎刃刀光()
    {
        Ready("四连炎刃刀光", 四连飞刃);
        yield return Pause(0.25f);
        foreach (var wait in (float[])[0.5f, 0.83f, 0.58f, 0.59f])
        {
            AimedLunge(8);
            F_发射弓箭(_攻击方向);
            yield return Pause(wait);
        }
        Stand();
    }

    public Steps Cor_攻击_三连长刃横扫斩()
    {
        Ready("三连长刃横扫斩", 三连横扫斩);
        yield return Wait.For(Lunges(0.62f, reaim: true, (15, 0.58f), (15, 0.56f), (15, 0.96f)));
        Stand();
    }

    public Steps Cor_攻击_五连长刃横扫斩()
    {
        Ready("五连长刃横扫斩", 五连横扫斩);
        yield return Wait.For(
            Lunges(0.58f, reaim: true, (18, 0.92f), (18, 0.83f), (18, 0.87f), (18, 0.8f), (18, 0.83f))
        );
        Stand();
    }

    public Steps Cor_攻击_突刺横扫斩()
    {
        Ready("突刺横扫斩", 突刺);
        yield return Wait.For(Lunges(0.2f, reaim: true, (8, 0.55f)));
        Arm(横扫斩);
        yield return Wait.For(Lunges(0, reaim: true, (8, 0.37f), (12, 1.08f)));
        Stand();
    }

    /// <summary>The leap of the jump chop, which starts faster from 10 away and faster again from 20.</summary>
    public Steps Cor_跳斩() => Leap(far: 20, near: 10, nearDrop: 6);

    /// <summary>The hop of the slow kick, faster from 8 away and again from 16.</summary>
    public Steps Cor_慢踢() => Leap(far: 16, near: 8, nearDrop: 5);

    /// <summary>
    /// A leap that starts faster the farther the target stands (past <paramref name="far"/>, past
    /// <paramref name="near"/>, or nearer) and slows in three steps, all along one aim.
    /// </summary>
    private Steps Leap(float far, float near, float nearDrop)
    {
        F_更新攻击方向();
        var gap = Vec2.Distance(_Mono.Position, _目标位置);
        var (speed, drop) =
            gap > far ? (58f, 12f)
            : gap > near ? (48f, 8f)
            : (36f, nearDrop);
        foreach (var (step, wait) in ((int, float)[])[(0, 0.08f), (1, 0.08f), (2, 0.18f)])
        {
            Lunge(speed - drop * step);
            yield return Pause(wait);
        }
    }

    /// <summary>Raises the spike field around where he stands now, with a record's damage.</summary>
    private void Erupt(DataInfo_Enemy招式数值 move, bool double_)
    {
        var field = _Mono_夜叉王._地刺;
        field.Position = _Mono.Position;
        field._C_攻击判断._伤害 = _Data._Atk * move._伤害系数;
        if (double_)
            field.F_地刺出现_2();
        else
            field.F_地刺出现_1();
    }
}
