using Core;
using Core.AssetLoader;

namespace Game.Download;

/// <summary>A release that the publisher signed, as the CDN offers it.</summary>
/// <param name="Statement">The signature file, when it is a statement; null for a list signed in the earlier form.
/// </param>
/// <param name="List">The file list, once it has been fetched and found to be the signed one.</param>
internal sealed record SignedRelease(int ResVersion, byte[]? Statement, byte[]? List)
{
    /// <summary>
    /// The signature file of the installed list. An installation that holds one takes no list of the earlier form
    /// again: those served only to bring the clients of that time over to statements.
    /// </summary>
    public static string InstalledStatement => PathTools.LocalPath + PathTools.UpdateFileListSignatureName;

    /// <summary>Where the statement of the list that is being installed waits for it.</summary>
    public static string RemoteStatement => PathTools.LocalPath + RemotePrefix + PathTools.UpdateFileListSignatureName;

    private const string RemotePrefix = "remote_";

    /// <summary>Whether this installation still takes a list signed in the earlier form.</summary>
    public static bool TakesEarlierForm => !File.Exists(InstalledStatement);
}

/// <summary>
/// Learns from the CDN which release it offers, and fetches that release's list. Only a version that the publisher
/// signed comes out: a statement's, or for a list signed in the earlier form, the one in the version stamp that the
/// list names. Each step ends with the release, or with null and why; a null reason means that the log has said it.
/// Disposing it calls off its callbacks.
/// </summary>
internal sealed class SignedReleaseFetch(string root, string trustedKeys) : IDisposable
{
    private CdnFetch? _fetch;

    public void Dispose()
    {
        _fetch?.Dispose();
        _fetch = null;
    }

    /// <summary>Fetches the signature file, and for the earlier form the list and its version stamp too.</summary>
    public void FetchRelease(Action<SignedRelease?, string?> onEnd) => _fetch = Fetch(
        PathTools.UpdateFileListSignatureName,
        file =>
        {
            if (file is null)
                onEnd(null, Why("the CDN has no signature for it"));
            else if (ReleaseStatement.IsStatement(file))
                OnStatement(file, onEnd);
            else if (!SignedRelease.TakesEarlierForm)
                onEnd(null, "it is signed in the earlier form, which this installation takes no more");
            else
                FetchEarlierForm(file, onEnd);
        });

    /// <summary>Fetches the list that a statement names.</summary>
    public void FetchList(SignedRelease release, Action<SignedRelease?, string?> onEnd)
    {
        if (release.List is not null)
        {
            onEnd(release, null);
            return;
        }
        ReleaseStatement statement = ReleaseStatement.Read(release.Statement, trustedKeys)!;
        bool isOther = false;
        _fetch = Fetch(
            PathTools.UpdateFileListName,
            list => onEnd(
                list is null ? null : release with { List = list },
                Why(isOther ? "it is not the list that the publisher's statement names" : "the CDN did not send it")),
            accept: list =>
            {
                isOther = !statement.Names(list) || !PackageMgr.IsFileList(list);
                return !isOther;
            });
    }

    private void OnStatement(byte[] file, Action<SignedRelease?, string?> onEnd)
    {
        if (ReleaseStatement.Read(file, trustedKeys) is { } statement)
            onEnd(new SignedRelease(statement.ResVersion, file, null), null);
        else
            onEnd(null, "its signature is not the publisher's");
    }

    private void FetchEarlierForm(byte[] signature, Action<SignedRelease?, string?> onEnd)
    {
        ResVerionDb? stamp = null;
        bool isForged = false;
        bool IsSigned(byte[] list)
        {
            isForged = !PackageMgr.IsFileList(list)
                || !PublisherSignature.IsValid(list, signature.AsSpan().Trim("\r\n "u8), trustedKeys);
            return !isForged;
        }

        _fetch = Fetch(PathTools.UpdateFileListName, list =>
        {
            if (list is null)
            {
                onEnd(null, Why(isForged ? "its signature is not the publisher's" : "the CDN did not send it"));
                return;
            }
            stamp = PackageMgr.ReadFileList(EncryptTools.DecodeFull([.. list])!)
                .FirstOrDefault(row => row.LocalPath == PathTools.ResVersionFileName);
            // Only the full digest binds the stamp's number to the signature; the short one is soon matched.
            if (stamp is not { Sha256.Length: > 0 })
            {
                onEnd(null, "it names no version stamp by its SHA-256");
                return;
            }
            _fetch = Fetch(
                DownloadUtility.GetReallyLocalPath(stamp.LocalPath, stamp.Md5),
                file => onEnd(
                    file is null ? null : new SignedRelease(VersionOf(file), null, list),
                    Why("its version stamp is missing or not the one it names")),
                accept: file => stamp.IsContentOf(file) && VersionOf(file) > 0,
                maxLength: DownloaderResource.ListedLength(stamp));
        }, accept: IsSigned);
    }

    /// <summary>No reason when a bound refused the answer, as its line has named file and reason already.</summary>
    private string? Why(string reason) => _fetch?.IsRefused == true ? null : reason;

    private static int VersionOf(byte[] stamp)
    {
        var keys = new IniTool();
        keys.OpenFromMemory(stamp);
        return UtilTool.GetInt(keys.ReadValue("RESOURCE_VERSION", "0"));
    }

    private CdnFetch Fetch(string name, Action<byte[]?> onEnd, Func<byte[], bool>? accept = null, long maxLength = 0) =>
        new(
            DownloadUtility.Uncached(root + name),
            onFailure: () => DebugLogger.Error("OnResUpdateUrl Error"),
            onEnd,
            accept,
            maxLength);
}
