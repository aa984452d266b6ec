namespace QZV;

/// <summary>Which clock feeds a timer: scaled time, unscaled time or the frame count.</summary>
public enum QZV_UpdateTimeMode
{
    默认,
    未缩放时间,
    帧计算,
}

/// <summary>One timer: after its start delay it fires once a period, a given number of times.</summary>
public sealed class QZV_Timer(
    object? Owner,
    int ID,
    float 单次循环时间,
    Action? OnComplete,
    float 延时启动时间,
    QZV_UpdateTimeMode 更新模式,
    int 循环次数
)
{
    public object? _Owner = Owner;
    public int _ID = ID;
    public float _单次循环时间 = 单次循环时间;
    public Action? _OnComplete = OnComplete;
    public float _延时启动时间 = 延时启动时间;
    public QZV_UpdateTimeMode _更新模式 = 更新模式;
    public int _循环次数 = 循环次数;
    public bool _Is完成;
    public float _Timer;

    /// <summary>True when the timer fires in this frame.</summary>
    public bool UpdateTime(float dt, float undt, float f)
    {
        if (_延时启动时间 > 0)
        {
            _延时启动时间 -= dt;
            return false;
        }

        _Timer += _更新模式 switch
        {
            QZV_UpdateTimeMode.帧计算 => f,
            QZV_UpdateTimeMode.未缩放时间 => undt,
            _ => dt,
        };
        if (_单次循环时间 > _Timer)
            return false;
        _Timer -= _单次循环时间;
        _循环次数--;
        return true;
    }
}
