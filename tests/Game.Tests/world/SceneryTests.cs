using SkiaSharp;

namespace Lantern.Tests;

public class SceneryTests : StageTest
{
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
        var camera = Scene.New("Camera").Add(new Camera { Background = new(1, 0, 1) });
        var map = new MapBuilder(1, name, left: 100, right: 260);
        map.Arrival(0, map.Floor.Centre);
        Scene.Add(map.Build());
        camera.Position = new(244, 0);
        map.Sheets.OnLateUpdate(camera.Position.X);

        // The picture starts clear, so a pixel that nothing painted stays see-through. The sky stops at the ground, so
        // the camera's magenta shows wherever a sheet stops short.
        using var picture = new SKBitmap(320, 180);
        picture.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(picture);
        Painter.Draw(canvas, picture.Width, picture.Height);
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green < 60 && pixel.Red > 150 && pixel.Blue > 150);
    }
}
