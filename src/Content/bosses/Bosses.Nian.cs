/*
 * Registers a boss that needs nothing beyond the common builder.
 */
namespace Lantern.Content;

public static partial class Bosses
{
    [Template(Folder + nameof(年兽))]
    public static EnemyAI_年兽 年兽() => Fighters.Boss<EnemyAI_年兽>(Enum_Enemy.年兽, "年兽", reach: 7);
}
