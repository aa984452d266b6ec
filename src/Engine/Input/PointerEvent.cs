namespace Lantern.Engine;

public enum PointerPhase
{
    Move,
    Down,
    Up,

    /// <summary>Let go without meaning it, as when the window loses focus: an up that is no click.</summary>
    Cancel,
}

/// <summary>The mouse or a finger. The picture spans (0, 0) at its lower left to (1, 1) at its upper right.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vec2 Position)
{
    /// <summary>The mouse's id; fingers count from 1.</summary>
    public const int Mouse = 0;
}
