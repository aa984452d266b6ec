/*
 * Shows two things on events: a tip that pops up, holds and shrinks away, and a low-health warning
 * that flickers. The tip's handler stores the transform to follow and starts the sequence, and the
 * late update keeps the tip at that transform's place on screen. The warning's handler sets _Is过低,
 * whose setter starts or ends the flicker that the late update drives.
 */
namespace Lantern.Game;

/// <summary>The status tip: a short message over the hero, and the flickering low-health warning.</summary>
public class UI_InGame_Main_状态提示 : Component
{
    private const float PopScale = 0.3f;
    private const float PopTime = 0.2f;
    private const float HoldTime = 0.75f;
    private const float WarningFadeTime = 0.7f;
    private const float FlickerRate = 5;

    [Runtime]
    public Camera _MainCamera = null!;

    public Group _CG = null!;
    public Transform _Rect_Tips = null!;
    public Label _Text_Tips = null!;
    public Transform? _Tsf_PlayerUI;
    private bool _第一次 = true;
    private bool _mIs过低;
    public float time_1 = 0.5f;
    private float timer;
    private float val_1;
    private Tween? sequence;

    public bool _Is过低
    {
        get => _mIs过低;
        set
        {
            // The first value goes through even if it is false, so that the warning fades out
            // whatever alpha its group began with.
            if (!_第一次 && value == _mIs过低)
                return;
            _第一次 = false;
            _mIs过低 = value;
            // A timer below zero makes the next Flicker pick a target at once.
            if (value)
                timer = -1;
            else
                _CG.FadeTo(0, WarningFadeTime);
        }
    }

    protected override void OnCreate() => _MainCamera = Camera.Main!;

    protected override void OnStart()
    {
        _Rect_Tips.LocalScale = Vec2.Zero;
        QZV_EventManager.Instance.Subscribe(EventArgs_Player状态提示._EventID, F_显示玩家状态提示);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player状态提示_生命过低._EventID, F_显示玩家状态提示_生命过低);
    }

    public void F_显示玩家状态提示(QZV_EventArgs e)
    {
        var tip = (EventArgs_Player状态提示)e;
        // Stored even when the tip is a repeat, so the tip up follows the latest transform.
        _Tsf_PlayerUI = tip._Tsf_PlayerUI;
        // A held key or a run of refused moves repeats its reason: the tip already up says it once.
        if (sequence is { IsActive: true } && _Text_Tips.Text == tip._Tips)
            return;
        sequence?.Kill();
        Tween.KillAll(_Rect_Tips);
        _Rect_Tips.LocalScale = Vec2.One * PopScale;
        _Text_Tips.Text = tip._Tips;
        sequence = new TweenSequence()
            .Then(_Rect_Tips.ScaleTo(1, PopTime))
            .Wait(HoldTime)
            .Then(_Rect_Tips.ScaleTo(0, PopTime));
    }

    public void F_显示玩家状态提示_生命过低(QZV_EventArgs e) =>
        _Is过低 = ((EventArgs_Player状态提示_生命过低)e)._Is过低;

    protected override void OnLateUpdate()
    {
        // Once the followed transform is gone, the tip stays where it last was.
        if (_Tsf_PlayerUI.IsAlive())
            _Rect_Tips.Position = _MainCamera.WorldToScreen(_Tsf_PlayerUI.Position);
        if (_mIs过低)
            Flicker();
    }

    private void Flicker()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            timer = time_1;
            // The new target lies on the far side: from 0.2 it falls between 0.7 and 1, from 0.8
            // between 0 and 0.3.
            val_1 = _CG.Alpha < 0.5f ? Rand.Range(0.7f, 1f) : Rand.Range(0f, 0.3f);
        }
        _CG.Alpha = Calc.Lerp(_CG.Alpha, val_1, Time.Delta * FlickerRate);
    }
}
