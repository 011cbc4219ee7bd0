/*
 * Builds a zip archive in memory from pairs of name and text, so that callers get its bytes
 * without a file on disk.
 */
using System.IO.Compression;
using System.Text;

namespace Core.Tests;

internal static class Zips
{
    public static byte[] Of(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, string text) in entries)
            {
                using Stream data = archive.CreateEntry(name).Open();
                data.Write(Encoding.Latin1.GetBytes(text));
            }
        }
        // Disposing the archive writes the directory that ends a zip, so the bytes are taken only
        // after the block; ToArray still works on the closed stream.
        return bytes.ToArray();
    }
}
