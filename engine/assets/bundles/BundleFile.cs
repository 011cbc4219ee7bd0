namespace Engine;

/// <summary>
/// What a bundle's bytes hold, or why they are no bundle. The file is the signature, a count and that many entries,
/// each a kind, a path, a name and a block of data, with nothing after them. See <see cref="DataWriter"/>.
/// </summary>
internal readonly record struct BundleFile(BundleEntry[] Entries, string? Fault)
{
    private const int SmallestEntry = 4 * sizeof(int);

    public static BundleFile Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(BundleSignature.Bytes))
            return new BundleFile([], "The signature is missing.");
        try
        {
            var reader = new DataReader(bytes.AsMemory(BundleSignature.Bytes.Length));
            var entries = new BundleEntry[reader.Count(SmallestEntry)];
            for (int i = 0; i < entries.Length; i++)
                entries[i] =
                    new BundleEntry(AssetKind.Find(reader.Text()), reader.Text(), reader.Text(), reader.Block());
            return reader.Rest().IsEmpty
                ? new BundleFile(entries, null)
                : new BundleFile([], "Bytes follow the last asset.");
        }
        catch (InvalidDataException error)
        {
            return new BundleFile([], error.Message);
        }
    }
}
