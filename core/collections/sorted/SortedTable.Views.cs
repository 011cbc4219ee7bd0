/*
 * Exposes the keys and the values as small list structs that hold a reference to the table and
 * read its arrays afresh on each access. Nothing is copied, so a view taken earlier follows later
 * inserts, removals and reallocations. Searches and copies stop at the table's size, because the
 * slots behind it are spare.
 */
namespace Core.Collections;

public partial class SortedTable<TKey, TValue>
{
    /// <summary>
    /// The cast to uint rejects negatives too, as -1 becomes 4294967295. The array's own bounds
    /// check would not do: with 3 entries and capacity 4, index 3 would read a spare slot.
    /// </summary>
    private int CheckViewIndex(string view, int index) => (uint)index < (uint)_size
        ? index
        : throw new IndexOutOfRangeException($"[{view}.get_Item()] index={index}, count={_size}");

    /// <summary>A live, read-only view of the keys in ascending order.</summary>
    public readonly struct KeyList : ITableColumn<TKey>
    {
        private readonly SortedTable<TKey, TValue> _table;

        internal KeyList(SortedTable<TKey, TValue> table) => _table = table;

        public int Count => _table._size;

        public TKey this[int index] => _table._keys[_table.CheckViewIndex(nameof(KeyList), index)];

        /// <summary>
        /// A linear scan by default equality that gives -1 for a missing key, whereas the table's
        /// IndexOfKey bisects with the comparer and gives a complement.
        /// </summary>
        public int IndexOf(TKey item) => Array.IndexOf(_table._keys, item, 0, Count);

        public bool Contains(TKey item) => IndexOf(item) >= 0;

        public void CopyTo(Array array, int index) => Array.Copy(_table._keys, 0, array, index, Count);

        public KeyEnumerator GetEnumerator() => new(_table);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => _table._GetEnumerator(static pair => pair.Key);
    }

    /// <summary>A live, read-only view of the values in the order of the keys.</summary>
    public readonly struct ValueList : ITableColumn<TValue>
    {
        private readonly SortedTable<TKey, TValue> _table;

        internal ValueList(SortedTable<TKey, TValue> table) => _table = table;

        public int Count => _table._size;

        public TValue this[int index] => _table._values[_table.CheckViewIndex(nameof(ValueList), index)];

        public int IndexOf(TValue item) => Array.IndexOf(_table._values, item, 0, Count);

        public bool Contains(TValue item) => IndexOf(item) >= 0;

        public void CopyTo(Array array, int index) => Array.Copy(_table._values, 0, array, index, Count);

        /// <summary>Unlike an enumerator, this lets the action change the table.</summary>
        public void ForEach(Action<TValue>? action)
        {
            if (action is null || _table is null)
                return;
            // Count and the array are read again on each pass, so the action cannot drive the loop
            // out of range. If it removes the first of a, b, c while handling it, b moves to slot
            // 0 and the next call gets c.
            for (int i = 0; i < Count; i++)
                action(_table._values[i]);
        }

        public ValueEnumerator GetEnumerator() => new(_table);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => _table._GetEnumerator(static pair => pair.Value);
    }
}
