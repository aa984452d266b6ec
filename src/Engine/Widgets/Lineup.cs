namespace Lantern.Engine;

/// <summary>Lines its children up from its own position, leaving no gap for one that is switched off or faded out.</summary>
public sealed class Lineup : Component
{
    /// <summary>From one child to the next.</summary>
    public Vec2 Step { get; set; }

    /// <summary>After so many children a new line begins, <see cref="LineStep"/> from the last.</summary>
    public int PerLine { get; set; } = int.MaxValue;

    public Vec2 LineStep { get; set; }

    protected override void OnLateUpdate()
    {
        var place = 0;
        foreach (var child in Transform.OwnChildren)
        {
            child.LocalPosition = Step * (place % PerLine) + LineStep * (place / PerLine);
            if (child.Object is { Active: true } shown && !FadedOut(shown))
                place++;
        }
    }

    // The same as asking for the child's group, without the generic lookup for every child of every frame.
    private static bool FadedOut(SceneObject child)
    {
        foreach (var component in child.OwnComponents)
            if (component is Group group)
                return group.Alpha <= 0;
        return false;
    }
}
