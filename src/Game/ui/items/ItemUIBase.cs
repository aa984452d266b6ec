namespace Lantern.Game;

/// <summary>A widget placed on the screen at the projection of a point in the world. Whoever asked for it owns it.</summary>
public abstract class ItemUIBase<T> : UIBase
    where T : ItemUIBase<T>
{
    [Runtime]
    public Camera _MainCamera = null!;

    [Runtime]
    public Transform _RTsf = null!;

    public virtual T F_Init()
    {
        _RTsf = Transform;
        _MainCamera = Camera.Main!;
        _m可见性 = true;
        return (T)this;
    }

    public void F_SetPos(Vec2 Pos) => _RTsf.Position = _MainCamera.WorldToScreen(Pos);
}
