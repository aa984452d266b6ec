namespace Lantern.Engine;

/// <summary>An effect or a percussion stroke: layers of sound, mixed and brought to a set loudness.</summary>
internal sealed class Recipe
{
    /// <summary>Decibels above or below the ordinary.</summary>
    public float Gain { get; set; }

    /// <summary>How much of the hall is heard.</summary>
    public float Room { get; set; } = 0.12f;

    /// <summary>Seconds after which it starts again over its own tail; 0 plays once.</summary>
    public float Loop { get; set; }

    public List<Layer> Layers { get; set; } = [];
}

/// <summary>One strand of a recipe: a wave, another recipe, or notes on an instrument.</summary>
internal sealed class Layer
{
    /// <summary>Seconds from the start of the recipe.</summary>
    public float At { get; set; }

    /// <summary>Decibels; every layer is as loud as any other until this says otherwise.</summary>
    public float Gain { get; set; }

    /// <summary>Semitones, applied to every pitch and filter.</summary>
    public float Shift { get; set; }

    public int Times { get; set; } = 1;

    /// <summary>Seconds between repeats.</summary>
    public float Every { get; set; }

    /// <summary>Semitones and decibels added at each repeat.</summary>
    public Vec2 Step { get; set; }

    /// <summary>How far each repeat may stray: in time, as a share of the gap, and in semitones.</summary>
    public Vec2 Scatter { get; set; }

    /// <summary>The name of another recipe.</summary>
    public string? Use { get; set; }

    /// <summary>The name of an instrument, which plays <see cref="Notes"/> with degree 1 at middle C.</summary>
    public string? Plays { get; set; }

    public string Notes { get; set; } = "";

    /// <summary>Seconds a beat.</summary>
    public float Beat { get; set; } = 0.2f;

    public Wave Wave { get; set; }

    /// <summary>Hertz to glide through; for a crackle, ticks a second.</summary>
    public float[] Pitch { get; set; } = [440];

    /// <summary>The overtones of a struck thing, each [ratio, strength, share of the length that it rings].</summary>
    public float[][] Modes { get; set; } = [];

    public float Length { get; set; } = 0.2f;
    public float Attack { get; set; } = 0.002f;
    public float Hold { get; set; }

    /// <summary>How steeply it dies after the attack and hold: 1 is a straight line.</summary>
    public float Decay { get; set; } = 3;

    /// <summary>Filter frequencies to glide through.</summary>
    public float[] Low { get; set; } = [];

    public float[] Band { get; set; } = [];
    public float[] High { get; set; } = [];
    public float Q { get; set; } = 0.8f;

    /// <summary>Mouth shapes to pass through, from a, e, i, o, u and m.</summary>
    public string Vowels { get; set; } = "";

    /// <summary>Hertz and semitones.</summary>
    public Vec2 Vibrato { get; set; }

    /// <summary>Hertz and depth, 0..1.</summary>
    public Vec2 Tremolo { get; set; }

    /// <summary>Random unevenness of pitch and level, 0..1: a growl, a rumble, a sputtering arc.</summary>
    public float Rough { get; set; }

    /// <summary>Overdrive; 0 is clean.</summary>
    public float Drive { get; set; }
}

internal enum Wave
{
    Noise,
    Sine,
    Saw,
    Crackle,
}
