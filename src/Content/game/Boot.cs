namespace Lantern.Content;

/// <summary>What the command line can change about a run.</summary>
public sealed record BootOptions(bool Touch = false, bool DevPanel = false);

/// <summary>Starts the game on a fresh stage.</summary>
public static class Boot
{
    static Boot()
    {
        Stage.Track(typeof(GameManager).Assembly);
        Stage.Track(typeof(Boot).Assembly);
        Template.Register(typeof(Boot).Assembly);
    }

    /// <summary>Makes the game's templates known without starting it.</summary>
    public static void Register() { }

    /// <summary>Opens the loader scene, which does the rest.</summary>
    public static void Start(BootOptions options)
    {
        var scene = Template.Of(Scenes.Loader);
        var launcher = scene.FindBelow<Launcher>()!;
        launcher._mPCUI &= !options.Touch;
        launcher._m开启面板 |= options.DevPanel;
        launcher._m开启测试入口 |= options.DevPanel;
        Scene.Load(scene);
    }
}
