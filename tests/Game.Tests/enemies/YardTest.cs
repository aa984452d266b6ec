namespace Lantern.Tests;

/// <summary>A test in the empty practice yard, with the hero in its middle.</summary>
public abstract class YardTest : GameTest
{
    protected static readonly Vec2 Middle = new(0, -4);

    protected void EnterYard(int seed = 0)
    {
        Play(Yards.Gatehouse, seed: seed);
        Hero.Position = Middle;
        Host.Step(2);
    }

    /// <summary>Places an enemy to the right of the middle as its map would, facing the hero.</summary>
    protected T Place<T>(T template, float x, Action<T>? setUp = null)
        where T : Component, IEnemy
    {
        setUp?.Invoke(template);
        template.Face(right: false);
        var enemy = Scene.Create(template, Middle + new Vec2(x, 0), 0, Game.Map._List_Tsf_Enemys);
        Game.Map._List_Enemy.Add(enemy);
        enemy.F_显示();
        return enemy;
    }

    /// <summary>A blow from the left, where the hero stands, unless it comes from behind.</summary>
    protected static void Hit(EnemyAI_Base enemy, float damage, float stagger = 0, bool fromBehind = false) =>
        enemy.BeAttack(
            new(damage)
            {
                atk_僵直 = stagger,
                atk_击退力度 = 5,
                atk_Pos = enemy.Position + new Vec2(fromBehind ? -enemy.Facing() : enemy.Facing(), 0),
            }
        );

    protected static EnemyStateName_Type StateOf(EnemyAI_Base enemy) => enemy._FSM.currStateName;

    protected static string? ClipOf(EnemyAI_Base enemy) => enemy.Parts()._Ani.CurrentState;

    /// <summary>Respawns at the yard's shrine, which resets its enemies.</summary>
    protected void Rest()
    {
        MyDataManager.Instance.F_上香(Yards.Gatehouse);
        Game.Flow.F_重生();
        Await(() => Game.State == Enum_UIState.切换地图);
        Game.Settle();
    }
}
