namespace Lantern.Game;

/// <summary>What both kinds of chest share: waiting for a boss's defeat, and staying where they were dropped.</summary>
public abstract class Chest : Interactable, IEnemy
{
    /// <summary>The chest exists only once this boss is beaten; none for a chest that is always there.</summary>
    public Enum_Enemy _BossName;

    /// <summary>Moves to where it is air-dropped, and keeps that place.</summary>
    public bool _需要同步位置;

    /// <summary>
    /// The ground it may be dropped on, so that it never lands in the mouth of an exit, nor off the floor where a boss
    /// fell beyond the hero's reach.
    /// </summary>
    public Rect DropArea = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>Unique over all maps, and no spirit's id: the two share the store of drop positions.</summary>
    public int _宝箱ID;

    [Runtime]
    public ItemUI_交互 _ItemUI_交互键 = null!;

    protected bool IsEarned => _BossName == Enum_Enemy.NULL || _BossName.IsBeaten;

    public void F_隐藏() => Object.Active = false;

    public virtual void F_显示()
    {
        if (_需要同步位置 && MyDataManager.Instance.F_TryGet空降宝箱位置(_宝箱ID, out var dropped))
            Position = dropped;
        Object.Active = IsEarned;
    }

    public void F_重置() { }

    public abstract void F_空降显示(Vec2 pos);

    public abstract void F_开箱();

    protected sealed override void Use() => F_开箱();

    protected void TakeDropPosition(Vec2 pos)
    {
        if (!_需要同步位置)
            return;
        pos = new(Calc.Clamp(pos.X, DropArea.Min.X, DropArea.Max.X), Calc.Clamp(pos.Y, DropArea.Min.Y, DropArea.Max.Y));
        Position = pos;
        MyDataManager.Instance.F_保存空降宝箱位置(_宝箱ID, pos);
    }

    protected void PlayDrop() => Get<Animator>().Play("空降");
}
