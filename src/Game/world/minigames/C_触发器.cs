namespace Lantern.Game;

/// <summary>Trigger: relays what enters and leaves its collider.</summary>
public sealed class C_触发器 : Component
{
    public event Action<Collider> _Enter = delegate { };
    public event Action<Collider> _Exit = delegate { };

    protected override void OnTriggerEnter(Collider other) => _Enter(other);

    protected override void OnTriggerExit(Collider other) => _Exit(other);
}
