namespace Lantern.Engine;

/// <summary>An on-screen stick. Its box takes the finger; a free one comes to wherever the finger lands.</summary>
public sealed class Joystick : Widget, IPressListener
{
    private const float DeadZone = 0.12f;

    [Runtime]
    private Vec2 tilt,
        home;

    [Runtime]
    private bool held;

    public Joystick() => TakesPointer = true;

    /// <summary>A child, with the knob as its own child.</summary>
    public Transform Ring { get; set; } = null!;

    public Transform Knob { get; set; } = null!;
    public float Radius { get; set; } = 70;
    public bool IsFree { get; set; }

    public float Horizontal => tilt.X;
    public float Vertical => tilt.Y;

    public void OnPointerDown(Vec2 point)
    {
        held = true;
        if (IsFree)
            Ring.Position = point;
        OnPointerDrag(point);
    }

    public void OnPointerDrag(Vec2 point)
    {
        if (!held)
            return;
        var pull = ((point - Ring.Position) / Radius).ClampLength(1);
        Knob.LocalPosition = pull * Radius;
        tilt = pull.Length < DeadZone ? Vec2.Zero : pull;
    }

    public void OnPointerUp(Vec2 point) => LetGo();

    protected override void OnCreate() => home = Ring.LocalPosition;

    protected override void OnDisable() => LetGo();

    private void LetGo() => (held, tilt, Ring.LocalPosition, Knob.LocalPosition) = (false, Vec2.Zero, home, Vec2.Zero);
}
