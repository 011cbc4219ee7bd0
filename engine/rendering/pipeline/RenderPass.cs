namespace Engine;

/// <summary>
/// Work on a camera's picture at one <see cref="Engine.RenderEvent"/>: configured when its camera starts drawing,
/// executed at its event, cleaned up when the camera's frame ends. A pass may be queued again every frame.
/// </summary>
public abstract class RenderPass
{
    public RenderEvent RenderEvent { get; set; } = RenderEvent.AfterRendering;

    /// <summary>Reserves what the pass draws into, such as <see cref="CameraFrame.GetTemporary"/>.</summary>
    public virtual void Configure(CameraFrame frame)
    {
    }

    public abstract void Execute(CameraFrame frame);

    /// <summary>After the camera's frame; the frame's temporary targets are released after this.</summary>
    public virtual void FrameCleanup(CameraFrame frame)
    {
    }
}
