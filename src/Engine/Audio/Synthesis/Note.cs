namespace Lantern.Engine;

/// <summary>One note as it is played. Times are seconds and pitches are keys.</summary>
internal sealed class Note
{
    private const float GraceTime = 0.06f;
    private const float TrillRate = 7.5f;
    private const float WideVibrato = 0.42f;

    public double Start { get; set; }
    public float Length { get; set; }
    public float Key { get; set; }
    public float Force { get; set; } = 0.8f;

    /// <summary>The letter of the kit, on a percussion line.</summary>
    public char Stroke { get; set; }

    /// <summary>Semitones up to the next note of the mode.</summary>
    public float Neighbour { get; set; }

    /// <summary>Semitones from which it slides in.</summary>
    public float SlideFrom { get; set; }

    public bool HasGrace { get; set; }
    public bool HasWideVibrato { get; set; }
    public bool FallsAway { get; set; }

    /// <summary>A tremolo on a string, a trill on anything else.</summary>
    public bool IsRolled { get; set; }

    /// <summary>Takes over from the note before it without a breath.</summary>
    public bool Follows { get; set; }

    /// <summary>Follows without even a new stroke of tongue or bow.</summary>
    public bool IsSlurred { get; set; }

    /// <summary>The note that follows this one, if any does.</summary>
    public Note? Next { get; set; }

    /// <summary>The key with its ornaments, some seconds in.</summary>
    public float KeyAt(float time, Vec2 vibrato, bool trills)
    {
        var key = Key + SlideFrom * (1 - Ease.InOutSine.At(Calc.Clamp01(time / Math.Min(0.17f, Length * 0.6f))));
        if (HasGrace && time < Math.Min(GraceTime, Length * 0.4f))
            key += Neighbour;
        if (FallsAway)
            key -= 3 * Ease.InQuad.At(Calc.Share(Math.Max(Length * 0.55f, Length - 0.3f), Length, time));
        if (IsRolled && trills && time < Length * 0.8f)
            return key + (time * TrillRate % 1 < 0.5f ? 0 : Neighbour);

        // Vibrato blooms once the note has settled, and quickens a little as it does.
        var bloom = Calc.Share(0.14f, 0.5f, time);
        var depth = HasWideVibrato ? Math.Max(WideVibrato, vibrato.Y * 1.5f) : vibrato.Y;
        return key + depth * bloom * MathF.Sin(MathF.Tau * vibrato.X * (time - 0.03f * bloom));
    }
}
