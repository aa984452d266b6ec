namespace Lantern.Game;

/// <summary>A boss's runtime values: it has the large bar, and never loses the hero once it has seen him.</summary>
public class Enemy_StateData_Boss(EnemyAI_Base mono) : Enemy_StateData_Base(mono)
{
    public ItemUI_BossHP? _UI_BossHP;
    public bool _Is飞升;
    public bool _已经发现玩家;

    public override bool _视野范围有敌人 => _已经发现玩家 = _已经发现玩家 || _Mono组件._视野范围._范围内发现敌人;

    public override Vec2 _Pos_追击目标位置 =>
        _Mono组件._视野范围._范围内发现敌人 ? _Mono组件._视野范围._目标位置 : GameManager.Instance._PC.Position;

    public override void F_获取血条UI()
    {
        _UI_BossHP = UIManager.Instance.F_Get_ItemUI_BossHP();
        _UI_BossHP._可见性 = false;
        _UI_BossHP.F_SetVal(_Curr生命, _MaxHP);
        _UI_BossHP.F_设置名字(_Mono组件._EnemyID.ToString());
    }

    public override void F_设置UI血量(float currHP, float maxHP, bool _可见性)
    {
        if (!_UI_BossHP.IsAlive())
            return;
        _UI_BossHP._可见性 = _可见性;
        if (_可见性)
            _UI_BossHP.F_SetVal(currHP, maxHP);
    }
}
