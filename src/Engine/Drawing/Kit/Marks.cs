using SkiaSharp;

namespace Lantern.Engine;

/// <summary>One finished step of a drawing, with every name resolved. Marks never change, so any thread may paint them.</summary>
internal abstract record Mark
{
    public abstract SKRect Bounds { get; }

    public abstract void Paint(SKCanvas canvas);
}

/// <summary>An outline filled or, given a width, drawn as a line.</summary>
internal sealed record PathMark(SKPath Path, Color Color, float Width = 0) : Mark
{
    public SKShader? Shader { get; init; }
    public float[]? Dashes { get; init; }

    public override SKRect Bounds => SKRect.Inflate(Path.TightBounds, Width / 2, Width / 2);

    // Drawings are painted mark by mark on the painter threads, each of which loads its own paint afresh for each.
    [ThreadStatic]
    private static SKPaint? shared;

    public override void Paint(SKCanvas canvas)
    {
        using var dashes = Dashes == null ? null : SKPathEffect.CreateDash(Dashes, 0);
        var paint = shared ??= new();
        paint.Reset();
        (paint.IsAntialias, paint.Color, paint.Shader, paint.PathEffect) = (true, Color.ToSkia(), Shader, dashes);
        (paint.IsStroke, paint.StrokeWidth) = (Width > 0, Width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(Path, paint);
        (paint.Shader, paint.PathEffect) = (null, null);
    }
}

/// <summary>Writing, centred on the origin.</summary>
internal sealed record TextMark(string Text, Color Color, float Size, float Weight) : Mark
{
    public override SKRect Bounds =>
        SKRect.Inflate(default, Text.Sum(letter => letter < 128 ? 0.4f : 0.55f) * Size + Weight, Size * 0.62f + Weight);

    public override void Paint(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.Bold, Size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, Weight, SKStrokeJoin.Round);
        canvas.DrawText(Text, 0, Size * 0.35f, SKTextAlign.Center, font, paint);
    }
}

/// <summary>Marks that are moved, clipped, faded, blurred or cut out together.</summary>
internal sealed record GroupMark(Mark[] Marks) : Mark
{
    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;
    public SKPath? Clip { get; init; }
    public float Alpha { get; init; } = 1;
    public float Blur { get; init; }
    public bool Erases { get; init; }

    public override SKRect Bounds
    {
        get
        {
            var bounds = Clip?.TightBounds ?? SKRect.Empty;
            foreach (var mark in Clip == null && !Erases ? Marks : [])
                if (mark.Bounds is { IsEmpty: false } part)
                    bounds = bounds.IsEmpty ? part : SKRect.Union(bounds, part);
            return bounds.IsEmpty ? bounds : Matrix.MapRect(SKRect.Inflate(bounds, Blur * 2.6f, Blur * 2.6f));
        }
    }

    /// <summary>Where the marks draw, in the group's own space, blurred or not.</summary>
    private SKRect Reach
    {
        get
        {
            var reach = SKRect.Empty;
            foreach (var mark in Marks)
                if (mark.Bounds is { IsEmpty: false } part)
                    reach = reach.IsEmpty ? part : SKRect.Union(reach, part);
            if (Clip != null)
                reach.Intersect(Clip.TightBounds);
            return SKRect.Inflate(reach, Blur * 2.6f, Blur * 2.6f);
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        var depth = canvas.Save();
        canvas.Concat(Matrix);
        if (Alpha < 1 || Blur > 0 || Erases)
        {
            using var blur = Blur > 0 ? SKImageFilter.CreateBlur(Blur, Blur) : null;
            using var layer = new SKPaint { Color = Color.White.WithAlpha(Alpha).ToSkia(), ImageFilter = blur };
            layer.BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;

            // A layer as large as the canvas would be a second canvas, and a blur would go over all of it.
            canvas.SaveLayer(Reach, layer);
        }
        if (Clip != null)
            canvas.ClipPath(Clip, antialias: true);
        foreach (var mark in Marks)
            mark.Paint(canvas);
        canvas.RestoreToCount(depth);
    }
}
