/*
 * Dictionary helpers that accept a null dictionary: writes do nothing and look-ups give the
 * default.
 */
namespace Core;

public static class ExtendedIDictionary
{
    /// <summary>
    /// Returns v even without a dictionary. An existing key makes Add throw, whereas AddRangeEx
    /// overwrites.
    /// </summary>
    public static V AddEx<K, V>(this IDictionary<K, V>? dict, K key, V v)
    {
        dict?.Add(key, v);
        return v;
    }

    /// <summary>Existing keys take the new values.</summary>
    public static void AddRangeEx<K, V>(this IDictionary<K, V>? dictTo, IDictionary<K, V>? dictFrom)
    {
        if (dictTo is null || dictFrom is null)
            return;
        foreach ((K key, V value) in dictFrom)
            dictTo[key] = value;
    }

    public static V? GetEx<K, V>(this IDictionary<K, V>? dict, K key) => dict.GetEx(key, default!);

    /// <summary>
    /// A null key gives the default; a stored null is returned as it is.
    /// </summary>
    public static V GetEx<K, V>(this IDictionary<K, V>? dict, K key, V defaultValue) =>
        dict is not null && key is not null && dict.TryGetValue(key, out V? value) ? value : defaultValue;
}
