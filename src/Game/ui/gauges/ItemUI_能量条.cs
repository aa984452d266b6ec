namespace Lantern.Game;

/// <summary>An energy bar: one solid fill.</summary>
public class ItemUI_能量条 : Component
{
    public Image _Img_实 = null!;

    public virtual void F_SetVal(float currVal, float maxVal) => _Img_实.Fill = currVal / maxVal;
}

/// <summary>How the gauges' fills glide towards their targets, in scaled time.</summary>
internal static class FillEasing
{
    public const float Ghost = 3;
    public const float Quick = 8;

    public static void EaseFill(this Image image, float target, float rate) =>
        image.Fill = Calc.Lerp(image.Fill, target, Time.Delta * rate);
}
