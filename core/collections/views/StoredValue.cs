namespace Core.Collections;

internal static class StoredValue
{
    /// <summary>Reads what a view stored: null is the type's default, any other type an invalid cast.</summary>
    public static T As<T>(object? stored) => stored is null ? default! : (T)stored;
}
