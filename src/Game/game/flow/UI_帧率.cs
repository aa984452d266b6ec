/*
 * Shows the mean of the per-frame rates about three times a second: each frame adds 1 / frame time
 * to a sum, which is divided by the frame count when the timer runs out. Two frames at 50 and 70
 * read as 60.00.
 */
namespace Lantern.Game;

/// <summary>The frame-rate readout.</summary>
public sealed class UI_帧率 : Component
{
    public Label _Text_帧率 = null!;
    public float _更新间隔 = 0.33f;
    private float _累积时间;
    private int _间隔内运行帧数;
    private float _Timer;

    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnStart() => _Timer = _更新间隔;

    protected override void OnUpdate()
    {
        _Timer -= Time.UnscaledDelta;
        _累积时间 += 1 / App.FrameTime;
        _间隔内运行帧数++;
        if (_Timer > 0)
            return;
        _Text_帧率.Text = $"FPS:{_累积时间 / _间隔内运行帧数:F2}";
        (_累积时间, _间隔内运行帧数, _Timer) = (0, 0, _更新间隔);
    }
}
