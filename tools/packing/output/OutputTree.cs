using Core;

namespace Tools.Packing;

/// <summary>
/// The files that a pack makes, by their path in the output folder, until they are all written together.
/// </summary>
internal sealed class OutputTree(string root)
{
    public const string Package = "package/";
    public const string PackageFiles = $"{Package}{App.PackageFolder}/";
    public const string Cdn = "cdn/";
    public const string Cache = ".pack-cache/";

    private readonly OrderedDictionary<string, byte[]> _files = [];

    private string[] Folders => field ??= [FullPath(Package), FullPath(Cdn), FullPath(Cache)];

    public string FullPath(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Join(root, path)));

    /// <summary>Whether a file lies in one of the folders that a pack fills and clears.</summary>
    public bool Holds(string file) => Folders.Any(folder =>
        Path.GetFullPath(file).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>Files are written in the order they were added. Any thread may call.</summary>
    public void Add(string path, byte[] bytes, SourceFile? source = null)
    {
        lock (_files)
        {
            if (!_files.TryAdd(path, bytes) && !path.StartsWith(Cache, StringComparison.Ordinal))
                throw new PackException($"{source?.ToString() ?? path}: the packer makes a file of that name itself.");
        }
    }

    /// <summary>The files added to a folder so far, by their path in it.</summary>
    public IEnumerable<(string Path, byte[] Bytes)> Under(string folder) => _files
        .Where(file => file.Key.StartsWith(folder, StringComparison.Ordinal))
        .Select(file => (Path: file.Key[folder.Length..], file.Value))
        .OrderBy(file => file.Path, StringComparer.Ordinal);

    /// <summary>What the previous pack left at a path, or null.</summary>
    public byte[]? Previous(string path) => File.Exists(FullPath(path)) ? File.ReadAllBytes(FullPath(path)) : null;

    public IEnumerable<string> PreviousNames(string folder, string pattern) => Directory.Exists(FullPath(folder))
        ? new DirectoryInfo(FullPath(folder)).GetFiles(pattern).Select(file => file.Name)
        : [];

    /// <summary>Replaces each changed file by one rename, then removes what is left over.</summary>
    /// <returns>How many files of the package and the CDN changed.</returns>
    public int Write()
    {
        string[] landmarks = [Package + AppPackage.VersionFileName, Cdn + PathTools.ResVersionFileName];
        PackException.ThrowIfAny(landmarks.Select(CheckIsOurs));

        // A landmark that is missing goes first, so that the next pack accepts what an interrupted one left.
        int written = 0;
        string[] missing = [.. landmarks.Where(path => !Exists(path))];
        foreach ((string path, byte[] bytes) in _files.OrderByDescending(file => missing.Contains(file.Key)))
        {
            if (Previous(path)?.SequenceEqual(bytes) == true)
                continue;
            FileTools.WriteAllBytesSafely(FullPath(path), bytes);
            written += path.StartsWith(Cache, StringComparison.Ordinal) ? 0 : 1;
        }

        HashSet<string> wanted = [.. _files.Keys.Select(FullPath)];
        foreach (string folder in Folders.Where(Directory.Exists))
            RemoveOthers(new DirectoryInfo(folder), wanted);
        return written;
    }

    private bool Exists(string path) => File.Exists(FullPath(path));

    private string? CheckIsOurs(string landmark)
    {
        string folder = Path.GetDirectoryName(FullPath(landmark))!;
        return Exists(landmark) || !Directory.Exists(folder)
            || !Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any()
            ? null
            : $"{folder}: holds files that are not from a pack, which packing would remove.";
    }

    private static void RemoveOthers(DirectoryInfo folder, HashSet<string> wanted)
    {
        foreach (FileSystemInfo entry in folder.GetFileSystemInfos())
        {
            // What a link leads to is not ours.
            if (entry is DirectoryInfo { LinkTarget: null } inner)
            {
                RemoveOthers(inner, wanted);
                if (!inner.EnumerateFileSystemInfos().Any())
                    inner.Delete();
            }
            else if (entry is FileInfo && !wanted.Contains(entry.FullName))
            {
                entry.Delete();
            }
        }
    }
}
