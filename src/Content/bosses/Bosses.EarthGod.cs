namespace Lantern.Content;

// The earth god of the Flaming Mountain, who fights in black and white ink on a floor that turns from yang to yin.
public static partial class Bosses
{
    private const string InkArt = "effects/earthgod/";

    /// <summary>Half the width and depth of his floor.</summary>
    private static readonly Vec2 InkFloorHalf = new(14, 3.6f);

    /// <summary>Where his floor lies, in the arena's own place: the middle of a ring's ground, whatever his start.</summary>
    private static readonly Vec2 InkFloorAt = new(0, -4);

    /// <summary>Where the homing bullets wait before they go, about him, and how high each is drawn.</summary>
    private static readonly (Vec2 Spot, float Height)[] HomingReady =
    [
        (new(-2, 1.5f), 5),
        (new(0, 2), 6),
        (new(2, 1.5f), 5),
    ];

    private const float InkMouthAhead = 1.2f;
    private const float InkBallHeight = 3.6f;

    [Template(Folder + nameof(火焰山土地))]
    public static EnemyAI_火焰山土地 火焰山土地()
    {
        // A small patch, stretched far and wide: he reaches anyone across his floor, and further before his first move.
        var god = Fighters.Boss<EnemyAI_火焰山土地>(Enum_Enemy.火焰山土地, "火焰山土地", reach: 0.7f);
        var parts = god.Parts();
        parts._攻击范围.Transform.LocalScale = god._Size_攻击范围;
        parts._C_弹道_剑气Prefab = Template.Of(Projectiles.SwordWave);
        parts._烟雾_Prefab = Template.Of(Effects.Smoke);

        // The floor hangs at the arena's middle, the corners of where ink may fall under it.
        var floor = god.Object.AddChild("黑白地板", InkFloorAt);
        var paper = floor.AddChild("Model").AddSprite(InkArt + "floor", SortLayer.Floor);
        god._Tsf_黑白地板 = floor.Transform;
        god._E_黑白地板 = floor.Add(
            new EnemyAI_火焰山土地_阴阳地板
            {
                _SR_黑白地板 = paper,
                _Co_阳 = new Color(0.96f, 0.92f, 0.82f, 0.55f),
                _Co_阴 = new Color(0.16f, 0.14f, 0.13f, 0.55f),
                _GO_Prefab_波纹_阳 = Template.Of(WhiteRipple),
                _GO_Prefab_波纹_阴 = Template.Of(InkRipple),
                _C_水面_生成_角色移动波纹 = Waters(floor),
            }
        );
        god._Tsf_左下 = floor.AddChild("左下", -InkFloorHalf).Transform;
        god._Tsf_右上 = floor.AddChild("右上", InkFloorHalf).Transform;

        god._Tsf_球初始 = god.FloorAnchor("球初始", InkMouthAhead);
        god._Tsf_追踪墨弹 =
        [
            .. HomingReady.Select((ready, k) => god.Object.AddChild($"追踪墨弹{k}", ready.Spot).Transform),
        ];
        god._Tsf_追踪墨弹_上 =
        [
            .. HomingReady.Select((ready, k) => floor.AddChild($"追踪墨弹高{k}", new(0, ready.Height)).Transform),
        ];

        // The yin soldiers lie about the floor's edge, hidden until he calls them.
        var soldiers = god.Object.AddChild("阳阴兵", InkFloorAt);
        god._Tsf_阳阴兵 = soldiers.Transform;
        god._Enemy_阳阴兵 = [.. ((float[])[-10, 10]).Select(x => soldiers.AddChild(Enemies.雪僵尸(), new(x, 0)))];

        (god._C_散射墨弹_Prefab, god._C_散射白弹_Prefab) = (Template.Of(InkScatter), Template.Of(WhiteScatter));
        (god._C_追踪墨弹_Prefab, god._C_追踪白弹_Prefab) = (Template.Of(InkHoming), Template.Of(WhiteHoming));
        (god._C_原地墨弹_Prefab, god._C_原地白弹_Prefab) = (Template.Of(InkPuddle), Template.Of(WhitePuddle));
        (god._C_化柱墨弹_Prefab, god._C_化柱白弹_Prefab) = (Template.Of(InkColumn), Template.Of(WhiteColumn));
        return god;
    }

    [Template("特效_墨波纹")]
    public static SceneObject InkRipple() => Effects.RippleOf(InkArt + "inkRipple");

    [Template("特效_白波纹")]
    public static SceneObject WhiteRipple() => Effects.RippleOf(InkArt + "whiteRipple");

    /// <summary>The floor's surface, which rings under every foot that crosses it.</summary>
    private static C_水面_生成_角色移动波纹 Waters(SceneObject floor)
    {
        var surface = floor.AddChild("水面");
        surface.Layer = Layers.Sensor;
        surface.Add(
            new CapsuleCollider
            {
                Size = InkFloorHalf * 2,
                Direction = CapsuleDirection.Horizontal,
                IsTrigger = true,
            }
        );
        return surface.Add(new C_水面_生成_角色移动波纹 { _GO_Prefab_波纹 = Template.Of(InkRipple) });
    }

    [Template("弹道/散射墨弹")]
    public static Enemy_火焰山土地_散射墨弹 InkScatter() => Scatter("散射墨弹", "inkBall");

    [Template("弹道/散射白弹")]
    public static Enemy_火焰山土地_散射墨弹 WhiteScatter() => Scatter("散射白弹", "whiteBall");

    [Template("弹道/追踪墨弹")]
    public static Enemy_火焰山土地_追踪墨弹 InkHoming() => Homing("追踪墨弹", "inkBall");

    [Template("弹道/追踪白弹")]
    public static Enemy_火焰山土地_追踪墨弹 WhiteHoming() => Homing("追踪白弹", "whiteBall");

    [Template("打击/原地墨弹")]
    public static Enemy_火焰山土地_原地墨弹 InkPuddle() => Puddle("原地墨弹", "inkPuddle");

    [Template("打击/原地白弹")]
    public static Enemy_火焰山土地_原地墨弹 WhitePuddle() => Puddle("原地白弹", "whitePuddle");

    [Template("打击/化柱墨弹")]
    public static Enemy_火焰山土地_墨球化柱 InkColumn() => Column("化柱墨弹", "inkColumn");

    [Template("打击/化柱白弹")]
    public static Enemy_火焰山土地_墨球化柱 WhiteColumn() => Column("化柱白弹", "whiteColumn");

    /// <summary>A drop of ink drawn up in the air over its shadow, with its hitbox on the floor below.</summary>
    private static (SceneObject Root, SpriteRenderer Model, SpriteRenderer Shadow, C_攻击判断 Hitbox) InkDrop(
        string name,
        string sprite
    )
    {
        var root = EffectParts.Effect(name);
        var shadow = root.AddChild("影子").AddSprite("effects/missiles/shadow", SortLayer.Floor);
        var model = root.AddChild("Model", new(0, InkBallHeight)).AddSprite(InkArt + sprite);
        return (root, model, shadow, root.AddHitPatch(0.8f, open: true));
    }

    private static Enemy_火焰山土地_散射墨弹 Scatter(string name, string sprite)
    {
        var (root, model, shadow, hitbox) = InkDrop(name, sprite);
        return StraightBullet(root, model, shadow, hitbox);
    }

    /// <summary>A straight bullet whose picture turns as it flies, once every <paramref name="turnTime"/> seconds.</summary>
    private static Enemy_火焰山土地_散射墨弹 SpinningBullet(
        string name,
        string sprite,
        float height,
        float turn,
        float knockBack,
        float turnTime = 0.4f
    )
    {
        var root = EffectParts.Effect(name);
        var shadow = root.AddChild("影子").AddSprite("effects/missiles/shadow", SortLayer.Floor);
        var model = root.AddChild("Model", new(0, height)).AddSprite(sprite);
        model.Object.Animate(
            FormattableString.Invariant(
                $"clips: {{飞行: {{loop: true, keys: {{.: {{rotation: {{0: 0, {turnTime}: {turn}}}}}}}}}}}"
            )
        );
        return StraightBullet(root, model, shadow, root.AddHitPatch(0.9f, knockBack: knockBack, open: true));
    }

    /// <summary>A straight bullet on its root: the model drawn up in the air, the shadow and hitbox on the floor.</summary>
    private static Enemy_火焰山土地_散射墨弹 StraightBullet(
        SceneObject root,
        SpriteRenderer model,
        SpriteRenderer shadow,
        C_攻击判断 hitbox
    ) =>
        root.Add(
            new Enemy_火焰山土地_散射墨弹
            {
                _Tsf_Model = model.Transform,
                _Tsf_影子 = shadow.Transform,
                _SR_Model = model,
                _SR_影子 = shadow,
                _C_攻击判断_自身 = hitbox,
            }
        );

    private static Enemy_火焰山土地_追踪墨弹 Homing(string name, string sprite)
    {
        var (root, model, shadow, hitbox) = InkDrop(name, sprite);
        return root.Add(
            new Enemy_火焰山土地_追踪墨弹
            {
                _Tsf_Model = model.Transform,
                _Tsf_影子 = shadow.Transform,
                _SR_Model = model,
                _SR_影子 = shadow,
                _C_攻击判断_自身 = hitbox,
            }
        );
    }

    /// <summary>A splash that wells up, lies a while and sinks; it stops biting once it has bitten.</summary>
    private static Enemy_火焰山土地_原地墨弹 Puddle(string name, string sprite)
    {
        var root = EffectParts.Effect(name);
        root.AddChild("Model").AddSprite(InkArt + sprite, SortLayer.Floor);
        var hitbox = root.AddHitPatch(0.9f);
        var animator = root.Animate(
            """
            clips:
              弹出:
                keys:
                  Model: {scale: {0: 0.1, 0.25 out: 1}, alpha: {0: 0.4, 0.25: 1}}
                  范围: {active: [0.1, 1.4]}
                events: [1.4 F_延迟消失 0.4]
              消失:
                keys:
                  Model: {scale: {0: 1, 0.3: 0.2}, alpha: {0: 1, 0.3: 0}}
                  范围: {active: false}
                events: [0.3 F_销毁]
            """
        );
        return root.Add(new Enemy_火焰山土地_原地墨弹 { _Ani = animator, _C_攻击判断 = hitbox });
    }

    /// <summary>A ball of ink that swells on the floor as a warning, then shoots up as a column and falls away.</summary>
    private static Enemy_火焰山土地_墨球化柱 Column(string name, string sprite)
    {
        var root = EffectParts.Effect(name);
        root.AddChild("墨点").AddSprite(InkArt + "inkPuddle", SortLayer.Floor);
        root.AddChild("Model").AddSprite(InkArt + sprite);
        var hitbox = root.AddHitPatch(0.7f);
        var animator = root.Animate(
            """
            clips:
              化柱:
                keys:
                  墨点: {scale: {0: 0.1, 0.8: 0.6}, alpha: {0: 0.3, 0.8: 0.9, 1.3: 0}}
                  Model: {scale: {0: [0.6, 0], 0.8: [0.6, 0], 0.9 out: 1, 1.2: 1, 1.4: [0.6, 0]}}
                  范围: {active: [0.85, 1.15]}
                events: [1.45 F_销毁]
            """
        );
        return root.Add(new Enemy_火焰山土地_墨球化柱 { _Ani = animator, _C_攻击判断 = hitbox });
    }
}
