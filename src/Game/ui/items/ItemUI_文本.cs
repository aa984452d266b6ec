/*
 * Moves a label to its target's projected position in each late update; without a living target it
 * stays where F_SetPos last put it.
 */
namespace Lantern.Game;

/// <summary>A floating label that can follow something in the world.</summary>
public class ItemUI_文本 : ItemUIBase<ItemUI_文本>
{
    public Label _Text_文本 = null!;
    public Transform? _TargetPos;

    public void F_SetText(string text) => _Text_文本.Text = text;

    public void F_SetColor(Color color) => _Text_文本.Color = color;

    public void F_SetTarget(Transform? target) => _TargetPos = target;

    protected override void OnLateUpdate()
    {
        if (_TargetPos.IsAlive())
            F_SetPos(_TargetPos.Position);
    }
}
