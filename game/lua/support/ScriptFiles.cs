using Core;

namespace Game.Lua;

/// <summary>
/// The file tools' writes as scripts reach them, by the rule of all bound file calls: scripts read files anywhere, but
/// write, move and delete them only inside the writable folder, and a relative path is taken from there.
/// </summary>
internal static class ScriptFiles
{
    /// <summary>
    /// Writes the text in UTF-8 in place, making the folder first; nil writes an empty file. A relative path is taken
    /// from the writable folder; one outside it is an error.
    /// </summary>
    public static void WriteFile(string fileName, string? text) => FileTools.WriteFile(Writable(fileName), text);

    /// <summary>
    /// Writes the bytes to a temporary file and renames it over the path, which so holds the old or the new content at
    /// every moment. A relative path is taken from the writable folder; one outside it is an error.
    /// </summary>
    public static void WriteAllBytesSafely(string path, byte[] bytes) =>
        FileTools.WriteAllBytesSafely(Writable(path), bytes);

    /// <summary>
    /// Writes the lines in UTF-8, each ended by a line break, as WriteAllBytesSafely does. A relative path is taken
    /// from the writable folder; one outside it is an error.
    /// </summary>
    public static void WriteAllLinesSafely(string path, string[] contents) =>
        FileTools.WriteAllLinesSafely(Writable(path), contents);

    /// <summary>
    /// Writes the text in UTF-8, as WriteAllBytesSafely does; nil writes an empty file. A relative path is taken from
    /// the writable folder; one outside it is an error.
    /// </summary>
    public static void WriteAllTextSafely(string path, string? contents) =>
        FileTools.WriteAllTextSafely(Writable(path), contents);

    /// <summary>
    /// Renames the source over the destination; if that fails, with an error, the destination stays as it was, as it
    /// does for a missing source. Both ends must lie inside the writable folder, or it is an error; relative paths are
    /// taken from there.
    /// </summary>
    public static void Overwrite(string sourceFileName, string destFileName) =>
        FileTools.Overwrite(Writable(sourceFileName), Writable(destFileName));

    /// <summary>
    /// Copies a file from anywhere to a destination inside the writable folder, through a temporary file; a failure
    /// leaves the destination as it was and is no error. A destination outside the folder is an error. A relative
    /// source is taken from the process's working folder, a relative destination from the writable folder.
    /// </summary>
    public static void CopyTo(string sourceFileName, string destFileName) =>
        FileTools.CopyTo(sourceFileName, Writable(destFileName));

    /// <summary>
    /// Whether a file was there and is gone now; a failure to delete is no error. A relative path is taken from the
    /// writable folder; one outside it is an error.
    /// </summary>
    public static bool DeleteSafely(string path) => FileTools.DeleteSafely(Writable(path));

    /// <summary>Makes the folder with its parents, as Mkdir does, "" too being the writable folder itself.</summary>
    public static void Makedirs(string name) => FileTools.Makedirs(Folder(name));

    /// <summary>
    /// Makes the folder with its parents; one that exists is no error. A relative path is taken from the writable
    /// folder, and "" is that folder itself; one outside it is an error.
    /// </summary>
    public static void Mkdir(string path) => FileTools.Mkdir(Folder(path));

    /// <summary>
    /// Merges a folder from anywhere into one inside the writable folder, overwriting files of the same name. A missing
    /// source, or the source itself as destination, does nothing; a destination inside the source, a pipe or a device
    /// in the source, or a destination outside the folder is an error, and nothing is copied then. A relative source is taken from the process's working
    /// folder, a relative destination from the writable folder.
    /// </summary>
    public static void CopyDir(string fromDir, string toDir) => FileTools.CopyDir(fromDir, Writable(toDir));

    /// <summary>
    /// Makes a folder inside the writable folder an exact copy of another. A missing source, folders that are equal or
    /// nested, a pipe or a device in the source, or a destination outside the folder is an error, and the destination
    /// is then untouched. A relative source is taken from the process's working folder, a relative destination from
    /// the writable folder.
    /// </summary>
    public static void CopyAndReplaceDirectory(string srcPath, string dstPath) =>
        FileTools.CopyAndReplaceDirectory(srcPath, Writable(dstPath));

    /// <summary>
    /// The full path, which must lie inside the writable folder, also once every symbolic link on the way is followed;
    /// a relative path is taken from there.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">It lies outside, or links on the way go round in a loop, or it
    /// is one of the update's own files or a folder that holds them, such as the writable folder itself.</exception>
    public static string Writable(string path)
    {
        string root = Path.GetFullPath(PathTools.LocalPath);
        string full = Path.GetFullPath(path, root);
        if (IsWithin(full, root) && ResolvedPath.Of(full) is { } resolved && ResolvedPath.Of(root) is { } resolvedRoot
            && IsWithin(resolved, resolvedRoot))
        {
            string? refusal = Game.Download.RoadFiles.Refusal(full)
                ?? Game.Download.RoadFiles.Refusal(Path.Join(root, Path.GetRelativePath(resolvedRoot, resolved)));
            return refusal is null ? full : throw new UnauthorizedAccessException(refusal + ".");
        }
        throw new UnauthorizedAccessException($"'{path}' lies outside the writable folder {root}.");
    }

    /// <summary>
    /// Why the Lua library's own calls (io.open to write, io.output, os.remove, os.rename) may not change the file at
    /// this path, or nil when they may. Those take a relative path from the program's working folder and reach what
    /// they always reached, except the update's own files and the folders that hold them, by whatever links lead there.
    /// </summary>
    public static string? LibraryRefusal(string path)
    {
        string root = Path.GetFullPath(PathTools.LocalPath);
        string full;
        try
        {
            // The C library reads a name up to its first NUL, and so must the check.
            full = Path.GetFullPath(path.Split('\0')[0]);
        }
        catch (ArgumentException)
        {
            return null;
        }
        if (ResolvedPath.Of(full) is not { } resolved || ResolvedPath.Of(root) is not { } resolvedRoot)
            return Game.Download.RoadFiles.Refusal(full);
        return Game.Download.RoadFiles.Refusal(full) ?? (IsWithin(resolved, resolvedRoot)
            ? Game.Download.RoadFiles.Refusal(Path.Join(root, Path.GetRelativePath(resolvedRoot, resolved)))
            : null);
    }

    /// <summary>A folder to make: the writable folder itself may be made, though nothing may replace it whole.</summary>
    private static string Folder(string path) =>
        Path.GetFullPath(path, Path.GetFullPath(PathTools.LocalPath)) is var full
        && Path.TrimEndingDirectorySeparator(full) == Path.TrimEndingDirectorySeparator(
            Path.GetFullPath(PathTools.LocalPath))
            ? full
            : Writable(path);

    private static bool IsWithin(string path, string folder) =>
        AsFolder(path).StartsWith(AsFolder(folder), StringComparison.Ordinal);

    private static string AsFolder(string path) =>
        Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;
}
