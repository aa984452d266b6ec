/*
 * Repeats for as long as it is enabled: a random pause, then one of two clips at even odds. The
 * two F_Ani methods take pictures from the shared controller and move the firework to a random
 * spot in its area.
 */
namespace Lantern.Game;

/// <summary>One firework, which bursts again somewhere else every few seconds.</summary>
public sealed class C_烟花 : Component
{
    private const float ShortestPause = 2;
    private const float LongestPause = 4;

    public C_烟花_控制器 _C_烟花_控制器 = null!;
    public SpriteRenderer _SR_烟花_1 = null!;
    public SpriteRenderer _SR_烟花_2 = null!;
    public SpriteRenderer _SR_烟花_3 = null!;
    public Animator _Ani = null!;
    public bool _Is_大烟花 = true;

    [Runtime]
    public Sequence? _Cor_烟花;

    /// <summary>
    /// A small firework uses only the first layer; the nulls clear what an earlier burst left on
    /// the others.
    /// </summary>
    public void F_Ani_烟花() =>
        Burst(_Is_大烟花 ? _C_烟花_控制器.F_得到烟花() : (_C_烟花_控制器.F_得到小烟花(), null, null));

    public void F_Ani_亮闪闪() => Burst((null, null, _C_烟花_控制器.F_得到亮闪闪()));

    protected override void OnEnable()
    {
        _Cor_烟花?.Stop();
        _Cor_烟花 = Run(Cor_烟花());
    }

    protected override void OnDisable()
    {
        _Cor_烟花?.Stop();
        _Cor_烟花 = null;
    }

    private void Burst((Sprite?, Sprite?, Sprite?) layers)
    {
        (_SR_烟花_1.Sprite, _SR_烟花_2.Sprite, _SR_烟花_3.Sprite) = layers;
        Position = _C_烟花_控制器.F_得到随机烟花位置();
    }

    private Steps Cor_烟花()
    {
        // Holds this clip through the first pause, before any burst has been chosen.
        _Ani.Play("停止", 0f);
        while (true)
        {
            yield return Wait.Seconds(Rand.Cosmetic.Range(ShortestPause, LongestPause));
            _Ani.Play(Rand.Cosmetic.Value < 0.5f ? "烟花" : "亮闪闪", 0f);
        }
    }
}
