namespace Desktop;

internal static class DataFolder
{
    /// <summary>
    /// Makes the folder this process's own until the result is disposed. The lock is the system's and not the file's
    /// presence, so it ends with the process however that ends.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        string lockFile = Path.Combine(folder, "instance.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new RefusalException($"Another Stellvane is using {folder}. Close it, or choose another --data folder.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new RefusalException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }
}
