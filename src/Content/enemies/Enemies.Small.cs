namespace Lantern.Content;

// The small foes.
public static partial class Enemies
{
    [Template(Folder + nameof(小呱呱))]
    public static EnemyAI_小呱呱 小呱呱() =>
        Fighters.Enemy<EnemyAI_小呱呱>(Enum_Enemy.小呱呱, sight: 8, reach: 3, mass: 2);

    /// <summary>The mimic. Its map gives each one a <c>_宝箱蟹ID</c> of its own.</summary>
    [Template(Folder + nameof(宝箱蟹))]
    public static EnemyAI_宝箱蟹 宝箱蟹()
    {
        var crab = Fighters.Enemy<EnemyAI_宝箱蟹>(Enum_Enemy.宝箱蟹);
        // Shut, it offers itself where a real chest does; the same point comes down to carry its health bar.
        crab.Parts()._Tsf_HP = crab.BoneAnchor("label");
        // Within this the hero is offered the chest, and later bitten.
        crab.Object.AddChild(new SceneObject("近身") { Layer = Layers.Zone })
            .Add(
                new CapsuleCollider
                {
                    Size = new(4, 2),
                    Direction = CapsuleDirection.Horizontal,
                    IsTrigger = true,
                }
            );
        return crab;
    }
}
