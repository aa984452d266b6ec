namespace Lantern.Game;

/// <summary>
/// The Sand King, the second son's father: he climbs the valley's pillars and throws stones from their tops, out of
/// reach until his pillar is broken under him.
/// </summary>
public class EnemyAI_沙国王 : EnemyAI_Boss
{
    private const float SmokeHeight = 0.85f;

    /// <summary>On a pillar the model stands this far nearer the eye than the body.</summary>
    private const float PillarDepth = -4.5f;

    [Runtime]
    public List<Enemy_不济谷柱子> _List_不济谷柱子 = [];

    [Runtime]
    public Enemy_不济谷柱子? _当前柱子;
    public SceneObject _GO_烟雾特效Prefab = null!;
    public C_弹道_石头 _石头Prefab = null!;
    public bool _m在地面;

    /// <summary>On a pillar nothing can touch him, and he is drawn over the pillar he stands on.</summary>
    public bool _在地面
    {
        get => _m在地面;
        set
        {
            _m在地面 = value;
            var parts = _Data._Mono组件;
            Log.Error($"_Data={Name}");
            Log.Error($"_Data._Mono组件={parts.Name}");
            Log.Error($"_Data._Mono组件._Co2D_自身碰撞器={parts._Co2D_自身碰撞器.Name}");
            parts._Co2D_自身碰撞器.Enabled = value;
            var model = parts._SR_Model.Transform;
            (model.LocalPosition, model.Z) = (Vec2.Zero, value ? 0 : PillarDepth);
            Get<SortingGroup>().Order = value ? 0 : 1;
        }
    }

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new EnemyState_沙国王_站立());
        AddState(EnemyStateName_Type.追击, new EnemyState_沙国王_上柱子());
        AddState(EnemyStateName_Type.攻击, new EnemyState_沙国王_攻击());
        AddState(EnemyStateName_Type.死亡, new EnemyState_沙国王_死亡());
        AddState(EnemyStateName_Type.受击, new EnemyState_沙国王_受击());
        _List_不济谷柱子 = MapManager
            .Instance.F_得到当前地图()
            .Transform.Child("EnemyList")
            ?.AllBelow<Enemy_不济谷柱子>()
            ?? [];
        Log.Error($"_List_不济谷柱子>>{_List_不济谷柱子.Count}");
        _在地面 = true;
        QZV_EventManager.Instance.Subscribe(EventArgs_沙二郎死亡._EventID, F_沙二郎死亡);
    }

    /// <summary>His pillar broke: he falls where it stood, stunned.</summary>
    public void F_柱子碎裂(Enemy_不济谷柱子 pillar)
    {
        _在地面 = false;
        Position = pillar.Position;
        ChangeState(EnemyStateName_Type.受击);
    }

    /// <summary>His son is dead: he leaves the fight in smoke, unbeaten.</summary>
    public void F_沙二郎死亡(QZV_EventArgs args)
    {
        F_注销_沙二郎死亡();
        Scene.Create(_GO_烟雾特效Prefab, Position + new Vec2(0, SmokeHeight));
        Object.Destroy();
    }

    public void F_注销_沙二郎死亡() =>
        QZV_EventManager.Instance.UnSubscribe(EventArgs_沙二郎死亡._EventID, F_沙二郎死亡);

    protected override void OnDestroy()
    {
        if (_当前柱子 != null)
            _当前柱子._On_碎裂 = (_当前柱子._On_碎裂 - F_柱子碎裂)!;
        F_注销_沙二郎死亡();
        base.OnDestroy();
    }
}
