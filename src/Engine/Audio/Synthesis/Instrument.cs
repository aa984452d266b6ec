namespace Lantern.Engine;

/// <summary>A pitched instrument of assets/audio/instruments.yaml. With harmonics it sustains; without, it is plucked.</summary>
internal sealed class Instrument
{
    /// <summary>The body's resonances, each [hertz, q, decibels].</summary>
    public float[][] Body { get; set; } = [];

    /// <summary>Hertz above which the body gives out little.</summary>
    public float Top { get; set; } = 9000;

    /// <summary>Rate in hertz and depth in semitones, on any long note.</summary>
    public Vec2 Vibrato { get; set; } = new(5.5f, 0);

    /// <summary>Breath, bow or fingernail, against a tone of 1.</summary>
    public float Noise { get; set; }

    /// <summary>The strength of each harmonic, played loudly.</summary>
    public float[] Harmonics { get; set; } = [];

    /// <summary>Seconds for a sustained note to speak.</summary>
    public float Attack { get; set; } = 0.03f;

    /// <summary>Seconds of lag from one pitch to the next.</summary>
    public float Glide { get; set; } = 0.006f;

    /// <summary>Semitones by which the pitch wanders.</summary>
    public float Wander { get; set; }

    /// <summary>Seconds for a string at middle C to die away.</summary>
    public float Ring { get; set; } = 3;

    /// <summary>Seconds that a string is left to sound after its written length.</summary>
    public float LetRing { get; set; } = 0.1f;

    /// <summary>How quickly a string loses its overtones, 0..1.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>Where along the string it is plucked; nearer 0 is more nasal.</summary>
    public float PluckAt { get; set; } = 0.14f;

    /// <summary>Hertz: the hardness of the fingertip or pick.</summary>
    public float Hardness { get; set; } = 3000;

    public Player Hire() => Harmonics.Length > 0 ? new SustainPlayer(this) : new StringPlayer(this);
}
