namespace Lantern.Content;

/// <summary>Shows a spike's rise as growth from a fixed foot, since the floor can't hide a buried part.</summary>
public sealed class Sprout : Component
{
    /// <summary>The child that code raises and sinks.</summary>
    public Transform Model = null!;

    /// <summary>The heights at which it is out of sight and at which it stands full grown.</summary>
    public float Buried = -2,
        Grown = 2;

    protected override void OnLateUpdate()
    {
        var rise = Model.LocalPosition.Y;
        var grown = Calc.Share(Buried, Grown, rise);
        Transform.LocalPosition = new(0, -rise);
        Model.LocalScale = new(MathF.Sqrt(grown), grown * MathF.Sqrt(grown));
    }
}
