/*
 * Keeps the clock, the river's items and the camera for the race. The clock lives in _剩余时间:
 * frames, obstacles and peaches change it through its setter, which redraws the label and kills
 * the hero at zero. Begin starts the hero's rowing, widens the view and strews the items, each of
 * which gets a reference to this race to report its hit. OnEnable stores the hero, the camera and
 * the borders that OnUpdate and OnLateUpdate follow.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>Dragon-boat race: reach the end of the river before the clock runs out.</summary>
public sealed class C_Tobran划龙舟 : MiniGame
{
    private const float CloseView = 3;
    private const float WideView = 15;
    private const float ZoomTime = 2.5f;
    private const float LookAhead = 6;

    // The goal's scenery slides from far ahead of the camera to just ahead of it over the course.
    private const float SceneryLead = 35;
    private const float SceneryTravel = 30;

    public Transform _Tsf_左边界 = null!;
    public Transform _Tsf_右边界 = null!;
    public float _左边界X;
    public float _右边界X;
    public Transform _Tsf_碰撞 = null!;
    public Transform _Tsf_场景 = null!;
    public Transform? _Tsf_Player;
    public Transform? _Tsf_Camera;
    public List<PlayerState_Tobran划龙舟_老猴子换船_障碍物> _List_障碍物 = [];
    public List<PlayerState_Tobran划龙舟_老猴子换船_障碍物> _List_好东西 = [];
    public float _好东西概率 = 0.15f;
    public Vec2 _障碍物随机距离 = new(3, 6);
    public Vec2 _障碍物随机Y值 = new(3, 6);

    /// <summary>Despite its name, the x range of the first item.</summary>
    public Vec2 _障碍物随机Y值_起点 = new(15, 25);
    public float _初始时间 = 60;
    public float _桃子时间 = 20;
    public float _障碍物时间 = 10;
    public Label _Text_时间 = null!;
    public float _m剩余时间;

    /// <summary>
    /// No rounded clock is negative, so -1 makes the first write fill the label.
    /// </summary>
    private float shownSeconds = -1;

    public float _剩余时间
    {
        get => _m剩余时间;
        set
        {
            _m剩余时间 = value;
            // Halves round up: 59.5 shows 60, while 0.4 shows 0 with the hero still alive.
            var seconds = value > 0 ? MathF.Round(value, MidpointRounding.AwayFromZero) : 0;
            if (seconds != shownSeconds)
                _Text_时间.Text = $"时间:{shownSeconds = seconds:F0}秒";
            if (value <= 0)
                Hero.F_杀死玩家();
        }
    }

    protected override Type_EventArgs_特殊场景 Kind => Type_EventArgs_特殊场景.Tobran划龙舟;

    public void F_碰到障碍() => _剩余时间 -= _障碍物时间;

    public void F_碰到桃子() => _剩余时间 += _桃子时间;

    public void F_Event_成功划船() => MyDataManager.Instance._Data_SL._成功划船 = true;

    public void F_生成障碍物()
    {
        // With the default ranges a first item at x 20 is followed by one at 23 to 26, and so on
        // up to the right border.
        for (var x = Draw(_障碍物随机Y值_起点); x < _Tsf_右边界.Position.X; x += Draw(_障碍物随机距离))
        {
            var template = (Rand.Value < _好东西概率 ? _List_好东西 : _List_障碍物).GetRandom();
            Spawn(template, new(x, Draw(_障碍物随机Y值))).F_Init(this);
        }
    }

    public override void F_玩家离开()
    {
        // Without these two, the updates stop moving the collision and the scenery after a player
        // who has left.
        _Tsf_Player = _Tsf_Camera = null;
        base.F_玩家离开();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_Tsf_Player, _Tsf_Camera) = (Hero.Transform, Camera.Main!.Transform);
        (_左边界X, _右边界X) = (_Tsf_左边界.Position.X, _Tsf_右边界.Position.X);
        _剩余时间 = _初始时间;
    }

    protected override void Begin()
    {
        Hero.F_开始Tobran划龙舟();

        var rig = CameraController.Instance;
        rig._Camera.Size = CloseView;
        rig.F_设置镜头偏移(new(LookAhead, Launcher._镜头偏移.Y));
        rig._Camera.SizeTo(WideView, ZoomTime);
        rig.F_刷新边界_附带水平偏移(LookAhead, WideView);

        F_生成障碍物();
        _剩余时间 = _初始时间;
    }

    protected override void OnUpdate()
    {
        _剩余时间 -= Time.Delta;
        if (_Tsf_Player != null)
            _Tsf_碰撞.Position = new(_Tsf_Player.Position.X, 0);
    }

    protected override void OnLateUpdate()
    {
        if (_Tsf_Camera?.Position.X is { } x)
            _Tsf_场景.Position = new(x + SceneryLead - SceneryTravel * Calc.Share(_左边界X, _右边界X, x), 0);
    }

    private static float Draw(Vec2 range) => Rand.Range(range.X, range.Y);
}
