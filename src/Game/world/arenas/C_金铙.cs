namespace Lantern.Game;

/// <summary>
/// The golden cymbals hung over the Star Lord's terrace. While he fights they hang; when he falls they drop and split
/// open on the first companion, who joins the hero, with the camera drawn in to watch. Once that companion is won, a
/// victory only sends the cloud.
/// </summary>
public sealed class C_金铙 : Component
{
    private const int Companion = 3001;
    private const float CameraPace = 3.5f;
    private const float CloseSize = 12;
    private const float Settle = 0.2f;
    private const float FallTime = 4.6f;

    public Animator _Ani = null!;
    public C_传送区域_筋斗云_Boss? _传送区域_筋斗云_Boss;

    /// <summary>Where the camera looks from while they fall.</summary>
    public Transform _Tsf_摄像机1 = null!;

    public Transform _Tsf_猪八戒生成位置 = null!;
    public SceneObject _烟雾_Prefab = null!;

    public Enum_对话 _对话类型_死亡 => Enum_对话.击败亢金星君;

    public void F_Boss_生成() => _Ani.Play("金铙_挂起");

    public void F_Boss_已经死亡() => _Ani.Play("金铙_已落地");

    public void F_Boss_死亡()
    {
        if (MyDataManager.Instance.F_判断是否解锁同伴(Companion))
        {
            _传送区域_筋斗云_Boss?.F_显示();
            return;
        }
        var hero = GameManager.Instance._PC;
        hero.ChangeToState(Player_StateName_Type.正常移动);
        GameManager._CanPlay = false;
        Run(Cor_Boss死亡());
    }

    /// <summary>Midway through their fall: the companion steps out of them, and says so.</summary>
    public void F_Ani_触发对话()
    {
        var spot = _Tsf_猪八戒生成位置.Position;
        Log.Warning($"_Tsf_猪八戒生成位置:{spot}");
        var created = GameManager.Instance.F_解锁并生成同伴(Companion, spot);
        UIManager.Instance.F_触发对话(_对话类型_死亡, () =>
        {
            if (!created)
                Scene.Create(_烟雾_Prefab, spot + Vec2.Up);
        });
    }

    private Steps Cor_Boss死亡()
    {
        yield return Wait.EndOfFrame;
        GameManager.Instance._PC._Data._Mono组件._Ani.Play("站立");
        yield return Wait.Seconds(1);

        var rig = CameraController.Instance;
        var camera = rig._Camera;
        rig._由外部控制中 = true;
        yield return Wait.EndOfFrame;

        var time = Vec2.Distance(camera.Position, _Tsf_摄像机1.Position) / CameraPace;
        SizeTo(camera, CloseSize, time);
        camera.Transform.MoveTo(_Tsf_摄像机1.Position, time);
        yield return Wait.Seconds(time + Settle);

        _Ani.Play("金铙_降落");
        yield return Wait.Seconds(FallTime);

        SizeTo(camera, Launcher._镜头默认大小, time);
        rig._由外部控制中 = false;
        camera.Transform.LocalMoveTo(new(0, Launcher._镜头偏移.Y), time);
        yield return Wait.Seconds(time + Settle);

        _传送区域_筋斗云_Boss?.F_显示();
    }

    private static void SizeTo(Camera camera, float size, float time) =>
        Tween.To(camera, () => camera.Size, value => camera.Size = value, size, time);
}
