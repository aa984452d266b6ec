namespace Lantern.Game;

/// <summary>A meditation point: seats the hero, and is worth a level the first time.</summary>
public sealed class C_打坐点 : Interactable
{
    [Runtime]
    public ItemUI_交互 _ItemUI_打坐点 = null!;

    /// <summary>Unique over all maps.</summary>
    public int _打坐点ID = -1;

    public void F_打坐()
    {
        _ItemUI_打坐点._可见性 = false;
        GameManager.Instance.F_打坐(_打坐点ID, Position);
    }

    protected override void Use() => F_打坐();

    protected override void OnStart() => _ItemUI_打坐点 = CreatePrompt("打坐");
}
