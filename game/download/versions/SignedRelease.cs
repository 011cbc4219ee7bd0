using Core;
using Core.AssetLoader;

namespace Game.Download;

/// <summary>A release that the publisher signed, as the CDN offers it.</summary>
/// <param name="Statement">The signature file: a statement, or for a list signed in the earliest form the bare
/// signature, which comes with the list.</param>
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

    /// <summary>Whether this installation still takes a list signed in the earliest form, a bare signature.</summary>
    public static bool TakesEarlierForm =>
        !ReleaseStatement.IsStatement(FileTools.GetFileBuff(InstalledStatement) ?? [])
        && InstalledRelease.PackagedStatement is null;
}

/// <summary>
/// Learns from the CDN which release it offers, and fetches that release's list. Only a version that the publisher
/// signed comes out: a statement's, or for a list signed in the earlier form, the one in the version stamp that the
/// list names. Each step ends with the release, or with null and why; a null reason means that the log has said it.
/// Disposing it calls off its callbacks.
/// </summary>
/// <param name="scope">What a statement must be for: this application on this platform.</param>
internal sealed class SignedReleaseFetch(string root, string trustedKeys, string scope) : IDisposable
{
    private CdnFetch? _fetch;

    public void Dispose()
    {
        _fetch?.Dispose();
        _fetch = null;
    }

    /// <summary>
    /// Fetches the statement that names this application. A CDN that has none, of the time before such statements,
    /// is asked for the signature file that clients of that time read, as long as this installation has never held
    /// one that names its application; for the earliest form, the list and its version stamp come too.
    /// </summary>
    public void FetchRelease(Action<SignedRelease?, string?> onEnd) => _fetch = Fetch(
        PathTools.ReleaseStatementName,
        file =>
        {
            if (file is not null)
                OnStatement(file, onEnd);
            else if (_fetch?.IsMissing != true)
                onEnd(null, Why("the CDN did not send the statement"));
            else if (InstalledRelease.IsBound)
                onEnd(null, "the CDN has no statement that names this application");
            else
                FetchUnbound(onEnd);
        },
        mayBeMissing: true);

    private void FetchUnbound(Action<SignedRelease?, string?> onEnd) => _fetch = Fetch(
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
        string? fault = null;
        _fetch = Fetch(
            PathTools.UpdateFileListName,
            list => onEnd(list is null ? null : release with { List = list }, Why(fault ?? "the CDN did not send it")),
            accept: list =>
            {
                fault = !statement.Names(list) || !PackageMgr.IsFileList(list)
                    ? "it is not the list that the publisher's statement names"
                    : PackageMgr.ReadFileList(EncryptTools.DecodeFull([.. list])!).Any(row => row.Sha256 == "")
                    ? "a row of it has no SHA-256, which every row of a list with a statement must have"
                    : null;
                return fault is null;
            },
            maxLength: TransferLimits.FileList);
    }

    /// <summary>
    /// A statement that names no application is taken only from the signature file of the time before, and only
    /// until this installation has held one that names it.
    /// </summary>
    private void OnStatement(byte[] file, Action<SignedRelease?, string?> onEnd)
    {
        if (ReleaseStatement.Read(file, trustedKeys) is not { } statement)
            onEnd(null, "its signature is not the publisher's");
        else if (statement.For is null && InstalledRelease.IsBound)
            onEnd(null, "its statement names no application, and this installation takes only those that do");
        else if (statement.For is not null && statement.For != scope)
            onEnd(null, $"its statement is the publisher's for {statement.For}, not for this application's {scope}");
        else
            onEnd(new SignedRelease(statement.ResVersion, file, null), null);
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
                    file is null ? null : new SignedRelease(VersionOf(file), signature, list),
                    Why("its version stamp is missing or not the one it names")),
                accept: file => stamp.IsContentOf(file) && VersionOf(file) > 0,
                maxLength: DownloaderResource.ListedLength(stamp));
        }, accept: IsSigned, maxLength: TransferLimits.FileList);
    }

    /// <summary>No reason when a bound refused the answer, as its line has named file and reason already.</summary>
    private string? Why(string reason) => _fetch?.IsRefused == true ? null : reason;

    public static int VersionOf(byte[] stamp)
    {
        var keys = new IniTool();
        keys.OpenFromMemory(stamp);
        return UtilTool.GetInt(keys.ReadValue("RESOURCE_VERSION", "0"));
    }

    private CdnFetch Fetch(
        string name, Action<byte[]?> onEnd, Func<byte[], bool>? accept = null, long maxLength = 0,
        bool mayBeMissing = false) =>
        new(
            DownloadUtility.Uncached(root + name),
            onFailure: () => DebugLogger.Error("OnResUpdateUrl Error"),
            onEnd,
            accept,
            maxLength,
            mayBeMissing: mayBeMissing);
}
