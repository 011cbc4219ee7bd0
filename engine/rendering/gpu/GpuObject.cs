using Silk.NET.OpenGL;

namespace Engine;

/// <summary>The GL side of an asset. It goes with the asset or with the context, whichever goes first.</summary>
internal abstract class GpuObject : IAssetKeeper
{
    protected GpuObject() => Gpu.Objects.Add(this);

    public bool IsLive { get; private set; } = true;

    public EngineObject? Asset { get; set; }

    protected static GL Gl => Gpu.Gl;

    public void Delete()
    {
        if (!Gpu.Objects.Remove(this))
            return;
        IsLive = false;
        DeleteHandles();
    }

    void IAssetKeeper.OnAssetFreed() => Delete();

    protected abstract void DeleteHandles();
}
