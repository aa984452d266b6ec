/*
 * Builds the shield bearers as ordinary or heavy fighters, then lets Bearing give each its
 * shield's id.
 */
namespace Lantern.Content;

// The shield bearers. Their puppets show the shield while the animator's "_有盾" is up.
public static partial class Enemies
{
    [Template(Folder + nameof(鼠校尉))]
    public static EnemyAI_鼠校尉 鼠校尉() =>
        Fighters.Enemy<EnemyAI_鼠校尉>(Enum_Enemy.鼠校尉, reach: 3.5f).Bearing(Enum_Enemy.鼠校尉护盾);

    [Template(Folder + nameof(骨悚然))]
    public static EnemyAI_骨悚然 骨悚然() =>
        Fighters.Enemy<EnemyAI_骨悚然>(Enum_Enemy.骨悚然, reach: 5).Bearing(Enum_Enemy.骨悚然护盾);

    [Template(Folder + nameof(天将))]
    public static EnemyAI_天将 天将() => Heavy<EnemyAI_天将>(Enum_Enemy.天将, reach: 6).Bearing(Enum_Enemy.天将盾);

    private static T Bearing<T>(this T enemy, Enum_Enemy shield)
        where T : EnemyAI_鼠校尉
    {
        // The shield has an enemy id of its own, kept beside the bearer's _EnemyID, which Fighters
        // has already set.
        enemy.Parts()._EnemyID2 = shield;
        return enemy;
    }
}
