/*
 * Stores values as plain objects in a Dictionary and turns them back into TValue on reading, where
 * a stored null becomes the type's default. The writing methods raise a version after each
 * successful change, and the enumerator checks it before each step.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Collections;

/// <summary>A typed face over a hash map of plain objects.</summary>
public class DictionaryView<TKey, TValue>(int capacity) : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    protected readonly Dictionary<TKey, object?> Context = new(capacity);

    // The hash map's own enumerator overlooks removals and replacements.
    private int _version;

    public DictionaryView() : this(0)
    {
    }

    public int Count => Context.Count;

    public Dictionary<TKey, object?>.KeyCollection Keys => Context.Keys;

    public TValue this[TKey key]
    {
        // A missing key throws KeyNotFoundException here; TryGetValue reports it without throwing.
        get => StoredValue.As<TValue>(Context[key]);
        set
        {
            Context[key] = value;
            _version++;
        }
    }

    public void Add(TKey key, TValue value)
    {
        // A duplicate key throws before the version is raised, so a refused Add leaves open
        // enumerators valid.
        Context.Add(key, value);
        _version++;
    }

    public bool Remove(TKey key)
    {
        // Removing an absent key changes nothing and must not stop a running loop.
        if (!Context.Remove(key))
            return false;
        _version++;
        return true;
    }

    public void Clear()
    {
        Context.Clear();
        _version++;
    }

    public bool ContainsKey(TKey key) => Context.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        bool found = Context.TryGetValue(key, out object? stored);
        // An absent key leaves stored null, so it yields the same default as a key stored with
        // null; only the returned flag tells them apart.
        value = StoredValue.As<TValue>(stored);
        return found;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => throw new NotImplementedException();

    public struct Enumerator(DictionaryView<TKey, TValue> view) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int _version = view._version;
        private Dictionary<TKey, object?>.Enumerator _iter = view.Context.GetEnumerator();

        public KeyValuePair<TKey, TValue> Current =>
            new(_iter.Current.Key, StoredValue.As<TValue>(_iter.Current.Value));

        readonly object IEnumerator.Current => throw new NotImplementedException();

        /// <summary>
        /// The version is checked first, so a removal during the loop throws at the next step even
        /// if the last entry had been reached.
        /// </summary>
        public bool MoveNext() => _version == view._version ? _iter.MoveNext() : throw CollectionErrors.Modified();

        /// <summary>
        /// Takes the view's present version and a new inner enumerator, so an enumerator stopped by
        /// a change can start over.
        /// </summary>
        public void Reset() => this = new Enumerator(view);

        public void Dispose() => _iter.Dispose();
    }
}
