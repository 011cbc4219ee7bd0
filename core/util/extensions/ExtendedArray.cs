/*
 * Array helpers that accept null: clearing it does nothing, and it counts as empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core;

public static class ExtendedArray
{
    public static void ClearEx<T>(this T[]? array)
    {
        if (array is not null)
            Array.Clear(array);
    }

    public static bool IsNullOrEmptyEx<T>([NotNullWhen(false)] this T[]? array) => array is null or [];
}
