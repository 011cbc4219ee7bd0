/*
 * Calls an action on the items of a linked list, an array or an untyped list, from first to last.
 */
using System.Collections;

namespace Core;

/// <summary>Each of these does nothing without a collection or without an action.</summary>
public static class ExtendedForEach
{
    public static void ForEachEx<T>(this LinkedList<T>? linkedList, Action<T>? action)
    {
        if (linkedList is null || action is null)
            return;
        // The enumerator throws if the action adds or removes nodes of this list.
        foreach (T value in linkedList)
            action(value);
    }

    public static void ForEachEx<T>(this T[]? array, Action<T>? action)
    {
        if (array is not null && action is not null)
            Array.ForEach(array, action);
    }

    public static void ForEachNotNullEx<T>(this T?[]? array, Action<T>? action)
    {
        if (array is null || action is null)
            return;
        foreach (T? element in array)
        {
            if (element is not null)
                action(element);
        }
    }

    /// <summary>Items that the action appends are not visited.</summary>
    public static void ForEachEx(this IList? list, Action<object?>? action)
    {
        if (list is null || action is null)
            return;
        // The count is read once, so the action must not shrink the list: with 3 items and one
        // removed, index 2 is out of range.
        for (int i = 0, count = list.Count; i < count; i++)
            action(list[i]);
    }
}
