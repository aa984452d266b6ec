namespace Lantern.Content;

// The Black-hand Taoist of the temple, and the flying knives that he throws from the air.
public static partial class Bosses
{
    private const string TaoistArt = "effects/taoist/";

    /// <summary>The Taoist; his knives leave from his near hand.</summary>
    [Template(Folder + nameof(黑手道人))]
    public static EnemyAI_黑手道人 黑手道人()
    {
        var taoist = Fighters.Boss<EnemyAI_黑手道人>(Enum_Enemy.黑手道人, "黑手道人", reach: 6);
        taoist._C_飞刀_Prefab = Template.Of(FlyingKnife);
        taoist._Tsf_飞刀 = taoist.BoneAnchor("fore2");
        return taoist;
    }

    /// <summary>
    /// A flying knife, its point at the object's origin so that it sticks in the floor where it lands, and a bite of
    /// floor about that point that it opens as it lands.
    /// </summary>
    [Template("打击/飞刀")]
    public static C_飞刀 FlyingKnife()
    {
        var root = EffectParts.Effect("飞刀");
        var model = root.AddChild("Model");
        var bite = root.AddChild("咬地");
        var hitbox = bite.AddHitPatch(0.8f, knockBack: 10, open: true);
        bite.Active = false;
        return root.Add(
            new C_飞刀
            {
                _SR_影子 = root.AddChild("影子").AddSprite("effects/missiles/shadow", SortLayer.Floor),
                _Tsf_Model = model.Transform,
                _SR_Model = model.AddSprite(TaoistArt + "knife", SortLayer.Effects),
                _C_攻击判断_自身 = hitbox,
            }
        );
    }
}
