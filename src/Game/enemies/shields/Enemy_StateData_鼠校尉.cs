namespace Lantern.Game;

/// <summary>A shield bearer's runtime values. The shield's health is not scaled by the cycle.</summary>
public class Enemy_StateData_鼠校尉 : Enemy_StateData_Base
{
    private const float NoShield = -100;

    public float _护盾血量Max;
    public float _Curr生命_盾;
    public bool _有盾;
    public ItemUI_EnemyHP_带盾? _UI_HP_带盾;

    public Enemy_StateData_鼠校尉(EnemyAI_Base mono, bool 有盾)
        : base(mono)
    {
        _有盾 = 有盾;
        if (有盾)
        {
            _护盾血量Max = MyDataManager.Instance._SOData_Enemy.F_基础数值((int)_Mono组件._EnemyID2)._生命值;
            _UI_HP = _UI_HP_带盾 = UIManager.Instance.F_Get_ItemUI_EnemyHP_带盾();
            _Mono组件._Ani.SetFloat("_有盾", 1);
        }
        else
        {
            _Curr生命_盾 = NoShield;
            _UI_HP = UIManager.Instance.F_Get_ItemUI_EnemyHP();
        }
        F_设置UI血量(1, 1, false);
    }

    // Which bar it needs is known only once the base constructor has run.
    public override void F_获取血条UI() { }

    public override void F_显示()
    {
        base.F_显示();
        if (!_有盾)
            return;
        _Curr生命_盾 = _护盾血量Max;
        F_设置UI血量_盾(_Curr生命_盾, _护盾血量Max, false);
        _Mono组件._Ani.SetFloat("_有盾", 1);
    }

    public void F_设置UI血量_盾(float currHP, float maxHP, bool _可见性)
    {
        if (!_UI_HP_带盾.IsAlive())
            return;
        _UI_HP_带盾._可见性 = _可见性;
        _UI_HP_带盾.F_SetVal_盾(currHP, maxHP);
    }
}
