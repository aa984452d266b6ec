namespace Lantern.Content;

// The Stone Mother, who stands among her map's enemies rather than at a spawner, with her hair laid over her puppet.
public static partial class Bosses
{
    private const string StoneArt = "effects/stonemother/";

    // The head's anchor is drawn smaller than the stage; this brings the hair back to the head's size.
    private const float HairScale = 1.5f;

    private static readonly Vec2 BaseSize = new(5.4f, 2.2f);

    /// <summary>Where her imps land, before her: wide and shallow, so that they come down where the hero fights.</summary>
    private static readonly (Vec2 Centre, Vec2 Size) Summoning = (new(0, -3.2f), new(16, 3.2f));

    [Template(Folder + nameof(石母))]
    public static EnemyAI_石母 石母()
    {
        var mother = Fighters.Boss<EnemyAI_石母>(Enum_Enemy.石母, sight: 20);
        var rig = mother.Get<PuppetRig>();
        // Her base is broad: a blow that reaches its front edge strikes her.
        ((CapsuleCollider)mother.Parts()._Co2D_自身碰撞器).Size = BaseSize;
        var head = rig.Anchor("crest").Object;
        mother._SR_身体 = rig.Model;
        mother._Tsf_影子 = rig.Shadow.Transform;
        mother._SR_头发1 = head.AddChild("头发1").AddSprite(StoneArt + "wreath", order: 1);
        mother._SR_头发2 = head.AddChild("头发2").AddSprite(StoneArt + "moss", order: 2);
        mother._SR_头发3 = head.AddChild("头发3").AddSprite(StoneArt + "stoneHair", order: 3);
        mother._SR_头发3.Alpha = 0;
        foreach (var hair in (SpriteRenderer[])[mother._SR_头发1, mother._SR_头发2, mother._SR_头发3])
            hair.Transform.LocalScale = Vec2.One * HairScale;
        mother._上 = [Sprite.Load("puppet:石母/head")];
        mother._下 = [Sprite.Load("puppet:石母/skirt")];
        mother._GO_石双双Prefab = Template.Of(Enemies.石双双);
        mother._GO_石苍苍Prefab = Template.Of(Enemies.石苍苍);
        var area = mother._Tsf_召唤范围 = mother.Object.AddChild("召唤范围", Summoning.Centre).Transform;
        area.LocalScale = Summoning.Size;
        return mother;
    }
}
