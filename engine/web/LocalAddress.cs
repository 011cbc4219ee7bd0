/*
 * Loads a whole file, or one entry of a zip archive, into a byte array. `Read` sends an archive
 * address through `PathOf` to `ReadEntry`, and any other through `PathOf` straight to the disk.
 * Nothing is kept between calls, and failures reach the caller as exceptions.
 */
using System.IO.Compression;

namespace Engine;

/// <summary>Reads what a file path, a "file://" address or a "jar:file://ARCHIVE!/ENTRY" address names.</summary>
internal static class LocalAddress
{
    private const string FileScheme = "file://";
    private const string ArchiveScheme = "jar:";

    public static bool IsInArchive(string address) =>
        address.StartsWith(ArchiveScheme, StringComparison.OrdinalIgnoreCase);

    public static byte[] Read(string address)
    {
        if (!IsInArchive(address))
        {
            StoredFile.Refuse(PathOf(address));
            return File.ReadAllBytes(PathOf(address));
        }

        int split = address.IndexOf("!/", StringComparison.Ordinal);
        if (split < 0)
            throw new FormatException($"The address '{address}' names no entry of its archive.");
        return ReadEntry(PathOf(address[ArchiveScheme.Length..split]), address[(split + 2)..]);
    }

    /// <summary>Addresses come both escaped and as a scheme put before a plain path, so both readings count.</summary>
    private static string PathOf(string address)
    {
        if (!address.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return address;
        string path = address[FileScheme.Length..];
        // The literal path wins, so an existing "a%20b" is not taken for "a b".
        return File.Exists(path) ? path : Uri.UnescapeDataString(path);
    }

    private static byte[] ReadEntry(string archivePath, string name)
    {
        StoredFile.Refuse(archivePath);
        using var archive = ZipFile.OpenRead(archivePath);
        var entry = archive.GetEntry(name)
            ?? archive.GetEntry(Uri.UnescapeDataString(name))
            ?? throw new FileNotFoundException($"Could not find '{name}' in '{archivePath}'.");
        byte[] bytes = new byte[entry.Length];
        using var stream = entry.Open();
        // A decompressing stream may return less than asked for, so a single `Read` could leave
        // the array's end zeroed.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
