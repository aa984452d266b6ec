namespace Lantern.Content;

/// <summary>Keeps a mark in step with the state of the game that it stands for.</summary>
public sealed class ShownWhile : Component
{
    public SceneObject Mark = null!;
    public Func<bool> Holds = () => true;

    protected override void OnLateUpdate() => Mark.Active = Holds();
}
