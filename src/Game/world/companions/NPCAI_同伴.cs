/*
 * Drives a companion through a state machine that subclasses fill in F_添加状态 and OnUpdate ticks
 * while it may act. Hits go to the current state, since there is no health to reduce. Two flows
 * cut across this: special-scene events hide the companion in the 死亡 state, and repeated wall
 * bumps fade it out and move it to the hero. ChangeState is ignored during that fade, while the
 * scene handler hides it through the machine directly.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>A companion's controller. Companions can be knocked about, but have no health.</summary>
public abstract class NPCAI_同伴 : Component, IBeAttack
{
    private const float SteerRate = 20;
    private const int MostWallBumps = 4;
    private const int SpecialSceneDelayFrames = 5;

    public bool _无敌_免疫攻击;

    /// <summary>How close a chase comes.</summary>
    public float _跟随距离 = 2;

    /// <summary>Within this of the hero it stands still.</summary>
    public float _站立跟随距离 = 4;
    public float _移动速度 = 10;

    /// <summary>A range of distances, from x to y.</summary>
    public Vec2 _跟随位置偏移 = new(0.75f, 1.5f);

    [Runtime]
    public EnemyMono组件 _Mono组件 = null!;
    public bool _朝向右边 = true;

    /// <summary>Fading out to rejoin the hero: it neither acts nor is hit.</summary>
    public bool _Is虚幻;
    public float _攻击力;
    public Vec2 _Dir;

    [Runtime]
    public QZV_FSM<EnemyStateName_Type, NPCState_同伴> _FSM = null!;
    public bool _已经进入初始化;
    private int _m连续移动撞墙次数;
    public bool _TO_死亡;

    [Runtime]
    public Sequence? _Cor_受击变色;
    public bool _受伤闪红 = true;

    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }

    /// <summary>
    /// Fixed to the hero's side: assigning only logs an error and changes nothing.
    /// </summary>
    public int _阵营
    {
        get => Factions.Hero;
        set => Log.Error("WTF??????");
    }

    public virtual bool _视野范围有敌人 => _Mono组件._视野范围._范围内发现敌人 || _Mono组件._攻击范围._范围内发现敌人;
    public virtual bool _攻击范围有敌人 => _Mono组件._攻击范围._范围内发现敌人;
    public virtual Vec2 _Pos_追击目标位置 => _Mono组件._视野范围._目标位置;
    public virtual bool _能活动 => !_Is虚幻 && GameManager._CanPlay;

    /// <summary>Decisions in a row with a wall in the way. At the fifth it gives up and rejoins the hero.</summary>
    public int _连续移动撞墙次数
    {
        get => _m连续移动撞墙次数;
        set
        {
            _m连续移动撞墙次数 = value;
            if (value > MostWallBumps)
                RejoinHero();
        }
    }

    /// <summary>
    /// 死亡 serves as the hidden state here: in it the companion takes no hits and gives off no
    /// smoke.
    /// </summary>
    private bool IsHidden => _FSM.currStateName == EnemyStateName_Type.死亡;

    public abstract void F_添加状态();

    public virtual void ChangeState(EnemyStateName_Type state)
    {
        if (!_Is虚幻)
            _FSM.ChangeState(state);
    }

    public void BeAttack(AttackInfo attackInfo)
    {
        if (!_无敌_免疫攻击 && !IsHidden)
            _FSM.currState?.BeAttack(attackInfo);
    }

    public void F_生成烟雾特效()
    {
        if (!IsHidden)
            Scene.Create(_Mono组件._烟雾_Prefab!, _Mono组件._Tsf_烟雾!.Position);
    }

    public void F_仅强制切换到站立状态()
    {
        F_强制清空追击();
        ChangeState(EnemyStateName_Type.站立);
    }

    public void F_强制清空追击()
    {
        _Mono组件._视野范围.Clear();
        _Mono组件._攻击范围.Clear();
    }

    /// <summary>
    /// Values within 0.01 of zero keep the current facing, so a nearly vertical walk does not flip
    /// the model. Facing right, -0.5 turns it left and 0.5 does nothing.
    /// </summary>
    public void F_玩家转向(float x)
    {
        if (_朝向右边 ? x < -0.01f : x > 0.01f)
            Turn(right: !_朝向右边);
    }

    /// <summary>
    /// Keeps the flag and the mirrored scale in step; set them together, as OnCreate reads the
    /// facing back from the scale's sign.
    /// </summary>
    public void Turn(bool right)
    {
        _朝向右边 = right;
        Transform.LocalScale = new(right ? 1 : -1, 1);
    }

    /// <summary>One frame of walking; false when there is nowhere to go.</summary>
    public bool F_PlayerMove(Vec2 dir, float speed, bool can转向)
    {
        _Dir = dir;
        _Mono组件._Rb2D.Steer(dir * speed, SteerRate);
        if (can转向)
            F_玩家转向(dir.X);
        return dir != Vec2.Zero;
    }

    public Steps Cor_受击变色()
    {
        if (!_受伤闪红)
            yield break;
        _Mono组件._SR_Model.Color = new(1, 0.5f, 0.5f);
        yield return Wait.Seconds(0.15f);
        _Mono组件._SR_Model.Color = Color.White;
        _Cor_受击变色 = null;
    }

    /// <summary>
    /// Targets are dropped at once, but the state change waits five frames, and the event's values
    /// are read only when that delay ends.
    /// </summary>
    public void F_特殊场景(QZV_EventArgs args)
    {
        var scene = (EventArgs_特殊场景)args;
        F_强制清空追击();
        QZV_TimerManager.Instance.AddTimer(
            this,
            SpecialSceneDelayFrames,
            () => MakeWayFor(scene._特殊场景, scene._是进入),
            更新模式: QZV_UpdateTimeMode.帧计算
        );
    }

    public void F_切换场景_PlayerTo正常移动()
    {
        F_强制清空追击();
        var reach = Rand.Range(_跟随位置偏移.X, _跟随位置偏移.Y);
        // Scatters it around the hero in a flattened ring of chance: a reach of 1 scales the
        // random point by 1 across and 0.5 up and down.
        Position = GameManager.Instance._PC.Position + Rand.InCircle * new Vec2(reach, reach / 2);
        ChangeState(EnemyStateName_Type.站立);
    }

    protected void AddState(EnemyStateName_Type name, NPCState_同伴 state) => _FSM.AddState(name, state.Init(this));

    protected override void OnCreate()
    {
        _Mono组件 = Get<EnemyMono组件>();
        _攻击力 = MyDataManager.Instance._SOData_Player.八戒攻击力;
        _FSM = new();
        _Is虚幻 = _TO_死亡 = false;
        _朝向右边 = Transform.LocalScale.X > 0;
        // States receive this controller as they are added, so the machine, components, attack
        // power and facing are set first.
        F_添加状态();
        _已经进入初始化 = true;
        QZV_EventManager.Instance.Subscribe(EventArgs_特殊场景._EventID, F_特殊场景);
    }

    protected override void OnUpdate()
    {
        if (_能活动)
            _FSM.OnUpdate();
    }

    protected override void OnDestroy() =>
        QZV_EventManager.Instance.UnSubscribe(EventArgs_特殊场景._EventID, F_特殊场景);

    private void MakeWayFor(Type_EventArgs_特殊场景 scene, bool entering)
    {
        _TO_死亡 = entering;
        if (entering)
        {
            // Smoke comes before the state change, because F_生成烟雾特效 does nothing once the
            // companion is hidden.
            if (scene is Type_EventArgs_特殊场景.滑沙 or Type_EventArgs_特殊场景.紫蛛儿)
                F_生成烟雾特效();
            _FSM.ChangeState(EnemyStateName_Type.死亡);
        }
        else if (scene == Type_EventArgs_特殊场景.紫蛛儿)
        {
            // The reverse order on the way out: it must leave the hidden state, and stand beside
            // the hero, before smoke can appear at its new place.
            F_切换场景_PlayerTo正常移动();
            F_生成烟雾特效();
        }
    }

    private void RejoinHero()
    {
        // Written to the field, not the property, so the count restarts without passing through
        // the setter that led here.
        _m连续移动撞墙次数 = 0;
        ChangeState(EnemyStateName_Type.站立);
        // Set after the switch to standing, since ChangeState ignores requests while this flag is
        // on.
        _Is虚幻 = true;
        _Mono组件._SR_Model.FadeTo(0, 0.75f).OnComplete(Reappear);
        Log.Error("撞墙多次，刷新回玩家位置");

        void Reappear()
        {
            // Runs once the 0.75 s fade-out ends, so the jump to the hero is unseen; it can act
            // again while still fading in.
            _Is虚幻 = false;
            Position = GameManager.Instance._PC.Position;
            _Mono组件._SR_Model.FadeTo(1, 0.5f);
        }
    }
}
