namespace Lantern.Game;

/// <summary>
/// The jade-arm mantis (碧臂螂): a many-limbed blade fighter whose moves are all in its clips. Once below two thirds of
/// its health it shrugs off every blow while it changes its stance, then fights faster from a second list of moves;
/// its clips throw a flying wheel at where the hero stands.
/// </summary>
public class EnemyAI_碧臂螂 : EnemyAI_Boss
{
    /// <summary>The animator's parameter that tells its clips the second stance has begun.</summary>
    public const string PhaseTwo = "阶段2";

    /// <summary>The flying wheel's record.</summary>
    public const int WheelMove = 25008;

    /// <summary>The record whose factor sets its attack in the second stance.</summary>
    public const int PhaseTwoAttack = 25012;

    public List<string> _List_招式名字_1 = [];
    public List<string> _List_招式名字_2 = [];

    /// <summary>While the stance changes, nothing hurts or holds it.</summary>
    public bool _转阶段中;
    public Transform _Tsf_飞轮 = null!;
    public Enemy_火焰山土地_散射墨弹 _飞轮_Prefab = null!;

    public override Enum_对话 _对话类型_见面 => Enum_对话.臂螳螂_战斗前对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.臂螳螂_战斗后对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_碧臂螂_攻击());
        _转阶段中 = false;
        _Data._Mono组件._Ani.SetFloat(PhaseTwo, 0);
        Picker._List_招式名字 = _List_招式名字_1;
    }

    public override void F_定身(float 时间)
    {
        if (!_转阶段中)
            base.F_定身(时间);
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_转阶段中)
            base.BeAttack(attackInfo);
    }

    /// <summary>Throws the wheel from the claws to where the hero stands now.</summary>
    public void F_MonoAni_生成_飞轮()
    {
        var from = _Tsf_飞轮.Position;
        var to = _Data._Pos_追击目标位置;
        F_生成飞轮(from, from.DirectionTo(to), Vec2.Distance(from, to));
    }

    public void F_生成飞轮(Vec2 pos, Vec2 dir, float 距离)
    {
        var wheel = Scene.Create(_飞轮_Prefab, pos);
        var record = MyDataManager.Instance._SOData_Enemy.F_招式数值(WheelMove);
        wheel.F_设置伤害(record._伤害系数 * _Data._Atk, 0, record._击退力度);
        wheel.F_Init_生成(dir, 距离);
        wheel.F_发射_结束后销毁(Ease.InCubic);
    }

    public Enemy出招控制器 Picker => _Data._Mono组件._Enemy出招控制器!;
}
