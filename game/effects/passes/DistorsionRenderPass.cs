using Core;

/// <summary>
/// Copies the camera's picture through the distortion material into a temporary texture and copies that back, so
/// that both the picture and the texture published under the settings' name hold the distorted picture.
/// </summary>
public sealed class DistorsionRenderPass : RenderPass
{
    private Material? m_DistorsionMat;
    private (string Name, int Id) _textureName;

    public DistorsionRenderPass(RenderEvent renderEvent, Material? material)
    {
        RenderEvent = renderEvent;
        m_DistorsionMat = material;
    }

    public Material? DistorsionMat
    {
        get => m_DistorsionMat;
        set
        {
            if (value != m_DistorsionMat)
                m_DistorsionMat = value;
        }
    }

    /// <summary>The picture to distort.</summary>
    public RenderTexture? source { get; set; }

    public RenderTexture? tmpRT { get; private set; }

    /// <summary>The global shader name under which the temporary texture can be read while the pass holds it.</summary>
    public string m_distorsionTextureName = "_DistorsionColorSource";

    public void Setup(RenderTexture? source) => this.source = source;

    public override void Configure(CameraFrame frame)
    {
        if (_textureName.Name != m_distorsionTextureName)
            _textureName = (m_distorsionTextureName, Shader.PropertyId(m_distorsionTextureName));
        RenderTexture picture = source ?? frame.ColorTarget;
        tmpRT = frame.GetTemporary(_textureName.Id, picture.Width, picture.Height, FilterMode.Bilinear);
    }

    public override void Execute(CameraFrame frame)
    {
        DistorsionFeature.SetMaterialCallBack?.Invoke(this);
        if (!m_DistorsionMat.Exists())
        {
            DebugLogger.Error(
                "Missing {0}. {1} render pass will not execute.\nCheck for missing reference in the renderer resources.",
                nameof(DistorsionMat), nameof(DistorsionRenderPass));
            return;
        }
        if (!source.Exists() || !tmpRT.Exists())
            return;
        frame.Blit(source, tmpRT, m_DistorsionMat);
        frame.Copy(tmpRT, source);
    }

    public override void FrameCleanup(CameraFrame frame) => tmpRT = null;
}
