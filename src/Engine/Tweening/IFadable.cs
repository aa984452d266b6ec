namespace Lantern.Engine;

/// <summary>Anything with an opacity, which <c>FadeTo</c> can tween.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Anything with a colour, which <c>ColorTo</c> and <c>FadeTo</c> can tween.</summary>
public interface IColored : IFadable
{
    Color Color { get; set; }

    float IFadable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
