namespace Lantern.Engine;

/// <summary>One way to work an action: a control, a chord, four directions or a stick.</summary>
public sealed class Binding
{
    public string Name { get; set; } = "";
    public Control Control { get; set; }

    /// <summary>Must already be held when <see cref="Control"/> is pressed.</summary>
    public Control Modifier { get; set; }

    public Control[] Up { get; set; } = [];
    public Control[] Down { get; set; } = [];
    public Control[] Left { get; set; } = [];
    public Control[] Right { get; set; } = [];
    public Stick? Stick { get; set; }

    internal DeviceKinds Device => Stick != null ? DeviceKinds.Gamepad : (Up.Length > 0 ? Up[0] : Control).Device();

    internal bool IsHeld => Devices.IsDown(Control) && (Modifier == Control.None || Devices.IsDown(Modifier));

    internal Vec2 Vector =>
        Stick is { } stick ? Devices.Read(stick) : new Vec2(Any(Right) - Any(Left), Any(Up) - Any(Down)).Normalized;

    private static int Any(Control[] controls)
    {
        foreach (var control in controls)
            if (Devices.IsDown(control))
                return 1;
        return 0;
    }
}
