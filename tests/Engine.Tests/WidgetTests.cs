/*
 * Checks widgets by what they draw and how they answer input, on a 1280 by 720 screen without a
 * window. Put places widgets under a root that carries a Canvas, a HeadlessHost plays the pointer,
 * keys and typing, and the tests read widget state or single pixels. Scene positions count y
 * upwards from the bottom, while bitmap rows count downwards from the top. Time passes only when
 * the stage is stepped, directly or by the host.
 */
using SkiaSharp;

namespace Lantern.Tests;

public class WidgetTests : StageTest
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject root = Scene.New("Screen");

    public WidgetTests() => root.Add<Canvas>();

    [Fact]
    public void GroupAlphaMultipliesDownTheTreeAndYPointsUp()
    {
        root.Add(new Group { Alpha = 0.5f });
        var image = Put(new Image { Size = new(100, 100) }, 100, 600);
        image.Object.Add(new Group { Alpha = 0.5f });

        using var picture = Render();
        // Two halves multiply to a quarter, and 255 / 4 is about 64. The image's y of 600 is
        // bitmap row 720 - 600 = 120, so row 600 stays dark.
        Assert.InRange(picture.GetPixel(100, 120).Red, 62, 66);
        Assert.Equal(0, picture.GetPixel(100, 600).Red);
    }

    [Fact]
    public void ALineupLeavesNoGapForAChildSwitchedOffOrFadedOut()
    {
        var row = root.AddChild("Row")
            .Add(
                new Lineup
                {
                    Step = new(10, 0),
                    PerLine = 2,
                    LineStep = new(0, -5),
                }
            );
        var items = Enumerable.Range(0, 5).Select(i => row.Object.AddChild($"{i}")).ToArray();
        // These two children take no place, one being inactive and the other fully faded; an alpha
        // of 0.1 still counts. Child 3 thus comes second, and child 4 begins the next line at -5.
        items[1].Active = false;
        items[2].Add(new Group { Alpha = 0 });
        items[3].Add(new Group { Alpha = 0.1f });
        Stage.Step();

        // A child that takes no place stands where the next one does.
        Assert.Equal(
            [new(0, 0), new(10, 0), new(10, 0), new(10, 0), new(0, -5)],
            items.Select(item => item.Transform.LocalPosition)
        );
    }

    [Theory]
    [InlineData(FillKind.FromLeft, -40, 0, 40, 0)]
    [InlineData(FillKind.FromBottom, 0, -40, 0, 40)]
    [InlineData(FillKind.Clockwise, 30, 30, -30, 30)]
    [InlineData(FillKind.Anticlockwise, -30, 30, 30, 30)]
    public void AFillShowsItsShareOfTheImage(FillKind kind, int litX, int litY, int darkX, int darkY)
    {
        // A fill of 0.3 lights the left or bottom 30 of 100 units, or a sector of 108 degrees from
        // the top. A point at 45 degrees lies inside that sector, and its mirror image, at 315,
        // outside.
        Put(
            new Image
            {
                Size = new(100, 100),
                FillKind = kind,
                Fill = 0.3f,
            },
            640,
            360
        );
        using var picture = Render();
        Assert.Equal(255, picture.GetPixel(640 + litX, 360 - litY).Red);
        Assert.Equal(0, picture.GetPixel(640 + darkX, 360 - darkY).Red);
    }

    /// <summary>
    /// An invisible group still takes clicks. One that is not interactable but blocks input
    /// swallows the click, so neither button hears it; one that does not block lets it through to
    /// the button behind.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    public void GroupSwitchesAreInheritedAndIndependentOfAlpha(float alpha, bool interactable, bool blocks, string hit)
    {
        var heard = "";
        NewButton(100, 100).Clicked.Add(() => heard += "back");
        var panel = root.AddChild("Panel");
        panel.Add(
            new Group
            {
                Alpha = alpha,
                Interactable = interactable,
                BlocksInput = blocks,
            }
        );
        var front = NewButton(100, 100);
        // The button keeps its place on screen when it changes parent, so it still covers the one
        // behind. The extra level, Inner, shows that the switches reach past direct children.
        front.Transform.SetParent(panel.AddChild("Inner").Transform);
        front.Clicked.Add(() => heard += "front");

        host.Click(At(100, 100));
        Assert.Equal(hit, heard);
    }

    [Fact]
    public void EachFingerComesUpOnWhateverTookItsDown()
    {
        // Built outside the scene, so that Ring and Knob are set before the stick joins the live
        // tree.
        var stick = new SceneObject("Stick").Add(new Joystick { Size = new(400, 400), IsFree = true });
        stick.Ring = stick.Object.AddChild("Ring").Transform;
        stick.Knob = stick.Ring.Object.AddChild("Knob").Transform;
        root.AddChild(stick, new(200, 200));
        var (button, clicks) = (NewButton(900, 100), 0);
        button.Clicked.Add(() => clicks++);

        host.Point(At(100, 100), PointerPhase.Down, 1);
        host.Point(At(900, 100), PointerPhase.Down, 2);
        // The first finger moves over the button but still belongs to the stick, pushing it fully
        // right, while the second holds the button down.
        host.Point(At(900, 100), PointerPhase.Move, 1);
        Step();
        Assert.Equal((1f, true), (MathF.Round(stick.Horizontal, 3), button.IsPressed));

        // Each finger is lifted over the other's widget. The stick is let go and returns to 0, and
        // the button is released without a click, because its finger came up elsewhere.
        host.Point(At(900, 100), PointerPhase.Up, 1);
        host.Point(At(100, 100), PointerPhase.Up, 2);
        Step();
        Assert.Equal((0f, false, 0), (stick.Horizontal, button.IsPressed, clicks));
    }

    [Theory]
    [InlineData(Control.Down, Control.Right, Control.Enter)]
    [InlineData(Control.LeftStickDown, Control.PadRight, Control.PadSouth)]
    public void NavigationAndSubmitWorkWhileTimeStandsStill(Control down, Control right, Control submit)
    {
        Time.Scale = 0;
        NewButton(100, 500).Select();
        // This button and the next lie between the selection and the slider, and moving down must
        // skip both.
        NewButton(100, 400).Interactable = false;
        NewButton(100, 350).Navigable = false;
        var slider = Put(new Slider { Size = new(200, 30), Value = 0.5f }, 100, 300);
        var toggle = Put(new Toggle { Size = new(80, 40) }, 100, 200);
        Step();

        // Down reaches the slider, right raises it by 0.1 to 0.6, down reaches the toggle and
        // submit switches it on.
        foreach (var key in new[] { down, right, down, submit })
            host.Tap(key);
        Assert.Equal((0.6f, true), (slider.Value, toggle.IsOn));
    }

    [Fact]
    public void ABackdropConfinesNavigationAndALostSelectionComesBack()
    {
        var behind = NewButton(100, 400);
        // Covers the whole screen and takes the pointer, so navigation must stay among its
        // children although a button lies straight below the selected one.
        var popUp = Put(new Widget { Size = Painter.ScreenSize, TakesPointer = true }, 640, 360);
        var close = NewButton(100, 500);
        close.Transform.SetParent(popUp.Transform);
        close.Select();
        Step();
        host.Tap(Control.Down);
        Assert.Same(close, Selection.Current);

        // Hides the selected button along with the pop-up, so within these 30 frames the selection
        // must move to one that can still be used.
        popUp.Object.Active = false;
        Step(30);
        Assert.Same(behind, Selection.Current);
    }

    [Fact]
    public void SettingAValueFromCodeFiresItsHandler()
    {
        var heard = new List<object>();
        var (slider, toggle) = (Put(new Slider(), 0, 0), Put(new Toggle(), 0, 0));
        slider.Changed.Add(value => heard.Add(value));
        toggle.Changed.Add(value => heard.Add(value));
        (slider.Value, toggle.IsOn) = (7, false);
        // The slider's 7 is heard as 1, so the value is limited before the handler gets it.
        Assert.Equal([1f, false], heard);
    }

    [Fact]
    public void AFieldTakesTypingUntilItIsSubmitted()
    {
        var (field, submitted) = (Put(new InputField { Size = new(80, 40), Text = "10" }, 100, 100), "");
        field.Submitted.Add(text => submitted = text);
        host.Click(At(100, 100));
        // The backspace removes the 0 of "10", and 25 is added after the 1.
        host.Type("\b25");
        host.Tap(Control.Enter);
        Assert.Equal(("125", false), (submitted, Devices.WantsText));
    }

    /// <summary>
    /// At size 20 a width of 85 holds four Chinese characters. A comma may not begin a line, so it
    /// takes the character before it along; a run of digits is not split; tags take no width. A
    /// lone "&lt;" is shown as text, but an unfinished tag at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四/五六")]
    [InlineData("一二三四，五", "一二三/四，五")]
    [InlineData("一二三 12345", "一二三 /12345")]
    [InlineData("需要<color=#6DFF53><b>点</b></color>数\n二", "需要点数/二")]
    [InlineData("一<二<col", "一<二")]
    public void TextWrapsChineseAndReadsTags(string text, string lines)
    {
        var label = Put(
            new Label
            {
                Text = text,
                FontSize = 20,
                Size = new(85, 0),
            },
            0,
            0
        );
        Assert.Equal(lines, string.Join('/', label.Layout.Lines));
    }

    /// <summary>A key's hint changes with the device the player last took up: going back is not laid out again.</summary>
    [Fact]
    public void ALabelGoingBackAndForthBetweenTwoTextsLaysEachOutOnce()
    {
        var label = Put(new Label { Text = "Esc", FontSize = 20 }, 0, 0);
        var laid = new Dictionary<string, TextLayout>();
        foreach (
            var (text, again) in new[] { ("Esc", false), ("≡", false), ("Esc", true), ("≡", true), ("Tab", false) }
        )
        {
            label.Text = text;
            var layout = label.Layout;
            Assert.Equal(text, string.Join('/', layout.Lines));
            Assert.Equal(again, laid.TryGetValue(text, out var earlier) && earlier == layout);
            laid[text] = layout;
        }
        // The label keeps two layouts. "Tab" pushed out "Esc", which was used less recently than
        // "≡", so "Esc" is laid out anew.
        label.Text = "Esc";
        Assert.NotSame(laid["Esc"], label.Layout);
    }

    [Fact]
    public void ATagColoursItsRunAndASteadyFrameAllocatesNothing()
    {
        Put(new Label { Text = "<color=#00ff00>■</color>■", FontSize = 100 }, 640, 360);
        Put(
            new Image
            {
                Size = new(50, 50),
                FillKind = FillKind.Clockwise,
                Fill = 0.5f,
            },
            100,
            100
        );
        NewButton(300, 100).Select();
        // This first drawing and the two steps below let one-time allocations happen before the
        // count begins.
        using var picture = Render();
        // The two squares are 100 wide and centred on 640, so their middles are at 590 and 690.
        // The colour must end with its tag.
        Assert.Equal((SKColors.Lime, SKColors.White), (picture.GetPixel(590, 360), picture.GetPixel(690, 360)));

        // Created before the count starts, so that its own allocation is not measured.
        using var canvas = new SKCanvas(picture);
        Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Painter.Draw(canvas, 1280, 720);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The host takes pointer positions as shares of the screen, with y upwards as in the scene.
    /// </summary>
    private static Vec2 At(float x, float y) => new(x / 1280, y / 720);

    /// <summary>
    /// The caller owns the bitmap and must dispose of it; the canvas is closed on return.
    /// </summary>
    private static SKBitmap Render()
    {
        var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        Painter.Draw(canvas, 1280, 720);
        return picture;
    }

    private Button NewButton(float x, float y) => Put(new Button { Size = new(80, 40) }, x, y);

    /// <summary>
    /// The widget gets its object before it joins the root, so it enters the scene with its
    /// properties set. Of two widgets in one place, the one put later lies on top.
    /// </summary>
    private T Put<T>(T widget, float x, float y)
        where T : Widget
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(widget);
        return root.AddChild(widget, new(x, y));
    }
}
