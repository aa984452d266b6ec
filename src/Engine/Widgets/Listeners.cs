namespace Lantern.Engine;

/// <summary>Hears a pointer go down on its widget, and then hears that pointer wherever it goes until it comes up.</summary>
public interface IPressListener
{
    void OnPointerDown(Vec2 point);

    void OnPointerDrag(Vec2 point) { }

    void OnPointerUp(Vec2 point);
}

/// <summary>Hears the mouse move onto its widget.</summary>
public interface IHoverListener
{
    void OnPointerEnter();
}

/// <summary>Hears the control on its object gain and lose the selection.</summary>
public interface ISelectionListener
{
    void OnSelect();

    void OnDeselect();
}
