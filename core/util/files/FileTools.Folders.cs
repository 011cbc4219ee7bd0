namespace Core;

public static partial class FileTools
{
    private static readonly EnumerationOptions _everyFileBelow = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.None,
        IgnoreInaccessible = false,
    };

    /// <summary>
    /// Whether a file is at the path, whole or from the process's working folder; false for nil, an empty path or a
    /// folder.
    /// </summary>
    public static bool IsFileExist(string? filePath) => File.Exists(filePath);

    /// <summary>
    /// Whether a folder is at the path, whole or from the process's working folder; false for nil, an empty path or a
    /// file.
    /// </summary>
    public static bool IsDirectoryExist(string? directory) => Directory.Exists(directory);

    /// <summary>
    /// The local time of the file's last write; the minimum date (year 1) for a missing file, a folder or nil.
    /// </summary>
    public static DateTime GetMTime(string? filename) => Inspect(filename)?.LastWriteTime ?? DateTime.MinValue;

    /// <summary>The file's length in bytes; 0 for a missing file, a folder or nil.</summary>
    public static long GetSize(string? filename) => Inspect(filename)?.Length ?? 0;

    /// <summary>Like <see cref="Mkdir"/>, but an empty name is no error.</summary>
    public static void Makedirs(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Mkdir(name);
    }

    public static void Mkdir(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// The files at any depth below the folder whose names match a pattern with "*" and "?", each as the folder's path
    /// as given joined with its place below it, in no set order; an empty list for nil or a missing folder, and for an
    /// empty pattern. A relative folder is taken from the process's working folder.
    /// </summary>
    public static string[] Walk(string? path, string searchPattern) =>
        Directory.Exists(path) ? Directory.GetFiles(path, searchPattern, _everyFileBelow) : [];

    /// <summary>
    /// Merges a folder into another, into its own parent too. A missing source, or the source itself as destination, is
    /// nothing to do. A merge that would copy into the source, where it would never end or would overwrite what it
    /// copies, is an error; so is a pipe or a device in the source, before anything is copied.
    /// </summary>
    public static void CopyDir(string? fromDir, string toDir)
    {
        if (!Directory.Exists(fromDir))
            return;
        (string source, string target) = (Resolved(fromDir), Resolved(toDir));
        if (source == target)
            return;
        // Below an ancestor, the source's tree lands on itself when it holds the source's own path from there.
        bool landsInSource = source.StartsWith(target, StringComparison.Ordinal)
            && Directory.Exists(Path.Join(fromDir, source[target.Length..]));
        if (target.StartsWith(source, StringComparison.Ordinal) || landsInSource)
            throw new IOException($"Cannot merge '{fromDir}' into '{toDir}': it would copy into itself.");
        RefuseUnstoredBelow(fromDir);
        CopyTree(fromDir, toDir);
    }

    /// <summary>
    /// Makes the destination an exact copy. It is untouched if the source is missing, overlaps it or holds a pipe or a
    /// device.
    /// </summary>
    public static void CopyAndReplaceDirectory(string srcPath, string dstPath)
    {
        if (!Directory.Exists(srcPath))
            throw new DirectoryNotFoundException($"There is no folder '{srcPath}' to copy.");
        RefuseOverlap(srcPath, dstPath);
        RefuseUnstoredBelow(srcPath);

        if (Directory.Exists(dstPath))
            Directory.Delete(dstPath, recursive: true);
        else if (File.Exists(dstPath))
            File.Delete(dstPath);
        CopyTree(srcPath, dstPath);
    }

    // A FileInfo keeps what it saw when asked whether it exists, so its other properties cannot fail afterwards.
    private static FileInfo? Inspect(string? path) =>
        File.Exists(path) && new FileInfo(path) is { Exists: true } file ? file : null;

    /// <summary>Before a copy begins: a pipe or a device anywhere in the tree would hold it or never let it end.</summary>
    private static void RefuseUnstoredBelow(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", _everyFileBelow))
            StoredFile.Refuse(file);
    }

    private static void CopyTree(string from, string to)
    {
        Mkdir(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in Directory.GetDirectories(from))
            CopyTree(folder, Path.Join(to, Path.GetFileName(folder)));
    }

    private static void RefuseOverlap(string from, string to)
    {
        (string source, string target) = (Resolved(from), Resolved(to));
        if (source.StartsWith(target, StringComparison.Ordinal) || target.StartsWith(source, StringComparison.Ordinal))
            throw new IOException($"Cannot copy '{from}' to '{to}': the folders are equal or nested.");
    }

    /// <summary>The real path of a folder, ending in "/".</summary>
    private static string Resolved(string path) => CombinePaths(NormPath(RealPath(path)));

    /// <summary>The absolute path with every link on the way followed. It need not exist.</summary>
    private static string RealPath(string path)
    {
        var entry = new DirectoryInfo(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));
        if (entry.LinkTarget is not null)
            return RealPath(entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        return entry.Parent is { } parent ? Path.Join(RealPath(parent.FullName), entry.Name) : entry.FullName;
    }
}
