/*
 * Each late update clamps the hero's position to the camera limits and puts the rig there,
 * directly or eased while a catch-up runs. The limits are the map's edges drawn in by half the
 * view, so they must be recomputed when an edge or the view's size changes. The rig carries the
 * position, while the camera's local position carries the offset and the shake, so following and
 * shaking do not overwrite each other. Shake, zoom and map change share the camera's tweens and
 * first call EndFlash to restore the size.
 */
namespace Lantern.Game;

/// <summary>Moves the camera's rig after the hero, inside the map's bounds; shakes and zooms it on strong blows.</summary>
[FirstLateUpdate]
public sealed class CameraController : QZV_MonoSingleton<CameraController>
{
    private const float RigDepth = -15;

    public Transform? _Tsf_Player;
    public Transform _Tsf_CameraPos = null!;

    [Runtime]
    public Camera _Camera = null!;
    public bool _水平保持中间;
    public bool _垂直保持0;
    public float _CameraMaxX;
    public float _CameraMinX;
    public float _CameraMaxY;
    public float _CameraMinY;
    public Vec2 _镜头偏移;
    public float _左边界X;
    public float _右边界X;
    public float _上边界Y;
    public float _下边界Y;
    public bool _启动补间跟随;
    public float _启动补间跟随Time;
    public float _启动补间跟随Timer;
    /// <summary>
    /// While true, OnLateUpdate leaves the rig alone; a full refresh of the bounds clears it.
    /// </summary>
    public bool _由外部控制中;

    /// <summary>Reports the clamped x for the parallax layers.</summary>
    public event Action<float> _On_LateUpdate = delegate { };

    private Tween? flash;
    /// <summary>
    /// The size to go back to, or null when no zoom is under way.
    /// </summary>
    private float? sizeBeforeFlash;

    private static float Lift => Launcher._镜头偏移.Y;
    private float MiddleX => (_CameraMinX + _CameraMaxX) / 2;
    private float MiddleY => (_CameraMinY + _CameraMaxY) / 2;

    protected override void OnStart()
    {
        // Must come before the offset is reset, which writes to _Camera.
        _Camera = Camera.Main!;
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_切换地图_开始);
        F_重置镜头偏移();
    }

    protected override void OnLateUpdate()
    {
        if (_由外部控制中)
            return;
        if (!_Tsf_Player.IsAlive())
        {
            // Picks up the hero when there is none yet or the old one is gone; following starts in
            // the next frame.
            _Tsf_Player = GameManager.Instance._PC.Transform;
            return;
        }

        var hero = _Tsf_Player.Position;
        // The parallax event is raised only while x follows the hero; with x locked to the middle
        // the layers get no report.
        var x = _水平保持中间 ? MiddleX : Calc.Clamp(hero.X, _CameraMinX, _CameraMaxX);
        if (!_水平保持中间)
            _On_LateUpdate(x);
        var y = _垂直保持0 ? MiddleY : Calc.Clamp(hero.Y, _CameraMinY, _CameraMaxY);

        var target = new Vec2(x, y);
        if (_启动补间跟随)
        {
            _启动补间跟随Timer += Time.Delta;
            if (_启动补间跟随Timer >= _启动补间跟随Time)
                _启动补间跟随 = false;
            // The share of the remaining gap closed in this frame. At 60 frames a second
            // Time.Delta * 60 is 1, so halfway through the catch-up time the pull is 0.5, and near
            // the end it reaches about 1. A time of zero gives 1, which avoids dividing by zero.
            var pull = _启动补间跟随Time > 0 ? Time.Delta * 60 * _启动补间跟随Timer / _启动补间跟随Time : 1;
            target = Vec2.Lerp(_Tsf_CameraPos.Position, target, pull);
        }
        PlaceRig(target);
    }

    public void F_重置镜头偏移() => F_设置镜头偏移(new(0, Lift));

    /// <summary>
    /// The offset is also remembered in _镜头偏移, the rest position from which each shake starts.
    /// </summary>
    public void F_设置镜头偏移(Vec2 offset) => _Camera.Transform.LocalPosition = _镜头偏移 = offset;

    public void F_屏幕震动(float 持续时间, float 震动幅度, int 震动频率, bool 淡入淡出)
    {
        if (!_Camera.IsAlive())
            return;
        EndFlash();
        // A killed shake can leave the camera off its rest position, so it is put back before the
        // next one; otherwise the errors would add up.
        Tween.KillAll(_Camera);
        _Camera.Transform.LocalPosition = _镜头偏移;
        _Camera.Transform.Shake(持续时间, 震动幅度, 震动频率, 90, 淡入淡出, target: _Camera);
    }

    /// <summary>Zooms in and out again. However it is cut short, the size ends where it began.</summary>
    public void F_屏幕缩放_闪一下(float 持续时间, float 缩放幅度)
    {
        if (!_Camera.IsAlive())
            return;
        // Ends a running zoom before the size is read, or a half-zoomed size would be saved as the
        // one to return to.
        EndFlash();
        var size = _Camera.Size;
        sizeBeforeFlash = size;
        // Each way takes half the time: from size 5 with an amplitude of 0.5 over 0.2 seconds, it
        // goes to 4.5 in 0.1 and back to 5 in 0.1.
        flash = Zoom(size - 缩放幅度).OnComplete(() => flash = Zoom(size).OnComplete(EndFlash));

        Tween Zoom(float to) => _Camera.SizeTo(to, 持续时间 / 2);
    }

    /// <summary>A negative <paramref name="camera高度"/> stands for the camera's present size.</summary>
    public void F_刷新边界(Vec2 左边界X, Vec2 右边界X, Vec2 上边界Y, Vec2 下边界Y, float camera高度)
    {
        (_左边界X, _右边界X, _上边界Y, _下边界Y) = (左边界X.X, 右边界X.X, 上边界Y.Y, 下边界Y.Y);
        F_刷新边界(camera高度);
    }

    public void F_刷新边界(float camera高度) => F_刷新边界_附带水平偏移(0, camera高度);

    public void F_刷新边界_附带水平偏移(float 水平偏移, float camera高度)
    {
        Log.Error("F_刷新边界");
        _CameraMaxY = TopLimit(camera高度);
        _CameraMinY = BottomLimit(camera高度);
        // A positive horizontal offset moves both limits left by the same amount, so the range
        // keeps its width.
        _CameraMaxX = RightLimit(camera高度) - 水平偏移;
        _CameraMinX = LeftLimit(camera高度) - 水平偏移;
        F_检测边界是否固定();
        // Drops any catch-up, so the next late update places the rig at its target at once.
        _启动补间跟随 = _由外部控制中 = false;
    }

    /// <summary>Locks an axis on which the view is as large as the bounds.</summary>
    public void F_检测边界是否固定()
    {
        // With edges at 0 and 6, a half height of 4 and no lift, the limits are 2 at the top and 4
        // at the bottom. The range is negative and cannot be clamped to, so y is held at the
        // middle, 3.
        _垂直保持0 = _CameraMaxY - _CameraMinY <= 0;
        if (_垂直保持0)
            PlaceRig(_Tsf_CameraPos.Position with { Y = MiddleY - Lift });
        _水平保持中间 = _CameraMaxX - _CameraMinX <= 0;
        if (_水平保持中间)
            PlaceRig(_Tsf_CameraPos.Position with { X = MiddleX });
    }

    public void F_更新上边界(float 上边界Y, float time, float camera高度)
    {
        // Only the upper limit is recomputed; the lower one keeps the height it was last worked
        // out with.
        _上边界Y = 上边界Y;
        _CameraMaxY = TopLimit(camera高度);
        BoundMoved(time);
    }

    public void F_更新下边界(float 下边界Y, float time, float camera高度)
    {
        _下边界Y = 下边界Y;
        _CameraMinY = BottomLimit(camera高度);
        BoundMoved(time);
    }

    public void F_更新左边界(float 左边界X, float time, float camera高度)
    {
        Log.Error("F_更新左边界");
        _左边界X = 左边界X;
        _CameraMinX = LeftLimit(camera高度);
        BoundMoved(time);
    }

    public void F_更新右边界(float 右边界X, float time, float camera高度)
    {
        Log.Error("F_更新右边界");
        _右边界X = 右边界X;
        _CameraMaxX = RightLimit(camera高度);
        BoundMoved(time);
    }

    public void F_更新上下边界(float 上边界Y, float 下边界Y)
    {
        (_上边界Y, _下边界Y) = (上边界Y, 下边界Y);
        (_CameraMaxY, _CameraMinY) = (TopLimit(-1), BottomLimit(-1));
    }

    /// <summary>Starts an eased catch-up, unless one is running.</summary>
    public void F_设置补间跟随时间(float time)
    {
        if (!_启动补间跟随)
            (_启动补间跟随, _启动补间跟随Time, _启动补间跟随Timer) = (true, time, 0);
    }

    private void F_切换地图_开始(QZV_EventArgs args)
    {
        // Comes before the default size is set, because EndFlash writes the saved size back.
        EndFlash();
        Tween.KillAll(_Camera);
        _Camera.Size = Launcher._镜头默认大小;
    }

    private void EndFlash()
    {
        flash?.Kill();
        if (sizeBeforeFlash is { } size)
            _Camera.Size = size;
        (flash, sizeBeforeFlash) = (null, null);
    }

    private void BoundMoved(float time)
    {
        F_检测边界是否固定();
        // A time of 0.1 or less starts no catch-up.
        if (time > 0.1f)
            F_设置补间跟随时间(time);
    }

    private void PlaceRig(Vec2 position) => (_Tsf_CameraPos.Position, _Tsf_CameraPos.Z) = (position, RigDepth);

    private float HalfHeight(float camera高度) => camera高度 >= 0 ? camera高度 : _Camera.Size;

    /// <summary>
    /// The camera sits Lift above the rig, so the rig must stop that much lower: edge 10, half
    /// height 4 and lift 1 give 5, which puts the view's top at 5 + 1 + 4 = 10.
    /// </summary>
    private float TopLimit(float camera高度) => _上边界Y - HalfHeight(camera高度) - Lift;

    private float BottomLimit(float camera高度) => _下边界Y + HalfHeight(camera高度) - Lift;

    /// <summary>
    /// Half the width is half the height times the aspect: 5 at an aspect of 1.6 keeps the rig 8
    /// from the edge.
    /// </summary>
    private float RightLimit(float camera高度) => _右边界X - HalfHeight(camera高度) * _Camera.Aspect;

    private float LeftLimit(float camera高度) => _左边界X + HalfHeight(camera高度) * _Camera.Aspect;
}
