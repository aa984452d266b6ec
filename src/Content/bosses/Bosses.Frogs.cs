/*
 * Builds the six frog bosses, each through Frog, which checks the id against the controller type,
 * makes the fighter and hangs on the shock wave, omen and croak they share. Five of them then add
 * what their own controller needs. Projectiles are handed over as templates, while launch points
 * and the spiked floor are children of the frog itself.
 */
namespace Lantern.Content;

// The six big frogs. What they spit starts from a point on the floor, and is drawn at the height of the mouth.
public static partial class Bosses
{
    private const float FrogMouthAhead = 2.2f;

    [Template(Folder + nameof(碧潭蛙将))]
    public static EnemyAI_大呱呱1 碧潭蛙将() => Frog<EnemyAI_大呱呱1>(Enum_Enemy.碧潭蛙将);

    [Template(Folder + nameof(惊雷蛙将))]
    public static EnemyAI_大呱呱2 惊雷蛙将()
    {
        var frog = Frog<EnemyAI_大呱呱2>(Enum_Enemy.惊雷蛙将);
        frog._Tsf_嘴巴 = frog.FloorAnchor("嘴巴", FrogMouthAhead);
        frog._落雷Prefab = Template.Of(FrogEffects.Lightning);
        frog._小闪电Prefab = Template.Of(FrogEffects.Spark);
        return frog;
    }

    [Template(Folder + nameof(寒泉蛙将))]
    public static EnemyAI_大呱呱3 寒泉蛙将()
    {
        var frog = Frog<EnemyAI_大呱呱3>(Enum_Enemy.寒泉蛙将);
        frog._Tsf_嘴巴 = frog.FloorAnchor("嘴巴", FrogMouthAhead);
        frog._落冰Prefab = Template.Of(FrogEffects.FallingIce);
        frog._小冰锥Prefab = Template.Of(FrogEffects.Icicle);
        return frog;
    }

    [Template(Folder + nameof(瘴泽蛙将))]
    public static EnemyAI_大呱呱4 瘴泽蛙将()
    {
        var frog = Frog<EnemyAI_大呱呱4>(Enum_Enemy.瘴泽蛙将);
        frog._Tsf_嘴巴 = frog.FloorAnchor("嘴巴", FrogMouthAhead);
        frog._Tsf_毒液随机生成范围 = frog.Object.AddChild("毒液随机生成范围").Transform;
        // The child has no collider or sprite, so its scale alone holds the area's extent, 36 by
        // 7.
        frog._Tsf_毒液随机生成范围.LocalScale = new(36, 7);
        frog._蛇司药毒瓶 = Template.Of(FrogEffects.VenomGlob);
        frog._激光_Prefab = Template.Of(FrogEffects.VenomJet);
        return frog;
    }

    [Template(Folder + nameof(赤焰蛙将))]
    public static EnemyAI_大呱呱5 赤焰蛙将()
    {
        var frog = Frog<EnemyAI_大呱呱5>(Enum_Enemy.赤焰蛙将);
        Vec2[] embers = [new(-1.8f, 0.5f), new(-1.2f, -0.6f), new(-0.4f, 0.1f)];
        frog._List_Tsf_火 = [.. embers.Select(spot => frog.Object.AddChild("火", spot).Transform)];
        frog._C_地上火焰 = Template.Of(Strikes.GroundFire);
        return LobsFireballs(frog, frog.BoneAnchor("mouth"));
    }

    [Template(Folder + nameof(金身蛙王))]
    public static EnemyAI_大呱呱6 金身蛙王()
    {
        var frog = Frog<EnemyAI_大呱呱6>(Enum_Enemy.金身蛙王);
        frog._EnemyAI_大呱呱6_地板 = frog.Object.AddChild(FrogEffects.SpikedFloor());
        frog.Object.AddChild("刺路").AddSprite(FrogEffects.Art + "lane", SortLayer.Floor).Object.Active = false;
        return frog;
    }

    private static T Frog<T>(Enum_Enemy id)
        where T : EnemyAI_Boss, new()
    {
        // A mismatched id and type stops the build here, before a fighter is made with the wrong
        // controller.
        if (大呱呱家族.ControllerOf(id) != typeof(T))
            throw new ArgumentException($"{id} is played by {大呱呱家族.ControllerOf(id).Name}, not {typeof(T).Name}");
        // The name comes from the enum member, so 金身蛙王 asks for "金身蛙王_首领"; renaming a member
        // changes this and the picture loaded below.
        var frog = Fighters.Boss<T>(id, $"{id}_首领");
        // A frog squats as wide as it is tall.
        ((CapsuleCollider)frog.Parts()._Co2D_自身碰撞器).Size = new(4, 1.5f);
        // Each frog has its own shock wave picture, found by its id.
        frog.AddStrike("震波", new CapsuleCollider { Size = new(9, 3.2f), Direction = CapsuleDirection.Horizontal })
            .AddSprite(FrogEffects.Art + id, SortLayer.Floor, order: 1);
        // Hidden from the start, like the croak below, so neither shows until something activates
        // it.
        frog.Object.AddChild("预兆").AddSprite(FrogEffects.Art + "omen", SortLayer.Floor).Object.Active = false;
        frog.Object.AddChild("声浪", new(0.6f, 3)).AddSprite(FrogEffects.Art + "croak", order: 1).Object.Active = false;
        return frog;
    }
}
