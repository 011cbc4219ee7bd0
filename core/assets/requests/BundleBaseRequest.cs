namespace Core.AssetLoader;

/// <summary>Reads a bundle's bytes and loads it from memory, both off the main thread.</summary>
public class BundleBaseRequest : LoadRequest
{
    private WebRequest? _webRequest;
    private BundleLoad? _abCreateRequest;

    protected virtual TimeSpan ReadLimit => Timeout.InfiniteTimeSpan;

    public override void InitPath(string localPath, string fullUrl)
    {
        base.InitPath(localPath, fullUrl);
        RequestDependencies();
    }

    public override void CreateRequest()
    {
        StopReading();
        Stage = ProgressStage.WebLoading;
        if (BundleSource.Refusal(localPath) is null)
            _webRequest = new WebRequest(fullUrl) { Timeout = ReadLimit, MaxLength = BundleSource.MaxLength(localPath) }
                .Send();
    }

    public override bool IsLoading()
    {
        bool isLoading = Poll();
        if (!isLoading)
            StopReading();
        return isLoading;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        StopReading();
    }

    /// <summary>Takes the finished read; false when that ends the request.</summary>
    protected virtual bool OnRead(byte[] bytes)
    {
        Stage = ProgressStage.WebDone;
        _abCreateRequest = Bundle.LoadAsync(EncryptTools.DecodeBundle(bytes));
        Stage = ProgressStage.BundleLoading;
        return true;
    }

    // A bundle that the manifest does not list is most often an asset that does not exist, which the loader reports
    // once, as its caller wrote it; this line then only adds the file it looked for.
    protected virtual bool OnReadFailed(string error) => Fail(
        $"[BundleBaseRequest.IsLoading]load assetbundle fail localPath = {localPath}, fullUrl ={fullUrl}, "
        + $"Err= {error}, WebRequestUrl={_webRequest?.Url}",
        AssetCacheMgr.IsListed(localPath) ? DebugLogger.Error : DebugLogger.Log);

    /// <summary>The load from memory has run, with or without a bundle.</summary>
    protected virtual void OnBundleLoaded()
    {
    }

    private bool Poll()
    {
        if (AssetCacheMgr.HasExist(localPath))
        {
            DebugLogger.Warning("[BundleBaseRequest.IsLoading] AssetCacheMgr.Ins.HasExist localPath = {0}", localPath);
            return false;
        }

        if (_abCreateRequest is null)
        {
            if ((_webRequest is null ? BundleSource.Refusal(localPath) : _webRequest.Error) is { } error)
                return OnReadFailed(error);
            if (_webRequest is { IsDone: true, Error: null } && !OnRead(_webRequest.Bytes))
                return false;
        }

        if (_abCreateRequest is not { IsDone: true })
            return true;

        assetBundle = _abCreateRequest.Bundle;
        if (assetBundle is null)
            Fail($"load assetbundle fail localPath = {localPath}", DebugLogger.Error);
        Stage = ProgressStage.BundleDone;
        OnBundleLoaded();
        return false;
    }

    private void StopReading()
    {
        _webRequest?.Dispose();
        (_webRequest, _abCreateRequest) = (null, null);
    }
}

/// <summary>Reads a file in the writable folder.</summary>
public sealed class BundleLocalRequest : BundleBaseRequest;

/// <summary>Reads an entry of the installed package.</summary>
public sealed class BundleRemoteRequest : BundleBaseRequest;
