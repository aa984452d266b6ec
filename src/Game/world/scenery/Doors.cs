namespace Lantern.Game;

/// <summary>The old Guanyin temple's door, found open by whoever comes back after ringing all three bells.</summary>
public sealed class C_旧观音禅院_门 : Component
{
    public SceneObject _GO_门打开 = null!;
    public SceneObject _GO_门碰撞 = null!;

    protected override void OnEnable()
    {
        var open = !MyDataManager.Instance._Data_SL._钟1.Contains(false);
        (_GO_门打开.Active, _GO_门碰撞.Active) = (open, !open);
    }
}

/// <summary>The golden kingdom's door, which opens at the last stage of Squire Zhu's quest.</summary>
public sealed class C_黄金之国_门 : Component
{
    private const int OpeningStage = 4;
    private const float FadeTime = 0.5f;

    public SceneObject _GO_门关闭 = null!;

    public void F_开门() =>
        _GO_门关闭.Get<SpriteRenderer>().FadeTo(0, FadeTime).OnComplete(() => _GO_门关闭.Active = false);

    protected override void OnEnable()
    {
        var open = MyDataManager.Instance._Data_SL._猪员外_阶段 == OpeningStage;
        _GO_门关闭.Get<SpriteRenderer>().SetAlpha(open ? 0 : 1);
        _GO_门关闭.Active = !open;
    }
}
