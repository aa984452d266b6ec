namespace Lantern.Content;

/// <summary>Shows a spike's rise from −2 to 2 as growth from a fixed foot, since the floor can't hide a buried part.</summary>
public sealed class Sprout : Component
{
    /// <summary>The child that code raises and sinks.</summary>
    public Transform Model = null!;

    protected override void OnLateUpdate()
    {
        var rise = Model.LocalPosition.Y;
        var grown = Calc.Share(-2, 2, rise);
        Transform.LocalPosition = new(0, -rise);
        Model.LocalScale = new(MathF.Sqrt(grown), grown * MathF.Sqrt(grown));
    }
}
