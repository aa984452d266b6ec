using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>A cultivation widget: the first press after it gains the selection only arms it, and later ones act.</summary>
public abstract class ArmedWidget : Component, ISelectionListener
{
    public bool _已选中;

    protected abstract Image Tinted { get; }
    protected virtual Color SelectedTint => Green;

    public void OnSelect()
    {
        Tinted.TintTo(SelectedTint);
        ShowTip();
    }

    public void OnDeselect()
    {
        _已选中 = false;
        Tinted.TintTo(Color.White);
    }

    protected void Press()
    {
        if (_已选中)
            Act();
        _已选中 = true;
    }

    protected abstract void ShowTip();

    protected abstract void Act();
}
