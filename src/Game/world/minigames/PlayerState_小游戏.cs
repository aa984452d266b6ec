namespace Lantern.Game;

/// <summary>Mini-game state: the steps that the hero's five mini-game states share.</summary>
public abstract class PlayerState_小游戏 : Player_StateBase
{
    protected const float UsualDrag = 5;
    private const float FlashTime = 0.15f;
    private static readonly Color FlashTint = new(1, 0.5f, 0.5f);

    public Sequence? _Cor_受击变色;

    /// <summary>Trades the flat collider of the stage floor, and its shadow, for a shape seen from the side.</summary>
    protected void TakeShape(CapsuleDirection direction, Vec2 offset, Vec2 size)
    {
        var own = _Mono组件._Co_自身碰撞器;
        own.Enabled = true;
        (own.Direction, own.Offset, own.Size) = (direction, offset, size);
        _Mono._m开启反弹弹道 = false;
        _Mono组件._SR_影子.SetAlpha(0);
    }

    protected void RestoreBody() => (_Rb2D.Drag, _Rb2D.GravityScale) = (UsualDrag, 0);

    /// <summary>Loses the hit's health, with no dodge, guard or stagger. Returns whether any is left.</summary>
    protected bool Survives(AttackInfo hit)
    {
        (_Mono._BeAttack_Pos, _Mono._BeAttack_击退力度) = (hit.atk_Pos, hit.atk_击退力度);
        _Data._Curr生命 -= hit.atk_生命;
        return _Data._Curr生命 > 0;
    }

    protected void DieAloud()
    {
        ChangeToState(Player_StateName_Type.死亡);
        EventArgs_Player_死亡.Trigger();
    }

    /// <summary>A hit that flashes the hero red, or kills him without the death event.</summary>
    protected void FlashOrDie(AttackInfo hit)
    {
        _Rb2D.Drag = UsualDrag;
        if (!Survives(hit))
        {
            ChangeToState(Player_StateName_Type.死亡);
            return;
        }
        _Cor_受击变色?.Stop();
        _Cor_受击变色 = _Mono组件.Run(Cor_受击变色());
    }

    private Steps Cor_受击变色()
    {
        _Mono组件._SR_Model.Color = FlashTint;
        yield return Wait.Seconds(FlashTime);
        _Mono组件._SR_Model.Color = Color.White;
    }
}
