namespace Core.AssetLoader;

/// <summary>Loads one of a project's files through the editor loader, at the first poll after its start.</summary>
public sealed class AssetRequest<T> : LoadRequest where T : EngineObject
{
    private IEditorLoader? _loader;
    private bool _isLoading;

    public override void SetEditorLoader(IEditorLoader? loader) => _loader = loader;

    public override void CreateRequest() => (_isLoading, Stage) = (true, ProgressStage.WebLoading);

    public override bool IsLoading()
    {
        if (!_isLoading)
            return true;

        mainAsset = _loader?.LoadFromEditor<T>(localPath);
        Stage = ProgressStage.BundleDone;
        return mainAsset is null && Fail($"load assets fail path={localPath}", EngineConsole.Error);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        (_loader, _isLoading) = (null, false);
    }
}
