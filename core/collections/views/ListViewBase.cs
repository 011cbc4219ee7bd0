namespace Core.Collections;

/// <summary>The storage of every <see cref="ListView{T}"/>, and the operations that need no element type.</summary>
public abstract class ListViewBase(int capacity)
{
    protected readonly List<object?> Context = new(capacity);

    public int Count => Context.Count;

    public void Clear() => Context.Clear();

    public void RemoveAt(int index) => Context.RemoveAt(index);

    public void RemoveRange(int index, int count) => Context.RemoveRange(index, count);

    public void Reverse() => Context.Reverse();

    public void Sort() => Context.Sort();
}
