namespace Lantern.Game;

/// <summary>
/// Yellow Brow's death: the gold and any hold end first. A form that hands over to the next dissolves where he stands,
/// with no banner and no record; any other falls as a boss does.
/// </summary>
public class EnemyState_黄眉_死亡 : EnemyState_Boss_死亡
{
    private const float ShadowFade = 2;

    public EnemyAI_黄眉 _Mono_黄眉 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_黄眉 = (EnemyAI_黄眉)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        var boss = _Mono_黄眉;
        _Data._Is死亡 = true;
        boss._金身 = false;
        if (boss._Is被定)
            boss.F_定身结束();
        if (!boss._死亡转阶段)
        {
            base.OnEnter();
            return;
        }
        boss.F_Action_Boss死亡();
        boss.Run(Cor_转阶段());
    }

    /// <summary>He turns to whoever felled him and melts away, then goes.</summary>
    public Steps Cor_转阶段()
    {
        var boss = _Mono_黄眉;
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        boss.F_删除血条();
        Play("转阶段1");
        Halt();
        _Mono组件._SR_影子.FadeTo(0, ShadowFade);
        boss.Face(boss._BeAttack_Pos.X > boss.Position.X);
        yield return Wait.Seconds(0.4f);
        boss._PS_消散粒子.Play();
        yield return Wait.Seconds(1);
        boss.F_Action_Boss死亡_消失后();
        yield return Wait.Seconds(2.5f);
        boss.Object.Destroy();
    }
}
