namespace Core.Pool;

public interface IPoolItem : IDisposable
{
    /// <summary>Runs just before the item goes back into its pool.</summary>
    void OnPreRecycle();
}
