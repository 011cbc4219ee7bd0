/*
 * Lets a pooled object give itself back through its holder, whatever the pool's element type.
 */
namespace Core.Pool;

public interface IObjPoolCtrl
{
    void Release(PooledClassObject obj);
}
