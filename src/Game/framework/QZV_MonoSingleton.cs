namespace QZV;

/// <summary>A global manager: found or created on first access, and kept across scene loads.</summary>
public abstract class QZV_MonoSingleton<T> : Component
    where T : QZV_MonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance is { IsDestroyed: false }
            ? _instance
            : _instance = Scene.Find<T>() ?? Scene.New(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Object.Destroy();
            return;
        }
        Log.Info($"全局单例：{Name}");
        _instance = (T)this;
        Object.KeptAcrossScenes = true;
    }

    /// <summary>Called on <see cref="Instance"/> just to bring the manager into being.</summary>
    public virtual void Init() { }
}

/// <summary>A manager of one scene, created on demand.</summary>
public abstract class QZV_MonoSingleton_Common<T> : Component
    where T : QZV_MonoSingleton_Common<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance.IsAlive() ? _instance : _instance = Scene.Find<T>() ?? Scene.New(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Object.Destroy();
            return;
        }
        Log.Info($"单场景单例（可自动创建）：{Name}");
        _instance = (T)this;
        OnAwake();
    }

    protected virtual void OnAwake() { }
}

/// <summary>A manager of one scene that the scene itself must hold.</summary>
public abstract class QZV_MonoSingleton_Low<T> : Component
    where T : QZV_MonoSingleton_Low<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;
            Log.Info($"改单例为空<<{typeof(T).Name}>>");
            return null;
        }
    }

    protected override void OnCreate()
    {
        Log.Info($"单场单例（不可自动创建：{Name}");
        if (_instance.IsAlive() && _instance != this)
            Object.Destroy();
        else
            _instance = (T)this;
    }
}
