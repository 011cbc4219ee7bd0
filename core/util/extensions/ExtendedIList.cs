using System.Collections;

namespace Core;

public static class ExtendedIList
{
    /// <summary>
    /// Moves every item to the end of another list under the monitor of <paramref name="locker"/>, and returns how
    /// many. Producers that add under the same monitor neither lose an item nor see it moved twice.
    /// </summary>
    public static int MoveToEx(this IList? srcList, IList? destList, object? locker)
    {
        if (srcList is null || destList is null || locker is null)
            return 0;

        lock (locker)
        {
            int count = srcList.Count;
            for (int i = 0; i < count; i++)
                destList.Add(srcList[i]);
            srcList.Clear();
            return count;
        }
    }

    /// <summary>The element type of an array or a <see cref="List{T}"/>; null for any other list.</summary>
    public static Type? GetElementTypeEx(this IList? list) => list?.GetType() switch
    {
        { IsArray: true } type => type.GetElementType(),
        { IsGenericType: true } type when type.GetGenericTypeDefinition() == typeof(List<>) =>
            type.GenericTypeArguments[0],
        _ => null,
    };
}
