using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>A mini-game's own part of the screen: how far along it is, and what its buttons do.</summary>
public sealed class CourseGuide : Component
{
    private const float RouteLength = 320;
    private const float TextSize = 20;
    private const float IconRoom = 78;
    private const float FadeShare = 0.02f;

    internal static readonly Button Jump = new("hud/jump", "I", "A");
    internal static readonly Button Spin = new("hud/spin", "O", "LT");
    internal static readonly Button Light = new("hud/light", "J", "X");
    internal static readonly Button Heavy = new("hud/heavy", "K", "Y");

    public Group Hints = null!;

    /// <summary>The share of the course after which the hints fade away.</summary>
    public float HintsUntil = 0.4f;
    public Image Route = null!;
    public Transform Traveller = null!;

    /// <summary>From 0 at the start to 1 at the goal.</summary>
    public Func<float> Progress = () => 0;

    internal static Vec2 HeroAt => GameManager.Instance._PC.Position;

    /// <param name="hints">Read from left to right; one without a button is plain advice.</param>
    internal static CourseGuide Add(MapBuilder map, Func<float> progress, params (Button? Button, string Text)[] hints)
    {
        var screen = map.Add(new SceneObject("指引"));
        screen.Add(new Canvas { Order = -1 });

        var route = screen.Node("路程", Layout.Middle.X, 648);
        route.Plate("hud/trough", 0, 0, RouteLength + 12, 15);
        var bar = route.Plate("hud/barGold", 0, 0, RouteLength, 8);
        route.Picture(Sprite.Load(Fairground.Signs + "pennant"), RouteLength / 2 + 4, -8, 0.15f, "终点");
        var traveller = route.Frame("行者", 0, 0, 40);
        traveller.Sprite = Sprite.Load("puppet:行者/head");

        // The touch layout's own buttons fill the lower right.
        var width = hints.Sum(Room);
        var strip = screen.Layer("操作", Launcher._PCUI ? Layout.Middle.X : 420, 34);
        strip.Plate("menu/swash", 0, 0, width + 130, 52);
        var x = -width / 2;
        foreach (var hint in hints)
        {
            if (hint.Button is var (art, key, pad))
            {
                strip.Plate(art, x + 24, 0, 38, 38);
                strip.KeyCap(key, pad, x + 57, 0).Active = Launcher._PCUI;
            }
            strip.Write(hint.Text, x + (hint.Button == null ? 0 : IconRoom), 0, TextSize, Cream, TextAlign.Left);
            x += Room(hint);
        }
        return screen.Add(
            new CourseGuide
            {
                Hints = strip,
                Route = bar,
                Traveller = traveller.Transform,
                Progress = progress,
            }
        );

        static float Room((Button? Button, string Text) hint) =>
            (hint.Button == null ? 0 : IconRoom) + (hint.Text == "" ? 0 : (hint.Text.Length + 1) * TextSize);
    }

    protected override void OnLateUpdate()
    {
        Route.Fill = Progress();
        Hints.Alpha = Calc.Share(HintsUntil + FadeShare, HintsUntil, Route.Fill);
        Traveller.LocalPosition = new((Route.Fill - 0.5f) * RouteLength, 3);
    }

    /// <summary>A control as the touch layout draws it, and its names on keyboard and gamepad.</summary>
    internal sealed record Button(string Art, string Key, string Pad);
}

/// <summary>Shows over the phoenix-wing general how high his next leap will be, while the button is held.</summary>
public sealed class LeapGauge : Component
{
    private const float Height = 6;

    public Group Gauge = null!;
    public Image Bar = null!;

    internal static void Add(CourseGuide guide)
    {
        var gauge = guide.Layer("蓄势", shown: false);
        gauge.Plate("hud/trough", 0, 0, 132, 19);
        gauge.Object.Add(new LeapGauge { Gauge = gauge, Bar = gauge.Plate("hud/barRed", 0, 0, 120, 11) });
    }

    protected override void OnLateUpdate()
    {
        var hero = GameManager.Instance._PC;
        Bar.Fill = hero._FSM.currState is PlayerState_Tobran跳跳跳 { IsGathering: true } ride ? ride.Charge : 0;
        Gauge.Alpha = Bar.Fill > 0 ? 1 : 0;
        Position = Camera.Main!.WorldToScreen(hero.Position + Vec2.Up * Height);
    }
}
