/*
 * Adapts the typed members to the generic and untyped collection interfaces, mostly by checking or
 * converting arguments and passing them on. Untyped lookups and removals treat a key of a foreign
 * type as absent, while untyped writes reject it with an ArgumentException from _ToTKey or
 * _ToTValue. Operations on a pair need both its key and its value to match.
 */
using System.Collections;

namespace Core.Collections;

// The table as a collection of pairs and as an untyped dictionary.
public partial class SortedTable<TKey, TValue>
{
    public bool IsReadOnly => false;

    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    object? IDictionary.this[object key]
    {
        // Null stands alike for an absent key, a key of another type and a stored null;
        // IDictionary.Contains tells a stored null from the rest.
        get => key is TKey typed && TryGetValue(typed, out TValue? value) ? value : null;
        set => this[_ToTKey(key)] = _ToTValue(value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => IndexOfPair(pair) >= 0;

    public bool Remove(KeyValuePair<TKey, TValue> pair) => RemoveIfFound(IndexOfPair(pair));

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentNullException(nameof(array), "array is null");
        // An index equal to the length passes, so that an empty table can be copied to the very
        // end of an array. The check after it refuses a table that does not fit before anything is
        // written.
        if (arrayIndex < 0 || arrayIndex > array.Length)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), Bounds());
        if (array.Length - arrayIndex < _size)
            throw new ArgumentException(Bounds());

        for (int i = 0; i < _size; i++)
            array[arrayIndex + i] = PairAt(i);

        string Bounds() => $"ArrayIndex = {arrayIndex}, array.Length={array.Length}";
    }

    void ICollection.CopyTo(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Rank > 1 || array.GetLowerBound(0) != 0)
            throw new ArgumentException("Array must be zero based and single dimentional", nameof(array));

        // SetValue takes any array whose elements can hold a boxed pair, object[] included.
        for (int i = 0; i < _size; i++)
            array.SetValue(PairAt(i), index + i);
    }

    void IDictionary.Add(object key, object? value) => Add(_ToTKey(key), _ToTValue(value));

    bool IDictionary.Contains(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key is TKey typed && ContainsKey(typed);
    }

    void IDictionary.Remove(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key is TKey typed)
            Remove(typed);
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() =>
        _GetEnumerator(static pair => pair);

    IEnumerator IEnumerable.GetEnumerator() => _GetEnumerator(static pair => pair);

    private static TKey _ToTKey(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key is TKey typed ? typed : throw NotOfType<TKey>(nameof(key));
    }

    /// <summary>
    /// Null is let through only where TValue has a null default, as reference and nullable types
    /// do. For TValue = int it falls to the last arm and throws.
    /// </summary>
    private static TValue _ToTValue(object? value) => value switch
    {
        TValue typed => typed,
        null when default(TValue) is null => default!,
        _ => throw NotOfType<TValue>(nameof(value)),
    };

    private static ArgumentException NotOfType<T>(string parameter) =>
        new("not of type: " + typeof(T).FullName, parameter);

    /// <summary>
    /// Gives -1 when the key is absent, whatever complement IndexOfKey returned, and also when the
    /// stored value differs. With 5 stored as "a", the pair (5, "b") gives -1, so Remove leaves the
    /// entry alone. A null key throws.
    /// </summary>
    private int IndexOfPair(KeyValuePair<TKey, TValue> pair)
    {
        int index = IndexOfKey(pair.Key);
        return index >= 0 && EqualityComparer<TValue>.Default.Equals(_values[index], pair.Value) ? index : -1;
    }
}
