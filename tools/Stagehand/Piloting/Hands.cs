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
        Advance = Control.Space,
        Spin = Control.O;

    private readonly List<Control> down = [];
    private readonly HashSet<Control> held = [];
    private readonly HashSet<Control> wanted = [];

    public Vec2 Stick { get; set; }

    /// <summary>Down in the coming frame, and up in the one after.</summary>
    public void Tap(Control key)
    {
        if (Devices.IsDown(key))
            return;
        host.Press(key);
        down.Add(key);
    }

    /// <summary>Down for as long as it is asked for again before each frame.</summary>
    public void Keep(Control key) => wanted.Add(key);

    public void Click(Widget widget) =>
        host.Click(widget.ScreenBox.Centre * new Vec2(1 / Painter.ScreenSize.X, 1 / Painter.ScreenSize.Y));

    /// <summary>Plays one frame, and then lets go of everything.</summary>
    public void Step()
    {
        foreach (var key in held.Except(wanted))
            host.Release(key);
        foreach (var key in wanted.Except(held))
            host.Press(key);
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
        host.Tilt(Stick);
        host.Step();
        down.ForEach(host.Release);
        down.Clear();
        Stick = Vec2.Zero;
    }
}
