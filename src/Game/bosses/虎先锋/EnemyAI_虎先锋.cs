namespace Lantern.Game;

/// <summary>The Tiger Vanguard: a sabre and two fists, and a guard that takes the next blow and answers it.</summary>
public class EnemyAI_虎先锋 : EnemyAI_Boss
{
    /// <summary>What his sword-wave triple shoots half the time, in place of the plain wave.</summary>
    public C_弹道_血龙卷? _C_弹道_血龙卷Prefab;

    /// <summary>The guard is up: the next blow glances off.</summary>
    public bool _Is铜头铁臂;

    public override Enum_对话 _对话类型_见面 => Enum_对话.虎先锋前置对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_虎先锋_攻击());
        _Is铜头铁臂 = false;
    }

    // Unlike other bosses he takes no more while held, and every blow, however light, counts toward a stagger.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;
        if (_Is铜头铁臂)
        {
            _Is铜头铁臂 = false;
            Log.Error("你在干什么，虎先锋释放铜头铁臂不饿能攻击他!");
            return;
        }
        NoteBlow(attackInfo);
        if (LoseHealth(attackInfo.atk_生命))
            Die();
        else
            AddStagger(attackInfo.atk_僵直);
    }

    public void F_Ani_Play_砸地() => AudioManager.Instance.F_Play_SFX_砸地();

    public void F_Ani_Play_虎先锋近战1() => AudioManager.Instance.F_Play_SFX_虎先锋近战1();

    public void F_Ani_Play_虎先锋近战2() => AudioManager.Instance.F_Play_SFX_虎先锋近战2();

    public void F_Ani_Play_虎先锋近战3() => AudioManager.Instance.F_Play_SFX_虎先锋近战3();
}
