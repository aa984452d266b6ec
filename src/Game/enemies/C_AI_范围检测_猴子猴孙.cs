namespace Lantern.Game;

/// <summary>The monkey clones' sensor: it tracks enemies, and points at the hero when there are none.</summary>
public class C_AI_范围检测_猴子猴孙 : C_AI_范围检测
{
    public int _敌人层级 = Layers.Enemy;

    public override Vec2 _目标位置 => _m目标位置 = (CurrentTarget() ?? GameManager.Instance._PC.Transform).Position;
    public override bool _范围内发现敌人 => _List_范围内非玩家单位.Count > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == _敌人层级)
            _List_范围内非玩家单位.TryAdd(other.Transform);
    }

    protected override void OnTriggerExit(Collider other) => _List_范围内非玩家单位.Remove(other.Transform);
}
