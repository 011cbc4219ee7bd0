using Core;
using Scripting;

// Files in the writable folder, and a download into it. Scripts may read files anywhere, but they write and delete
// only inside the writable folder; a relative path is taken from there.
public partial class UtilTool
{
    /// <summary>The writable folder, ending in a slash.</summary>
    public static string GetLocalPath() => PathTools.LocalPath;

    /// <summary>Whether a file is at the path; false for nil and for a folder.</summary>
    public static bool FileExists(string? filePath) => File.Exists(filePath);

    /// <summary>
    /// Writes the archive's file over <paramref name="dstPath"/>; an archive that holds none removes it. A missing
    /// archive does nothing, and a damaged one is an error that leaves the old file in place.
    /// </summary>
    public static void UpzipFile(string filePath, string dstPath)
    {
        if (!File.Exists(filePath))
            return;
        string target = Writable(dstPath), unpacked = target + ".unzip";
        try
        {
            LibZipHelper.DecompressSingle(filePath, unpacked);
            if (File.Exists(unpacked))
                FileTools.Overwrite(unpacked, target);
            else
                File.Delete(target);
        }
        finally
        {
            FileTools.DeleteSafely(unpacked);
        }
    }

    /// <summary>
    /// Deletes the files directly in the folder that were created at least <paramref name="second"/> seconds ago.
    /// A missing folder is an error.
    /// </summary>
    public static void DeleteOldFiles(string docPath, int second)
    {
        string folder = Writable(docPath);
        DateTime now = DateTime.UtcNow;
        foreach (string file in Directory.GetFiles(folder))
        {
            if (second <= (now - File.GetCreationTimeUtc(file)).TotalSeconds)
                File.Delete(file);
        }
    }

    /// <summary>
    /// Downloads into a file that must not exist yet, or with <paramref name="unZip"/> unpacks the download over it,
    /// then calls the function. It blocks until then. A failure, also one of the function, is only a warning: the
    /// function is not called.
    /// </summary>
    public static void HttpGet(string downloadPath, string dstPath, LuaFunction? luaFunction, bool unZip = false) =>
        HttpTools.HttpGet(downloadPath, Writable(dstPath), () =>
            (luaFunction ?? throw new ArgumentNullException(nameof(luaFunction), "No function to call back.")).Call(),
            unZip);

    private static string Writable(string path) => Game.Lua.ScriptFiles.Writable(path);
}
