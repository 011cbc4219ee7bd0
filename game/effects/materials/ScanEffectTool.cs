namespace ScanEffect;

/// <summary>
/// Dresses a ship in a scan material from its first frame to its destruction and feeds the material, every frame,
/// the placement of a rotating scan object and the scan and noise settings.
/// </summary>
[Requires(typeof(MeshRenderer))]
public sealed class ScanEffectTool : Component
{
    private static readonly int ObjectMatrixId = Shader.PropertyId("_ObjectMatrix");
    private static readonly int TintColorId = Shader.PropertyId("_TintColor");
    private static readonly int NoiseScaleId = Shader.PropertyId("_NoiseScale");
    private static readonly int NoiseSpeedId = Shader.PropertyId("_NoiseSpeed");
    private static readonly int NoiseSizeId = Shader.PropertyId("_NoiseSize");
    private static readonly int NoiseSharpId = Shader.PropertyId("_NoiseSharp");
    private static readonly int ScanLineRangeId = Shader.PropertyId("_ScanLineRange");
    private static readonly int LineStrengthId = Shader.PropertyId("_LineStrength");
    private static readonly int ScanLineOrNoiseId = Shader.PropertyId("_ScanLineOrNoise");
    private static readonly int MaskOffsetSpeedId = Shader.PropertyId("_MaskOffsetSpeed");

    /// <summary>The rotating object whose axes the scan follows; it is never drawn.</summary>
    public SceneObject? rotateTool;

    /// <summary>The scan material that the ship wears while the effect lasts.</summary>
    public Material? shipScanMat;

    /// <summary>The renderer's material before the effect, given back at destruction.</summary>
    public Material? originMat;

    /// <summary>The values fed to the scan material every frame; a default set when the template gives none.</summary>
    public ScanEffectShaderParam? effectShaderParam;

    /// <summary>The name of the child that is the rotate object.</summary>
    public string RotateChildName = "Rotate Object";

    private MeshRenderer Renderer => GetComponent<MeshRenderer>()!;

    public void ResetRotateToolTransform()
    {
        if (!rotateTool.Exists())
            return;
        rotateTool.Transform.LocalPosition = Vector3.Zero;
        rotateTool.Transform.LocalScale = Vector3.One;
        rotateTool.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnWake()
    {
        originMat = Renderer.SharedMaterial;
        effectShaderParam ??= new ScanEffectShaderParam();
    }

    /// <summary>The first enabling only finds the rotate object among the children; later ones dress the ship.</summary>
    protected override void OnEnable()
    {
        if (!rotateTool.Exists())
        {
            foreach (Transform child in Transform.Children)
            {
                if (child.Name == RotateChildName)
                    rotateTool = child.SceneObject;
            }
            return;
        }
        MeshRenderer hidden = rotateTool.GetComponent<MeshRenderer>() ?? rotateTool.AddComponent<MeshRenderer>();
        hidden.Enabled = false;
        Renderer.SharedMaterial = shipScanMat;
    }

    protected override void OnFrameStep()
    {
        MeshRenderer renderer = Renderer;
        if (renderer.SharedMaterial != shipScanMat)
            renderer.SharedMaterial = shipScanMat;
        PropertySet properties = renderer.Properties;
        if (rotateTool.Exists())
        {
            // A rotate object found on the first enabling has no renderer yet, so its own placement stands in.
            Transform rotated = rotateTool.GetComponent<MeshRenderer>()?.Transform ?? rotateTool.Transform;
            Matrix4x4.Invert(rotated.LocalToWorld * Transform.WorldToLocal, out Matrix4x4 toRotated);
            properties.SetMatrix(ObjectMatrixId, toRotated);
        }
        if (effectShaderParam is { } settings)
        {
            properties.SetColor(TintColorId, settings.tintColor);
            properties.SetVector(NoiseScaleId, new Vector4(settings.noiseScale, 0));
            properties.SetVector(NoiseSpeedId, new Vector4(settings.noiseSpeed, 0, 0));
            properties.SetFloat(NoiseSizeId, settings.noiseSize);
            properties.SetFloat(NoiseSharpId, settings.noiseSharp);
            properties.SetFloat(ScanLineRangeId, settings.scanlineRange);
            properties.SetFloat(LineStrengthId, settings.scanlineStrength);
            properties.SetFloat(ScanLineOrNoiseId, settings.isScanline ? 0 : 1);
            properties.SetVector(MaskOffsetSpeedId, new Vector4(settings.maskScrollSpeed, 0, 0));
        }
    }

    protected override void OnDestroy()
    {
        if (rotateTool.Exists())
            rotateTool.Destroy();
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.SharedMaterial = originMat;
    }
}
