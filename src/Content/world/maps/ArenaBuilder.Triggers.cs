namespace Lantern.Content;

// Encounter triggers: a boss that comes only when the hero walks up to where he waits.
public sealed partial class ArenaBuilder
{
    /// <summary>
    /// Puts an encounter trigger in front of the spawner, over a stretch of the ground: the map runs the trigger, and
    /// the trigger runs the spawner.
    /// </summary>
    public T Trigger<T>(T trigger, float x, float width)
        where T : Enemy_区域触发式Boss生成器
    {
        (trigger._Boss生成器, trigger._BossName) = (Spawner, Spawner._BossName);
        var holder = map.Add(new SceneObject("区域触发式Boss生成器").Add(trigger).Object, new(x, map.Floor.Centre.Y));
        holder.AddZone(new(width, map.Floor.Size.Y));
        // Found first below the map's shrine node, it stands in for the spawner.
        Spawner.Transform.SetParent(holder.Transform);
        return trigger;
    }

    /// <summary>
    /// The Demon Lord's trigger: he and the Purple Spider wait in their human forms a little apart, and the cloud that
    /// comes once they have spoken after the fight.
    /// </summary>
    public ArenaBuilder EyeLordTrigger(float x, float width, int cloudTo, Vec2 cloudAt)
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
            x,
            width
        );
        // He waits as he fights, tail and all, but only standing.
        var pose = trigger._Boss姿势 = map.Figure(Bosses.EyeLordPose, at);
        pose.Get<Animator>().Controller = Puppet.Load(Bosses.EyeLordPose).ControllerOf("站立");
        Bosses.AddTail(pose).Item2.Enabled = false;
        Spawner._Event_Boss死亡_带位置.Add(trigger.F_Boss_死亡);
        return this;
    }
}
