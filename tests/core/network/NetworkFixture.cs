namespace Core.Tests;

/// <summary>A running engine whose main-thread queue the test works by hand.</summary>
public abstract class NetworkFixture : IDisposable
{
    protected NetworkFixture() => DebugLogger.Init(LogerLevel.Info);

    protected TestHost Host { get; } = new();

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Waits for other threads without letting the main thread do anything.</summary>
    protected static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 30_000));

    protected virtual void Frame()
    {
        LoomTools.Tick(0);
        Host.Step();
    }

    protected void FramesUntil(Func<bool> condition) => Await(() =>
    {
        Frame();
        return condition();
    });

    protected int LinesWith(string text) => Host.Console.Count(entry => entry.Message.Contains(text));
}
