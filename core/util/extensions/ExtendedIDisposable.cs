/*
 * Disposes an object, or does nothing when it is null.
 */
namespace Core;

public static class ExtendedIDisposable
{
    public static void DisposeEx(this IDisposable? disposable) => disposable?.Dispose();
}
