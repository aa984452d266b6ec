namespace Lantern.Content;

/// <summary>Removes a scattered strike that would land behind an arena's floor, where it would hang in the scenery.</summary>
public sealed class FloorOnly : Component
{
    /// <summary>Where it lands.</summary>
    public Transform Spot = null!;

    protected override void OnStart()
    {
        if (Spot.Position.Y > MapBuilder.ArenaBack)
            Object.Destroy();
    }
}
