using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The sheets of the picture, back to front.</summary>
public enum SortLayer
{
    Sky,
    Farthest,
    Far,
    Near,
    Ground,

    /// <summary>Shadows, and marks that lie on the ground.</summary>
    Floor,

    /// <summary>Whatever stands on the ground.</summary>
    Actors,

    /// <summary>Over every fighter, and out of the global light's reach.</summary>
    Effects,
    Foreground,
}

/// <summary>
/// Makes the renderers below it sort as one thing standing at this object's y; their own orders then only count among
/// themselves. A renderer on another layer, such as a shadow, stays out of it.
/// </summary>
public sealed class SortingGroup : Component
{
    [Runtime]
    internal readonly int Serial = Renderer.NextSerial();

    public SortLayer Layer { get; set; } = SortLayer.Actors;
    public int Order { get; set; }
}

/// <summary>Something that the <see cref="Painter"/> draws: by layer, then by order, then from the back of the stage.</summary>
public abstract class Renderer : Component, IColored
{
    internal static readonly List<Renderer> Live = [];
    private static int serials;

    [Runtime]
    internal readonly int Serial = NextSerial();

    [Runtime]
    private int slot;
    private Material? material;

    static Renderer() => Stage.Resetting += Live.Clear;

    public SortLayer Layer { get; set; } = SortLayer.Actors;
    public int Order { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Its own, unless it was handed another's.</summary>
    public Material Material
    {
        get => material ??= new();
        set => material = value;
    }

    /// <summary>Where it draws in the world, or null when it has nothing to show.</summary>
    public abstract Rect? Bounds { get; }

    /// <summary>A box of the world that it hides wholly, whatever was drawn there before it; null when none is known.</summary>
    public virtual Rect? Solid => null;

    internal static int NextSerial() => ++serials;

    /// <summary>
    /// Stays the same while what it draws does. Unless it says otherwise, a renderer is taken to change in every frame;
    /// one whose every mark is an image or a sprite says nothing, for those speak for themselves.
    /// </summary>
    protected internal virtual int Digest => Time.Frame;

    /// <summary>Called while it is in or near the view, ahead of any drawing.</summary>
    protected internal virtual void PaintAhead(float pixelsPerUnit) { }

    /// <summary>Draws on a canvas that is in world space. Drawn again in the same frame, it draws the same.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Rect view);

    /// <summary>A shared paint for a colour and this material; null when they change nothing.</summary>
    protected SKPaint? PaintFor(Color colour) => Paints.For(colour, material);

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot >= Live.Count || Live[slot] != this)
            return;
        (Live[slot] = Live[^1]).slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
