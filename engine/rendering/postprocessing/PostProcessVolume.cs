namespace Engine;

/// <summary>
/// Post-processing for the cameras on its object or above it, while its object's layer is in a camera's
/// <see cref="CameraData.VolumeLayerMask"/> and the camera's <see cref="CameraData.RenderPostProcessing"/> is on.
/// Of several that apply, the one enabled last wins.
/// </summary>
public sealed class PostProcessVolume : Component
{
    private static readonly List<PostProcessVolume> Running = [];

    static PostProcessVolume() => App.Stopped += Running.Clear;

    /// <summary>Null leaves the picture as it is.</summary>
    [Saved] public PostProcessProfile? Profile { get; set; }

    /// <summary>The profile's bloom when there is one.</summary>
    public BloomSettings? Bloom => Profile?.Bloom;

    /// <summary>The volume that applies to the camera, if any. Allocates nothing.</summary>
    public static PostProcessVolume? For(Camera camera, int layerMask)
    {
        for (int i = Running.Count - 1; i >= 0; i--)
        {
            PostProcessVolume volume = Running[i];
            if ((layerMask >> volume.SceneObject.Layer & 1) != 0 && volume.Transform.IsWithin(camera.Transform))
                return volume;
        }
        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>The effects of a volume, each present or not.</summary>
[Saved]
public sealed class PostProcessProfile
{
    public BloomSettings? Bloom;
}

/// <summary>Bright pixels glow: what passes the threshold is blurred and added back onto the picture.</summary>
[Saved]
public sealed class BloomSettings
{
    public bool Enabled = true;

    /// <summary>How much of the glow is added; 0 adds none.</summary>
    public float Intensity;

    /// <summary>From 1 to 10: how far the glow spreads. Each step doubles the reach.</summary>
    public float Diffusion = 7;

    /// <summary>The brightness, from 0 to 1, above which a pixel glows.</summary>
    public float Threshold = 0.6f;

    /// <summary>From 0 to 1: how gently pixels below the threshold begin to glow.</summary>
    public float SoftKnee = 0.5f;

    public Color Color = Color.White;

    internal bool IsVisible => Enabled && Intensity > 0;
}
