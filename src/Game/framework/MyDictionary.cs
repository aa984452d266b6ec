namespace QZV;

/// <summary>A dictionary that is stored as a list of pairs.</summary>
public class MyDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStored
    where TKey : notnull
{
    /// <summary>One stored entry.</summary>
    public record struct Pair
    {
        public TKey key;
        public TValue value;
    }

    /// <summary>The stored form; only meaningful while storing and loading.</summary>
    public List<Pair> pairs = [];

    public void BeforeStore()
    {
        pairs.Clear();
        foreach (var (key, value) in this)
            pairs.Add(new() { key = key, value = value });
    }

    public void AfterLoad()
    {
        Clear();
        foreach (var pair in pairs)
            Add(pair.key, pair.value);
    }
}
