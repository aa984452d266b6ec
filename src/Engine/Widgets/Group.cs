namespace Lantern.Engine;

/// <summary>Fades, disables or opens to the pointer everything below it. The three are independent of one another.</summary>
public sealed class Group : Component, IFadable
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>What the groups on and above an object add up to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksInput) Over(SceneItem item)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (var node = item.Transform; node != null; node = node.Parent)
            if (node.Find<Group>() is { } group)
                (alpha, interactable, blocks) = (
                    alpha * group.Alpha,
                    interactable && group.Interactable,
                    blocks && group.BlocksInput
                );
        return (alpha, interactable, blocks);
    }
}
