namespace Lantern.Content;

/// <summary>
/// The spiders' encounter triggers. Each takes over its arena's spawner as the map's, holding it as a child so that
/// the map finds the trigger first, and waits for the hero to set foot on the ground of the arena, or on part of it.
/// </summary>
public static class SpiderEncounters
{
    /// <summary>The Second Sister as a lady, or her spider form once she has talked, until the hero comes.</summary>
    /// <param name="camera">Where the camera looks while she talks, from the trigger; none keeps it on the hero.</param>
    public static Enemy_蜘蛛二姐_生成器 SecondSister(this MapBuilder map, ArenaBuilder arena, Vec2? camera = null)
    {
        var spawner = arena.Spawner;
        var trigger = Hold<Enemy_蜘蛛二姐_生成器>(arena, Enum_对话.二姐BOSS战前置对话);
        var lady = map.Figure("二姐_人形", spawner.Position, facesRight: spawner.Transform.LocalScale.X > 0);
        trigger._人形二姐 = lady;
        trigger._Ani_人形二姐 = lady.Get<Animator>();
        trigger._蜘蛛二姐 = arena.Waiting("二姐_首领");
        if (camera is { } look)
        {
            trigger._启动对话运镜 = true;
            trigger._Tsf_对话时摄像机位置 = trigger.Object.AddChild("对话时摄像机位置", look).Transform;
        }
        return trigger;
    }

    /// <summary>
    /// The Purple Spider, who drops in as a lady the first time the hero comes past <paramref name="from"/>, where he
    /// sees her fall.
    /// </summary>
    public static Enemy_紫蛛儿_生成器 PurpleSpider(this MapBuilder map, ArenaBuilder arena, float from)
    {
        var spawner = arena.Spawner;
        var trigger = Hold<Enemy_紫蛛儿_生成器>(arena, Enum_对话.紫蛛儿BOSS战前置对话, from);
        var lady = map.Figure("紫蛛儿_人形", spawner.Position);
        (trigger._人形, trigger._Ani_人形) = (lady, lady.Get<Animator>());
        trigger._蜘蛛 = arena.Waiting("紫蛛儿");
        return trigger;
    }

    /// <param name="from">Where the trigger's zone begins; else it is the whole ground.</param>
    private static T Hold<T>(ArenaBuilder arena, Enum_对话 dialogue, float? from = null)
        where T : Enemy_蜘蛛生成器, new() =>
        arena.Trigger(new T { _Enum_对话类型 = dialogue, _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke) }, from);
}
