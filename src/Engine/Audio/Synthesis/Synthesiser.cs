using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>Turns the recipes and scores of assets/audio into recordings. Any number of threads may use it.</summary>
public sealed class Synthesiser
{
    private const float EffectLoudness = 0.15f;
    private const float RoomSeconds = 0.9f;
    internal const int Takes = 2;

    private const float Ceiling = 0.9f;

    /// <summary>The highest peak given to the final clipper, which it rounds off by less than a decibel.</summary>
    private const float Drive = 0.53f;
    private const float MiddleC = 60;

    /// <summary>Seconds into a second pass by which the echoes of a piece's ending have died.</summary>
    public const float Overlap = 6;

    private readonly Dictionary<string, Instrument> instruments = Assets.Load<Dictionary<string, Instrument>>(
        "audio/instruments.yaml"
    );
    private readonly Dictionary<string, string> scores = Assets.Load<Dictionary<string, string>>("audio/music.yaml");
    private readonly Dictionary<string, Recipe> recipes = Assets.Load<Dictionary<string, Recipe>>("audio/strokes.yaml");
    private readonly Dictionary<string, string> effectFiles = [];

    // The pieces that something expects to play, each read once with the drums of its kit until it is forgotten: a
    // fight's music begins again at every try, and the map's after it, and reading a piece leaves half a megabyte behind.
    private readonly ConcurrentDictionary<string, Lazy<Piece>> ahead = [];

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

    /// <summary>A whole clip. Music runs on into its second pass, as far as the point that it can loop back to.</summary>
    public Recording Render(string name)
    {
        if (!scores.ContainsKey(name))
            return Blaming(effectFiles.GetValueOrDefault(name, "audio"), name, () => Effect(name));

        using var performance = Perform(name);
        var overlap = Signal.Frames(Overlap);
        var recording = new Recording(
            performance.Frames + overlap,
            2,
            performance.Frames - performance.LoopFrames + overlap
        );
        while (!recording.IsComplete)
            recording.Append(performance.Next());
        return recording;
    }

    /// <summary>A piece read ahead is played as it was read; any other is read now, for this performance alone.</summary>
    internal Performance Perform(string name) =>
        Blaming($"audio/scores/{scores[name]}.yaml", name, () =>
            new Performance(this, ahead.TryGetValue(name, out var piece) ? piece.Value : Reading(name))
        );

    /// <summary>
    /// Keeps a piece, to be read by the first call that asks for its value: the worker that reads ahead, or the first
    /// performance of it, whichever comes first, while the other waits.
    /// </summary>
    internal Lazy<Piece> ReadAhead(string name) => ahead.GetOrAdd(name, name => new(() => Reading(name)));

    /// <summary>Lets a piece go; a performance of it plays on with its own hold on the notes and drums.</summary>
    internal void Forget(string name) => ahead.TryRemove(name, out _);

    /// <summary>Whether a piece is kept with its notes read and its drums cooked.</summary>
    internal bool HasRead(string name) => ahead.TryGetValue(name, out var piece) && piece.IsValueCreated;

    /// <summary>
    /// Reads a score and cooks the drums of its kit, which are effects in all but name, so that its performance does
    /// neither; a stroke that another piece kept has cooked already is shared with it.
    /// </summary>
    private Piece Reading(string name)
    {
        var file = $"audio/scores/{scores[name]}.yaml";
        return Blaming(file, name, () =>
        {
            var score = Assets.Load<Score>(file);
            (Note, string)[] notes =
            [
                .. from seat in score.Band.Keys from note in score.NotesOf(seat) orderby note.Start select (note, seat),
            ];
            Dictionary<(string, int), float[]> strokes = [];
            using var scratch = new Workspace();
            foreach (var stroke in score.Band.Values.SelectMany(seat => seat.Kit.Values).Distinct())
                for (var take = 0; take < Takes; take++)
                    strokes[(stroke, take)] = Cooked(stroke, take)
                        ?? Cook(stroke, 1, new Dice(take), scratch.Samples).ToArray();
            return new Piece(name, score, notes, strokes);
        });
    }

    private float[]? Cooked(string stroke, int take)
    {
        foreach (var (_, piece) in ahead)
            if (piece.IsValueCreated && piece.Value.Strokes.TryGetValue((stroke, take), out var cooked))
                return cooked;
        return null;
    }

    internal Player Hire(string instrument) => instruments.Named(instrument).Hire();

    private static T Blaming<T>(string file, string name, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (FormatException error)
        {
            throw new AssetException(file, 0, $"{name}: {error.Message}");
        }
    }

    /// <summary>Takes a silent stretch off the front of the scratch space.</summary>
    private static Span<float> Claim(scoped ref Span<float> scratch, int frames)
    {
        if (frames > scratch.Length)
            throw new FormatException("it is too long");
        var claimed = scratch[..frames];
        scratch = scratch[frames..];
        claimed.Clear();
        return claimed;
    }

    /// <summary>A recipe's layers, mixed dry at the front of the scratch space, at a loudness of 1 times its gain.</summary>
    private Span<float> Cook(string name, float shift, Dice dice, Span<float> scratch)
    {
        var recipe = recipes.Named(name);
        var mix = Claim(ref scratch, Signal.Frames(SecondsOf(recipe)));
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
                    mix[Signal.Frames(start)..],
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

    private Span<float> Phrase(Layer layer, float shift, Dice dice, Span<float> scratch)
    {
        var notation = new Notation(MiddleC + 12 * MathF.Log2(shift), layer.Beat);
        notation.Read(Notation.Words(layer.Notes), 0, []);
        var player = Hire(layer.Plays!);
        var phrase = Claim(ref scratch, Signal.Frames(SecondsOf(layer)));
        foreach (var note in notation.Notes)
            Signal.Add(phrase[Signal.Frames(note.Start)..], player.Play(note, dice, scratch), 1);
        return phrase;
    }

    private Recording Effect(string name)
    {
        using var workspace = new Workspace();
        var recipe = recipes.Named(name);
        var dry = Cook(name, 1, new Dice(name.Sum(letter => letter)), workspace.Samples);
        var scratch = workspace.Samples[dry.Length..];
        var period = Signal.Frames(recipe.Loop);

        // A loop is whole once as many passes overlap as ever will.
        var sound = dry.Length + Signal.Frames(RoomSeconds * 0.6f);
        var length = period == 0 ? sound : sound + period;
        var samples = Claim(ref scratch, length);
        for (var start = 0; start < length; start += period == 0 ? length : period)
            Signal.Add(samples[start..], dry, EffectLoudness);

        Signal.FadeIn(samples, 0.0005f);
        var (room, rumbleCut) = (new Room(RoomSeconds), new Sweep());
        rumbleCut.Tune(28, 0.7f);
        var peak = 1e-9f;
        foreach (ref var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample = rumbleCut.High(sample + room.Echo(sample * recipe.Room).Left)));

        // A loud crack is turned down rather than flattened: the clipper only rounds what is left of its peak.
        var drive = Math.Min(1, Drive / peak) / Ceiling;
        foreach (ref var sample in samples)
            sample = Ceiling * MathF.Tanh(sample * drive);
        if (period == 0)
        {
            samples = samples[..(LastAudible(samples) + 1)];
            Signal.FadeOut(samples, 0.02f);
        }

        var recording = new Recording(samples.Length, 1, period == 0 ? 0 : length - period)
        {
            Squash = Signal.Decibels(peak * drive / MathF.Tanh(peak * drive)),
        };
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

/// <summary>
/// A score and every note of it in the order they start, each with the name of the seat that plays it, and the takes of
/// each stroke of its kit.
/// </summary>
internal sealed record Piece(
    string Name,
    Score Score,
    (Note Note, string Seat)[] Notes,
    IReadOnlyDictionary<(string Stroke, int Take), float[]> Strokes
);
