using Core;

namespace Game.FSM;

/// <summary>The folder that holds everything extracted and downloaded.</summary>
internal static class WritableFolder
{
    /// <summary>Its presence says that the rest of the folder is complete.</summary>
    public static string VersionFile => PathTools.LocalConfigPath + PathTools.ResVersionFileName;

    /// <summary>The version file goes first, so that the next start finishes a deletion that was cut short.</summary>
    /// <exception cref="IOException">Something cannot be deleted, or the folder's place is not known.</exception>
    public static void Delete()
    {
        string root = Constants.WritablePath;
        if (!Path.IsPathFullyQualified(root))
            throw new IOException($"The writable folder '{root}' is not an absolute path, so nothing is deleted.");

        if (File.Exists(VersionFile))
            File.Delete(VersionFile);
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }
}
