namespace Lantern.Content;

public static partial class Bosses
{
    private const string WhiteTigerArt = "effects/yinhu/";

    /// <summary>The white tiger; the sprite that his shadow moves fade is his whole body.</summary>
    [Template(Folder + nameof(寅虎))]
    public static EnemyAI_寅虎 寅虎()
    {
        var tiger = Fighters.Boss<EnemyAI_寅虎>(Enum_Enemy.寅虎, "寅虎");
        var parts = tiger.Parts();
        parts._SR_影子 = parts._SR_Model;
        tiger._GO_磐石特效_Prefab = Template.Of(RockGuard);
        tiger._GO_蓄力特效_Prefab = Template.Of(ForgeHeat);
        tiger._GO_蓄力下劈特效_Prefab = Template.Of(RedCrescent);
        return tiger;
    }

    /// <summary>Stone slabs that stand up before him as his guard takes a blow.</summary>
    [Template("打击/寅虎磐石")]
    public static SceneObject RockGuard()
    {
        var root = EffectParts.Effect("磐石");
        root.AddChild("石", new(1.2f, 0)).AddSprite(WhiteTigerArt + "rock", order: 2);
        root.AddDebris(WhiteTigerArt + "ember", 6, 7);
        root.Animate(
            """
            clips:
              立起:
                keys:
                  石: {scale: {0: 0.3, 0.1 out: 0.8, 0.4: 0.85}, alpha: {0: 0.9, 0.3: 0.8, 0.6: 0}}
                events: [0.6 F_销毁]
            """
        );
        return root;
    }

    /// <summary>The forge heat that wraps him before the red blade.</summary>
    [Template("打击/寅虎蓄力")]
    public static SceneObject ForgeHeat()
    {
        var root = EffectParts.Effect("蓄力");
        root.AddChild("火").AddSprite(WhiteTigerArt + "charge", order: -1);
        root.AddFumes(WhiteTigerArt + "ember", 30, new(2.4f, 0.4f));
        root.Animate(
            """
            clips:
              聚气:
                keys:
                  火: {scale: {0: 1.3, 0.25 out: 1}, alpha: {0: 0, 0.1: 0.5, 0.5: 0.35, 0.8: 0}}
                events: [0.8 F_销毁]
            """
        );
        return root;
    }

    /// <summary>The crescent of heat that the red blade leaves standing where it lands.</summary>
    [Template("打击/寅虎下劈特效")]
    public static SceneObject RedCrescent()
    {
        var root = EffectParts.Effect("蓄力下劈");
        root.Add<Enemy_寅虎下劈特效>();
        root.AddChild("月牙").AddSprite(WhiteTigerArt + "crescent");
        root.AddDebris(WhiteTigerArt + "ember", 10, 10);
        root.Animate(
            """
            clips:
              斩落:
                keys:
                  月牙: {scale: {0: 0.5, 0.08 out: 1.1, 0.5: 1.2}, alpha: {0.2: 1, 0.6: 0}}
                events: [0.6 F_销毁]
            """
        );
        return root;
    }
}
