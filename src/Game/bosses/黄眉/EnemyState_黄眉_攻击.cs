namespace Lantern.Game;

/// <summary>
/// Yellow Brow's attack: one move a visit, drawn from the table of his phase; in the second phase the gold and the
/// turning of the clones come before the draw. A move is a chain of parts, each a sequence of its own, so a part that
/// has begun runs to its end after a stagger, though nothing follows it.
/// </summary>
public partial class EnemyState_黄眉_攻击 : EnemyState_Boss_招式
{
    private const float GoldChance = 0.2f;
    private const int GoldMove = 10;
    private const int TurningMove = 11;

    /// <summary>The right-half ring lies this far ahead of where it is called.</summary>
    private const float HalfRingAhead = 2.5f;

    public EnemyAI_黄眉 _Mono_黄眉 = null!;
    public DataInfo_Enemy招式数值 小落雷;
    public DataInfo_Enemy招式数值 大落雷;
    public DataInfo_Enemy招式数值 电圈;
    public DataInfo_Enemy招式数值 横扫1;
    public DataInfo_Enemy招式数值 横扫2;
    public DataInfo_Enemy招式数值 戳锤;
    public DataInfo_Enemy招式数值 下砸;
    public DataInfo_Enemy招式数值 插地;
    public DataInfo_Enemy招式数值 跺脚;
    public DataInfo_Enemy招式数值 挥锤;
    public DataInfo_Enemy招式数值 自爆;
    public DataInfo_Enemy招式数值 特效_地裂;
    public DataInfo_Enemy招式数值 特效_自爆;
    public DataInfo_Enemy招式数值 特效_雷暴1;
    public DataInfo_Enemy招式数值 特效_雷暴2;
    public DataInfo_Enemy招式数值 特效_雷暴3;

    public int _攻击序号 = 1;
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 51, 7, 8, 9];
    public List<int> _出招序号表_2 = [1, 2, 3, 4, 5, 51, 6, 7, 8, 9];

    private bool IsPhase2 => _Mono_黄眉._是二阶段;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_黄眉 = (EnemyAI_黄眉)data._Mono;
        小落雷 = MoveRecord(7002);
        大落雷 = MoveRecord(7005);
        电圈 = MoveRecord(7011);
        横扫1 = MoveRecord(11001);
        横扫2 = MoveRecord(11002);
        戳锤 = MoveRecord(11003);
        下砸 = MoveRecord(11004);
        插地 = MoveRecord(11005);
        跺脚 = MoveRecord(11006);
        挥锤 = MoveRecord(11007);
        自爆 = MoveRecord(11008);
        特效_地裂 = MoveRecord(11009);
        特效_自爆 = MoveRecord(11010);
        特效_雷暴1 = MoveRecord(11011);
        特效_雷暴2 = MoveRecord(11012);
        特效_雷暴3 = MoveRecord(11013);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        base.OnEnter();
    }

    public override void OnExit()
    {
        StopMove();
        _Mono组件._Co2D_自身碰撞器.Enabled = true;
        var model = _Mono组件._SR_Model;
        Tween.KillAll(model);
        model.Alpha = 1;
        base.OnExit();
    }

    public override void F_攻击() => StartMove(Cor_出招());

    public void F_生成大落雷(Vec2 pos, bool _带音效)
    {
        Effect(_Mono_黄眉._C_大落雷_Prefab, pos, 大落雷);
        if (_带音效)
            AudioManager.Instance.F_Play_SFX_大落雷();
    }

    public void F_生成电圈(Vec2 pos) => Effect(_Mono_黄眉._C_电圈_Prefab, pos, 电圈);

    /// <summary>A half ring that spreads ahead of the aim, and is mirrored with it.</summary>
    public void F_生成右半边电圈(Vec2 pos)
    {
        var side = _攻击方向.X > 0 ? 1 : -1;
        var ring = Effect(_Mono_黄眉._C_右半边电圈_Prefab, pos + new Vec2(side * HalfRingAhead, 0), 电圈);
        ring.Transform.LocalScale = new(side, 1);
    }

    /// <summary>A crack that runs from an anchor and follows the boss's facing.</summary>
    public void F_生成地裂(Transform tsf)
    {
        var crack = Effect(_Mono_黄眉._C_地裂_Prefab, tsf.Position, 特效_地裂);
        crack.Transform.LocalScale = tsf.WorldScale;
    }

    public void F_生成自爆(Vec2 pos) => Effect(_Mono_黄眉._C_自爆_Prefab, pos, 特效_自爆);

    public void F_生成雷暴1(Vec2 pos) => Effect(_Mono_黄眉._C_雷暴1_Prefab, pos, 特效_雷暴1);

    public void F_生成雷暴2(Vec2 pos) => Effect(_Mono_黄眉._C_雷暴2_Prefab, pos, 特效_雷暴2);

    public void F_生成雷暴3(Vec2 pos) => Effect(_Mono_黄眉._C_雷暴3_Prefab, pos, 特效_雷暴3);

    /// <summary>The chooser: a draw from the phase's table, overruled by the gold and then by the clones; then stand.</summary>
    private Steps Cor_出招()
    {
        var boss = _Mono_黄眉;
        _攻击序号 = (IsPhase2 ? _出招序号表_2 : _出招序号表).GetRandom();
        if (boss._开启固定出招)
            _攻击序号 = boss._固定出招序号;
        if (IsPhase2)
        {
            if (boss._Is被定)
                _攻击序号 = GoldMove;
            if (!boss._金身 && Rand.Value < GoldChance)
                _攻击序号 = GoldMove;
        }
        if (boss._下次策反猴群 && boss._List_猴子猴孙 is { } clones && clones.Exists(clone => clone.IsAlive()))
            _攻击序号 = TurningMove;
        yield return Wait.For(Numbered(_攻击序号));
        Stand();
    }

    private Steps Numbered(int move) =>
        move switch
        {
            1 => Chain(Cor_攻击_横扫_1_1(), Cor_攻击_横扫_1_2()),
            2 => Chain(Cor_攻击_横扫_2_1(), Cor_攻击_横扫_2_2()),
            3 => Chain(Cor_攻击_横扫_12_1(), Cor_攻击_横扫_12_2(), Cor_攻击_横扫_12_3()),
            4 => Chain(Cor_攻击_戳锤_1(), Cor_攻击_戳锤_2()),
            5 => Chain(Cor_攻击_下砸_雷暴2_1(), Cor_攻击_下砸_雷暴2_2()),
            51 => Chain(Cor_攻击_下砸_地裂_1(), Cor_攻击_下砸_地裂_2()),
            6 => Chain(Cor_攻击_插地_1(), Cor_攻击_插地_2()),
            7 => Chain(Cor_攻击_跺脚_1(), Cor_攻击_跺脚_2()),
            8 => Chain(Cor_攻击_挥锤_1(), Cor_攻击_挥锤_2()),
            9 => Chain(Cor_攻击_自爆()),
            GoldMove => Chain(Cor_金身()),
            TurningMove => Chain(Cor_策反()),
            _ => Chain(),
        };

    /// <summary>An effect hitbox from one of his templates, with a record's damage and knock-back.</summary>
    private C_攻击判断 Effect(C_攻击判断 template, Vec2 at, DataInfo_Enemy招式数值 move)
    {
        var effect = Strike(template, at, move);
        effect._是地面伤害 = false;
        return effect;
    }
}
