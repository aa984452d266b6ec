namespace Lantern.Content;

/// <summary>Removes a scattered strike that would land behind an arena's floor, where it would hang in the scenery.</summary>
public sealed class FloorOnly : Component
{
    /// <summary>Where it lands.</summary>
    public Transform Spot = null!;

    [Runtime]
    private bool shown;

    protected override void OnStart()
    {
        shown = true;
        Check();
    }

    // A spent strike shown again is switched back on where it lands, and has had its start long ago.
    protected override void OnEnable()
    {
        if (shown)
            Check();
    }

    private void Check()
    {
        if (Spot.Position.Y > MapBuilder.ArenaBack)
            Object.Destroy();
    }
}
