namespace Engine;

/// <summary>
/// Builds a bundle. The asset added first is the main one and names the bundle. Each kind of asset brings its own
/// method for adding one, next to the code that reads it (see <see cref="AssetKind"/>).
/// </summary>
public sealed class BundleWriter
{
    private readonly List<(AssetKind Kind, string Path, string Name, ReadOnlyMemory<byte> Data)> _entries = [];

    /// <summary>Every address by which an asset in it can be referred to.</summary>
    public IEnumerable<string> Addresses => _entries.SelectMany(entry => AssetAddress.Both(entry.Path, entry.Name));

    /// <summary>The addresses that its assets refer to.</summary>
    public List<string> References { get; } = [];

    /// <summary>Adds all that another writer holds.</summary>
    public BundleWriter Append(BundleWriter other)
    {
        _entries.AddRange(other._entries);
        References.AddRange(other.References);
        return this;
    }

    /// <summary>The plain bundle. The same assets in the same order give the same bytes.</summary>
    public byte[] ToArray()
    {
        DataWriter file = new DataWriter().Raw(BundleSignature.Bytes).Value(_entries.Count);
        foreach ((AssetKind kind, string path, string name, ReadOnlyMemory<byte> data) in _entries)
            file.Text(kind.Tag).Text(path).Text(name).Array(data.Span);
        return file.Written.ToArray();
    }

    /// <param name="name">The asset's name; the file's, without folder and extension, when null.</param>
    internal BundleWriter Add(AssetKind kind, string path, ReadOnlyMemory<byte> data, string? name = null)
    {
        _entries.Add((kind, path, name ?? Path.GetFileNameWithoutExtension(path), data));
        return this;
    }
}
