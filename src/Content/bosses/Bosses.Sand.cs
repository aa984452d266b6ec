namespace Lantern.Content;

// The Sand King and his second son, who fight as a pair among the valley's pillars.
public static partial class Bosses
{
    [Template(Folder + nameof(沙二郎))]
    public static EnemyAI_沙二郎 沙二郎()
    {
        var son = Fighters.Boss<EnemyAI_沙二郎>(Enum_Enemy.沙二郎);
        son._EnemyAI_沙国王Prefab = Template.Of(沙国王);
        son.Parts()._C_弹道_剑气Prefab = Template.Of(Projectiles.SwordWave);
        return son;
    }

    [Template(Folder + nameof(沙国王))]
    public static EnemyAI_沙国王 沙国王()
    {
        var king = Fighters.Boss<EnemyAI_沙国王>(Enum_Enemy.沙国王);
        king._GO_烟雾特效Prefab = Template.Of(Effects.Smoke);
        king._石头Prefab = Template.Of(Projectiles.Stone);
        return king;
    }
}
