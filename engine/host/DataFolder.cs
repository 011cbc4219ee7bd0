namespace Engine;

/// <summary>The persistent data folder, which serves one instance at a time.</summary>
public static class DataFolder
{
    private const int HeldOnLinux = 11, HeldOnMacOS = 35, HeldOnWindows = unchecked((int)0x80070020);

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
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The lock file of an earlier run opens even in a folder that takes no new file.
            File.Create(lockFile + ".probe", 0, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new RefusalException(
                $"Another Stellvane is using {folder}. Close it, or choose another --data folder.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            throw new RefusalException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }
}
