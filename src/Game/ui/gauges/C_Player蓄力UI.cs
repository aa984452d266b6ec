namespace Lantern.Game;

/// <summary>A charge gauge: the focus fill, its beans and the locks over those not yet earned.</summary>
public class C_UI_蓄力 : Component
{
    private const float BeanFadeTime = 0.3f;

    public Image _Img_实 = null!;
    public List<Image> _List_豆子图片 = [];
    public SceneObject _豆子锁1 = null!;
    public SceneObject _豆子锁2 = null!;

    public void F_SetVal(float currVal, float maxVal) => _Img_实.Fill = currVal / maxVal;

    public void F_Set豆子(int val)
    {
        for (var i = 0; i < _List_豆子图片.Count; i++)
            _List_豆子图片[i].FadeTo(i < val ? 1 : 0, BeanFadeTime);
    }

    public void F_Set豆子锁(int level)
    {
        var player = MyDataManager.Instance._SOData_Player;
        _豆子锁1.Active = level < player.第二个豆等级;
        _豆子锁2.Active = level < player.第三个豆等级;
    }
}

/// <summary>The hero's focus gauge, framed to match the outfit.</summary>
public class C_Player蓄力UI : C_UI_蓄力
{
    private const int DefaultOutfit = 4001;
    private const int SageOutfit = 4002;

    public SceneObject _默认套 = null!;
    public SceneObject _戴胜套 = null!;

    protected override void OnStart() => F_切换套装(DefaultOutfit);

    public void F_解锁全部豆子() => _豆子锁1.Active = _豆子锁2.Active = false;

    public void F_切换套装(int val)
    {
        _默认套.Active = _戴胜套.Active = false;
        (val == SageOutfit ? _戴胜套 : _默认套).Active = true;
    }
}
