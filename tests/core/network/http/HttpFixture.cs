namespace Core.Tests;

public abstract class HttpFixture : NetworkFixture
{
    protected static readonly byte[] Content = [.. Enumerable.Range(0, 10_000).Select(i => (byte)(i % 251))];
    protected static readonly HttpReply Whole = new(Content);

    protected TestHttpServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Starts a download and runs frames until its handler has been called, once and on this thread.</summary>
    protected T Finish<T>(Func<Action<T>, T> start) where T : HttpBase
    {
        List<bool> calls = [];
        var download = start(_ => calls.Add(App.IsMainThread));
        FramesUntil(() => calls.Count > 0);
        Frame();
        Assert.Equal([true], calls);
        Assert.Equal((true, 1f), (download.IsDone, download.Progress));
        return download;
    }
}
