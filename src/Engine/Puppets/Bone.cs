namespace Lantern.Engine;

/// <summary>A joint of a puppet, in the drawing's units: y down, degrees clockwise.</summary>
internal sealed class Bone(string name)
{
    public string Name => name;

    /// <summary>"upper2" is a twin of "upper", and shares its piece and measurements.</summary>
    public string Family { get; } = name.TrimEnd("0123456789".ToCharArray());

    /// <summary>Its place in drawing order, back to front.</summary>
    public int Index { get; set; }

    public Bone? Parent { get; set; }

    /// <summary>The other parent that the "swap" channel hands it to.</summary>
    public Bone? Swap { get; set; }

    /// <summary>The bone whose channels it copies.</summary>
    public Bone? Follows { get; set; }

    public Vec2? At { get; set; }

    /// <summary>The skeleton placed it, so it moves out as its parent grows.</summary>
    public bool AtIsStock { get; set; }

    public Vec2? Tip { get; set; }
    public float Length { get; set; }
    public float StockLength { get; set; }
    public float? Girth { get; set; }
    public float Size { get; set; } = 1;
    public float Turn { get; set; }
    public float Sway { get; set; }

    /// <summary>How far behind the first bone of a wave it is, in degrees.</summary>
    public float? Ripple { get; set; }

    public bool IsFar { get; set; }
    public bool HasRivet { get; set; }

    /// <summary>Its angle is measured from the stage, not from its parent.</summary>
    public bool IsFree { get; set; }

    public Limb? Limb { get; set; }

    /// <summary>Where its channels start in a pose.</summary>
    public int Channel { get; set; }

    public float Growth => StockLength > 0 ? Length / StockLength : 1;

    public bool IsBelow(Bone other) => this == other || Parent?.IsBelow(other) == true;
}

/// <summary>Two bones that a pose places by their end: a foot on the floor, a hand about its shoulder.</summary>
internal sealed class Limb(string name, Bone upper, Bone lower)
{
    public string Name => name;
    public Bone Upper => upper;
    public Bone Lower => lower;
    public bool IsLeg { get; set; }

    /// <summary>1 puts the joint behind the limb, like an elbow; −1 before it, like a knee.</summary>
    public float Bend { get; set; } = 1;

    /// <summary>How far before its hip a foot stands when its pose says 0.</summary>
    public float Home { get; set; }

    /// <summary>The ends of the sole, which must stay above the floor.</summary>
    public Vec2 Sole { get; set; }

    public Limb? Follows { get; set; }
    public int Channel { get; set; }

    public float Growth =>
        upper.StockLength > 0 ? (upper.Length + lower.Length) / (upper.StockLength + lower.StockLength) : 1;
}
