/*
 * Keeps keys and values in two parallel arrays, where slot i of one belongs to slot i of the other
 * and the first _size slots are in comparer order. A search returns a position or, for an absent
 * key, the bitwise complement of its insertion point, which writers turn back and hand to
 * _InsertByIndex. Inserts and removals shift everything behind the position. For bulk loading,
 * call _Append for each pair and then _Sort once before any lookup. Inserts, replacements and
 * removals raise _version, which the enumerators compare.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Collections;

/// <summary>
/// An ordered map in two flat arrays, searched by bisection. Text keys are ordered ordinally unless a comparer is
/// given. Any change invalidates open enumerators. It does not lock.
/// </summary>
public partial class SortedTable<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary
{
    private const int FirstCapacity = 4;
    private const int MaxCapacity = 0x7FEFFFFF;

    private readonly IComparer<TKey> _comparer;
    private TKey[] _keys = EmptyArray<TKey>.Instance;
    private TValue[] _values = EmptyArray<TValue>.Instance;
    private int _size;
    private int _version;

    public SortedTable() : this(comparer: null)
    {
    }

    public SortedTable(IComparer<TKey>? comparer) =>
        _comparer = comparer
            ?? (typeof(TKey) == typeof(string) ? (IComparer<TKey>)StringComparer.Ordinal : Comparer<TKey>.Default);

    public SortedTable(int capacity) : this() => Capacity = CollectionErrors.CheckCapacity(capacity);

    public SortedTable(int capacity, IComparer<TKey>? comparer) : this(comparer) => Capacity = capacity;

    public int Count => _size;

    public int Capacity
    {
        get => _keys.Length;
        set
        {
            if (value == _keys.Length)
                return;
            // Since the size is never negative, this turns away negative capacities as well.
            if (value < _size)
                throw new ArgumentOutOfRangeException(nameof(value), "New capacity is smaller than already.");

            // Both arrays must keep the same length, because the length of _keys alone is taken as
            // the capacity.
            _keys = Resized(_keys, value);
            _values = Resized(_values, value);
        }
    }

    public KeyList Keys => new(this);

    public ValueList Values => new(this);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out TValue? value) ? value : throw CollectionErrors.MissingKey(key);
        set
        {
            int index = IndexOfKey(key);
            // A negative result holds the insertion point: -3 means the key is absent and belongs
            // at ~(-3) = 2.
            if (index < 0)
            {
                _InsertByIndex(~index, key, value);
                return;
            }
            _values[index] = value;
            // A replaced value counts as a change, so an open enumerator throws at its next step.
            _version++;
        }
    }

    public void Add(TKey key, TValue value)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key), $"key is null, value={value}");

        int index = _BinarySearch(key);
        if (index >= 0)
            throw new ArgumentException($"Find duplicated key={key}, newValue={value}, oldValue={_values[index]}");
        _InsertByIndex(~index, key, value);
    }

    public bool ContainsKey(TKey? key) => key is not null && _BinarySearch(key) >= 0;

    /// <summary>The key's position or, when it is absent, the complement of where it would be inserted.</summary>
    public int IndexOfKey(TKey key) => key is null ? throw CollectionErrors.NullKey() : _BinarySearch(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => TryIndexValue(key, out value) >= 0;

    /// <summary><see cref="IndexOfKey"/> and <see cref="TryGetValue"/> in one search.</summary>
    public int TryIndexValue(TKey key, [MaybeNull] out TValue value)
    {
        int index = IndexOfKey(key);
        value = index >= 0 ? _values[index] : default;
        return index;
    }

    public bool Remove(TKey? key) => key is not null && RemoveIfFound(_BinarySearch(key));

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_size)
            throw new ArgumentOutOfRangeException(nameof(index), "index is out of range.");

        // With keys 1, 2, 3 and index 0, the tail moves down to give 2, 3, 3; Truncate then clears
        // the last slot and sets the size to 2.
        MoveTail(index + 1, index);
        Truncate(_size - 1);
    }

    /// <summary>
    /// Removes every matching pair and returns how many. If the predicate throws, earlier matches are gone.
    /// </summary>
    public int RemoveAll(Func<TKey, TValue, bool> match)
    {
        if (match is null)
            throw new ArgumentNullException(nameof(match), "match is null");

        int kept = 0;
        int next = 0;
        try
        {
            // Compacts in place: next is the pair under test and kept the slot for the next
            // survivor. Removing the even keys from 1, 2, 3, 4 leaves 1, 3, 3, 4 with kept = 2 and
            // next = 4, and the cleanup below cuts the table to 2 entries.
            for (; next < _size; next++)
            {
                if (match(_keys[next], _values[next]))
                    continue;
                _keys[kept] = _keys[next];
                _values[kept++] = _values[next];
            }
        }
        finally
        {
            // After an exception, the pairs from next on, including the one whose test threw, are
            // still untested and move down behind the survivors, so no gap stays in the table.
            // When nothing matched, the version is left alone and open enumerators stay valid.
            if (kept < next)
            {
                MoveTail(next, kept);
                Truncate(_size - (next - kept));
            }
        }
        return next - kept;
    }

    public void Clear() => Truncate(0);

    public void TrimExcess()
    {
        // Reallocates only when the count is below nine tenths of the capacity, rounded down. At
        // capacity 16 the limit is 14, so 13 entries shrink the arrays and 14 do not.
        if (_size < (int)(_keys.Length * 0.9))
            Capacity = _size;
    }

    /// <summary>Inserts without a search: the caller answers for the order of the keys.</summary>
    public void _InsertByIndex(int index, TKey key, TValue value)
    {
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(index), $"[Insert()] index < 0, index={index}");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, _size);

        // Growth has to come first, as the shift needs a free slot behind the last entry. An index
        // equal to the size shifts nothing and appends.
        if (_size == _keys.Length)
            _EnsureCapacity(_size + 1);
        MoveTail(index, index + 1);
        _keys[index] = key;
        _values[index] = value;
        _size++;
        _version++;
    }

    /// <summary>
    /// Loads a pair out of order. Lookups may miss until <see cref="_Sort"/>; duplicates go unnoticed.
    /// </summary>
    public void _Append(TKey key, TValue value) =>
        _InsertByIndex(_size, key ?? throw CollectionErrors.NullKey(), value);

    /// <summary>
    /// Array.Sort moves each value along with its key and leaves the spare slots out. It is not
    /// stable, so equal keys may change their relative order.
    /// </summary>
    public void _Sort() => Array.Sort(_keys, _values, 0, _size, _comparer);

    public Enumerator GetEnumerator() => new(this);

    public override string ToString() => $"[SortedTable] Capacity= {Capacity}, Count= {_size}";

    /// <summary>
    /// Keys before low sort before the sought key and keys after high sort behind it, so low ends
    /// as the insertion point. Searching 10, 20, 30 for 25 tests 20, then 30, and stops with low =
    /// 2, giving ~2 = -3. The complement also keeps an insertion at 0, which is -1, apart from a
    /// match at 0.
    /// </summary>
    protected int _BinarySearch(TKey key)
    {
        int low = 0;
        int high = _size - 1;
        while (low <= high)
        {
            // Halving the distance avoids low + high, which could overflow an int in a huge table.
            int middle = low + ((high - low) >> 1);
            int order = _comparer.Compare(key, _keys[middle]);
            if (order == 0)
                return middle;
            if (order < 0)
                high = middle - 1;
            else
                low = middle + 1;
        }
        return ~low;
    }

    protected void _EnsureCapacity(int min)
    {
        // Doubles in long arithmetic, because twice a large int length would wrap around. An empty
        // table grows to 4 slots, then 8, then 16, unless min asks for more.
        long grown = _keys.Length == 0 ? FirstCapacity : 2L * _keys.Length;
        Capacity = grown > MaxCapacity ? MaxCapacity : Math.Max((int)grown, min);
    }

    private bool RemoveIfFound(int index)
    {
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// Moves the entries without touching size or version, and leaves stale copies behind that the
    /// caller must overwrite or clear. Array.Copy handles overlapping ranges, so the shift works in
    /// both directions.
    /// </summary>
    private void MoveTail(int from, int to)
    {
        Array.Copy(_keys, from, _keys, to, _size - from);
        Array.Copy(_values, from, _values, to, _size - from);
    }

    /// <summary>
    /// Clearing the dropped slots lets go of the references in them, so that removed keys and
    /// values can be collected. The arrays keep their length, so Clear does not lower the capacity.
    /// </summary>
    private void Truncate(int size)
    {
        Array.Clear(_keys, size, _size - size);
        Array.Clear(_values, size, _size - size);
        _size = size;
        _version++;
    }

    private T[] Resized<T>(T[] items, int length)
    {
        T[] resized = length == 0 ? EmptyArray<T>.Instance : new T[length];
        // Copies just the used slots; the Capacity setter has already made sure that they fit.
        Array.Copy(items, resized, _size);
        return resized;
    }
}
