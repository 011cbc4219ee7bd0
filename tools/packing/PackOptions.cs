namespace Tools.Packing;

public sealed record PackOptions
{
    public const string DefaultAppVersion = "1.0.0";

    /// <summary>Used when neither the options nor the application settings name an address.</summary>
    public const string DefaultCdnUrl = "http://127.0.0.1:8470/";

    public const string DefaultGameServer = "127.0.0.1:8471";

    /// <summary>
    /// Folders laid out like content/. A later one's file wins over an earlier one's of the same path.
    /// </summary>
    public required IReadOnlyList<string> Sources { get; init; }

    /// <summary>Receives "package" and "cdn". Files in those two that the pack does not make are removed.</summary>
    public required string Output { get; init; }

    /// <summary>
    /// When null: 1 for a new output, else the output's version, raised by one if a resource changed.
    /// </summary>
    public int? ResVersion { get; init; }

    /// <summary>Two to four numbers with dots between them.</summary>
    public string AppVersion { get; init; } = DefaultAppVersion;

    /// <summary>Where "cdn" will be served. When null, UPDATE_URL of the application settings.</summary>
    public string? CdnUrl { get; init; }

    /// <summary>The host:port for GAME_SERVER, when the application settings leave it empty.</summary>
    public string GameServer { get; init; } = DefaultGameServer;

    /// <summary>
    /// The private key that signs the application package and the file list, made if the file is missing. Without one,
    /// the CDN offers no application package, and the package accepts no package and no resource update.
    /// </summary>
    public string? SigningKeyFile { get; init; }

    /// <summary>
    /// A private key that the package accepts besides the signing key, made if the file is missing: the key to sign
    /// with once every player has this package.
    /// </summary>
    public string? NextSigningKeyFile { get; init; }

    /// <summary>False leaves the application package off the CDN, though a signing key is given.</summary>
    public bool OffersPackage { get; init; } = true;

    /// <summary>Keys to set in the application settings, "Datas/app.iex".</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Keys to set in the CDN's version file, such as APK_URL.</summary>
    public Dictionary<string, string> VersionKeys { get; init; } = [];
}
