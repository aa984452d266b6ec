namespace Lantern.Engine;

/// <summary>Hands the mouse and each finger to the widgets under them.</summary>
public static class Pointing
{
    private static readonly Dictionary<int, IPressListener> Held = [];
    private static IHoverListener? hovered;

    static Pointing() =>
        Stage.Resetting += () =>
        {
            Held.Clear();
            hovered = null;
        };

    /// <summary>The left button went down in this frame, over no widget that takes the pointer.</summary>
    public static bool MousePressedOnNothing { get; private set; }

    internal static void Dispatch()
    {
        MousePressedOnNothing = false;
        foreach (var pointer in Devices.Pointers)
        {
            try
            {
                Deliver(pointer, pointer.Position * Painter.ScreenSize);
            }
            catch (Exception error)
            {
                Faults.Report(error, pointer);
            }
        }
    }

    private static void Deliver(PointerEvent pointer, Vec2 point)
    {
        if (pointer.Phase == PointerPhase.Down)
            Press(pointer.Id, point);
        else if (pointer.Phase != PointerPhase.Move)
        {
            if (!Held.Remove(pointer.Id, out var listener) || !listener.IsAlive())
                return;
            listener.OnPointerUp(point);
            if (
                pointer.Phase == PointerPhase.Up
                && listener is Pressable control
                && ListenerAt<IPressListener>(point) == control
            )
                control.Activate();
        }
        else if (Held.TryGetValue(pointer.Id, out var dragged))
        {
            if (dragged.IsAlive())
                dragged.OnPointerDrag(point);
        }
        else if (ListenerAt<IHoverListener>(point) is var over && over != hovered)
            (hovered = over)?.OnPointerEnter();
    }

    private static void Press(int id, Vec2 point)
    {
        MousePressedOnNothing |= id == PointerEvent.Mouse && Canvas.WidgetAt(point) == null;
        var listener = ListenerAt<IPressListener>(point);
        if (Selection.Current is InputField field && field != listener)
            Selection.Clear();

        // A second finger on a control that is already held would release it early.
        if (listener == null || Held.ContainsValue(listener))
            return;
        Held[id] = listener;
        listener.OnPointerDown(point);
    }

    /// <summary>A widget that is switched off still stops the pointer, but nothing hears of it.</summary>
    internal static T? ListenerAt<T>(Vec2 point)
        where T : class =>
        Canvas.WidgetAt(point) is { } widget
        && Group.Over(widget).Interactable
        && widget.FindAbove<Pressable>() is not { Interactable: false }
            ? widget.FindAbove<T>()
            : null;
}
