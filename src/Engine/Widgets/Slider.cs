namespace Lantern.Engine;

/// <summary>A value from 0 at the left of its box to 1 at the right.</summary>
public sealed class Slider : Pressable
{
    private const float Notches = 10;

    public Image? Bar { get; set; }

    /// <summary>A child that rides along the box.</summary>
    public Transform? Handle { get; set; }

    public Callback<float> Changed { get; } = new();

    /// <summary>Setting it always raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            Bar?.Fill = field;
            Handle?.LocalPosition = Handle.LocalPosition with { X = Box.Min.X + Size.X * field };
            Changed.Invoke(field);
        }
    }

    public override void OnPointerDown(Vec2 point)
    {
        base.OnPointerDown(point);
        OnPointerDrag(point);
    }

    public override void OnPointerDrag(Vec2 point)
    {
        if (IsUsable)
            Value = Calc.Share(Box.Min.X, Box.Max.X, ToLocal(point).X);
    }

    internal override bool Nudge(Vec2 direction)
    {
        if (direction.X != 0)
            Value = (MathF.Round(Value * Notches) + direction.X) / Notches;
        return direction.X != 0;
    }
}
