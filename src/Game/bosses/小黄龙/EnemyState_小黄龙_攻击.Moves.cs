namespace Lantern.Game;

// The dragon's moves. Each plays its clip from the start; the clip's events work the body hitbox and the sounds. The
// dashes aim past the hero and end by time: the ground charge 2 beyond him, the drill 5, the air dashes 5.5 (each
// lasting half its travel), and the slam stops 1 short.
public partial class EnemyState_小黄龙_攻击
{
    private const float SpinBlend = 0.1f;

    public Steps Cor_单手突刺_步进二连_转身后摆()
    {
        Ready("攻击_单手突刺_步进二连_转身后摆", 单手突刺);
        yield return Pause(0.65f);
        AimedLunge(26);
        Arm(步进二连);
        yield return Pause(0.55f);
        AimedLunge(21);
        yield return Pause(0.2f);
        AimedLunge(26);
        Arm(转身后摆);
        yield return Pause(1.05f);
        AimedLunge(38);
        yield return Pause(0.1f);
        yield return Pause(0.55f);
    }

    public Steps Cor_横扫二连_反身低扫()
    {
        Ready("攻击_横扫二连_反身低扫", 横扫二连);
        yield return Pause(0.15f);
        AimedLunge(26);
        yield return Pause(0.6f);
        AimedLunge(22);
        Arm(反身低扫);
        yield return Pause(0.75f);
        AimedLunge(35);
        yield return Pause(0.58f);
    }

    public Steps Cor_正手_反手横扫_上挑()
    {
        Ready("攻击_正手_反手横扫_上挑", 反手横扫);
        yield return Pause(0.2f);
        AimedLunge(26);
        yield return Pause(0.45f);
        AimedLunge(24);
        Arm(上挑);
        yield return Pause(0.72f);
        AimedLunge(18);
        yield return Pause(0.38f);
    }

    /// <summary>Two spins, each of five steps that bend after the hero and slow as they go.</summary>
    public Steps Cor_单手旋风斩_二连()
    {
        Ready("攻击_单手旋风斩_二连", 单手旋风斩);
        yield return Pause(0.15f);
        for (var spin = 0; spin < 2; spin++)
        {
            yield return Wait.For(Steer(28, drop: 3, count: 5, SpinBlend, every: 0.08f));
            yield return Pause(0.325f);
        }
    }

    /// <summary>A charge through the hero, to 2 beyond where he stood.</summary>
    public Steps Cor_地面龙车()
    {
        Ready("攻击_地面龙车", 地面龙车);
        yield return Pause(0.83f);
        F_更新攻击方向();
        Dash(65);
        yield return Pause(DashTime(2, 65));
        _Rb2D.Drag = _EnterDrag;
        PassThroughHero(false);
        Lunge(12);
        yield return Pause(0.25f);
    }

    /// <summary>It hits as hard as the charge before it.</summary>
    public Steps Cor_地面龙车_接_反手横扫()
    {
        Replay("攻击_地面龙车_接_反手横扫");
        yield return Pause(0.25f);
        AimedLunge(35);
        yield return Pause(0.5f);
    }

    public Steps Cor_地面龙车_接_双手旋风斩()
    {
        Open("攻击_地面龙车_接_双手旋风斩", 双手旋风斩);
        yield return Pause(0.25f);
        F_更新攻击方向();
        yield return Wait.For(Steer(28, drop: 2.75f, count: 6, SpinBlend, every: 0.12f));
        yield return Pause(0.5f);
    }

    /// <summary>Three jabs of the pommel, each a step in.</summary>
    public Steps Cor_丙击()
    {
        Ready("攻击_柄击", 丙击);
        yield return Pause(0.25f);
        AimedLunge(18);
        yield return Pause(0.5f);
        AimedLunge(18);
        yield return Pause(0.5f);
        AimedLunge(18);
        yield return Pause(0.25f);
    }

    /// <summary>A drill through the hero and his clones, streaking, to 5 beyond where he stood.</summary>
    public Steps Cor_黄龙钻_起手()
    {
        Ready("攻击_黄龙钻", 黄龙钻);
        yield return Pause(0.4f);
        _Mono_小黄龙.F_拖尾(true);
        F_更新攻击方向();
        PassThroughHeroAndClones(true);
        _Rb2D.Drag = 0;
        Lunge(35);
        yield return Pause(DashTime(5, 35));
        _Rb2D.Drag = _EnterDrag;
        PassThroughHeroAndClones(false);
        Lunge(15);
        yield return Pause(0.1f);
        _Mono_小黄龙.F_拖尾(false);
    }

    /// <summary>The blade planted in a shock, then a first dash that the rise after it cuts short.</summary>
    public Steps Cor_插刀磁暴_空中龙车_四连_1_起手()
    {
        Ready("攻击_插刀磁暴_空中龙车_四连_1_起手", 插刀磁暴);
        yield return Pause(1.5f);
        F_更新攻击方向();
        _Rb2D.Drag = 0;
        Arm(空中龙车);
        Lunge(45);
        剩余空中冲刺时间 = DashTime(5.5f, 45) / 6;
        yield return Pause(3 * 剩余空中冲刺时间);
    }

    /// <summary>Slowing from the dash before, it rises out of reach and turns to the hero.</summary>
    public Steps Cor_插刀磁暴_空中龙车_四连_2_冲刺后升空(float 冲刺剩余时间)
    {
        _Rb2D.Drag = 3;
        Replay("攻击_插刀磁暴_空中龙车_四连_2_冲刺后升空");
        yield return Pause(2 * 冲刺剩余时间);
        _Mono_小黄龙._空中 = true;
        F_更新攻击方向();
        yield return Pause(0.5f);
        F_更新攻击方向();
        yield return Pause(0.5f);
        yield return Pause(0.38f);
    }

    /// <summary>From aloft, a dive at the hero that comes back within reach before it sets off.</summary>
    public Steps Cor_插刀磁暴_空中龙车_四连_3_空中冲刺()
    {
        Ready("攻击_插刀磁暴_空中龙车_四连_3_空中冲刺", 空中龙车);
        yield return Pause(0.4f);
        _Mono_小黄龙._空中 = false;
        _Rb2D.Drag = 0;
        yield return Pause(0.1f);
        F_更新攻击方向();
        _Rb2D.Drag = 0;
        Lunge(65);
        剩余空中冲刺时间 = DashTime(5.5f, 65) / 6;
        yield return Pause(3 * 剩余空中冲刺时间);
    }

    /// <summary>Down onto the hero, stopping 1 short of where he stood.</summary>
    public Steps Cor_插刀磁暴_空中龙车_四连_4_结束拍地()
    {
        Ready("攻击_插刀磁暴_空中龙车_四连_4_结束拍地", 空中龙车);
        yield return Pause(0.38f);
        F_更新攻击方向();
        _Rb2D.Drag = 0;
        Lunge(48);
        _Mono_小黄龙._空中 = false;
        yield return Pause(DashTime(-1, 48));
        _Rb2D.Drag = _EnterDrag;
        Lunge(9);
        yield return Pause(0.25f);
    }
}
