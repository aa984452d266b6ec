namespace Lantern.Engine;

/// <summary>What is done to a renderer's picture as a whole.</summary>
public sealed class Material : ICopied
{
    private static readonly string[] Properties = ["_a", "_val", "_Outlines_Size", "_AddColor"];

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>"_a": multiplies the renderer's alpha.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>"_AddColor".</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>"_val": how far every pixel goes towards the tint. At 1 only a silhouette is left.</summary>
    public float TintAmount { get; set; }

    /// <summary>"_Outlines_Size": the width of a rim around the silhouette, in the sprite's units.</summary>
    public float OutlineSize { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0xffd23c);

    public static int PropertyId(string name) =>
        Array.IndexOf(Properties, name) is var id and >= 0
            ? id
            : throw new ArgumentException($"A material has no property '{name}'.", nameof(name));

    public void SetFloat(int id, float value) =>
        _ = id switch
        {
            0 => Opacity = value,
            1 => TintAmount = value,
            2 => OutlineSize = value,
            _ => throw new ArgumentException("That property is not a number.", nameof(id)),
        };

    public void SetColor(int id, Color value) =>
        Tint = id == 3 ? value : throw new ArgumentException("That property is not a colour.", nameof(id));
}
