namespace Lantern.Game;

/// <summary>The shape of an event that announces one new number.</summary>
public abstract class NumberEvent<TSelf> : QZV_Event<TSelf>
    where TSelf : NumberEvent<TSelf>, new()
{
    public int _当前Val { get; set; }

    public static void Trigger(int 当前Val) => Raise(new() { _当前Val = 当前Val });
}

/// <summary>The shape of an event that announces a gauge: its value, the change and its maximum.</summary>
public abstract class GaugeEvent<TSelf, TValue> : QZV_Event<TSelf>
    where TSelf : GaugeEvent<TSelf, TValue>, new()
    where TValue : struct
{
    public TValue _当前Val { get; set; }
    public TValue _变动Val { get; set; }
    public TValue _最大Val { get; set; }

    public static void Trigger(TValue 当前Val, TValue 变动Val, TValue 最大Val) =>
        Raise(
            new()
            {
                _当前Val = 当前Val,
                _变动Val = 变动Val,
                _最大Val = 最大Val,
            }
        );
}

/// <summary>The same for a gauge whose ceiling can lie below its maximum.</summary>
public abstract class CappedGaugeEvent<TSelf> : QZV_Event<TSelf>
    where TSelf : CappedGaugeEvent<TSelf>, new()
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
