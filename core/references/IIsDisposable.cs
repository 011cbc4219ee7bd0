namespace Core;

/// <summary>A cached value with a say in its own eviction. It must also be <see cref="IDisposable"/>.</summary>
public interface IIsDisposable
{
    /// <summary>Whether the object may be disposed now.</summary>
    bool IsDisposable();
}
