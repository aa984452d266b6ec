namespace Lantern.Engine;

/// <summary>A control: something that the pointer presses, and that keyboard and gamepad select and submit.</summary>
public abstract class Pressable : Widget, IPressListener
{
    protected Pressable() => TakesPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for controls shown during play, which must leave the movement and jump keys alone.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Takes the selection when there is none.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Off for a control that shows the selection in a way of its own.</summary>
    public bool ShowsMark { get; set; } = true;

    /// <summary>Off for a control that shows in a way of its own that it is not interactable.</summary>
    public bool Fades { get; set; } = true;

    [field: Runtime]
    public bool IsPressed { get; private set; }

    public bool IsUsable => IsRunning && Interactable && Group.Over(this).Interactable;

    /// <summary>Usable and uncovered, so a pop-up's backdrop keeps the keyboard out just as it does the pointer.</summary>
    public bool IsReachable => IsUsable && Pointing.ListenerAt<IPressListener>(ScreenBox.Centre) == this;

    /// <summary>Drawn a little smaller while pressed.</summary>
    internal virtual bool Sinks => false;

    public void Select() => Selection.Set(this);

    public virtual void OnPointerDown(Vec2 point)
    {
        IsPressed = true;
        if (Navigable)
            Select();
    }

    public virtual void OnPointerDrag(Vec2 point) { }

    public void OnPointerUp(Vec2 point) => IsPressed = false;

    /// <summary>A click or a submit.</summary>
    internal virtual void Activate() { }

    internal virtual void Submit() => Activate();

    /// <summary>True when the control used a direction itself, so that the selection stays.</summary>
    internal virtual bool Nudge(Vec2 direction) => false;

    protected override void OnEnable() => Selection.Controls.Add(this);

    protected override void OnDisable() => Selection.Controls.Remove(this);
}

public sealed class Button : Pressable
{
    public Callback Clicked { get; } = new();

    internal override bool Sinks => true;

    internal override void Activate() => Clicked.Invoke();
}

public sealed class Toggle : Pressable
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Tick { get; set; }

    public Callback<bool> Changed { get; } = new();

    /// <summary>Setting it always raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Tick?.Active = value;
            Changed.Invoke(value);
        }
    }

    internal override void Activate() => IsOn = !IsOn;
}
