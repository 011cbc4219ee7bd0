namespace Core;

// Safe writes complete a temporary file and rename it over the path, which so holds the old or the new content at
// every moment.
public static partial class FileTools
{
    private const string TemporarySuffix = ".tmp.0506";

    /// <summary>Writes in place, making the folder first. A name without a folder is an error.</summary>
    public static void WriteFile(string fileName, string? text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fileName) ?? "");
        File.WriteAllText(fileName, text, Utf8Encoding);
    }

    public static void WriteAllBytesSafely(string? path, byte[] bytes) =>
        _WriteAllSafely(path, temporary => File.WriteAllBytes(temporary, bytes));

    public static void WriteAllLinesSafely(string? path, string[] contents) =>
        _WriteAllSafely(path, temporary =>
        {
            using var writer = new StreamWriter(temporary, append: false, Utf8Encoding) { NewLine = "\n" };
            foreach (string line in contents)
                writer.WriteLine(line);
        });

    public static void WriteAllTextSafely(string? path, string? contents) =>
        _WriteAllSafely(path, temporary => File.WriteAllText(temporary, contents, Utf8Encoding));

    /// <summary>Renames the source over the destination. If that fails, the destination stays as it was.</summary>
    public static void Overwrite(string? sourceFileName, string? destFileName)
    {
        if (!string.IsNullOrEmpty(sourceFileName) && !string.IsNullOrEmpty(destFileName))
            File.Move(sourceFileName, destFileName, overwrite: true);
    }

    /// <summary>A best effort that never throws. If it fails, the destination stays as it was.</summary>
    public static void CopyTo(string? sourceFileName, string? destFileName)
    {
        try
        {
            if (File.Exists(sourceFileName) && !string.IsNullOrEmpty(destFileName)
                && RealPath(sourceFileName) != RealPath(destFileName))
            {
                StoredFile.Refuse(sourceFileName);
                _WriteAllSafely(destFileName, temporary => File.Copy(sourceFileName, temporary, overwrite: true));
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
        }
    }

    /// <summary>Whether a file was there and is gone now. Never throws.</summary>
    public static bool DeleteSafely(string? path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    internal static void _WriteAllSafely(string? path, Action<string> write)
    {
        if (string.IsNullOrEmpty(path))
            return;

        Makedirs(Path.GetDirectoryName(path));
        string temporary = path + TemporarySuffix;
        try
        {
            write(temporary);
            Overwrite(temporary, path);
        }
        catch
        {
            DeleteSafely(temporary);
            throw;
        }
    }

    private static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;
}
