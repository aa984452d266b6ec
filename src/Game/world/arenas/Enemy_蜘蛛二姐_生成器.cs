namespace Lantern.Game;

/// <summary>
/// The Second Sister's encounter: she waits as a lady until the hero comes, talks, casts, and comes out a spider in a
/// puff of smoke. Once the talk has been had, her spider form waits instead and fights at once. The camera may pan to
/// a point of its own while she talks.
/// </summary>
public class Enemy_蜘蛛二姐_生成器 : Enemy_蜘蛛生成器
{
    private const float CameraPace = 3.5f;

    public bool _需要触发生成;
    public bool _已触发对话;
    public SceneObject _人形二姐 = null!;
    public Animator _Ani_人形二姐 = null!;
    public SceneObject _蜘蛛二姐 = null!;
    public bool _启动对话运镜;
    public Transform? _Tsf_对话时摄像机位置;

    public override void Init()
    {
        Log.Warning("Init>>Enemy_蜘蛛二姐_生成器");
        _Boss生成器.F_初始化二进墙();
        if (_BossName.IsBeaten)
        {
            Log.Warning($"<<{_BossName}>>已击败或不存在");
            _需要触发生成 = _已触发对话 = false;
            _人形二姐.Active = _蜘蛛二姐.Active = false;
            _Boss生成器.Init();
            return;
        }
        Log.Warning($"<<{_BossName}>>未击败");
        _需要触发生成 = true;
        _Boss生成器.F_隐藏章节传送门();
        _已触发对话 = DialogueSeen;
        if (!_已触发对话)
            _Ani_人形二姐.Play("站立");
        _人形二姐.Active = !_已触发对话;
        _蜘蛛二姐.Active = _已触发对话;
    }

    protected override void F_玩家进入()
    {
        if (!_需要触发生成)
            return;
        _需要触发生成 = false;
        if (_已触发对话)
        {
            F_生成Boss();
            return;
        }
        var pan = _启动对话运镜 && _Tsf_对话时摄像机位置 != null ? PanTo(_Tsf_对话时摄像机位置.Position) : (float?)null;
        Talk(() =>
        {
            _Ani_人形二姐.Play("施法");
            Later(CastTime, F_生成Boss);
            if (pan is { } time)
                HandBack(time);
        });
    }

    public void F_生成Boss()
    {
        _人形二姐.Active = _蜘蛛二姐.Active = false;
        if (!_已触发对话)
            Smoke(Position);
        _Boss生成器.Init();
    }

    /// <summary>Takes the camera and moves it to a point while the dialogue holds the clock; gives the time it takes.</summary>
    private static float PanTo(Vec2 point)
    {
        var rig = CameraController.Instance;
        rig._由外部控制中 = true;
        var camera = rig._Camera.Transform;
        var time = Vec2.Distance(camera.Position, point) / CameraPace;
        camera.MoveTo(point, time).Unscaled();
        return time;
    }

    private static void HandBack(float time)
    {
        var rig = CameraController.Instance;
        rig._由外部控制中 = false;
        rig._Camera.Transform.LocalMoveTo(new(0, Launcher._镜头偏移.Y), time);
    }
}
