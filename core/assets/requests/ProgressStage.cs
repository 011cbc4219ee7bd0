namespace Core.AssetLoader;

/// <summary>How far a request has come. For diagnostics: no decision reads it.</summary>
public enum ProgressStage
{
    None,
    Waiting,
    WebLoading,
    WebDone,
    BundleLoading,
    BundleDone,
    Cancel,
    Failed,
    Deleted,
    Released,
}
