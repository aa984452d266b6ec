namespace Lantern.Content;

/// <summary>The plane war: one screen of sky, shut on the right by a storm until the bats are beaten off.</summary>
/// <remarks>The practice yard has one, and the mountain temple's cliff another, on the way round to the great hall.</remarks>
public static class PlaneWar
{
    public const int Id = 390;

    private const string Art = "scenery/minigames/sky/";

    [Template("地图/390")]
    public static MapController Map() => Lay(Id, "high-sky", Fairground.DoorOf(Id));

    /// <summary>A plane war whose hero flies out to <paramref name="exit"/>, over a sky of that scenery.</summary>
    public static MapController Lay(int id, string sky, (int Map, int Point) exit)
    {
        // The exit lies beyond the edge of the picture, so the hero is seen to fly away.
        var map = new MapBuilder(id, null, new Rect(-16, -9, 16, 9), new Rect(-14.5f, -8, 24, 5.5f));
        var start = map.Arrival(0, new(-9, -1));
        map.Exit(1, Side.Right, exit);
        map.Music(Enum_BGM.云宫迅音);

        var storm = map.Add(Fairground.Picture(Art + "storm", SortLayer.Floor), new(15, 0));
        storm.AddWall(new(-2, -12, 2, 12));
        var hunt = map.Marker("生成范围", new(5.5f, -1.5f));
        hunt.LocalScale = new(11, 11);

        var scenery = Vista.Screen(sky, id);
        var sheets = Vista.Hang(map.Add(new SceneObject("远景")), scenery);
        var war = map.Add(
            new SceneObject("飞机大战").Add(
                new C_飞机大战
                {
                    _Tsf_Start = start._PlayerPos,
                    _Tsf_结束位置1 = map.Marker("结束位置", new(2, -1)),
                    _中墙 = storm,
                    _青蝠_飞机_Prefab = Template.Of(Enemies.青蝠_飞机),
                    _Tsf_飞机_生成范围 = hunt,
                    _List_背景移动 = [.. sheets.Zip([1.2f, 4, 9], (sheet, speed) => new C_飞机大战.C_背景移动
                            {
                                _Tsf_背景 = sheet,
                                _背景_移动速度 = speed,
                                _背景_宽度 = Vista.Width,
                            })],
                }
            )
        );
        Drift(map, scenery.Prop("cloud", 1.1f, new(Color.Hex(0xfffcf0))), count: 5, speed: 7);
        Drift(map, Sprite.Load(Art + "streak"), count: 9, speed: 30);
        CourseGuide.Add(
            map,
            () => 1 - war._飞机大战时间_Timer / war._飞机大战时间,
            (CourseGuide.Spin, "按住棍花，打蝠挡镖"),
            (null, "撑到雷云散去")
        );
        return map.Build();
    }

    private static void Drift(MapBuilder map, Sprite look, int count, float speed)
    {
        var (clouds, dice) = (map.Add(new SceneObject("云")), new Dice(count));
        for (var i = 0; i < count; i++)
            clouds
                .AddChild("云", new(-18 + 54f * i / count, dice.Range(-5f, 8f)))
                .Add(new SpriteRenderer { Sprite = look, Layer = SortLayer.Ground });
        map.Add(
            new SceneObject("飘云").Add(
                new C_飞机大战_飘云
                {
                    _云速度 = speed,
                    _Tsf_List_云 = clouds.Transform,
                    _Tsf_左上 = map.Marker("左上", new(-21, 8)),
                    _Tsf_右下 = map.Marker("右下", new(21, -5)),
                    _Tsf_缓冲区间 = map.Marker("缓冲区间", new(40, 0)),
                }
            )
        );
    }
}
