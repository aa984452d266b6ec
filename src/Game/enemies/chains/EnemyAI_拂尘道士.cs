using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The whisk Taoist.</summary>
public class EnemyAI_拂尘道士 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_拂尘道士_攻击());
}

/// <summary>Pokes and blasts, each ending in a shot.</summary>
public class EnemyState_拂尘道士_攻击 : MoveRunnerState
{
    private const float SteepestShot = 0.33f;

    public Steps Cor_扫戳()
    {
        yield return Wait.For(Rush("攻击_扫", 0.15f, (26, 0.25f)));
        Play("攻击_戳");
        yield return Wait.For(Poke());
    }

    public Steps Cor_戳()
    {
        Begin("攻击_戳");
        yield return Wait.For(Poke());
    }

    public Steps Cor_气功()
    {
        Begin("攻击_气功");
        yield return Pause(0.83f);
        AimedLunge(-15);
        F_发射弓箭();
        yield return Pause(0.67f);
        ChangeState(站立);
    }

    public void F_发射弓箭()
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        var dir = _攻击方向;
        var limit = SteepestShot * MathF.Abs(dir.X);
        if (MathF.Abs(dir.Y) >= limit)
            dir = new Vec2(dir.X, limit * Calc.Sign(dir.Y)).Normalized;
        Scene.Create(_Mono组件._弓箭Prefab!, _Mono.Position).F_Init(dir, Hitbox._伤害);
    }

    protected override Steps PickMove() =>
        Rand.Value switch
        {
            < 0.35f => Cor_扫戳(),
            < 0.7f => Cor_戳(),
            _ => Cor_气功(),
        };

    private Steps Poke()
    {
        yield return Pause(0.25f);
        F_更新攻击方向();
        LevelLunge(21);
        F_发射弓箭();
        yield return Pause(0.5f);
        ChangeState(站立);
    }
}
