/*
 * Builds the hero's visual effects, both standalone templates, such as the impact and the crater,
 * and children that are attached to him, such as the charge aura and the wheel. Each method
 * assembles a small tree of objects with sprites or emitters. Where there is an animation, its
 * clip text addresses the children by name, so names in the code and in the text must change
 * together. One-shot effects end through an event in their clip. ChargeAura strings together one
 * ChargeStage for each count of beans.
 */
namespace Lantern.Content;

/// <summary>The effects that belong to the hero.</summary>
public static partial class HeroEffects
{
    public const string Art = "effects/hero/";

    /// <summary>
    /// Unlike the muzzle flash and the crater, this effect carries Reusable and ends its clip with
    /// Retire rather than F_销毁.
    /// </summary>
    [Template("玩家/命中")]
    public static Impact Impact()
    {
        var root = new SceneObject("命中");
        root.Add<C_特效>();
        root.Add<Reusable>();
        root.AddChild("环").AddSprite(Art + "impactRing", SortLayer.Effects);
        root.AddChild("星").AddSprite(Art + "impact", SortLayer.Effects, order: 1);
        // Spray returns an emitter that doesn't start by itself, so both sprays here are switched
        // to play as soon as the effect is enabled.
        root.AddChild(Spray("splinter", count: 6, speed: 20, (-55, 55))).PlayOnEnable = true;
        var ink = root.AddChild(Spray("inkDrop", count: 5, speed: 13, (-10, 80)));
        (ink.PlayOnEnable, ink.Gravity) = (true, new(0, -30));
        // The pictures have faded by 0.2, but Retire waits until 0.4 because the sprays' particles
        // can live for up to 0.32. An earlier event would cut them off.
        root.Animate(
            """
            clips:
              迸开:
                keys:
                  星: {scale: {0: 0.8, 0.04 out: 1.15, 0.08: 1, 0.17 in: 0.1}, alpha: {0.13: 1, 0.17: 0}}
                  环: {scale: {0: 0.5, 0.2 out: 1.5}, alpha: {0.06: 1, 0.2: 0}}
                events: [0.4 Retire]
            """
        );
        return root.Add<Impact>();
    }

    /// <summary>It clears quickly, or it would hide the wind-up of the shape that comes out of it.</summary>
    [Template("玩家/烟雾")]
    public static SceneObject Smoke()
    {
        var smoke = Effects.Smoke();
        // Doubling the simulation speed halves the time the smoke takes. The lookup relies on
        // Effects.Smoke having an emitter below its root; without one this line would throw.
        smoke.FindBelow<ParticleEmitter>()!.SimulationSpeed = 2;
        return smoke;
    }

    [Template("玩家/枪焰")]
    public static SceneObject MuzzleFlash()
    {
        var root = new SceneObject("枪焰");
        root.Add<C_特效>();
        root.AddChild("Model").AddSprite(Art + "muzzle", SortLayer.Effects);
        // The flash shrinks for 0.05 and F_销毁 fires at that same moment, so the two times should
        // be changed together.
        root.Animate("clips: {闪: {keys: {Model: {scale: {0: 1.1, 0.05: 0.5}}}, events: [0.05 F_销毁]}}");
        return root;
    }

    /// <summary>Where Guangzhi's pole vault lands.</summary>
    [Template("玩家/火坑")]
    public static SceneObject Crater()
    {
        var root = EffectParts.Effect("火坑");
        root.AddChild("裂纹").AddSprite(Art + "crater", SortLayer.Floor);
        root.AddDebris(Art + "tongue2", count: 10, speed: 13);
        // The crack stays opaque until 0.5 and reaches zero alpha at 1, just as F_销毁 fires, so it
        // doesn't vanish abruptly. F_Ani_屏幕震动 fires at 0, with the landing itself.
        root.Animate(
            """
            clips:
              裂开:
                keys:
                  裂纹: {scale: {0: 0.4, 0.1 out: 1.3}, alpha: {0.5: 1, 1: 0}}
                events: [0 F_Ani_屏幕震动 0.35, 1 F_销毁]
            """
        );
        return root;
    }

    /// <summary>One aura for each count of beans; switched off.</summary>
    public static Player_蓄力特效 ChargeAura(int mostBeans)
    {
        var root = new SceneObject("蓄力特效") { Active = false };
        var aura = root.Add<Player_蓄力特效>();
        // The bound is inclusive and stages are added in order, so the index in the list equals
        // the number of beans: mostBeans of 4 gives indexes 0 to 4.
        for (var beans = 0; beans <= mostBeans; beans++)
            aura._List_蓄力阶段特效.Add(root.AddChild(ChargeStage(beans)));
        return aura;
    }

    public static Player_阴阳轮盘 YinYangWheel()
    {
        var root = new SceneObject("阴阳轮盘");
        // Both fish and the cover hang under this node, so turning it turns the wheel as one,
        // while each fish keeps a transform of its own. The draw orders put the cover over the
        // fish and the fish over the back.
        var whole = root.AddChild("整体");
        whole.AddSprite(Art + "wheelBack", SortLayer.Effects);
        var white = whole.AddChild("白").AddSprite(Art + "fishYang", SortLayer.Effects, order: 1);
        var black = whole.AddChild("黑").AddSprite(Art + "fishYin", SortLayer.Effects, order: 1);
        whole.AddChild("遮挡").AddSprite(Art + "fishCover", SortLayer.Effects, order: 2);
        return root.Add(
            new Player_阴阳轮盘
            {
                _Tsf_整体 = whole.Transform,
                _Tsf_白色 = white.Transform,
                _SR_白色 = white,
                _Tsf_黑色 = black.Transform,
                _SR_黑色 = black,
            }
        );
    }

    /// <summary>The eye that opens when he sees through a blow.</summary>
    public static ParticleEmitter Insight()
    {
        // Flash and Spray both leave PlayOnEnable off, so attaching the eye to the hero shows
        // nothing yet.
        var eye = Flash("insight", life: 0.55f, from: 0.8f, to: 1.3f);
        eye.Object.AddChild(Spray("splinter", count: 14, speed: 22, (0, 360)));
        return eye;
    }

    /// <summary>Fourth Sister's protection.</summary>
    public static SpriteRenderer Ward() => new SceneObject("名刀") { Active = false }.AddSprite(Art + "ward", order: 3);

    /// <summary>A streak behind the staff when he rides it; switched off.</summary>
    public static SceneObject Trail()
    {
        var root = new SceneObject("拖尾") { Active = false };
        root.Add(
            new TrailRenderer
            {
                Color = Color.Hex(0xee7a18, 0.8f),
                Core = Color.Hex(0xfff2cf),
                Width = 0.3f,
                Layer = SortLayer.Floor,
            }
        );
        return root;
    }

    private static SceneObject ChargeStage(int beans)
    {
        // Of the stages, the one for zero beans alone starts active, so switching on the aura's
        // root shows that stage first.
        var stage = new SceneObject($"{beans}豆") { Active = beans == 0 };
        // Grows by 0.13 for each bean, from 0.85 at none to 1.37 at four, and scales the floor
        // ring and the flames' area alike.
        var size = 0.85f + 0.13f * beans;
        var floor = stage.AddChild("地面");
        // The flattening is on the parent and the ring turns inside it. The picture can then spin
        // while its outline stays a level ellipse; on one node the ellipse itself would tumble.
        floor.Transform.LocalScale = new Vec2(1, 0.33f) * size;
        floor.AddChild("环").AddSprite($"{Art}ring{beans}", SortLayer.Floor, order: 1);
        stage.AddChild("光", new(0, 1.6f)).AddSprite($"{Art}halo{beans}", order: -2);
        stage
            .AddChild("火苗", new(0, 0.1f))
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load($"{Art}tongue{beans}")],
                    Layer = SortLayer.Actors,
                    Order = -1,
                    Local = true,
                    Rate = 12 + 7 * beans,
                    Area = new(2.4f * size, 0.4f),
                    Direction = (86, 94),
                    Speed = (2.5f, 4.5f + beans * 0.6f),
                    Life = (0.35f, 0.65f),
                    Size = (0.6f, size + 0.2f),
                    EndSize = 0.25f,
                }
            );
        if (beans > 0)
        {
            // A new bean announces itself, so that he can release without watching the gauge.
            stage.AddChild(Flash($"ring{beans}", life: 0.3f, from: 0.5f, to: 1.7f), new(0, 1.6f)).PlayOnEnable = true;
            // The outer node holds the height and the inner one turns, so the beans circle a point
            // 1.7 above the stage's origin. Beans are spaced evenly: three stand at 0, 120 and 240
            // degrees.
            var orbit = stage.AddChild("豆环", new(0, 1.7f)).AddChild("转");
            for (var i = 0; i < beans; i++)
                orbit.AddChild("豆", Vec2.FromAngle(360f * i / beans) * 1.7f).AddSprite($"{Art}bean{beans}", order: -1);
        }
        // Without beans there is no 豆环/转 node, so its track is left out. The comma belongs to the
        // fragment, so the key list stays well formed either way.
        var orbitKeys = beans > 0 ? "豆环/转: {rotation: {0: 0, 1: -360}}," : "";
        // With two dollar signs, single braces are literal text and double ones insert a value.
        // That is why the closing braces are spaced apart: two together would not compile. Ring
        // and beans make one full turn in opposite directions, so the loop has no visible jump.
        stage.Animate(
            $$"""
            clips:
              旋转:
                loop: true
                keys: { {{orbitKeys}} 地面/环: {rotation: {0: 0, 1: 360} }, 光: {scale: {0: 1, 0.5 smooth: 1.15, 1 smooth: 1} } }
            """
        );
        return stage;
    }
}
