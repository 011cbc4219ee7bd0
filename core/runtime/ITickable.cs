/*
 * Work for the core tick: TickTools calls attached items in attach order, and an exception skips
 * the rest.
 */
namespace Core;

public interface ITickable
{
    void Tick(float deltaTime);
}
