/*
 * Builds 虎先锋 on the common boss base, setting one projectile on the boss and one on its parts.
 */
namespace Lantern.Content;

public static partial class Bosses
{
    [Template(Folder + nameof(虎先锋))]
    public static EnemyAI_虎先锋 虎先锋()
    {
        var boss = Fighters.Boss<EnemyAI_虎先锋>(Enum_Enemy.虎先锋, "虎先锋");
        boss._C_弹道_血龙卷Prefab = Template.Of(Projectiles.BloodTornado);
        boss.Parts()._C_弹道_剑气Prefab = Template.Of(Projectiles.SwordWave);
        return boss;
    }
}
