/*
 * Lays out a side-on course of rock stacks from the Leaps table and wires it to its controller.
 * Map first adds the leaps up into a list of right edges, and the stacks, pennants, view, drop
 * zone and finish are all placed from that list, so a changed row moves everything after it.
 * AddStack makes each stack's collider and painting from its edge. The controller is created last,
 * because it needs the finish, exit, border and wall already in place.
 */
namespace Lantern.Content;

/// <summary>
/// The jump course off the home mountain's cliffs, ridden on the phoenix-wing general's back. A red pennant shows
/// where to start holding for a gap that a tap won't clear.
/// </summary>
public static class JumpCourse
{
    public const int Id = 691;

    private const float ViewBottom = -7;
    private const float FirstEdge = 34;

    // The three ends of the course are laid out alike, back from the far edge of a long stack.
    private const float FinishBack = 24;
    /// <summary>
    /// Both ends are indexes into Leaps, and the stack reached by leap i ends at edges[i + 1]. Rows
    /// 5 and 10 are each 40 long, which leaves room for a finish 24 back from the edge; a row
    /// inserted before them shifts which stack they mean.
    /// </summary>
    private const int EasierEnd = 5;
    private const int EasyEnd = 10;

    /// <summary>A gap, how much higher its far side is, that side's length, and the run-up to hold for.</summary>
    private static readonly (float Gap, float Rise, float Length, float RunUp)[] Leaps =
    [
        (6, 0, 22, 0),
        (6, 1, 20, 0),
        (8, -1, 22, 0),
        (12, 0, 24, 9),
        (6, 4, 22, 8),
        (14, -1, 40, 12),
        (6, 1, 16, 0),
        (6, 1, 20, 0),
        (17, -3, 26, 14),
        (7, 6, 22, 12),
        (15, -4, 40, 9),
        (7, 0, 14, 0),
        (8, -2, 18, 0),
        (10, 3, 26, 11),
        (18, -3, 26, 15),
        (8, 5, 20, 11),
        (13, -5, 44, 6),
    ];

    [Template("地图/691")]
    public static MapController Map()
    {
        // The right end of each stack's top.
        List<Vec2> edges = [new(FirstEdge, 0)];
        // Each edge is the last one moved right by gap plus length and up by the signed rise: (34,
        // 0), then (62, 0), then (88, 1). So edges[i] is where leap i takes off.
        foreach (var leap in Leaps)
            edges.Add(edges[^1] + new Vec2(leap.Gap + leap.Length, leap.Rise));
        var end = edges[^1];

        // With the last edge at (623, 2) this spans x 599 to 619. Its left corner places the
        // finish gate and its right side the closing wall.
        var lastStretch = new Rect(end + new Vec2(-FinishBack, 0), end + new Vec2(-4, 1));
        var map = new MapBuilder(Id, null, new(-18, ViewBottom, end.X - 3.5f, 45), lastStretch, walled: false);
        var scenery = Vista.Screen("sky-road", Id);
        map.Add(Vista.Of(scenery, pace: 0.06f));
        map.Music(Enum_BGM.云宫迅音);
        map.Arrival(0, new(-12, 0.3f));
        map.Wall(new(-22, -2, -17.5f, 30));
        map.Add(Fairground.Picture(Fairground.Signs + "jumpBoard", order: -1), new(-6, 0.2f));

        Sprite[] trees =
        [
            scenery.Prop("pine", 0.7f),
            scenery.Prop("stoneLamp"),
            scenery.Prop("pine", 0.55f),
            scenery.Prop("rock"),
        ];
        AddStack(map, edges[0], FirstEdge + 20, trees[0]);
        foreach (var (i, leap) in Leaps.Index())
        {
            AddStack(map, edges[i + 1], leap.Length, trees[(i + 1) % trees.Length]);
            // The pennant stands on the near stack, measured back from the take-off edge: leap 3
            // leaves from x = 118 with a run-up of 9, so its flag is at 109. A run-up of 0 means a
            // tap is enough and gets no flag.
            if (leap.RunUp > 0)
                map.Add(
                    Fairground.Picture(Fairground.Signs + "pennant", order: -1),
                    edges[i] + new Vec2(-leap.RunUp, 0.2f)
                );
        }

        Sprite[] clouds = [scenery.Prop("cloud", 1.9f), scenery.Prop("cloud", 1.4f), scenery.Prop("cloud", 2.3f)];
        var dice = new Dice(Id);
        // Steps of 4 to 8 units carry the clouds from the view's left side to the last edge, along
        // the bottom of the view.
        for (var x = map.View.Min.X; x < end.X; x += dice.Range(4f, 8f))
            map.Add(new SceneObject("云海"), new(x, ViewBottom + dice.Range(0, 0.7f)))
                .Add(
                    new SpriteRenderer { Sprite = clouds[dice.Range(0, clouds.Length)], Layer = SortLayer.Foreground }
                );

        var general = map.Add(new SceneObject("凤翅将军"), new(3, 0.3f));
        // The model hangs 0.3 below its holder, which cancels the holder's own height and puts it
        // at the level of the stack's top.
        Puppet.Load("凤翅将军").Mount(general.AddChild("Model", Vec2.Down * 0.3f), Rigs.Names, Layers.Hitbox);

        // Being 80 wider than the course and centred on its middle, the zone reaches 40 past
        // either end. It lies wholly below the view, so a fall is out of sight before it is met.
        var drop = map.Add(new SceneObject("死亡区域"), new(end.X / 2, ViewBottom - 7));
        drop.AddZone(new(end.X + 80, 6));

        var finish = map.Add(Fairground.Picture(Fairground.Signs + "finishGate", order: -1), lastStretch.Min);
        var door = map.Exit(1, Side.Right, Chapter6.AfterTheCourse);
        var wall = map.Wall(new(lastStretch.Max.X, end.Y - 2, end.X, end.Y + 40));
        var border = map.Sheets._Tsf_右边界;
        // The default markers copy the positions that finish, exit, border and wall have at this
        // moment, so they must be made after those are placed. The two easier wall markers shift
        // the wall by the difference between edges, which keeps its distance from the stack's end:
        // for row 10 that is (411, 4) - (623, 2), or 212 left and 2 up.
        var course = new C_Tobran跳跳跳
        {
            _宝箱ID = map.ChestId(1),
            _入口 = map.Add(Fairground.Trigger("入口", new(3, 30)), new(3, 15)),
            _出口 = finish.AddChild(Fairground.Trigger("出口", new(1, 40)), new(-1, 20)),
            _Tsf_Model = general.Transform,
            _死亡区域 = drop.Add<PlayerState_Tobran跳跳跳_死亡区域>(),
            _Tsf_终点 = finish.Transform,
            _Tsf_传送点 = door.Transform,
            _Tsf_右边界 = border,
            _Tsf_右边界碰撞 = wall.Transform,
            _Tsf_默认终点位置 = map.Marker("默认终点", finish.Position),
            _Tsf_默认传送点位置 = map.Marker("默认传送点", door.Position),
            _Tsf_默认右边界位置 = map.Marker("默认右边界", border.Position),
            _Tsf_默认右边界碰撞位置 = map.Marker("默认右边界碰撞", wall.Position),
            _Tsf_右边界碰撞简单位置 = map.Marker("简单", wall.Position + edges[EasyEnd + 1] - end),
            _Tsf_右边界碰撞简单位置_更简单 = map.Marker("更简单", wall.Position + edges[EasierEnd + 1] - end),
        };
        map.Add(new SceneObject("跳跳跳").Add(course));
        // Progress reads the finish's position at each call, so it still runs to 1 at the gate if
        // the gate is moved.
        LeapGauge.Add(
            CourseGuide.Add(
                map,
                () => CourseGuide.HeroAt.X / finish.Position.X,
                (CourseGuide.Jump, "点按小跳"),
                (null, "见红旗按住，到崖边松手")
            )
        );
        return map.Build();
    }

    private static void AddStack(MapBuilder map, Vec2 rightEdge, float length, Sprite ornament)
    {
        // The painted foot ends 1.5 below the view: a top at y = 0 gives a height of 8.5.
        var height = rightEdge.Y - ViewBottom + 1.5f;
        var stack = map.Add(new SceneObject("石台"), rightEdge + Vec2.Left * length);
        // The object's origin is the top left corner, so the box is offset by half its size to the
        // right and down. It goes 8 deeper than the painting.
        stack.Add(new BoxCollider { Size = new(length, height + 8), Offset = new Vec2(length, -height - 8) / 2 });
        stack.Add(
            new SpriteRenderer { Sprite = new SeaStack(length, height, (int)rightEdge.X), Layer = SortLayer.Ground }
        );
        stack
            .AddChild("点景", new(5, 0.2f))
            .Add(
                new SpriteRenderer
                {
                    Sprite = ornament,
                    Layer = SortLayer.Ground,
                    Order = -1,
                }
            );
    }
}
