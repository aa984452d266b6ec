/*
 * Builds flying attacks from a few shared steps. Flying makes the object, with a trigger on the
 * root and children for the shadow and the drawing, and Pointed adds what arrow-like shots need.
 * The templates call one of the two, then set what differs, such as knock-back, a clip or a trail
 * of motes. Model and Shadow find the children again by name, so every helper here relies on an
 * object that Flying built. Other classes reuse these templates and adjust the result before it is
 * used.
 */
namespace Lantern.Content;

/// <summary>
/// The projectile templates, all on the enemies' side. Each call builds a new one, so the hero's own copy is
/// <c>Projectiles.Bolt().For(Factions.Hero)</c>.
/// </summary>
public static class Projectiles
{
    private const string Art = "effects/missiles/";
    /// <summary>
    /// The height of the drawing when a template names none. It does not move the trigger, which
    /// stays on the floor.
    /// </summary>
    private const float ChestHeight = 1.6f;

    [Template("弹道/弓箭")]
    public static C_弹道_弓箭 Arrow() => Pointed<C_弹道_弓箭>("弓箭", Art + "arrow", speed: 18);

    [Template("弹道/弩箭")]
    public static C_弹道_弓箭 Bolt() => Pointed<C_弹道_弓箭>("弩箭", Art + "bolt", speed: 22, height: 1.3f);

    [Template("弹道/金箭")]
    public static C_弹道_弓箭 GoldArrow() => Pointed<C_弹道_弓箭>("金箭", Art + "goldArrow", speed: 24, height: 2);

    [Template("弹道/手里剑")]
    public static C_弹道_弓箭 Dart() => Pointed<C_弹道_弓箭>("手里剑", Art + "dart", speed: 20);

    [Template("弹道/气功")]
    public static C_弹道_弓箭 Qi() =>
        Pointed<C_弹道_弓箭>("气功", Art + "qi", speed: 16, size: new(1.2f, 0.9f), life: 1.5f);

    [Template("弹道/石子")]
    public static C_弹道_弓箭 Pebble() =>
        Pointed<C_弹道_弓箭>("石子", Art + "pebble", speed: 12, height: 1.2f, life: 1.5f);

    [Template("弹道/火球")]
    public static C_弹道_弓箭 Fireball() =>
        Pointed<C_弹道_弓箭>("火球", Art + "fireball", speed: 12, height: 2.1f).Shedding(Color.Hex(0xee7a18));

    /// <summary>The Yaksha King's crescent of flame off his blade, which flies low and fast and may be batted back.</summary>
    [Template("弹道/法球")]
    public static C_弹道_弓箭 FlameOrb() =>
        Pointed<C_弹道_弓箭>("法球", "effects/yaksha/orb", speed: 15, height: 2.2f, size: new(1.2f, 0.7f), life: 2.5f)
            .Shedding(Color.Hex(0xee7a18));

    /// <summary>
    /// The frogs' spark is built from this one: a new sprite or trigger size shows up there too,
    /// but a new speed, height or lifetime does not.
    /// </summary>
    [Template("弹道/小闪电")]
    public static C_弹道_弓箭 Spark() => Pointed<C_弹道_弓箭>("小闪电", Art + "spark", speed: 20, life: 1.5f);

    [Template("弹道/冰锥")]
    public static C_弹道_弓箭 Icicle()
    {
        var icicle = Pointed<C_弹道_弓箭>("冰锥", Art + "icicle1", speed: 18, life: 1.5f);
        // The component gets the renderer and the three drawings it may show; icicle1 is what the
        // shot wears until that changes.
        icicle.Object.Add(
            new C_大呱呱3_随机冰锥 { _SR_冰锥 = icicle.Model(), _List_冰锥 = Sprites("icicle1", "icicle2", "icicle3") }
        );
        return icicle;
    }

    [Template("弹道/石头")]
    public static C_弹道_石头 Stone()
    {
        // Pointed has already set a stagger of 10, so the 30 on the next line must come after it.
        var stone = Pointed<C_弹道_石头>("石头", Art + "stone", speed: 16, size: new(1.2f, 0.9f));
        (stone._僵直伤害, stone._击退力度) = (30, 12);
        return stone;
    }

    [Template("弹道/雷球")]
    public static C_弹道 ThunderBall()
    {
        // Made by Flying and not Pointed, since it spins instead of pointing along its flight; the
        // flag that lets it be batted back is therefore set by hand below.
        var ball = Flying<C_弹道>("雷球", Art + "thunderBall", speed: 11, height: 2.1f).Shedding(Color.Hex(0x9fd4ff));
        ball._能被反弹 = true;
        // Turns only the drawing, a full circle every half second, so the trigger and the shadow
        // stay level.
        ball.Object.Animate("clips: {飞行: {loop: true, keys: {Model: {rotation: {0: 0, 0.5: -360}}}}}");
        return ball;
    }

    [Template("弹道/剑气")]
    public static C_弹道_剑气 SwordWave()
    {
        // Flying does not fill in the transforms of the drawing and the shadow, so they are handed
        // over here. Clearing _命中销毁 keeps a hit from ending the wave, which leaves its 2 second
        // lifetime.
        var wave = Flying<C_弹道_剑气>("剑气", Art + "wave", speed: 20, size: new(1.4f, 1.6f), life: 2);
        (wave._Tsf_Model, wave._Tsf_影子) = (wave.Model().Transform, wave.Shadow().Transform);
        (wave._命中销毁, wave._击退力度) = (false, 10);
        return wave;
    }

    [Template("弹道/血龙卷")]
    public static C_弹道_血龙卷 BloodTornado()
    {
        // Height 0 stands the drawing on the floor. Unlike AtHeight, Flying keeps the shadow on at
        // that height, here 2.25 times its normal size.
        var tornado = Flying<C_弹道_血龙卷>(
            "血龙卷",
            Art + "tornado",
            speed: 12,
            height: 0,
            size: new(1.8f, 1.2f),
            life: 3
        );
        (tornado._命中销毁, tornado._击退力度) = (false, 12);
        // Mirrors the drawing every 0.08 s in hard steps while it rocks between -3 and 3 degrees,
        // so that a single picture seems to whirl.
        tornado.Object.Animate(
            "clips: {旋转: {loop: true, keys: {Model: {scaleX: {0: 1, 0.08 step: -1, 0.16 step: 1}, rotation: {0: -3, 0.08: 3, 0.16: -3}}}}}"
        );
        return tornado.Shedding(Color.Hex(0xd92a16));
    }

    [Template("弹道/黑边血色剑气")]
    public static C_弹道_赤尻马猴_黑边血色剑气 BloodWave()
    {
        var wave = Flying<C_弹道_赤尻马猴_黑边血色剑气>(
            "黑边血色剑气",
            Art + "bloodWave",
            speed: 24,
            height: 1.8f,
            size: new(1.6f, 1.8f),
            life: 2
        );
        (wave._命中销毁, wave._击退力度) = (false, 12);
        return wave;
    }

    /// <summary>The macaque's ghost arrow, loosed from on high; it fades at the ends like smoke.</summary>
    [Template("弹道/幻影箭")]
    public static C_弹道_弓箭 PhantomArrow() =>
        Pointed<C_弹道_弓箭>("幻影箭", Art + "phantomArrow", speed: 21, height: 2.4f, life: 2.5f)
            .Shedding(Color.Hex(0x7a2440));

    [Template("弹道/电疗针")]
    public static C_弹道_电疗针 ElectroNeedle()
    {
        // The needle takes both the renderer and its transform, and both come from the same child.
        var needle = Flying<C_弹道_电疗针>("电疗针", Art + "electroNeedle", speed: 24, life: 3);
        (needle._SR, needle._Tsf_Model, needle._能被反弹) = (needle.Model(), needle.Model().Transform, true);
        return needle;
    }

    [Template("弹道/骨头")]
    public static C_弹道_骨灵精 Bone()
    {
        // Flies as a bone at first; the list on the next line holds the drawings that the
        // component can swap in, and that first one is among them.
        var bone = Flying<C_弹道_骨灵精>("骨头", Art + "bone", speed: 10, size: new(1.2f, 0.9f));
        (bone._SR_Model, bone._List_投射物品) = (bone.Model(), Sprites("bone", "skull", "ribs"));
        return bone;
    }

    [Template("弹道/梨花针")]
    public static EnemyAI_虫总兵_梨花针 BlossomNeedle()
    {
        // Loosed above the height at which it hurts, so that it is harmless until it comes down.
        var needle = Flying<EnemyAI_虫总兵_梨花针>("梨花针", Art + "needle", speed: 11, height: 2.4f);
        needle._SR_Model = needle.Model();
        return needle;
    }

    /// <summary>Any projectile: a flat trigger on the floor, its shadow, and a drawing at some height above them.</summary>
    public static T Flying<T>(
        string name,
        string sprite,
        float speed,
        float height = ChestHeight,
        Vec2? size = null,
        float life = 4
    )
        where T : C_弹道, new()
    {
        // A size is both the trigger's extent and the measure for the shadow; with none given, it
        // is 0.8 by 0.6.
        var reach = size ?? new(0.8f, 0.6f);
        var root = new SceneObject(name) { Layer = Layers.Hitbox };
        root.Add<SortingGroup>();
        root.Add<C_特效>();
        // Scaled so that the default width leaves the shadow at its own size: a reach of 1.2 gives
        // 1.5 times that. Only the width counts, so the shadow keeps its proportions.
        root.AddChild("影子").AddSprite(Art + "shadow", SortLayer.Floor).Transform.LocalScale =
            Vec2.One * (reach.X / 0.8f);
        root.AddChild("Model", new(0, height)).AddSprite(sprite);
        // The body and the collider are added while the initializer runs, before the projectile
        // itself joins the object, so it has both references from the start. The body is
        // kinematic, so forces do not move it.
        return root.Add(
            new T
            {
                _RB2D = root.Add(new Body { Kind = BodyKind.Kinematic, Drag = 0 }),
                _Col2D = root.Add(new BoxCollider { Size = reach, IsTrigger = true }),
                _阵营 = Factions.Enemy,
                _speed = speed,
                _持续时间 = life,
            }
        );
    }

    /// <summary>A projectile that points along its flight, and that the staff spin sends back.</summary>
    public static T Pointed<T>(
        string name,
        string sprite,
        float speed,
        float height = ChestHeight,
        Vec2? size = null,
        float life = 4
    )
        where T : C_弹道_弓箭, new()
    {
        // Passes the sizes and speeds on unchanged, then links the two children that Flying made.
        // FrogEffects also scales the drawing through _Tsf_Model.
        var arrow = Flying<T>(name, sprite, speed, height, size, life);
        (arrow._Tsf_Model, arrow._Tsf_影子) = (arrow.Model().Transform, arrow.Shadow().Transform);
        (arrow._能被反弹, arrow._僵直伤害) = (true, 10);
        return arrow;
    }

    /// <summary>Moves a newly built projectile to another side.</summary>
    public static T For<T>(this T projectile, int faction)
        where T : C_弹道
    {
        // Changes the same object and returns it, so that calls can be chained. Only the side
        // changes; speed, damage and drawing stay.
        projectile._阵营 = faction;
        return projectile;
    }

    /// <summary>Draws a newly built projectile at another height: 0 for one that is created at a mouth or a hand.</summary>
    public static T AtHeight<T>(this T projectile, float height)
        where T : C_弹道
    {
        // Moves the drawing and leaves the trigger on the floor, so what the shot can hit does not
        // change with its height.
        projectile.Model().Transform.LocalPosition = new(0, height);
        // At height 0 the shadow would lie right on the drawing, so it is hidden.
        projectile.Shadow().Enabled = height > 0;
        return projectile;
    }

    private static T Shedding<T>(this T projectile, Color color)
        where T : C_弹道
    {
        // The emitter sits on the drawing's object and not on the root, so the motes appear at the
        // height where the shot is seen. At 24 a second and at most 0.45 s each, about 11 are
        // alive at once.
        projectile
            .Model()
            .Object.Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load(Art + "mote")],
                    Color = color,
                    Rate = 24,
                    Life = (0.2f, 0.45f),
                    Speed = (0.3f, 1.5f),
                    Area = new(0.5f, 0.5f),
                    EndSize = 0.3f,
                }
            );
        return projectile;
    }

    /// <summary>
    /// Relies on the child that Flying names "Model". The clips use the same name, so renaming it
    /// means changing all of these places.
    /// </summary>
    private static SpriteRenderer Model(this C_弹道 projectile) =>
        projectile.Transform.Child("Model")!.Get<SpriteRenderer>();

    private static SpriteRenderer Shadow(this C_弹道 projectile) =>
        projectile.Transform.Child("影子")!.Get<SpriteRenderer>();

    /// <summary>
    /// Puts the missile folder before each name and keeps the order given.
    /// </summary>
    private static List<Sprite> Sprites(params string[] names) => [.. names.Select(name => Sprite.Load(Art + name))];
}
