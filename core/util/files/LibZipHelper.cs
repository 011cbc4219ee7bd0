using System.IO.Compression;
using System.IO.Hashing;
using Core;

/// <summary>
/// Unpacks zip archives. Every member returns true or throws; files written before a failure stay, except when the
/// archive expands past its budget, which leaves nothing. Source streams are closed.
/// </summary>
public static class LibZipHelper
{
    /// <summary>
    /// The bytes that one unpacking may write unless its caller names another budget: a few kilobytes of deflated
    /// zeros expand to gigabytes, and an archive from outside says what it likes of its sizes.
    /// </summary>
    public const long DefaultBudget = 256L << 20;

    private const int BufferSize = 4096;

    /// <summary>Extracts into a folder. An entry that would land outside it stops the extraction.</summary>
    /// <exception cref="InvalidDataException">Also when the files would pass the budget; none of them stays.
    /// </exception>
    public static bool Decompress(string sourceFile, string targetPath, long budget = DefaultBudget) =>
        Decompress(OpenSource(sourceFile), targetPath, budget);

    /// <inheritdoc cref="Decompress(string, string, long)"/>
    public static bool Decompress(Stream sourceStream, string targetPath, long budget = DefaultBudget)
    {
        using Stream source = sourceStream;
        string root = Path.GetFullPath(targetPath == "" ? "." : targetPath);
        FileTools.Makedirs(Path.GetDirectoryName(root));

        using var archive = new ZipArchive(source);
        var left = new Budget(budget, archive.Entries);
        List<string> written = [];
        try
        {
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                string path = PlaceOf(entry, root);
                FileTools.Makedirs(Path.GetDirectoryName(path));
                if (!IsFile(entry))
                    continue;
                written.Add(path);
                Extract(entry, path, left);
            }
        }
        catch (InvalidDataException error) when (Budget.IsItsRefusal(error))
        {
            written.ForEach(path => FileTools.DeleteSafely(path));
            throw;
        }
        return true;
    }

    public static bool DecompressSingle(string sourceFile, string targetPath, long budget = DefaultBudget) =>
        DecompressSingle(OpenSource(sourceFile), targetPath, budget);

    /// <summary>
    /// Writes the archive's last file to the path. An archive that is damaged, has no file or passes the budget leaves
    /// the path alone.
    /// </summary>
    public static bool DecompressSingle(Stream sourceStream, string targetPath, long budget = DefaultBudget)
    {
        using Stream source = sourceStream;
        ArgumentException.ThrowIfNullOrEmpty(targetPath);
        FileTools.Makedirs(Path.GetDirectoryName(targetPath));

        using var archive = new ZipArchive(source);
        if (archive.Entries.LastOrDefault(IsFile) is { } entry)
        {
            var left = new Budget(budget, [entry]);
            FileTools._WriteAllSafely(targetPath, temporary => Extract(entry, temporary, left));
        }
        return true;
    }

    /// <summary>Writes the data of all entries, in order, from the destination's current position on.</summary>
    /// <exception cref="InvalidDataException">Also when they would pass the budget; the destination is then as it
    /// was.</exception>
    public static bool DecompressSingle(
        MemoryStream sourceStream, ref MemoryStream dstStream, long budget = DefaultBudget)
    {
        using Stream source = sourceStream;
        using var archive = new ZipArchive(source);
        var left = new Budget(budget, archive.Entries);
        long start = dstStream.Position;
        try
        {
            foreach (ZipArchiveEntry entry in archive.Entries)
                Copy(entry, dstStream, left);
        }
        catch (InvalidDataException error) when (Budget.IsItsRefusal(error))
        {
            dstStream.SetLength(start);
            throw;
        }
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

    private static void Extract(ZipArchiveEntry entry, string path, Budget left)
    {
        try
        {
            using FileStream file = File.Create(path);
            Copy(entry, file, left);
        }
        catch (InvalidDataException error) when (Budget.IsItsRefusal(error))
        {
            FileTools.DeleteSafely(path);
            throw;
        }
    }

    // ZipArchive does not compare checksums itself, and would hand out damaged data as good.
    private static void Copy(ZipArchiveEntry entry, Stream target, Budget left)
    {
        using Stream data = entry.Open();
        var checksum = new Crc32();
        Span<byte> buffer = stackalloc byte[BufferSize];
        while (data.Read(buffer) is > 0 and int count)
        {
            left.Take(count);
            checksum.Append(buffer[..count]);
            target.Write(buffer[..count]);
        }
        if (checksum.GetCurrentHashAsUInt32() != entry.Crc32)
            throw new InvalidDataException($"The zip entry '{entry.FullName}' is damaged.");
    }

    /// <summary>What an unpacking may still write. The sizes that the archive states are judged before a byte is
    /// written, and what it really expands to as it is written, since those sizes may lie.</summary>
    private sealed class Budget
    {
        private readonly long _total;
        private long _left;

        public Budget(long total, IEnumerable<ZipArchiveEntry> entries)
        {
            (_total, _left) = (total, total);
            long stated = 0;
            foreach (ZipArchiveEntry entry in entries)
                stated += Math.Max(0, entry.Length);
            if (stated > total)
                throw Refusal(FormattableString.Invariant(
                    $"The archive states {stated} bytes of files, more than the {total} that it may unpack to."));
        }

        public static bool IsItsRefusal(Exception error) => error.Data.Contains(typeof(Budget));

        private static InvalidDataException Refusal(string message)
        {
            var error = new InvalidDataException(message);
            error.Data[typeof(Budget)] = true;
            return error;
        }

        public void Take(int count)
        {
            if ((_left -= count) < 0)
                throw Refusal(FormattableString.Invariant(
                    $"The archive unpacks to more than the {_total} bytes that it may."));
        }
    }


}
