/*
 * Holds the shared colours as read-only values, which the screen builders reach by bare name
 * through a static using.
 */
namespace Lantern.Content;

/// <summary>The colours of the screens' text.</summary>
internal static class Dyes
{
    public static readonly Color Ink = Color.Hex(0x2e160e);
    public static readonly Color Sepia = Color.Hex(0x6b4a2c);
    public static readonly Color Cream = Color.Hex(0xfff2cf);
    public static readonly Color Gold = Color.Hex(0xf5b31e);
    public static readonly Color Red = Color.Hex(0xb8230f);
}
