namespace Lantern.Content;

/// <summary>Where fighters can walk on a walled map.</summary>
public sealed class WalledGround : Component
{
    public Rect Area;
}

/// <summary>Keeps something thrown, and what it leaves behind, off the backdrop: walls stop only bodies.</summary>
public sealed class StaysOnGround : Component
{
    private const float Margin = 0.4f;

    private Rect? area;

    protected override void OnStart() =>
        area = MapManager.Instance._Last_MapC?.Find<WalledGround>()?.Area.Grown(-Margin);

    protected override void OnLateUpdate()
    {
        if (area is { Min: var min, Max: var max })
            Position = new(Calc.Clamp(Position.X, min.X, max.X), Calc.Clamp(Position.Y, min.Y, max.Y));
    }
}
