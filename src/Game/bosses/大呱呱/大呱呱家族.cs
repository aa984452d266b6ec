namespace Lantern.Game;

/// <summary>The big-frog family (大呱呱家族): which boss of the road each numbered frog controller plays.</summary>
public static class 大呱呱家族
{
    /// <summary>The six frogs in the order of their numbers, from the plain one to the golden king.</summary>
    public static readonly IReadOnlyList<(Enum_Enemy Boss, Type Controller)> Members =
    [
        (Enum_Enemy.碧潭蛙将, typeof(EnemyAI_大呱呱1)),
        (Enum_Enemy.惊雷蛙将, typeof(EnemyAI_大呱呱2)),
        (Enum_Enemy.寒泉蛙将, typeof(EnemyAI_大呱呱3)),
        (Enum_Enemy.瘴泽蛙将, typeof(EnemyAI_大呱呱4)),
        (Enum_Enemy.赤焰蛙将, typeof(EnemyAI_大呱呱5)),
        (Enum_Enemy.金身蛙王, typeof(EnemyAI_大呱呱6)),
    ];

    /// <summary>The controller that plays this boss; an enemy outside the family is an error.</summary>
    public static Type ControllerOf(Enum_Enemy boss) =>
        Members.FirstOrDefault(member => member.Boss == boss).Controller
        ?? throw new ArgumentException($"{boss} is not one of the big frogs");
}
