namespace Core.Network;

// Enumerators that stand in a foreach loop as values, with nothing boxed.
public static partial class NetworkUtil
{
    public static ListEnumerator<T> Enum<T>(List<T> items) => new(items);

    public static LinkedListEnumerator<T> Enum<T>(LinkedList<T> items) => new(items);

    public static HashSetEnumerator<T> Enum<T>(HashSet<T> items) => new(items);

    public static DictEnumerator<K, V> Enum<K, V>(Dictionary<K, V> items) where K : notnull => new(items);

    public static SortedDictEnumerator<K, V> Enum<K, V>(SortedDictionary<K, V> items) where K : notnull => new(items);

    public struct ListEnumerator<T>(List<T> items)
    {
        private List<T>.Enumerator _enum = items.GetEnumerator();

        public T Current => _enum.Current;

        public bool MoveNext() => _enum.MoveNext();

        public readonly ListEnumerator<T> GetEnumerator() => this;
    }

    public struct LinkedListEnumerator<T>(LinkedList<T> items)
    {
        private LinkedList<T>.Enumerator _enum = items.GetEnumerator();

        public T Current => _enum.Current;

        public bool MoveNext() => _enum.MoveNext();

        public readonly LinkedListEnumerator<T> GetEnumerator() => this;
    }

    public struct HashSetEnumerator<T>(HashSet<T> items)
    {
        private HashSet<T>.Enumerator _enum = items.GetEnumerator();

        public T Current => _enum.Current;

        public bool MoveNext() => _enum.MoveNext();

        public readonly HashSetEnumerator<T> GetEnumerator() => this;
    }

    public struct DictEnumerator<K, V>(Dictionary<K, V> items) where K : notnull
    {
        private Dictionary<K, V>.Enumerator _enum = items.GetEnumerator();

        public KeyValuePair<K, V> Current => _enum.Current;

        public bool MoveNext() => _enum.MoveNext();

        public readonly DictEnumerator<K, V> GetEnumerator() => this;
    }

    public struct SortedDictEnumerator<K, V>(SortedDictionary<K, V> items) where K : notnull
    {
        private SortedDictionary<K, V>.Enumerator _enum = items.GetEnumerator();

        public KeyValuePair<K, V> Current => _enum.Current;

        public bool MoveNext() => _enum.MoveNext();

        public readonly SortedDictEnumerator<K, V> GetEnumerator() => this;
    }
}
