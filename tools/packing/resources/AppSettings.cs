using System.Globalization;
using System.Security.Cryptography;
using Core;

namespace Tools.Packing;

/// <summary>The application settings as they are shipped: the content's, with the addresses filled in.</summary>
internal sealed class AppSettings
{
    public const string Path = $"{DataFiles.Folder}app.iex";

    public const string CdnKey = "UPDATE_URL";
    public const string ServiceKey = "TORMEL_ADMIN_URL";
    public const string ProjectKey = "TORMEL_PROJECT_ID";
    public const string RequestSigningKey = "TORMEL_APPKEY";
    public const string GameServerKey = "GAME_SERVER";

    /// <param name="trustedKeys">The keys whose signatures the package accepts; the first signs this pack.</param>
    public AppSettings(SourceFile? source, PackOptions options, RSA?[] trustedKeys)
    {
        byte[] given = KeyFile.With(source?.ReadText() ?? "", options.Settings);
        string Own(string key, string otherwise) => KeyFile.Read(given, key) is { Length: > 0 } own ? own : otherwise;

        // The shell joins it to file names as it stands.
        CdnUrl = FolderAddress("CDN", options.CdnUrl ?? Own(CdnKey, PackOptions.DefaultCdnUrl)) + "/";
        // The packer's own options are checked; what the content's file holds is its author's business.
        if (options.Settings.TryGetValue(ServiceKey, out string? service))
            FolderAddress("update service", service);
        if (options.Settings.TryGetValue(GameServerKey, out string? server) && !IsHostAndPort(server))
            throw new PackException($"The game server '{server}' is not a host and a port, as in 127.0.0.1:8471.");
        SubPackage = KeyFile.Read(given, "SUBPACKAGE").Trim();
        ReleaseScope = ReleaseStatement.ScopeOf(KeyFile.Read(given, ProjectKey).Trim(), PathTools.PlatformResFolder);

        var filled = new Dictionary<string, string>
        {
            [CdnKey] = CdnUrl,
            [ServiceKey] = Own(ServiceKey, CdnUrl).TrimEnd('/'),
            [GameServerKey] = Own(GameServerKey, options.GameServer),
        };
        if (trustedKeys is [not null, ..])
        {
            filled[AppPackage.PublicKeySetting] =
                string.Join(',', trustedKeys.OfType<RSA>().Select(AppPackage.PublicKeyOf));
        }
        File = (Path, KeyFile.With(TextAsset.Decode(given), filled));
    }

    public string CdnUrl { get; }

    /// <summary>What the statements of this application's releases are for.</summary>
    public string ReleaseScope { get; }

    /// <returns>The address without a slash at its end.</returns>
    private static string FolderAddress(string service, string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? address.AbsoluteUri.TrimEnd('/')
            : throw new PackException($"The {service} address '{url}' is not an http or https address of a folder.");

    private static bool IsHostAndPort(string text) =>
        text.LastIndexOf(':') is > 0 and var colon
        && !text.AsSpan(0, colon).ContainsAny(" /\\\t")
        && int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int port)
        && port is > 0 and <= 65535;

    /// <summary>"1" for the minimum package, "2" for the medium one; anything else is a full package.</summary>
    public string SubPackage { get; }

    public (string Path, byte[] Content) File { get; }
}
