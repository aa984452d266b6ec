namespace Lantern.Game;

/// <summary>
/// The mantis's attack: the clip that the picker names, or, the first time it attacks below its share of health, the
/// change of stance that opens its second list. The clips' events do the rest and end it.
/// </summary>
public class EnemyState_碧臂螂_攻击 : EnemyState_Boss_攻击
{
    private const string PhaseChange = "攻击_转阶段";

    public EnemyAI_碧臂螂 _Mono_碧臂螂 = null!;
    public bool _是2阶段;
    public float _血量百分比_2 = 0.66f;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_碧臂螂 = (EnemyAI_碧臂螂)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Halt();
        if (_是2阶段 || _Data._Curr生命 >= _Data._MaxHP * _血量百分比_2)
        {
            base.OnEnter();
            return;
        }
        _EnterDrag = _Rb2D.Drag;
        _Mono组件.StopSequences();
        Replay(PhaseChange);
        _Mono_碧臂螂.Picker._List_招式名字 = _Mono_碧臂螂._List_招式名字_2;
        _Ani.SetFloat(EnemyAI_碧臂螂.PhaseTwo, 1);
        var data = MyDataManager.Instance._SOData_Enemy;
        _Data._Atk =
            data.F_基础数值((int)_Mono组件._EnemyID)._攻击力
            * data.F_招式数值(EnemyAI_碧臂螂.PhaseTwoAttack)._伤害系数
            * MyDataManager.Instance._周目加成;
        _Mono组件._EnemyAni招式.F_招式_更新攻击方向_同步朝向();
        Halt();
        _是2阶段 = true;
        _Mono_碧臂螂._转阶段中 = true;
    }

    public override void OnExit()
    {
        _Mono_碧臂螂._转阶段中 = false;
        base.OnExit();
    }
}
