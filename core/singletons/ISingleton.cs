/*
 * Gives plain and component managers one contract for set-up, shut-down and state.
 */
namespace Core;

public interface ISingleton
{
    void Init();

    void UnInit();

    bool IsInited();
}
