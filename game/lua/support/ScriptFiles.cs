using Core;

namespace Game.Lua;

/// <summary>
/// The file tools' writes as scripts reach them, by the rule of all bound file calls: scripts read files anywhere, but
/// write, move and delete them only inside the writable folder, and a relative path is taken from there.
/// </summary>
internal static class ScriptFiles
{
    public static void WriteFile(string fileName, string? text) => FileTools.WriteFile(Writable(fileName), text);

    public static void WriteAllBytesSafely(string path, byte[] bytes) =>
        FileTools.WriteAllBytesSafely(Writable(path), bytes);

    public static void WriteAllLinesSafely(string path, string[] contents) =>
        FileTools.WriteAllLinesSafely(Writable(path), contents);

    public static void WriteAllTextSafely(string path, string? contents) =>
        FileTools.WriteAllTextSafely(Writable(path), contents);

    /// <summary>Moves a file, so both ends must be inside.</summary>
    public static void Overwrite(string sourceFileName, string destFileName) =>
        FileTools.Overwrite(Writable(sourceFileName), Writable(destFileName));

    public static void CopyTo(string sourceFileName, string destFileName) =>
        FileTools.CopyTo(sourceFileName, Writable(destFileName));

    public static bool DeleteSafely(string path) => FileTools.DeleteSafely(Writable(path));

    public static void Makedirs(string name) => FileTools.Makedirs(Writable(name));

    public static void Mkdir(string path) => FileTools.Mkdir(Writable(path));

    public static void CopyDir(string fromDir, string toDir) => FileTools.CopyDir(fromDir, Writable(toDir));

    public static void CopyAndReplaceDirectory(string srcPath, string dstPath) =>
        FileTools.CopyAndReplaceDirectory(srcPath, Writable(dstPath));

    /// <summary>
    /// The full path, which must lie inside the writable folder or be that folder, also once every symbolic link on
    /// the way is followed.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">It lies outside, or links on the way go round in a loop.
    /// </exception>
    public static string Writable(string path)
    {
        string root = Path.GetFullPath(PathTools.LocalPath);
        string full = Path.GetFullPath(path, root);
        if (IsWithin(full, root) && ResolvedPath.Of(full) is { } resolved && ResolvedPath.Of(root) is { } resolvedRoot
            && IsWithin(resolved, resolvedRoot))
        {
            return full;
        }
        throw new UnauthorizedAccessException($"'{path}' lies outside the writable folder {root}.");
    }

    private static bool IsWithin(string path, string folder) =>
        AsFolder(path).StartsWith(AsFolder(folder), StringComparison.Ordinal);

    private static string AsFolder(string path) =>
        Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;
}
