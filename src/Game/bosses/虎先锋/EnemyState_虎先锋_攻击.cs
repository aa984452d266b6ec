/*
 * Chooses and runs this boss's moves as timed step routines. F_攻击 measures the gap to the hero and
 * starts one routine, which plays its clip, alternates pushes with pauses and closes by calling
 * Stand, directly or through Punch. Init must come first, since the routines rely on the boss and
 * the move records it stores. The guard is shared with EnemyAI_虎先锋 through _Is铜头铁臂: the routine
 * raises it, BeAttack lowers it instead of taking health, and the routine polls for that change.
 */
namespace Lantern.Game;

/// <summary>The Tiger Vanguard's attack: eight moves, chosen by the hero's distance and height.</summary>
public class EnemyState_虎先锋_攻击 : EnemyState_Boss_招式
{
    private const float MeleeReach = 10;
    private const float ShotLane = 3;
    private const float ShotSlope = 0.33f;
    private const float GuardTime = 1.114514f;

    public EnemyAI_虎先锋 _Mono_虎先锋 = null!;
    public DataInfo_Enemy招式数值 跳砸;
    public DataInfo_Enemy招式数值 农夫三拳;
    public DataInfo_Enemy招式数值 突刺拔刀斩;
    public DataInfo_Enemy招式数值 拔刀横扫;
    public DataInfo_Enemy招式数值 虎啸;
    public DataInfo_Enemy招式数值 铜头铁臂_反击;
    public DataInfo_Enemy招式数值 拔刀三连;
    public DataInfo_Enemy招式数值 剑气三连;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        // The cast throws if this state is given to a different boss.
        _Mono_虎先锋 = (EnemyAI_虎先锋)data._Mono;
        跳砸 = MoveRecord(4001);
        农夫三拳 = MoveRecord(4002);
        突刺拔刀斩 = MoveRecord(4003);
        拔刀横扫 = MoveRecord(4004);
        虎啸 = MoveRecord(4005);
        铜头铁臂_反击 = MoveRecord(4006);
        拔刀三连 = MoveRecord(4007);
        剑气三连 = MoveRecord(4008);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _Mono_虎先锋._Is铜头铁臂 = false;
        base.OnEnter();
    }

    public override void OnExit()
    {
        // A move can be cut short while the guard is up. Left set, the flag would make BeAttack
        // swallow a blow in some later state.
        _Mono_虎先锋._Is铜头铁臂 = false;
        base.OnExit();
    }

    public override void F_攻击()
    {
        var gap = Survey();
        // Within reach the five moves have an equal chance, 1 in 5. Farther off but nearly level,
        // the sword waves come 46.6% of the time, the leap about 34.7% (0.534 × 0.65) and the
        // thrust about 18.7%; off the level, only the last two remain, at 65% and 35%.
        if (gap.Length < MeleeReach)
            StartMove(
                Rand.Range(0, 5) switch
                {
                    0 => Cor_农夫三拳(),
                    1 => Cor_拔刀横扫(),
                    2 => Cor_拔刀三连(),
                    3 => Cor_铜头铁臂(),
                    _ => Cor_虎啸(),
                }
            );
        else if (MathF.Abs(gap.Y) < ShotLane && Rand.Value < 0.466f)
            StartMove(Cor_剑气三连());
        else
            StartMove(Rand.Value < 0.65f ? Cor_跳砸() : Cor_突刺拔刀斩());
    }

    /// <summary>Shoots along the last aim, but never steeper than a shallow slope off the level.</summary>
    public void F_发射弓箭(C_弹道 template) => ShootLow(template, ShotSlope);

    public Steps Cor_农夫三拳()
    {
        Brace("农夫三拳", 农夫三拳);
        // Each pair is a push and the wait after it, so the pauses come to 0.35 + 0.55 + 0.85 +
        // 0.5 = 2.25 seconds.
        yield return Wait.For(Lunges(0.35f, reaim: true, (35, 0.55f), (40, 0.85f), (40, 0.5f)));
        Stand();
    }

    public Steps Cor_拔刀横扫()
    {
        Brace("拔刀横扫", 拔刀横扫);
        yield return Wait.For(Lunges(0.75f, reaim: true, (40, 0.325f)));
        Stand();
    }

    public Steps Cor_拔刀三连()
    {
        Brace("拔刀三连", 拔刀三连);
        yield return Pause(0.4f);
        F_更新攻击方向();
        yield return Wait.Frame;
        Lunge(35);
        yield return Pause(0.6f);
        F_更新攻击方向();
        yield return Wait.Frame;
        Lunge(35);
        yield return Pause(0.9f);
        F_更新攻击方向();
        yield return Wait.Frame;
        yield return Wait.For(Drive(48));
        yield return Pause(0.73f);
        Stand();
    }

    /// <summary>
    /// Guards for a while; a blow that the guard takes is answered at once by a fast punch, and an unbroken guard ends
    /// in a plain one, through which the guard stays up.
    /// </summary>
    public Steps Cor_铜头铁臂()
    {
        // The counter's record goes in here because Punch takes none of its own.
        Brace("铜头铁臂", 铜头铁臂_反击);
        yield return Pause(0.2f);
        var boss = _Mono_虎先锋;
        (boss._Is铜头铁臂, var broken, var guarded) = (true, false, 0f);
        while (!broken && guarded < GuardTime)
        {
            // Time spent held does not use up the guard.
            if (!boss._Is被定)
                guarded += Time.Delta;
            // Only BeAttack lowers the flag during this loop, so finding it down means a blow was
            // absorbed.
            if (!boss._Is铜头铁臂)
            {
                broken = true;
                AudioManager.Instance.F_Play_SFX_弹反();
            }
            yield return Wait.Frame;
        }
        // After an unbroken guard the flag is still set, so a blow during the plain punch is
        // absorbed but no longer answered.
        yield return Wait.For(broken ? Cor_直拳_快() : Cor_直拳());
    }

    /// <summary>The counter to a blow on the guard, which ends the move.</summary>
    public Steps Cor_直拳_快() => Punch("直拳_快", 0.05f);

    /// <summary>What ends a guard that nothing broke.</summary>
    public Steps Cor_直拳() => Punch("直拳", 0.25f);

    private Steps Punch(string clip, float windUp)
    {
        Play(clip);
        Halt();
        yield return Pause(windUp);
        AimedLunge(35);
        yield return Pause(0.55f);
        Stand();
    }

    public Steps Cor_虎啸()
    {
        Play("虎啸");
        AudioManager.Instance.F_Play_SFX_虎先锋咆哮();
        // Armed once, for the roar and for the punch that follows it.
        Arm(虎啸);
        Halt();
        yield return Pause(1);
        Play("直拳");
        Halt();
        yield return Pause(0.25f);
        F_更新攻击方向();
        yield return Wait.For(Drive(65));
        yield return Pause(0.45f);
        Stand();
    }

    public Steps Cor_剑气三连()
    {
        Brace("剑气三连", 剑气三连);
        // Drawn once before the loop, so all three shots are of one kind.
        C_弹道 shot = Rand.Value < 0.5f ? _Mono_虎先锋._C_弹道_血龙卷Prefab! : _Mono组件._C_弹道_剑气Prefab!;
        yield return Pause(0.25f);
        foreach (var (push, recovery) in ((float, float)[])[(15, 0.8f), (15, 0.5f), (18, 0.35f)])
        {
            // The lunge goes first because the shot follows the latest aim.
            AimedLunge(push);
            F_发射弓箭(shot);
            yield return Pause(recovery);
        }
        Stand();
    }

    public Steps Cor_跳砸()
    {
        Brace("跳砸", 跳砸);
        for (var hop = 0; hop < 3; hop++)
        {
            AimedLunge(20);
            yield return Pause(0.17f);
        }
        // This last push takes no new aim and keeps the third hop's direction.
        Lunge(25);
        yield return Pause(0.51f);
        Stand();
    }

    /// <summary>The lunge goes through the hero.</summary>
    public Steps Cor_突刺拔刀斩()
    {
        Brace("突刺拔刀斩", 突刺拔刀斩);
        yield return Pause(0.45f);
        F_更新攻击方向();
        Dash(70);
        yield return Pause(0.33f);
        // Ends the dash's passage through the hero and restores the drag noted on entry before he
        // stands.
        PassThroughHero(false);
        _Rb2D.Drag = _EnterDrag;
        Stand();
    }
}
