namespace Lantern.Engine;

/// <summary>Actions that are switched on and off together. One press reaches them in their order here.</summary>
public sealed class InputMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled => actions.Any(action => action.Enabled);

    public InputAction this[string action] =>
        actions.FirstOrDefault(each => each.Name == action)
        ?? throw new KeyNotFoundException($"The input map {name} has no action {action}.");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
