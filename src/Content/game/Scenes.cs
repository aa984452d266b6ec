namespace Lantern.Content;

/// <summary>The two scenes: the loader, and the game that replaces it.</summary>
public static class Scenes
{
    [Template("Loader")]
    public static SceneObject Loader()
    {
        var settings = LaunchSettings.Load();
        var scene = new SceneObject("Loader");
        var (bar, tip) = FlowScreens.Loading(scene);
        scene.AddChild(Sounds.Manager());
        scene
            .AddChild("Launcher")
            .Add(
                new Launcher
                {
                    _Slider_进度 = bar,
                    _Text_进度 = tip,
                    开启垂直同步 = settings.开启垂直同步,
                    _m开启测试入口 = settings._开启测试入口,
                    _m开启面板 = settings._开启面板,
                    _mPCUI = settings._PCUI,
                    _mOstrelda = settings._Ostrelda,
                    _m开启旧升级_等级数值 = settings._开启旧升级_等级数值,
                    _m开启新升级系统 = settings._开启新升级系统,
                    _m在没有修行点的时候隐藏按钮 = settings._在没有修行点的时候隐藏按钮,
                    _m关闭多余UI = settings._关闭多余UI,
                    _mEnemy_再入轮回Boss = (Enum_Enemy)settings._Enemy_再入轮回Boss,
                    _m镜头默认大小 = settings._镜头默认大小,
                    _m镜头偏移 = settings._镜头偏移,
                }
            );
        return scene;
    }

    [Template(Addresses.GameScene)]
    public static SceneObject Game()
    {
        var scene = new SceneObject("Game");
        scene.AddChild("GameManager").Add<GameManager>();
        scene.AddChild("MapManager").Add<MapManager>();
        scene.AddChild("Housekeeping").Add<Housekeeping>();

        var camera = scene.AddChild("CameraController").Add<CameraController>();
        var rig = camera.Object.AddChild("CameraPos");
        camera._Tsf_CameraPos = rig.Transform;
        rig.AddChild("Main Camera").Add(new Camera { Size = LaunchSettings.Load()._镜头默认大小 });
        scene.AddChild("Global Light").Add<GlobalLight>();

        // The flow takes the first mask below its manager, so its own comes before the in-game root's.
        scene.AddChild("UIManager").Add<UIManager>().Object.AddChild(FlowScreens.Mask());
        scene.AddChild(FlowScreens.Version());
        if (Launcher._开启面板)
            scene.AddChild(FlowScreens.FrameRate());
        return scene;
    }
}
