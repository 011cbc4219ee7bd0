using System.IO.Compression;
using System.IO.Hashing;
using Core;

/// <summary>
/// Unpacks zip archives. Every member returns true or throws; files written before a failure stay. Source streams
/// are closed.
/// </summary>
public static class LibZipHelper
{
    private const int BufferSize = 4096;

    /// <summary>Extracts into a folder. An entry that would land outside it stops the extraction.</summary>
    public static bool Decompress(string sourceFile, string targetPath)
    {
        using Stream source = OpenSource(sourceFile);
        string root = Path.GetFullPath(targetPath == "" ? "." : targetPath);
        FileTools.Makedirs(Path.GetDirectoryName(root));

        using var archive = new ZipArchive(source);
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string path = PlaceOf(entry, root);
            FileTools.Makedirs(Path.GetDirectoryName(path));
            if (IsFile(entry))
                Extract(entry, path);
        }
        return true;
    }

    public static bool DecompressSingle(string sourceFile, string targetPath) =>
        DecompressSingle(OpenSource(sourceFile), targetPath);

    /// <summary>
    /// Writes the archive's last file to the path. An archive that is damaged or has no file leaves the path alone.
    /// </summary>
    public static bool DecompressSingle(Stream sourceStream, string targetPath)
    {
        using Stream source = sourceStream;
        ArgumentException.ThrowIfNullOrEmpty(targetPath);
        FileTools.Makedirs(Path.GetDirectoryName(targetPath));

        using var archive = new ZipArchive(source);
        if (archive.Entries.LastOrDefault(IsFile) is { } entry)
            FileTools._WriteAllSafely(targetPath, temporary => Extract(entry, temporary));
        return true;
    }

    /// <summary>Writes the data of all entries, in order, from the destination's current position on.</summary>
    public static bool DecompressSingle(MemoryStream sourceStream, ref MemoryStream dstStream)
    {
        using Stream source = sourceStream;
        using var archive = new ZipArchive(source);
        foreach (ZipArchiveEntry entry in archive.Entries)
            Copy(entry, dstStream);
        return true;
    }

    private static FileStream OpenSource(string sourceFile) => File.Exists(sourceFile)
        ? OpenStored(sourceFile)
        : throw new FileNotFoundException($"未能找到文件 '{sourceFile}' ", sourceFile);

    private static FileStream OpenStored(string sourceFile)
    {
        StoredFile.Refuse(sourceFile);
        return File.OpenRead(sourceFile);
    }

    private static bool IsFile(ZipArchiveEntry entry) => entry.FullName is not ("" or [.., '/' or '\\']);

    private static string PlaceOf(ZipArchiveEntry entry, string root)
    {
        string name = FileTools.NormPath(entry.FullName);
        string inside = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!Path.IsPathRooted(name) && !name.Contains('\0'))
        {
            string path = Path.GetFullPath(inside + name);
            if (path.StartsWith(inside, StringComparison.Ordinal))
                return path;
        }
        throw new InvalidDataException($"The zip entry '{entry.FullName}' lies outside the target folder.");
    }

    private static void Extract(ZipArchiveEntry entry, string path)
    {
        using FileStream file = File.Create(path);
        Copy(entry, file);
    }

    // ZipArchive does not compare checksums itself, and would hand out damaged data as good.
    private static void Copy(ZipArchiveEntry entry, Stream target)
    {
        using Stream data = entry.Open();
        var checksum = new Crc32();
        Span<byte> buffer = stackalloc byte[BufferSize];
        while (data.Read(buffer) is > 0 and int count)
        {
            checksum.Append(buffer[..count]);
            target.Write(buffer[..count]);
        }
        if (checksum.GetCurrentHashAsUInt32() != entry.Crc32)
            throw new InvalidDataException($"The zip entry '{entry.FullName}' is damaged.");
    }
}
