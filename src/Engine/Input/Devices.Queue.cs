/*
 * Turns what a host sends into the input state that the game reads. The Send methods only enqueue;
 * Dispatch clears the last frame's presses and then plays the queue in order. Controls, stick
 * directions and the mouse button pass through Push, which applies the thresholds, and then Set,
 * which records the change and refreshes the enabled actions. Action callbacks therefore run in
 * the middle of Dispatch, and see the state as of the event being played.
 */
namespace Lantern.Engine;

// The host's side: queueing events, and playing them at the start of a frame.
public static partial class Devices
{
    private const float DeadZone = 0.2f;
    private const float FullTilt = 0.925f;

    // Letting go takes a little less than pressing, so a trigger resting at the threshold does not chatter.
    private const float PressPoint = 0.5f;
    private const float ReleasePoint = 0.375f;

    private static readonly Queue<Event> Waiting = [];
    /// <summary>
    /// Last known position of each pointer that is down, by id; a hovering mouse has no entry.
    /// </summary>
    private static readonly Dictionary<int, Vec2> PointersDown = [];

    private enum Kind
    {
        Control,
        Stick,
        Pointer,
        Wheel,
        Text,
        Focus,
    }

    /// <summary>A key or button at 0 or 1, or a trigger anywhere between.</summary>
    public static void Send(Control control, float value) =>
        Waiting.Enqueue(new(Kind.Control, (int)control, new(value, 0)));

    public static void Send(Stick stick, Vec2 tilt) => Waiting.Enqueue(new(Kind.Stick, (int)stick, tilt));

    public static void Send(PointerEvent pointer) =>
        Waiting.Enqueue(new(Kind.Pointer, pointer.Id, pointer.Position, pointer.Phase));

    public static void SendWheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    public static void SendText(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Losing focus lets go of everything, since the releases will go to another window.</summary>
    public static void SendFocus(bool focused) => Waiting.Enqueue(new(Kind.Focus, focused ? 1 : 0));

    internal static void Dispatch()
    {
        ForgetLastFrame();
        InputAction.CheckInitialStates();
        // The count is taken first, so events that callbacks queue wait for the next Dispatch.
        // TryDequeue ends the loop early if a reset empties the queue meanwhile.
        for (var left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var next); left--)
        {
            switch (next.Kind)
            {
                case Kind.Control:
                    Push((Control)next.Id, next.Value.X);
                    break;
                case Kind.Stick:
                    Tilt((Stick)next.Id, next.Value);
                    break;
                case Kind.Pointer:
                    Point(new(next.Id, next.Phase, next.Value));
                    break;
                case Kind.Wheel:
                    Wheel += next.Value.Y;
                    break;
                case Kind.Text:
                    Text += next.Text;
                    break;
                case Kind.Focus:
                    // Releases come first, so FocusChanged handlers already find everything let
                    // go.
                    if (next.Id == 0)
                        ReleaseAll();
                    App.SetFocus(next.Id != 0);
                    break;
            }
        }
    }

    private static void Push(Control control, float value)
    {
        // A value of 0.4 keeps a held control down but does not press a released one.
        var down = value >= (IsDown(control) ? ReleasePoint : PressPoint);
        if (control == Control.None || down == IsDown(control))
            return;
        Set(control, down);
        // AnyKey is set again with each key that goes down, but released only when no key before
        // it in the enum is still held.
        if (control < Control.AnyKey && (down || !Held.AsSpan(0, (int)Control.AnyKey).Contains(true)))
            Set(Control.AnyKey, down);
    }

    private static void Set(Control control, bool down)
    {
        // Must precede RefreshAll, because bindings read Held to decide whether they are held.
        Held[(int)control] = down;
        (down ? Pressed : Released)[(int)control] = true;
        anyPressedOrReleased = true;
        InputAction.RefreshAll(down ? control : Control.None);
    }

    private static void Tilt(Stick stick, Vec2 raw)
    {
        // Rescales the length between dead zone and full tilt to 0 to 1: a raw 0.5625 gives 0.5,
        // just enough to press a direction.
        var tilt = raw.Normalized * Calc.Clamp01((raw.Length - DeadZone) / (FullTilt - DeadZone));

        // A stick at rest, or held still, sends the same again and again, and every action would be read afresh.
        if (tilt == Sticks[(int)stick])
            return;
        Sticks[(int)stick] = tilt;
        InputAction.RefreshAll(Control.None);
        if (stick == Stick.Joystick)
            return;
        // The offsets rely on the enum's order of up, down, left, right. The opposite direction
        // gets a negative value, which releases it.
        var up = stick == Stick.Left ? Control.LeftStickUp : Control.RightStickUp;
        Push(up, tilt.Y);
        Push(up + 1, -tilt.Y);
        Push(up + 2, -tilt.X);
        Push(up + 3, tilt.X);
    }

    private static void Point(PointerEvent pointer)
    {
        var (id, phase, position) = pointer;
        var lifted = phase is PointerPhase.Up or PointerPhase.Cancel;
        // A lift without a matching down is dropped, such as one arriving after ReleaseAll
        // cancelled that pointer.
        if (lifted && !PointersDown.Remove(id))
            return;
        if (phase == PointerPhase.Down || PointersDown.ContainsKey(id))
            PointersDown[id] = position;
        PointersThisFrame.Add(pointer);

        if (id == PointerEvent.Mouse)
        {
            (HasMouse, MousePosition) = (true, position);
            Push(Control.MouseLeft, PointersDown.ContainsKey(id) ? 1 : 0);
        }
        else if (phase == PointerPhase.Down)
            Set(Control.Touch, true);
        else if (lifted && PointersDown.Count == (IsDown(Control.MouseLeft) ? 1 : 0))
            Set(Control.Touch, false);
    }

    private static void ReleaseAll()
    {
        // Iterates over a copy, since Point removes each entry.
        foreach (var (id, position) in PointersDown.ToArray())
            Point(new(id, PointerPhase.Cancel, position));
        foreach (var stick in Enum.GetValues<Stick>())
            Tilt(stick, Vec2.Zero);

        foreach (var control in Enum.GetValues<Control>())
            Push(control, 0);
    }

    /// <summary>
    /// Id holds the control, stick or pointer id, or 1 or 0 for focus; Value carries a control's
    /// value in X and the wheel's in Y.
    /// </summary>
    private readonly record struct Event(
        Kind Kind,
        int Id = 0,
        Vec2 Value = default,
        PointerPhase Phase = default,
        string? Text = null
    );
}
