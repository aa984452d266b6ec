namespace Lantern.Content;

/// <summary>The fire mountain's hazards: fireballs out of the sky, and a boulder that rolls to and fro on a slope.</summary>
public static class Hazards
{
    private const string Art = "effects/firemountain/";

    // The boulder's picture is 3.6 across; it rolls with its foot on the floor.
    private const float BoulderRadius = 1.8f;
    private const float BoulderDamage = 60;
    private const float BoulderKnockBack = 18;

    /// <summary>
    /// A barrage tied to a boss's record. Each fireball comes into sight at the entry height, on the line from the
    /// launch point through its landing, so that a burst fans out from above the launch point.
    /// </summary>
    public static C_火焰山_天降火球 Barrage(Enum_Enemy boss, Vec2 launch, float entryHeight)
    {
        var root = new SceneObject("天降火球");
        return root.Add(
            new C_火焰山_天降火球
            {
                _BossName = boss,
                _Tsf_发射点 = root.AddChild("发射点", launch).Transform,
                _Tsf_进入高度 = root.AddChild("进入高度", new(launch.X, entryHeight)).Transform,
                _火焰弹_Prefab = Template.Of(Strikes.FallingFireball),
                _火焰弹爆炸伤害_Prefab = Template.Of(Strikes.Explosion),
            }
        );
    }

    /// <summary>
    /// A boulder that rolls along a path of points, left to right, guarding a spirit's essence that lies past the end
    /// of it. The path wants seven points or more, and two past the farthest that the hero can get beyond.
    /// </summary>
    public static C_火焰山滚石_控制器 Boulder(int spirit, Vec2[] path, C_精魄 essence)
    {
        var root = new SceneObject("滚石控制器");
        var nodes = root.AddChild("Path");
        foreach (var (at, n) in path.Select((at, n) => (at, n)))
            nodes.AddChild($"节点{n}", at);

        var stone = Fittings.Standing("滚石", shadowWidth: BoulderRadius * 2.2f);
        root.AddChild(stone, path[^1]);
        stone.Layer = Layers.Holdable;
        stone.Add(
            new CapsuleCollider
            {
                Size = new(BoulderRadius * 2, BoulderRadius * 0.8f),
                Direction = CapsuleDirection.Horizontal,
            }
        );
        var model = stone.AddChild("RotModel", new(0, BoulderRadius));
        model.AddSprite(Art + "boulder");
        var dust = stone.AddChild("粒子");
        dust.Add(
            new ParticleEmitter
            {
                Sprites = [Sprite.Load(Art + "grit"), Sprite.Load("effects/world/puff")],
                Rate = 24,
                Area = new(0.6f, 0.3f),
                Direction = (15, 70),
                Speed = (2, 6),
                Life = (0.3f, 0.7f),
                Size = (0.5f, 1.2f),
                Spin = (-300, 300),
                Gravity = new(0, -14),
            }
        );
        var area = stone.AddChild("伤害区域");
        var hitbox = area.AddHitPatch(BoulderRadius, BoulderKnockBack, open: true);
        hitbox._伤害 = BoulderDamage;
        var boulder = stone.Add(
            new C_火焰山滚石_Test1
            {
                _GO_定身术特效 = stone.AddChild(Fighters.HoldEffect(BoulderRadius * 2)),
                _AS = stone.Add(new AudioSource { Clip = AudioClip.Load("地震"), Loop = true }),
                _PS = dust.Get<ParticleEmitter>(),
                _GO_伤害区域 = area,
            }
        );

        essence._解锁精魄ID = spirit;
        return root.Add(
            new C_火焰山滚石_控制器
            {
                _精魄ID = spirit,
                _Tsf_Path = nodes.Transform,
                _Tsf_滚石 = boulder.Transform,
                _Tsf_RotModel = model.Transform,
                _Tsf_粒子 = dust.Transform,
                _精魄 = essence,
            }
        );
    }
}
