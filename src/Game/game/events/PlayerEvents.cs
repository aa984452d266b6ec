namespace Lantern.Game;

/// <summary>The cultivation points to spend changed.</summary>
public sealed class EventArgs_Player_修行点_Change : NumberEvent<EventArgs_Player_修行点_Change>;

/// <summary>A transformation's health changed.</summary>
public sealed class EventArgs_Player_化形_生命_Change : GaugeEvent<EventArgs_Player_化形_生命_Change, float>;

/// <summary>A transformation's power changed.</summary>
public sealed class EventArgs_Player_化形_神力_Change : GaugeEvent<EventArgs_Player_化形_神力_Change, float>;

/// <summary>A transformation's charge changed.</summary>
public sealed class EventArgs_Player_化形_蓄力_Change : GaugeEvent<EventArgs_Player_化形_蓄力_Change, float>;

/// <summary>The hero put on another outfit.</summary>
public sealed class EventArgs_Player_套装_Change : NumberEvent<EventArgs_Player_套装_Change>;

/// <summary>Stamina changed.</summary>
public sealed class EventArgs_Player_气力_Change : CappedGaugeEvent<EventArgs_Player_气力_Change>;

/// <summary>Mana changed.</summary>
public sealed class EventArgs_Player_法力_Change : GaugeEvent<EventArgs_Player_法力_Change, float>;

/// <summary>Health changed.</summary>
public sealed class EventArgs_Player_生命_Change : CappedGaugeEvent<EventArgs_Player_生命_Change>;

/// <summary>The hero's level changed.</summary>
public sealed class EventArgs_Player_等级_Change : NumberEvent<EventArgs_Player_等级_Change>;

/// <summary>Experience changed.</summary>
public sealed class EventArgs_Player_经验_Change : GaugeEvent<EventArgs_Player_经验_Change, float>;

/// <summary>The focus gauge changed.</summary>
public sealed class EventArgs_Player_蓄力_Change : GaugeEvent<EventArgs_Player_蓄力_Change, float>;

/// <summary>The beans of focus changed.</summary>
public sealed class EventArgs_Player_豆子_Change : GaugeEvent<EventArgs_Player_豆子_Change, int>;

/// <summary>The wine left changed.</summary>
public sealed class EventArgs_Player_酒_Change : GaugeEvent<EventArgs_Player_酒_Change, int>;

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
