/*
 * Gives typed access to the list of objects inherited from ListViewBase: writes store the element
 * as an object, boxing value types, and reads convert it back through StoredValue.As. Equality
 * searches run on the stored objects, while sorting and bisection wrap the caller's typed comparer
 * in an adapter that converts both operands for each comparison. Index checks and the detection of
 * changes during a loop come from the inner List.
 */
using System.Collections;

namespace Core.Collections;

/// <summary>A typed face over a list of plain objects.</summary>
public class ListView<T>(int capacity) : ListViewBase(capacity), IEnumerable<T>
{
    public ListView() : this(0)
    {
    }

    public ListView(IEnumerable<T> collection) : this(0)
    {
        // Checked here because AddRange takes null for an empty collection.
        ArgumentNullException.ThrowIfNull(collection);
        AddRange(collection);
    }

    public T this[int index]
    {
        get => StoredValue.As<T>(Context[index]);
        set => Context[index] = value;
    }

    public void Add(T item) => Context.Add(item);

    public void AddRange(IEnumerable<T>? collection)
    {
        // Items go in one by one, so those added before the source throws stay in the list.
        foreach (T item in collection ?? [])
            Context.Add(item);
    }

    public void Insert(int index, T item) => Context.Insert(index, item);

    /// <summary>
    /// The element type of the list is object, so this and the searches below compare with the
    /// virtual Equals(object), not with an IEquatable&lt;T&gt; of T.
    /// </summary>
    public bool Remove(T item) => Context.Remove(item);

    public bool Contains(T item) => Context.Contains(item);

    public int IndexOf(T item) => Context.IndexOf(item);

    public int LastIndexOf(T item) => Context.LastIndexOf(item);

    /// <summary>
    /// The list must already be sorted by an equivalent comparer. A missing item gives the
    /// complement of its insertion point: 25 in 10, 20, 30 gives ~2 = -3.
    /// </summary>
    public int BinarySearch(T item, IComparer<T> comparer) =>
        Context.BinarySearch(item, new ComparerConverter(comparer));

    /// <summary>
    /// The sort is not stable: items that compare equal may change their relative order.
    /// </summary>
    public void Sort(IComparer<T> comparer) => Context.Sort(new ComparerConverter(comparer));

    public void Sort(Comparison<T> comparison) => Context.Sort(new ComparisonConverter(comparison));

    public Enumerator GetEnumerator() => new(Context);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => throw new NotImplementedException();

    public struct Enumerator(List<object?> list) : IEnumerator<T>
    {
        /// <summary>
        /// Must stay mutable, since MoveNext on a readonly field would advance a copy.
        /// </summary>
        private List<object?>.Enumerator _iter = list.GetEnumerator();

        public T Current => StoredValue.As<T>(_iter.Current);

        readonly object IEnumerator.Current => throw new NotImplementedException();

        public bool MoveNext() => _iter.MoveNext();

        /// <summary>
        /// A new inner enumerator accepts the list as it now is, even after a change that made the
        /// old one throw.
        /// </summary>
        public void Reset() => _iter = list.GetEnumerator();

        public void Dispose() => _iter.Dispose();
    }

    private readonly struct ComparerConverter(IComparer<T> comparer) : IComparer<object?>
    {
        /// <summary>
        /// A null comparer is refused while the adapter is being built, before the list is touched.
        /// </summary>
        public readonly IComparer<T> ComparerRef = comparer ?? throw new ArgumentNullException(nameof(comparer));

        public int Compare(object? x, object? y) => ComparerRef.Compare(StoredValue.As<T>(x), StoredValue.As<T>(y));
    }

    private readonly struct ComparisonConverter(Comparison<T> comparison) : IComparer<object?>
    {
        public readonly Comparison<T> ComparerRef =
            comparison ?? throw new ArgumentNullException(nameof(comparison));

        public int Compare(object? x, object? y) => ComparerRef(StoredValue.As<T>(x), StoredValue.As<T>(y));
    }
}
