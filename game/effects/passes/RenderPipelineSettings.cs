using Core;
using Core.AssetLoader;
using Game.Framework;

/// <summary>
/// The pipeline's features as a template describes them, installed while this component lives. Each present
/// settings record adds its feature. A newer one takes the place of the one before.
/// </summary>
public sealed class RenderPipelineSettings : Component
{
    public const string DefaultPath = "Settings/RenderPipeline.prefab";

    private readonly List<RenderFeature> _features = [];

    /// <summary>The distortion feature's settings; without them that feature is not installed.</summary>
    public DistorsionFeature.DistorsionSettings? distorsion;

    /// <summary>The full-screen pass's settings; without them that pass is not installed.</summary>
    public FullScreenPassFeature.FullScreenSettings? fullScreen;

    static RenderPipelineSettings() => App.Stopped += () => Installed = null;

    public static RenderPipelineSettings? Installed { get; private set; }

    public IReadOnlyList<RenderFeature> Features => _features;

    /// <summary>
    /// Loads the package's settings and keeps them under the boot object. A package without them runs no feature;
    /// a file that holds no settings is an error.
    /// </summary>
    public static void Install()
    {
        if (!AssetCacheMgr.IsListed(DefaultPath))
        {
            DebugLogger.Log("[RenderPipelineSettings] The package has no {0}: the pipeline runs no features", DefaultPath);
            return;
        }
        if (GameResMgr.Ins?.LoadPrefabSync(DefaultPath) is not { } template
            || template.GetComponent<RenderPipelineSettings>() is null)
        {
            DebugLogger.Error("[RenderPipelineSettings] {0} cannot be loaded or holds no settings", DefaultPath);
            return;
        }
        template.Copy(Scene.Find(Constants.BOOT_OBJ)?.Transform);
    }

    protected override void OnWake()
    {
        if (Installed.Exists() && Installed != this)
            Installed.SceneObject.Destroy();
        Installed = this;
        if (distorsion is not null)
            _features.Add(new DistorsionFeature(distorsion));
        if (fullScreen is not null)
            _features.Add(new FullScreenPassFeature(fullScreen));
        _features.ForEach(RenderPipeline.AddFeature);
    }

    protected override void OnDestroy()
    {
        _features.ForEach(feature => RenderPipeline.RemoveFeature(feature));
        _features.Clear();
        if (Installed == this)
            Installed = null;
    }
}
