/*
 * Runs a ground dash, a countering stance or a chain of air dashes, as _重击选项 says. The chain is a
 * relay of sequences: the start-up dashes, then F_空中龙车_继续是否升空 either lands or rises into another
 * dash, which ends in the same decision. A heavy press only sets a flag, which that decision reads
 * together with the charge. Layer, drag and invulnerability change along the way, and OnExit
 * resets them if the chain is cut short.
 */
namespace Lantern.Game;

/// <summary>The Yellow Dragon's heavy attacks: the ground dragon-cart, the see-through and the chain of air dashes.</summary>
public class PlayerState_化形_黄龙_重攻击 : PlayerState_化形_Base
{
    /// <summary>The charge must be above this to pay for an air dash.</summary>
    public const float DashCharge = 0.95f;
    private const float AirSpeed = 45;
    private const string Chain = "攻击_插刀磁暴_空中龙车_四连_";
    private static readonly Vec2 Sight = new(30, 12);

    public DataInfo_Player招式 识破 = Move(200305),
        重击单手突刺 = Move(200304),
        空中龙车_第一段 = Move(200306),
        空中龙车_第二段 = Move(200307),
        空中龙车_第三段 = Move(200308);
    /// <summary>
    /// False only until the first continuation. The second dash uses 空中龙车_第二段, and each later one
    /// uses 空中龙车_第三段.
    /// </summary>
    public bool _是第三段;
    public bool _成功识破;
    public bool _空中龙车连段可判定;
    public bool _继续空中龙车;
    public Vec2 _空中龙车_目标位置;
    public Vec2 _空中龙车_攻击方向;
    public Vec2 _空中龙车_当前位置;
    /// <summary>
    /// A sixth of the last dash's travel time, set by Dash and used to time the rise.
    /// </summary>
    public float 剩余空中冲刺时间;

    public override void OnEnter()
    {
        Model._C_攻击判断.F_清空回调();
        _Data._释放蓄力状态 = true;
        _成功识破 = false;
        Log.Error($"黄龙_重攻击>>{_Data._重击选项}");
        switch (_Data._重击选项)
        {
            case Enum_化形_重攻击.空中龙车:
                // The chain's flags are not cleared on exit, so an interrupted chain would
                // otherwise leak into this one.
                _空中龙车连段可判定 = _继续空中龙车 = _是第三段 = false;
                Perform(空中龙车_第一段, Cor_插刀磁暴_空中龙车_四连_1_起手());
                break;
            case Enum_化形_重攻击.识破:
                Perform(识破, Cor_识破());
                break;
            default:
                Perform(重击单手突刺, Cor_普通());
                break;
        }
    }

    public override void OnExit()
    {
        Player.Object.Layer = Layers.Player;
        _Data._重击选项 = Enum_化形_重攻击.普通;
        _Data._释放蓄力状态 = _Data._不可受击状态 = false;
        Model.StopSequences();
        Body.Drag = PlayerController.NormalDrag;
    }

    /// <summary>
    /// A press outside the window is ignored, and one already accepted stays accepted.
    /// </summary>
    public override void F_重攻击Down() => _继续空中龙车 |= _空中龙车连段可判定;

    /// <summary>
    /// During the see-through, hits with atk_有僵直 are absorbed. The first one pays charge and plays
    /// the effect; later ones are absorbed without reward. Other hits take the base path.
    /// </summary>
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!attackInfo.atk_有僵直 || _Data._重击选项 != Enum_化形_重攻击.识破)
            base.BeAttack(attackInfo);
        else if (!_成功识破)
        {
            _Data._Mono组件Player._PS_黄龙_识破特效.Play();
            _Data._Curr蓄力 += 识破._棍势值;
            _成功识破 = true;
        }
    }

    /// <summary>Aims at the nearest enemy in sight, or else at the last target.</summary>
    public void F_更新攻击方向()
    {
        _空中龙车_当前位置 = Player.Position;
        var enemies = new List<Collider>();
        Physics.OverlapBox(_空中龙车_当前位置, Sight, Layers.Mask("Enemy"), enemies);
        if (enemies.MinBy(enemy => Vec2.Distance(_空中龙车_当前位置, enemy.Position)) is { } nearest)
            _空中龙车_目标位置 = nearest.Position;
        else
            Log.Warning("范围内无目标");
        // With nobody in sight the old target stays, so the direction is worked out again from the
        // player's new position.
        _空中龙车_攻击方向 = _空中龙车_当前位置.DirectionTo(_空中龙车_目标位置);
        Player.F_玩家转向_强制(_空中龙车_攻击方向.X);
    }

    /// <summary>
    /// Rising needs both an accepted press and enough charge. Starting from 2, the first dash
    /// leaves 1 and the chain may go on; starting from 1.9 it leaves 0.9, not above 0.95, so it
    /// lands.
    /// </summary>
    public void F_空中龙车_继续是否升空()
    {
        _空中龙车连段可判定 = false;
        Log.Error($"F_空中龙车_继续是否升空>>{_继续空中龙车}");
        if (_Data._Curr蓄力 <= DashCharge || !_继续空中龙车)
        {
            Model.Run(Cor_插刀磁暴_空中龙车_四连_2_冲刺后落地());
            return;
        }
        _继续空中龙车 = false;
        // The move is chosen before the flag is raised, or the second dash would take the third
        // one's data.
        var move = _是第三段 ? 空中龙车_第三段 : 空中龙车_第二段;
        _是第三段 = true;
        Perform(move, Cor_插刀磁暴_空中龙车_四连_2_冲刺后升空(剩余空中冲刺时间));
    }

    private void Perform(DataInfo_Player招式 move, Steps steps)
    {
        _Data.F_设置攻击(move);
        Model.Run(steps);
    }

    /// <summary>
    /// The heading is read after the 0.75 s wind-up, so the dash can still be aimed during it. With
    /// no drag it covers about 60 * 0.16666 = 10 units.
    /// </summary>
    private Steps Cor_普通()
    {
        Log.Error("Cor_普通>>Player_地面龙车>>1");
        Play("Player_地面龙车");
        yield return Wait.Seconds(0.75f);
        Log.Error("Cor_普通>>Player_地面龙车>>2");
        _Data.F_Move_不播放动画();
        Player.Object.Layer = Layers.Dash;
        (Body.Velocity, Body.Drag) = (Heading * 60, 0);
        yield return Wait.Seconds(0.16666f);
        Log.Error("Cor_普通>>Player_地面龙车>>3");
        Body.Drag = PlayerController.NormalDrag;
        Player.Object.Layer = Layers.Player;
        yield return Wait.Seconds(0.25f);
        Log.Error("Cor_普通>>Player_地面龙车>>4");
        Finish();
    }

    private Steps Cor_识破()
    {
        Play("Player_识破");
        var direction = Heading;
        yield return Wait.Seconds(0.2f);
        Body.Velocity = direction * 12;
        yield return Wait.Seconds(0.25f);
        // Pushes again in the direction fixed at the start, since drag has been slowing the first
        // push.
        Body.Velocity = direction * 12;
        yield return Wait.Seconds(0.3f);
        Finish();
    }

    private Steps Cor_插刀磁暴_空中龙车_四连_1_起手()
    {
        Play(Chain + "1_起手");
        Body.Velocity = Vec2.Zero;
        // Seeds a target one unit ahead, so that the dash has a direction when no enemy is in
        // sight.
        _空中龙车_目标位置 = Player.Position + Ahead;
        F_更新攻击方向();
        yield return Wait.Seconds(1.2f);
        // The window for a follow-up opens before the dash and closes at the decision after it.
        // The charge is also paid here, so an interruption during the first 1.2 s costs nothing.
        _空中龙车连段可判定 = true;
        _Data._Curr蓄力 -= 1;
        Player.Object.Layer = Layers.Dash;
        yield return Wait.Seconds(0.3f);
        yield return Dash(overshoot: 4.5f);
        F_空中龙车_继续是否升空();
    }

    private Steps Cor_插刀磁暴_空中龙车_四连_2_冲刺后落地()
    {
        Body.Drag = PlayerController.NormalDrag;
        _继续空中龙车 = false;
        Play(Chain + "2_冲刺后落地");
        yield return Wait.Seconds(0.33f);
        // Stays on until OnExit clears it, so it covers the rest of the landing.
        _Data._不可受击状态 = true;
        F_更新攻击方向();
        Player.Object.Layer = Layers.Player;
        yield return Wait.Seconds(0.33f);
        Finish();
    }

    private Steps Cor_插刀磁暴_空中龙车_四连_2_冲刺后升空(float 冲刺剩余时间)
    {
        // Drag bleeds off the dash's speed during the rise.
        Body.Drag = 3;
        Play(Chain + "2_冲刺后升空");
        yield return Wait.Seconds(2 * 冲刺剩余时间);
        // Lasts through the hover and into the next sequence, which drops it just before its dash.
        _Data._不可受击状态 = true;
        F_更新攻击方向();
        yield return Wait.Seconds(0.5f);
        F_更新攻击方向();
        yield return Wait.Seconds(0.25f);
        Model.Run(Cor_插刀磁暴_空中龙车_四连_3_空中冲刺());
    }

    private Steps Cor_插刀磁暴_空中龙车_四连_3_空中冲刺()
    {
        Play(Chain + "3_空中冲刺");
        Body.Velocity = Vec2.Zero;
        F_更新攻击方向();
        yield return Wait.Seconds(0.4f);
        _Data._Curr蓄力 -= 1;
        _空中龙车连段可判定 = true;
        _Data._不可受击状态 = false;
        Body.Drag = 0;
        yield return Wait.Seconds(0.1f);
        yield return Dash(overshoot: 3.5f);
        F_空中龙车_继续是否升空();
    }

    /// <summary>Launches at a point beyond the target; the wait is for the first half of the way.</summary>
    private Wait Dash(float overshoot)
    {
        F_更新攻击方向();
        (Body.Drag, Body.Velocity) = (0, _空中龙车_攻击方向 * AirSpeed);
        var end = _空中龙车_目标位置 + _空中龙车_攻击方向 * overshoot;
        // With the target 9 units off and an overshoot of 4.5, the trip is 13.5 / 45 = 0.3 s. This
        // stores 0.05, the wait is 0.15, and a rise then brakes for 2 * 0.05 = 0.1 s.
        剩余空中冲刺时间 = Vec2.Distance(Player.Position, end) / AirSpeed / 6;
        return Wait.Seconds(剩余空中冲刺时间 * 3);
    }
}
