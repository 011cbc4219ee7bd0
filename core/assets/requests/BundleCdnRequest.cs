namespace Core.AssetLoader;

/// <summary>Fetches a bundle that a reduced installation lacks, and keeps it in the writable folder.</summary>
public sealed class BundleCdnRequest : BundleBaseRequest
{
    // A server that never answers must not take a loading slot for good.
    protected override TimeSpan ReadLimit => TimeSpan.FromMinutes(5);

    protected override bool OnRead(byte[] bytes)
    {
        if (BundleSource.Mismatch(localPath, bytes) is { } mismatch)
            return OnReadFailed(mismatch);

        try
        {
            BundleSource.Keep(localPath, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fail($"[BundleCdnRequest.IsLoading]Exception = {error.Message}", DebugLogger.Error);
        }
        return base.OnRead(bytes);
    }

    protected override bool OnReadFailed(string error) =>
        Fail($"load assetbundle fail localPath = {localPath}, Err= {error} ", DebugLogger.Error);

    protected override void OnBundleLoaded() => AssetLoadMgr.FireCdnDownloadTip(localPath);
}
