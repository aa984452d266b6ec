using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Runs the stage without a window, as fast as it will go, with a script in the player's place.</summary>
/// <param name="frame">Runs each frame instead, when the script plays in a window after all.</param>
public sealed class HeadlessHost(Action? frame = null)
{
    private readonly Action runFrame = frame ?? (() => Stage.Step());

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            runFrame();
    }

    public void StepSeconds(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Like every call below that does not say it steps, this takes effect in the next frame.</summary>
    public void Press(Control control) => Set(control, true);

    public void Release(Control control) => Set(control, false);

    public void Set(Control control, bool down) => Devices.Send(control, down ? 1 : 0);

    /// <summary>Presses, steps while it is held, releases and steps one frame more.</summary>
    public void Tap(Control control, int frames = 1)
    {
        Press(control);
        Step(frames);
        Release(control);
        Step();
    }

    public void Tilt(Vec2 direction, Stick stick = Stick.Left) => Devices.Send(stick, direction);

    /// <summary>The picture spans (0, 0) at its lower left to (1, 1).</summary>
    public void Point(Vec2 position, PointerPhase phase = PointerPhase.Move, int id = PointerEvent.Mouse) =>
        Devices.Send(new PointerEvent(id, phase, position));

    /// <summary>Down for one frame and up in the next, stepping both.</summary>
    public void Click(Vec2 position, int id = PointerEvent.Mouse)
    {
        Point(position, PointerPhase.Down, id);
        Step();
        Point(position, PointerPhase.Up, id);
        Step();
    }

    /// <summary>Clicks where a widget's centre is, whatever lies on top.</summary>
    public void Click(Widget widget, int id = PointerEvent.Mouse) =>
        Click(
            new Vec2(
                widget.ScreenBox.Centre.X / Painter.ScreenSize.X,
                widget.ScreenBox.Centre.Y / Painter.ScreenSize.Y
            ),
            id
        );

    public void Type(string text) => Devices.SendText(text);

    /// <summary>Draws the stage as a window of that size would, without stepping it.</summary>
    public SKBitmap Render(int width = 1280, int height = 720)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Letterbox.Fit(width, height).Paint(canvas);
        return picture;
    }

    public void SavePng(string path, int width = 1280, int height = 720)
    {
        using var picture = Render(width, height);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds / Time.UnscaledDelta);
}
