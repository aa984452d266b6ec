namespace Lantern.Game;

/// <summary>The counter-blow of the gold body: its hitbox is live for three physics steps and then switches off.</summary>
public class C_黄眉金身反击 : Component
{
    private const int LiveSteps = 3;

    public int _几帧后关闭;

    protected override void OnEnable() => _几帧后关闭 = LiveSteps;

    protected override void OnPhysicsStep()
    {
        if (_几帧后关闭 == 0)
            Object.Active = false;
        _几帧后关闭--;
    }
}
