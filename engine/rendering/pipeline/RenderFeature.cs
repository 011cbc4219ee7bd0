namespace Engine;

/// <summary>
/// Adds passes to cameras' frames. A system registers it with <see cref="RenderPipeline.AddFeature"/>; then every
/// camera that draws asks it, each frame, which passes to queue.
/// </summary>
public abstract class RenderFeature
{
    /// <summary>An inactive feature is not asked.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Queues passes with <see cref="CameraFrame.EnqueuePass"/>; runs before the camera draws anything.</summary>
    public abstract void AddRenderPasses(CameraFrame frame);
}
