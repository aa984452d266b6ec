namespace Lantern.Game;

/// <summary>The earth god's shrine: offering incense saves, and makes it the place where the hero respawns.</summary>
public sealed class C_土地庙 : Interactable
{
    /// <summary>The box in which the hero respawns, around its own object's position.</summary>
    public BoxCollider _BC2D_传送位置 = null!;

    [Runtime]
    public ItemUI_交互 _ItemUI_存档点 = null!;
    public Vec2 _Pos1;
    public Vec2 _Pos2;

    /// <summary>Offers incense for <see cref="_当前香_MapID"/> instead of the map it stands in.</summary>
    public bool _开启指定ID上香;
    public int _当前香_MapID = -1;

    public Vec2 F_得到范围内随机点() => new(Rand.Range(_Pos1.X, _Pos2.X), Rand.Range(_Pos1.Y, _Pos2.Y));

    public void F_上香()
    {
        if (_开启指定ID上香)
            GameManager.Instance.F_上香(_当前香_MapID, 需要提示: true);
        else
            GameManager.Instance.F_上香();
    }

    protected override void Use() => F_上香();

    protected override void OnCreate()
    {
        _ItemUI_存档点 = CreatePrompt("上香");
        (_Pos1, _Pos2) = Rect.Around(_BC2D_传送位置.Position, _BC2D_传送位置.Size);
    }
}
