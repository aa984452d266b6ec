/*
 * Builds the 不能 boss from the shared fighter setup, with nothing added.
 */
namespace Lantern.Content;

public static partial class Bosses
{
    [Template(Folder + nameof(不能))]
    public static EnemyAI_不能 不能() => Fighters.Boss<EnemyAI_不能>(Enum_Enemy.不能, "不能");
}
