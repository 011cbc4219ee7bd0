/*
 * Builds the exceptions the containers raise: the capacity check throws by itself and lets zero
 * through, while the other helpers return the exception, so the call site must throw it.
 */
namespace Core.Collections;

/// <summary>The misuse errors that several containers word alike.</summary>
internal static class CollectionErrors
{
    public static int CheckCapacity(int capacity) =>
        capacity >= 0 ? capacity : throw new ArgumentOutOfRangeException("capacity should be greater than 0.");

    public static ArgumentNullException NullKey() => new("key is null");

    public static KeyNotFoundException MissingKey<TKey>(TKey key) => new($"key ={key}");

    public static InvalidOperationException Modified() =>
        new("Collection was modified; enumeration operation may not execute.");
}
