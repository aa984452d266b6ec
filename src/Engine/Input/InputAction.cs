namespace Lantern.Engine;

/// <summary>Something the player can do, whichever device does it. Its callbacks run at the start of a frame.</summary>
public sealed class InputAction(string name, IReadOnlyList<Binding> bindings, bool initialCheck = false)
{
    private static InputAction[] enabledActions = [];

    // Most frames owe no action its first look, and need not visit each of them to learn so.
    private static bool anyOwesInitialCheck;

    // The bindings as an array, read without a call through the list's interface for each.
    private readonly Binding[] each = bindings as Binding[] ?? [.. bindings];
    private bool owesInitialCheck;
    private int pressedInFrame = -1;

    /// <summary>Pressed, or moved from rest.</summary>
    public event Action? Started;

    /// <summary>Straight after <see cref="Started"/>, and with each change of a held direction.</summary>
    public event Action? Performed;

    /// <summary>Let go on every binding.</summary>
    public event Action? Canceled;

    public string Name => name;
    public IReadOnlyList<Binding> Bindings => bindings;
    public bool Enabled { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>One of its controls went down in this frame, even if another was already held.</summary>
    public bool WasPressedThisFrame => pressedInFrame == Time.Frame;

    /// <summary>The direction of whichever binding is pushed furthest.</summary>
    public Vec2 Vector { get; private set; }

    internal InputAsset? Asset { get; set; }

    /// <summary>A control that is already held counts only for an action with the initial check.</summary>
    public void Enable()
    {
        if (Enabled)
            return;
        (Enabled, owesInitialCheck) = (true, initialCheck);
        anyOwesInitialCheck |= initialCheck;
        enabledActions = [.. enabledActions, this];
    }

    public void Disable()
    {
        Enabled = false;
        enabledActions = [.. enabledActions.Where(action => action != this)];
        Become(false, Vec2.Zero);
    }

    internal static void DisableAll()
    {
        foreach (var action in enabledActions)
            (action.Enabled, action.IsPressed) = (false, false);
        enabledActions = [];
    }

    internal static void CheckInitialStates()
    {
        if (!anyOwesInitialCheck)
            return;
        anyOwesInitialCheck = false;
        foreach (var action in enabledActions)
        {
            if (action.owesInitialCheck)
                action.Refresh(Control.None);
            action.owesInitialCheck = false;
        }
    }

    internal static void RefreshAll(Control justPressed)
    {
        foreach (var action in enabledActions)
            action.Refresh(justPressed);
    }

    private void Refresh(Control justPressed)
    {
        if (!Enabled)
            return;
        var (held, fresh, vector) = (false, false, Vec2.Zero);
        foreach (var binding in each)
        {
            if (Asset?.Allows(binding) == false)
                continue;
            var (isHeld, way) = (binding.IsHeld, binding.Vector);
            held |= isHeld;
            fresh |= isHeld && (binding.Control == justPressed || owesInitialCheck);
            if (way.LengthSquared > vector.LengthSquared)
                vector = way;
        }
        if (fresh)
            pressedInFrame = Time.Frame;
        Become(fresh || (held && IsPressed) || vector != Vec2.Zero, vector);
    }

    private void Become(bool pressed, Vec2 vector)
    {
        var (wasPressed, turned) = (IsPressed, vector != Vector);
        (IsPressed, Vector) = (pressed, vector);
        if (pressed && !wasPressed)
            Raise(Started);
        if (pressed && (!wasPressed || turned))
            Raise(Performed);
        if (wasPressed && !pressed)
            Raise(Canceled);
    }

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Faults.Guard(handler, name);
    }
}
