namespace Lantern.Game;

/// <summary>The Yaksha King (夜叉王): a blade, claws and kicks, orbs of fire, and a field of spikes that he leaves behind.</summary>
public class EnemyAI_夜叉王 : EnemyAI_Boss
{
    /// <summary>His spike field, a child of his template until his states are registered, then loose in the world.</summary>
    public EnemyAI_夜叉王_地刺 _地刺 = null!;

    public C_弹道 _C_弹道_法球_Prefab = null!;

    /// <summary>Where his orbs leave from.</summary>
    public Transform _Tsf_法球 = null!;

    public override Enum_对话 _对话类型_死亡 => Enum_对话.红孩儿战后;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_夜叉王_攻击(), chase: new EnemyState_Boss_追击(10));
        _地刺.Transform.SetParent(null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_地刺.IsAlive())
            _地刺.Object.Destroy();
    }
}
