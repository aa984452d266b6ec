namespace Lantern.Game;

/// <summary>The cultivation points to spend changed.</summary>
public sealed class EventArgs_Player_修行点_Change : QZV_Event<EventArgs_Player_修行点_Change>
{
    public int _当前Val { get; set; }

    public static void Trigger(int 当前Val) => Raise(new() { _当前Val = 当前Val });
}

/// <summary>A transformation's health changed.</summary>
public sealed class EventArgs_Player_化形_生命_Change : QZV_Event<EventArgs_Player_化形_生命_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>A transformation's power changed.</summary>
public sealed class EventArgs_Player_化形_神力_Change : QZV_Event<EventArgs_Player_化形_神力_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>A transformation's charge changed.</summary>
public sealed class EventArgs_Player_化形_蓄力_Change : QZV_Event<EventArgs_Player_化形_蓄力_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The hero put on another outfit.</summary>
public sealed class EventArgs_Player_套装_Change : QZV_Event<EventArgs_Player_套装_Change>
{
    public int _当前Val { get; set; }

    public static void Trigger(int 当前Val) => Raise(new() { _当前Val = 当前Val });
}

/// <summary>Stamina changed.</summary>
public sealed class EventArgs_Player_气力_Change : QZV_Event<EventArgs_Player_气力_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _当前最大Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 当前最大Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _当前最大Val = 当前最大Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>Mana changed.</summary>
public sealed class EventArgs_Player_法力_Change : QZV_Event<EventArgs_Player_法力_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>Health changed.</summary>
public sealed class EventArgs_Player_生命_Change : QZV_Event<EventArgs_Player_生命_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _当前最大Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 当前最大Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _当前最大Val = 当前最大Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The hero's level changed.</summary>
public sealed class EventArgs_Player_等级_Change : QZV_Event<EventArgs_Player_等级_Change>
{
    public int _当前Val { get; set; }

    public static void Trigger(int 当前Val) => Raise(new() { _当前Val = 当前Val });
}

/// <summary>Experience changed.</summary>
public sealed class EventArgs_Player_经验_Change : QZV_Event<EventArgs_Player_经验_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The focus gauge changed.</summary>
public sealed class EventArgs_Player_蓄力_Change : QZV_Event<EventArgs_Player_蓄力_Change>
{
    public float _当前Val { get; set; }
    public float _变动Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(float 当前Val, float 变动Val, float 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The beans of focus changed.</summary>
public sealed class EventArgs_Player_豆子_Change : QZV_Event<EventArgs_Player_豆子_Change>
{
    public int _当前Val { get; set; }
    public int _变动Val { get; set; }
    public int _最大Val { get; set; }

    public static void Trigger(int 当前Val, int 变动Val, int 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The wine left changed.</summary>
public sealed class EventArgs_Player_酒_Change : QZV_Event<EventArgs_Player_酒_Change>
{
    public int _当前Val { get; set; }
    public int _变动Val { get; set; }
    public int _最大Val { get; set; }

    public static void Trigger(int 当前Val, int 变动Val, int 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The yin-yang value changed.</summary>
public sealed class EventArgs_Player_阴阳值_Change : QZV_Event<EventArgs_Player_阴阳值_Change>
{
    public bool _是阳 { get; set; }
    public float _当前Val { get; set; }
    public float _最大Val { get; set; }

    public static void Trigger(bool 是阳, float 当前Val, float 最大Val) =>
        Raise(
            new()
            {
                _是阳 = 是阳,
                _当前Val = 当前Val,
                _最大Val = 最大Val,
            }
        );
}
