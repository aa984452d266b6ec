/*
 * Drives one form's combo, dodge and heavy attacks as timed step sequences. When _Can大招 is set, an
 * attack key pressed in the dodge passes a heavy option to StartHeavy. On entry the heavy state
 * reads _重击选项 from the shared player data, pairs a move with its sequence and runs that on Model.
 * A sequence that runs to its end calls Finish, while OnExit clears the shared option, flag, drag
 * and pass-through however far it got.
 */
using static Lantern.Game.Enum_化形_重攻击;

namespace Lantern.Game;

/// <summary>Guangzhi's light combo: sweep, uppercut, down-cut.</summary>
public class PlayerState_化形_广智_轻攻击() : PlayerState_化形_轻攻击Base(200101)
{
    /// <summary>
    /// The countdown is set to 0.63 s and the lunge comes 0.1 s into it. The first follow-up press
    /// takes off 0.12 s, leaving 0.51 s in all, and the combo timer in the shared data gets 0.63 +
    /// 0.3 = 0.93 s.
    /// </summary>
    public override Steps Cor_攻击_1() =>
        Cor_挥击(攻击_1, "Player_横扫", time: 0.63f, window: 0.3f, cut: 0.12f, windUp: 0.1f, lunge: 12);

    public override Steps Cor_攻击_2() =>
        Cor_挥击(攻击_2, "Player_上挑", time: 0.46f, window: 0.3f, cut: 0.12f, windUp: 0.1f, lunge: 12);

    public override Steps Cor_攻击_3() =>
        Cor_挥击(攻击_3, "Player_下劈", time: 0.55f, window: 0.3f, cut: 0.12f, windUp: 0.1f, lunge: 15);
}

/// <summary>Guangzhi's dodge: with a full gauge, an attack key turns it into one of his big moves.</summary>
public class PlayerState_化形_广智_闪避 : PlayerState_化形_闪避
{
    /// <summary>
    /// Without _Can大招 the press does nothing here and the dodge runs on.
    /// </summary>
    public override void F_轻攻击()
    {
        if (_Data._Can大招)
            StartHeavy(大风车);
    }

    public override void F_重攻击Down()
    {
        if (_Data._Can大招)
            StartHeavy(撑杆跳);
    }
}

/// <summary>Guangzhi's armoured heavy attacks: the thrust, the pole vault and the windmill.</summary>
public class PlayerState_化形_广智_重攻击 : PlayerState_化形_Base
{
    public DataInfo_Player招式 突刺 = Move(200104),
        撑杆跳 = Move(200106),
        大风车 = Move(200105);

    public override void OnEnter()
    {
        _Data._释放蓄力状态 = true;
        // Calling an iterator method only builds the sequence. Its first line runs under
        // Model.Run, so the attack data is already set when the clip starts.
        var (move, steps) = _Data._重击选项 switch
        {
            Enum_化形_重攻击.撑杆跳 => (撑杆跳, Cor_撑杆跳()),
            Enum_化形_重攻击.大风车 => (大风车, Cor_大风车()),
            _ => (突刺, Cor_突刺()),
        };
        _Data.F_设置攻击(move);
        // The test is on the option, not on the move, so the plain thrust leaves the gauge alone
        // and a big move empties it.
        if (_Data._重击选项 != 普通)
            _Data._Curr蓄力 = 0;
        Model.Run(steps);
    }

    /// <summary>
    /// The thrust can be cut off while drag is 0 and enemies are passable, so both are put back
    /// here as well as in the sequence.
    /// </summary>
    public override void OnExit()
    {
        _Data._重击选项 = 普通;
        _Data._释放蓄力状态 = false;
        Player_StateBase.F_穿过敌人(false);
        Model.StopSequences();
        Body.Drag = PlayerController.NormalDrag;
    }

    private Steps Cor_突刺()
    {
        Play("突刺_0");
        // The direction is fixed before the wind-up, so input during the next 0.5 s does not bend
        // the thrust.
        var direction = Heading;
        yield return Wait.Seconds(0.5f);
        Play("突刺_1");
        // With no drag the speed holds, so the thrust covers about 44 * 0.15888 = 7 units when
        // nothing blocks it.
        Body.Drag = 0;
        Player_StateBase.F_穿过敌人(true);
        Body.Velocity = direction * 44;
        yield return Wait.Seconds(0.15888f);
        Player_StateBase.F_穿过敌人(false);
        Body.Drag = PlayerController.NormalDrag;
        Play("突刺_2");
        yield return Wait.Seconds(0.3f);
        Finish();
    }

    /// <summary>
    /// Three hops at rising speed, with a turn by input between them, so the player can steer each
    /// landing but not a hop in flight.
    /// </summary>
    private Steps Cor_撑杆跳()
    {
        Play("撑杆跳");
        yield return Wait.For(Bound(10, 0.2f));
        TurnByInput();
        yield return Wait.For(Bound(15, 0.25f));
        TurnByInput();
        yield return Wait.For(Bound(20, 0.17f));
        Reusable.Show(Model._拍地板特效Prefab!, Model.Position + Ahead * 2.75f);
        yield return Wait.Seconds(0.35f);
        Finish();

        Steps Bound(float speed, float time)
        {
            var direction = Ahead;
            yield return Wait.Frame;
            Body.Velocity = direction * speed;
            yield return Wait.Seconds(time);
        }
    }

    private Steps Cor_大风车()
    {
        Play("大风车");
        var direction = Heading;
        // Drag stays on here, so the velocity is renewed every 0.075 s to keep the spin moving.
        // Eight turns last 0.6 s.
        for (var turn = 0; turn < 8; turn++)
        {
            Body.Velocity = direction * 15;
            yield return Wait.Seconds(0.075f);
        }
        Finish();
    }
}
