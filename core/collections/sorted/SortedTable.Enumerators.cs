/*
 * Walks the table by position, in key order, with one shared cursor: the pair enumerator does the
 * stepping, and the key and value enumerators wrap it and pick one half of its current pair. Each
 * step first compares the table's version with the one captured at construction and throws if it
 * has moved.
 */
using System.Collections;

namespace Core.Collections;

public partial class SortedTable<TKey, TValue>
{
    private KeyValuePair<TKey, TValue> PairAt(int index) => new(_keys[index], _values[index]);

    // Being lazy, this notices changes from its first step on; the value enumerators do from their making.
    private IEnumerator<T> _GetEnumerator<T>(Func<KeyValuePair<TKey, TValue>, T> select)
    {
        foreach (KeyValuePair<TKey, TValue> pair in this)
            yield return select(pair);
    }

    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        private readonly SortedTable<TKey, TValue>? _table;
        private readonly int _version;
        private int _index;

        internal Enumerator(SortedTable<TKey, TValue> table)
        {
            _table = table;
            _version = table._version;
        }

        public KeyValuePair<TKey, TValue> Current { readonly get; private set; }

        public readonly object Key => Current.Key!;

        public readonly object? Value => Current.Value;

        public readonly DictionaryEntry Entry => new(Key, Value);

        /// <summary>
        /// Through this struct an untyped loop gets a DictionaryEntry, whereas the table's plain
        /// IEnumerable yields a KeyValuePair.
        /// </summary>
        readonly object IEnumerator.Current => Entry;

        public bool MoveNext()
        {
            CheckVersion();
            // In a default enumerator the table is null, so the comparison with null is false and
            // the walk ends at once. Past the last pair the index stays at the size and Current
            // goes back to its default.
            bool more = _index < _table?._size;
            Current = more ? _table!.PairAt(_index++) : default;
            return more;
        }

        public void Reset()
        {
            CheckVersion();
            Current = default;
            _index = 0;
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckVersion()
        {
            if (_table is not null && _table._version != _version)
                throw new InvalidOperationException("Invalid table version");
        }
    }

    public struct KeyEnumerator
    {
        /// <summary>
        /// Must not be readonly: MoveNext would then advance a copy and the loop would never move
        /// on.
        /// </summary>
        private Enumerator _pairs;

        internal KeyEnumerator(SortedTable<TKey, TValue> table) => _pairs = new Enumerator(table);

        public readonly TKey Current => _pairs.Current.Key;

        public bool MoveNext() => _pairs.MoveNext();
    }

    public struct ValueEnumerator(SortedTable<TKey, TValue> table)
    {
        private Enumerator _pairs = new(table);

        public readonly TValue Current => _pairs.Current.Value;

        public bool MoveNext() => _pairs.MoveNext();
    }
}
