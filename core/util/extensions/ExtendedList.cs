/*
 * Pops the last item of a list, giving the default when it is null or empty, and tests for
 * emptiness.
 */
namespace Core;

public static class ExtendedList
{
    public static T? PopBackEx<T>(this List<T>? list)
    {
        if (list is not [.., var last])
            return default;
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>False for a missing list.</summary>
    public static bool EmptyEx<T>(this List<T>? list) => list is [];
}
