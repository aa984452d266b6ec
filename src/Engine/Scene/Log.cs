/*
 * Writes levelled lines to the console while Enabled is set; an interpolated string binds to the
 * Line overloads, which gather its text piece by piece.
 */
using System.Runtime.CompilerServices;

namespace Lantern.Engine;

/// <summary>The developer's log. An interpolated line is not even built while it is off.</summary>
public static class Log
{
    public static bool Enabled { get; set; }

    public static void Info(string text) => Write("info", text);

    public static void Info(Line line) => Write("info", line.Text);

    public static void Warning(string text) => Write("warning", text);

    public static void Warning(Line line) => Write("warning", line.Text);

    public static void Error(string text) => Write("error", text);

    public static void Error(Line line) => Write("error", line.Text);

    private static void Write(string level, string? text)
    {
        if (Enabled)
            Console.WriteLine($"[{level}] {text}");
    }

    [InterpolatedStringHandler]
    public struct Line
    {
        /// <summary>
        /// When wanted is false, the caller skips the Append calls and never evaluates the
        /// expressions in the braces, so the game must not depend on their side effects.
        /// </summary>
        public Line(int literalLength, int formattedCount, out bool wanted) => wanted = Enabled;

        internal string? Text { get; private set; }

        public void AppendLiteral(string text) => Text += text;

        /// <summary>
        /// A null value adds nothing, and the null provider means the current culture.
        /// </summary>
        public void AppendFormatted<T>(T value, string? format = null) =>
            Text += value is IFormattable formattable ? formattable.ToString(format, null) : value?.ToString();
    }
}
