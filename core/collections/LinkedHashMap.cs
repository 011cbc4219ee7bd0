/*
 * Pairs a dictionary with a linked list: the dictionary maps each key to its list node, so finding
 * or removing an entry needs no walk, and the list keeps the insertion order. Both must hold the
 * same entries, so adding, removing and clearing change the two together. Value lookups go through
 * _GetNodeData, which gives null for a null or missing key. Changes raise _version, which ends key
 * walks already begun, while pair walks rely on the linked list's own check.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Collections;

/// <summary>A dictionary that enumerates in the order in which the keys were first added. It does not lock.</summary>
public class LinkedHashMap<TKey, TValue>(int capacity) : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<NodeData>> _dict = new(CollectionErrors.CheckCapacity(capacity));
    private readonly LinkedList<NodeData> _linkedList = [];
    private int _version;

    public int Count => _linkedList.Count;

    public KeyList Keys => new(this);

    public bool IsReadOnly => false;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => throw new NotSupportedException("Keys");

    ICollection<TValue> IDictionary<TKey, TValue>.Values => throw new NotSupportedException("Values");

    public TValue this[TKey key]
    {
        // The test is on the node's data and not on the value, so a stored null is returned and
        // only an absent key throws.
        get => _GetNodeData(key) is { } data ? data.Value : throw CollectionErrors.MissingKey(key);
        set
        {
            if (_GetNodeData(key ?? throw CollectionErrors.NullKey()) is not { } data)
            {
                Add(key, value);
                return;
            }
            // Overwrites in place, so the key keeps its position: setting a again after a and b
            // still enumerates a, b.
            data.Value = value;
            _version++;
        }
    }

    public void Add(TKey key, TValue value)
    {
        var node = new LinkedListNode<NodeData>(new NodeData(key, value));
        // Must precede the list change: a duplicate or null key throws here, leaving the list
        // untouched and both structures in step.
        _dict.Add(key, node);
        _linkedList.AddLast(node);
        _version++;
    }

    public bool ContainsKey(TKey key) => _GetNodeData(key) is not null;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        NodeData? data = _GetNodeData(key);
        value = data is null ? default : data.Value;
        return data is not null;
    }

    public bool Remove(TKey key)
    {
        // A null key throws here, although ContainsKey and TryGetValue answer false for it. A key
        // removed and added again moves to the end.
        if (!_dict.Remove(key, out LinkedListNode<NodeData>? node))
            return false;
        _linkedList.Remove(node);
        _version++;
        return true;
    }

    public void Clear()
    {
        // Clearing an empty map leaves _version alone, so a key walk in progress stays valid.
        if (Count == 0)
            return;
        _dict.Clear();
        _linkedList.Clear();
        _version++;
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    /// <summary>Only the key is compared.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    /// <summary>Only the key is compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        throw new NotSupportedException("CopyTo()");

    /// <summary>Values may be replaced during this walk, which a walk of <see cref="Keys"/> does not allow.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        // Replacing a value alters the NodeData object and not the list, so the list's enumerator
        // throws only when entries are added or removed.
        foreach (NodeData data in _linkedList)
            yield return new(data.Key, data.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() =>
        $"[LinkedHashMap: _dict.Count= {_dict.Count}, _linkedList.Count= {Count}, "
        + $"items= {"\n\n ".JoinEx(_linkedList)}]";

    /// <summary>
    /// A null key is answered here because the dictionary would throw on it.
    /// </summary>
    private NodeData? _GetNodeData(TKey key) => key is null ? null : _dict.GetValueOrDefault(key)?.Value;

    private sealed class NodeData(TKey key, TValue value)
    {
        public readonly TKey Key = key;
        public TValue Value = value;

        public override string ToString() => $"[{Key}, {Value}]";
    }

    public readonly struct KeyList(LinkedHashMap<TKey, TValue> map) : IEnumerable<TKey>
    {
        public KeyEnumerator GetEnumerator() => new(map);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator()
        {
            foreach (TKey key in this)
                yield return key;
        }

        IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<TKey>)this).GetEnumerator();
    }

    public struct KeyEnumerator(LinkedHashMap<TKey, TValue> map)
    {
        private readonly int _version = map._version;
        /// <summary>
        /// The node to deliver next, one step ahead of Current; null from the start in an empty
        /// map.
        /// </summary>
        private LinkedListNode<NodeData>? _currentNode = map._linkedList.First;

        public TKey Current { readonly get; private set; } = default!;

        public bool MoveNext()
        {
            if (_version != map._version)
                throw new InvalidOperationException("map modified");

            LinkedListNode<NodeData>? node = _currentNode;
            Current = node is null ? default! : node.Value.Key;
            _currentNode = node?.Next;
            return node is not null;
        }
    }
}
