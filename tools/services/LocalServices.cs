using Microsoft.AspNetCore.Http;
using Tools.Packing;

namespace Tools.Services;

/// <summary>The CDN, the update service and the game server for a pack's output folder, on loopback.</summary>
public sealed class LocalServices : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly WebServer _web;
    private readonly WebServer? _updateWeb;
    private readonly GameServer _game;

    /// <param name="folder">It may be packed later, and again while it is served.</param>
    /// <param name="address">Gives the CDN's port and path; a free port when null.</param>
    /// <param name="gamePort">0 takes a free one.</param>
    /// <param name="middleware">Gets each web request first, with the function that would answer it.</param>
    /// <param name="updateAddress">
    /// Gives the update service's port and path. When null, or on the CDN's port, the CDN's server answers for it.
    /// </param>
    /// <exception cref="RefusalException">A port cannot be had.</exception>
    public LocalServices(
        string folder, Uri? address = null, int gamePort = 0,
        Func<HttpContext, RequestDelegate, Task>? middleware = null, Uri? updateAddress = null)
    {
        var cdn = new Cdn(Path.Join(folder, OutputTree.Cdn));
        var updates = new UpdateService(Path.Join(folder, OutputTree.Package), cdn);
        string cdnPath = BasePathOf(address), updatePath = updateAddress is null ? cdnPath : BasePathOf(updateAddress);
        bool isApart = updateAddress is not null && updateAddress.Port != address?.Port;

        _web = new WebServer(address?.Port ?? 0, Through(context => Route(context, servesUpdates: !isApart)));
        CdnUrl = $"http://{Host}:{_web.Port}{cdnPath}/";
        UpdateUrl = $"http://{Host}:{_web.Port}{updatePath}";
        try
        {
            if (isApart)
            {
                _updateWeb = new WebServer(
                    updateAddress!.Port, Through(context => Route(context, servesCdn: false)), "The update service");
                UpdateUrl = $"http://{Host}:{_updateWeb.Port}{updatePath}";
            }
            _game = new GameServer(gamePort);
        }
        catch (RefusalException)
        {
            _updateWeb?.Dispose();
            _web.Dispose();
            throw;
        }

        RequestDelegate Through(RequestDelegate route) =>
            middleware is null ? route : context => middleware(context, route);

        Task Route(HttpContext context, bool servesCdn = true, bool servesUpdates = true)
        {
            HttpRequest request = context.Request;
            if (servesUpdates && request.Path == PathString.FromUriComponent(updatePath + UpdateService.Path))
            {
                request.Path = UpdateService.Path;
                return updates.Answer(context);
            }
            if (servesCdn && request.Path.StartsWithSegments(PathString.FromUriComponent(cdnPath), out PathString rest))
            {
                request.Path = rest;
                return cdn.Answer(context);
            }
            return Results.NotFound().ExecuteAsync(context);
        }
    }

    /// <summary>Ends with a slash.</summary>
    public string CdnUrl { get; }

    /// <summary>Without a slash at the end, as clients are given it; the CDN's own address unless it was given apart.
    /// </summary>
    public string UpdateUrl { get; }

    /// <summary>As host:port.</summary>
    public string GameServerAddress => $"{Host}:{_game.Port}";

    /// <summary>The options with these services' addresses.</summary>
    public PackOptions Configure(PackOptions options) =>
        options with { CdnUrl = CdnUrl, GameServer = GameServerAddress };

    public void Dispose()
    {
        _game.Dispose();
        _updateWeb?.Dispose();
        _web.Dispose();
    }

    private static string BasePathOf(Uri? address) => address?.AbsolutePath.TrimEnd('/') ?? "";
}
