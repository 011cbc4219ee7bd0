namespace Engine;

/// <summary>The persistent data folder, which serves one instance at a time.</summary>
public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Stellvane");

    /// <summary>
    /// Makes the folder this process's own until the result is disposed. The lock is the system's and not the file's
    /// presence, so it ends with the process however that ends.
    /// </summary>
    /// <param name="role">Only claims of the same role exclude each other.</param>
    /// <exception cref="RefusalException">The folder is held or cannot be written.</exception>
    public static IDisposable Claim(string folder, string role = "instance")
    {
        string lockFile = Path.Combine(folder, $"{role}.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new RefusalException(
                $"Another Stellvane is using {folder}. Close it, or choose another --data folder.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new RefusalException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }
}
