using Game.Tools;
using Pelma.Game;

// Effect entities, post-processing, reflection probes, particle materials and the shaders' level of detail.
public partial class UtilTool
{
    /// <summary>
    /// Switches the camera's post-processing on with true and off with false, giving it the pipeline's data when it
    /// has none. Nothing for a missing camera.
    /// </summary>
    public static void SetCameraPostProcessingState(Camera? camera, bool state) =>
        CameraData.Of(camera)?.RenderPostProcessing = state;

    /// <summary>
    /// Enables, or with false disables, every effect (Pelma.Game.EffectBase) on go and below it, on inactive objects
    /// too.
    /// </summary>
    public static void SetEnableAllEffect(SceneObject? go, bool isEnable)
    {
        if (!go.Exists())
            return;
        foreach (EffectBase effect in go.GetComponentsInChildren<EffectBase>(includeInactive: true))
            effect.Enabled = isEnable;
    }

    /// <summary>
    /// Where the probe's picture comes from: 0 baked, 1 real time, 2 custom; any other number is an error. Nothing for
    /// a missing probe.
    /// </summary>
    public static void SetReflectionProbeMode(ReflectionProbe? reflectionProbe, int mode) =>
        reflectionProbe.OrNull()?.Mode = (ReflectionProbeMode)mode;

    /// <summary>
    /// Sets the main texture of the particle renderer's own material, whatever the name says; without a particle
    /// renderer on go, an error line.
    /// </summary>
    public static void SetParticleSystemParam(SceneObject go, string name, Texture? param)
    {
        if (go.GetComponent<ParticleRenderer>() is { } renderer)
            renderer.Material?.MainTexture = param;
        else
            Core.DebugLogger.Error("no particleSystem : {0}", go.Name);
    }

    /// <summary>
    /// Sets the vector property of that name to (x, y, z, w) on the own material copy of the particle renderer on go;
    /// without a particle renderer on go, an error line.
    /// </summary>
    public static void SetParticleSystemParam(SceneObject go, string name, float x, float y, float z, float w) =>
        ParticleSystemTools.SetParticleSystemParam(go, name, x, y, z, w);

    /// <summary>
    /// Sets the highest level of detail that any shader draws with, as the numbers of the shaders' own levels (such as
    /// 100 or 300); passes above it are left out, and a shader with none at or below it draws nothing. No limit unless
    /// set; a restart of the scripts keeps what was set.
    /// </summary>
    public static void SetShaderMaxLod(int lod) => Shader.GlobalMaximumLod = lod;
}
