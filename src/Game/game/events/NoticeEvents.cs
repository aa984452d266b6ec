namespace Lantern.Game;

/// <summary>A status tip to show above the hero.</summary>
public sealed class EventArgs_Player状态提示 : QZV_Event<EventArgs_Player状态提示>
{
    public string _Tips { get; set; } = "";
    public Transform _Tsf_PlayerUI { get; set; } = null!;

    public static void Trigger(string Tips, Transform Tsf_PlayerUI) =>
        Raise(new() { _Tips = Tips, _Tsf_PlayerUI = Tsf_PlayerUI });
}

/// <summary>Health fell below a fifth, or rose above it again.</summary>
public sealed class EventArgs_Player状态提示_生命过低 : QZV_Event<EventArgs_Player状态提示_生命过低>
{
    public bool _Is过低 { get; set; }

    public static void Trigger(bool Is过低) => Raise(new() { _Is过低 = Is过低 });
}

/// <summary>A spirit was obtained.</summary>
public sealed class EventArgs_Tips_获得精魄 : QZV_Event<EventArgs_Tips_获得精魄>
{
    public Sprite? _Sprite { get; set; }
    public string _Str { get; set; } = "";

    public static void Trigger(Sprite? Sprite, string Str) => Raise(new() { _Sprite = Sprite, _Str = Str });
}

/// <summary>Incense was offered at a shrine.</summary>
public sealed class EventArgs_上香 : QZV_Event<EventArgs_上香>
{
    public string 大地图名字 { get; set; } = "";
    public string 小地图名字 { get; set; } = "";
    public bool 需要提示 { get; set; }

    public static void Trigger(string 大地图名字, string 小地图名字, bool 需要提示) =>
        Raise(
            new()
            {
                大地图名字 = 大地图名字,
                小地图名字 = 小地图名字,
                需要提示 = 需要提示,
            }
        );
}

/// <summary>A map asks for its chapter's title card.</summary>
public sealed class EventArgs_章节提示 : QZV_Event<EventArgs_章节提示>
{
    public int _章节ID { get; set; }

    public static void Trigger(int 章节ID) => Raise(new() { _章节ID = 章节ID });
}

/// <summary>An item was obtained.</summary>
public sealed class EventArgs_道具提示 : QZV_Event<EventArgs_道具提示>
{
    public DataInfo_Porp info { get; set; } = null!;

    public static void Trigger(DataInfo_Porp info) => Raise(new() { info = info });
}
