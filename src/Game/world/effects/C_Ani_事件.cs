/*
 * Offers an effect's clips parameterless or single-number calls, and passes them on to the
 * effect's object, the audio manager, the camera or the listed sprite layers.
 */
namespace Lantern.Game;

/// <summary>Animation events: lets an effect's clips end it, play sounds, shake the camera and fade its layers.</summary>
public sealed class C_Ani_事件 : Component
{
    private const float ShakeStrength = 0.15f;
    private const int ShakeVibrato = 12;

    public List<SpriteRenderer> _List_SR = [];
    /// <summary>
    /// Read when a fade starts, so changing it later leaves a running fade's length alone.
    /// </summary>
    public float _淡入淡出时间;

    public void F_销毁() => Object.Destroy();

    public void F_隐藏() => Object.Active = false;

    public void F_Ani_Play_爆炸() => AudioManager.Instance.F_Play_SFX_爆炸();

    public void F_Ani_Play_爆炸_炸弹桶() => AudioManager.Instance.F_Play_SFX_炸弹桶();

    /// <summary>
    /// The clip chooses only the duration; strength and vibrato are the constants above.
    /// </summary>
    public void F_Ani_屏幕震动(float 持续时间) =>
        CameraController.Instance.F_屏幕震动(持续时间, ShakeStrength, ShakeVibrato, true);

    public void F_Ani_Play_SFX_爆炸电流() => AudioManager.Instance.F_Play_SFX_爆炸电流();

    public void F_Ani_Play_SFX_大落雷() => AudioManager.Instance.F_Play_SFX_大落雷();

    public void F_Ani_Play_SFX_小落雷() => AudioManager.Instance.F_Play_SFX_落雷();

    /// <summary>
    /// Sets the layers at once, where the two fades take time; with an empty list all three do
    /// nothing.
    /// </summary>
    public void F_设置图层透明度(float val)
    {
        foreach (var layer in _List_SR)
            layer.SetAlpha(val);
    }

    public void F_图层淡入() => FadeLayers(1);

    public void F_图层淡出() => FadeLayers(0);

    private void FadeLayers(float alpha)
    {
        foreach (var layer in _List_SR)
            layer.FadeTo(alpha, _淡入淡出时间);
    }
}
