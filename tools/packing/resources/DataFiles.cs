using Core;

namespace Tools.Packing;

/// <summary>The tables and settings under "Datas/", scrambled.</summary>
internal static class DataFiles
{
    public const string Folder = "Datas/";

    /// <summary>
    /// Only these are downloaded under their own name, where their readers look; and only a text does not mind the two
    /// line feeds that unscrambling appends. Any other file there is shipped as it is, in the package alone.
    /// </summary>
    public static bool IsResource(SourceFile file) => FileTools.GetExtension(file.Path) is ".iex" or ".csv" or ".txt";

    /// <param name="made">Files of the packer's own making, which take the place of their sources.</param>
    public static IEnumerable<Resource> Build(ContentFiles content, (string Path, byte[] Content)[] made)
    {
        SourceFile[] files = [.. content.Under(Folder).Where(IsResource)];
        PackException.ThrowIfAny(files.Select(file => file.CheckName()));
        return made.UnionBy(files.Select(file => (file.Path, Content: file.Read())), file => file.Path)
            .Select(file => new Resource(file.Path, EncryptTools.EncodeFull(file.Content)));
    }
}
