namespace Tools.Packing;

/// <summary>The files of the content folder and its overlays, in ordinal order. Hidden ones do not count.</summary>
internal sealed class ContentFiles
{
    private readonly SortedDictionary<string, SourceFile> _files = new(StringComparer.Ordinal);

    /// <param name="output">It may lie inside one of the folders, and is no content.</param>
    public ContentFiles(IEnumerable<string> folders, OutputTree output)
    {
        var visible = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = false };
        foreach (string folder in folders)
        {
            if (!Directory.Exists(folder))
                throw new PackException($"{folder}: there is no such folder.");
            foreach (string file in Directory.EnumerateFiles(folder, "*", visible).Where(file => !output.Holds(file)))
            {
                string path = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
                _files[path] = new SourceFile(path, file);
            }
        }
    }

    public IEnumerable<SourceFile> All => _files.Values;

    public SourceFile? Find(string path) => _files.GetValueOrDefault(path);

    public SourceFile[] Under(string folder) => [.. All.Where(file => file.IsUnder(folder))];
}
