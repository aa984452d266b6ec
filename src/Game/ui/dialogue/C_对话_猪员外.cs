namespace Lantern.Game;

/// <summary>
/// Squire Zhu (猪员外), whose quest takes him out of the golden kingdom and back: one copy stands inside, another
/// outside, and each is there only at the stages that belong to it. He talks at every meeting.
/// </summary>
public sealed class C_对话_猪员外 : Component
{
    private const int FirstStage = 1;

    /// <summary>This copy stands inside the golden kingdom.</summary>
    public bool _在黄金之国;
    public SceneObject _GO_对话角色 = null!;
    public Collider _Co_碰撞 = null!;
    public Collider _Co_触发 = null!;
    public C_黄金之国_门? _黄金之国_门;

    private static PlayerItemDataInfo Record => MyDataManager.Instance._Data_SL;

    protected override void OnEnable() => TakeUpPlace();

    // Whoever walks in sets him talking, without a look at what it is.
    protected override void OnTriggerEnter(Collider other) => F_触发对话();

    public void F_触发对话()
    {
        if (!_在黄金之国)
            UIManager.Instance.F_触发对话(Enum_对话.黄袍员外任务3, F_猪员外_三阶段);
        else if (Record._获得醒酒石)
            UIManager.Instance.F_触发对话(Enum_对话.新朱员外任务解锁对话, F_猪员外_四阶段);
        else
            UIManager.Instance.F_触发对话(Enum_对话.黄袍员外任务1);
    }

    /// <summary>
    /// Sends him out of the kingdom. Only a squire who has not yet set out goes: the scene's event may come round
    /// again after he is back, and must not undo the later stages. The copy on this map leaves at once.
    /// </summary>
    public void F_猪员外_二阶段()
    {
        if (Record._猪员外_阶段 != FirstStage)
            return;
        Record._猪员外_阶段 = 2;
        TakeUpPlace();
    }

    public void F_猪员外_三阶段() => Record._猪员外_阶段 = 3;

    public void F_猪员外_四阶段()
    {
        _Co_触发.Enabled = false;
        Record._猪员外_阶段 = 4;
        _黄金之国_门?.F_开门();
    }

    /// <summary>Inside at the first and third stages, outside at the second.</summary>
    private void TakeUpPlace()
    {
        var stage = Record._猪员外_阶段;
        var here = _在黄金之国 ? stage is 1 or 3 : stage == 2;
        _GO_对话角色.Active = _Co_碰撞.Enabled = _Co_触发.Enabled = here;
    }
}
