namespace Lantern.Engine;

/// <summary>Turns the recipes and scores of assets/audio into recordings. Any number of threads may use it.</summary>
public sealed class Synthesiser
{
    private const float EffectLoudness = 0.15f;
    private const float RoomSeconds = 0.9f;
    private const float Ceiling = 0.9f;
    private const float MiddleC = 60;
    private static readonly ThreadLocal<float[]> Scratch = new(() => new float[Signal.Frames(Player.LongestNote)]);

    private readonly Dictionary<string, Instrument> instruments = Assets.Load<Dictionary<string, Instrument>>(
        "audio/instruments.yaml"
    );
    private readonly Dictionary<string, string> scores = Assets.Load<Dictionary<string, string>>("audio/music.yaml");
    private readonly Dictionary<string, Recipe> recipes = Assets.Load<Dictionary<string, Recipe>>("audio/strokes.yaml");
    private readonly Dictionary<string, string> effectFiles = [];

    public Synthesiser()
    {
        foreach (var file in Assets.Files("audio/effects"))
        foreach (var (name, recipe) in Assets.Load<Dictionary<string, Recipe>>(file))
            effectFiles[name] = recipes.TryAdd(name, recipe)
                ? file
                : throw new AssetException(file, 0, $"'{name}' has a recipe already");
    }

    public IReadOnlyCollection<string> Effects => effectFiles.Keys;
    public IReadOnlyCollection<string> Music => scores.Keys;

    /// <param name="started">Gets the recording as soon as it can be played, which for music is long before it is whole.</param>
    public Recording Render(string name, Action<Recording>? started = null)
    {
        var isMusic = scores.TryGetValue(name, out var score);
        var file = isMusic ? $"audio/scores/{score}.yaml" : effectFiles.GetValueOrDefault(name, "audio");
        try
        {
            var performance = isMusic ? new Performance(this, Assets.Load<Score>(file)) : null;
            var recording = performance?.Recording ?? Effect(name);
            started?.Invoke(recording);
            performance?.Play();
            return recording;
        }
        catch (FormatException error)
        {
            throw new AssetException(file, 0, $"{name}: {error.Message}");
        }
    }

    internal Player Hire(string instrument) => instruments.Named(instrument).Hire();

    /// <summary>A recipe's layers, mixed dry, at a loudness of 1 times its gain.</summary>
    internal float[] Cook(string name, float shift, Dice dice, float[] scratch)
    {
        var recipe = recipes.Named(name);
        var mix = new float[Signal.Frames(SecondsOf(recipe))];
        foreach (var layer in recipe.Layers)
        {
            for (var i = 0; i < layer.Times; i++)
            {
                var start = layer.At + layer.Every * (i + (i == 0 ? 0 : dice.Range(-0.5f, 0.5f) * layer.Scatter.X));
                var pitch =
                    shift * Signal.Ratio(layer.Shift + i * layer.Step.X + dice.Range(-1f, 1f) * layer.Scatter.Y);
                var samples =
                    layer.Use != null ? Cook(layer.Use, pitch, dice, scratch)
                    : layer.Plays != null ? Phrase(layer, pitch, dice, scratch)
                    : Oscillator.Play(layer, pitch, dice, scratch);
                Signal.Add(
                    mix.AsSpan(Signal.Frames(start)),
                    samples,
                    Signal.Gain(layer.Gain + i * layer.Step.Y) / Signal.Loudness(samples)
                );
            }
        }
        Signal.Scale(mix, Signal.Gain(recipe.Gain) / Signal.Loudness(mix));
        return mix;
    }

    private float SecondsOf(Recipe recipe) =>
        recipe.Layers.Max(layer => layer.At + layer.Every * (layer.Times - 0.5f) + SecondsOf(layer));

    private float SecondsOf(Layer layer) =>
        layer.Use != null ? SecondsOf(recipes.Named(layer.Use))
        : layer.Plays != null
            ? Notation.Words(layer.Notes).Length * layer.Beat + instruments.Named(layer.Plays).LetRing + 0.2f
        : layer.Length;

    private Span<float> Phrase(Layer layer, float shift, Dice dice, float[] scratch)
    {
        var notation = new Notation(MiddleC + 12 * MathF.Log2(shift), layer.Beat);
        notation.Read(Notation.Words(layer.Notes), 0, []);
        var (player, phrase) = (Hire(layer.Plays!), new float[Signal.Frames(SecondsOf(layer))]);
        foreach (var note in notation.Notes)
            Signal.Add(phrase.AsSpan(Signal.Frames(note.Start)), player.Play(note, dice, scratch), 1);
        return phrase;
    }

    private Recording Effect(string name)
    {
        var (recipe, scratch) = (recipes.Named(name), Scratch.Value!);
        var dry = Cook(name, 1, new Dice(name.Sum(letter => letter)), scratch);
        var period = Signal.Frames(recipe.Loop);

        // A loop is whole once as many passes overlap as ever will.
        var sound = dry.Length + Signal.Frames(RoomSeconds * 0.6f);
        var length = period == 0 ? sound : sound + period;
        var samples = length <= scratch.Length ? scratch.AsSpan(0, length) : new float[length];
        samples.Clear();
        for (var start = 0; start < length; start += period == 0 ? length : period)
            Signal.Add(samples[start..], dry, EffectLoudness);

        Signal.FadeIn(samples, 0.0005f);
        var (room, rumbleCut) = (new Room(RoomSeconds), new Sweep());
        rumbleCut.Tune(28, 0.7f);
        foreach (ref var sample in samples)
            sample = Ceiling * MathF.Tanh(rumbleCut.High(sample + room.Echo(sample * recipe.Room).Left) / Ceiling);
        if (period == 0)
        {
            samples = samples[..(LastAudible(samples) + 1)];
            Signal.FadeOut(samples, 0.02f);
        }

        var recording = new Recording(samples.Length, 1, period == 0 ? 0 : length - period);
        recording.Append(samples);
        return recording;
    }

    private static int LastAudible(Span<float> samples)
    {
        var last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < 0.0005f)
            last--;
        return last;
    }
}
