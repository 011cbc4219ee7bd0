namespace ScanEffect;

/// <summary>The scan material's settings, each written to the shader property beside it.</summary>
[Saved]
public sealed class ScanEffectShaderParam
{
    /// <summary>"_TintColor".</summary>
    public Color tintColor = Color.White;

    /// <summary>"_NoiseScale", as (x, y, z, 0).</summary>
    public Vector3 noiseScale = Vector3.One;

    /// <summary>"_NoiseSpeed", as (x, y, 0, 0).</summary>
    public Vector2 noiseSpeed = Vector2.One;

    /// <summary>"_NoiseSize".</summary>
    public float noiseSize = 0.5f;

    /// <summary>"_NoiseSharp".</summary>
    public float noiseSharp = 0.5f;

    /// <summary>"_ScanLineRange".</summary>
    public float scanlineRange;

    /// <summary>"_LineStrength".</summary>
    public float scanlineStrength = 1;

    /// <summary>"_ScanLineOrNoise": 0 when set, 1 when not. The shader reads 1 as the scan line.</summary>
    public bool isScanline;

    /// <summary>"_MaskOffsetSpeed", as (x, y, 0, 0).</summary>
    public Vector2 maskScrollSpeed;
}
