/*
 * Holds the one selected control and works it from keyboard and gamepad. Dispatch hands typed text
 * to a selected input field, checks whether the control has vanished, then turns a key into a move
 * or a submit. Every change but a stage reset goes through Set, which tells the listeners and
 * resets the shared repeat and frame counters. The candidates are in Controls, which pressables
 * join in OnEnable and leave in OnDisable.
 */
namespace Lantern.Engine;

/// <summary>The selected control, which the keyboard and the gamepad move and submit, at any time scale.</summary>
public static class Selection
{
    private const int RepeatDelay = 24;
    private const int RepeatPeriod = 7;

    /// <summary>Frames that a vanished control keeps the selection, which lets a panel finish flipping over.</summary>
    private const int Patience = 24;
    private const float NearBy = 150;

    internal static readonly List<Pressable> Controls = [];

    private static readonly (Vec2 Way, Control[] Keys)[] Directions =
    [
        (Vec2.Up, [Control.Up, Control.W, Control.PadUp, Control.LeftStickUp]),
        (Vec2.Down, [Control.Down, Control.S, Control.PadDown, Control.LeftStickDown]),
        (Vec2.Left, [Control.Left, Control.A, Control.PadLeft, Control.LeftStickLeft]),
        (Vec2.Right, [Control.Right, Control.D, Control.PadRight, Control.LeftStickRight]),
    ];

    /// <summary>
    /// The held direction key and the frame in which it acts again; Set clears it, so a held key
    /// does not carry over to a control selected by other means.
    /// </summary>
    private static (Control Key, Vec2 Way, int NextFrame) repeat;
    /// <summary>
    /// Frame of the last Set, even one that kept the same control; Dispatch reads no keys in that
    /// frame.
    /// </summary>
    private static int changedFrame = -1;
    private static int framesGone;

    static Selection() =>
        Stage.Resetting += () =>
        {
            Controls.Clear();
            (Current, repeat, changedFrame) = (null, default, -1);
        };

    public static Pressable? Current { get; private set; }

    private static bool SubmitPressed =>
        Devices.WasPressed(Control.Enter) || Devices.WasPressed(Control.Space) || Devices.WasPressed(Control.PadSouth);

    public static void Clear() => Set(null);

    /// <summary>Where a direction leads from a control: the nearest reachable one that way, straight ahead if possible.</summary>
    public static Pressable? Neighbour(Pressable from, Vec2 way)
    {
        // Swapping X and Y turns the way into the axis across it; the sign does not matter, as
        // only absolute values are used.
        var (here, across) = (from.ScreenBox, new Vec2(way.Y, way.X));
        var (best, lowest) = ((Pressable?)null, float.MaxValue);
        foreach (var control in Controls)
        {
            var there = control.ScreenBox;
            var (offset, reach) = (there.Centre - here.Centre, (there.Size + here.Size) / 2);
            var ahead = Vec2.Dot(offset, way);
            var aside = MathF.Abs(Vec2.Dot(offset, across));
            // Sideways distance costs 0.4 a unit, and 4 more once the boxes no longer overlap
            // across the way. With boxes of 100 by 40 and a move right, a control 120 ahead and 60
            // aside costs 120 + 24 + 80 = 224, so one 200 straight ahead wins.
            var cost = ahead + 0.4f * aside + 4 * MathF.Max(0, aside - MathF.Abs(Vec2.Dot(reach, across)));
            // The control itself lies 0 ahead and drops out here. Reachability comes last because
            // it takes a hit test, needed only for a control that would win.
            if (
                ahead > 0.5f * MathF.Abs(Vec2.Dot(reach, way))
                && cost < lowest
                && control is { Navigable: true, IsReachable: true }
            )
                (best, lowest) = (control, cost);
        }
        return best;
    }

    internal static void Set(Pressable? control)
    {
        var last = Current;
        (repeat, changedFrame, framesGone) = (default, Time.Frame, 0);
        if (control == last)
            return;
        // Current changes before the listeners are called, so they already see the new selection.
        Current = control;
        Devices.WantsText = control is InputField;
        if (last.IsAlive())
            foreach (var component in last.Object.OwnComponents)
                (component as ISelectionListener)?.OnDeselect();
        if (control.IsAlive())
            foreach (var component in control.Object.OwnComponents)
                (component as ISelectionListener)?.OnSelect();
    }

    internal static void Dispatch()
    {
        (Current as InputField)?.Type(Devices.Text);

        // The press that opened a screen must not also act on it.
        if (changedFrame == Time.Frame)
            return;
        try
        {
            RecoverIfGone();
            if (ReadDirection() is var move && move.Key != Control.None)
            {
                Move(move.Way);
                // Stored after the move, since a move that selects goes through Set, which clears
                // repeat.
                repeat = move;
            }
            else if (SubmitPressed && Current is { IsUsable: true })
                Current.Submit();
        }
        catch (Exception error)
        {
            Faults.Report(error, Current);
        }
    }

    private static (Control Key, Vec2 Way, int NextFrame) ReadDirection()
    {
        if (Devices.AnyPressedOrReleased)
            foreach (var (way, keys) in Directions)
            foreach (var key in keys)
                if (Devices.WasPressed(key))
                    return (key, way, Time.Frame + RepeatDelay);
        // The frame must match exactly: a key pressed in frame 100 and held acts again in 124, 131
        // and 138.
        return Time.Frame == repeat.NextFrame && Devices.IsDown(repeat.Key)
            ? repeat with
            {
                NextFrame = Time.Frame + RepeatPeriod,
            }
            : default;
    }

    private static void Move(Vec2 way)
    {
        // While the control counts as gone, a direction looks for a replacement at once instead of
        // waiting for Patience to run out. Otherwise a usable control may use the direction
        // itself, as a slider does, and with no neighbour the selection stays.
        if (!Current.IsAlive() || framesGone > 0)
            Set(Fallback());
        else if (!(Current.IsUsable && Current.Nudge(way)))
            Neighbour(Current, way)?.Select();
    }

    // A control that can still be seen keeps the selection even when switched off, lest a repeated press land elsewhere.
    private static void RecoverIfGone()
    {
        if (Current == null)
            return;
        var (alpha, interactable, _) = Group.Over(Current);
        var gone = !Current.Object.IsLive || (alpha < 0.01f && !interactable) || Current.ScreenBox.Size.X < 1;
        // Counts frames in a row; one frame in view starts it again, and the 25th gone frame
        // replaces the selection, or clears it if nothing is reachable.
        framesGone = gone ? framesGone + 1 : 0;
        if (framesGone > Patience)
            Set(Fallback());
    }

    /// <summary>A control where the last one was, else the default one, else the nearest.</summary>
    private static Pressable? Fallback()
    {
        // With no selection the search starts 150 left of the screen's top left corner, so
        // controls centred on the screen are further off than NearBy and a default one wins.
        var from = Current?.ScreenBox.Centre ?? new Vec2(-NearBy, Painter.ScreenSize.Y);
        var (best, lowest) = ((Pressable?)null, float.MaxValue);
        foreach (var control in Controls)
        {
            var cost = Vec2.Distance(from, control.ScreenBox.Centre);
            // A default control never costs more than 150: it loses to a control 100 away but
            // beats one 300 away, however far off it is itself.
            cost = control.IsDefault ? MathF.Min(cost, NearBy) : cost;
            if (cost < lowest && control is { Navigable: true, IsReachable: true })
                (best, lowest) = (control, cost);
        }
        return best;
    }
}
