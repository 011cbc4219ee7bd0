/// <summary>
/// Publishes the main camera's picture as the global shader texture "_FullScreenTexture", so that what is drawn after
/// the pass can sample it. What is drawn into that very picture reads a copy of it.
/// </summary>
public sealed class FullScreenPassFeature : RenderFeature
{
    public FullScreenPassFeature(FullScreenSettings? settings = null)
    {
        this.settings = settings ?? new FullScreenSettings();
        m_ScriptablePass = new FullScreenRenderPass { RenderEvent = this.settings.renderEvent };
    }

    public FullScreenSettings settings;

    public FullScreenRenderPass m_ScriptablePass;

    public override void AddRenderPasses(CameraFrame frame)
    {
        if (frame.Camera.SceneObject.Tag != Camera.MainTag)
            return;
        m_ScriptablePass.mSource = frame.ColorTarget;
        frame.EnqueuePass(m_ScriptablePass);
    }

    [Saved]
    public sealed class FullScreenSettings
    {
        public RenderEvent renderEvent = RenderEvent.AfterRendering;
    }
}

public sealed class FullScreenRenderPass : RenderPass
{
    public static readonly int FullScreenTextureId = Shader.PropertyId("_FullScreenTexture");

    /// <summary>The camera's picture.</summary>
    public RenderTexture? mSource;

    public void Setup(RenderTexture? source) => mSource = source;

    public override void Execute(CameraFrame frame) => Shader.Globals.SetTexture(FullScreenTextureId, mSource);
}
