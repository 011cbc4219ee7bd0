namespace Core.Collections;

/// <summary>
/// The weak holder behind <see cref="SafeEvent{T}"/>. It shares no cache with <see cref="Core.WeakObject"/>.
/// </summary>
public sealed class WeakObject : WeakHolder<WeakObject>, IDisposable
{
    private WeakObject()
    {
    }

    public static WeakObject Spawn(object? target) => Spawn(target, static () => new WeakObject());

    void IDisposable.Dispose() => Release();
}
