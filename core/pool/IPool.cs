/*
 * Gives untyped access to a pool; SimplePool casts recycled items back to T.
 */
namespace Core.Pool;

public interface IPool
{
    void RecycleItem(IPoolItem? item);

    IPoolItem? SpawnItem();
}
