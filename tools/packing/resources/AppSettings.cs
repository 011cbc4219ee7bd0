namespace Tools.Packing;

/// <summary>The application settings as they are shipped: the content's, with the CDN's address filled in.</summary>
internal sealed class AppSettings
{
    public const string Path = $"{DataFiles.Folder}app.iex";

    private const string CdnKey = "UPDATE_URL";

    public AppSettings(SourceFile? source, PackOptions options)
    {
        byte[] given = KeyFile.With(source?.ReadText() ?? "", options.Settings);
        string url = options.CdnUrl
            ?? (KeyFile.Read(given, CdnKey) is { Length: > 0 } own ? own : PackOptions.DefaultCdnUrl);
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            || address is not { Scheme: "http" or "https", Query: "", Fragment: "" })
            throw new PackException($"The CDN address '{url}' is not an http or https address of a folder.");

        // The shell joins it to file names as it stands.
        CdnUrl = address.AbsoluteUri.TrimEnd('/') + "/";
        SubPackage = KeyFile.Read(given, "SUBPACKAGE").Trim();
        File = (Path, KeyFile.With(TextAsset.Decode(given), [new(CdnKey, CdnUrl)]));
    }

    public string CdnUrl { get; }

    /// <summary>"1" for the minimum package, "2" for the medium one; anything else is a full package.</summary>
    public string SubPackage { get; }

    public (string Path, byte[] Content) File { get; }
}
