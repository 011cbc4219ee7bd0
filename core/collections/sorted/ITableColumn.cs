/*
 * Supplies the bodies that a key or value list would otherwise repeat, so that an implementing
 * struct writes just its count, typed indexer, search, untyped copy and typed enumerator. Reads
 * are forwarded to those members, while the mutating ones throw NotImplementedException. The
 * bodies are explicit interface implementations, so they are reached through an interface
 * reference, which boxes a struct.
 */
using System.Collections;

namespace Core.Collections;

/// <summary>
/// Makes a full list, typed and untyped, of a sorted table's keys or values. Every change is refused.
/// </summary>
internal interface ITableColumn<T> : IList<T>, IList
{
    /// <summary>
    /// Hides the typed and untyped indexers it inherits, which would make this[index] ambiguous in
    /// the bodies below.
    /// </summary>
    new T this[int index] { get; }

    bool ICollection<T>.IsReadOnly => true;

    bool IList.IsReadOnly => false;

    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    T IList<T>.this[int index]
    {
        get => this[index];
        set => throw new NotImplementedException();
    }

    object? IList.this[int index]
    {
        get => this[index];
        set => throw new NotImplementedException();
    }

    /// <summary>
    /// A value of another type gives -1 instead of a cast error, and null is searched for only
    /// where T can hold it. With T = int, null and "a" give -1, while a boxed 5 is unboxed and
    /// looked up.
    /// </summary>
    int IList.IndexOf(object? value) =>
        value is T || (value is null && default(T) is null) ? ((IList<T>)this).IndexOf((T)value!) : -1;

    bool IList.Contains(object? value) => ((IList)this).IndexOf(value) >= 0;

    void ICollection<T>.CopyTo(T[] array, int arrayIndex) => ((ICollection)this).CopyTo(array, arrayIndex);

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();

    void ICollection<T>.Add(T item) => throw new NotImplementedException();

    bool ICollection<T>.Remove(T item) => throw new NotImplementedException();

    void ICollection<T>.Clear() => throw new NotImplementedException();

    void IList<T>.Insert(int index, T item) => throw new NotImplementedException();

    void IList<T>.RemoveAt(int index) => throw new NotImplementedException();

    int IList.Add(object? value) => throw new NotImplementedException();

    void IList.Remove(object? value) => throw new NotImplementedException();

    void IList.Clear() => throw new NotImplementedException();

    void IList.Insert(int index, object? value) => throw new NotImplementedException();

    void IList.RemoveAt(int index) => throw new NotImplementedException();
}
