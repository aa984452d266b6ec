using static Lantern.Content.EffectParts;

namespace Lantern.Content;

/// <summary>The strike effects, all on the enemies' side. Each call builds a new one, and each removes itself.</summary>
public static class Strikes
{
    private const string Art = "effects/strikes/";
    private const string Missiles = "effects/missiles/";

    /// <summary>Flight curves for a falling fireball: a lob onto a spot below its launch point, and one level with it.</summary>
    public static readonly Curve LowLob = new((0, 0), (0.35f, -0.7f), (1, 1));

    /// <summary>For a spot above the launch point, where the height runs the other way.</summary>
    public static readonly Curve HighLob = new((0, 0), (0.55f, 3), (1, 1));

    [Template("打击/地刺")]
    public static C_攻击判断 Spike()
    {
        var root = Effect("地刺");
        root.AddChild("Model").AddSprite(Art + "spike");
        root.AddDebris(Art + "chip", 4, 7);
        root.Animate(
            """
            clips:
              刺出:
                keys:
                  Model: {scaleY: {0: 0.1, 0.07 back: 1, 0.24: 1, 0.33 in: 0.1}}
                  范围: {active: [0.02, 0.22]}
                events: [0.34 F_销毁]
            """
        );
        var hitbox = root.AddHitPatch(0.9f);
        hitbox._是地面伤害 = true;
        return hitbox;
    }

    [Template("打击/地刺生成器")]
    public static C_地刺生成器 SpikeRow() => Effect("地刺生成器").Add(new C_地刺生成器 { _地刺1 = Template.Of(Spike) });

    /// <summary>One spike of a spike field, which raises and sinks its sprite.</summary>
    [Template("打击/地刺_刺")]
    public static EnemyAI_夜叉王_地刺_刺 FieldSpike()
    {
        var root = new SceneObject("地刺_刺");
        root.Add<SortingGroup>();
        return root.Add(
            new EnemyAI_夜叉王_地刺_刺
            {
                _SR_影子 = root.AddChild("影子").AddSprite(Missiles + "shadow", SortLayer.Floor),
                _SR = root.AddChild("Model").AddSprite(Art + "spike"),
            }
        );
    }

    [Template("打击/电圈")]
    public static C_攻击判断 ElectricRing() => Ring("电圈", Art + "bigRing", 4, "0 F_Ani_Play_SFX_爆炸电流, ");

    /// <summary>
    /// A ring that spreads along the floor from nothing to its radius, hurting as it goes. With a charge, it first
    /// gathers as a small bright knot at its centre for that long.
    /// </summary>
    public static C_攻击判断 Ring(string name, string sprite, float radius, string sound = "", float charge = 0)
    {
        var root = Effect(name);
        root.AddChild("Model").AddSprite(sprite, SortLayer.Floor);
        var (opens, full, fades, closes, gone) = (
            charge + 0.05f,
            charge + 0.6f,
            charge + 0.45f,
            charge + 0.5f,
            charge + 0.7f
        );
        var (gathering, held) =
            charge > 0
                ? (
                    FormattableString.Invariant($"0: 0.04, {charge} out: 0.12, "),
                    FormattableString.Invariant($"0: 0.1, {charge}: 0.1, ")
                )
                : ("0: 0.1, ", "0: 0.1, ");
        root.Animate(
            FormattableString.Invariant(
                $$$"""
                clips:
                  扩散:
                    keys:
                      Model: {scale: {{{{gathering}}}{{{full}}} out: 1}, alpha: {{{{fades}}}: 1, {{{gone}}}: 0}}
                      范围: {scale: {{{{held}}}{{{full}}} out: 1}, active: [{{{opens}}}, {{{closes}}}]}
                    events: [{{{sound}}}{{{gone}}} F_销毁]
                """
            )
        );
        return root.AddHitPatch(radius);
    }

    /// <summary>A mark on the floor, and half a second later the bolt.</summary>
    [Template("打击/落雷")]
    public static C_攻击判断 Lightning() => Lightning("F_销毁");

    /// <summary>The same bolt, ending with the given clip event.</summary>
    public static C_攻击判断 Lightning(string end) =>
        Bolt(
            "落雷",
            Art + "stormOmen",
            Art + "lightning",
            warning: 0.5f,
            radius: 1.3f,
            "F_Ani_Play_SFX_小落雷",
            end: end
        );

    /// <summary>A wide mark in indigo and gold, and a third of a second later a forked bolt that throws sparks.</summary>
    [Template("打击/大落雷")]
    public static C_攻击判断 BigLightning()
    {
        var strike = Bolt("大落雷", Art + "bigOmen", Art + "bigLightning", warning: 0.34f, radius: 2);
        strike.Transform.Child("Model")!.Object.AddDebris(Missiles + "mote", 10, 12);
        return strike;
    }

    /// <summary>
    /// A mark on the floor and, a warning later, the bolt, which flickers as it strikes and hurts as it lands. A storm
    /// strikes with several bolts at once, at these points, over a mark grown to its size.
    /// </summary>
    public static C_攻击判断 Bolt(
        string name,
        string omen,
        string bolt,
        float warning,
        float radius,
        string? sound = null,
        Vec2[]? storm = null,
        float omenSize = 1,
        string end = "F_销毁",
        params (string Clip, float Warning)[] variants
    )
    {
        var root = Effect(name);
        root.AddChild("预兆").AddSprite(omen, SortLayer.Floor);
        var model = root.AddChild("Model");
        model.Active = false;
        foreach (var at in storm ?? [Vec2.Zero])
            model.AddChild("雷", at).AddSprite(bolt);
        var clips = string.Concat(
            new[] { ("落下", warning) }
                .Concat(variants)
                .Select(clip => BoltClip(clip.Item1, clip.Item2, sound, omenSize, end))
        );
        root.Animate("clips:\n" + clips);
        return root.AddHitPatch(radius);
    }

    /// <summary>A bolt's clip: it strikes at the end of the warning, flickers twice and is gone three tenths later.</summary>
    private static string BoltClip(string clip, float warning, string? sound, float omenSize, string end)
    {
        var (strikes, fades, flick, flack, shut, gone) = (
            warning,
            warning + 0.05f,
            warning + 0.08f,
            warning + 0.16f,
            warning + 0.12f,
            warning + 0.3f
        );
        var (small, sounds) = (
            0.3f * omenSize,
            sound == null ? "" : FormattableString.Invariant($"{strikes} {sound}, ")
        );
        return FormattableString.Invariant(
            $$$"""
              {{{clip}}}:
                keys:
                  预兆: {scale: {0: {{{small}}}, 0.2 out: {{{omenSize}}}}, alpha: {{{{fades}}}: 1, {{{gone}}}: 0}}
                  Model: {active: [{{{strikes}}}, {{{gone}}}], scaleX: {{{{strikes}}}: 1, {{{flick}}} step: -1, {{{flack}}} step: 0.8, {{{gone}}}: 0.1}}
                  范围: {active: [{{{strikes}}}, {{{shut}}}]}
                events: [{{{sounds}}}{{{gone}}} {{{end}}}]

            """
        );
    }

    [Template("打击/雷枪")]
    public static C_亢金_雷枪 ThunderSpear()
    {
        var root = Effect("雷枪");
        var spear = root.AddChild("雷枪");
        return root.Add(
            new C_亢金_雷枪
            {
                _SR_影子 = root.AddChild("影子").AddSprite(Missiles + "shadow", SortLayer.Floor),
                _Tsf_雷枪 = spear.Transform,
                _SR_雷枪 = spear.AddSprite(Missiles + "spear"),
                _C_攻击判断_自身 = spear.AddHitPatch(0.8f, open: true),
                _C_电圈_Prefab = Template.Of(ElectricRing),
            }
        );
    }

    [Template("打击/天降火球")]
    public static Enemy_火焰山_天降火球特效 FallingFireball()
    {
        var root = Effect("天降火球");
        var marker = root.AddChild("红色范围").AddSprite(Art + "target", SortLayer.Floor);
        var shadow = root.AddChild("影子").AddSprite(Missiles + "shadow", SortLayer.Floor, order: 1);
        var model = root.AddChild("Model").AddSprite(Missiles + "meteor", SortLayer.Effects);
        return root.Add(
            new Enemy_火焰山_天降火球特效
            {
                _SR_红色范围 = marker,
                _SR_影子 = shadow,
                _Tsf_影子 = shadow.Transform,
                _SR_Model = model,
                _Tsf_Model = model.Transform,
            }
        );
    }

    /// <summary>What a falling fireball leaves: it fills the fireball's red marker.</summary>
    [Template("打击/爆炸")]
    public static C_攻击判断 Explosion() => Blast("爆炸", Art + "blast", Art + "ember");

    [Template("打击/毒爆")]
    public static C_攻击判断 VenomBurst() => Blast("毒爆", Art + "venomBlast", Art + "bubble");

    [Template("打击/地上火焰")]
    public static Enemy_急如火_地上火焰 GroundFire()
    {
        var root = Effect("地上火焰");
        root.AddChild("余烬").AddSprite(Art + "embers", SortLayer.Floor);
        root.AddChild("Model").AddSprite(Art + "flame");
        root.AddFumes(Art + "ember", 4, new(1, 0.4f));
        // The fire plays its clips at 0.15 to 0.85 of their speed.
        var animator = root.Animate(
            """
            clips:
              燃烧:
                loop: true
                keys:
                  Model: {scale: {0: [1, 1], 0.07: [0.9, 1.14], 0.14: [1.06, 0.92], 0.2: [1, 1]}, rotation: {0: -4, 0.1 smooth: 4, 0.2 smooth: -4}}
                  范围: {active: true}
              消失:
                keys:
                  Model: {scale: {0: 1, 0.15: 0.05}}
                  余烬: {alpha: {0: 1, 0.15: 0}}
                events: [0.15 F_销毁]
            """
        );
        return root.Add(new Enemy_急如火_地上火焰 { _Ani = animator, _C_攻击判断 = root.AddHitPatch(0.8f) });
    }

    /// <summary>Its thrower gives it a faction.</summary>
    [Template("打击/毒液")]
    public static C_大呱呱4_毒液 PoisonPool()
    {
        var root = Effect("毒液");
        root.Add<StaysOnGround>();
        root.AddFumes(Art + "bubble", 3, new(2.6f, 0.8f));
        root.AddDebris(Art + "bubble", 6, 6);
        return root.Add(
            new C_大呱呱4_毒液
            {
                _SR_Model = root.AddChild("Model").AddSprite(Art + "pool", SortLayer.Floor),
                _C_攻击判断 = root.AddHitPatch(1.5f, knockBack: 0, open: true),
            }
        );
    }

    /// <summary>Thrown from a point on the floor; the bottle is drawn at hand height above it.</summary>
    [Template("打击/毒瓶")]
    public static C_蛇司药毒瓶 PoisonBottle()
    {
        var bottle = HeroPoisonBottle();
        bottle.Object.Layer = Layers.Hitbox;
        bottle.Object.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        bottle._阵营 = Factions.Enemy;
        return bottle;
    }

    /// <summary>The same without a trigger, which would burst it on the hero who throws it.</summary>
    [Template("打击/毒瓶_玩家")]
    public static C_蛇司药毒瓶 HeroPoisonBottle()
    {
        var root = Effect("毒瓶");
        root.Add<StaysOnGround>();
        root.AddChild("影子").AddSprite(Missiles + "shadow", SortLayer.Floor);
        var model = root.AddChild("Model", new(0, 2));
        model.AddSprite(Missiles + "bottle");
        root.Animate("clips: {翻滚: {loop: true, keys: {Model: {rotation: {0: 0, 0.6: -360}}}}}");
        return root.Add(
            new C_蛇司药毒瓶
            {
                _飞行速度 = 8,
                _Tsf_Model = model.Transform,
                _毒液_Prefab = Template.Of(PoisonPool),
                _AC = new((0, 0), (0.4f, -0.9f), (1, 1)),
                _阵营 = Factions.Hero,
            }
        );
    }

    /// <summary>
    /// Cracks and dust where something heavy lands. It does no harm: this is for <c>_拍地板特效Prefab</c>, and the staff
    /// makes one at every heavy blow, so a spent one is shown again.
    /// </summary>
    [Template("打击/拍地板")]
    public static SceneObject FloorSlap()
    {
        var root = Effect("拍地板");
        root.Add<Reusable>();
        root.AddChild("裂纹").AddSprite(Art + "crack", SortLayer.Floor);
        root.AddChild("左").AddSprite(Art + "dust").FlipX = true;
        root.AddChild("右").AddSprite(Art + "dust");
        root.AddDebris(Art + "chip", 8, 9);
        root.Animate(
            """
            clips:
              震开:
                keys:
                  裂纹: {scale: {0: 0.4, 0.08 out: 1}, alpha: {0.5: 1, 1: 0}}
                  左: {x: {0: -0.4, 0.45 out: -1.9}, scale: {0: 0.4, 0.45 out: 1}, alpha: {0.15: 1, 0.45: 0}}
                  右: {x: {0: 0.4, 0.45 out: 1.9}, scale: {0: 0.4, 0.45 out: 1}, alpha: {0.15: 1, 0.45: 0}}
                events: [1 Retire]
            """
        );
        return root;
    }

    /// <summary>A burst that hurts at once, within 2.2 units.</summary>
    public static C_攻击判断 Blast(string name, string sprite, string debris)
    {
        var root = Effect(name);
        root.AddChild("Model").AddSprite(sprite);
        root.AddDebris(debris, 12, 12);
        root.Animate(
            """
            clips:
              爆开:
                keys:
                  Model: {scale: {0: 0.3, 0.1 out: 1, 0.45: 1.15}, alpha: {0.2: 1, 0.45: 0}}
                  范围: {active: [0, 0.18]}
                events: [0 F_Ani_Play_爆炸, 0.55 F_销毁]
            """
        );
        return root.AddHitPatch(2.2f, knockBack: 12);
    }
}
