namespace Engine;

/// <summary>
/// How the pipeline draws its object's camera: on its own or in a stack, and with or without post-processing.
/// A camera without one draws as a base camera with an empty stack and no post-processing.
/// </summary>
[Requires(typeof(Camera))]
public sealed class CameraData : Component
{
    /// <summary>The layer that post-processing volumes are put on.</summary>
    public const int PostProcessingLayer = 9;

    /// <summary>
    /// Base to draw on its own and then its stack, Overlay to draw only in a base camera's stack; Base unless set.
    /// </summary>
    [Saved] public CameraRenderType RenderType { get; set; }

    /// <summary>Overlay cameras drawn after this one, in list order, while this one is a base camera.</summary>
    [Saved] public List<Camera> CameraStack { get; set; } = [];

    /// <summary>Whether the volumes round this camera change its picture.</summary>
    [Saved] public bool RenderPostProcessing { get; set; }

    /// <summary>One bit for each layer whose volumes count for this camera.</summary>
    [Saved] public int VolumeLayerMask { get; set; } = 1 << PostProcessingLayer;

    /// <summary>The camera's data, added when it has none; null for a missing camera.</summary>
    public static CameraData? Of(Camera? camera) =>
        !camera.Exists() ? null : camera.GetComponent<CameraData>() ?? camera.SceneObject.AddComponent<CameraData>();
}
