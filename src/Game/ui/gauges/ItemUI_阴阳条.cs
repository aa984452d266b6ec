/*
 * Shows a two-coloured energy bar that fades in once its value reaches 1 and out when it drops
 * below. F_SetVal starts the fade, swaps the colours when the side changes and stores the target
 * share; the frame update then glides the fill there while the group can be seen.
 */
namespace Lantern.Game;

/// <summary>The yin-yang bar, which shows only while it holds something.</summary>
public class ItemUI_阴阳条 : Component
{
    private const float FadeTime = 0.5f;

    public Image _Img_BG = null!;
    public Image _Img_实 = null!;
    public Color _Color_阳;
    public Color _Color_阴;
    public float _Color_BG透明度 = 0.8f;
    public Group _CG = null!;
    public bool _是阳 = true;
    public float _颜色补间时间 = 0.4f;
    public float _实_目标值;
    public bool _可见;

    protected override void OnEnable() => _CG.Alpha = 0;

    public void F_SetVal(bool 是阳, float currVal, float maxVal)
    {
        if (currVal < 1)
        {
            _可见 = false;
            if (_CG.Alpha > 0.9f)
                _CG.FadeTo(0, FadeTime);
        }
        else
        {
            // A bar that comes back fills up from empty, not from where it stood when it went.
            if (!_可见)
                _Img_实.Fill = 0;
            _可见 = true;
            if (_CG.Alpha < 0.1f)
                _CG.FadeTo(1, FadeTime);
        }

        if (是阳 != _是阳)
        {
            _Img_实.ColorTo(是阳 ? _Color_阳 : _Color_阴, _颜色补间时间);
            _Img_BG.ColorTo((是阳 ? _Color_阴 : _Color_阳).WithAlpha(_Color_BG透明度), _颜色补间时间);
        }
        _实_目标值 = currVal / maxVal;
        _是阳 = 是阳;
    }

    protected override void OnUpdate()
    {
        if (_CG.Alpha > 0.01f)
            _Img_实.EaseFill(_实_目标值, FillEasing.Quick);
    }
}
