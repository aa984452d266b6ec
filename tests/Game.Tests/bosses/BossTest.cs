namespace Lantern.Tests;

/// <summary>A test against a boss in its own arena.</summary>
public abstract class BossTest : GameTest
{
    protected static EnemyAI_Boss Boss => Scene.Find<EnemyAI_Boss>()!;

    /// <summary>The story's arena for a boss, else the practice yard of one that the story does not place yet.</summary>
    protected static int ArenaOf(Enum_Enemy boss) =>
        MyDataManager
            .Instance._SOData_Map._List_Map_Infp.OrderBy(map => map._MapID < 100)
            .First(map =>
                Template.Load<SceneObject>(map._Path_MapC_Prefab).FindBelow<C_Boss生成器>()?._BossName == boss
            )
            ._MapID;

    protected void Enter(Enum_Enemy boss, int seed = 0)
    {
        Play(seed: seed);
        Game.GoTo(ArenaOf(boss));
    }
}
