namespace QZV;

/// <summary>Random picks and guarded additions.</summary>
public static class ListExts
{
    public static T GetRandom<T>(this IReadOnlyList<T> lists) => lists[Rand.Range(0, lists.Count)];

    public static void RandOrder<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rand.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Appends the item unless the list already has it.</summary>
    public static void TryAdd<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void TryAddRange<T>(this List<T> list, ICollection<T>? items) => list.AddRange(items ?? []);
}
