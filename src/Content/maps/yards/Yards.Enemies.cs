using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Every regular enemy, each at a signpost and far enough from the next to be fought alone.
public static partial class Yards
{
    private const float PostSpacing = 24;
    private const float PostDepth = -4.5f;

    [Template("地图/10")]
    public static MapController ForestFoes()
    {
        var (map, posts) = Posts(10, 狼剑客, 狼弓手, 小呱呱, 蛇司药, 宝箱蟹);
        posts[宝箱蟹].Get<EnemyAI_宝箱蟹>()._宝箱蟹ID = map.ChestId(1);
        return map.Build();
    }

    [Template("地图/11")]
    public static MapController DesertFoes() => Posts(11, 鼠弩手, 鼠校尉, 石双双, 石苍苍, 骨悚然, 骨灵精).Map.Build();

    /// <summary>Three raccoons who share an alarm; two of them walk a round.</summary>
    [Template("地图/12")]
    public static MapController NightWatch()
    {
        var map = New(12, width: 72);
        map.Shrine(x: -28);
        Vec2[] round = [new(-4, 2), new(4, 2), new(0, -2)];
        map.Watch([new(-4, PostDepth), new(12, PostDepth), new(26, PostDepth)], round, round);
        return map.Build();
    }

    [Template("地图/13")]
    public static MapController SnowFoes()
    {
        var (map, posts) = Posts(13, 雪僵尸, 青蝠, 巡山鬼, 巡山鬼ProMax);
        foreach (var offset in (Vec2[])[new(-5, 1.5f), new(-2.5f, -2), new(3, 2), new(5, -1)])
            map.Copy(Template.Of(Enemies.雪僵尸_障碍), posts[雪僵尸].Position + offset).Face(right: offset.X > 4);

        // The shooting game's bat belongs to no map, so a pad calls it.
        var (bat, perch) = (
            Template.Of(Enemies.青蝠_飞机),
            map.Add(new SceneObject("落点"), new(posts[雪僵尸].Position.X - 8, -5))
        );
        Pad(map, "飞蝠", perch.Position.X - 7).Add(() => Scene.Create(bat, perch.Position).Object.Add<C_特效>());
        return map.Build();
    }

    [Template("地图/14")]
    public static MapController Monks() => Posts(14, 支应僧, 双刀僧, 双刀僧ProMax, 监院僧, 雷长老).Map.Build();

    /// <summary>Insects and Taoists; the sword Taoists dance together.</summary>
    [Template("地图/15")]
    public static MapController Taoists()
    {
        var (map, posts) = Posts(15, 石蛛, 蜢虫精, 虫校尉, 执杖道士, 拂尘道士, 御剑道士);
        var first = posts[御剑道士];
        map.Dance([
            first,
            .. ((Vec2[])[new(4, 2), new(4, -2)]).Select(offset =>
                map.Enemy(Enemies.Folder + 御剑道士, first.Position + offset)
            ),
        ]);
        return map.Build();
    }

    [Template("地图/16")]
    public static MapController LateFoes() =>
        Posts(16, 阴兵焦尸, 火长老, 牛力士, 牛侍长, 豺天兵, 鹰天兵, 天将).Map.Build();

    /// <summary>A yard with a shrine at its left, and then one enemy after another.</summary>
    private static (MapBuilder Map, Dictionary<Enum_Enemy, SceneObject> Posts) Posts(
        int id,
        params Enum_Enemy[] enemies
    )
    {
        var width = PostSpacing * (enemies.Length + 1);
        var (map, posts) = (New(id, width), new Dictionary<Enum_Enemy, SceneObject>());
        map.Shrine(x: 7 - width / 2);
        foreach (var (i, enemy) in enemies.Index())
        {
            var x = PostSpacing * (i + 1.5f) - width / 2;
            map.Signpost($"{enemy}".Replace("ProMax", "头领"), x - 3);
            posts[enemy] = map.Enemy(Enemies.Folder + enemy, new(x, PostDepth));
        }
        return (map, posts);
    }
}
