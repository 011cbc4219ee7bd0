/*
 * Stores elements in a circular array: _head is the slot of the front element, and SlotOf turns a
 * position counted from the front into a slot, wrapping past the array's end. A push into a full
 * array moves the elements to a larger one, and a removal in the middle closes the gap and then
 * pops the back. Mutations raise _version, which enumerators compare with the value they started
 * from.
 */
using System.Collections;

namespace Core.Collections;

/// <summary>A growable ring buffer. Elements enter at the back and leave from anywhere. It does not lock.</summary>
public class Deque(int capacity) : IEnumerable
{
    private object?[] _items = capacity > 0 ? new object?[capacity] : EmptyArray<object?>.Instance;
    private int _head;
    private int _size;
    private int _version;

    public Deque() : this(0)
    {
    }

    public int Count => _size;

    /// <summary>The element at a position counted from the front, or null outside the deque.</summary>
    public object? this[int index] => (uint)index < (uint)_size ? _items[SlotOf(index)] : null;

    public void PushBack(object? item)
    {
        _version++;
        // Growing must come first: in a full array the next free slot wraps round to _head, so the
        // write would overwrite the front element.
        if (_size == _items.Length)
            Grow();
        _items[SlotOf(_size++)] = item;
    }

    public object? PopFront()
    {
        _version++;
        // Throws when empty, before _head or _size has changed.
        object? item = Front();
        _items[_head] = null;
        // The second element becomes the front; with 4 slots and _head at 3, this gives slot 0.
        _head = SlotOf(1);
        _size--;
        return item;
    }

    public object? PopBack()
    {
        _version++;
        object? item = Back();
        _items[SlotOf(--_size)] = null;
        return item;
    }

    public object? Front() => _size > 0 ? _items[_head] : throw new InvalidOperationException();

    public object? Back() => _size > 0 ? _items[SlotOf(_size - 1)] : throw new InvalidOperationException();

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_size)
            throw new ArgumentOutOfRangeException("index is out of range.");

        // Removing index 1 of a, b, c, d leaves a, c, d, d; PopBack then clears the spare last
        // slot and raises _version.
        for (int i = index + 1; i < _size; i++)
            _items[SlotOf(i - 1)] = _items[SlotOf(i)];
        PopBack();
    }

    public bool Contains(object? item)
    {
        for (int i = 0; i < _size; i++)
        {
            if (Equals(_items[SlotOf(i)], item))
                return true;
        }
        return false;
    }

    public void Clear()
    {
        _version++;
        if (_size > 0)
            Array.Clear(_items);
        _head = 0;
        _size = 0;
    }

    public void CopyTo(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // Index 0 is exempt from the bound check so that an empty deque can be copied to an empty
        // array.
        if (array.Rank > 1 || (index != 0 && index >= array.Length) || array.Length - index < _size)
            throw new ArgumentException();
        if (_size == 0)
            return;

        // With 4 slots, _head at 3 and 3 elements, one is copied from slot 3 and the other two
        // from slot 0.
        int beforeWrap = Math.Min(_size, _items.Length - _head);
        Array.Copy(_items, _head, array, index, beforeWrap);
        Array.Copy(_items, 0, array, index + beforeWrap, _size - beforeWrap);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator IEnumerable.GetEnumerator()
    {
        // As an iterator, this reads the version at the first MoveNext, not when the enumerator is
        // obtained.
        int version = _version;
        for (int i = 0; i < _size; i++)
        {
            yield return this[i];
            if (version != _version)
                throw new InvalidOperationException("Invalid Deque version");
        }
    }

    public override string ToString() =>
        $"Count={_size}, _capacity={_items.Length}, _head={_head}, _tail={SlotOf(_size)}"
        + $"\n     items=[{", ".JoinEx(this)}]";

    private int SlotOf(int position)
    {
        // One subtraction is enough, because _head lies inside the array and callers pass
        // positions no larger than its length.
        int slot = _head + position;
        return slot < _items.Length ? slot : slot - _items.Length;
    }

    private void Grow()
    {
        var items = new object?[ArrayTools.EnsureCapacity(_size, _size + 1)];
        // CopyTo lays the elements out from slot 0 in order, which is why _head must be reset
        // afterwards.
        CopyTo(items, 0);
        _items = items;
        _head = 0;
    }

    /// <summary>Walks from the front without allocating. After the last element it starts over.</summary>
    public struct Enumerator(Deque queue)
    {
        private readonly int _version = queue._version;
        private int _current = -1;

        public readonly object? Current =>
            _version == queue._version && _current >= 0 ? queue[_current] : throw new InvalidOperationException();

        public bool MoveNext()
        {
            if (_version != queue._version)
                throw new InvalidOperationException("Invalid queue version");

            _current = _current < queue._size - 1 ? _current + 1 : -1;
            return _current >= 0;
        }
    }
}
