namespace Lantern.Game;

// Yin-yang mode: a boss's blows tip a balance that, once full, changes the hero for a while.
public partial class Player_StateData
{
    private static readonly int _MatID_Val = Material.PropertyId("_val"),
        _MatID_Color = Material.PropertyId("_AddColor");
    private const float RestingBalance = 0.8f;
    private const float YangTint = 0.3f,
        YinTint = 0.9f;

    public float _mCurr阴阳;
    public bool _已经触发阴阳效果_阳,
        _已经触发阴阳效果_阴;
    public readonly int _阴阳效果TimerID = NewTimerID();
    public float _阴阳效果持续时间 = 10;
    public float _阳_生命值上限百分比 = 0.66f;
    public float _阳_攻击力倍率 = 1.33f;
    public float _阳_攻速间隔比例 = 0.66f;
    public bool _已启用_阴阳Mat;
    public float _阴_每秒回血回蓝百分比 = 0.03f;
    public float _阴_攻击力倍率 = 0.66f;
    public float _阴_攻速间隔比例 = 1.33f;
    public float _阴阳_衰退速度 = 0.99f;
    public float _Max阴阳 = 99;

    public float _Test_阴阳_衰退速度
    {
        set => _阴阳_衰退速度 = value;
    }

    /// <summary>Positive is yang. It stands still outside yin-yang mode and while an effect runs.</summary>
    public float _Curr阴阳
    {
        get => _mCurr阴阳;
        set
        {
            if (!_已启用_阴阳Mat || _已经触发阴阳效果_阳 || _已经触发阴阳效果_阴)
                return;
            _mCurr阴阳 = Calc.Clamp(value, -_Max阴阳, _Max阴阳);
            F_阴阳值变化();
        }
    }

    public void F_阴阳值变化()
    {
        var (yang, magnitude) = (_mCurr阴阳 > 0, MathF.Abs(_mCurr阴阳));

        // The fade that ends the mode starts from a full value too, and must not set the effect off again.
        if (magnitude > _Max阴阳 - 1 && _已启用_阴阳Mat)
        {
            StartEffect(yang);
            magnitude = _Max阴阳;
        }
        EventArgs_Player_阴阳值_Change.Trigger(yang, magnitude, _Max阴阳);
        var material = _Mono组件._Mat_阴阳;
        material.SetColor(_MatID_Color, yang ? Color.White : Color.Black);
        material.SetFloat(_MatID_Val, Calc.Clamp01(magnitude / _Max阴阳) * (yang ? YangTint : YinTint));
    }

    private void StartEffect(bool yang)
    {
        if (yang)
        {
            _已经触发阴阳效果_阳 = true;
            AnnounceHealth();
        }
        else
            _已经触发阴阳效果_阴 = true;
        QZV_TimerManager.Instance.AddTimer(this, _阴阳效果TimerID, _阴阳效果持续时间, EndEffect);
    }

    private void EndEffect()
    {
        _已经触发阴阳效果_阳 = _已经触发阴阳效果_阴 = false;
        _Curr阴阳 = 0;
    }

    private void UpdateYinYang()
    {
        if (_已经触发阴阳效果_阴)
        {
            _Curr法力 += Time.Delta * _Max法力 * _阴_每秒回血回蓝百分比;
            _Curr生命 += Time.Delta * _Max生命 * _阴_每秒回血回蓝百分比;
        }
        if (MathF.Abs(_mCurr阴阳) > RestingBalance)
            _Curr阴阳 = Calc.Approach(_mCurr阴阳, 0, Time.Delta * _阴阳_衰退速度);
    }

    /// <summary>The factor of whichever effect runs, or 1.</summary>
    private float YinYang(float yang, float yin) =>
        (_已经触发阴阳效果_阳 ? yang : 1) * (_已经触发阴阳效果_阴 ? yin : 1);
}
