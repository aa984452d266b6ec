/*
 * Builds the close fighters, which differ mainly in id and reach. The id also names the puppet,
 * and the reach sizes the attack sensor: 5 gives a patch 10 wide and 3 deep. Light ones come
 * straight from Fighters.Enemy with its default mass of 8, heavy ones from Heavy, which other
 * families in this class use too.
 */
namespace Lantern.Content;

// Those who have only their moves, and those who chain them.
public static partial class Enemies
{
    /// <summary>
    /// Five times the default mass, yet far below the 500 of a boss.
    /// </summary>
    private const float HeavyMass = 40;

    [Template(Folder + nameof(巡山鬼))]
    public static EnemyAI_巡山鬼 巡山鬼() => Fighters.Enemy<EnemyAI_巡山鬼>(Enum_Enemy.巡山鬼, reach: 6);

    /// <summary>
    /// It shares its controller class with the lighter one, so what sets it apart here is its id,
    /// with the puppet and records that go by it, its longer reach and what Heavy changes.
    /// </summary>
    [Template(Folder + nameof(巡山鬼ProMax))]
    public static EnemyAI_巡山鬼 巡山鬼ProMax() => Heavy<EnemyAI_巡山鬼>(Enum_Enemy.巡山鬼ProMax, reach: 7);

    [Template(Folder + nameof(双刀僧))]
    public static EnemyAI_双刀僧 双刀僧() => Fighters.Enemy<EnemyAI_双刀僧>(Enum_Enemy.双刀僧, reach: 5);

    [Template(Folder + nameof(双刀僧ProMax))]
    public static EnemyAI_双刀僧 双刀僧ProMax() => Heavy<EnemyAI_双刀僧>(Enum_Enemy.双刀僧ProMax, reach: 6);

    [Template(Folder + nameof(支应僧))]
    public static EnemyAI_支应僧 支应僧() => Fighters.Enemy<EnemyAI_支应僧>(Enum_Enemy.支应僧, reach: 5);

    [Template(Folder + nameof(执杖道士))]
    public static EnemyAI_执杖道士 执杖道士() => Fighters.Enemy<EnemyAI_执杖道士>(Enum_Enemy.执杖道士, reach: 5);

    [Template(Folder + nameof(虫校尉))]
    public static EnemyAI_虫校尉 虫校尉() => Fighters.Enemy<EnemyAI_虫校尉>(Enum_Enemy.虫校尉, reach: 5);

    [Template(Folder + nameof(鹰天兵))]
    public static EnemyAI_鹰天兵 鹰天兵() => Fighters.Enemy<EnemyAI_鹰天兵>(Enum_Enemy.鹰天兵, reach: 5.5f);

    [Template(Folder + nameof(牛侍长))]
    public static EnemyAI_牛侍长 牛侍长() => Heavy<EnemyAI_牛侍长>(Enum_Enemy.牛侍长, reach: 5);

    [Template(Folder + nameof(牛力士))]
    public static EnemyAI_牛力士 牛力士() => Heavy<EnemyAI_牛力士>(Enum_Enemy.牛力士, reach: 5);

    [Template(Folder + nameof(监院僧))]
    public static EnemyAI_监院僧 监院僧() => Heavy<EnemyAI_监院僧>(Enum_Enemy.监院僧, reach: 5);

    [Template(Folder + nameof(拂尘道士))]
    public static EnemyAI_拂尘道士 拂尘道士() =>
        Fighters.Enemy<EnemyAI_拂尘道士>(Enum_Enemy.拂尘道士, reach: 7).Shooting(Projectiles.Qi);

    /// <summary>One that the hero hardly shoves, and that falls where it stands.</summary>
    private static T Heavy<T>(Enum_Enemy id, float reach)
        where T : EnemyAI_Base, new()
    {
        var enemy = Fighters.Enemy<T>(id, reach: reach, mass: HeavyMass);
        enemy.Parts()._死亡后跳 = false;
        return enemy;
    }
}
