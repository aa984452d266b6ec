namespace Lantern.Game;

/// <summary>
/// Buneng's attack: a chain drawn from a table of numbers, each a fixed run of moves with chancy follow-ups that open
/// up once he has changed phase below 55 % health. The chooser runs every move beside itself and waits for it, so a
/// blow that ends the state leaves the move under way to run out.
/// </summary>
public class EnemyState_不能_攻击 : EnemyState_Boss_招式
{
    private const float Far = 13;
    private const float Blend = 0.22f;
    private const float EnteringDamage = 5;
    private const float FollowUp = 66;
    private const float KickStep = 0.08f;

    public EnemyAI_不能 _Mono_不能 = null!;
    public DataInfo_Enemy招式数值 三连拳_1_2;
    public DataInfo_Enemy招式数值 上勾拳;
    public DataInfo_Enemy招式数值 二连掌_1;
    public DataInfo_Enemy招式数值 二连掌_2;
    public DataInfo_Enemy招式数值 二连翻滚;
    public DataInfo_Enemy招式数值 冲拳;
    public DataInfo_Enemy招式数值 回旋踢;
    public DataInfo_Enemy招式数值 膝顶;
    public DataInfo_Enemy招式数值 街舞;
    public DataInfo_Enemy招式数值 跳砸;
    public DataInfo_Enemy招式数值 攻击架势;

    /// <summary>The chain number last drawn.</summary>
    public int _攻击序号 = 1;

    /// <summary>He has yet to change phase.</summary>
    public bool _可以转阶段_2 = true;

    /// <summary>The share of his health below which he changes phase.</summary>
    public float _血量百分比_2 = 0.55f;

    /// <summary>The chain numbers to draw from; the change of phase adds to it for good.</summary>
    public List<int> _出招序号表 = [1, 2, 3, 4, 5, 6, 7];

    private bool Phase2 => !_可以转阶段_2;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_不能 = (EnemyAI_不能)data._Mono;
        三连拳_1_2 = MoveRecord(9001);
        上勾拳 = MoveRecord(9002);
        二连掌_1 = MoveRecord(9003);
        二连掌_2 = MoveRecord(9004);
        二连翻滚 = MoveRecord(9005);
        冲拳 = MoveRecord(9006);
        回旋踢 = MoveRecord(9007);
        膝顶 = MoveRecord(9008);
        街舞 = MoveRecord(9009);
        跳砸 = MoveRecord(9010);
        攻击架势 = MoveRecord(9011);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Hitbox._伤害 = EnteringDamage;
        base.OnEnter();
    }

    public override void OnExit()
    {
        (_Mono_不能._攻击架势, _Mono_不能._无敌) = (false, false);
        base.OnExit();
    }

    public override void F_攻击() => StartMove(Cor_出招());

    /// <summary>Re-aims, and tells whether the target stands at least that far away.</summary>
    public bool F_判断是否是远距离(float 距离)
    {
        F_更新攻击方向();
        return Vec2.Distance(_Mono.Position, _目标位置) >= 距离;
    }

    /// <summary>The chooser: the change of phase once it is due, or else a chain drawn from the table.</summary>
    public Steps Cor_出招()
    {
        if (_可以转阶段_2 && _Data._Curr生命 < _Data._MaxHP * _血量百分比_2)
            yield return Wait.For(Cor_转阶段());
        else
        {
            _攻击序号 = _出招序号表[Rand.Range(0, _出招序号表.Count)];
            yield return Wait.For(Chain(_攻击序号));
        }
        Stand();
    }

    /// <summary>Once in a fight: a long roar in the stance that nothing can freeze, after which the table has five more chains.</summary>
    public Steps Cor_转阶段()
    {
        _可以转阶段_2 = false;
        _出招序号表.AddRange([10, 10, 11, 12, 13]);
        _Mono_不能._转阶段 = true;
        yield return Move(Cor_转阶段_攻击架势(-1));
        _Mono_不能._转阶段 = false;
    }

    private Steps Chain(int number) =>
        number switch
        {
            1 => Cor_连招_1(),
            2 => Cor_连招_2(),
            3 => Cor_连招_3(),
            4 => Cor_连招_4(),
            5 => Cor_连招_5(),
            6 => Cor_连招_6(),
            7 => Cor_连招_7(),
            10 => Cor_连招_10(),
            11 => Cor_连招_11(),
            12 => Cor_连招_12(),
            13 => Cor_连招_13(),
            _ => Moves(),
        };

    // The chains. A follow-up kept for after the phase change comes two times in three, and only then draws its own
    // chances.

    /// <summary>Two rolls at the hero, then a kick or a knee; later an uppercut, behind a punch now and then.</summary>
    public Steps Cor_连招_1()
    {
        Ready("攻击_二连翻滚", 二连翻滚);
        var speed = F_判断是否是远距离(Far) ? 28 : 24;
        for (var roll = 0; roll < 2; roll++)
        {
            yield return Wait.For(Steer(speed, drop: 2, count: 6, Blend));
            yield return Pause(0.4f);
        }
        if (Phase2 && Chance(FollowUp))
            yield return Wait.For(
                Chance(40) ? Moves(Cor_攻击_三连拳_2(), Cor_攻击_上勾拳()) : Moves(Cor_攻击_上勾拳())
            );
        else
            yield return Wait.For(Moves(Chance(50) ? Cor_攻击_回旋踢() : Cor_攻击_膝顶()));
    }

    /// <summary>A breakdance sweep across the floor, then kicks, or later fists.</summary>
    public Steps Cor_连招_2()
    {
        Ready("攻击_街舞", 街舞);
        yield return Pause(0.1f);
        var speed = F_判断是否是远距离(Far) ? 24 : 18;
        yield return Wait.For(Steer(speed, drop: 0.8f, count: 12, Blend));
        yield return Pause(0.35f);
        if (Phase2 && Chance(FollowUp))
            yield return Wait.For(Combination());
        else
        {
            yield return Move(Cor_攻击_回旋踢_快());
            yield return Wait.For(Chance(50) ? Moves(Cor_攻击_回旋踢()) : Moves(Cor_攻击_膝顶(), Cor_攻击_回旋踢_快()));
        }
    }

    /// <summary>A roll into a leap and a stomp, untouchable at the top of it.</summary>
    public Steps Cor_连招_3()
    {
        Ready("攻击_翻滚跳踩", 跳砸);
        yield return Pause(0.25f);
        var speed = F_判断是否是远距离(Far) ? 28 : 24;
        yield return Wait.For(
            Steer(speed, drop: 2, count: 5, Blend, aimed: 3, onStep: step => _Mono_不能._无敌 |= step == 3)
        );
        _Mono_不能._无敌 = false;
        yield return Pause(0.65f);
        if (Phase2 && Chance(FollowUp))
            yield return Wait.For(
                Chance(30) ? Moves(Cor_攻击_三连拳_1(), Cor_攻击_三连拳_2(), Cor_攻击_上勾拳())
                : Chance(80) ? Fists()
                : Moves(Cor_攻击_跳砸())
            );
        else
        {
            yield return Move(Cor_攻击_回旋踢());
            yield return Wait.For(Chance(50) ? Moves(Cor_攻击_回旋踢()) : Moves(Cor_攻击_膝顶(), Cor_攻击_回旋踢_快()));
        }
    }

    public Steps Cor_连招_4()
    {
        yield return Wait.For(Moves(Cor_攻击_回旋踢(), Cor_攻击_回旋踢_快(), Cor_攻击_回旋踢_快()));
        if (Phase2)
            yield return Move(Cor_攻击_回旋踢_快());
    }

    public Steps Cor_连招_5()
    {
        yield return Wait.For(Moves(Cor_攻击_膝顶(), Cor_攻击_回旋踢(), Cor_攻击_膝顶()));
        if (Phase2)
            yield return Move(Chance(60) ? Cor_攻击_上勾拳() : Cor_攻击_冲拳());
    }

    public Steps Cor_连招_6()
    {
        yield return Wait.For(Moves(Cor_攻击_回旋踢(), Cor_攻击_回旋踢()));
        if (Phase2)
            yield return Wait.For(Combination());
    }

    public Steps Cor_连招_7()
    {
        yield return Wait.For(Moves(Cor_攻击_膝顶(), Cor_攻击_回旋踢()));
        if (Phase2)
            yield return Wait.For(Combination());
    }

    /// <summary>The stance, then both punches and both palms.</summary>
    public Steps Cor_连招_10() =>
        Moves(Cor_攻击架势(-1), Cor_攻击_三连拳_1(), Cor_攻击_三连拳_2(), Cor_攻击_三连拳_3(), Cor_攻击_三连拳_4());

    public Steps Cor_连招_11() => Moves(Cor_攻击_冲拳(), Cor_攻击_三连拳_2(), Cor_攻击_上勾拳());

    /// <summary>Three jump smashes, and half the time a fourth.</summary>
    public Steps Cor_连招_12()
    {
        yield return Wait.For(Moves(Cor_攻击_跳砸(), Cor_攻击_跳砸(), Cor_攻击_跳砸()));
        if (Chance(50))
            yield return Move(Cor_攻击_跳砸());
    }

    public Steps Cor_连招_13() => Moves(Cor_攻击_跳砸(), Cor_攻击_冲拳(), Cor_攻击_三连拳_2(), Cor_攻击_上勾拳());

    // The moves: each plays its clip from the start and applies its record, and the clip's events work the hitbox.

    public Steps Cor_攻击_回旋踢() => Kick("攻击_回旋踢", windUp: 0.1f, near: 26, far: 35, 0.35f, recovery: 0.52f);

    public Steps Cor_攻击_回旋踢_快() =>
        Kick("攻击_回旋踢_快", windUp: 0.05f, near: 24, far: 30, 0.25f, recovery: 0.4f);

    public Steps Cor_攻击_膝顶()
    {
        Ready("攻击_膝顶", 膝顶);
        yield return Pause(0.15f);
        Lunge(F_判断是否是远距离(Far) ? 30 : 24);
        yield return Pause(0.53f);
    }

    public Steps Cor_攻击_冲拳() => Punch("攻击_冲拳", 冲拳, windUp: 0.18f, rise: 18, recovery: 0.52f);

    public Steps Cor_攻击_上勾拳() => Punch("攻击_上勾拳", 上勾拳, windUp: 0.18f, rise: 24, recovery: 0.57f);

    public Steps Cor_攻击_三连拳_1() => AimedPunch("攻击_三连拳_1", recovery: 0.35f);

    public Steps Cor_攻击_三连拳_2() => AimedPunch("攻击_三连拳_2", recovery: 0.6f);

    /// <summary>A palm thrust while stepping back.</summary>
    public Steps Cor_攻击_三连拳_3()
    {
        Ready("攻击_三连拳_3", 二连掌_1);
        F_更新攻击方向();
        yield return Pause(0.1f);
        LevelLunge(-18);
        yield return Pause(0.95f);
    }

    public Steps Cor_攻击_三连拳_4()
    {
        Ready("攻击_三连拳_4", 二连掌_2);
        yield return Pause(0.1f);
        F_更新攻击方向();
        LevelLunge(-22);
        yield return Pause(0.85f);
    }

    public Steps Cor_攻击_跳砸()
    {
        Ready("攻击_跳砸", 跳砸);
        yield return Pause(0.25f);
        var speed = F_判断是否是远距离(Far) ? 36 : 28;
        yield return Wait.For(Steer(speed, drop: 2, count: 5, Blend));
        yield return Pause(0.51f);
    }

    /// <summary>The counter stance, for <paramref name="time"/>: −1 for a random while, anything shorter for the least.</summary>
    public Steps Cor_攻击架势(float time) => Stance("攻击架势", time, shortest: 0.66f, longest: 1.66f);

    /// <summary>The stance with which he changes phase.</summary>
    public Steps Cor_转阶段_攻击架势(float time) => Stance("转阶段_攻击架势", time, shortest: 2, longest: 2.66f);

    /// <summary>Two punches and two palms in one clip, the last palm only now and then. No chain uses it.</summary>
    public Steps Cor_攻击_三连拳()
    {
        Ready("攻击_三连拳", 三连拳_1_2);
        yield return Pause(0.2f);
        F_更新攻击方向();
        Jab();
        yield return Pause(0.6f);
        F_更新攻击方向();
        Jab();
        yield return Pause(0.7f);
        F_更新攻击方向();
        LevelLunge(-18);
        if (Chance(60))
        {
            yield return Pause(0.85f);
            yield break;
        }
        yield return Pause(1.05f);
        F_更新攻击方向();
        LevelLunge(-22);
        yield return Pause(0.85f);
    }

    private Steps Kick(string clip, float windUp, float near, float far, float step, float recovery)
    {
        Ready(clip, 回旋踢);
        yield return Pause(windUp);
        var speed = F_判断是否是远距离(Far) ? far : near;
        Lunge(speed * 0.65f);
        yield return Pause(step);
        AimedLunge(speed);
        yield return Pause(KickStep);
        Lunge(speed);
        yield return Pause(recovery);
    }

    private Steps Punch(string clip, DataInfo_Enemy招式数值 move, float windUp, float rise, float recovery)
    {
        Ready(clip, move);
        yield return Pause(windUp);
        F_更新攻击方向();
        _Rb2D.Velocity = new(45 * _攻击方向.X, rise * _攻击方向.Y);
        yield return Pause(recovery);
    }

    private Steps AimedPunch(string clip, float recovery)
    {
        Ready(clip, 三连拳_1_2);
        F_更新攻击方向();
        yield return Pause(0.2f);
        Jab();
        yield return Pause(recovery);
    }

    private Steps Stance(string clip, float time, float shortest, float longest)
    {
        Replay(clip);
        _Mono_不能._攻击架势 = true;
        Arm(攻击架势);
        if (time < shortest)
            time = time == -1 ? Rand.Range(shortest, longest) : shortest;
        yield return Pause(time);
        _Mono_不能._攻击架势 = false;
    }

    /// <summary>What most fist follow-ups end in: a punch and an uppercut.</summary>
    private Steps Fists() => Moves(Cor_攻击_三连拳_2(), Cor_攻击_上勾拳());

    /// <summary>The fists, behind a straight punch now and then.</summary>
    private Steps Combination() =>
        Chance(40) ? Moves(Cor_攻击_冲拳(), Cor_攻击_三连拳_2(), Cor_攻击_上勾拳()) : Fists();

    private void Jab() => _Rb2D.Velocity = new(35 * _攻击方向.X, 24 * _攻击方向.Y);

    private static bool Chance(float percent) => Rand.Value < percent / 100;
}
