/*
 * Adds a copy to a typed array, read through the indexer so that stored nulls become T's default.
 */
namespace Core.Collections;

public class ListLinqView<T>(int capacity) : ListView<T>(capacity)
{
    public ListLinqView() : this(0)
    {
    }

    public T[] ToArray()
    {
        var array = new T[Count];
        for (int i = 0; i < array.Length; i++)
            array[i] = this[i];
        return array;
    }
}
