namespace Lantern.Content;

// The scorpion king's trigger, which wakes him when the hero breaks his jars.
public sealed partial class ArenaBuilder
{
    /// <summary>The least jars that his arena holds, of which the hero must break five to wake him.</summary>
    private const int FewestScorpionJars = 9;

    /// <summary>He sleeps where his spawner stands, among the jars, until five of them break; the whole ground is his trigger's.</summary>
    public ArenaBuilder ScorpionTrigger(List<Enemy_罐子1> jars)
    {
        if (jars.Count < FewestScorpionJars)
            throw map.Mistake($"the scorpion king's arena holds {jars.Count} jars, fewer than {FewestScorpionJars}");
        var trigger = Trigger(new Enemy_区域触发式Boss生成器_毒敌大王 { _List_Enemy_罐子1 = jars });
        trigger._Boss姿势 = Waiting(nameof(Bosses.毒敌大王));
        return this;
    }
}
