using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>Plane war: bats attack the hero's cloud until the time is up, and then he is flown to the exit.</summary>
public class C_飞机大战 : Component, IEnemy
{
    private const float FirstBatDelay = 1.25f;
    private const float SecondsPerUnit = 0.18f;
    private const float LeavingSpeed = 35;

    public Transform _Tsf_Start = null!;
    public float _飞机大战时间 = 60;
    public float _飞机大战时间_Timer;
    public Transform _Tsf_结束位置1 = null!;
    public SceneObject _中墙 = null!;
    public EnemyAI_青蝠_飞机 _青蝠_飞机_Prefab = null!;
    public Vec2 _Pos1;
    public Vec2 _Pos2;
    public Transform _Tsf_飞机_生成范围 = null!;
    public bool _开始打飞机;
    public Sequence? _Cor_飞机大战中;
    public List<C_背景移动> _List_背景移动 = [];

    private Tween? flight;

    private static PlayerController Hero => GameManager.Instance._PC;

    public virtual void F_隐藏()
    {
        _开始打飞机 = false;
        _Cor_飞机大战中?.Stop();
    }

    public virtual void F_显示()
    {
        Hero.F_SetPos(_Tsf_Start.Position);
        Hero.F_开始打飞机();
        Hero.F_玩家转向(1);
        _飞机大战时间_Timer = _飞机大战时间;
        _Cor_飞机大战中 = Run(Cor_飞机大战中());
    }

    /// <summary>Every showing starts the battle afresh, so there is nothing to reset.</summary>
    public virtual void F_重置() { }

    public void F_结束打飞机()
    {
        _Cor_飞机大战中?.Stop();
        Announce(false);
        Run(Cor_结束打飞机());
    }

    public Vec2 F_得到范围内随机点() => new(Rand.Range(_Pos1.X, _Pos2.X), Rand.Range(_Pos1.Y, _Pos2.Y));

    // The bats are children and go with the map, or their corpses would fall through the next one.
    public void F_生成飞机() => Scene.Create(_青蝠_飞机_Prefab, F_得到范围内随机点(), parent: Transform).Init();

    protected override void OnCreate()
    {
        _飞机大战时间 = MyDataManager.Instance._SOData_Player.飞机大战时长;
        (_Pos1, _Pos2) = Rect.Around(_Tsf_飞机_生成范围.Position, _Tsf_飞机_生成范围.LocalScale);
    }

    protected override void OnEnable() => _中墙.Active = true;

    protected override void OnDisable()
    {
        flight?.Kill();
        Announce(false);
        foreach (var bat in AllBelow<EnemyAI_青蝠_飞机>(includeInactive: true))
            bat.Object.Destroy();
    }

    protected override void OnLateUpdate()
    {
        foreach (var layer in _List_背景移动)
            layer.Scroll();
        if (!_开始打飞机)
            return;
        _飞机大战时间_Timer -= Time.Delta;
        if (_飞机大战时间_Timer > 0)
            return;
        _开始打飞机 = false;
        F_结束打飞机();
    }

    private Steps Cor_飞机大战中()
    {
        yield return Wait.EndOfFrame;
        Announce(true);
        _开始打飞机 = true;
        yield return Wait.Seconds(FirstBatDelay);
        while (true)
        {
            F_生成飞机();
            yield return Wait.Seconds(Rand.Range(1f, 3f));
        }
    }

    private Steps Cor_结束打飞机()
    {
        // One who fell in the last seconds has lost, and must not be carried into the exit.
        if (Hero.F_玩家已经死亡())
            yield break;
        Hero.F_结束打飞机();
        var body = Hero.Get<Body>();
        yield return Wait.Seconds(0.5f);

        _中墙.Active = false;
        yield return Wait.EndOfFrame;
        var time = Vec2.Distance(Hero.Position, _Tsf_结束位置1.Position) * SecondsPerUnit;
        flight = Hero.Transform.MoveTo(_Tsf_结束位置1.Position, time);
        yield return Wait.Seconds(time);

        yield return Wait.EndOfFrame;
        (body.Drag, body.Velocity) = (0, Vec2.Right * LeavingSpeed);
    }

    private static void Announce(bool entering) =>
        EventArgs_特殊场景.Trigger(Type_EventArgs_特殊场景.飞机大战, entering);

    /// <summary>Background mover: a layer that repeats every so many units, scrolled for ever.</summary>
    public sealed class C_背景移动 : ICopied
    {
        public Transform _Tsf_背景 = null!;
        public float _背景_移动速度 = 5;
        public float _背景_宽度 = 20;

        public void Scroll()
        {
            var x = _Tsf_背景.Position.X - _背景_移动速度 * Time.Delta;
            _Tsf_背景.Position = _Tsf_背景.Position with { X = x < -_背景_宽度 ? x + _背景_宽度 : x };
        }
    }
}
