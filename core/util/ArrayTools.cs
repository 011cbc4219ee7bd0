namespace Core;

public static class ArrayTools
{
    private const int FirstCapacity = 4;
    private const int LargestStep = 256;

    /// <summary>The capacity to grow to: doubling while small, then in fixed steps.</summary>
    public static int EnsureCapacity(int currentCapacity, int minCapacity)
    {
        int grown = currentCapacity <= 0 ? FirstCapacity : currentCapacity + Math.Min(currentCapacity, LargestStep);
        return Math.Max(grown, minCapacity);
    }

    public static Array CreateInstanceImpl(Type elementType, int length) => Array.CreateInstance(elementType, length);
}
