namespace Lantern.Game;

/// <summary>The triangle pointer beside the selected menu button. Hovering selects.</summary>
public class C_Button_三角指针 : Component, IHoverListener, ISelectionListener
{
    public SceneObject _GO_三角指针 = null!;

    protected override void OnCreate() => _GO_三角指针.Active = false;

    public void OnPointerEnter() => Get<Button>().Select();

    public void OnSelect() => _GO_三角指针.Active = true;

    public void OnDeselect() => _GO_三角指针.Active = false;
}
