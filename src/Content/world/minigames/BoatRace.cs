/*
 * Builds a river map that is run from left to right, on a MapBuilder told not to wall its ground.
 * Map sets up the banks, the falls and the on-screen guide first, because the race component is
 * handed all three, and then ties the right-hand exit to the race. Reefs, logs, crabs and peaches
 * reach the race as templates; Afloat makes all four and gives each a splash, which appears where
 * the item is when it is stepped on.
 */
using Item = Lantern.Game.PlayerState_Tobran划龙舟_老猴子换船_障碍物;

namespace Lantern.Content;

/// <summary>
/// The boat race up the river from the bank to the falls, and the way to the cave behind them. At seven taps a second
/// and with no mishap it takes about 48 of its 60 seconds.
/// </summary>
public static class BoatRace
{
    public const int Id = 690;

    private const string Art = "scenery/minigames/river/";

    // The opening burst and the zoom are over before the first item, at x = 15.
    private const float Start = -26;
    private const float Finish = 200;
    private static readonly Rect Water = new(-44, -11, Finish + 0.5f, 1.5f);

    [Template("地图/690")]
    public static MapController Map()
    {
        var map = new MapBuilder(Id, "peach-river", new(-50, -15, Finish + 24, 15), Water, walled: false);
        map.Arrival(0, new(Start, -2));
        // With walled false the builder puts up no walls and checks no points against the ground,
        // so the river's left end has to be closed here.
        map.Wall(new(Water.Min.X - 4, -15, Water.Min.X, 15));
        map.Music(Enum_BGM.好运来);

        var banks = map.Add(new SceneObject("两岸"));
        // These walls are only 24 wide, far less than the river; they reach the race through
        // banks.Transform as _Tsf_碰撞.
        banks.AddWall(new(-12, Water.Max.Y, 12, Water.Max.Y + 4));
        banks.AddWall(new(-12, Water.Min.Y - 4, 12, Water.Min.Y));

        // The goal, which draws nearer all the way.
        var falls = map.Add(new SceneObject("水帘"));
        foreach (
            var (paint, x, size) in new[]
            {
                ("cliff", 8f, 0.95f),
                ("cliff", 14, 1.05f),
                ("cliff", 11, 1.1f),
                ("waterfall", 10.4f, 1),
                ("waterfall", 11.6f, 1),
            }
        )
            falls
                .AddChild("画", new(x, 2))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = map.Scenery.Prop(paint, size),
                        Layer = SortLayer.Far,
                        Order = paint == "cliff" ? 1 : 2,
                    }
                );

        // Progress is the hero's x between Start and Finish: at x = 87 it is (87 + 26) / 226, or
        // one half. The first hint has no text, so it takes up only its icon's room and the two
        // buttons stand side by side before the shared advice.
        var guide = CourseGuide.Add(
            map,
            () => Calc.Share(Start, Finish, CourseGuide.HeroAt.X),
            (CourseGuide.Light, ""),
            (CourseGuide.Heavy, "轮流连按划桨"),
            (null, "上下掌舵，避礁捞桃")
        );
        // The clock hangs on the guide, so the guide must exist by now. Items get a y from -10.5
        // to 1, half a unit inside either edge of the water.
        var race = new C_Tobran划龙舟
        {
            _Tsf_左边界 = map.Marker("起点", new(Start, 0)),
            _Tsf_右边界 = map.Marker("终点", new(Finish - 8, 0)),
            _Tsf_碰撞 = banks.Transform,
            _Tsf_场景 = falls.Transform,
            _List_障碍物 = [Template.Of(Reef), Template.Of(Log), Template.Of(Crab)],
            _List_好东西 = [Template.Of(Peach)],
            _障碍物随机Y值 = new(Water.Min.Y + 0.5f, Water.Max.Y - 0.5f),
            _Text_时间 = Clock(guide),
        };
        map.Add(new SceneObject("划龙舟").Add(race));

        map.Exit(1, Side.Right, (Chapter6.Ledge, 0))._Event_进入门.Add(race.F_Event_成功划船);
        map.Building(Fairground.Picture(Fairground.Signs + "finishGate"), Finish);
        // Across gives offsets about zero, hence the shift to the finish and the water's centre. A
        // depth of 12.5 at spacing 1.5 makes 8 floats, from y = -10.22 to 0.72, zigzagging a
        // quarter unit either side of x = 200.
        foreach (var spot in map.Across(spacing: 1.5f))
            map.Add(Fairground.Picture(Art + "float"), spot + new Vec2(Finish, Water.Centre.Y));
        return map.Build();
    }

    private static Item Reef() => Afloat("reef");

    private static Item Log() => Afloat("log");

    private static Item Crab() => Afloat("crab");

    // Peaches are easier to catch than obstacles are to hit.
    private static Item Peach() => Afloat("peach", depth: 1.6f, isPeach: true);

    private static Item Afloat(string look, float depth = 0.6f, bool isPeach = false)
    {
        var root = Fittings.Standing(look);
        root.AddPicture("Model", Art + look);
        // Only the picture bobs; the zone belongs to the root and stays level.
        root.Animate("clips: {漂: {loop: true, keys: {Model: {y: {0: 0, .7 smooth: .1, 1.4 smooth: 0}}}}}");
        var splash = isPeach ? Template.Of(TimeWon) : Template.Of(TimeLost);
        root.Add<StepPad>().Stepped.Add(() => Scene.Create(splash, root.Position));
        return root.Add(new Item { _Co2D = root.AddZone(new(1.8f, depth), Vec2.Up * 0.2f), _是桃子 = isPeach });
    }

    private static SceneObject TimeWon() => Splash("timeWon");

    private static SceneObject TimeLost() => Splash("timeLost");

    private static SceneObject Splash(string words)
    {
        var root = EffectParts.Effect("水花");
        root.AddDebris(Art + "spray", count: 22, speed: 13);
        root.AddPicture("字", Fairground.Signs + words, layer: SortLayer.Effects, order: 1);
        // F_销毁 is called at 1, just as the words have faded out.
        root.Animate(
            "clips: {起: {keys: {字: {y: {0: 3, 1 out: 6}, alpha: {0: 1, .7: 1, 1: 0}}}, events: [1 F_销毁]}}"
        );
        return root;
    }

    private static Label Clock(CourseGuide guide)
    {
        var plate = guide.Node("底", Layout.Middle.X, 598);
        plate.Add(new Image { Sprite = Sprite.Load(Fairground.Signs + "clock"), Size = new(300, 62) });
        return plate
            .AddChild("时间")
            .Add(
                new Label
                {
                    FontSize = 34,
                    Bold = true,
                    Color = Color.Hex(0xfff2cf),
                    Size = new(220, 50),
                }
            );
    }
}
