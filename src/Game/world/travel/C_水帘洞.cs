namespace Lantern.Game;

/// <summary>The water-curtain cave: points its exit by the outcome of the river race.</summary>
public sealed class C_水帘洞 : Component
{
    public C_传送区域 _传送区域 = null!;
    public int _成功划船后_传送Map;
    public int _未成功划船后_传送Map;

    protected override void OnEnable() =>
        _传送区域._Next_MapID = MyDataManager.Instance._Data_SL._成功划船 ? _成功划船后_传送Map : _未成功划船后_传送Map;
}
