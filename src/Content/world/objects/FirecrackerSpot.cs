namespace Lantern.Content;

/// <summary>Lays out a fresh firecracker each time its map is shown, since none outlives a change of map.</summary>
public sealed class FirecrackerSpot : Component
{
    public C_爆竹 Firecracker = null!;

    [Runtime]
    private C_爆竹? laid;

    protected override void OnUpdate() => laid ??= Scene.Create(Firecracker, Position);

    protected override void OnDisable()
    {
        if (laid.IsAlive())
            laid.Object.Destroy();
        laid = null;
    }
}
