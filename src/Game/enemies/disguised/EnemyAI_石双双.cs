using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The stone imp Shuangshuang: it poses as a rock, sprays once at half health, and can be summoned.</summary>
public class EnemyAI_石双双 : EnemyAI_狼剑客
{
    public bool _设置_是伪装;
    public bool _是伪装;
    public bool _已经喷射;

    /// <summary>The next attack is the spray.</summary>
    public bool _喷射中;
    public bool _Is召唤;
    public C_弹道_弓箭? _喷射Prefab;
    public bool _解除伪装后直接攻击;
    public Action _OnDie = delegate { };

    [Runtime]
    public Enemy_StateData_石双双? _mData_石双双;

    public Enemy_StateData_石双双 _Data_石双双 => (Enemy_StateData_石双双)_Data;

    public override void Init()
    {
        if (
            InitStates(
                new EnemyState_石双双_攻击(),
                stand: new EnemyState_石双双_站立(),
                hit: new EnemyState_石双双_受击()
            )
        )
            (_Is召唤, _已经喷射, _喷射中, _是伪装) = (false, false, false, _设置_是伪装);
    }

    public override void F_重置()
    {
        (_是伪装, _已经喷射, _喷射中) = (_设置_是伪装, false, false);
        base.F_重置();
    }

    // Stone gives no bonus for being held, and every blow shakes it.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        NoteBlow(attackInfo);
        if (LoseHealth(attackInfo.atk_生命))
        {
            GameManager.Instance.F_获得经验(_Data._击杀经验值);
            _OnDie();
            ChangeState(死亡);
        }
        else if (!_已经喷射 && _Data._Curr生命 <= _Data._MaxHP / 2)
        {
            _已经喷射 = _喷射中 = true;
            ChangeState(攻击);
        }
        else
            AddStagger(attackInfo.atk_僵直);
    }

    /// <summary>Drops an imp that a boss has just created into its arena.</summary>
    public virtual void F_召唤(Action? onDie)
    {
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        Init();
        _OnDie += onDie;
        AddState(飞升, new EnemyState_石双双_空降());
        (_设置_是伪装, _Is召唤) = (false, true);
        _Data.F_显示();
        F_重置();
        ChangeState(飞升);
    }

    public void F_On_Event_切换地图(QZV_EventArgs args) => Object.Destroy();

    /// <summary>The clip event of the landing, which becomes its home.</summary>
    public void F_Ani_生成地_石双双()
    {
        _Data._StartPos = Position;
        _Data._Mono组件.F_Ani_生成地裂(1);
    }

    protected override Enemy_StateData_Base NewData() => _mData_石双双 = new(this);

    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        base.OnDestroy();
    }
}

/// <summary>A stone imp's runtime values: a summoned one knows where the hero is without seeing him.</summary>
public class Enemy_StateData_石双双(EnemyAI_石双双 mono) : Enemy_StateData_Base(mono)
{
    public EnemyAI_石双双 _Mono_石双双 = mono;

    public override bool _视野范围有敌人 => _Mono_石双双._Is召唤 || base._视野范围有敌人;

    public override Vec2 _Pos_追击目标位置 =>
        _Mono组件._攻击范围._范围内发现敌人 ? _Mono组件._攻击范围._目标位置
        : _Mono组件._视野范围._范围内发现敌人 ? _Mono组件._视野范围._目标位置
        : GameManager.Instance._PC.Position;
}
