using System.Runtime.InteropServices;

/// <summary>
/// Copies a list into an array that already exists, so that a caller keeps its buffer. The array keeps its length:
/// as many elements are copied as both hold, and the rest are left as they were.
/// </summary>
public static class WExtendTools
{
    public static void CopyFrom(this Vector2[] to, List<Vector2> from) => CopyShared(to, from);

    public static void CopyFrom(this Color[] to, List<Color> from)
    {
        int count = Math.Min(to.Length, from.Count);
        for (int i = 0; i < count; i++)
            to[i].Set(from[i]);
    }

    public static void CopyFrom(this int[] to, List<int> from) => CopyShared(to, from);

    public static void Set(this ref Color to, Color from) =>
        (to.R, to.G, to.B, to.A) = (from.R, from.G, from.B, from.A);

    private static void CopyShared<T>(T[] to, List<T> from) =>
        CollectionsMarshal.AsSpan(from)[..Math.Min(to.Length, from.Count)].CopyTo(to);
}
