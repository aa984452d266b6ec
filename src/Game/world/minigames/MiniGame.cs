using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>The controller of a mini-game that starts when the hero arrives on its map.</summary>
public abstract class MiniGame : Component
{
    private const int LogMark = 1114514;

    [Runtime]
    private readonly List<SceneObject> spawned = [];

    protected abstract Type_EventArgs_特殊场景 Kind { get; }
    protected virtual string LogName => Kind.ToString();

    protected static PlayerController Hero => GameManager.Instance._PC;

    /// <summary>The hero, when this is his own body and not a clone's or a decoy's.</summary>
    public static PlayerController? HeroIn(Collider other) =>
        other.Object is { Layer: Layers.Player, Tag: "Player" } ? other.Find<PlayerController>() : null;

    /// <summary>Gives the camera back if it was taken over.</summary>
    public virtual void F_玩家离开()
    {
        var rig = CameraController.Instance;
        if (!rig._由外部控制中)
            return;
        rig._由外部控制中 = false;
        Tween.KillAll(rig._Camera);
        Tween.KillAll(rig._Camera.Transform);
        rig._Camera.Transform.LocalPosition = new(0, Launcher._镜头偏移.Y);
    }

    protected abstract void Begin();

    protected virtual void F_EventArgs_Player_死亡(QZV_EventArgs args) { }

    /// <summary>Creates a piece of the course that lasts until the game is left or started again.</summary>
    protected T Spawn<T>(T template, Vec2 position)
        where T : Component
    {
        var piece = Scene.Create(template, position);
        spawned.Add(piece.Object);
        return piece;
    }

    protected override void OnEnable()
    {
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_结束._EventID, F_EventArgs_切换地图_结束);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_死亡._EventID, F_EventArgs_Player_死亡);
    }

    protected override void OnDisable()
    {
        EventArgs_特殊场景.Trigger(Kind, false);
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_结束._EventID, F_EventArgs_切换地图_结束);
        QZV_EventManager.Instance.UnSubscribe(EventArgs_Player_死亡._EventID, F_EventArgs_Player_死亡);
        F_玩家离开();
        RemoveSpawned();
    }

    private void F_EventArgs_切换地图_结束(QZV_EventArgs args)
    {
        Log.Warning($"{LogMark}>>{LogName}");
        EventArgs_特殊场景.Trigger(Kind, true);
        RemoveSpawned();
        Begin();
    }

    private void RemoveSpawned()
    {
        foreach (var piece in spawned)
            piece.Destroy();
        spawned.Clear();
    }
}
