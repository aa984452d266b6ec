/*
 * Builds the ranged enemies on Archer, which fixes their sight and leaves reach and mass at the
 * defaults of Fighters.Enemy, 4 and 8. Each then receives the templates of what it fires: through
 * Shooting on the component holder, or directly in fields of its own controller. The two elders
 * pass through Elder first, which adds an orb and the point it belongs to.
 */
namespace Lantern.Content;

// The ranged enemies. They see nearly to the edge of the screen.
public static partial class Enemies
{
    private const float ArcherSight = 14;

    [Template(Folder + nameof(狼弓手))]
    public static EnemyAI_狼弓手 狼弓手() => Archer<EnemyAI_狼弓手>(Enum_Enemy.狼弓手).Shooting(Projectiles.Arrow);

    [Template(Folder + nameof(鼠弩手))]
    public static EnemyAI_鼠弩手 鼠弩手() => Archer<EnemyAI_鼠弩手>(Enum_Enemy.鼠弩手).Shooting(Projectiles.Bolt);

    [Template(Folder + nameof(骨灵精))]
    public static EnemyAI_骨灵精 骨灵精()
    {
        var spirit = Archer<EnemyAI_骨灵精>(Enum_Enemy.骨灵精);
        spirit._骨头_Prefab = Template.Of(Projectiles.Bone);
        return spirit;
    }

    [Template(Folder + nameof(豺天兵))]
    public static EnemyAI_豺天兵 豺天兵()
    {
        // Both missiles go on the controller itself, not on the component holder that Shooting
        // fills.
        var jackal = Archer<EnemyAI_豺天兵>(Enum_Enemy.豺天兵);
        (jackal._弓箭Prefab, jackal._梨花针_Prefab) = (
            Template.Of(Projectiles.GoldArrow),
            Template.Of(Projectiles.BlossomNeedle)
        );
        return jackal;
    }

    [Template(Folder + nameof(火长老))]
    public static EnemyAI_火长老 火长老() =>
        Elder<EnemyAI_火长老>(Enum_Enemy.火长老, Template.Of(Projectiles.Fireball));

    [Template(Folder + nameof(雷长老))]
    public static EnemyAI_雷长老 雷长老()
    {
        var elder = Elder<EnemyAI_雷长老>(Enum_Enemy.雷长老, Template.Of(Projectiles.ThunderBall));
        elder._落雷_Prefab = Template.Of(Strikes.Lightning);
        return elder;
    }

    private static T Archer<T>(Enum_Enemy id)
        where T : EnemyAI_狼弓手, new() => Fighters.Enemy<T>(id, sight: ArcherSight);

    private static T Elder<T>(Enum_Enemy id, C_弹道 orb)
        where T : EnemyAI_长老, new()
    {
        // The anchor is a child on the floor 2.4 units ahead.
        var elder = Archer<T>(id);
        (elder._雷球_Prefab, elder._Tsf_法球) = (orb, elder.FloorAnchor("法球", 2.4f));
        return elder;
    }
}
