/*
 * Searches for a regular and a bold face separately, each on first use, through the preferred
 * families and then the system's own match, taking only a face that has the sample glyph.
 */
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The typeface: LXGW WenKai, else the system's Kai face, else any that can write Chinese.</summary>
public static class Fonts
{
    /// <summary>
    /// One character stands for the whole script: a face that has it passes, whatever others it
    /// lacks.
    /// </summary>
    private const char Sample = '灯';

    /// <summary>
    /// Tried from first to last, so order is preference.
    /// </summary>
    private static readonly string[] Preferred =
    [
        "LXGW WenKai",
        "KaiTi",
        "Kaiti SC",
        "STKaiti",
        "AR PL UKai CN",
        "AR PL KaitiM GB",
    ];

    /// <summary>
    /// Lazy keeps the search's outcome for all threads, a thrown exception included, so a font
    /// installed later is not found until the process restarts.
    /// </summary>
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Find(SKFontStyle.Bold));

    /// <exception cref="MissingFontException">No installed face has Chinese glyphs.</exception>
    public static SKTypeface Regular => RegularFace.Value;

    /// <inheritdoc cref="Regular"/>
    public static SKTypeface Bold => BoldFace.Value;

    private static SKTypeface Find(SKFontStyle style)
    {
        var installed = SKFontManager.Default;
        foreach (var family in Preferred)
        {
            using var styles = installed.GetFontStyles(family);
            if (styles.Count > 0 && styles.CreateTypeface(style) is { } face && WritesChinese(face))
                return face;
        }
        return installed.MatchCharacter(null, style, ["zh-CN"], Sample) is { } any && WritesChinese(any)
            ? any
            : throw new MissingFontException();
    }

    private static bool WritesChinese(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(Sample);
    }
}

public sealed class MissingFontException()
    : Exception(
        "No font with Chinese glyphs is installed. Install LXGW WenKai (Debian: apt install fonts-lxgw-wenkai)."
    );
