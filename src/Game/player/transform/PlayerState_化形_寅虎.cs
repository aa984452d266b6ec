/*
 * These are the states of one form: movement, light combo, dodge, block and charged slash. The
 * block and the slash share one gauge: blocked blows and a held heavy key fill it, and the slash
 * spends it all for its strength. Both also drain divine power while held, on top of the steady
 * loss in PlayerState_化形, and end the transformation when it runs out. Both raise the body's mass
 * and must lower it on exit.
 */
using static Lantern.Game.TypeName_化形;

namespace Lantern.Game;

/// <summary>The Tiger's normal movement: the jump key blocks.</summary>
public class PlayerState_化形_寅虎_正常移动 : PlayerState_化形_正常移动
{
    public override void F_跳跃Down() => F_化形_ChangeState(寅虎格挡);
}

/// <summary>The Tiger's slow light combo, which a dodge cancels at once.</summary>
public class PlayerState_化形_寅虎_轻攻击() : PlayerState_化形_轻攻击Base(200201)
{
    public override Steps Cor_攻击_1() =>
        Cor_挥击(攻击_1, "Player_攻击_1", time: 1.21f, window: 0.3f, cut: 0.32f, windUp: 0.44f, lunge: 14, reAim: true);

    public override Steps Cor_攻击_2() =>
        Cor_挥击(攻击_2, "Player_攻击_2", time: 0.71f, window: 0.3f, cut: 0.22f, windUp: 0.15f, lunge: 14);

    public override Steps Cor_攻击_3() =>
        Cor_挥击(攻击_3, "Player_攻击_3", time: 1.23f, window: 0.3f, cut: 0.22f, windUp: 0.44f, lunge: 18);

    public override void F_翻滚() => F_化形_ChangeState(闪避);
}

/// <summary>The Tiger's dodge, which queues whatever is pressed during it.</summary>
public class PlayerState_化形_寅虎_闪避 : PlayerState_化形_闪避
{
    /// <summary>
    /// A later press replaces an earlier one, so only the last is followed.
    /// </summary>
    public override void F_轻攻击() => _NextState = 轻攻击;

    public override void F_重攻击Down() => _NextState = 重攻击;

    public override void F_跳跃Down() => _NextState = 寅虎格挡;
}

/// <summary>The Tiger's block: staggering blows ring off his blade and fill his gauge.</summary>
public class PlayerState_化形_寅虎_格挡 : PlayerState_化形_Base
{
    public const float PlantedMass = 999;
    private const string Clip = "Player_振刀";
    private static readonly Vec2 Blade = new(1.5f, 2.4f);

    public DataInfo_Player招式 格挡 = Move(200204);

    public override void OnEnter()
    {
        Body.Mass = PlantedMass;
        Play(Clip);
    }

    public override void OnUpdate()
    {
        _Data._Curr神力 -= 格挡._气力消耗 * Time.Delta;
        // Holding the block to the end costs the whole transformation, not just the block.
        if (_Data._Curr神力 <= 0)
            _Data.F_退出化形();
    }

    public override void OnExit() => Body.Mass = PlayerController.NormalMass;

    public override void F_跳跃Up() => Finish();

    public override void BeAttack(AttackInfo attackInfo)
    {
        // Blows without stagger pass the block and do their usual damage; the others do none.
        if (!attackInfo.atk_有僵直)
        {
            base.BeAttack(attackInfo);
            return;
        }
        // Turns first, because the sparks below are placed and aimed by Ahead.
        Player.F_玩家转向(attackInfo.atk_Pos.X - Player.Position.X);
        Play(Clip);
        // Only the X of the offset is mirrored: with Ahead.X at -1, (1.5, 2.4) becomes (-1.5,
        // 2.4).
        Scene
            .Create(_Data._Mono组件Player._特效_火花Prefab, Player.Position + Blade * new Vec2(Ahead.X, 1))
            .F_Init(Ahead);
        _Data._Curr蓄力 += 格挡._棍势值;
    }
}

/// <summary>The Tiger's charged down-slash, as strong as his gauge is full.</summary>
public class PlayerState_化形_寅虎_重攻击 : PlayerState_化形_Base
{
    private const float WeakestShare = 0.2f;

    public DataInfo_Player招式 蓄力 = Move(200205),
        蓄力下劈 = Move(200206);
    public bool _本次蓄力已经释放;

    public override void OnEnter()
    {
        // While this is raised, PlayerState_化形Data.BeAttack scales the damage taken and skips the
        // stagger.
        _Data._释放蓄力状态 = true;
        _本次蓄力已经释放 = false;
        Body.Mass = PlayerState_化形_寅虎_格挡.PlantedMass;
        Play("Player_蓄力");
    }

    public override void OnUpdate()
    {
        // After the release the sequence alone ends the state, and neither gauge changes here.
        if (_本次蓄力已经释放)
            return;
        _Data._Curr神力 -= 蓄力._气力消耗 * Time.Delta;
        // A full gauge does not release by itself; holding on only costs more divine power.
        _Data._Curr蓄力 += 蓄力._棍势值 * Time.Delta;
        if (_Data._Curr神力 <= 0)
            _Data.F_退出化形();
    }

    public override void OnExit()
    {
        _Data._释放蓄力状态 = false;
        Body.Mass = PlayerController.NormalMass;
    }

    public override void F_重攻击Up()
    {
        // A second key release during the slash would pay and strike again.
        if (_本次蓄力已经释放)
            return;
        _Data.F_Move_不播放动画();
        _Data.F_设置攻击(蓄力下劈);
        // The gauge sets the share of damage and stagger, but not of knockback: 30 of 100 gives
        // 0.3, while 5 of 100 is raised to 0.2.
        var share = MathF.Max(_Data._Curr蓄力 / _Data._Max蓄力, WeakestShare);
        Model._C_攻击判断._伤害 *= share;
        Model._C_攻击判断._僵直伤害 *= share;
        // Emptied only after the share has been taken from it.
        _Data._Curr蓄力 = 0;
        Model.Run(Cor_蓄力下劈());
        _本次蓄力已经释放 = true;
    }

    private Steps Cor_蓄力下劈()
    {
        Play("Player_蓄力下劈");
        // Fixed before the wind-up, so turning during the wait does not bend the dash.
        var direction = Ahead;
        yield return Wait.Seconds(0.25f);
        Body.Velocity = direction * 16;
        yield return Wait.Seconds(0.5f);
        Finish();
    }
}
