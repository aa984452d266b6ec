using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Something that can be shown. It lives in its own units, y up, with its pivot at the origin.</summary>
public abstract class Sprite : IShared, IFromText<Sprite>
{
    public virtual string Name => GetType().Name;

    /// <summary>Everything it draws lies inside.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>A part of the bounds that it covers wholly, hiding what is drawn before it there; null when none is known.</summary>
    public virtual Rect? Solid => null;

    /// <summary>True when everything it draws is an image, each of which tells <see cref="Damage"/> of itself.</summary>
    protected virtual bool ShowsOnlyImages => false;

    /// <summary>False when it is made of overlapping pieces, which must be flattened before a paint is applied.</summary>
    protected virtual bool IsOnePiece => false;

    /// <summary>"effects/strikes/spike" is the drawing "spike" of assets/effects/strikes.yaml; "puppet:土地/sit" is a pose.</summary>
    public static Sprite Load(string address) =>
        address.StartsWith(Puppet.AddressPrefix, StringComparison.Ordinal)
            ? Puppet.LoadPicture(address[Puppet.AddressPrefix.Length..])
            : Drawing.Load(address);

    public static Sprite Parse(string text) => Load(text);

    /// <summary>A sprite that keeps showing what this one shows now, as an afterimage needs.</summary>
    public virtual Sprite Still() => this;

    /// <summary>Starts painting on worker threads what a draw at this density will need.</summary>
    public virtual void PaintAhead(float pixelsPerUnit) { }

    /// <summary>The part of the bounds that the figure fills, without what it only shows in passing, as a blow's arc.</summary>
    public virtual Rect Figure => Bounds;

    /// <summary>Draws at a place in the canvas's space. The paint's alpha, filter and blend apply to the whole.</summary>
    public void Draw(SKCanvas canvas, in Affine place, SKPaint? paint = null) => Draw(canvas, place, paint, false);

    /// <summary>Draws as <see cref="Draw(SKCanvas, in Affine, SKPaint?)"/> does, the <see cref="Figure"/> alone.</summary>
    public void DrawFigure(SKCanvas canvas, in Affine place, SKPaint? paint = null) => Draw(canvas, place, paint, true);

    private void Draw(SKCanvas canvas, in Affine place, SKPaint? paint, bool figure)
    {
        var depth = canvas.Save();
        canvas.Concat(place.ToSkia());

        // A sprite that draws shapes is the same picture for as long as it is itself.
        if (!ShowsOnlyImages)
            Damage.Note(canvas, Bounds.ToSkia(), HashCode.Combine(RuntimeHelpers.GetHashCode(this), Damage.Of(paint)));
        if (paint == null || IsOnePiece || OnlyDyes(paint))
            Render(canvas, paint, figure);
        else
        {
            Blit.BeginLayer(canvas, Bounds.ToSkia(), paint);
            Render(canvas, null, figure);
            Blit.EndLayer(canvas);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>Stretches the bounds over a box of a canvas whose y points down.</summary>
    public void DrawInto(SKCanvas canvas, SKRect box, SKPaint? paint = null)
    {
        var bounds = Bounds;
        var scale = new Vec2(box.Width / bounds.Size.X, -box.Height / bounds.Size.Y);
        Draw(canvas, Affine.From(new Vec2(box.MidX, box.MidY) - bounds.Centre * scale, 0, scale), paint);
    }

    public override string ToString() => Name;

    /// <summary>Draws in its own space. One of several pieces is only handed a paint that suits each alone.</summary>
    protected abstract void Render(SKCanvas canvas, SKPaint? paint);

    /// <summary>Draws the <see cref="Figure"/> alone, in its own space.</summary>
    protected virtual void RenderFigure(SKCanvas canvas, SKPaint? paint) => Render(canvas, paint);

    private void Render(SKCanvas canvas, SKPaint? paint, bool figure)
    {
        if (figure)
            RenderFigure(canvas, paint);
        else
            Render(canvas, paint);
    }

    // Dyeing every piece gives the same picture as dyeing the whole, and erasing with every piece erases what the whole
    // would, without the cost of a layer.
    private static bool OnlyDyes(SKPaint paint) =>
        paint
            is { Color.Alpha: byte.MaxValue, BlendMode: SKBlendMode.SrcOver or SKBlendMode.DstOut, ImageFilter: null };
}
