/*
 * Builds two light bats, of mass 3 against the default 8.
 */
namespace Lantern.Content;

// The bats.
public static partial class Enemies
{
    [Template(Folder + nameof(青蝠))]
    public static EnemyAI_青蝠 青蝠() => Fighters.Enemy<EnemyAI_青蝠>(Enum_Enemy.青蝠, mass: 3);

    /// <summary>The shooting game's bat, which no map places.</summary>
    [Template(Folder + nameof(青蝠_飞机))]
    public static EnemyAI_青蝠_飞机 青蝠_飞机()
    {
        var bat = Fighters.Enemy<EnemyAI_青蝠_飞机>(Enum_Enemy.青蝠_飞机, mass: 3).Shooting(Projectiles.Dart);
        // Shooting hands back the same bat, so its shadow and facing are set on the finished
        // fighter.
        bat.Parts()._SR_影子.Enabled = false;
        bat.Face(right: false);
        return bat;
    }
}
