namespace Lantern.Content;

// Two of the ridge's bosses, each in a yard of its own.
public static partial class Yards
{
    private const Enum_Enemy StoneMother = Enum_Enemy.石母;

    /// <summary>The Stone Mother at the back of the yard, with her chest beside her: she needs no spawner and no walls.</summary>
    [Template("地图/38")]
    public static MapController Quarry()
    {
        var map = New(38, width: 64, back: 0);
        var mother = map.Enemy(Bosses.Folder + nameof(Bosses.石母), new(0, -1.8f)).Get<EnemyAI_石母>();
        var chest = mother._宝箱 = map.Chest(1, item: 103, new(-8, -2));
        (chest._BossName, chest._需要同步位置) = (StoneMother, true);
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }

    /// <summary>The beetle in a ring walled all round, so that it has something to rebound from.</summary>
    [Template("地图/37")]
    public static MapController Rebound() =>
        Ring(37, map => map.Arena(Bosses.Folder + nameof(Bosses.蝜蝂), new(6, -4)));
}
