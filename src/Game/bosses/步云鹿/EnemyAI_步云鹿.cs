namespace Lantern.Game;

/// <summary>
/// The cloud-stepping deer (步云鹿): its moves are all in its clips. It bucks at whoever stands behind it, calls up
/// tornadoes round itself, and shoots ice that leaves a short whirl of wind where it hits.
/// </summary>
public class EnemyAI_步云鹿 : EnemyAI_Boss
{
    /// <summary>The tornado's record, loaded into the deer's own hitbox each time it calls one.</summary>
    public const int TornadoMove = 27006;

    private const float TornadoNearest = 5;
    private const float TornadoFarthest = 17;

    /// <summary>Down the floor counts half, so that tornadoes spread along the arena more than across it.</summary>
    private const float FloorSlant = 0.5f;

    private const float BulletWhirlFrom = 0.8f;
    private const float BulletWhirlTo = 1.3f;

    public EnemyAI_黄风带圣_龙卷风 _龙卷风 = null!;
    public Transform _Tsf_冰弹 = null!;
    public C_弹道 _C_弹道_冰弹 = null!;
    public Transform _Tsf_重踏 = null!;
    public SceneObject _GO_重踏 = null!;

    /// <summary>The ground behind the deer, watched for a hero to kick.</summary>
    public C_AI_范围检测 _视野范围_后蹬 = null!;

    public override float _受击僵直时长 => 2.2f;
    public override Enum_对话 _对话类型_见面 => Enum_对话.步云鹿boss战开幕;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.步云鹿boss战结束;

    public override void F_添加状态() =>
        AddStates(new EnemyState_Boss_攻击(), new EnemyState_Boss_追击(10), stand: new EnemyState_步云鹿_站立());

    public void F_招式_召唤龙卷风()
    {
        var hitbox = Hitbox;
        hitbox.Arm(MyDataManager.Instance._SOData_Enemy.F_招式数值(TornadoMove), _Data._Atk);
        var (from, way) = (Position, Rand.InCircle);
        var reach = Rand.Range(TornadoNearest, TornadoFarthest);
        var along = new Vec2(way.X, FloorSlant * way.Y);
        var at = Physics.Raycast(from, along, reach, 1 << Layers.Obstacle)?.Point ?? from + along * reach;
        Scene.Create(_龙卷风, at).F_Init(hitbox._伤害);
    }

    public void F_招式_发射弓箭()
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        var bullet = Scene.Create(_C_弹道_冰弹, _Tsf_冰弹.Position);
        bullet.F_Init(_Data._Mono组件._EnemyAni招式._攻击方向, Hitbox._伤害);
        bullet._攻击命中回调 += () => Whirl(bullet.Position);
    }

    public void F_招式_生成重踏特效() => Scene.Create(_GO_重踏, _Tsf_重踏.Position);

    private C_攻击判断 Hitbox => _Data._Mono组件._C_攻击判断;

    /// <summary>The short tornado that an ice bullet leaves where it hits, at the damage the deer's hitbox holds now.</summary>
    private void Whirl(Vec2 at)
    {
        var whirl = Scene.Create(_龙卷风, at);
        (whirl._生命时间1, whirl._生命时间2) = (BulletWhirlFrom, BulletWhirlTo);
        whirl.F_Init(Hitbox._伤害);
    }
}

/// <summary>The deer's idle: seven times in ten it watches the ground behind it and answers a hero there with a kick.</summary>
public class EnemyState_步云鹿_站立 : EnemyState_Boss_站立
{
    private const float KickChance = 0.7f;
    public const string RearKick = "攻击_后蹬";

    public EnemyAI_步云鹿 _EnemyAI_步云鹿 = null!;
    public bool _判断是否会后蹬;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _EnemyAI_步云鹿 = (EnemyAI_步云鹿)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        _判断是否会后蹬 = Rand.Value < KickChance;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        if (_判断是否会后蹬 && _EnemyAI_步云鹿._视野范围_后蹬._范围内有玩家)
        {
            _Mono组件._Enemy出招控制器!.F_设置下一招固定招式(RearKick);
            ChangeState(EnemyStateName_Type.攻击);
            return;
        }
        base.OnUpdate();
    }
}
