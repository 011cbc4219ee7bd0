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

        string url = options.CdnUrl ?? Own(CdnKey, PackOptions.DefaultCdnUrl);
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            || address is not { Scheme: "http" or "https", Query: "", Fragment: "" })
            throw new PackException($"The CDN address '{url}' is not an http or https address of a folder.");

        // The shell joins it to file names as it stands.
        CdnUrl = address.AbsoluteUri.TrimEnd('/') + "/";
        SubPackage = KeyFile.Read(given, "SUBPACKAGE").Trim();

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

    /// <summary>"1" for the minimum package, "2" for the medium one; anything else is a full package.</summary>
    public string SubPackage { get; }

    public (string Path, byte[] Content) File { get; }
}
