using System.CommandLine;
using System.Runtime.InteropServices;
using Core;
using Tools.Packing;
using Tools.Services;

namespace Tools;

/// <summary>Runs the local services where the packed package will look for them, until it is told to stop.</summary>
internal sealed class ServeCommand : ToolCommand
{
    private readonly Argument<string> _folder = new("DIR") { Description = "The --out of a pack" };

    private readonly Option<int?> _updatePort = PortOption("--update-port", "update service", "--update-url");

    private readonly Option<int?> _gamePort = PortOption("--game-port", "game server", "--game-server");

    public ServeCommand() : base("serve", "The local CDN, update service and game server for a packed DIR")
    {
        Add(_folder);
        Add(_updatePort);
        Add(_gamePort);
    }

    protected override int Run(ParseResult line)
    {
        var stop = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        string folder = line.GetRequiredValue(_folder);
        string package = Path.Join(folder, OutputTree.Package);
        if (AppPackage.ReadVersion(package) is null)
            throw new RefusalException($"{folder} holds no pack. Make one with: ./stellvane pack --out {folder}");

        IniTool settings = AppPackage.ReadSettings(package);
        Uri cdn = Local("CDN", settings.ReadValue(AppSettings.CdnKey, ""), PackOptions.DefaultCdnUrl);
        string service = settings.ReadValue(AppSettings.ServiceKey, "");
        Uri updates = service.Length == 0 ? cdn : Local("update service", service, cdn.AbsoluteUri);
        Uri game = Local(
            "game server", $"tcp://{settings.ReadValue(AppSettings.GameServerKey, "")}",
            $"tcp://{PackOptions.DefaultGameServer}");
        int? updatePort = line.GetValue(_updatePort), gamePort = line.GetValue(_gamePort);
        Agree(
            folder, "update service", _updatePort, updates, updatePort,
            $"--update-url http://{LocalServices.Host}:{updatePort}/");
        Agree(folder, "game server", _gamePort, game, gamePort, $"--game-server {LocalServices.Host}:{gamePort}");

        (LocalServices services, bool hasGame) = gamePort is null
            ? Start(folder, cdn, updates, game.Port)
            : (new LocalServices(folder, cdn, game.Port, updateAddress: updates), true);
        using LocalServices _ = services;
        Console.WriteLine(
            $"Serving {folder} at {services.CdnUrl}, its update service at {services.UpdateUrl}, "
            + (hasGame ? $"and the game at {services.GameServerAddress}" : "and no game server of its own"));
        stop.Task.Wait();
        return 0;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    /// <summary>
    /// The package has the addresses of its services inside its signature, so a port given here can only be the one
    /// that it names: serving elsewhere would leave its game talking to whatever holds the named port.
    /// </summary>
    private static Option<int?> PortOption(string name, string service, string packOption) => new(name)
    {
        HelpName = "PORT",
        Description = $"The {service}'s port that the pack must name (pack sets it with {packOption}); serve stops "
            + "when the pack names another or the port is taken",
    };

    private static void Agree(
        string folder, string service, Option<int?> option, Uri packed, int? given, string packWith)
    {
        if (given is null || given == packed.Port)
            return;
        throw new RefusalException(
            $"{option.Name} {given} disagrees with the pack in {folder}, whose {service} is on port {packed.Port}: "
            + $"leave {option.Name} out, or pack it again with {packWith}.");
    }

    /// <summary>
    /// A package that names a taken game port still plays, against whatever game server is there; its CDN and its
    /// update service must be its own.
    /// </summary>
    /// <returns>The services, and whether the game server among them is the one that the package reaches.</returns>
    private static (LocalServices, bool HasGame) Start(string folder, Uri cdn, Uri updates, int gamePort)
    {
        try
        {
            return (new LocalServices(folder, cdn, gamePort, updateAddress: updates), true);
        }
        catch (RefusalException)
        {
            // If it was the CDN's port or the update service's, this is refused as well.
            var services = new LocalServices(folder, cdn, updateAddress: updates);
            Warn($"port {gamePort} is taken, so the package will reach whatever game server is there. To serve two "
                + "packs at once, give each its own ports when packing: --cdn-url, --update-url and --game-server.");
            return (services, false);
        }
    }

    private static Uri Local(string service, string packed, string otherwise)
    {
        if (Uri.TryCreate(packed, UriKind.Absolute, out Uri? address)
            && address is { Host: LocalServices.Host or "localhost", Port: > 0, Scheme: not "https" })
            return address;
        Warn($"the package looks for its {service} at {packed}, which cannot be served from here.");
        return new Uri(otherwise);
    }
}
