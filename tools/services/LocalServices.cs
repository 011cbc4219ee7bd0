using Microsoft.AspNetCore.Http;
using Tools.Packing;

namespace Tools.Services;

/// <summary>The CDN, the update service and the game server for a pack's output folder, on loopback.</summary>
public sealed class LocalServices : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly WebServer _web;
    private readonly GameServer _game;

    /// <param name="folder">It may be packed later, and again while it is served.</param>
    /// <param name="address">Gives the CDN's port and path; a free port when null.</param>
    /// <param name="gamePort">0 takes a free one.</param>
    /// <param name="middleware">Gets each web request first, with the function that would answer it.</param>
    /// <exception cref="RefusalException">A port cannot be had.</exception>
    public LocalServices(
        string folder, Uri? address = null, int gamePort = 0,
        Func<HttpContext, RequestDelegate, Task>? middleware = null)
    {
        var cdn = new Cdn(Path.Join(folder, OutputTree.Cdn));
        var updates = new UpdateService(Path.Join(folder, OutputTree.Package), cdn);
        string basePath = address?.AbsolutePath.TrimEnd('/') ?? "";

        _web = new WebServer(address?.Port ?? 0, middleware is null ? Route : context => middleware(context, Route));
        CdnUrl = $"http://{Host}:{_web.Port}{basePath}/";
        try
        {
            _game = new GameServer(gamePort);
        }
        catch (RefusalException)
        {
            _web.Dispose();
            throw;
        }

        Task Route(HttpContext context)
        {
            if (!context.Request.Path.StartsWithSegments(PathString.FromUriComponent(basePath), out PathString path))
                return Results.NotFound().ExecuteAsync(context);
            context.Request.Path = path;
            return path == UpdateService.Path ? updates.Answer(context) : cdn.Answer(context);
        }
    }

    /// <summary>Ends with a slash. The update service has the same address.</summary>
    public string CdnUrl { get; }

    /// <summary>As host:port.</summary>
    public string GameServerAddress => $"{Host}:{_game.Port}";

    /// <summary>The options with these services' addresses.</summary>
    public PackOptions Configure(PackOptions options) =>
        options with { CdnUrl = CdnUrl, GameServer = GameServerAddress };

    public void Dispose()
    {
        _game.Dispose();
        _web.Dispose();
    }
}
