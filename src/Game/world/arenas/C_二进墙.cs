/*
 * Waits for the hero to leave contact with the wall, checks which side he ended on, and moves one
 * camera bound to the anchor. With a spawner attached, the closing is requested through that
 * spawner; without one, the wall moves the bound itself. On the boss's death it asks the current
 * map to update its bounds, starts a camera follow tween and switches itself off.
 */
namespace Lantern.Game;

/// <summary>An arena's one-way wall: once the hero is through, the camera's bound closes in behind him.</summary>
public sealed class C_二进墙 : Component
{
    /// <summary>The wall's kind, by the side it is open from.</summary>
    public enum Enum_二进墙类型
    {
        左开右闭,
        左闭右开,
        上开下闭,
        上闭下开,
    }

    private const float CurrentCameraSize = -1;

    /// <summary>Where the camera's bound moves to.</summary>
    public Transform _Tsf_更新边界锚点 = null!;
    public Enum_二进墙类型 _Enum_二进墙类型;
    public float _镜头补间时间 = 1;
    public C_Boss生成器? _C_Boss生成器;

    public void F_接收_Boss生成器(C_Boss生成器 c_Boss生成器)
    {
        Object.Active = true;
        _C_Boss生成器 = c_Boss生成器;
    }

    public void F_关闭二进墙()
    {
        MoveBound();
        if (_Enum_二进墙类型 == Enum_二进墙类型.左闭右开)
            Log.Error("更新了没啊");
    }

    public void F_生成Boss() => Object.Active = true;

    public void F_Boss死亡()
    {
        MapManager.Instance.F_得到当前地图()._GSC.F_更新边界();
        var camera = CameraController.Instance;
        // A follow tween already under way keeps its own duration and progress; restarting it
        // would set its timer back to 0.
        if (!camera._启动补间跟随)
            (camera._启动补间跟随, camera._启动补间跟随Time, camera._启动补间跟随Timer) = (true, _镜头补间时间, 0);
        Object.Active = false;
    }

    public void F_Boss已死亡() => Object.Active = false;

    protected override void OnCollisionExit(Contact contact)
    {
        // A wall that vanishes while the hero leans on it has not been passed.
        if (!contact.Other.IsHero || !Object.IsLive)
            return;
        Log.Error($"C_二进墙>>_C_Boss生成器>>{_C_Boss生成器}");
        // Contact also ends when the hero backs off the way he came, so his position decides
        // whether he went through.
        if (!IsPast(contact.Other.Position))
            return;
        if (_C_Boss生成器 != null)
            _C_Boss生成器.F_关闭二进墙();
        else
            MoveBound();
    }

    /// <summary>
    /// Compares against the wall's own centre, with Y growing upward. For 左开右闭 at X = 10, a hero at
    /// 10.5 is past and one at 9.5 is not.
    /// </summary>
    private bool IsPast(Vec2 hero) =>
        _Enum_二进墙类型 switch
        {
            Enum_二进墙类型.左开右闭 => hero.X > Position.X,
            Enum_二进墙类型.左闭右开 => hero.X < Position.X,
            Enum_二进墙类型.上开下闭 => hero.Y < Position.Y,
            _ => hero.Y > Position.Y,
        };

    /// <summary>
    /// The bound moved is the one on the open side: 左开右闭 brings the left bound to the anchor's X.
    /// </summary>
    private void MoveBound()
    {
        var (camera, anchor) = (CameraController.Instance, _Tsf_更新边界锚点.Position);
        switch (_Enum_二进墙类型)
        {
            case Enum_二进墙类型.左开右闭:
                camera.F_更新左边界(anchor.X, _镜头补间时间, CurrentCameraSize);
                break;
            case Enum_二进墙类型.左闭右开:
                camera.F_更新右边界(anchor.X, _镜头补间时间, CurrentCameraSize);
                break;
            case Enum_二进墙类型.上开下闭:
                camera.F_更新上边界(anchor.Y, _镜头补间时间, CurrentCameraSize);
                break;
            case Enum_二进墙类型.上闭下开:
                camera.F_更新下边界(anchor.Y, _镜头补间时间, CurrentCameraSize);
                break;
        }
    }
}
