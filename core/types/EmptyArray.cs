/*
 * Shares one zero-length array per element type instead of allocating more.
 */
namespace Core;

public static class EmptyArray<T>
{
    public static readonly T[] Instance = [];
}
