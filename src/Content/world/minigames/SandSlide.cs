namespace Lantern.Content;

/// <summary>
/// The sand slide: a run down the dunes with ramps to flip from, each marked in green, and obstacles marked in red,
/// walked into at the top and out of at the foot.
/// </summary>
public static class SandSlide
{
    public const int Id = 290;

    private const string Art = "scenery/minigames/slide/";
    private const float Headroom = 1.2f;
    private const float Warning = 16;
    private const float FootLength = 32;

    /// <summary>The yard's run: three ramps, a pot to jump first, then a pair of obstacles after each drop.</summary>
    private static readonly Course Yard = new(
        Finish: 900,
        Ramps: [150, 380, 620],
        Obstacles:
        [
            (72, "jars"),
            (310, "barricade"),
            (316, "oxMask"),
            (545, "oxMask"),
            (552, "jars"),
            (790, "barricade"),
            (797, "barricade"),
        ],
        Humps: [],
        Scenery: "dunes"
    );

    /// <summary>One run down the dunes.</summary>
    /// <param name="Finish">Where the slide ends, on the flat at the foot.</param>
    /// <param name="Ramps">The lips of the kickers, in order.</param>
    /// <param name="Humps">The crests of dunes that rise across the way, each between a ramp's drop and the next ramp.</param>
    public sealed record Course(
        float Finish,
        int[] Ramps,
        (float X, string Look)[] Obstacles,
        int[] Humps,
        string Scenery
    )
    {
        private Dune? dune;

        internal Dune Dune =>
            dune ??= new([
                (-64, 0),
                (4, 0),
                (16, -13),
                (44, -9),
                (70, -4),
                (110, -7),
                .. Ramps
                    .Select(x => (X: x, Slopes: Ramp(x)))
                    .Concat(Humps.Select(x => (X: x, Slopes: Hump(x))))
                    .OrderBy(piece => piece.X)
                    .SelectMany(piece => piece.Slopes),
                ((int)Finish - 70, -4),
                ((int)Finish - 30, 0),
                // The sand runs on past the end of the flat, as far as the camera sees.
                ((int)Finish + (int)FootLength + 44, 0),
            ]);

        /// <summary>The point of the flat at the foot that lies so far past the finish.</summary>
        public Vec2 PastFinish(float distance) => Dune.At(Finish + distance);
    }

    [Template("地图/290")]
    public static MapController Map() => Lay(Id, Yard, Fairground.DoorOf(Id)).Build();

    /// <summary>
    /// A map that is one run of the slide: the hero arrives at point 0 on the flat at the top, and leaves by point 1 at
    /// the end of the flat at the foot.
    /// </summary>
    public static MapBuilder Lay(int id, Course course, (int Map, int Point) exit)
    {
        var dune = course.Dune;
        var foot = dune.At(course.Finish);
        var landing = new Rect(foot, foot + new Vec2(FootLength, Headroom));
        var map = new MapBuilder(id, null, new(-22, foot.Y - 7, landing.Max.X + 0.5f, 40), landing, walled: false);
        var scenery = Vista.Screen(course.Scenery, id);
        map.Add(Vista.Of(scenery, pace: 0.03f));
        map.Add(dune.Build());
        map.Music(Enum_BGM.陕北说书);

        // The hero walks at both ends, without gravity, so a low ceiling keeps him on the sand.
        map.Arrival(0, new(-14, 0.5f));
        map.Wall(new(-26, -1, -21.5f, 5));
        map.Wall(new(-26, Headroom, 0, 5));
        map.Exit(1, Side.Right, exit);
        map.Add(new SceneObject("收口") { Layer = Layers.Obstacle }, foot)
            .Add(
                new EdgeCollider
                {
                    Points = [new(-150, 60), new(-14, Headroom), new(FootLength, Headroom), new(FootLength, -1)],
                }
            );
        map.Wall(Rect.Around(foot + Vec2.Right, new(1, 6))).OneWay = Vec2.Right;

        map.Add(
            new SceneObject("划沙器").Add(
                new C_划沙器
                {
                    _入口 = map.Add(Fairground.Trigger("入口", new(1, 8)), new(-1, 2)),
                    _出口 = map.Add(Fairground.Trigger("出口", new(2, 8)), foot + new Vec2(2, 2)),
                    _Tsf_Start = map.Marker("起点", new(1, 0.3f)),
                }
            )
        );
        foreach (var (x, look) in course.Obstacles)
            map.Add(Obstacle(look), dune.At(x));

        Behind(Fairground.Picture(Fairground.Signs + "slideBoard"), -8);
        Behind(Fairground.Picture(Fairground.Signs + "startGate"), 0);
        Behind(Fairground.Picture(Fairground.Signs + "finishGate"), course.Finish + 2);
        foreach (var x in course.Ramps)
            Behind(Fairground.Picture(Fairground.Signs + "greenPennant"), x);
        foreach (
            var x in course
                .Obstacles.Select(obstacle => obstacle.X)
                .Where(x => !course.Obstacles.Any(other => other.X < x && other.X > x - Warning))
        )
            Behind(Fairground.Picture(Fairground.Signs + "pennant"), x - Warning);

        Strew(
            map,
            dune,
            every: (8, 20),
            down: (-1.1f, -1.1f),
            order: -1,
            [
                Sprite.Load(Art + "ribs"),
                Sprite.Load(Art + "column"),
                scenery.Prop("deadTree", 0.8f),
                scenery.Prop("ruin", 0.9f),
                scenery.Prop("grass", 2),
            ]
        );
        Strew(
            map,
            dune,
            every: (3, 8),
            down: (3.5f, 12),
            order: 2,
            [
                Stone(1.4f),
                Stone(0.8f),
                Stone(2),
                scenery.Prop("bones"),
                Tuft(2.2f),
                Tuft(1.6f),
                scenery.Prop("pebbles", 1.6f),
            ]
        );
        CourseGuide.Add(
            map,
            () => CourseGuide.HeroAt.X / course.Finish,
            (CourseGuide.Jump, "过红旗起跳避障"),
            (null, "绿旗处按住，翻满一周加速")
        );
        return map;

        Sprite Stone(float size) => scenery.Prop("rock", size, new(Color.Hex(0x7c4c28)));

        Sprite Tuft(float size) => scenery.Prop("grass", size, new(Color.Hex(0x54381c)));

        void Behind(SceneObject picture, float x) =>
            map.Add(picture, dune.At(x) + Vec2.Up * 1.3f).Get<SpriteRenderer>().Order = -1;
    }

    private static void Strew(
        MapBuilder map,
        Dune dune,
        (float Min, float Max) every,
        (float Min, float Max) down,
        int order,
        Sprite[] looks
    )
    {
        var dice = new Dice(order);
        for (var x = dune.Left; x < dune.Right; x += dice.Range(every.Min, every.Max))
            map.Add(new SceneObject("点景"), dune.At(x) + Vec2.Down * dice.Range(down.Min, down.Max))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = looks[dice.Range(0, looks.Length)],
                        Layer = SortLayer.Ground,
                        Order = order,
                    }
                );
    }

    /// <summary>A kicker with its lip at x, and a drop behind it that gives time for a flip.</summary>
    private static (int, float)[] Ramp(int x) =>
        [(x - 22, -5), (x - 6, 9), (x, 9), (x + 10, -17), (x + 50, -15), (x + 100, -6), (x + 150, -3)];

    /// <summary>A low dune with its crest at x, that slows the run and throws a rider a little way off its top.</summary>
    private static (int, float)[] Hump(int x) => [(x - 20, -5), (x - 8, 5), (x + 4, -12), (x + 30, -6)];

    private static C_滑沙_障碍物 Obstacle(string look)
    {
        var root = Fittings.Standing("障碍", shadowWidth: 2.4f);
        root.AddPicture("Model", Art + look).Transform.LocalScale = Vec2.One * 1.25f;
        return root.Add(
            new C_滑沙_障碍物
            {
                _Co2D = root.AddZone(new(1.6f, 1.6f), Vec2.Up * 0.6f),
                _GO_死亡特效 = Template.Of(Wreckage),
            }
        );
    }

    private static SceneObject Wreckage()
    {
        var root = EffectParts.Effect("障碍碎裂");
        root.AddDebris(Art + "shard", count: 14, speed: 14);
        root.AddChild("尘", Vec2.Up).Add(Fittings.Puffs(count: 8, size: 1.2f, speed: 6));
        root.Animate("clips: {碎: {events: [1 F_销毁]}}");
        return root;
    }
}
