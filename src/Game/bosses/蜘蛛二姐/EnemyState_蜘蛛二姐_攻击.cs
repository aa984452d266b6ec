namespace Lantern.Game;

/// <summary>
/// The spider's attack: a move number drawn from a table names a chain of moves, some with a branch at the end. Each
/// move runs beside the chooser, which waits for it; leaving the state stops the chooser, the move and every wait.
/// </summary>
public partial class EnemyState_蜘蛛二姐_攻击 : EnemyState_Boss_招式
{
    public EnemyAI_蜘蛛二姐 _Mono_蜘蛛二姐 = null!;

    /// <summary>Its two numbers are the shortest and longest a pool lasts, in seconds.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数;

    /// <summary>Its two numbers bound the draw from which a volley's bottle count comes.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数2;

    public DataInfo_Enemy招式数值 三连击;
    public DataInfo_Enemy招式数值 前刺;
    public DataInfo_Enemy招式数值 下砸;

    /// <summary>The spit's hitbox, and for each bottle the pool's damage a second and its tick.</summary>
    public DataInfo_Enemy招式数值 吐毒;

    public DataInfo_Enemy招式数值 跳砸;
    public DataInfo_Enemy招式数值 六连击;
    public DataInfo_Enemy招式数值 大风车;

    public int _攻击序号 = 10;
    public List<int> _出招序号表 = [10, 11, 12, 20, 21, 30, 31, 40, 41, 50, 51];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_蜘蛛二姐 = (EnemyAI_蜘蛛二姐)data._Mono;
        三连击 = MoveRecord(13001);
        前刺 = MoveRecord(13002);
        下砸 = MoveRecord(13003);
        吐毒 = MoveRecord(13004);
        毒液其他参数 = MoveRecord(13008);
        毒液其他参数2 = MoveRecord(13009);
        跳砸 = MoveRecord(13005);
        六连击 = MoveRecord(13006);
        大风车 = MoveRecord(13007);
        return base.Init(data);
    }

    public override void F_攻击()
    {
        _Mono组件.StopSequences();
        StartMove(Cor_攻击());
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        _Mono_蜘蛛二姐._GO_蜘蛛旋转特效.Active = false;
        base.OnExit();
        Physics.SetLayersCollide(Layers.Enemy, Layers.Clone, true);
    }

    /// <summary>The chooser: a number from the table, or the fixed one, and its chain; then back to standing.</summary>
    public virtual Steps Cor_攻击()
    {
        _攻击序号 = _出招序号表.GetRandom();
        Fix();
        yield return Wait.For(F_连招(_攻击序号));
        Stand();
    }

    /// <summary>With the fixed move switched on, every attack plays that number.</summary>
    protected void Fix()
    {
        if (_Mono_蜘蛛二姐._开启固定出招)
            _攻击序号 = _Mono_蜘蛛二姐._固定出招序号;
    }

    /// <summary>The chain of a move number; a number without one is over at once.</summary>
    protected virtual Steps F_连招(int number)
    {
        switch (number)
        {
            case 10:
                yield return Wait.For(Moves(Cor_三连击_1(), Cor_三连击_2(), Cor_三连击_3()));
                if (Rand.Value < 0.6f)
                    yield return Wait.For(Moves(Cor_前刺_1(), Cor_前刺_2()));
                break;
            case 11:
                yield return Wait.For(Moves(Cor_三连击_1(), Cor_三连击_2(), Cor_大风车()));
                break;
            case 12:
                yield return Wait.For(Moves(Cor_三连击_1(), Cor_三连击_2(), Cor_下砸_1(), Cor_下砸_2()));
                if (Rand.Value < 0.4f)
                    yield return Wait.For(Moves(Cor_三连击_1(), Cor_三连击_2(), Cor_三连击_3()));
                break;
            case 20:
                yield return Wait.For(Moves(Cor_下砸_1(), Cor_下砸_2()));
                if (Rand.Value < 0.6f)
                    yield return Wait.For(Moves(Cor_下砸_1(), Cor_下砸_2(), Cor_前刺_1(), Cor_前刺_2()));
                else
                    yield return Wait.For(Moves(Cor_前刺_1(), Cor_前刺_2()));
                break;
            case 21:
                yield return Wait.For(Moves(Cor_下砸_1(), Cor_下砸_2(), Cor_三连击_1(), Cor_三连击_2()));
                yield return Wait.For(Rand.Value < 0.4f ? Moves(Cor_三连击_3()) : Moves(Cor_下砸_1(), Cor_下砸_2()));
                break;
            case 30:
                yield return Wait.For(Moves(Cor_跳砸_1(), Cor_跳砸_2(), Cor_三连击_1(), Cor_三连击_2()));
                yield return Wait.For(Rand.Value < 0.5f ? Moves(Cor_三连击_3()) : Moves(Cor_下砸_1(), Cor_下砸_2()));
                break;
            case 31:
                yield return Wait.For(Moves(Cor_跳砸_1(), Cor_跳砸_2(), Cor_前刺_1(), Cor_前刺_2()));
                if (Rand.Value < 0.5f)
                    yield return Wait.For(Moves(Cor_跳砸_1(), Cor_跳砸_2()));
                break;
            case 40:
                yield return Wait.For(Moves(Cor_吐毒_1(), Cor_吐毒_2()));
                break;
            case 41:
                yield return Wait.For(
                    Moves(
                        Cor_吐毒_1(),
                        Cor_吐毒_2(),
                        Cor_三连击_1(),
                        Cor_三连击_2(),
                        Cor_三连击_3(),
                        Cor_下砸_1(),
                        Cor_下砸_2()
                    )
                );
                break;
            case 50:
                yield return Wait.For(Moves(Cor_六连击_1_2(), Cor_六连击_3_4(), Cor_六连击_3_4()));
                break;
            case 51:
                yield return Wait.For(
                    Moves(Cor_六连击_1_2(), Cor_六连击_3_4(), Cor_六连击_3_4(), Cor_六连击_3_4(), Cor_大风车())
                );
                break;
        }
    }

    /// <summary>Throws one bottle from her hand into an ellipse, 4 across and 2 deep each way, about the last aim.</summary>
    public void F_生成一个毒液()
    {
        var landing = _目标位置 + Rand.InCircle * new Vec2(4, 2);
        Bottle()
            .F_Init(
                landing,
                _Data._Atk * 吐毒._伤害系数,
                吐毒._击退力度,
                Rand.Range(毒液其他参数._伤害系数, 毒液其他参数._击退力度),
                Factions.Enemy
            );
    }

    /// <summary>A fresh bottle in her hand.</summary>
    protected C_蛇司药毒瓶 Bottle() => Scene.Create(_Mono_蜘蛛二姐._蛇司药毒瓶, _Mono_蜘蛛二姐._Tsf_手.Position);

    /// <summary>How many bottles a volley throws: one more than the ceiling of a draw between the record's bounds.</summary>
    protected int VolleySize() => (int)MathF.Ceiling(Rand.Range(毒液其他参数2._伤害系数, 毒液其他参数2._击退力度)) + 1;
}
