namespace Lantern.Game;

/// <summary>The Sand King's second son: a hammer fighter who brings his father into the fight beside him.</summary>
public class EnemyAI_沙二郎 : EnemyAI_Boss
{
    /// <summary>Where the father stands when the son sets out, from the son's feet.</summary>
    private static readonly Vec2 FatherOffset = new(4, 0.5f);

    public EnemyAI_沙国王 _EnemyAI_沙国王Prefab = null!;

    [Runtime]
    public SceneObject? bossGO;

    public override Enum_对话 _对话类型_见面 => Enum_对话.沙国王前置对话;

    public override void F_添加状态() => AddStates(new EnemyState_沙二郎_攻击());

    public override void Init()
    {
        if (_已经进入初始化)
            return;
        base.Init();
        var father = Scene.Create(_EnemyAI_沙国王Prefab, Position + FatherOffset);
        father.Face(false);
        father.Boss死亡 += F_沙国王死亡;
        bossGO = father.Object;
        _Boss死亡 += EventArgs_沙二郎死亡.Trigger;
        // A father who dies after his son no longer reaches him.
        _Boss死亡 += () => father.Boss死亡 -= F_沙国王死亡;
    }

    /// <summary>Alone, he rests and circles for much shorter spells.</summary>
    public void F_沙国王死亡()
    {
        (_Data._站立时间_x, _Data._站立时间_y) = (0.3f, 0.5f);
        (_Data._追击时间_x, _Data._追击时间_y) = (0.4f, 0.8f);
        if (_FSM.states.TryGetValue(EnemyStateName_Type.站立, out var stand))
            ((EnemyState_Boss_站立)stand).F_计算攻击欲望();
        if (_FSM.states.TryGetValue(EnemyStateName_Type.追击, out var chase))
            ((EnemyState_Boss_追击)chase).F_计算攻击欲望();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (bossGO.IsAlive())
            bossGO.Destroy();
        bossGO = null;
    }
}
