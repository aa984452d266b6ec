using static Lantern.Content.EffectParts;

namespace Lantern.Content;

/// <summary>Yellow Brow's thunder: storms where the mace lands, a rift along the floor, his burst, his rings and his orb.</summary>
public static class YellowBrowEffects
{
    public const string Art = "effects/yellowbrow/";
    private const string Shared = "effects/strikes/";

    /// <summary>How far the rift runs ahead of its anchor, and how wide it is across the floor.</summary>
    private const float RiftLength = 9;

    private const float RiftWidth = 1.3f;

    /// <summary>The stomp's storm: three bolts round the foot.</summary>
    [Template("黄眉/雷暴1")]
    public static C_攻击判断 Storm1() => Storm("雷暴1", 2.4f, 0.3f, [new(0, 0), new(-1.3f, 0.5f), new(1.3f, -0.4f)]);

    /// <summary>The smash's storm, ahead of the mace: four bolts.</summary>
    [Template("黄眉/雷暴2")]
    public static C_攻击判断 Storm2() =>
        Storm("雷暴2", 3, 0.3f, [new(0, 0), new(-1.6f, 0.6f), new(1.6f, 0.6f), new(0.4f, -0.9f)]);

    /// <summary>The planted mace's storm, the widest: six bolts in a ring round a seventh.</summary>
    [Template("黄眉/雷暴3")]
    public static C_攻击判断 Storm3() =>
        Storm(
            "雷暴3",
            4,
            0.4f,
            [
                new(0, 0),
                new(-2.6f, 0),
                new(2.6f, 0),
                new(-1.4f, 1.2f),
                new(1.4f, 1.2f),
                new(-1.4f, -1.2f),
                new(1.4f, -1.2f),
            ]
        );

    /// <summary>A rift that races along the floor from the mace, glowing gold, and closes again.</summary>
    [Template("黄眉/地裂")]
    public static C_攻击判断 Rift()
    {
        var root = Effect("地裂");
        root.AddChild("Model").AddSprite(Art + "rift", SortLayer.Floor);
        root.AddChild("碎石", new(RiftLength / 2, 0)).AddDebris(Shared + "chip", 10, 9);
        root.Animate(
            """
            clips:
              裂开:
                keys:
                  Model: {scaleX: {0: 0.05, 0.25 out: 1}, alpha: {0.6: 1, 0.95: 0}}
                  范围: {active: [0.08, 0.45]}
                events: [0 F_Ani_屏幕震动 .25, 1 F_销毁]
            """
        );
        var hitbox = root.AddHitPatch(1, knockBack: 14);
        var patch = root.Transform.Child("范围")!;
        patch.LocalPosition = new(RiftLength / 2, 0);
        patch.Object.Get<CapsuleCollider>().Size = new(RiftLength, RiftWidth);
        return hitbox;
    }

    /// <summary>He swells with light for nearly half a second, then bursts in gold and thunder.</summary>
    [Template("黄眉/自爆")]
    public static C_攻击判断 Burst()
    {
        var root = Effect("自爆");
        root.AddChild("聚光").AddSprite(Art + "gather", SortLayer.Floor);
        var burst = root.AddChild("Model");
        burst.AddSprite(Art + "burst");
        burst.AddDebris(Shared + "crackle", 14, 14);
        burst.Active = false;
        root.Animate(
            """
            clips:
              爆开:
                keys:
                  聚光: {scale: {0: 0.3, 0.45 in: 1.1}, alpha: {0: 0.3, 0.4: 1, 0.6: 0}}
                  Model: {active: [0.45, 1], scale: {0.45: 0.3, 0.55 out: 1, 0.9: 1.15}, alpha: {0.6: 1, 0.9: 0}}
                  范围: {active: [0.45, 0.62]}
                events: [0.45 F_Ani_Play_爆炸, 0.45 F_Ani_屏幕震动 .4, 1 F_销毁]
            """
        );
        return root.AddHitPatch(4.2f, knockBack: 18);
    }

    /// <summary>His ring gathers sparks at its centre for a moment before it spreads, so that it can be read.</summary>
    [Template("黄眉/电圈")]
    public static C_攻击判断 Ring() =>
        Strikes.Ring("电圈", Shared + "bigRing", 4, "0.25 F_Ani_Play_SFX_爆炸电流, ", charge: 0.25f);

    /// <summary>Half a ring, spreading ahead only.</summary>
    [Template("黄眉/右半边电圈")]
    public static C_攻击判断 HalfRing() =>
        Strikes.Ring("右半边电圈", Art + "halfRing", 2.6f, "0 F_Ani_Play_SFX_爆炸电流, ");

    /// <summary>The turning orb: a gold bead with a swirl in it, which stays on the clone that it turns.</summary>
    [Template("黄眉/策反")]
    public static C_策反Test Orb()
    {
        var root = Effect("策反");
        root.AddChild("Model").AddSprite(Art + "orb", SortLayer.Effects);
        root.Animate(
            "clips: {飞: {loop: true, keys: {Model: {rotation: {0: 0, 0.8: 360}, scale: {0: 1, 0.4: 1.15, 0.8: 1}}}}}"
        );
        return root.Add<C_策反Test>();
    }

    /// <summary>A mark on the floor, and a warning later a cluster of bolts that strike together, throwing sparks.</summary>
    private static C_攻击判断 Storm(string name, float radius, float warning, Vec2[] bolts)
    {
        var storm = Strikes.Bolt(
            name,
            Shared + "bigOmen",
            Shared + "bigLightning",
            warning,
            radius,
            "F_Ani_Play_SFX_大落雷",
            bolts,
            omenSize: radius / 2
        );
        storm.Transform.Child("Model")!.Object.AddDebris("effects/missiles/mote", 12, 12);
        return storm;
    }
}
