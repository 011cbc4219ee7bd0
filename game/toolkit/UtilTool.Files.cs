using Core;
using Scripting;

// Files in the writable folder, and a download into it. Scripts may read files anywhere, but they write and delete
// only inside the writable folder; a relative path is taken from there.
public partial class UtilTool
{
    /// <summary>
    /// The full path of the writable folder, inside the application's persistent data folder, ending in a slash.
    /// </summary>
    public static string GetLocalPath() => PathTools.LocalPath;

    /// <summary>
    /// Whether a file is at the path; false for nil and for a folder. A relative path is taken from the process's
    /// working folder, not from the writable one: give GetLocalPath() .. name for a file there.
    /// </summary>
    public static bool FileExists(string? filePath) => File.Exists(filePath);

    /// <summary>
    /// Writes the last file of the zip archive at <paramref name="filePath"/> over <paramref name="dstPath"/>, inside the
    /// writable folder (a relative dstPath is taken from there, and one outside is an error); an archive that holds
    /// no file removes dstPath. filePath may lie anywhere, a relative one taken from the process's working folder. A
    /// missing archive does nothing, and a damaged one, or one whose file unpacks to more than 256 MiB, is an error
    /// that leaves the old file in place.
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
    /// Deletes the files directly in the folder <paramref name="docPath"/>, inside the writable folder (a relative
    /// path is taken from there), that were created at least <paramref name="second"/> seconds ago; subfolders stay.
    /// 0 or less deletes them all. A missing folder, or one outside the writable folder, is an error.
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
    /// Downloads the URL <paramref name="downloadPath"/> into the file <paramref name="dstPath"/>, inside the writable
    /// folder (a relative path is taken from there), which must not exist yet, or with <paramref name="unZip"/>
    /// unpacks the download over it; then calls the function with no arguments. It blocks until then. A failed
    /// download, a file already there, a nil function or an error in the function is only a log line, a warning (an
    /// error line for a download refused, as one beyond the size limit), and then the function is not called, or not
    /// to its end. The download may hold up to 2 GiB; an answer that takes over 5 seconds to begin, a pause of over 10
    /// seconds, or a rate below 1 KiB a second over 30 seconds fails it. A dstPath outside the writable folder is an
    /// error. A URL that is not http or https does nothing.
    /// </summary>
    public static void HttpGet(string downloadPath, string dstPath, LuaFunction? luaFunction, bool unZip = false) =>
        HttpTools.HttpGet(downloadPath, Writable(dstPath), () =>
            (luaFunction ?? throw new ArgumentNullException(nameof(luaFunction), "No function to call back.")).Call(),
            unZip);

    private static string Writable(string path) => Game.Lua.ScriptFiles.Writable(path);
}
