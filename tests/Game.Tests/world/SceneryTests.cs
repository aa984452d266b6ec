/*
 * Paints map sceneries into small bitmaps without a window and judges the pixels: whether they
 * cover the screen, how colourful they are and whether they come out the same twice. Paint sets up
 * the scene, with a camera and a map that carries the named scenery, and then calls Picture, which
 * only draws what the scene holds. That split lets a test draw the same scene again without adding
 * a second camera and map.
 */
using SkiaSharp;

namespace Lantern.Tests;

public class SceneryTests : StageTest
{
    /// <summary>
    /// Takes the names from the asset files, so a new scenery is tested without an edit here. Only
    /// paths with one slash count: "scenery/dusk" with its extension is taken, while anything in a
    /// deeper folder is passed over.
    /// </summary>
    public static TheoryData<string> Sceneries =>
        [
            .. Assets
                .Files("scenery")
                .Where(file => file.Count(c => c == '/') == 1)
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];

    [Theory]
    [MemberData(nameof(Sceneries))]
    public void A_scenery_fills_the_screen_at_the_end_of_a_long_map(string name)
    {
        // The map ends at 260, so a camera at 244 looks at its far right, where a sheet that is
        // too short would run out.
        using var picture = Paint(name, cameraX: 244);
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);
        // Thresholds also catch magenta that is thinly covered: at 80% over white it is about
        // (255, 51, 255) and fails, while at 70% its green is about 76 and passes.
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green < 60 && pixel.Red > 150 && pixel.Blue > 150);
    }

    // Colour belongs to the fighters: a landscape in warm light may tint the paper, not outshine it.
    [Theory]
    [InlineData("mountain-gate")]
    [InlineData("waterfall")]
    [InlineData("dusk")]
    [InlineData("desert")]
    [InlineData("desert-dusk")]
    [InlineData("desert-wind")]
    [InlineData("tiger-temple")]
    [InlineData("blood-cellar")]
    [InlineData("wind-mouth")]
    [InlineData("wind-cave")]
    [InlineData("sand-ridge")]
    [InlineData("sand-court")]
    [InlineData("sand-slope")]
    [InlineData("golden-outskirts")]
    [InlineData("golden-kingdom")]
    [InlineData("golden-palace")]
    [InlineData("stone-terrace")]
    [InlineData("snowfield")]
    [InlineData("frozen-lake")]
    [InlineData("lake-heart")]
    [InlineData("star-terrace")]
    [InlineData("temple-hall")]
    [InlineData("snow-forge")]
    [InlineData("new-year-village")]
    [InlineData("web-wood")]
    [InlineData("web-mouth")]
    [InlineData("web-spring")]
    [InlineData("web-deep")]
    [InlineData("purple-cave")]
    [InlineData("mercy-cave")]
    [InlineData("insect-valley")]
    [InlineData("valley-depths")]
    [InlineData("cliff-garden")]
    [InlineData("garden-gate")]
    [InlineData("purple-grotto")]
    [InlineData("flower-temple")]
    [InlineData("flower-yard")]
    [InlineData("fire-landing")]
    [InlineData("ash-fields")]
    [InlineData("pearl-gorge")]
    [InlineData("lava-creek")]
    [InlineData("ember-ridge")]
    [InlineData("ink-pool")]
    [InlineData("cloud-cave-mouth")]
    [InlineData("cloud-cave")]
    [InlineData("home-coast")]
    [InlineData("lava-ford")]
    [InlineData("chariot-ridge")]
    [InlineData("boulder-slope")]
    [InlineData("fan-village")]
    [InlineData("peach-grove")]
    [InlineData("home-falls")]
    [InlineData("rhino-ridge")]
    [InlineData("falls-top")]
    [InlineData("home-cliffs")]
    [InlineData("mantis-ledge")]
    [InlineData("home-river")]
    [InlineData("curtain-ledge")]
    [InlineData("water-curtain")]
    [InlineData("home-summit")]
    [InlineData("fire-slope")]
    [InlineData("fire-ridge")]
    [InlineData("fire-gorge")]
    public void A_warm_scenery_is_no_more_colourful_than_the_paper(string name)
    {
        using var picture = Paint(name, cameraX: 180);
        // The paper's red is 246 and its blue 178, so its saturation is 68 / 246, about 27.6%.
        // With the 1.15 allowance a scenery must average below about 31.8%.
        SKColor.Parse("f6e2b2").ToHsv(out _, out var paper, out _);
        // Each pixel weighs the same, so a small vivid patch passes as long as the rest is pale.
        var mean = picture.Pixels.Average(pixel => Saturation(pixel));
        Assert.True(mean < 1.15f * paper, $"{name} has a mean saturation of {mean:0.0}%, the paper {paper:0.0}%");

        static float Saturation(SKColor pixel)
        {
            pixel.ToHsv(out _, out var saturation, out _);
            return saturation;
        }
    }

    // Each motif takes up a brush that the one before put down: its dice, lines and shaders start afresh.
    [Fact]
    public void A_scenery_paints_the_same_with_the_brushes_that_painted_it_before()
    {
        using var first = Paint("mountain-gate", cameraX: 180);
        // Emptying Raster between the two drawings makes the second one paint afresh instead of
        // reusing the first's results.
        Raster.Clear();
        using var again = Picture();
        Assert.Equal(first.Bytes, again.Bytes);
    }

    // The picture starts clear, so a pixel that nothing painted stays see-through. The sky stops at the ground, so the
    // camera's magenta shows wherever a sheet stops short.
    private static SKBitmap Paint(string name, float cameraX)
    {
        var camera = Scene.New("Camera").Add(new Camera { Background = new(1, 0, 1) });
        var map = new MapBuilder(1, name, left: 100, right: 260);
        map.Arrival(0, map.Floor.Centre);
        Scene.Add(map.Build());
        camera.Position = new(cameraX, 0);
        // No frame is stepped here, so the sheets are moved by hand. This has to follow the
        // camera's placing, since they are set from its X.
        map.Sheets.OnLateUpdate(camera.Position.X);
        return Picture();
    }

    /// <summary>
    /// Draws the scene as it stands. The canvas is disposed here but the bitmap passes to the
    /// caller, who must dispose it.
    /// </summary>
    private static SKBitmap Picture()
    {
        var picture = new SKBitmap(320, 180);
        picture.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(picture);
        Painter.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }
}
