/*
 * Builds the templates for the player, his two kinds of double, his afterimage and his bullet.
 * Player mounts a puppet on a root object, collects the rig's pieces and a set of child effects in
 * one PlayerMono组件, and then adds what depends on that component: the collider, the spirits and
 * the frogs. Both doubles come from Double, which differs between them only in type, id and tint.
 * Sparking gives the player's hitbox and the doubles' hitboxes the same impact effect.
 */
namespace Lantern.Content;

/// <summary>The hero's template.</summary>
public static partial class Hero
{
    private const string Pilgrim = "行者",
        GreatSage = "大圣";
    private const float GunHeight = 1.9f;
    private static readonly Color StealthWash = Color.Hex(0x7fb4ff);

    // Gamboge, the hero's own colour, shows him through whoever stands in front of him.
    private static readonly Color SeenThrough = Color.Hex(0xf5b31e);

    [Template("Player")]
    public static PlayerController Player()
    {
        var root = new SceneObject("Player") { Tag = "Player", Layer = Layers.Player };
        var puppet = Puppet.Load(Pilgrim);
        var rig = puppet.Mount(root, Rigs.Names, Layers.PlayerHitbox);
        rig.Model.ShowsThrough = SeenThrough;
        // The controller must exist before the parts are built, because the initializer below
        // calls its FloorAnchor for the point bullets start from.
        var controller = root.Add<PlayerController>();
        var parts = root.Add(
            new PlayerMono组件
            {
                _Tsf_Model = rig.Model.Transform,
                _Tsf_影子 = rig.Shadow.Transform,
                _SR_Model = rig.Model,
                _SR_影子 = rig.Shadow,
                _Mat_默认 = rig.Model.Material = new() { Tint = StealthWash },
                _Mat_阴阳 = new(),
                _Ani = rig.Animator,
                _AniC_Morvane = puppet.Controller,
                _AniC_大圣 = Puppet.Load(GreatSage).Controller,
                _Rb2D = root.Add(new Body { Mass = PlayerController.NormalMass, Drag = PlayerController.NormalDrag }),
                _C_攻击判断 = rig.Hitboxes.Add(new C_攻击判断 { _阵营 = Factions.Hero }).Sparking(),
                _GO_CO_攻击判断触发器 = rig.Trigger.Object,
                _TipsUI = root.AddChild("提示位置", new(0, puppet.Height + 1)).Transform,

                _Player_蓄力特效 = root.AddChild(HeroEffects.ChargeAura(mostBeans: 4)),
                _PS_识破特效 = root.AddChild(HeroEffects.Insight(), new(0.4f, 2.6f)),
                _PS_黄龙_识破特效 = root.AddChild(HeroEffects.Insight(), new(0.6f, 3.4f)),
                _SR_名刀 = root.AddChild(HeroEffects.Ward()),
                _GO_拖尾 = root.AddChild(HeroEffects.Trail(), new(-1.2f, 0.25f)),
                _GO_拖尾2 = root.AddChild(HeroEffects.Trail(), new(-0.8f, -0.05f)),
                _GO_完美闪避残影Prefab = Template.Of(Afterimage).Object,
                _GO_烟雾特效Prefab = Template.Of(HeroEffects.Smoke),
                _拍地板特效Prefab = Template.Of(Strikes.FloorSlap),
                _特效_火花Prefab = Template.Of(Effects.Spark),
                _PlayerAI_猴子猴孙 = Template.Of(Clone),
                _PlayerAI_猴子猴孙_聚形散气 = Template.Of(Decoy),

                _C_出租云Prefab = Template.Of(Clouds.Taxi),
                _GO_枪焰 = Template.Of(HeroEffects.MuzzleFlash),
                _GO_子弹 = Template.Of(Bullet),
                _Tsf_枪焰 = rig.Anchor("muzzle"),
                _Tsf_子弹 = controller.FloorAnchor("弹道起点", 1.2f),

                _GO_凤翅将军 = root.AddChild(Mounts.General()),
                _GO_老猴子换船 = root.AddChild(Mounts.Boat()),
                _打飞机云 = root.AddChild(Mounts.Cloud()),
            }
        );
        // The collider is added after the component because its offset and size are read from it,
        // and parts can't be read inside its own initializer.
        parts._Co_自身碰撞器 = root.Add(
            new CapsuleCollider
            {
                Direction = CapsuleDirection.Horizontal,
                Offset = parts._碰撞器_默认偏移,
                Size = parts._碰撞器_默认大小,
            }
        );
        AddSpirits(parts);
        AddFrogs(parts);
        root.AddChild("轮盘位置", new(0, puppet.Height + 2.2f)).AddChild(HeroEffects.YinYangWheel());
        root.AddChild(HeroEffects.Flourishes());
        return controller;
    }

    /// <summary>
    /// The tint is twice the Decoy's 0.15, so these doubles look more golden.
    /// </summary>
    [Template("玩家/猴子猴孙")]
    public static EnemyAI_猴子猴孙 Clone() => Double<EnemyAI_猴子猴孙>(Enum_Enemy.身外身法, tint: 0.3f);

    [Template("玩家/聚形散气")]
    public static EnemyAI_猴子猴孙_聚形散气 Decoy() =>
        Double<EnemyAI_猴子猴孙_聚形散气>(Enum_Enemy.聚形散气, tint: 0.15f);

    [Template("玩家/完美闪避残影")]
    public static Player_完美闪避残影 Afterimage()
    {
        var root = new SceneObject("完美闪避残影");
        root.Add<C_特效>();
        var puppet = Puppet.Load(Pilgrim);
        var rig = puppet.Mount(root.AddChild("身"), Rigs.Names);
        // The mounted rig gets another controller here, chosen by these two names, in place of the
        // one it came with.
        rig.Animator.Controller = puppet.ControllerOf("完美闪避残影", "完美闪避残影_大圣");
        rig.Shadow.Enabled = false;
        rig.Model.Material = new() { Tint = Color.Hex(0xf5b31e), TintAmount = 0.7f };
        // The key path 身/Model goes through the child named 身 above, so renaming that child would
        // leave the fade without a target. Alpha starts at 0.85, is still 0.75 at 0.35, and
        // reaches 0 at 1.
        root.Animate("clips: {消散: {keys: {身/Model: {alpha: {0: 0.85, 0.35: 0.75, 1: 0}}}}}");
        return root.Add(new Player_完美闪避残影 { _Ani = rig.Animator });
    }

    [Template("玩家/子弹")]
    public static C_弹道 Bullet()
    {
        // Speed and life together set the reach: 48 × 0.5 = 24 units. Changing either one alone
        // changes how far a shot carries.
        var bullet = Projectiles
            .Flying<C_弹道>(
                "子弹",
                HeroEffects.Art + "bullet",
                speed: 48,
                height: GunHeight,
                size: new(1, 1.2f),
                life: 0.5f
            )
            .For(Factions.Hero);
        (bullet._伤害, bullet._僵直伤害, bullet._击退力度) = (5, 2, 2);
        return bullet;
    }

    /// <summary>A double is washed with gold, so that the hero stands out among them.</summary>
    private static T Double<T>(Enum_Enemy id, float tint)
        where T : EnemyAI_猴子猴孙, new()
    {
        var clone = Fighters.Clone<T>(id, Pilgrim, reach: 4);
        var parts = clone.Parts();
        // Each double gets a new material, so its tint doesn't touch the player's or another
        // double's.
        parts._SR_Model.Material = new() { Tint = Color.Hex(0xf5c860), TintAmount = tint };
        parts._C_攻击判断.Sparking()._僵直伤害 = 4;
        clone._Ani = parts._Ani;
        clone._GO_烟雾特效Prefab = Template.Of(HeroEffects.Smoke);
        // With mostBeans at 0 the aura's loop runs once, so a double has just the stage for zero
        // beans.
        clone._Player_蓄力特效 = clone.Object.AddChild(HeroEffects.ChargeAura(mostBeans: 0));
        clone._Tsf_策反特效Pos = clone.Object.AddChild("策反特效位置", new(0, 3.4f)).Transform;
        return clone;
    }

    /// <summary>
    /// Returns the hitbox it was given, so that it can be chained inside an initializer, as Player
    /// does, or followed by another assignment, as Double does.
    /// </summary>
    private static C_攻击判断 Sparking(this C_攻击判断 hitbox)
    {
        hitbox.Impact = Template.Of(HeroEffects.Impact);
        return hitbox;
    }
}
