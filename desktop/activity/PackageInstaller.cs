using Core;

namespace Desktop;

/// <summary>
/// Keeps the package that an update installed. It lies in the data folder, beside the writable root that a purge
/// wipes: a folder for each installation, and a file that names the one in force.
/// </summary>
internal sealed class PackageInstaller(string dataFolder)
{
    private readonly string _root = Path.Combine(dataFolder, "Installed");

    private string Pointer => Path.Combine(_root, "current.txt");

    /// <summary>
    /// The package to start from: the installed one, unless the shipped one is newer. Clears away what earlier and
    /// interrupted installations left, so it must be called before any is in use.
    /// </summary>
    public string Choose(string shipped)
    {
        string? name = File.Exists(Pointer) ? File.ReadAllText(Pointer) : null;
        string chosen = shipped;
        foreach (string folder in Directory.Exists(_root) ? Directory.GetDirectories(_root) : [])
        {
            if (Path.GetFileName(folder) != name)
                Remove(folder);
            else if (AppPackage.ReadVersion(folder) is { } version && version >= AppPackage.ReadVersion(shipped))
                chosen = folder;
        }
        return chosen;
    }

    /// <summary>One rename puts the new package in force; a failure before it changes nothing.</summary>
    /// <param name="running">The package in use, which says whose signature counts.</param>
    /// <exception cref="RefusalException">Nothing was installed.</exception>
    public Version Install(string file, string running)
    {
        string folder = Path.Combine(_root, Path.GetRandomFileName());
        try
        {
            string publicKey = AppPackage.ReadSettings(running).ReadValue(AppPackage.PublicKeySetting, "");
            if (publicKey == "")
                throw new InvalidDataException("The running package has no key to check it with.");

            // A path that a script names: a pipe would hold the main thread, a device fill the memory.
            StoredFile.Refuse(file);
            AppPackage.Extract(File.ReadAllBytes(file), publicKey, folder);
            Version version = AppPackage.ReadVersion(folder) ?? throw new InvalidDataException("It has no version.");
            if (version < AppPackage.ReadVersion(running))
                throw new InvalidDataException($"Its version {version} is older than the running one.");
            // The shell starts over from a package only if its resource version is higher. Without this, one that was
            // packed with a version already used would run the old package's file list.
            FileTools.DeleteSafely(
                Path.Combine(dataFolder, Constants.WritePath, PathTools.ConfigPathName, PathTools.ResVersionFileName));
            FileTools.WriteAllTextSafely(Pointer, Path.GetFileName(folder));
            return version;
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Remove(folder);
            throw new RefusalException($"The package {file} was not installed. {error.Message}");
        }
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It was never made, or the next start tries again.
        }
    }
}
