namespace Core;

public static class ExtendedBinarySearch
{
    /// <summary>
    /// Searches a list or array in ascending order of <paramref name="extract"/>. Returns the index of the first item
    /// with the key or, when there is none, the complement of where one would be inserted.
    /// </summary>
    public static int BinarySearchEx<T>(this IList<T>? list, int key, Func<T, int> extract)
    {
        if (list is null)
            throw new ArgumentException("list is null");

        int low = 0;
        int high = list.Count;
        while (low < high)
        {
            int middle = low + ((high - low) >> 1);
            if (extract(list[middle]) < key)
                low = middle + 1;
            else
                high = middle;
        }
        return low < list.Count && extract(list[low]) == key ? low : ~low;
    }
}
