/// <summary>
/// Runs the picture of one named camera through a distortion material while it is switched on. A
/// <see cref="DistorsionCtrl"/> switches it, through the two shared callbacks, with its own material.
/// </summary>
public sealed class DistorsionFeature : RenderFeature
{
    /// <summary>Run every time the feature is asked for its passes, before anything else.</summary>
    public static Action<DistorsionFeature>? SetCurrentSettingsBeforeEnqueue;

    /// <summary>Run every time the pass executes, before anything else.</summary>
    public static Action<DistorsionRenderPass>? SetMaterialCallBack;

    public DistorsionFeature(DistorsionSettings? settings = null)
    {
        this.settings = settings ?? new DistorsionSettings();
        m_ScriptablePass = new DistorsionRenderPass(this.settings.renderEvent, this.settings.distorsionMat)
        {
            m_distorsionTextureName = this.settings.textureName,
        };
    }

    static DistorsionFeature() => App.Stopped += () => (SetCurrentSettingsBeforeEnqueue, SetMaterialCallBack) = (null, null);

    public DistorsionSettings settings;

    public DistorsionRenderPass m_ScriptablePass;

    public override void AddRenderPasses(CameraFrame frame)
    {
        SetCurrentSettingsBeforeEnqueue?.Invoke(this);
        // There is no authoring tool's scene view here, so the named camera is the only one.
        if (!settings.isRender || frame.Camera.SceneObject.Name != settings.renderCameraName)
            return;
        m_ScriptablePass.Setup(frame.ColorTarget);
        frame.EnqueuePass(m_ScriptablePass);
    }

    [Saved]
    public sealed class DistorsionSettings
    {
        public RenderEvent renderEvent = RenderEvent.AfterSkybox;

        /// <summary>The global shader name of the pass's temporary texture.</summary>
        public string textureName = "_DistorsionTex";

        /// <summary>Replaced by the controller that switches the pass on.</summary>
        public Material? distorsionMat;

        /// <summary>The name of the one camera whose picture is distorted.</summary>
        public string renderCameraName = "";

        /// <summary>Kept for pipeline files written for an authoring tool; no camera here is its scene view.</summary>
        public bool isRenderInSceneView;

        /// <summary>The master switch.</summary>
        public bool isRender;
    }
}
