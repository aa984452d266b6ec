/*
 * Gives the camera the edges of a map and shifts that map's parallax layers whenever the camera
 * raises its late-update event. F_初始化 hooks the handler when the map is shown and OnDisable
 * unhooks it when the map is hidden, so the two must stay paired or a hidden map would go on
 * moving its layers.
 */
namespace Lantern.Game;

/// <summary>A map's camera bounds and its parallax layers.</summary>
public sealed class GameSceneController : Component
{
    public Transform _Tsf_背景层远1 = null!;
    public Transform _Tsf_背景层远 = null!;
    public Transform _Tsf_背景层近 = null!;
    public Transform _Tsf_场景层 = null!;
    public Transform _Tsf_前景层 = null!;
    public Transform _Tsf_左边界 = null!;
    public Transform _Tsf_右边界 = null!;
    public Transform _Tsf_上边界 = null!;
    public Transform _Tsf_下边界 = null!;

    public void F_初始化()
    {
        CameraController.Instance._On_LateUpdate += OnLateUpdate;
        F_更新边界();
    }

    public void F_更新边界()
    {
        var camera = CameraController.Instance;
        camera.F_刷新边界(_Tsf_左边界.Position, _Tsf_右边界.Position, _Tsf_上边界.Position, _Tsf_下边界.Position, -1);
        camera.F_重置镜头偏移();
    }

    public void OnLateUpdate(float playerX)
    {
        // Positions are computed afresh from the player's x, so no error builds up. At x = 10 the
        // foreground stands at -2 and the backgrounds at 3, 2 and 1.
        _Tsf_前景层.Position = new(-0.2f * playerX, 0);
        _Tsf_背景层近.Position = new(0.3f * playerX, 0);
        _Tsf_背景层远.Position = new(0.2f * playerX, 0);
        _Tsf_背景层远1.Position = new(0.1f * playerX, 0);
    }

    protected override void OnDisable() => CameraController.Instance._On_LateUpdate -= OnLateUpdate;
}
