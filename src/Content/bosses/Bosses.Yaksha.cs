namespace Lantern.Content;

// The Yaksha King of the fire mountain, his orbs, and the field of spikes that he leaves where he stood.
public static partial class Bosses
{
    private const string YakshaArt = "effects/yaksha/";

    /// <summary>The half-axes of the ellipse that the big spikes burst from, which is also the spikes' damage area.</summary>
    private static readonly Vec2 SpikeReach = new(5, 1.7f);

    [Template(Folder + nameof(夜叉王))]
    public static EnemyAI_夜叉王 夜叉王()
    {
        var boss = Fighters.Boss<EnemyAI_夜叉王>(Enum_Enemy.夜叉王, "夜叉王", reach: 7);
        boss._地刺 = boss.Object.AddChild(SpikeField());
        boss._C_弹道_法球_Prefab = Template.Of(Projectiles.FlameOrb);
        boss._Tsf_法球 = boss.FloorAnchor("法球", 1.4f);
        return boss;
    }

    /// <summary>
    /// Bristles spread through the ellipse nearest the middle first, so that their wave rolls outward, and the big
    /// spikes that burst at random points of it.
    /// </summary>
    public static EnemyAI_夜叉王_地刺 SpikeField()
    {
        const int bristles = 64;
        const int spikes = 22;
        var root = new SceneObject("地刺");
        // Loose in the world once he has taken his stand, it must not outlive the map.
        root.Add<C_特效>();
        var bristleRoot = root.AddChild("毛刺");
        var spikeRoot = root.AddChild("地刺");
        var area = root.AddChild("伤害区域");
        area.Transform.LocalScale = SpikeReach;
        area.Layer = Layers.Hitbox;
        area.Add(
            new CapsuleCollider
            {
                Size = new(2, 2),
                Direction = CapsuleDirection.Horizontal,
                IsTrigger = true,
            }
        );
        var places = new Dice(5);
        var carpet = Enumerable
            .Range(0, bristles)
            .Select(_ => places.InCircle * SpikeReach)
            .OrderBy(at => at.LengthSquared)
            .Select(at => Spiked(bristleRoot.AddChild(FrogEffects.Spike(-1.8f, 0), at), at));
        return root.Add(
            new EnemyAI_夜叉王_地刺
            {
                _List_毛刺图片 = Numbered("bristle", 3),
                _List_地刺图片 = Numbered("spike", 3),
                _毛刺_Prefab = root.AddChild(FrogEffects.Spike(-1.8f, 0)),
                _地刺_Prefab = root.AddChild(FrogEffects.Spike(-3.8f, 0)),
                _Tsf_毛刺 = bristleRoot.Transform,
                _Tsf_地刺 = spikeRoot.Transform,
                _C_攻击判断 = area.Add(
                    new C_攻击判断
                    {
                        _阵营 = Factions.Enemy,
                        _击退力度 = 16,
                        _是地面伤害 = true,
                    }
                ),
                _毛刺数量 = bristles,
                _地刺数量 = spikes,
                _List_毛刺 = [.. carpet],
                _List_地刺 =
                [
                    .. Enumerable.Range(0, spikes).Select(_ => spikeRoot.AddChild(FrogEffects.Spike(-3.8f, 0))),
                ],
            }
        );
    }

    private static EnemyAI_夜叉王_地刺_刺 Spiked(EnemyAI_夜叉王_地刺_刺 spike, Vec2 at)
    {
        spike._平方距离 = at.LengthSquared;
        return spike;
    }

    private static List<Sprite> Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => Sprite.Load($"{YakshaArt}{name}{n}"))];
}
