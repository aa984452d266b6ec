/*
 * Runs one attack per call of F_攻击, which measures the gap to the hero and starts one of five
 * timed step sequences. Each sequence readies its own record, then alternates clips, pushes and
 * pauses, and hands over with Stand. Init fills the records, so it has to run before any move
 * starts.
 */
namespace Lantern.Game;

/// <summary>Guangzhi's attack: five moves, chosen by the hero's distance and height.</summary>
public class EnemyState_广智_攻击 : EnemyState_Boss_招式
{
    private const float MeleeReach = 5;
    private const float ThrowLane = 2;
    private const float SlamAhead = 4.25f;
    private const float SlamSize = 1.3f;

    public DataInfo_Enemy招式数值 民工三连;
    public DataInfo_Enemy招式数值 投掷回旋镖;
    public DataInfo_Enemy招式数值 突刺二连;
    public DataInfo_Enemy招式数值 大风车;
    public DataInfo_Enemy招式数值 撑杆跳;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        民工三连 = MoveRecord(2001);
        投掷回旋镖 = MoveRecord(2002);
        突刺二连 = MoveRecord(2003);
        大风车 = MoveRecord(2004);
        撑杆跳 = MoveRecord(2005);
        return base.Init(data);
    }

    /// <summary>
    /// The state can be left in the middle of a move, so the running steps and any dash still in
    /// force are both ended here.
    /// </summary>
    public override void OnExit()
    {
        StopMove();
        EndDash();
    }

    public override void F_攻击()
    {
        var gap = Survey();
        // Nearer than 5, the combo comes at 70% and the vaults at 30%. Farther off, a height gap
        // under 2 gives the throw about two times in three; otherwise thrust and whirl split
        // evenly, about 17% each inside that lane.
        if (gap.Length < MeleeReach)
            StartMove(Rand.Value < 0.7f ? Cor_民工三连() : Cor_撑杆四连());
        else if (MathF.Abs(gap.Y) < ThrowLane && Rand.Value < 0.666f)
            StartMove(Cor_丢烧火棍());
        else
            StartMove(Rand.Value < 0.5f ? Cor_突刺二连() : Cor_大风车());
    }

    public Steps Cor_民工三连()
    {
        Arm(民工三连);
        Begin("横扫");
        yield return Pause(0.15f);
        Lunge(25);
        yield return Pause(0.65f);
        Begin("上挑");
        yield return Pause(0.33f);
        Lunge(30);
        yield return Pause(0.3f);
        Begin("下劈");
        yield return Pause(0.25f);
        Lunge(30);
        yield return Pause(0.4f);
        Stand();
    }

    public Steps Cor_撑杆四连()
    {
        Arm(撑杆跳);
        Begin("Boss_撑杆跳_起手");
        yield return Pause(0.3f);
        Lunge(25);
        yield return Pause(0.6f);
        yield return Wait.For(Vault(recovery: 0.6f));
        yield return Wait.For(Vault(recovery: 0.6f));
        yield return Wait.For(Vault(recovery: 0.1f));
        // Facing is read only now because each vault aims again; at -1 the effect lands 4.25 to
        // the left.
        var slam = Reusable.Show(
            _Mono组件._拍地板特效Prefab!,
            _Mono.Position + new Vec2(SlamAhead * _Mono.Facing(), 0)
        );
        slam.Transform.LocalScale = Vec2.One * SlamSize;
        yield return Pause(0.4f);
        Stand();
    }

    /// <summary>The weapon's flight is part of the clip.</summary>
    public Steps Cor_丢烧火棍()
    {
        Brace("投掷武器_0", 投掷回旋镖);
        yield return Pause(0.6f);
        Begin("投掷武器_1");
        yield return Pause(1.6f);
        Stand();
    }

    public Steps Cor_突刺二连()
    {
        Brace("突刺_0", 突刺二连);
        yield return Pause(0.6f);
        Begin("突刺_1");
        Dash(50);
        yield return Pause(0.275f);

        // The drag stays 0: he slides on through this recovery until he touches something.
        PassThroughHero(false);
        Play("突刺_2");
        yield return Pause(0.3f);
        // This dash ends by hand: the drag comes back before Halt stops the slide, whereas the
        // second thrust goes through EndDash.
        _Rb2D.Drag = _Data._StartDrag;
        Halt();
        Begin("突刺_0");
        yield return Pause(0.7f);
        Begin("突刺_1");
        Dash(50);
        yield return Pause(0.325f);
        EndDash();
        Play("突刺_2");
        yield return Pause(0.3f);
        Stand();
    }

    public Steps Cor_大风车()
    {
        Arm(大风车);
        Begin("Boss_大风车");
        Halt();
        yield return Pause(0.1f);
        // Undisturbed, 22.5 for 0.54 seconds carries him about 12 units.
        Dash(22.5f);
        yield return Pause(0.54f);
        EndDash();
        yield return Pause(0.134f);
        Stand();
    }

    /// <summary>
    /// Aims once, then pushes twice, taking 0.5 seconds plus the recovery: 1.1, 1.1 and 0.6 across
    /// the three calls.
    /// </summary>
    private Steps Vault(float recovery)
    {
        Replay("Boss_撑杆跳");
        F_更新攻击方向();
        yield return Pause(0.1f);
        Lunge(25);
        yield return Pause(0.4f);
        Lunge(25);
        yield return Pause(recovery);
    }
}
