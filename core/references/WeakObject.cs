using Core.Collections;

namespace Core;

/// <summary>Refers to an object without keeping it alive. Disposing hands the holder back for reuse.</summary>
public sealed class WeakObject : WeakHolder<WeakObject>, IDisposable
{
    private WeakObject()
    {
    }

    public static WeakObject Spawn(object? target) => Spawn(target, static () => new WeakObject());

    public void Dispose() => Release();
}
