/*
 * Holds a form's movement, flinch and dodge states. Movement is the hub: it gates attacks and
 * dodges on remaining power and ends the transformation once none is left. The flinch and the
 * dodge run on a countdown and then hand over to another state.
 */
using static Lantern.Game.TypeName_化形;

namespace Lantern.Game;

/// <summary>A form's normal movement. The transformation ends here once its divine power is spent.</summary>
public class PlayerState_化形_正常移动 : PlayerState_化形_Base
{
    protected bool HasPower => _Data._Curr神力 > 0;

    public override void OnUpdate()
    {
        _Data.F_Move();
        if (!HasPower)
            F_化形();
    }

    public override void F_化形() => _Data.F_退出化形();

    public override void F_轻攻击()
    {
        if (HasPower)
            F_化形_ChangeState(轻攻击);
    }

    /// <summary>
    /// Passes the ordinary option, which the heavy state uses to pick its default move.
    /// </summary>
    public override void F_重攻击Down()
    {
        if (HasPower)
            StartHeavy(Enum_化形_重攻击.普通);
    }

    public override void F_翻滚()
    {
        if (HasPower)
            F_化形_ChangeState(闪避);
    }
}

/// <summary>A form's flinch.</summary>
public class PlayerState_化形_受击 : PlayerState_化形_Base
{
    private const float Duration = 0.3f;

    public override void OnEnter()
    {
        Play("受击");
        Player.F_受击后退();
        _Timer = Duration;
    }

    public override void OnUpdate()
    {
        if (CountDown())
            Finish();
    }
}

/// <summary>A form's dodge, which nothing but a forced hit can touch.</summary>
public class PlayerState_化形_闪避 : PlayerState_化形_Base
{
    public string _闪避动画名称 = "闪避";
    /// <summary>
    /// Where the dodge leads when its time is up. It is set again on each entry, so a value from an
    /// earlier dodge does not carry over.
    /// </summary>
    public TypeName_化形 _NextState;

    public override void OnEnter()
    {
        // Without drag the dodge keeps its speed, so its length is _闪避速度 times _闪避持续时间.
        Body.Drag = 0;
        _Data._不可受击状态 = true;
        _NextState = 正常移动;
        _Data.F_Move_不播放动画();
        AudioManager.Instance.F_Play_SFX_广智闪避();
        Body.Velocity = Heading * _Data._闪避速度;
        // Movement asks only for power above zero, not for the full cost. If this spends the last
        // of it, the form ends when normal movement next updates.
        _Data._Curr神力 -= _Data._闪避消耗神力;
        _Timer = _Data._闪避持续时间;
        Play(_闪避动画名称);
        Player_StateBase.F_穿过敌人(true);
    }

    public override void OnUpdate()
    {
        if (CountDown())
            F_化形_ChangeState(_NextState);
    }

    public override void OnExit()
    {
        _Data._不可受击状态 = false;
        Body.Drag = PlayerController.NormalDrag;
        Player_StateBase.F_穿过敌人(false);
    }
}
