namespace Lantern.Content;

/// <summary>Builds a fighter's template around a puppet. Sizes follow the puppet's height; ranges are from its feet.</summary>
public static class Fighters
{
    private const float Drag = 5;
    private const float SightDepth = 16;

    /// <summary>A regular enemy. Its puppet is named like its id, unless another is given.</summary>
    public static T Enemy<T>(Enum_Enemy id, string? puppet = null, float sight = 11, float reach = 4, float mass = 8)
        where T : EnemyAI_Base, new()
    {
        var parts = Fighter<C_AI_范围检测>($"{id}", puppet ?? $"{id}", Layers.Enemy, sight, reach, mass);
        return parts.Driven<T>(id);
    }

    /// <summary>
    /// A boss: too heavy for the hero to shove, and it raises dust where its clips slap the floor. Its music comes with
    /// it, to be ready before the fight.
    /// </summary>
    public static T Boss<T>(Enum_Enemy id, string? puppet = null, float sight = 30, float reach = 6)
        where T : EnemyAI_Boss, new()
    {
        var boss = Enemy<T>(id, puppet, sight, reach, mass: 500);
        if (boss._BossBGM != null)
            AudioManager.F_预备BGM(boss._BossBGM);
        return boss;
    }

    /// <summary>A monkey clone or the decoy: it watches enemies, and they take it for the hero.</summary>
    public static T Clone<T>(Enum_Enemy id, string puppet, float sight = 12, float reach = 3.5f)
        where T : EnemyAI_Base, new()
    {
        var parts = Fighter<C_AI_范围检测_猴子猴孙>($"{id}", puppet, Layers.Clone, sight, reach, mass: 5);
        (parts.Object.Tag, parts._C_攻击判断._阵营) = ("Player", Factions.Hero);
        return parts.Driven<T>(id);
    }

    /// <summary>A companion: it watches enemies, and they pay it no heed.</summary>
    public static T Companion<T>(string name, string puppet, float sight = 12, float reach = 4)
        where T : Component, new()
    {
        var parts = Fighter<C_AI_范围检测_猴子猴孙>(name, puppet, Layers.Companion, sight, reach, mass: 5);
        parts._C_攻击判断._阵营 = Factions.Hero;
        return parts.Object.Add<T>();
    }

    /// <summary>A model for the hero to borrow as a spirit or a form: only look and hitbox, switched off.</summary>
    public static EnemyMono组件 Model(string puppet)
    {
        var parts = Mount(puppet, puppet, Factions.Hero);
        parts.Object.Active = false;
        return parts;
    }

    /// <summary>The component holder beside a fighter's controller.</summary>
    public static EnemyMono组件 Parts(this Component fighter) => fighter.Get<EnemyMono组件>();

    /// <summary>A child that follows the end of a bone.</summary>
    public static Transform BoneAnchor(this Component fighter, string bone) => fighter.Get<PuppetRig>().Anchor(bone);

    /// <summary>A child on the floor in front, from which to launch something that is drawn at its own height.</summary>
    public static Transform FloorAnchor(this Component fighter, string name, float ahead) =>
        fighter.Object.AddChild(name, new(ahead, 0)).Transform;

    private static EnemyMono组件 Mount(string name, string puppet, int faction)
    {
        var root = new SceneObject(name);
        var rig = Puppet.Load(puppet).Mount(root, Rigs.Names, Layers.Hitbox);
        return root.Add(
            new EnemyMono组件
            {
                _Ani = rig.Animator,
                _SR_Model = rig.Model,
                _SR_影子 = rig.Shadow,
                _C_攻击判断 = rig.Hitboxes.Add(new C_攻击判断 { _阵营 = faction }),
                _拍地板特效Prefab = Template.Of(Strikes.FloorSlap),
            }
        );
    }

    private static EnemyMono组件 Fighter<TSensor>(
        string name,
        string puppet,
        int layer,
        float sight,
        float reach,
        float mass
    )
        where TSensor : C_AI_范围检测, new()
    {
        var parts = Mount(name, puppet, Factions.Enemy);
        var (root, height) = (parts.Object, Puppet.Load(puppet).Height);
        var width = MathF.Max(1.2f, height * 0.42f);
        root.Layer = layer;
        parts._Rb2D = root.Add(new Body { Drag = Drag, Mass = mass });
        parts._Co2D_自身碰撞器 = root.Add(Patch(width, width / 2));
        parts._视野范围 = parts.Sensor<TSensor>("视野范围", new BoxCollider { Size = new(2 * sight, SightDepth) });
        parts._攻击范围 = parts.Sensor<TSensor>("攻击范围", Patch(2 * reach, reach * 0.6f));
        parts._Tsf_移动目标 = root.AddChild("移动目标").Transform;
        parts._Tsf_HP = root.AddChild("血条位置", new(0, height + 0.5f)).Transform;
        parts._GO_定身术特效 = root.AddChild(HoldEffect(height));
        return parts;
    }

    /// <summary>A range sensor over an area of the fighter's, at a place of its own if it watches one side.</summary>
    public static TSensor Sensor<TSensor>(this EnemyMono组件 parts, string label, Collider area, Vec2 at = default)
        where TSensor : C_AI_范围检测, new()
    {
        var child = parts.Object.AddChild(label, at);
        child.Layer = parts.Object.Layer == Layers.Enemy ? Layers.EnemySensor : Layers.AllySensor;
        child.Add(area).IsTrigger = true;
        return child.Add<TSensor>();
    }

    /// <summary>The talisman and coils of the immobilise spell, for something of a given height; switched off.</summary>
    public static SceneObject HoldEffect(float height)
    {
        var effect = new SceneObject("定身术特效") { Active = false };
        effect.AddChild("符位", new(0, height + 1.4f)).AddChild("符").AddSprite("effects/fighters/seal", order: 5);
        foreach (var share in (float[])[0.25f, 0.55f])
            effect
                .AddChild("金环", new(0, height * share))
                .AddSprite("effects/fighters/coil", order: 5)
                .Transform.LocalScale = Vec2.One * MathF.Max(1, height / 3);
        effect.Animate(
            """
            clips:
              贴上: {next: 悬浮, keys: {符位/符: {scale: {0: 2.2, 0.14 out: 1}, alpha: {0: 0, 0.1: 1}}}}
              悬浮: {loop: true, keys: {符位/符: {y: {0: 0, 0.6 smooth: 0.15, 1.2 smooth: 0}}}}
            """
        );
        return effect;
    }

    private static T Driven<T>(this EnemyMono组件 parts, Enum_Enemy id)
        where T : EnemyAI_Base, new()
    {
        parts._EnemyID = id;
        parts._EnemyAni招式 = parts.Object.Add<EnemyAni招式>();
        return parts.Object.Add<T>();
    }

    private static CapsuleCollider Patch(float width, float depth) =>
        new() { Size = new(width, depth), Direction = CapsuleDirection.Horizontal };
}
