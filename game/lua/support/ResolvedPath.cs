namespace Game.Lua;

/// <summary>Where a path leads once each symbolic link on it is followed; the part that does not exist stays as it is.
/// </summary>
internal static class ResolvedPath
{
    /// <param name="full">An absolute path without "." or ".." parts.</param>
    public static string Of(string full)
    {
        string current = Path.GetPathRoot(full)!;
        string[] parts = full[current.Length..].Split(
            Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (string part in parts)
        {
            current = Path.Join(current, part);
            // A link is one whether or not its target exists: a write through a dangling one lands at the target.
            var entry = new FileInfo(current);
            if (entry.LinkTarget is not null)
                current = Path.GetFullPath(entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? current);
        }
        return current;
    }
}
