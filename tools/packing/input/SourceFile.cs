namespace Tools.Packing;

/// <param name="Path">Within the content folder, with forward slashes.</param>
internal sealed record SourceFile(string Path, string FullPath)
{
    public byte[] Read() => File.ReadAllBytes(FullPath);

    public string ReadText() => TextAsset.Decode(Read());

    public bool IsUnder(string folder) => Path.StartsWith(folder, StringComparison.Ordinal);

    /// <summary>
    /// A fault when the path could not stand in a download address or a reference as it is; else null.
    /// </summary>
    public string? CheckName() => Path.Any(c => c is '#' or '?' or '%' or '\\' || char.IsControl(c))
        ? $"{this}: the name must not hold #, ?, %, \\ or a control character."
        : null;

    /// <summary>A fault for each name that more than one of the files would get.</summary>
    public static IEnumerable<string> Clashes(IEnumerable<(SourceFile File, string Name)> named) =>
        named.GroupBy(pair => pair.Name, pair => pair.File)
            .Where(files => files.Count() > 1)
            .Select(files => $"{string.Join(" and ", files)} would both be stored as '{files.Key}'.");

    public override string ToString() => FullPath;
}
