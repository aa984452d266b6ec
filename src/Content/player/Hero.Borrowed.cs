/*
 * Makes the hero's versions of foes' shapes, missiles and blasts, and hands them to his
 * PlayerMono组件. The public factories are templates: most take a piece from Projectiles, Strikes or
 * Fighters and adjust it for him, through Spat for what is spat and BorrowShape for the shapes.
 * AddSpirits and AddFrogs then store those templates, and the points that missiles start from, in
 * the fields of the component they are given. Within AddFrogs the order matters, as its last step
 * reads fields set earlier.
 */
namespace Lantern.Content;

// The foes whose shapes he borrows, and his own copies of what they throw. A missile starts from a point on the
// floor, so that it flies down his lane, and is drawn at the height of the mouth.
public static partial class Hero
{
    /// <summary>A boss's shape is shrunk to this height, so that it doesn't hide the fight.</summary>
    private const float TallestShape = 4.6f;
    /// <summary>
    /// Shared by Spat and the fireball's launch point, which sits 0.6 higher, so a change here
    /// moves both.
    /// </summary>
    private const float FrogMouthHeight = 2;

    /// <summary>
    /// Only the side changes here; unlike the frogs' shots, the bolt keeps the damage, knockback
    /// and height it comes with.
    /// </summary>
    [Template("玩家/弩箭")]
    public static C_弹道_弓箭 Bolt() => Projectiles.Bolt().For(Factions.Hero);

    [Template("玩家/小闪电")]
    public static C_弹道_弓箭 Spark() => Spat(Projectiles.Spark());

    [Template("玩家/冰锥")]
    public static C_弹道_弓箭 Icicle() => Spat(Projectiles.Icicle());

    /// <summary>The poison frog rears up to spit.</summary>
    [Template("玩家/呱呱毒瓶")]
    public static C_蛇司药毒瓶 FrogBottle()
    {
        // Only the model is raised, so the bottle itself still travels from the floor point. Its
        // 3.6 is separate from FrogMouthHeight, which doesn't affect it.
        var bottle = Strikes.HeroPoisonBottle();
        bottle._Tsf_Model.LocalPosition = new(0, 3.6f);
        return bottle;
    }

    [Template("玩家/毒爆")]
    public static C_攻击判断 VenomBurst() => Strikes.VenomBurst().For(Factions.Hero);

    [Template("玩家/火焰弹爆炸")]
    public static C_攻击判断 FireballBlast() => Strikes.Explosion().For(Factions.Hero);

    [Template("玩家/小呱呱爆炸")]
    public static C_攻击判断 FrogBlast()
    {
        // It is created at waist height, but has to hurt on the floor.
        var blast = Strikes.Explosion().For(Factions.Hero).Sparking();
        blast.Transform.LocalScale = Vec2.One * 1.5f;
        // The parts' offsets are scaled by their parent, so dividing by 1.5 makes the drop come
        // out as exactly SmokeOffset: an offset of 3 is taken off as 2 and shows as 3. Change this
        // divisor together with the scale above.
        foreach (var part in blast.Transform.Children)
            part.LocalPosition -= PlayerMono组件.SmokeOffset / 1.5f;
        return blast;
    }

    // The shapes he borrows, each built on him once a form or spirit that takes it is chosen.
    /// <summary>His form as the staff monk, which brings the monk's tune for as long as he takes it.</summary>
    [Template(PlayerMono组件.ShapeFolder + "广智")]
    public static EnemyMono组件 Guangzhi()
    {
        // The music is asked for while the shape is being built, because BorrowShape deals only
        // with the model.
        AudioManager.F_预备BGM(AudioManager.广智BGM);
        return BorrowShape(Enum_Enemy.广智);
    }

    /// <summary>
    /// In this and the shapes below, the path ends in the name of the enum member; BorrowShape
    /// itself loads by the member, not by the path.
    /// </summary>
    [Template(PlayerMono组件.ShapeFolder + "寅虎")]
    public static EnemyMono组件 Tiger() => BorrowShape(Enum_Enemy.寅虎);

    [Template(PlayerMono组件.ShapeFolder + "小黄龙")]
    public static EnemyMono组件 Dragon() => BorrowShape(Enum_Enemy.小黄龙);

    [Template(PlayerMono组件.ShapeFolder + "幽魂")]
    public static EnemyMono组件 Ghost() => BorrowShape(Enum_Enemy.幽魂);

    [Template(PlayerMono组件.ShapeFolder + "巡山鬼")]
    public static EnemyMono组件 Patroller() => BorrowShape(Enum_Enemy.巡山鬼);

    [Template(PlayerMono组件.ShapeFolder + "沙二郎")]
    public static EnemyMono组件 SandBrother() => BorrowShape(Enum_Enemy.沙二郎);

    [Template(PlayerMono组件.ShapeFolder + "不能")]
    public static EnemyMono组件 Buneng() => BorrowShape(Enum_Enemy.不能);

    [Template(PlayerMono组件.ShapeFolder + "二姐")]
    public static EnemyMono组件 SecondSister() => BorrowShape(Enum_Enemy.二姐);

    [Template(PlayerMono组件.ShapeFolder + "紫云山第一深情")]
    public static EnemyMono组件 Scorpion() => BorrowShape(Enum_Enemy.紫云山第一深情);

    [Template(PlayerMono组件.ShapeFolder + "惊雷蛙将")]
    public static EnemyMono组件 ThunderFrog() => BorrowShape(Enum_Enemy.惊雷蛙将);

    [Template(PlayerMono组件.ShapeFolder + "寒泉蛙将")]
    public static EnemyMono组件 FrostFrog() => BorrowShape(Enum_Enemy.寒泉蛙将);

    [Template(PlayerMono组件.ShapeFolder + "瘴泽蛙将")]
    public static EnemyMono组件 MiasmaFrog() => BorrowShape(Enum_Enemy.瘴泽蛙将);

    [Template(PlayerMono组件.ShapeFolder + "赤焰蛙将")]
    public static EnemyMono组件 FlameFrog() => BorrowShape(Enum_Enemy.赤焰蛙将);

    [Template(PlayerMono组件.ShapeFolder + "金身蛙王")]
    public static EnemyMono组件 GoldenFrog() => BorrowShape(Enum_Enemy.金身蛙王);

    private static EnemyMono组件 BorrowShape(Enum_Enemy foe)
    {
        // The enum member's name is the key for both the model and the puppet, so renaming a
        // member breaks the loading of its shape.
        var model = Fighters.Model($"{foe}");
        // The cap of 1 means a shape is only ever shrunk: a puppet 9.2 high is halved, while one
        // 2.3 high would come out at 2 and stays at 1.
        model.Transform.LocalScale = Vec2.One * MathF.Min(1, TallestShape / Puppet.Load($"{foe}").Height);
        model._C_攻击判断.Sparking()._击退力度 = foe switch
        {
            Enum_Enemy.幽魂 => 18,
            Enum_Enemy.沙二郎 => 20,
            _ => 12,
        };
        // Extras for three of the shapes; the rest pass through with just the size, sparks and
        // knockback set above.
        switch (foe)
        {
            case Enum_Enemy.广智:
                model._拍地板特效Prefab = Template.Of(HeroEffects.Crater);
                break;
            case Enum_Enemy.小黄龙:
                // The trail's object starts inactive, so no afterimages are left until something
                // switches it on. With one every 0.04 that lasts 0.25, about six show at a time.
                model
                    ._SR_Model.Object.AddChild(new SceneObject("残影") { Active = false })
                    .Add(
                        new C_特效_残影残留
                        {
                            _SR = model._SR_Model,
                            _残影间隔 = 0.04f,
                            _残影持续时间 = 0.25f,
                        }
                    );
                break;
            case Enum_Enemy.金身蛙王:
                model._C_攻击判断._僵直伤害 = 90;
                break;
        }
        return model;
    }

    private static void AddSpirits(PlayerMono组件 parts)
    {
        parts._Tsf_精魄_二姐_手 = parts.FloorAnchor("二姐的手", 1.2f);
        // Taken straight from Strikes, so this bottle lacks the extra height that FrogBottle gives
        // the frog's.
        parts._精魄二姐_毒液_Prefab = Template.Of(Strikes.HeroPoisonBottle);
        // This is the VenomBurst of this class, already turned to the hero's side, and not the one
        // in Strikes.
        parts._C_毒液_Prefab = Template.Of(VenomBurst);
        parts._C_攻击判断_小呱呱爆炸Prefab = Template.Of(FrogBlast);
        parts._C_弹道_弓箭_精魄鼠弩手Prefab = Template.Of(Bolt);
    }

    private static void AddFrogs(PlayerMono组件 parts)
    {
        // Three frogs share one anchor, so moving it for one moves it for all three.
        parts._Tsf_精魄_大呱呱2_嘴巴 =
            parts._Tsf_精魄_大呱呱3_嘴巴 =
            parts._Tsf_精魄_大呱呱4_嘴巴 =
                parts.FloorAnchor("呱呱的嘴", 1.6f);
        parts._大呱呱2_小闪电Prefab = Template.Of(Spark);
        parts._大呱呱3_小冰锥Prefab = Template.Of(Icicle);
        parts._大呱呱4_蛇司药毒瓶 = Template.Of(FrogBottle);
        parts._大呱呱5_火焰弹_Prefab = Template.Of(Strikes.FallingFireball);
        parts._大呱呱5_火焰弹爆炸伤害_Prefab = Template.Of(FireballBlast);

        // The object stays inactive so that the enemy AI added to it doesn't run on the hero; it
        // is there to hold the fireball's settings.
        var settings = parts.Object.AddChild(new SceneObject("火焰弹设置") { Active = false });
        // The two fireball prefabs are copied from the fields filled above, so those must be set
        // first or the copies would miss them.
        parts._Mono_大呱呱5 = settings.Add(
            new EnemyAI_大呱呱5
            {
                _Tsf_发射点 = settings.AddChild("发射点", new(1.2f, FrogMouthHeight + 0.6f)).Transform,
                _定位半径 = 3.5f,
                _Ani_运动曲线 = Strikes.LowLob,
                _Ani_运动曲线_高位 = Strikes.HighLob,
                _火焰弹_Prefab = parts._大呱呱5_火焰弹_Prefab,
                _火焰弹爆炸伤害_Prefab = parts._大呱呱5_火焰弹爆炸伤害_Prefab,
                _C_地上火焰 = Template.Of(Strikes.GroundFire),
            }
        );
    }

    private static C_弹道_弓箭 Spat(C_弹道_弓箭 shot)
    {
        (shot._僵直伤害, shot._击退力度) = (4, 2);
        // Changes the shot it was given and returns it, with the light stagger and knockback above
        // replacing the shot's own.
        return shot.For(Factions.Hero).AtHeight(FrogMouthHeight);
    }
}
