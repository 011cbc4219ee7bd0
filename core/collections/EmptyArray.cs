namespace Core.Collections;

/// <summary>The one zero-length array of each element type.</summary>
public static class EmptyArray<T>
{
    public static readonly T[] Instance = [];
}
