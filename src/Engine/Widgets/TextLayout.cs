/*
 * Turns marked-up text into positioned glyph runs, all within the constructor: Read strips the
 * tags and measures each letter, LineEnd finds where a line stops, and Shape turns the line into
 * blobs in Runs. Nothing is laid out again later, so other text or another width takes a new
 * instance. The blobs live until Dispose. Read and CharacterStarts share one tag pattern, so they
 * agree on what is a tag.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Marked-up text broken into lines and shaped. Its origin is the top of the edge or centre it is aligned on.</summary>
public sealed partial class TextLayout : IDisposable
{
    private const float LineHeight = 1.3f;
    private const float Baseline = 1.01f;
    private const string NeverFirst = "，。、！？；：”’）》】」』…—,.!?;:)%";
    private const string NeverLast = "“‘（《【「『(";

    private readonly List<string> lines = [];

    internal TextLayout(string markup, float fontSize, bool bold, TextAlign align, float maxWidth)
    {
        // Set before any line is shaped, because Shape reads it for the baseline.
        FontSize = fontSize;
        using SKFont regular = Font(Fonts.Regular),
            heavy = Font(Fonts.Bold);
        heavy.Embolden = true;
        // A bold label passes the heavy font as its plain one, so a closing bold tag leaves it
        // bold.
        var letters = Read(markup, bold ? heavy : regular, heavy);
        var widest = 0f;
        for (var start = 0; start < letters.Count; )
        {
            var end = LineEnd(letters, start, maxWidth);
            var line = letters[start..end];
            line.RemoveAll(letter => letter.Text == "\n");
            var width = line.Sum(letter => letter.Width);
            // Shape takes the number of lines so far as this line's index, so it must run before
            // the line is added.
            Shape(
                line,
                align == TextAlign.Centre ? -width / 2
                    : align == TextAlign.Right ? -width
                    : 0
            );
            lines.Add(string.Concat(line.Select(letter => letter.Text)));
            (widest, start) = (MathF.Max(widest, width), end);
        }
        Size = new(widest, lines.Count * fontSize * LineHeight);

        SKFont Font(SKTypeface face) =>
            new(face, fontSize)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
    }

    public float FontSize { get; }
    public Vec2 Size { get; }

    /// <summary>The lines as they are read, without their tags.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>A run without a colour takes its label's.</summary>
    internal List<(SKTextBlob Glyphs, Color? Color)> Runs { get; } = [];

    public void Dispose() => Runs.ForEach(run => run.Glyphs.Dispose());

    /// <summary>Where each character of marked-up text begins, so that a typewriter spends no time on tags.</summary>
    public static IEnumerable<int> CharacterStarts(string markup)
    {
        // Yields indices into the markup itself: "a<b>c" gives 0 and 4.
        for (var i = 0; i < markup.Length; )
            if (Tag().Match(markup, i) is { Success: true } tag)
                i += tag.Length;
            else
                yield return i++;
    }

    // A tag that is cut short is dropped with the whole ones.
    [GeneratedRegex(@"\G<(?:/?b>|/color>|color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>|[/bc][\w=#]*$)")]
    private static partial Regex Tag();

    private static List<Letter> Read(string markup, SKFont plain, SKFont heavy)
    {
        var (letters, colors, font) = (new List<Letter>(), new Stack<Color?>(), plain);
        for (var i = 0; i < markup.Length; )
        {
            // The pattern is anchored at the index given, so it finds no tag further on. A '<'
            // that begins no tag falls through and is kept as a letter.
            if (markup[i] == '<' && Tag().Match(markup, i) is { Success: true } tag)
            {
                // Colours nest on a stack, and closing one brings back the one around it; bold is
                // a plain switch that does not nest.
                if (tag.Groups[1].Success)
                    colors.Push(Color.Parse(tag.Groups[1].Value));
                else if (tag.Value == "</color>")
                    colors.TryPop(out _);
                else
                    font = tag.Value == "<b>" ? heavy : plain;
                i += tag.Length;
                continue;
            }
            // Takes a surrogate pair as one letter. A broken one becomes the replacement character
            // and still uses up a char, so the loop moves on.
            Rune.DecodeFromUtf16(markup.AsSpan(i), out var rune, out var length);
            var text = rune.ToString();
            // A stack is read from its top, so this is the innermost colour, or null outside all
            // colour tags.
            letters.Add(new(text, font, colors.FirstOrDefault(), text == "\n" ? 0 : font.MeasureText(text)));
            i += length;
        }
        return letters;
    }

    /// <summary>Chinese breaks anywhere but around its punctuation; Latin words and numbers stay whole.</summary>
    private static int LineEnd(List<Letter> letters, int start, float maxWidth)
    {
        // Returns the index after the line's last letter, which is always past start, or the
        // constructor's loop would not end. With letters 10 wide and a limit of 50, "ab cdef"
        // overflows at 'e' and goes back to the break before 'c', giving "ab " and "cdef".
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            // The newline belongs to the line it ends, so two in a row give an empty line, and one
            // at the very end adds none.
            if (letters[i].Text == "\n")
                return i + 1;
            if (i > start && CanBreak(letters[i - 1].Text[0], letters[i].Text[0]))
                lastBreak = i;
            width += letters[i].Width;
            // The 0.01 absorbs rounding in the summed widths. A word too long for a line is cut
            // where it overflows, and a first letter that is too wide by itself still stays.
            if (width > maxWidth + 0.01f && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;

        static bool CanBreak(char before, char after) =>
            after != ' '
            && !NeverFirst.Contains(after)
            && !NeverLast.Contains(before)
            && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after));
    }

    private void Shape(List<Letter> line, float x)
    {
        // Y grows downward: at font size 20 the first baseline is at 20.2 and the second at 46.2.
        var y = (lines.Count * LineHeight + Baseline) * FontSize;
        for (var start = 0; start < line.Count; )
        {
            var first = line[start];
            var run = line.Skip(start)
                .TakeWhile(letter => letter.Font == first.Font && letter.Color == first.Color)
                .ToList();
            if (
                SKTextBlob.Create(string.Concat(run.Select(letter => letter.Text)), first.Font, new(x, y)) is { } glyphs
            )
                Runs.Add((glyphs, first.Color));
            // Moves on by the widths that LineEnd measured, so the runs fill just the width used
            // for alignment.
            x += run.Sum(letter => letter.Width);
            start += run.Count;
        }
    }

    private readonly record struct Letter(string Text, SKFont Font, Color? Color, float Width);
}
