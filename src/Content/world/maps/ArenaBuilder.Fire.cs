namespace Lantern.Content;

// The fire mountain's arenas.
public sealed partial class ArenaBuilder
{
    /// <summary>
    /// Fireballs out of the sky around the hero, as the boss's record times them, from every showing of the map until
    /// the boss falls. They fan out from above the launch point, coming into sight at the entry height.
    /// </summary>
    public ArenaBuilder Barrage(Vec2 launch, float entryHeight)
    {
        var barrage = map.Barrage(Spawner._BossName, launch, entryHeight);
        Spawner._Event_Boss死亡.Add(barrage.F_隐藏);
        return this;
    }
}
