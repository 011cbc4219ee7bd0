using Core;

namespace Game.Download;

/// <summary>A phase machine that its owner ticks every frame, and disposes when it has no more use for it.</summary>
public abstract class Downloader : IDisposable
{
    // The managed side is pools and routines of the main thread, which a finalizer must not touch.
    ~Downloader() => _ReleaseUnmanagedResources();

    public IUpdateApi? IUpdateApi { get; set; }

    /// <summary>Setting it also logs it as an error.</summary>
    public string Message
    {
        get;
        set
        {
            field = value;
            DebugLogger.Error(value);
        }
    } = "";

    public bool Done { get; protected set; }

    public bool Error { get; protected set; }

    public DownloadPhase Phases { get; set; }

    protected bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        if (!IsDisposed)
            _ReleaseManagedResources();
        _ReleaseUnmanagedResources();
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }

    public virtual void Tick(int deltaMs)
    {
    }

    protected virtual void _ReleaseManagedResources()
    {
    }

    protected virtual void _ReleaseUnmanagedResources()
    {
    }
}
