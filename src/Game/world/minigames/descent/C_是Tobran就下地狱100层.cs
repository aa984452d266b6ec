/*
 * Runs the descent from the first platform to the bottom. Begin resets the parts of the shaft and
 * lays five platforms; the first platform then calls F_玩家开始下地狱, which takes the camera and, once
 * it is in place, sets _镜头来时向下移动. While that flag is up, OnLateUpdate lowers the view, moves the
 * death zone, walls and background with it, and lays platforms ahead. When the drawn number is
 * reached, PlaceBottom sets the floor and a lower limit for the camera, and touching that floor
 * gives the camera back through F_恢复玩家视野.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>Down a hundred floors: the view sinks through a shaft while platforms are laid below it.</summary>
public sealed class C_是Tobran就下地狱100层 : MiniGame
{
    /// <summary>Platforms are centred within this distance of world x 0.</summary>
    public const int HalfWidth = 7;

    private const int FirstPlatforms = 5;
    private const int FirstPlainPlatforms = 3;
    private const float LookAhead = 10;
    private const float PerchSpread = 1.75f;
    private const float ApproachSpeed = 4.5f;
    private const float CatchUpTime = 1.5f;

    public float _权重Max;

    /// <summary>The first is the plain one.</summary>
    public List<C_平台> _List_平台 = [];
    public List<C_平台> _List_平台_远程敌人 = [];
    public float _最下面的普通Y值;
    public C_是Tobran就下地狱100层_墙壁 _是Tobran就下地狱100层_墙壁 = null!;
    public C_是Tobran就下地狱100层_背景 _是Tobran就下地狱100层_背景 = null!;
    public C_是Tobran就下地狱100层_死亡区域 _是Tobran就下地狱100层_死亡区域 = null!;
    public C_是Tobran就下地狱100层_底部 _是Tobran就下地狱100层_底部 = null!;
    public Transform _Tsf_下地狱起点位置 = null!;

    [Runtime]
    public Camera _Camera = null!;
    public bool _镜头来时向下移动;
    public float _镜头移动速度 = 3.5f;
    public Vec2 _随机平台间隔 = new(3, 5);
    public int _每X平台必定刷新普通平台 = 4;
    public int _当前连续非平台平台数量;
    public int _已经生成平台数量;
    public int _最大平台数量 = 50;
    public bool _停止平台生成;
    public (int X, int Y) _随机刷新平台数量 = (20, 50);
    public (int X, int Y) _随机刷新平台数量_刷新敌人 = (3, 5);
    public int _间隔多少次后刷新敌人;
    public bool _背景墙壁等可以运动;
    public float _镜头移动下限 = float.MinValue;

    protected override Type_EventArgs_特殊场景 Kind => Type_EventArgs_特殊场景.下地狱100层;
    protected override string LogName => nameof(C_是Tobran就下地狱100层);

    public void F_玩家开始下地狱()
    {
        CameraController.Instance._由外部控制中 = true;
        var start = _Tsf_下地狱起点位置.Position;
        // The time is distance over speed, so 9 units at 4.5 take 2 seconds. Sinking starts only
        // on completion, or OnLateUpdate would move the camera against this tween.
        _Camera
            .Transform.MoveTo(start, Vec2.Distance(_Camera.Position, start) / ApproachSpeed)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                _镜头来时向下移动 = true;
                _是Tobran就下地狱100层_死亡区域.F_开始下地狱();
            });
    }

    /// <summary>Hands the camera back without moving the picture.</summary>
    public void F_玩家成功下地狱()
    {
        var rig = CameraController.Instance;
        if (!rig._由外部控制中)
            return;
        var lift = new Vec2(0, Launcher._镜头偏移.Y);
        // The camera's place must be read before its local offset is reset on the next line, which
        // overwrites it.
        rig._Tsf_CameraPos.Position = _Camera.Position - lift;
        _Camera.Transform.LocalPosition = lift;
        rig._由外部控制中 = false;
        rig.F_设置补间跟随时间(CatchUpTime);
    }

    /// <summary>
    /// Takes the height of the view's lower edge. The bounds passed on lie exactly one view apart,
    /// since _镜头默认大小 is half the view's height.
    /// </summary>
    public void F_设置_镜头移动下限(float val)
    {
        _镜头移动下限 = val;
        CameraController.Instance.F_更新上下边界(2 * Launcher._镜头默认大小 + val, val);
    }

    public void F_停止背景墙壁等移动() => _镜头来时向下移动 = false;

    public void F_恢复玩家视野()
    {
        _镜头来时向下移动 = false;
        F_玩家成功下地狱();
    }

    public void F_生成地板(bool 必须是平台地板)
    {
        if (_停止平台生成)
            return;
        // The bottom counts as no platform and leaves _最下面的普通Y值 alone, so OnLateUpdate keeps
        // calling here afterwards; _停止平台生成 turns those calls away.
        if (_已经生成平台数量 >= _最大平台数量)
        {
            PlaceBottom();
            return;
        }

        _最下面的普通Y值 -= Rand.Range(_随机平台间隔.X, _随机平台间隔.Y);
        var place = new Vec2(Rand.Range(-HalfWidth, HalfWidth), _最下面的普通Y值);
        var roll = Rand.Range(0, _权重Max);
        // With the limit at 4, four special platforms in a row force the fifth to be plain.
        var plain = 必须是平台地板 || _当前连续非平台平台数量 >= _每X平台必定刷新普通平台;
        if (--_间隔多少次后刷新敌人 <= 0)
            PlaceEnemyBeside(place);

        // Walks down the weights: with 100, 50 and 50, a roll of 130 passes the first, leaves 30
        // and stops at the second. The last kind takes whatever remains, so the index can't run
        // past the list, and a forced plain platform skips the walk and keeps kind 0.
        var kind = 0;
        while (!plain && kind < _List_平台.Count - 1 && roll >= _List_平台[kind]._权重)
            roll -= _List_平台[kind++]._权重;
        Spawn(_List_平台[kind], place);
        _当前连续非平台平台数量 = kind == 0 ? 0 : _当前连续非平台平台数量 + 1;
        _已经生成平台数量++;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Begin doesn't clear this flag, so a descent broken off earlier would otherwise go on
        // sinking here.
        _镜头来时向下移动 = false;
        _Camera = CameraController.Instance._Camera;
        _权重Max = _List_平台.Sum(platform => platform._权重);
    }

    protected override void Begin()
    {
        Hero.F_开始下地狱100层();
        _是Tobran就下地狱100层_墙壁.F_Init();
        _是Tobran就下地狱100层_背景.F_Init();
        _是Tobran就下地狱100层_死亡区域.F_Init(this, _Tsf_下地狱起点位置.Position);
        _是Tobran就下地狱100层_底部.F_Init(this);

        (_停止平台生成, _已经生成平台数量, _背景墙壁等可以运动) = (false, 0, true);
        _镜头移动下限 = float.MinValue;
        _最大平台数量 = Rand.Range(_随机刷新平台数量.X, _随机刷新平台数量.Y) + FirstPlatforms;
        _最下面的普通Y值 = _Tsf_下地狱起点位置.Position.Y;
        // F_生成地板 counts this down, so it must be set before the loop below. A draw of 3 gives 5,
        // which puts the first enemy beside the fifth platform.
        _间隔多少次后刷新敌人 = DrawEnemyGap() + 2;
        for (var i = 0; i < FirstPlatforms; i++)
            F_生成地板(i < FirstPlainPlatforms);
    }

    protected override void F_EventArgs_Player_死亡(QZV_EventArgs args) => _镜头来时向下移动 = false;

    protected override void OnLateUpdate()
    {
        if (!_镜头来时向下移动)
            return;
        // The limit is for the lower edge, so half a view is added to get the centre. Until the
        // bottom is placed it is float.MinValue and holds nothing back.
        var y = MathF.Max(_Camera.Position.Y - _镜头移动速度 * Time.Delta, _镜头移动下限 + Launcher._镜头默认大小);
        _Camera.Position = _Camera.Position with { Y = y };
        _是Tobran就下地狱100层_死亡区域.Position = _是Tobran就下地狱100层_死亡区域.Position with { Y = y };
        if (_背景墙壁等可以运动)
        {
            _是Tobran就下地狱100层_墙壁.F_镜头移动调用(y);
            _是Tobran就下地狱100层_背景.F_镜头移动调用(y);
            _是Tobran就下地狱100层_底部.F_镜头移动调用(y);
        }
        if (_最下面的普通Y值 > y - LookAhead)
            F_生成地板(false);
    }

    private int DrawEnemyGap() => Rand.Range(_随机刷新平台数量_刷新敌人.X, _随机刷新平台数量_刷新敌人.Y);

    private void PlaceEnemyBeside(Vec2 platform)
    {
        _间隔多少次后刷新敌人 = DrawEnemyGap();
        var x = platform.X + Rand.Range(5, 9) * (Rand.Value < 0.5f ? 1 : -1);
        // Wraps an enemy outside the shaft round to the other side: platform 5 plus 6 gives 11,
        // which becomes -3. The distance turns from d into 14 - d, so it stays between 5 and 9 and
        // the enemy never lands on its platform.
        if (MathF.Abs(x) > HalfWidth)
            x -= Calc.Sign(x) * 2 * HalfWidth;
        Spawn(_List_平台_远程敌人.GetRandom(), new(x, platform.Y + Rand.Range(-PerchSpread, PerchSpread)));
    }

    private void PlaceBottom()
    {
        _停止平台生成 = true;
        var back = _是Tobran就下地狱100层_背景;
        // _间距 is negative, so adding half of it goes down from the lowest tile's position, not up.
        _是Tobran就下地狱100层_底部.F_到达底部(back.F_获得最下层的位置().Y + back._间距 / 2);
        _是Tobran就下地狱100层_死亡区域.F_到达底部();
    }
}
