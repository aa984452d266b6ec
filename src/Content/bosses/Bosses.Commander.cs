namespace Lantern.Content;

public static partial class Bosses
{
    /// <summary>The Insect Commander; his needles leave from his off hand, a little ahead of him.</summary>
    [Template(Folder + nameof(虫总兵))]
    public static EnemyAI_虫总兵 虫总兵()
    {
        var boss = Fighters.Boss<EnemyAI_虫总兵>(Enum_Enemy.虫总兵, "虫总兵");
        boss._投射物Prefab = Template.Of(Projectiles.BlossomNeedle);
        boss._Tsf_梨花针 = boss.FloorAnchor("梨花针", 1.4f);
        return boss;
    }
}
