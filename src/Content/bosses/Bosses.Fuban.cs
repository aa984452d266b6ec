using static Lantern.Content.EffectParts;

namespace Lantern.Content;

// The hoarding beetle of the sand kingdom, its stamp, and the rat spearman who comes to knock it over.
public static partial class Bosses
{
    private const float StampReach = 4.6f;
    private const string JavelinArt = "puppet:我来助你/weapon";

    [Template(Folder + nameof(蝜蝂))]
    public static EnemyAI_蝜蝂 蝜蝂()
    {
        var beetle = Fighters.Boss<EnemyAI_蝜蝂>(Enum_Enemy.蝜蝂, sight: 40);
        var ally = beetle.Object.AddChild("我来助你", new(-6, 0));
        var rig = Puppet.Load("我来助你").Mount(ally, Rigs.Names);
        // The spear that he hurls over the hero, which his clip throws.
        ally.AddChild(new SceneObject("飞矛") { Active = false }).AddSprite(JavelinArt, order: 1);
        beetle._Tsf_我来助你 = ally.Transform;
        beetle._Ani_我来助你 = rig.Animator;
        beetle._Tsf_Model2 = beetle.Get<PuppetRig>().Model.Transform;
        beetle._震荡波Prefab = Template.Of(Stamp);
        return beetle;
    }

    /// <summary>A ring of dust that runs out from under the beetle, and knocks down whoever it catches.</summary>
    [Template]
    public static SceneObject Stamp()
    {
        var root = Effect("震荡波");
        root.AddChild("Model").AddSprite("effects/stonemother/stampRing", SortLayer.Floor);
        root.AddDebris("effects/strikes/chip", 10, 10);
        root.Animate(
            """
            clips:
              扩散:
                keys:
                  Model: {scale: {0: 0.15, 0.5 out: 1}, alpha: {0.35: 1, 0.65: 0}}
                  范围: {scale: {0: 0.15, 0.5 out: 1}, active: [0.04, 0.45]}
                events: [0.7 F_销毁]
            """
        );
        var hitbox = root.AddHitPatch(StampReach, knockBack: 14);
        hitbox._是地面伤害 = true;
        return root;
    }
}
