/*
 * Adapts a plain action to ITickable, ignoring the elapsed time.
 */
namespace Core.Tests;

internal sealed class Ticker(Action tick) : ITickable
{
    public void Tick(float deltaTime) => tick();
}
