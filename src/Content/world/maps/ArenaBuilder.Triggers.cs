namespace Lantern.Content;

// Encounter triggers: a boss that comes only when the hero walks up to where he waits.
public sealed partial class ArenaBuilder
{
    /// <summary>
    /// Puts an encounter trigger where the boss waits and takes the spawner under it, so that the map finds the
    /// trigger first and runs it in the spawner's place. The trigger's zone is the ground from <paramref name="from"/>
    /// on, or all of it; up to <paramref name="to"/> it is a strip across the road, for a boss who must find no trigger
    /// awake within his walls.
    /// </summary>
    public T Trigger<T>(T trigger, float? from = null, float? to = null)
        where T : Enemy_遭遇触发器
    {
        (trigger._Boss生成器, trigger._BossName) = (Spawner, Spawner._BossName);
        var holder = map.Add(new SceneObject(typeof(T).Name).Add(trigger).Object, Spawner.Position);
        var ground = map.Floor;
        var zone = new Rect(from ?? ground.Min.X, ground.Min.Y, to ?? ground.Max.X, ground.Max.Y);
        holder.AddChild("区域", zone.Centre - Spawner.Position).AddZone(zone.Size);
        Spawner.Transform.SetParent(holder.Transform);
        return trigger;
    }

    /// <summary>The boss as a figure that only stands where he waits, facing as his spawner does.</summary>
    public SceneObject Waiting(string puppet) =>
        map.Figure(puppet, Spawner.Position, facesRight: Spawner.Transform.LocalScale.X > 0, clip: "站立");

    /// <summary>
    /// The Demon Lord's trigger: he and the Purple Spider wait in their human forms a little apart, and the cloud that
    /// comes once they have spoken after the fight.
    /// </summary>
    /// <param name="from">Where the ground begins on which the hero finds them.</param>
    public ArenaBuilder EyeLordTrigger(float from, int cloudTo, Vec2 cloudAt)
    {
        if (map.View.Max.Y >= EnemyAI_百眼魔君_符纸.ParkedAbove)
            throw map.Mistake("its view reaches where the Demon Lord's talismans wait out of sight");
        var at = Spawner.Position;
        var lord = map.Figure(Bosses.EyeLordHuman, at);
        var spider = map.Figure(Bosses.PurpleSpiderHuman, at + new Vec2(2.4f, 0.8f));
        var cloud = map.Add(Clouds.Somersault(cloudTo), map.OnFloor(cloudAt));
        var trigger = Trigger(
            new Enemy_区域触发式Boss生成器_百眼魔君
            {
                _Enum_对话类型_战前 = Enum_对话.百眼魔君前置对话,
                _Enum_对话类型_战后 = Enum_对话.百眼魔君战胜后对话,
                _GO_人形_百眼魔君 = lord,
                _Ani_人形_百眼魔君 = lord.Get<Animator>(),
                _GO_人形_紫蛛儿 = spider,
                _Ani_人形_紫蛛儿 = spider.Get<Animator>(),
                _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke),
                _传送区域_筋斗云_Boss = cloud,
            },
            from
        );
        // He waits as he fights, tail and all.
        var pose = trigger._Boss姿势 = Waiting(Bosses.EyeLordPose);
        Bosses.AddTail(pose).Item2.Enabled = false;
        Spawner._Event_Boss死亡_带位置.Add(trigger.F_Boss_死亡);
        return this;
    }
}
