/*
 * Entering the state rolls once, for the four shockwaves or for a combo of three to five moves. A
 * combo drives itself: F_连击 counts a move and starts its coroutine, which ends in F_判断是否有后续, and
 * that calls F_连击 again or goes back to the stand. The running coroutine is kept in _Cor_攻击, so
 * that leaving the state can stop it.
 */
namespace Lantern.Game;

/// <summary>The wight's attack: a combo of moves drawn one by one, or now and then four shockwaves.</summary>
public class EnemyState_幽魂_攻击 : EnemyState_Boss
{
    /// <summary>
    /// A strength of 10 asks for a lunge of 40, and 0 for no push.
    /// </summary>
    private const float SpeedPerStrength = 4;

    public DataInfo_Enemy招式数值 双峰贯耳;
    public DataInfo_Enemy招式数值 扫地;
    public DataInfo_Enemy招式数值 磕头;
    public DataInfo_Enemy招式数值 震荡波_一段;
    public DataInfo_Enemy招式数值 震荡波_四连;
    public DataInfo_Enemy招式数值 龟派气功_释放;
    public int _连击次数;
    public int _Max连击次数;

    /// <summary>Moves in a combo, from X up to but not including Y.</summary>
    public (int X, int Y) _Ran连击次数 = (3, 6);

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        双峰贯耳 = MoveRecord(1001);
        扫地 = MoveRecord(1002);
        磕头 = MoveRecord(1003);
        震荡波_一段 = MoveRecord(1004);
        震荡波_四连 = MoveRecord(1005);
        龟派气功_释放 = MoveRecord(1006);
        return base.Init(data);
    }

    public override void OnEnter() => F_攻击();

    /// <summary>
    /// Moves run on the boss, not on the state, so one left running would go on to draw further
    /// moves or change the state after another had taken over.
    /// </summary>
    public override void OnExit() => StopMove();

    public void F_攻击()
    {
        if (Rand.Value < 0.15f)
        {
            _Cor_攻击 = _Mono.Run(Cor_震荡波四连());
            return;
        }
        _连击次数 = 0;
        _Max连击次数 = Rand.Range(_Ran连击次数.X, _Ran连击次数.Y);
        F_连击();
    }

    public void F_连击()
    {
        // Counted before the test: with a maximum of 3, the first two moves get true and the third
        // false, so three are played.
        var hasNext = ++_连击次数 < _Max连击次数;

        // A frame in this empty state lets the same move play twice running.
        Play("New State");
        _Cor_攻击 = _Mono.Run(
            Rand.Range(0, 5) switch
            {
                0 => Cor_龟派气功(hasNext),
                1 => Cor_双峰贯耳(hasNext),
                2 => Cor_扫地(hasNext),
                3 => Cor_磕头(hasNext),
                _ => Cor_震荡波_一段(hasNext),
            }
        );
    }

    public void F_判断是否有后续(bool hasNext)
    {
        if (hasNext)
            F_连击();
        else
            ChangeState(EnemyStateName_Type.站立);
    }

    public void F_攻击朝向和冲力(float strength) => AimedLunge(strength * SpeedPerStrength);

    public Steps Cor_双峰贯耳(bool hasNext) => Blow(双峰贯耳, "双峰贯耳", 10, hasNext);

    public Steps Cor_扫地(bool hasNext) => Blow(扫地, "扫地", 10, hasNext);

    public Steps Cor_磕头(bool hasNext) => Blow(磕头, "磕头", 10, hasNext);

    public Steps Cor_震荡波_一段(bool hasNext) => Blow(震荡波_一段, "震荡波_一段", 0, hasNext);

    public Steps Cor_龟派气功(bool hasNext)
    {
        yield return Wait.Frame;
        Arm(龟派气功_释放);
        F_攻击朝向和冲力(0);
        yield return PlayFor("龟派气功_蓄力", Rand.Range(0.6f, 1.5f));
        yield return PlayFor("龟派气功_释放", Rand.Range(0.8f, 1.2f));
        F_判断是否有后续(hasNext);
    }

    public Steps Cor_震荡波四连()
    {
        yield return Wait.Frame;
        Arm(震荡波_四连);
        yield return PlayFor("震荡波_四连", ClipLength("震荡波_四连"));
        // Half the time 龟派气功 follows. It is told that nothing comes next, so it ends in the stand
        // and does not go on with a combo whose counts this branch has not set.
        if (Rand.Value > 0.5f)
            _Cor_攻击 = _Mono.Run(Cor_龟派气功(hasNext: false));
        else
            ChangeState(EnemyStateName_Type.站立);
    }

    private Steps Blow(DataInfo_Enemy招式数值 move, string clip, float strength, bool hasNext)
    {
        yield return Wait.Frame;
        Arm(move);
        F_攻击朝向和冲力(strength);
        yield return PlayFor(clip, ClipLength(clip));
        F_判断是否有后续(hasNext);
    }

    private Wait PlayFor(string state, float seconds)
    {
        Play(state);
        return Pause(_Timer = seconds);
    }
}
