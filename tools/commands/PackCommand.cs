/*
 * Turns the command line into one PackOptions and runs the pack with it. The constructor registers
 * the options; Run reads their parsed values, hands them to the inherited Pack, which also prints
 * the warnings, and ends with a summary line. A refused pack throws out of Run before that line,
 * and the base class turns the exception into its message and exit code 1. Most options fill a
 * property of PackOptions, but the update service and game server addresses travel as keys in its
 * Settings.
 */
using System.CommandLine;
using Tools.Packing;

namespace Tools;

internal sealed class PackCommand : ToolCommand
{
    private readonly Option<string> _out = new("--out")
    {
        Description = "Receives package/ (what is installed) and cdn/ (what a static web server serves)",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string[]> _overlays = OverlayOption();

    /// <summary>
    /// Nullable, so that a missing option stays null and Packer works out the version itself; it
    /// refuses 0 and below.
    /// </summary>
    private readonly Option<int?> _resVersion = new("--res-version")
    {
        Description = "The resource version, above 0 (default: that of DIR, one higher if resources changed)",
        HelpName = "N",
    };

    private readonly Option<string> _appVersion = new("--app-version")
    {
        Description = "The application version",
        HelpName = "V",
        DefaultValueFactory = _ => PackOptions.DefaultAppVersion,
    };

    private readonly Option<string> _cdnUrl = new("--cdn-url")
    {
        Description = "Where cdn/ will be served (default: UPDATE_URL of Datas/app.iex)",
        HelpName = "URL",
    };

    private readonly Option<string> _updateUrl = new("--update-url")
    {
        Description = "Where the update-information service will be (default: TORMEL_ADMIN_URL of Datas/app.iex, "
            + "else the CDN)",
        HelpName = "URL",
    };

    private readonly Option<string> _gameServer = new("--game-server")
    {
        Description = $"The game server that the scripts reach (default: GAME_SERVER of Datas/app.iex, else "
            + $"{PackOptions.DefaultGameServer})",
        HelpName = "HOST:PORT",
    };

    /// <summary>
    /// The default names a key file even when the option is absent, so a pack made here is signed
    /// and its CDN offers the application package.
    /// </summary>
    private readonly Option<string> _signingKey = new("--signing-key")
    {
        Description = "The private key that signs the application package; made if the file is missing",
        HelpName = "FILE",
        DefaultValueFactory = _ => SigningKey.DefaultFile,
    };

    private readonly Option<string> _nextSigningKey = new("--next-signing-key")
    {
        Description = "A private key that the package accepts too, to sign with later; made if the file is missing",
        HelpName = "FILE",
    };

    public PackCommand() : base("pack", "Packs content/ and the overlays")
    {
        // An option takes part in parsing only once it is added, so a new field must be listed
        // here too.
        Option[] options =
            [_out, _overlays, _resVersion, _appVersion, _cdnUrl, _updateUrl, _gameServer, _signingKey, _nextSigningKey];
        foreach (Option option in options)
            Add(option);
    }

    protected override int Run(ParseResult line)
    {
        // Later sources win, so content/ comes first: with --overlay a --overlay b, a file in b
        // beats the same path in a, which beats content/.
        PackResult result = Pack(new PackOptions
        {
            Sources = [Checkout.Content, .. line.GetValue(_overlays) ?? []],
            Output = line.GetRequiredValue(_out),
            ResVersion = line.GetValue(_resVersion),
            AppVersion = line.GetRequiredValue(_appVersion),
            CdnUrl = line.GetValue(_cdnUrl),
            SigningKeyFile = line.GetRequiredValue(_signingKey),
            NextSigningKeyFile = line.GetValue(_nextSigningKey),
            Settings = Given(
                (AppSettings.ServiceKey, line.GetValue(_updateUrl)),
                (AppSettings.GameServerKey, line.GetValue(_gameServer))),
        });
        Console.WriteLine(
            $"Packed version {result.ResVersion} for {result.CdnUrl}: {result.FilesWritten} files written.");
        return 0;
    }

    /// <summary>The settings that options name, which win over those of Datas/app.iex.</summary>
    private static Dictionary<string, string> Given(params (string Key, string? Value)[] options) =>
        options.Where(option => option.Value is not null).ToDictionary(option => option.Key, option => option.Value!);
}
