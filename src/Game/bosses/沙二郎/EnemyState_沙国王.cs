namespace Lantern.Game;

/// <summary>The base of the Sand King's states.</summary>
public class EnemyState_沙国王 : EnemyState_Boss
{
    public EnemyAI_沙国王 _mMono_沙国王 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _mMono_沙国王 = (EnemyAI_沙国王)data._Mono;
        return base.Init(data);
    }
}

/// <summary>The King's pause, on the ground or crouched on a pillar; then he climbs, moves on or throws.</summary>
public class EnemyState_沙国王_站立 : EnemyState_沙国王
{
    private const float TurnInterval = 0.5f;
    private const float MoveOnChance = 0.1f;

    public float _1 = 1;
    public float _2 = 5;
    public float _朝向玩家Timer;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        (_1, _2) = (_Data._追击时间_x, _Data._追击时间_y);
        return this;
    }

    public override void OnEnter()
    {
        Play(_mMono_沙国王._在地面 ? "站立" : "趴");
        _Timer = Rand.Range(_1, _2);
        _朝向玩家Timer = TurnInterval;
    }

    public override void OnUpdate()
    {
        _朝向玩家Timer -= Time.Delta;
        if (!TimerRanOut())
        {
            if (_朝向玩家Timer <= 0 && _Data._视野范围有敌人)
            {
                _朝向玩家Timer = TurnInterval;
                _Mono.Face(Quarry);
            }
            return;
        }
        if (_mMono_沙国王._在地面 && F_爬柱子())
            return;
        if (!_Data._视野范围有敌人)
            ChangeState(EnemyStateName_Type.站立);
        else if (!(Rand.Value < MoveOnChance && F_爬柱子()))
            ChangeState(EnemyStateName_Type.攻击);
    }

    /// <summary>A pillar that is still standing and is not the one he is on, or null.</summary>
    public Enemy_不济谷柱子? F_判断爬柱子()
    {
        var pillars = _mMono_沙国王._List_不济谷柱子;
        List<Enemy_不济谷柱子> standing = [];
        for (var i = pillars.Count - 1; i >= 0; i--)
            if (pillars[i]._Is死亡)
                pillars.RemoveAt(i);
            else if (pillars[i] != _mMono_沙国王._当前柱子)
                standing.Add(pillars[i]);
        return standing.Count == 0 ? null : standing[Rand.Range(0, standing.Count)];
    }

    /// <summary>Sets off for another pillar, if there is one; true when he does.</summary>
    public bool F_爬柱子()
    {
        if (F_判断爬柱子() is not { } pillar)
            return false;
        var king = _mMono_沙国王;
        if (king._当前柱子 != null)
            king._当前柱子._On_碎裂 = (king._当前柱子._On_碎裂 - king.F_柱子碎裂)!;
        king._当前柱子 = pillar;
        king._在地面 = false;
        pillar._On_碎裂 += king.F_柱子碎裂;
        ChangeState(EnemyStateName_Type.追击);
        return true;
    }
}

/// <summary>The King's leap up to the pillar he has chosen. Its waits are plain: a hold does not stop it midair.</summary>
public class EnemyState_沙国王_上柱子 : EnemyState_沙国王
{
    private const float LeapHeight = 10;
    private const float LeapTime = 0.5f;
    private const float Settle = 0.01f;

    public Sequence? _Cor_攻击控制;
    public Tween? tweenY;

    public override void OnEnter()
    {
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        Play("移动");
        _Cor_攻击控制 = _Mono组件.Run(Cor_上柱子());
    }

    public override void OnExit()
    {
        _Cor_攻击控制?.Stop();
        _Cor_攻击控制 = null;
        tweenY?.Kill();
        tweenY = null;
    }

    private Steps Cor_上柱子()
    {
        var model = _Mono组件._SR_Model.Transform;
        tweenY = model.LocalMoveYTo(LeapHeight, LeapTime).Ease(Ease.Linear);
        yield return Wait.Seconds(LeapTime + Settle);
        tweenY = model.LocalMoveYTo(0, LeapTime).Ease(Ease.Linear);
        _Mono.Position = _mMono_沙国王._当前柱子!.F_得到站立的位置();
        yield return Wait.Seconds(LeapTime + Settle);
        tweenY = null;
        ChangeState(EnemyStateName_Type.站立);
    }
}

/// <summary>The King's throw: one stone, or two in quick succession, at wherever the hero is then.</summary>
public class EnemyState_沙国王_攻击 : EnemyState_沙国王
{
    private const float PairChance = 0.5f;

    public Sequence? _Cor_攻击控制;
    public EnemyAI_沙国王 _Mono_沙国王 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        _Mono_沙国王 = _mMono_沙国王;
        return this;
    }

    public override void OnEnter()
    {
        Play("攻击");
        Halt();
        _Timer = ClipLength("攻击");
        _Cor_攻击控制 = _Mono.Run(Cor_投石());
    }

    public override void OnUpdate()
    {
        _Mono.Face(Quarry);
        if (TimerRanOut())
            ChangeState(EnemyStateName_Type.站立);
    }

    public override void OnExit()
    {
        _Cor_攻击控制?.Stop();
        _Cor_攻击控制 = null;
    }

    private Steps Cor_投石()
    {
        if (Rand.Value < PairChance)
        {
            yield return Wait.For(Cor_用于子类延迟等待(0.6f));
            Throw();
            yield return Wait.For(Cor_用于子类延迟等待(0.12f));
        }
        else
            yield return Wait.For(Cor_用于子类延迟等待(0.7f));
        Throw();
    }

    private void Throw() =>
        _Mono组件.F_发射弹道(_Mono_沙国王._石头Prefab, _Mono.Position, Quarry, _Data._Atk, _Mono_沙国王);
}

/// <summary>A stagger on the ground, or the long daze of a fall from a broken pillar.</summary>
public class EnemyState_沙国王_受击 : EnemyState_沙国王
{
    private const float DazeTime = 4.5f;
    private const float StaggerTime = 1.5f;

    public override void OnEnter()
    {
        if (!_mMono_沙国王._在地面)
        {
            Play("眩晕");
            _Timer = DazeTime;
            _mMono_沙国王._在地面 = true;
            return;
        }
        Play("受击");
        _Mono.Face(_Mono._BeAttack_Pos);
        _Timer = StaggerTime;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(EnemyStateName_Type.站立);
    }
}

/// <summary>The King's death: recorded at once, without a banner, and his son fights on the harder for it.</summary>
public class EnemyState_沙国王_死亡 : EnemyState_沙国王
{
    public override void OnEnter()
    {
        RecordDefeat();
        FallDead();
        _mMono_沙国王.F_注销_沙二郎死亡();
    }
}
