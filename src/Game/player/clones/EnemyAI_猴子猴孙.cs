/*
 * Runs the hero's summoned clone on the enemy AI's state machine. Init registers the five states
 * and listens for a map switch; F_绑定玩家 then supplies the owner, lifetime and strength and enters
 * 站立, so it has to come after Init. From there OnUpdate spends the lifetime and lets the states
 * act, while BeAttack sends the clone to 受击 or 死亡. F_策反 moves it to the enemy side without
 * replacing its states or values.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>A monkey clone: it follows the hero and fights for him until its time is up.</summary>
public class EnemyAI_猴子猴孙 : EnemyAI_Base
{
    private const int BumpsUntilReset = 5;
    private const float TurningFrames = 5;

    public Animator _Ani = null!;
    public SceneObject _GO_烟雾特效Prefab = null!;
    public Player_蓄力特效 _Player_蓄力特效 = null!;

    [Runtime]
    public PlayerController _PC = null!;
    public Vec2 _Dir;
    public bool _朝向右边 = true;

    [Runtime]
    private Enemy_StateData_猴子猴孙? _mData猴子猴孙;
    public Transform _Tsf_策反特效Pos = null!;
    private bool _已经进入初始化;
    public float _持续时间 = 1;

    public override int _阵营 { get; set; } = Factions.Hero;
    /// <summary>
    /// Created on first access and kept, so whichever caller comes first builds the one instance
    /// that the rest share.
    /// </summary>
    public Enemy_StateData_猴子猴孙 _Data_猴子猴孙 => _mData猴子猴孙 ??= new(this);
    public override Enemy_StateData_Base _Data => _Data_猴子猴孙;

    /// <summary>A clone that keeps finding a wall in its way fades out and reappears beside the hero.</summary>
    public override float _连续移动撞墙次数
    {
        get => _m连续移动撞墙次数;
        set
        {
            _m连续移动撞墙次数 = value;
            // Approach writes the count plus one for a blocked decision and zero for a clear one,
            // so only the fifth blocked decision in a row gets past this check.
            if (value < BumpsUntilReset)
                return;
            _m连续移动撞墙次数 = 0;
            _Data.F_隐藏();
            ChangeState(站立);
            Reappear(0.75f, 0.5f, () => _PC.Position);
            Log.Error("撞墙多次，刷新回玩家位置");
        }
    }

    private EnemyMono组件 Parts => _Data._Mono组件;

    public override void Init()
    {
        // A second run would subscribe to the map switch twice and register the states again.
        if (_已经进入初始化)
        {
            Log.Error($"{Name}>>已经初始化！");
            return;
        }
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        _已经进入初始化 = true;
        _Data.F_获取血条UI();
        AddState(站立, new EnemyState_猴子猴孙_站立());
        AddState(追击, new EnemyState_猴子猴孙_追击());
        AddState(攻击, new EnemyState_猴子猴孙_攻击());
        AddState(受击, new EnemyState_猴子猴孙_受击());
        AddState(死亡, new EnemyState_猴子猴孙_死亡());
        Log.Error($"初始化<<{Name}>>结束");
    }

    /// <summary>
    /// The attack value goes to the hitbox as well as to the data, because the hitbox carries its
    /// own damage figure.
    /// </summary>
    public void F_绑定玩家(PlayerController pc, float lifetime, float health, float attack)
    {
        (_Data._MaxHP, _Data._Atk, Parts._C_攻击判断._伤害) = (health, attack, attack);
        _Data.F_显示();
        (_PC, _持续时间) = (pc, lifetime);
        ChangeState(站立);
    }

    public void F_设置_套装动画器(AnimatorController controller)
    {
        Log.Error("EnemyAI_猴子猴孙_F_设置_套装动画器");
        _Ani.Controller = controller;
    }

    /// <summary>Turns against the hero. Its body and sensors go off for a few frames, so that all forget its old side.</summary>
    public void F_策反()
    {
        // Going on to 受击 would pull a dying clone out of its death state.
        if (_Data._Is死亡)
            return;
        ChangeState(受击);
        Object.Layer = Layers.Enemy;
        _阵营 = Parts._C_攻击判断._阵营 = Factions.Enemy;
        SetSensing(false);
        // Both sensors must be of the clone's own kind, or neither has its layers changed.
        if (Parts is { _视野范围: C_AI_范围检测_猴子猴孙 sight, _攻击范围: C_AI_范围检测_猴子猴孙 reach })
        {
            // It watches as an enemy does now, for the hero.
            sight._敌人层级 = reach._敌人层级 = Layers.Player;
            sight.Object.Layer = reach.Object.Layer = Layers.EnemySensor;
        }
        // The count is in frames, not seconds. The tag changes only in Rejoin, just before the
        // body and sensors come back on.
        QZV_TimerManager.Instance.AddTimer(Object, TurningFrames, Rejoin, 0, QZV_UpdateTimeMode.帧计算);

        void Rejoin()
        {
            Object.Tag = "Untagged";
            SetSensing(true);
        }

        void SetSensing(bool on) =>
            Parts._视野范围.Object.Active = Parts._攻击范围.Object.Active = Parts._Co2D_自身碰撞器.Enabled = on;
    }

    /// <summary>
    /// Returns whether there is any direction to move in, from which Walk chooses between running
    /// and standing.
    /// </summary>
    public bool F_PlayerMove(float dx, float dy, float speed, bool can转向)
    {
        _Dir = new(dx, dy);
        Parts._Rb2D.Steer(_Dir * speed, PlayerController.Steering);
        if (can转向)
            F_玩家转向(dx);
        return _Dir != Vec2.Zero;
    }

    public void F_玩家转向(float x)
    {
        // Acts only on a real change of side: facing right, an x of -3 turns him left, while 2 or
        // 0 leaves him as he is.
        if (_朝向右边 ? x < 0 : x > 0)
            this.Face(_朝向右边 = x > 0);
    }

    public void F_On_Event_切换地图(QZV_EventArgs args) => Object.Destroy();

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        Log.Error($"伤害>>{attackInfo.atk_生命},,,当前生命>>{_Data._Curr生命}/{_Data._MaxHP}");
        NoteBlow(attackInfo);
        // Death is tested first, so a killing blow that also staggers does not end in a flinch.
        if (LoseHealth(attackInfo.atk_生命))
            ChangeState(死亡);
        else if (attackInfo.atk_有僵直)
            ChangeState(受击);
    }

    protected override void OnUpdate()
    {
        // With 0.01 left and a frame of 0.02 the result is -0.01: the clone goes up in smoke in
        // this frame and its state is not updated again.
        if ((_持续时间 -= Time.Delta) > 0)
        {
            base.OnUpdate();
            return;
        }
        Scene.Create(_GO_烟雾特效Prefab, Position + PlayerMono组件.SmokeOffset);
        Object.Destroy();
    }

    /// <summary>
    /// Unsubscribing keeps the event manager from calling a destroyed clone. The health bar is
    /// released through the field, not the property, so a clone that never had values does not
    /// create them here.
    /// </summary>
    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        F_删除血条();
    }

    // The component holder destroys the move marker itself.
    private void F_删除血条() => _mData猴子猴孙?.F_销毁();
}

/// <summary>A clone's runtime values; the spell replaces its health and attack.</summary>
public class Enemy_StateData_猴子猴孙(EnemyAI_猴子猴孙? mono) : Enemy_StateData_Base(mono!)
{
    /// <summary>
    /// Kept beside the base class's reference so that _Mono can return the clone's own type without
    /// a cast; reading it on data built with null throws.
    /// </summary>
    private readonly EnemyAI_猴子猴孙? _mMono = mono;

    public new EnemyAI_猴子猴孙 _Mono => _mMono ?? throw new InvalidOperationException("_mMono为空！");
}
