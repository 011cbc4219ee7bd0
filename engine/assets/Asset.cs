namespace Engine;

/// <summary>Data that scene objects share: a texture, a mesh, a sound.</summary>
public abstract class Asset : EngineObject
{
    public sealed override string Name { get; set; } = "";

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Release();
    }

    /// <summary>Gives back what the asset holds. Called once.</summary>
    protected virtual void Release()
    {
    }
}
