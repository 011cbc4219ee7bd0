/*
 * Loads a built-in resource asynchronously: Create takes a pooled request and sets its paths,
 * CreateRequest starts the load, and IsLoading is polled until it returns false.
 */
using Core.Pool;

namespace Core.AssetLoader;

/// <summary>Loads a built-in resource.</summary>
public sealed class ResRequest : LoadRequest
{
    private BuiltInLoad<EngineObject>? _request;

    /// <summary>
    /// Only the address to load loses its extension; localPath keeps it, since the cache is asked
    /// by that form.
    /// </summary>
    public override void InitPath(string localPath, string fullUrl) =>
        base.InitPath(localPath, FileTools.EraseExtension(fullUrl));

    public override void CreateRequest() =>
        (Stage, _request) = (ProgressStage.WebLoading, BuiltIn.LoadAsync<EngineObject>(fullUrl));

    public override bool IsLoading()
    {
        // Once the path is cached, polling ends without taking this load's result, so mainAsset is
        // not set here.
        if (AssetCacheMgr.HasExist(localPath))
            return false;
        if (_request is not { IsDone: true })
            return true;

        mainAsset = _request.Asset;
        if (mainAsset is null)
            Fail($"load resources fail path={localPath}", EngineConsole.Error);
        Stage = ProgressStage.BundleDone;
        return false;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        _request = null;
    }

    internal static ResRequest Create(string localPath)
    {
        ResRequest request = ClassObjPool<ResRequest>.Get();
        request.InitPath(localPath, localPath);
        return request;
    }
}
