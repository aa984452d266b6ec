/*
 * Gives a plain big frog its states and holds the body moves that the elemental frogs' attacks
 * reuse. F_攻击 hands over to a chooser, which surveys the distance to the hero and starts a single
 * move as a step sequence. Each move arms a damage record, plays its clip, waits and lunges in
 * time with it, and ends in Stand. Attack states built on this one go through DrawsOwnMove, which
 * either leaves the choice to them or runs the chooser.
 */
namespace Lantern.Game;

/// <summary>Big frog 1: the plain one, with only the family's body moves.</summary>
public class EnemyAI_大呱呱1 : EnemyAI_Boss
{
    public override void F_添加状态() => AddStates(new EnemyState_大呱呱1_攻击(), new EnemyState_大呱呱_追击());
}

/// <summary>The frog family's attack state: six body moves, chosen by distance.</summary>
public class EnemyState_大呱呱1_攻击 : EnemyState_Boss_招式
{
    private const float TongueReach = 15;
    private const float TongueLane = 1.2f;
    private const float MeleeReach = 10;

    public DataInfo_Enemy招式数值 舌头突击;
    public DataInfo_Enemy招式数值 咆哮;
    public DataInfo_Enemy招式数值 跳砸;
    public DataInfo_Enemy招式数值 巴掌二连;
    public DataInfo_Enemy招式数值 后蹬腿;
    public DataInfo_Enemy招式数值 肉蛋葱鸡;

    /// <summary>
    /// An override must still call this, or the body moves would arm records that were not loaded.
    /// </summary>
    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        舌头突击 = MoveRecord(5001);
        咆哮 = MoveRecord(5002);
        跳砸 = MoveRecord(5003);
        巴掌二连 = MoveRecord(5004);
        后蹬腿 = MoveRecord(5005);
        肉蛋葱鸡 = MoveRecord(5006);
        return base.Init(data);
    }

    public override void F_攻击() => F_大大呱呱1出招逻辑();

    public void F_大大呱呱1出招逻辑()
    {
        var gap = Survey();
        // The tongue needs a nearly level hero. At a gap of (12, 0.5) it comes 80% of the time;
        // the other 20% falls through, and as 12 is past MeleeReach the roll or the hop follows.
        if (gap.Length < TongueReach && MathF.Abs(gap.Y) < TongueLane && Rand.Value < 0.8f)
            StartMove(Cor_舌头突击());
        else if (gap.Length < MeleeReach)
            StartMove(
                Rand.Value switch
                {
                    < 0.35f => Cor_三连(),
                    < 0.7f => Cor_后蹬腿(),
                    _ => Cor_咆哮(),
                }
            );
        else
            StartMove(Rand.Value < 0.6f ? Cor_肉蛋葱鸡() : Cor_跳砸());
    }

    public Steps Cor_舌头突击()
    {
        Arm(舌头突击);
        Begin("舌头突击");
        yield return Pause(1.1f);
        Stand();
    }

    public Steps Cor_三连()
    {
        Arm(巴掌二连);
        Begin("三连");
        yield return Pause(0.254f);
        // The first lunge keeps this aim, taken 0.2 seconds before it; the two later ones aim
        // again as they start.
        F_更新攻击方向();
        yield return Pause(0.2f);
        Lunge(35);
        yield return Pause(0.65f);
        AimedLunge(35);
        yield return Pause(0.55f);
        Arm(跳砸);
        AimedLunge(45);
        yield return Pause(1.25f);
        Stand();
    }

    public Steps Cor_后蹬腿()
    {
        Arm(后蹬腿);
        // The upper bound is exclusive, so one to three kicks, each aimed 0.33 seconds before its
        // lunge.
        for (var kicks = Rand.Range(1, 4); kicks > 0; kicks--)
        {
            Replay("后蹬腿_0");
            F_更新攻击方向();
            yield return Pause(0.33f);
            Lunge(55);
            yield return Pause(0.6f);
        }
        Stand();
    }

    public Steps Cor_咆哮()
    {
        AudioManager.Instance.F_Play_SFX_波浪咆哮();
        yield return Wait.Seconds(0.1f);
        Arm(咆哮);
        Begin("咆哮");
        yield return Pause(1.1f);
        Stand();
    }

    public virtual Steps Cor_跳砸() => HopAndSmash("跳跃");

    public virtual Steps Cor_肉蛋葱鸡()
    {
        yield return Wait.For(CurlAndRoll());
        yield return Pause(0.32f);
        // CurlAndRoll leaves the drag lowered for the charge, so it is put back here before
        // standing.
        _Rb2D.Drag = _Data._StartDrag;
        Stand();
    }

    protected Steps HopAndSmash(string hopState)
    {
        Arm(跳砸);
        Play(hopState);
        // Three to five hops, each re-aimed, so the slam comes after 0.3 to 0.5 seconds.
        for (var hops = Rand.Range(3, 6); hops > 0; hops--)
        {
            AimedLunge(25);
            yield return Pause(0.1f);
        }
        Play("砸地");
        yield return Pause(0.8f);
        Stand();
    }

    /// <summary>The body charge up to the moment it sets off.</summary>
    protected Steps CurlAndRoll()
    {
        Arm(肉蛋葱鸡);
        Begin("肉蛋葱鸡_0");
        yield return Pause(Rand.Range(0.6f, 1));
        _Rb2D.Drag = 2;
        Play("肉蛋葱鸡_1");
        AimedLunge(55);
    }

    /// <summary>An elemental frog's first draw: true for a move of its own, or else the family's chooser has run.</summary>
    protected bool DrawsOwnMove(float chance)
    {
        Survey();
        if (Rand.Value < chance)
            return true;
        // This has already started a family move, so on false the caller must not start another.
        F_大大呱呱1出招逻辑();
        return false;
    }

    protected void Spit(Transform mouth, C_弹道 template)
    {
        AudioManager.Instance.F_Play_SFX_呱呱释放电球();
        ShootFrom(mouth, template);
    }
}
