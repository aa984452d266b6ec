namespace Lantern.Game;

/// <summary>
/// The bowling ground (保龄球场): while its map is shown, the layers meet that let a bowled pearl strike its partner
/// and the hero strike the pearl in flight.
/// </summary>
public sealed class C_保龄球场 : Component
{
    protected override void OnEnable() => Layers.Switch(Layers.BowlingArena, true);

    protected override void OnDisable() => Layers.Switch(Layers.BowlingArena, false);
}
