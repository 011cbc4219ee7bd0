using System.Security.Cryptography;

namespace Core.AssetLoader;

/// <summary>One row of a file list.</summary>
public sealed class ResVerionDb(string localPath, string md5, int totalSize, int resType)
{
    /// <summary>Download attempts so far.</summary>
    public int tryTimes;

    /// <summary>Relative to the writable root.</summary>
    public string LocalPath { get; } = localPath;

    /// <summary>The short digest, which is part of a bundle's stored name.</summary>
    public string Md5 { get; } = md5;

    public int TotalSize { get; } = totalSize;

    /// <summary>An <see cref="AssetLoader.ResType"/>.</summary>
    public int ResType { get; } = resType;

    /// <summary>
    /// The SHA-256 of the file as stored, in lower-case hexadecimal, or empty in a list made without it. The short
    /// digest finds damage; this one, which the publisher signs with the list, finds forgery.
    /// </summary>
    public string Sha256 { get; init; } = "";

    /// <summary>Whether bytes are this row's file: they have its short digest, and its full one if it has that.
    /// </summary>
    public bool IsContentOf(ReadOnlySpan<byte> bytes) =>
        Md5Tools.ShortOf(Convert.ToHexStringLower(MD5.HashData(bytes))).Equals(Md5, StringComparison.OrdinalIgnoreCase)
        && (Sha256 == "" || Convert.ToHexStringLower(SHA256.HashData(bytes)) == Sha256);

    /// <inheritdoc cref="IsContentOf(ReadOnlySpan{byte})"/>
    /// <remarks>Reads the rest of the stream. A failure to read is logged and gives false.</remarks>
    public bool IsContentOf(Stream file)
    {
        if (Sha256 == "")
            return Md5Tools.IsMachFileShortMd5(file, Md5);

        try
        {
            using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            using var sha256 = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            byte[] block = new byte[1 << 16];
            for (int read; (read = file.Read(block)) > 0;)
            {
                md5.AppendData(block, 0, read);
                sha256.AppendData(block, 0, read);
            }
            return Md5Tools.ShortOf(Convert.ToHexStringLower(md5.GetHashAndReset())) == Md5
                && Convert.ToHexStringLower(sha256.GetHashAndReset()) == Sha256;
        }
        catch (IOException error)
        {
            DebugLogger.Error("[ResVerionDb] {0} could not be read: {1}", LocalPath, error.Message);
            return false;
        }
    }

    /// <inheritdoc cref="IsContentOf(ReadOnlySpan{byte})"/>
    /// <remarks>False when the file is missing or cannot be read.</remarks>
    public bool IsContentOfFile(string path)
    {
        if (Sha256 == "")
            return FileTools.CheckFileExacted(path, Md5);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
            return IsContentOf(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the file that the row names, digest included, lies inside the root.</summary>
    public bool IsSafe =>
        IsSafePath(LocalPath) && Md5.Length == Md5Tools.AssetDigestLength && Md5.All(char.IsAsciiHexDigit);

    /// <summary>Whether a path is relative and stays inside whatever folder it is appended to.</summary>
    public static bool IsSafePath(ReadOnlySpan<char> path)
    {
        foreach (Range segment in path.Split('/'))
        {
            if (path[segment] is "" or "." or "..")
                return false;
        }
        return !path.ContainsAny('\\', '\0') && !Path.IsPathRooted(path);
    }
}
