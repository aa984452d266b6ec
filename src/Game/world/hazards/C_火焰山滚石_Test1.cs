namespace Lantern.Game;

/// <summary>
/// The fire mountain's rolling boulder (火焰山滚石): it shakes the camera the harder the nearer the hero is, and the
/// immobilise spell can hold it, sound, dust, damage and all.
/// </summary>
public class C_火焰山滚石_Test1 : Component, I定身术
{
    [Runtime]
    public Transform _Tsf_Player = null!;
    public SceneObject _GO_定身术特效 = null!;

    /// <summary>The rumble of its rolling.</summary>
    public AudioSource _AS = null!;

    /// <summary>The dust that it raises.</summary>
    public ParticleEmitter _PS = null!;
    public SceneObject _GO_伤害区域 = null!;

    /// <summary>Seconds between two shakes, each as long.</summary>
    public float _间隔 = 0.1f;

    /// <summary>Nearer than this, across the floor, the shake is at its strongest.</summary>
    public float _震动达到最大值时的距离 = 8;

    /// <summary>Farther than this it is at its weakest.</summary>
    public float _开始震动时的距离 = 50;
    public float _Max振幅 = 0.08f;
    public float _Min振幅;
    public float _Max频率 = 10;
    public float _Min频率 = 5;

    [field: Runtime]
    public bool _Is被定 { get; set; }

    public void F_定身(float 时间)
    {
        if (_Is被定)
            return;
        _Is被定 = true;
        _GO_定身术特效.Active = true;
        _GO_定身术特效.Transform.LocalScale = Transform.LocalScale;
        _AS.Pause();
        _GO_伤害区域.Active = false;
        _PS.Pause();
        After(时间, F_定身结束);
    }

    public void F_定身结束()
    {
        if (!_Is被定)
            return;
        _PS.Play();
        _Is被定 = false;
        _GO_伤害区域.Active = true;
        _GO_定身术特效.Active = false;
        _AS.Play();
    }

    /// <summary>Neutral: the spell holds it whoever casts it.</summary>
    public int F_得到阵营() => Factions.Neutral;

    /// <summary>The shake for a hero this far away across the floor: strongest near, weakest far, eased between.</summary>
    public (float Amplitude, int Frequency) F_震动(float distance)
    {
        float amplitude,
            frequency;
        if (distance <= _震动达到最大值时的距离)
            (amplitude, frequency) = (_Max振幅, _Max频率);
        else if (distance > _开始震动时的距离)
            (amplitude, frequency) = (_Min振幅, _Min频率);
        else
        {
            var t = Calc.Clamp01((distance - _震动达到最大值时的距离) / (_开始震动时的距离 - _震动达到最大值时的距离));
            amplitude = _Max振幅 + (_Min振幅 - _Max振幅) * t;
            frequency = _Max频率 + (_Min频率 - _Max频率) * t;
        }
        return (amplitude, Calc.Round(frequency));
    }

    public void F_持续震动()
    {
        var (amplitude, frequency) = F_震动(MathF.Abs(Position.X - _Tsf_Player.Position.X));
        CameraController.Instance.F_屏幕震动(_间隔, amplitude, frequency, false);
    }

    protected override void OnCreate() => _Tsf_Player = GameManager.Instance._PC.Transform;

    protected override void OnEnable()
    {
        _Is被定 = false;
        _GO_定身术特效.Active = false;
        _GO_伤害区域.Active = true;
        _AS.Play();
        _PS.Play();
        Run(Cor_持续震动());
    }

    public Steps Cor_持续震动()
    {
        while (true)
        {
            yield return Wait.Seconds(_间隔);
            if (!_Is被定)
                F_持续震动();
        }
    }
}
