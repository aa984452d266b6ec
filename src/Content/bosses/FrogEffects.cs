/*
 * Builds the frogs' attacks as ready-made objects: shots from the mouth, strikes from above and a
 * floor of spikes. The shots start as templates from Projectiles and pass through Spat, which
 * gives them one speed, lifetime, drawn size and height. The strikes carry a FloorOnly, which
 * destroys them if they would land beyond the arena's back edge. The clips written here find child
 * objects by name, so a child's name and its key in the clip must change together. Spike also
 * supplies the Yaksha King's field.
 */
using static Lantern.Content.EffectParts;

namespace Lantern.Content;

/// <summary>What the big frogs spit, call down and raise.</summary>
public static class FrogEffects
{
    public const string Art = "effects/frogs/";

    private const float MouthHeight = 2.2f;
    private const float SpitSize = 1.4f;

    /// <summary>Slow enough to step away from, since the ring of bolts and the first jet come with no wind-up.</summary>
    private const float SpitSpeed = 12;

    [Template("呱呱/小闪电")]
    public static C_弹道_弓箭 Spark() => Spat(Projectiles.Spark());

    [Template("呱呱/冰锥")]
    public static C_弹道_弓箭 Icicle() => Spat(Projectiles.Icicle());

    [Template("呱呱/毒箭")]
    public static C_弹道_弓箭 VenomJet() =>
        Spat(Projectiles.Pointed<C_弹道_弓箭>("毒箭", Art + "jet", SpitSpeed, size: new(1.4f, 0.7f)));

    /// <summary>The frog calls down dozens in a row, each for under a second, so a spent one is shown again.</summary>
    [Template("呱呱/落雷")]
    public static C_攻击判断 Lightning()
    {
        // The strike ends by calling Retire on the Reusable that the next line adds, so the two
        // lines belong together. FloorOnly tests the spot again at each later showing.
        var strike = Grounded(Strikes.Lightning(end: nameof(Reusable.Retire)));
        strike.Object.Add<Reusable>();
        return strike;
    }

    [Template("呱呱/落冰")]
    public static C_攻击判断 FallingIce()
    {
        var root = Effect("落冰");
        root.AddChild("预兆").AddSprite(Art + "iceOmen", SortLayer.Floor);
        root.AddChild("Model", new(0, 18)).AddSprite(Art + "ice");
        // Built switched off, so that the shards fly when the clip shows it at 0.7 s, as the ice
        // reaches the floor.
        var shatter = root.AddChild(new SceneObject("碎冰") { Active = false });
        shatter.AddSprite(Art + "shatter", order: 1);
        shatter.AddDebris(Art + "shard", 7, 10);
        shatter.Add(new SoundCue { Sound = "解冻音效1", Volume = 0.6f });
        root.Animate(
            """
            clips:
              落下:
                keys:
                  预兆: {scale: {0: 0.3, 0.2 out: 1}, alpha: {0.7: 1, 0.9: 0}}
                  Model: {y: {0.3: 18, 0.7 in: 0}, alpha: {0.8: 1, 1: 0}}
                  碎冰: {active: [0.7, 1.25], scale: {0.7: 0.4, 0.78 out: 1}, alpha: {0.95: 1, 1.25: 0}}
                  范围: {active: [0.7, 0.82]}
                events: [1.25 F_销毁]
            """
        );
        // Adds the child 范围 that the clip above opens from 0.7 to 0.82 s, so the ice hurts only as
        // it lands. A radius of 1.4 gives a patch 2.8 wide and 1.12 deep.
        return Grounded(root.AddHitPatch(1.4f));
    }

    /// <summary>It is created 10 units above where it lands and falls for a second; its mark stays on that spot.</summary>
    [Template("呱呱/毒雨")]
    public static C_蛇司药毒瓶 VenomGlob()
    {
        var root = Effect("毒雨");
        // The clip raises the mark by 10 while the root falls by 10, and the two cancel out: when
        // the root is 5 lower, the mark hangs 5 below it.
        var mark = root.AddChild("预兆", new(0, -10));
        mark.AddSprite(Art + "venomOmen", SortLayer.Floor);
        var model = root.AddChild("Model", new(0, 6));
        model.AddSprite(Art + "glob", SortLayer.Effects);
        root.Animate(
            """
            clips:
              落下:
                keys:
                  预兆: {y: {0: -10, 1: 0}, scale: {0: 0.3, 0.2 out: 1}}
                  Model: {scale: {1: [1, 1], 1.12 out: [2.2, 0.3]}, alpha: {0: 0, 0.15: 1, 1.05: 1, 1.2: 0}}
            """
        );
        // The mark is tested, not the root, because the root starts 10 units higher and may be
        // past the back edge when the landing spot is not.
        root.Add(new FloorOnly { Spot = mark.Transform });
        return root.Add(
            new C_蛇司药毒瓶
            {
                _飞行速度 = 10,
                _Tsf_Model = model.Transform,
                _毒液_Prefab = Template.Of(Strikes.PoisonPool),
                _AC = new((0, 0), (0.5f, 0.15f), (1, 1)),
            }
        );
    }

    /// <summary>Three rows of golden spikes, and a hitbox that runs along with the ones that are rising.</summary>
    public static EnemyAI_大呱呱6_地板 SpikedFloor()
    {
        // Sets both the stated number and the length of the list, which keeps them equal. Spike 0
        // stands at (3.4, -1.2), spike 4 at (5.4, 0) and spike 29 at (17.9, 1.2).
        const int count = 30;
        var root = new SceneObject("地板");
        var field = root.AddChild("地刺");
        var area = root.AddChild("伤害区域");
        // Closed until the clip opens it at 0.16 s. Its centre stops at 17.2, so with half its
        // width of 2.4 it reaches 18.4, just past the last spike.
        var crest = area.AddChild(new SceneObject("范围") { Layer = Layers.Hitbox, Active = false });
        crest.Add(new BoxCollider { Size = new(2.4f, 3), IsTrigger = true });
        return root.Add(
            new EnemyAI_大呱呱6_地板
            {
                _List_地刺图片 = [.. Enumerable.Range(1, 3).Select(n => Sprite.Load($"{Art}spike{n}"))],
                _地刺_Prefab = root.AddChild(Spike()),
                _Tsf_地刺 = field.Transform,
                _地刺数量 = count,
                _List_地刺 =
                [
                    .. Enumerable
                        .Range(0, count)
                        .Select(i => field.AddChild(Spike(), new(3.4f + i * 0.5f, (i % 3 - 1) * 1.2f))),
                ],
                _C_攻击判断 = area.Add(
                    new C_攻击判断
                    {
                        _阵营 = Factions.Enemy,
                        _击退力度 = 18,
                        _是地面伤害 = true,
                    }
                ),
                _Ani_伤害区域 = area.Animate(
                    """
                    clips:
                      大呱呱6_地板_伤害区域_无: {length: 0.1}
                      大呱呱6_地板_伤害区域: {keys: {范围: {active: [0.16, 1.16], x: {0.22: 3.4, 1.16: 17.2}}}}
                    """
                ),
            }
        );
    }

    /// <summary>A spike of a spike field, which grows as code raises it from <paramref name="buried"/> to <paramref name="grown"/>.</summary>
    public static EnemyAI_夜叉王_地刺_刺 Spike(float buried = -2, float grown = 2)
    {
        var spike = Strikes.FieldSpike();
        // Sprout overwrites the position of the object it sits on, so it gets a socket of its own;
        // on the spike itself it would undo the spike's place in the field.
        var socket = spike.Object.AddChild("根");
        spike._SR.Transform.SetParent(socket.Transform);
        socket.Add(
            new Sprout
            {
                Model = spike._SR.Transform,
                Buried = buried,
                Grown = grown,
            }
        );
        return spike;
    }

    /// <summary>
    /// Replaces the speed and lifetime that the template came with, so changing those in
    /// Projectiles does not alter the frogs' shots. It needs a shot built by Pointed, which fills
    /// in _Tsf_Model.
    /// </summary>
    private static C_弹道_弓箭 Spat(C_弹道_弓箭 shot)
    {
        (shot._speed, shot._持续时间) = (SpitSpeed, 2);
        // Enlarges the drawing alone; the trigger sits on the root and keeps its size.
        shot._Tsf_Model.LocalScale = Vec2.One * SpitSize;
        return shot.AtHeight(MouthHeight);
    }

    private static C_攻击判断 Grounded(C_攻击判断 strike)
    {
        // These strikes stand where they land, so their own transform is the spot to test.
        strike.Object.Add(new FloorOnly { Spot = strike.Transform });
        return strike;
    }
}
