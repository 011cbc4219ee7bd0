using Core;
using Core.AssetLoader;
using Engine;

namespace Game.Download;

/// <summary>
/// Which release is installed, as the publisher's signature vouches for it: the statement beside the installed file
/// list, or the package's own, must name that list byte for byte. No record that a byte can change without a digest
/// noticing is believed. Main thread only.
/// </summary>
internal static class InstalledRelease
{
    /// <summary>The signed version of the installed list, or 0 when nothing that the keys signed names it.</summary>
    /// <param name="scope">What a statement that names an application must be for.</param>
    public static int VerifiedVersion(string trustedKeys, string scope)
    {
        if (trustedKeys == "")
            return 0;
        byte[]? local = FileTools.GetFileBuff(PathTools.LocalPath + PathTools.UpdateFileListName);
        byte[]? list = local ?? Packaged(PathTools.UpdateFileListName);
        if (list is null)
            return 0;

        byte[]?[] statements =
            [local is null ? null : FileTools.GetFileBuff(SignedRelease.InstalledStatement), PackagedStatement];
        foreach (byte[]? statement in statements.OfType<byte[]>())
        {
            int version = ReleaseStatement.IsStatement(statement)
                ? ReleaseStatement.Read(statement, trustedKeys) is { } signed && signed.Names(list)
                    && (signed.For is null || signed.For == scope)
                    ? signed.ResVersion
                    : 0
                : PublisherSignature.IsValid(list, statement.AsSpan().Trim("\r\n "u8), trustedKeys)
                    ? StampVersion(list)
                    : 0;
            if (version > 0)
                return version;
        }
        return 0;
    }

    /// <summary>The statement that the package ships with its list, or null for a package packed before that.</summary>
    public static byte[]? PackagedStatement => Packaged(PathTools.UpdateFileListSignatureName);

    /// <summary>
    /// Whether the installation holds a statement that names its application, from which on no statement that does
    /// not is taken: those served only the clients of the time before.
    /// </summary>
    public static bool IsBound =>
        ReleaseStatement.NamesApplication(FileTools.GetFileBuff(SignedRelease.InstalledStatement) ?? [])
        || ReleaseStatement.NamesApplication(PackagedStatement ?? []);

    /// <summary>The number in the version stamp that a list signed in the earlier form names by its SHA-256.</summary>
    private static int StampVersion(byte[] list)
    {
        if (PackageMgr.ReadFileList(EncryptTools.DecodeFull([.. list])!)
                .FirstOrDefault(row => row.LocalPath == PathTools.ResVersionFileName) is not { Sha256.Length: > 0 } row)
            return 0;
        foreach (string file in new[] { row.FullPath, StagedData.PathOf(row) })
        {
            if (FileTools.GetFileBuff(file) is { } stamp && row.IsContentOf(stamp))
                return SignedReleaseFetch.VersionOf(EncryptTools.DecodeFull(stamp)!);
        }
        return 0;
    }

    /// <summary>A file of the package as it is stored, not descrambled.</summary>
    private static byte[]? Packaged(string name)
    {
        string path = PathTools.PackagePath + name;
        if (Device.Facts.Platform != PlatformKind.Android)
            return FileTools.GetFileBuff(path);
        using WebRequest request = WebRequest.GetNow(new Uri(path).OriginalString);
        return request.Error is null ? request.Bytes : null;
    }
}
