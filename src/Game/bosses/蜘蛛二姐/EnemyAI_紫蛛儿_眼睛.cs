namespace Lantern.Game;

/// <summary>
/// The Purple Spider's eye (紫蛛儿_眼睛): while open, it stuns the hero once if he faces it from within its glare, and
/// strikes down a clone that walks into it.
/// </summary>
public class EnemyAI_紫蛛儿_眼睛 : Component
{
    private const float Lethal = 999999;

    /// <summary>How long the hero stands stunned.</summary>
    public float _眩晕时长 = 5;

    /// <summary>Its clips open and shut the glare's trigger.</summary>
    public Animator _Ani = null!;

    /// <summary>It has stunned the hero since it last opened; so a shut eye stuns nobody.</summary>
    public bool _本次已经闪瞎玩家 = true;

    public bool _玩家进入范围;

    public void F_同步位置(Vec2 position) => Transform.Position = position;

    public void F_启动()
    {
        _本次已经闪瞎玩家 = false;
        _Ani.Play("启动");
    }

    public void F_关闭() => _Ani.Play("关闭");

    public void F_强制关闭()
    {
        _玩家进入范围 = false;
        _Ani.Play("强制关闭", 0f);
    }

    protected override void OnUpdate()
    {
        if (!_玩家进入范围 || _本次已经闪瞎玩家)
            return;
        var hero = GameManager.Instance._PC;
        var ahead = Position.X - hero.Position.X;
        // A hero who faces away from it is spared.
        if (hero._Data._朝向右边 == ahead < 0)
            return;
        _本次已经闪瞎玩家 = true;
        hero.BeAttack(
            new AttackInfo
            {
                atk_硬直是虚弱动作 = true,
                atk_可以被闪避 = false,
                atk_强制受击 = true,
                atk_Pos = Position,
                atk_受击时长 = _眩晕时长,
            }
        );
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            _玩家进入范围 = true;
        else if (other.Object.Layer == Layers.Clone && other.FindAbove<IBeAttack>() is { } clone)
            clone.BeAttack(
                new AttackInfo(Lethal)
                {
                    atk_有僵直 = false,
                    atk_可以被闪避 = false,
                    atk_Pos = Position,
                    atk_受击时长 = _眩晕时长,
                }
            );
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            _玩家进入范围 = false;
    }
}
