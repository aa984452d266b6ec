/*
 * Assembles the companions and the two orbs given to them. The companion templates go through
 * Companion, which adds what they share, and then set what is particular to one of them; both orbs
 * start from Orb and get their behaviour component last. Call makes the scene object that brings a
 * companion into a map.
 */
namespace Lantern.Content;

/// <summary>The three companions, and what they throw.</summary>
public static class Companions
{
    [Template("NPCAI_猪八戒")]
    public static NPCAI_猪八戒 Pigsy() => Companion<NPCAI_猪八戒>("猪八戒", reach: 6);

    [Template("NPCAI_四姐")]
    public static NPCAI_四姐 FourthSister()
    {
        var sister = Companion<NPCAI_四姐>("四姐", reach: 4);
        sister.Parts()._C_Test_血包 = Template.Of(Remedy);
        sister.Parts()._Tsf_血包 = sister.BoneAnchor("weapon");
        return sister;
    }

    [Template("NPCAI_萍萍")]
    public static NPCAI_萍萍 Pingping()
    {
        var pingping = Companion<NPCAI_萍萍>("萍萍", reach: 14);
        pingping._C_火球 = Template.Of(Fireball);
        // The field is named for the remedy, but Pingping is given a fireball and no remedy; her
        // anchor is on the lantern's bone.
        pingping.Parts()._Tsf_血包 = pingping.BoneAnchor("lantern");
        return pingping;
    }

    [Template("同伴/血包")]
    public static C_Test_血包 Remedy() => Orb("血包", "remedy", Color.Hex(0x9cf0a0)).Add<C_Test_血包>();

    [Template("同伴/火球")]
    public static C_Test_火球_萍萍 Fireball()
    {
        var root = Orb("火球", "fireball", Color.Hex(0xff8a20));
        // The clip turns the child named Model, which Orb makes, so the names must agree. A full
        // turn takes half a second and ends at the angle it began with, so the loop shows no jump.
        root.Animate("clips: {飞行: {loop: true, keys: {Model: {rotation: {0: 0, 0.5: -360}}}}}");
        return root.Add<C_Test_火球_萍萍>();
    }

    /// <summary>Unlocks a companion and calls it to where this object stands, once its F_解锁 is bound to an event.</summary>
    public static C_解锁_同伴 Call(int companion, bool replaces = false, bool facesLeft = false)
    {
        // The new object's own transform serves as the spot where the companion appears, whichever
        // id is passed, so the caller has to place the object.
        var root = new SceneObject("解锁同伴");
        return root.Add(
            new C_解锁_同伴
            {
                _同伴ID = companion,
                _Tsf_四姐位置 = root.Transform,
                _烟雾_Prefab = Template.Of(Effects.Smoke),
                _替换成新同伴 = replaces,
                _更改朝向 = facesLeft,
            }
        );
    }

    private static T Companion<T>(string name, float reach)
        where T : NPCAI_同伴, new()
    {
        // Sight is at least 12 and no shorter than the reach, so a companion can see whatever it
        // can hit: a reach of 6 gives a sight of 12, a reach of 14 gives 14.
        var companion = Fighters.Companion<T>(name, puppet: name, sight: MathF.Max(12, reach), reach);
        var (root, parts) = (companion.Object, companion.Parts());
        parts._烟雾_Prefab = Template.Of(Effects.Smoke);
        // The smoke is made to surround a point 1 above the feet, so its anchor is raised by that
        // much; at the root the puff would sit too low.
        parts._Tsf_烟雾 = root.AddChild("烟雾位置", Vec2.Up).Transform;
        root.Add<C_同伴>();
        return companion;
    }

    private static SceneObject Orb(string name, string picture, Color trail)
    {
        var root = EffectParts.Effect(name);
        root.AddPicture("Model", $"effects/world/{picture}", layer: SortLayer.Effects, order: 1);
        // At 60 specks a second, against the default 5, the motes become a dense trail in the
        // orb's colour.
        root.AddMotes(trail, new(0.5f, 0.5f), rate: 60).Size = (1.2f, 2.2f);
        return root;
    }
}
