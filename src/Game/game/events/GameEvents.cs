namespace Lantern.Game;

/// <summary>The hero died.</summary>
public sealed class EventArgs_Player_死亡 : QZV_Event<EventArgs_Player_死亡>
{
    public static void Trigger() => Raise(new());
}

/// <summary>The hero respawns.</summary>
public sealed class EventArgs_Player重生 : QZV_Event<EventArgs_Player重生>
{
    public static void Trigger() => Raise(new());
}

/// <summary>A map switch begins: the screen is covered.</summary>
public sealed class EventArgs_切换地图_开始 : QZV_Event<EventArgs_切换地图_开始>
{
    public static void Trigger() => Raise(new());
}

/// <summary>A map switch ends: the hero is placed.</summary>
public sealed class EventArgs_切换地图_结束 : QZV_Event<EventArgs_切换地图_结束>
{
    public static void Trigger() => Raise(new());
}

/// <summary>The game is back at the title.</summary>
public sealed class EventArgs_回到主页 : QZV_Event<EventArgs_回到主页>
{
    public static void Trigger() => Raise(new());
}

/// <summary>A game starts from the title.</summary>
public sealed class EventArgs_开始游戏 : QZV_Event<EventArgs_开始游戏>
{
    public static void Trigger() => Raise(new());
}

/// <summary>The sand king's second son died.</summary>
public sealed class EventArgs_沙二郎死亡 : QZV_Event<EventArgs_沙二郎死亡>
{
    public static void Trigger() => Raise(new());
}

/// <summary>Companions are to leave, with or without smoke.</summary>
public sealed class EventArgs_清空同伴 : QZV_Event<EventArgs_清空同伴>
{
    public bool _有烟雾生成;

    public static void Trigger(bool 有烟雾生成) => Raise(new() { _有烟雾生成 = 有烟雾生成 });
}

/// <summary>A special scene, such as a mini-game, was entered or left.</summary>
public sealed class EventArgs_特殊场景 : QZV_Event<EventArgs_特殊场景>
{
    /// <summary>Which special scene.</summary>
    public enum Type_EventArgs_特殊场景
    {
        滑沙,
        飞机大战,
        下地狱100层,
        紫蛛儿,
        Tobran跳跳跳,
        Tobran划龙舟,
    }

    public Type_EventArgs_特殊场景 _特殊场景 { get; set; }
    public bool _是进入 { get; set; }

    public static void Trigger(Type_EventArgs_特殊场景 特殊场景, bool 是进入) =>
        Raise(new() { _特殊场景 = 特殊场景, _是进入 = 是进入 });
}

/// <summary>The hero released his clones.</summary>
public sealed class EventArgs_玩家释放身外身法 : QZV_Event<EventArgs_玩家释放身外身法>
{
    public List<EnemyAI_猴子猴孙> _List_猴子猴孙 { get; set; } = null!;

    public static void Trigger(List<EnemyAI_猴子猴孙> List_猴子猴孙) => Raise(new() { _List_猴子猴孙 = List_猴子猴孙 });
}
