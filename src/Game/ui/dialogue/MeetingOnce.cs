namespace Lantern.Game;

/// <summary>
/// A scripted meeting that the hero sets off once by walking into it; what it then plays is its own. Whether it has
/// been had is read from the save by each, as its last talk decides.
/// </summary>
public abstract class MeetingOnce : Component
{
    public bool _已触发对话;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            F_触发对话();
    }

    public void F_触发对话()
    {
        if (_已触发对话)
            return;
        _已触发对话 = true;
        Begin();
    }

    protected abstract void Begin();
}
