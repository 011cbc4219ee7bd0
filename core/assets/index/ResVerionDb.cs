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
