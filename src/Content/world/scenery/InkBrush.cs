using SkiaSharp;

namespace Lantern.Content;

/// <summary>What a motif is painted with: a canvas, its dyes and its own dice. It disposes of the paths it is handed.</summary>
internal sealed class InkBrush : IDisposable
{
    /// <summary>How far past its outline, in the painter's units, a smoothed edge may tint a pixel.</summary>
    private const float Smoothing = 8;

    // A tile is painted in dozens of motifs, each with a brush of its own: a brush put down goes back to its thread,
    // for the next motif to take up.
    [ThreadStatic]
    private static Stack<InkBrush>? putDown;

    // Lines that last until the brush is put down lie in the thread's own buffer, after those of the brushes still in
    // use: a tile paints thousands of them.
    [ThreadStatic]
    private static Nib[]? lines;

    [ThreadStatic]
    private static int linesUsed;

    // They share the thread's paint, which each draw loads afresh.
    [ThreadStatic]
    private static SKPaint? shared;

    private readonly Dice dice = new(0);
    private readonly List<SKShader> shaders = [];
    private readonly SKPaint paint = shared ??= new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKCanvas canvas = null!;
    private Row row = null!;
    private Color mist,
        light;
    private int linesFrom;

    private InkBrush() { }

    /// <summary>A brush for one motif, until it is put down.</summary>
    public static InkBrush Take(SKCanvas canvas, Row row, Color mist, Color light, int seed)
    {
        var brush = putDown?.TryPop(out var spare) == true ? spare : new();
        (brush.canvas, brush.row, brush.mist, brush.light, brush.linesFrom) = (canvas, row, mist, light, linesUsed);
        brush.dice.Reseed(seed);
        return brush;
    }

    public SKCanvas Canvas => canvas;
    public Color Mist => mist;
    public Color Light => light;

    /// <summary>The ink of outlines.</summary>
    public Color Wash => Lit(0x2c3a3a);

    public static SKPath Box(SKRect r) =>
        Outlines.Polygon([new Nib(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom), new(r.Left, r.Bottom)]);

    public Color Lit(Color colour) => colour * light;

    public Color Lit(uint rgb, float alpha = 1) => Lit(Color.Hex(rgb, alpha));

    /// <summary>The row's dye, or the motif's usual one.</summary>
    public Color Dye(uint usual) => Lit(row.Dye?.Color ?? Color.Hex(usual));

    public Color Dye2(uint usual) => Lit(row.Dye2?.Color ?? Color.Hex(usual));

    public float Any(float min, float max) => dice.Range(min, max);

    public float Off(float reach) => dice.Range(-reach, reach);

    public bool Chance(float share) => dice.Value < share;

    public T Pick<T>(ReadOnlySpan<T> items, int margin = 0) => items[dice.Range(margin, items.Length - margin)];

    /// <summary>A smooth line through the points, in <paramref name="steps"/> pieces between each two; it lasts as long as the brush.</summary>
    public Span<Nib> Spline(ReadOnlySpan<Nib> points, int steps, bool closed = false)
    {
        var line = Scratch(Outlines.SplineLength(points.Length, steps, closed));
        Outlines.Spline(points, line, closed);
        return line;
    }

    /// <summary>A smooth line through the points that trembles as a hand does; it lasts as long as the brush.</summary>
    public Span<Nib> Rough(ReadOnlySpan<Nib> points, int steps, float tremble, bool closed = false)
    {
        var line = Spline(points, steps, closed);
        foreach (ref var p in line)
            p = p with { X = p.X + Off(tremble), Y = p.Y + Off(tremble) };
        return line;
    }

    public SKShader Down(float top, float bottom, ReadOnlySpan<Color> colours, float[]? stops = null)
    {
        var blend = new SKColor[colours.Length];
        for (var i = 0; i < blend.Length; i++)
            blend[i] = colours[i].ToSkia();
        shaders.Add(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), blend, stops, SKShaderTileMode.Clamp));
        return shaders[^1];
    }

    /// <summary>A colour that thins away to nothing on its way down.</summary>
    public SKShader Fading(float top, float bottom, Color colour, float half = 0.6f) =>
        Down(top, bottom, [colour, colour.WithAlpha(colour.A * half), colour.WithAlpha(0)]);

    public void Fill(SKPath path, Color colour) => Draw(path, colour, null, 0);

    public void Fill(SKPath path, SKShader shader, float alpha = 1) =>
        Draw(path, Color.White.WithAlpha(alpha), shader, 0);

    public void Shape(Color colour, params ReadOnlySpan<Nib> corners) =>
        Draw(Outlines.Corners(corners), true, colour, null, 0);

    public void Stroke(Color colour, params ReadOnlySpan<Nib> points) => Draw(Tapered(points), true, colour, null, 0);

    public void Stroke(SKShader shader, float alpha, params ReadOnlySpan<Nib> points) =>
        Draw(Tapered(points), true, Color.White.WithAlpha(alpha), shader, 0);

    /// <summary>Goes over a line in short strokes that swell and thin.</summary>
    public void Contour(ReadOnlySpan<Nib> line, Color colour, float widest, SKShader? shader = null)
    {
        Span<Nib> part = stackalloc Nib[7];
        for (var i = 0; i < line.Length - 2; i += 5)
        {
            var length = Math.Min(7, line.Length - i);
            for (var j = 0; j < length; j++)
                part[j] = line[i + j] with { Width = Any(0.12f, 1) * widest };
            Draw(Tapered(part[..length]), true, colour, shader, 0);
        }
    }

    public void Line(Color colour, float width, params ReadOnlySpan<Nib> points) =>
        Draw(Outlines.Corners(points), false, colour, null, width);

    public void Line(SKPath path, Color colour, float width) => Draw(path, colour, null, width);

    /// <summary>Many hairlines at once, each from one point to the next.</summary>
    public void Hairs(ReadOnlySpan<SKPoint> ends, Color colour, float width)
    {
        Load(colour, null, width);
        canvas.DrawPoints(SKPointMode.Lines, ends, paint);
    }

    public void Dot(float x, float y, float a, float b, Color colour, SKShader? shader = null)
    {
        Load(colour, shader, 0);
        canvas.DrawOval(x, y, a, b, paint);
    }

    /// <summary>A pointed leaf from its stalk, at an angle in degrees.</summary>
    public void Leaf(float x, float y, float length, float width, float angle, Color colour)
    {
        var (root, along) = (new Vec2(x, y), Vec2.FromAngle(angle));
        var (belly, across) = (root + along * length * 0.35f, new Vec2(-along.Y, along.X) * width);
        if (Misses(new SKRect(x - length, y - length, x + length, y + length), 0))
            return;
        var leaf = Outlines.Builder;
        leaf.MoveTo(x, y);
        leaf.QuadTo((belly + across).ToSkia(), (root + along * length).ToSkia());
        leaf.QuadTo((belly - across).ToSkia(), root.ToSkia());
        Load(colour, null, 0);
        canvas.DrawBuilt(leaf, paint);
    }

    public void Glow(float x, float y, float a, float b, Color colour)
    {
        if (Misses(new SKRect(x - a, y - b, x + a, y + b), 0))
            return;
        SKColor[] fading = [colour.ToSkia(), colour.WithAlpha(colour.A * 0.65f).ToSkia(), colour.WithAlpha(0).ToSkia()];
        var fit = SKMatrix.CreateScaleTranslation(a, b, x, y);
        using var shader = SKShader.CreateRadialGradient(
            default,
            1,
            fading,
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp,
            fit
        );
        Dot(x, y, a, b, Color.White, shader);
    }

    public void Inside(SKPath outline, Action marks)
    {
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        marks();
        canvas.Restore();
        outline.Dispose();
    }

    /// <summary>Paints another motif at a place inside this one.</summary>
    public void At(float x, float y, float scale, Action<InkBrush> motif)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale, MathF.Abs(scale));
        motif(this);
        canvas.Restore();
    }

    /// <summary>Draws mist over what the current layer holds, thickest at its foot.</summary>
    public void Veil(SKRect reach, float haze)
    {
        var foot = MathF.Min(1, haze * 1.7f);
        Load(Color.White, Down(MathF.Max(reach.Top * 0.6f, -170), 0, [mist.WithAlpha(haze), mist.WithAlpha(foot)]), 0);
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawRect(reach, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    public void Dispose()
    {
        linesUsed = linesFrom;
        paint.Shader = null;
        shaders.ForEach(shader => shader.Dispose());
        shaders.Clear();
        canvas = null!;
        (putDown ??= []).Push(this);
    }

    // A line already handed out keeps the buffer that it lies in, so a fuller buffer is only ever replaced.
    private static Span<Nib> Scratch(int length)
    {
        if (lines == null || linesUsed + length > lines.Length)
            lines = new Nib[Math.Max(1024, (linesUsed + length) * 2)];
        var line = lines.AsSpan(linesUsed, length);
        linesUsed += length;
        return line;
    }

    private static ReadOnlySpan<SKPoint> Tapered(ReadOnlySpan<Nib> points) =>
        Outlines.BrushEdges(points, points.Length > 6 ? 3 : 5);

    /// <summary>
    /// Draws an outline unless it lies wholly outside the canvas. A motif is painted on every tile that it crosses, and
    /// a path made for a stroke that falls beside the tile would be garbage and nothing else.
    /// </summary>
    private void Draw(ReadOnlySpan<SKPoint> outline, bool closed, Color colour, SKShader? shader, float width)
    {
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var point in outline)
            (left, top, right, bottom) = (
                MathF.Min(left, point.X),
                MathF.Min(top, point.Y),
                MathF.Max(right, point.X),
                MathF.Max(bottom, point.Y)
            );
        if (Misses(new SKRect(left, top, right, bottom), width / 2))
            return;
        Outlines.Builder.AddPoly(outline, closed);
        Load(colour, shader, width);
        canvas.DrawBuilt(Outlines.Builder, paint);
    }

    private bool Misses(SKRect box, float reach)
    {
        var clip = canvas.LocalClipBounds;
        reach += Smoothing;
        return box.Left - reach > clip.Right
            || box.Right + reach < clip.Left
            || box.Top - reach > clip.Bottom
            || box.Bottom + reach < clip.Top;
    }

    private void Draw(SKPath path, Color colour, SKShader? shader, float width)
    {
        Load(colour, shader, width);
        canvas.DrawPath(path, paint);
        path.Dispose();
    }

    private void Load(Color colour, SKShader? shader, float width) =>
        (paint.Color, paint.Shader, paint.IsStroke, paint.StrokeWidth) = (colour.ToSkia(), shader, width > 0, width);
}

internal static class Thinning
{
    /// <summary>The colour with less ink on the brush.</summary>
    public static Color Thin(this Color colour, float share) => colour.WithAlpha(colour.A * share);

    public static Color Toward(this Color colour, Color other, float share) => Color.Lerp(colour, other, share);
}
