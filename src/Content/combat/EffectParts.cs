namespace Lantern.Content;

/// <summary>What strike effects are put together from.</summary>
public static class EffectParts
{
    /// <summary>The floor is seen at a slant: a round patch of it is this much flatter than it is wide.</summary>
    public const float FloorSlant = 0.4f;

    /// <summary>The root of an effect: sorted by where it stands, and gone with its map.</summary>
    public static SceneObject Effect(string name)
    {
        var root = new SceneObject(name);
        root.Add<SortingGroup>();
        root.Add<C_特效>();
        return root;
    }

    /// <summary>Gives an object clips written in place. Their events reach <see cref="C_Ani_事件"/>.</summary>
    public static Animator Animate(this SceneObject root, string yaml)
    {
        root.Add<C_Ani_事件>();
        return root.Add(new Animator { Controller = AnimatorController.FromYaml(yaml) });
    }

    /// <summary>Adds an enemies' hitbox over a round patch of floor, the child "范围". A clip may open it for a window.</summary>
    public static C_攻击判断 AddHitPatch(this SceneObject root, float radius, float knockBack = 8, bool open = false)
    {
        var patch = root.AddChild("范围");
        (patch.Layer, patch.Active) = (Layers.Hitbox, open);
        patch.Add(
            new CapsuleCollider
            {
                Size = new Vec2(2, 2 * FloorSlant) * radius,
                Direction = CapsuleDirection.Horizontal,
                IsTrigger = true,
            }
        );
        return root.Add(new C_攻击判断 { _阵营 = Factions.Enemy, _击退力度 = knockBack });
    }

    /// <summary>Moves a newly built hitbox to another side.</summary>
    public static C_攻击判断 For(this C_攻击判断 hitbox, int faction)
    {
        hitbox._阵营 = faction;
        return hitbox;
    }

    /// <summary>Throws bits upward once, when the object appears.</summary>
    public static ParticleEmitter AddDebris(this SceneObject root, string sprite, int count, float speed) =>
        root.AddChild("碎屑")
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load(sprite)],
                    Burst = count,
                    Direction = (25, 155),
                    Speed = (speed / 2, speed),
                    Life = (0.3f, 0.55f),
                    Size = (0.7f, 1.4f),
                    Spin = (-400, 400),
                    Gravity = new(0, -26),
                }
            );

    /// <summary>Lets bits drift up from a patch for as long as the object lasts.</summary>
    public static ParticleEmitter AddFumes(this SceneObject root, string sprite, float rate, Vec2 area) =>
        root.AddChild("烟气")
            .Add(
                new ParticleEmitter
                {
                    Sprites = [Sprite.Load(sprite)],
                    Rate = rate,
                    Area = area,
                    Direction = (80, 100),
                    Speed = (0.6f, 1.6f),
                    Life = (0.5f, 1),
                    Size = (0.6f, 1.3f),
                }
            );
}
