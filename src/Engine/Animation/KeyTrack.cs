/*
 * Blends a clip's timed values for one property and writes the result to the target. Binding goes
 * out to the keyed property and comes back with its type T, which the text alone doesn't tell.
 * Keys and parsed values are shared by the tracks bound from them, while each bound track holds
 * its own writer.
 */
namespace Lantern.Engine;

/// <summary>Values at times, written "{ 0: 1, 0.5 out: 2 }", or one value for the whole clip.</summary>
internal sealed class KeyTrack : Track
{
    private readonly (float Time, Pace Pace, AssetNode Value)[] keys;

    // Only the target says what type the values have, so they are read when it is first met.
    private Array? values;

    public KeyTrack(string path, string property, AssetNode source)
        : base(path, property)
    {
        keys = source.IsTable
            ? [.. source.Entries.Select(entry => ReadKey(entry.Key, entry.Value)).OrderBy(key => key.Item1)]
            : [(0, Pace.Linear, source)];
    }

    public override float End => keys[^1].Time;

    public override BoundTrack? Bind(Animator animator) => animator.PropertyOf(Path, Property)?.Bind(this);

    public BoundTrack Bind<T>(KeyedProperty<T> keyed)
    {
        // Parsed again only when T differs from the last target's; tracks bound earlier keep the
        // array they were given.
        if (values is not T[])
            values = Array.ConvertAll(keys, static key => ReadValue<T>(key.Value));
        return new Bound<T>(keys, keyed, (T[])values);
    }

    private static (float, Pace, AssetNode) ReadKey(string key, AssetNode value)
    {
        var (time, pace) = Paces.ReadMoment(key, value);
        return (time, pace ?? Pace.Linear, value);
    }

    /// <summary>
    /// A single number fills both axes of a Vec2, so 2 gives (2, 2).
    /// </summary>
    private static T ReadValue<T>(AssetNode value) =>
        typeof(T) == typeof(Vec2) && value.IsText ? (T)(object)(Vec2.One * value.Number) : value.As<T>();

    private sealed class Bound<T>((float Time, Pace Pace, AssetNode Value)[] keys, KeyedProperty<T> keyed, T[] values)
        : BoundTrack
    {
        private readonly (SceneItem Owner, Action<SceneItem, T> Set) writer = keyed.Writer;

        /// <summary>
        /// Null for a type with no blend here, such as bool, whose value then holds until the next
        /// key.
        /// </summary>
        private static readonly Func<T, T, float, T>? Mix = new Delegate[]
        {
            (float a, float b, float t) => a + (b - a) * t,
            (Vec2 a, Vec2 b, float t) => a + (b - a) * t,
            Color.Lerp,
        }
            .OfType<Func<T, T, float, T>>()
            .FirstOrDefault();

        public override void Apply(float time)
        {
            var i = 0;
            while (i + 1 < keys.Length && keys[i + 1].Time <= time)
                i++;
            // The pace is that of the key ahead: in "{ 0: 1, 0.5 out: 2 }" a share of 0.5 becomes
            // 0.75, which gives 1.75.
            if (Mix == null || i + 1 == keys.Length)
                writer.Set(writer.Owner, values[i]);
            else
                writer.Set(
                    writer.Owner,
                    Mix(values[i], values[i + 1], keys[i + 1].Pace.At(Calc.Share(keys[i].Time, keys[i + 1].Time, time)))
                );
        }

        public override void Restore() => keyed.Restore();
    }
}
