namespace Lantern.Stagehand;

/// <summary>The pilot's only way to act: a stick, keys and a pointer.</summary>
public sealed class Hands(HeadlessHost host)
{
    public const Control Light = Control.J,
        Heavy = Control.K,
        Roll = Control.L,
        Jump = Control.I,
        Drink = Control.R,
        Interact = Control.E;
    public const Control Hold = Control.Digit1,
        Transform = Control.Digit4,
        Spirit = Control.F,
        Cultivate = Control.Tab,
        Advance = Control.Space;

    private readonly List<Control> down = [];
    private Control? held,
        wanted;

    public Vec2 Stick { get; set; }

    /// <summary>Down in the coming frame, and up in the one after.</summary>
    public void Tap(Control key)
    {
        if (Devices.IsDown(key))
            return;
        host.Press(key);
        down.Add(key);
    }

    /// <summary>Keeps a key down through the coming frame; it is let go in the first frame that does not ask again.</summary>
    public void KeepDown(Control key) => wanted = key;

    public void Click(Widget widget) =>
        host.Click(widget.ScreenBox.Centre * new Vec2(1 / Painter.ScreenSize.X, 1 / Painter.ScreenSize.Y));

    /// <summary>Plays one frame, and then lets go of everything.</summary>
    public void Step()
    {
        host.Tilt(Stick);
        if (wanted != held)
        {
            if (held is { } old)
                host.Release(old);
            if (wanted is { } now)
                host.Press(now);
            held = wanted;
        }
        wanted = null;
        host.Step();
        down.ForEach(host.Release);
        down.Clear();
        Stick = Vec2.Zero;
    }
}
