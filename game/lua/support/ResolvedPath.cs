namespace Game.Lua;

/// <summary>Where a path leads once each symbolic link on it is followed; the part that does not exist stays as it is.
/// </summary>
internal static class ResolvedPath
{
    /// <summary>As many links as the system itself follows on one path before it gives up.</summary>
    private const int MaxLinks = 40;

    /// <param name="full">An absolute path.</param>
    /// <returns>Null when the links on it go round in a loop, or are too many to follow.</returns>
    public static string? Of(string full)
    {
        string current = Path.GetPathRoot(full)!;
        // The parts still to walk, the next one first. A link's target takes its place, so that a link inside the
        // target, and a ".." after a link, are taken where the system takes them rather than read as text.
        var rest = new Stack<string>(Parts(full[current.Length..]).Reverse());
        int links = 0;
        while (rest.TryPop(out string? part))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }

            string next = Path.Join(current, part);
            // A link is one whether or not its target exists: a write through a dangling one lands at the target.
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks)
                return null;
            if (Path.IsPathRooted(target))
                current = Path.GetPathRoot(target)!;
            foreach (string inner in Parts(target[(Path.GetPathRoot(target)?.Length ?? 0)..]).Reverse())
                rest.Push(inner);
        }
        return current;
    }

    private static string[] Parts(string path) =>
        path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
}
