namespace Hatchvale.Engine.Collections;

/// <summary>
/// Values made once for each key and kept, up to so many. Past that it starts afresh: a few values are made again, and nothing is
/// spent on finding which were used least.
/// </summary>
public sealed class BoundedCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> values = [];

    /// <summary>The value kept for the key, or one made now. Give a static lambda, so that a hit allocates nothing.</summary>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        if (values.TryGetValue(key, out var value))
            return value;
        if (values.Count >= capacity)
            values.Clear();
        return values[key] = make(key);
    }
}
