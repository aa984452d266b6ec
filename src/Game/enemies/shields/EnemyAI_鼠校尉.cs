using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The rat captain, and the base of the shield bearers: a blow from the front lands on the shield.</summary>
public class EnemyAI_鼠校尉 : EnemyAI_狼剑客
{
    public bool _有盾 = true;

    [Runtime]
    public Enemy_StateData_鼠校尉? _mData_鼠校尉;

    public Enemy_StateData_鼠校尉 _Data_鼠校尉 => (Enemy_StateData_鼠校尉)_Data;

    // Unlike other enemies, it gives no bonus for being held and builds stagger from every blow.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        NoteBlow(attackInfo);
        Log.Error($"==============={_Data_鼠校尉._Curr生命_盾}");
        var fromFront = this.Facing() > 0 == attackInfo.atk_Pos.X > Position.X;
        if (fromFront && _Data_鼠校尉._Curr生命_盾 > 0)
            F_被破盾(attackInfo);
        else if (LoseHealth(attackInfo.atk_生命))
            Die();
        else
            AddStagger(attackInfo.atk_僵直);
    }

    /// <summary>A blow on the shield.</summary>
    public virtual void F_被破盾(AttackInfo attackInfo)
    {
        Log.Error("护盾吸收伤害");
        if (!LoseShield(attackInfo.atk_生命))
            return;
        _Data._Mono组件._Ani.SetFloat("_有盾", 0);
        ChangeState(受击);
    }

    /// <summary>True when the shield is spent.</summary>
    protected bool LoseShield(float damage)
    {
        var data = _Data_鼠校尉;
        data._Curr生命_盾 -= damage;
        data.F_设置UI血量_盾(data._Curr生命_盾, data._护盾血量Max, true);
        return data._Curr生命_盾 <= 0;
    }

    protected override Enemy_StateData_Base NewData() => _mData_鼠校尉 = new(this, _有盾);
}
