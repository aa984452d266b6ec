namespace Lantern.Content;

/// <summary>The regular enemies' templates, a file for each family. Every address begins with <see cref="Folder"/>.</summary>
public static partial class Enemies
{
    public const string Folder = "敌人/";

    [Template(Folder + nameof(狼剑客))]
    public static EnemyAI_狼剑客 狼剑客() => Fighters.Enemy<EnemyAI_狼剑客>(Enum_Enemy.狼剑客, reach: 3.5f);

    /// <summary>Gives the component holder its arrow.</summary>
    private static T Shooting<T>(this T enemy, Func<C_弹道_弓箭> arrow)
        where T : EnemyAI_Base
    {
        enemy.Parts()._弓箭Prefab = Template.Of(arrow);
        return enemy;
    }
}
