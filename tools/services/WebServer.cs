using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tools.Services;

/// <summary>An HTTP server on loopback that hands every request to one function.</summary>
public sealed class WebServer : IDisposable
{
    private readonly WebApplication _application;

    /// <param name="port">0 takes a free one.</param>
    /// <param name="role">What the refusal calls the server.</param>
    /// <exception cref="RefusalException">The port cannot be had.</exception>
    public WebServer(int port, RequestDelegate answer, string role = "The CDN")
    {
        WebApplicationBuilder builder =
            WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        _application = builder.Build();
        _application.Run(answer);
        try
        {
            Wait(() => _application.StartAsync());
        }
        catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
        {
            Dispose();
            throw new RefusalException($"{role} cannot listen on port {port}: {error.GetBaseException().Message}");
        }
        Port = new Uri(_application.Urls.Single()).Port;
    }

    public int Port { get; }

    /// <summary>Transfers that are under way are cut.</summary>
    public void Dispose() => Wait(() => _application.DisposeAsync().AsTask());

    // On the pool, so that the caller's synchronization context cannot hold it up.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Takes the place of the default lifetime, which would take the process's signals for itself.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
