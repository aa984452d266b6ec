namespace Lantern.Game;

/// <summary>The inventory.</summary>
public class InGame_Pause_物品栏 : Component
{
    public InGame_物品栏_物品[]? _List_物品;

    public void F_更新物品栏UI()
    {
        // Listed once, so that a slot which has hidden itself can show again.
        _List_物品 ??= [.. AllBelow<InGame_物品栏_物品>()];
        foreach (var slot in _List_物品)
            slot.F_SetUI();
    }
}
