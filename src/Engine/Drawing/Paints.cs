using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Colours and materials as Skia paints. Filters are kept, so that a steady frame allocates none.</summary>
public static class Paints
{
    private const int MostFilters = 512;
    private static readonly Material Plain = new();
    private static readonly SKPaint Shared = new();
    private static readonly Dictionary<(uint Scale, uint Offset), SKColorFilter> Tints = [];
    private static readonly Dictionary<(int Size, uint Colour), SKImageFilter> Rims = [];
    private static readonly Dictionary<uint, SKPaint> Dyes = [];
    private static readonly SKPaint Fade = new();

    /// <summary>A paint that multiplies a sprite by a colour, good until the next call; null when it would do nothing.</summary>
    public static SKPaint? For(Color colour, Material? material = null)
    {
        material ??= Plain;
        var (amount, tint) = (Calc.Clamp01(material.TintAmount), material.Tint);
        var scale = (uint)(colour.WithAlpha(1) * new Color(1 - amount, 1 - amount, 1 - amount)).ToSkia();
        var offset = (uint)new Color(tint.R * amount, tint.G * amount, tint.B * amount).ToSkia();
        var (alpha, rim) = (colour.A * material.Opacity, Calc.Round(material.OutlineSize * 200));
        var tinted = scale != uint.MaxValue;
        if (!tinted && alpha >= 1 && rim <= 0 && !material.Additive)
            return null;

        Shared.Color = Color.White.WithAlpha(alpha).ToSkia();
        Shared.BlendMode = material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Shared.ColorFilter = tinted ? Kept(Tints, (scale, offset), MakeTint) : null;
        Shared.ImageFilter = rim > 0 ? Kept(Rims, (rim, (uint)material.OutlineColor.ToSkia()), MakeRim) : null;
        return Shared;
    }

    /// <summary>Takes away what is under it wherever it draws.</summary>
    public static SKPaint Erase { get; } = new() { BlendMode = SKBlendMode.DstOut };

    /// <summary>A layer's paint that keeps what is under it only where the layer covers it.</summary>
    public static SKPaint KeepUnder { get; } = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>A layer's paint that makes it as opaque as this, good until the next call.</summary>
    public static SKPaint Faded(float alpha)
    {
        Fade.Color = SKColors.White.WithAlpha((byte)Calc.Round(255 * Calc.Clamp01(alpha)));
        return Fade;
    }

    /// <summary>A paint that dyes all it draws one colour.</summary>
    public static SKPaint Dyed(Color colour)
    {
        var key = (uint)colour.ToSkia();
        if (!Dyes.TryGetValue(key, out var paint))
            Dyes[key] = paint = new()
            {
                ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn),
            };
        return paint;
    }

    private static T Kept<TKey, T>(Dictionary<TKey, T> filters, TKey key, Func<TKey, T> make)
        where TKey : notnull
        where T : IDisposable
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[key] = make(key);
    }

    private static SKColorFilter MakeTint((uint Scale, uint Offset) key)
    {
        var (scale, offset) = (Color.Hex(key.Scale), Color.Hex(key.Offset));
        Span<float> matrix = stackalloc float[20];
        (matrix[0], matrix[6], matrix[12], matrix[18]) = (scale.R, scale.G, scale.B, 1);
        (matrix[4], matrix[9], matrix[14]) = (offset.R, offset.G, offset.B);
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static SKImageFilter MakeRim((int Size, uint Colour) key)
    {
        using var grown = SKImageFilter.CreateDilate(key.Size / 200f, key.Size / 200f);
        using var dye = SKColorFilter.CreateBlendMode(key.Colour, SKBlendMode.SrcIn);
        using var rim = SKImageFilter.CreateColorFilter(dye, grown);
        return SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, rim, null);
    }
}
