namespace Lantern.Game;

/// <summary>
/// The Commander's attack: one of fourteen combo chains, some with a chance of one move more, or the answer to a
/// parried blow. Entering and leaving both lower his guard, and leaving stops the chain and the move at once.
/// </summary>
public partial class EnemyState_虫总兵_攻击 : EnemyState_Boss_招式
{
    public EnemyAI_虫总兵 _Mono_虫总兵 = null!;
    public DataInfo_Enemy招式数值 十字斩;

    /// <summary>The heavy smash, whose weight the guard and the parry carry too.</summary>
    public DataInfo_Enemy招式数值 重砸;

    public DataInfo_Enemy招式数值 旋风斩;
    public DataInfo_Enemy招式数值 气刃斩;
    public DataInfo_Enemy招式数值 左横斩;
    public DataInfo_Enemy招式数值 右横斩;
    public DataInfo_Enemy招式数值 上挑;
    public DataInfo_Enemy招式数值 单手斜斩;

    /// <summary>The parry's own record, which no move uses.</summary>
    public DataInfo_Enemy招式数值 弹反;

    public DataInfo_Enemy招式数值 梨花针;

    /// <summary>The chain of the last choice.</summary>
    public int _攻击序号 = 10;

    public List<int> _出招序号表 = [10, 11, 12, 20, 21, 22, 30, 31, 32, 50, 51, 52, 53, 54];

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_虫总兵 = (EnemyAI_虫总兵)data._Mono;
        十字斩 = MoveRecord(18001);
        重砸 = MoveRecord(18002);
        旋风斩 = MoveRecord(18003);
        气刃斩 = MoveRecord(18004);
        左横斩 = MoveRecord(18005);
        右横斩 = MoveRecord(18006);
        上挑 = MoveRecord(18007);
        单手斜斩 = MoveRecord(18008);
        弹反 = MoveRecord(18009);
        梨花针 = MoveRecord(18010);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _Mono_虫总兵._格挡架势 = false;
        base.OnEnter();
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        _Mono_虫总兵._格挡架势 = false;
        base.OnExit();
        RestoreBody();
    }

    public override void F_攻击()
    {
        _Mono组件.StopSequences();
        StartMove(_Mono_虫总兵._触发格挡 ? Cor_攻击_触发格挡() : Cor_攻击());
    }

    /// <summary>The chooser: a chain from the table, then back to standing.</summary>
    public Steps Cor_攻击()
    {
        _攻击序号 = DrawMove(_出招序号表);
        if (ChainOf(_攻击序号) is { } chain)
            yield return Wait.For(chain);
        Stand();
    }

    private Steps? ChainOf(int number) =>
        number switch
        {
            10 => Moves(
                Cor_攻击_十字斩(),
                Cor_攻击_重砸(),
                Cor_攻击_重砸(),
                Cor_攻击_重砸(),
                Cor_攻击_斜劈气刃旋风斩()
            ),
            11 => Moves(Cor_攻击_十字斩(), Cor_攻击_重砸(), Cor_攻击_重砸(), Cor_攻击_重砸()),
            12 => Moves(Cor_攻击_十字斩(), Cor_攻击_重砸(), Cor_攻击_重砸(), Cor_攻击_斜劈气刃旋风斩()),
            20 => Moves(
                Cor_攻击_左砍(),
                Cor_攻击_右砍(),
                Cor_攻击_上挑(),
                Cor_攻击_下挑劈(),
                Cor_攻击_重砸(),
                Cor_攻击_重砸(),
                Cor_攻击_斜劈气刃旋风斩()
            ),
            21 => Moves(
                Cor_攻击_左砍(),
                Cor_攻击_右砍(),
                Cor_攻击_上挑(),
                Cor_攻击_下挑劈(),
                Maybe(0.6f, Cor_攻击_重砸)
            ),
            22 => Moves(
                Cor_攻击_左砍(),
                Cor_攻击_右砍(),
                Cor_攻击_上挑(),
                Cor_攻击_下挑劈(),
                Cor_攻击_重砸(),
                Maybe(0.7f, Cor_攻击_重砸)
            ),
            30 => Moves(Cor_攻击_格挡(), Either(0.3f, Cor_攻击_暴雨梨花针, Cor_攻击_斜劈气刃旋风斩)),
            31 => Moves(Cor_攻击_格挡(), Cor_攻击_暴雨梨花针()),
            32 => Moves(Cor_攻击_暴雨梨花针()),
            50 => Moves(Cor_攻击_上挑(), Cor_攻击_斜劈气刃旋风斩()),
            51 => Moves(Cor_攻击_上挑(), Cor_攻击_重砸_快速(), Cor_攻击_斜劈气刃旋风斩()),
            52 => Moves(Cor_攻击_上挑(), Cor_攻击_下挑劈(), Cor_攻击_斜劈气刃旋风斩()),
            53 => Moves(Cor_攻击_上挑(), Cor_攻击_重砸_快速(), Cor_攻击_上挑(), Cor_攻击_斜劈气刃旋风斩()),
            54 => Moves(Cor_攻击_上挑(), Cor_攻击_斜劈(), Cor_攻击_斜劈(), Cor_攻击_斜劈(), Cor_攻击_斜劈气刃旋风斩()),
            _ => null,
        };

    /// <summary>
    /// The answer to a parried blow: a flick of the blade, and the guard up again before the needles or the whirlwind;
    /// at the third parry of a guard, the guard comes down and a rapid chain follows.
    /// </summary>
    public Steps Cor_攻击_触发格挡()
    {
        var boss = _Mono_虫总兵;
        boss._触发格挡 = false;
        boss._格挡次数++;
        Ready("攻击_触发格挡", 重砸);
        if (boss._格挡次数 >= 3)
        {
            boss._格挡架势 = false;
            yield return Pause(0.15f);
            yield return Wait.For(Moves(Cor_攻击_重砸_急速(), Cor_攻击_上挑_急速(), Cor_攻击_斜劈气刃旋风斩_急速()));
        }
        else
        {
            boss._格挡架势 = true;
            yield return Pause(Rand.Range(1.5f, 2.5f));
            yield return Move(Rand.Value < 0.66f ? Cor_攻击_暴雨梨花针() : Cor_攻击_斜劈气刃旋风斩());
        }
        Stand();
    }

    /// <summary>One needle from near his launch point, to somewhere ahead within 15° of his facing.</summary>
    public void F_发射弓箭(Vec2 当前位置, Vec2 目标位置, bool 需要音效)
    {
        if (需要音效)
            AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(_Mono_虫总兵._投射物Prefab, 当前位置).F_Init(目标位置, Hitbox._伤害);
    }

    /// <summary>A move that comes only now and then, drawn once the moves before it are done.</summary>
    private Steps Maybe(float chance, Func<Steps> move)
    {
        if (Rand.Value < chance)
            yield return Move(move());
    }

    /// <summary>One move or the other, drawn when its turn comes.</summary>
    private Steps Either(float chance, Func<Steps> first, Func<Steps> second)
    {
        yield return Move(Rand.Value < chance ? first() : second());
    }
}
