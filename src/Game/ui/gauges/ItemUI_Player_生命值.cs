namespace Lantern.Game;

/// <summary>The hero's health bar: a loss drains a ghost behind the edge, a heal grows into one ahead of it.</summary>
public class ItemUI_Player_生命值 : ItemUI_生命值
{
    public Image _Img_BG = null!;
    public Color _虚_扣血;
    public Color _虚_回血;
    public bool _is扣血;
    public float _目标_BG = 1;

    public override void F_SetVal(float currVal, float maxVal)
    {
        var share = currVal / maxVal;
        _is扣血 = share < _Img_实.Fill;
        _Img_虚.Color = _is扣血 ? _虚_扣血 : _虚_回血;
        (_is扣血 ? _Img_实 : _Img_虚).Fill = share;
    }

    public void F_SetVal_上限(float currVal, float maxVal) => _目标_BG = currVal / maxVal;

    protected override void OnUpdate()
    {
        if (_is扣血)
            _Img_虚.EaseFill(_Img_实.Fill, FillEasing.Ghost);
        else
            _Img_实.EaseFill(_Img_虚.Fill, FillEasing.Ghost);
        _Img_BG.EaseFill(_目标_BG, FillEasing.Quick);
    }
}
