namespace Lantern.Game;

/// <summary>The names of a puppet rig's parts, which templates and fighters look up: 影子 shadow, 攻击判断 hitboxes, 触发器 trigger.</summary>
public static class Rigs
{
    public static readonly RigNames Names = new(Shadow: "影子", Hitboxes: "攻击判断", Trigger: "触发器");
}
