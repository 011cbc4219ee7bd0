using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Tools.Services.Protocol;

namespace Tools.Services;

/// <summary>The far end of the sample's link: answers a login with a star map, and keeps nothing.</summary>
public sealed class GameServer : IDisposable
{
    private const int MaxNameLength = 24;

    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _closing = new();

    /// <param name="port">0 takes a free one.</param>
    /// <exception cref="RefusalException">The port cannot be had.</exception>
    public GameServer(int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            _listener.Start();
        }
        catch (SocketException error)
        {
            throw new RefusalException($"The game server cannot listen on port {port}: {error.Message}");
        }
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Task.Run(Accept);
    }

    public int Port { get; }

    /// <summary>Closes every connection too.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                _ = Converse(await _listener.AcceptSocketAsync(_closing.Token));
            }
            catch (Exception error) when (error is SocketException || _closing.IsCancellationRequested)
            {
                // The client gave up before it was accepted, or the server is closing.
            }
        }
    }

    private async Task Converse(Socket client)
    {
        using var stream = new NetworkStream(client, ownsSocket: true);
        try
        {
            while (true)
            {
                (int command, byte[] body) = await Frames.Read(stream, _closing.Token);
                (Result result, IMessage? reply) = Answer((Command)command, body);
                await stream.WriteAsync(Frames.Make(command, (int)result, reply?.ToByteArray() ?? []), _closing.Token);
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException)
        {
            // Nothing after a damaged frame can be trusted, so that ends the link as a hang-up does.
        }
    }

    private static (Result, IMessage?) Answer(Command command, byte[] body)
    {
        try
        {
            return command == Command.Login
                ? LogIn(LoginRequest.Parser.ParseFrom(body))
                : (Result.UnknownCommand, null);
        }
        catch (InvalidProtocolBufferException)
        {
            return (Result.BadRequest, null);
        }
    }

    private static (Result, IMessage?) LogIn(LoginRequest request) =>
        request.Name.Trim() is { Length: > 0 and <= MaxNameLength } name
            ? (Result.Ok, StarMap.For(name, request.Language))
            : (Result.BadName, null);
}
