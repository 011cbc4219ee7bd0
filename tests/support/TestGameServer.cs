using System.Net;
using System.Net.Sockets;

namespace Testing;

/// <summary>
/// The far end of a game link on loopback, worked by the test's own thread. It frames and checks by itself, so that it
/// shares no mistake with the client.
/// </summary>
public sealed class TestGameServer : IDisposable
{
    public const string Host = "127.0.0.1";
    private const int PatienceMilliseconds = 30_000;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _peers = [];

    public TestGameServer(int backlog = 16) => _listener.Start(backlog);

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>A frame as the server sends it.</summary>
    public static byte[] Frame(int commandId, ReadOnlySpan<byte> body = default, int retCode = 0) =>
        [.. BigEndian(body.Length + 6), .. BigEndian(commandId), .. BigEndian(retCode)[2..], .. body];

    /// <summary>Reads one frame of the client and fails on a wrong CRC.</summary>
    public static (int CommandId, int PackageIndex, byte[] Body) ReadFrame(Socket peer)
    {
        byte[] frame = Read(peer, Number(Read(peer, 2)));
        int crc = 0xFFFF;
        foreach (byte b in frame[2..^1])
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = crc % 2 == 1 ? (crc / 2) ^ 0xA001 : crc / 2;
        }
        if (crc != frame[0] + 256 * frame[1])
            throw new InvalidDataException("The frame's CRC is wrong.");
        return (Number(frame[4..8]), Number(frame[2..4]), frame[8..]);
    }

    public static byte[] Read(Socket peer, int count)
    {
        using var stream = new NetworkStream(peer);
        byte[] bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Waits for the next connection. Close(0) on it resets it.</summary>
    public Socket Accept()
    {
        if (!_listener.Server.Poll(TimeSpan.FromMilliseconds(PatienceMilliseconds), SelectMode.SelectRead))
            throw new TimeoutException("Nobody connected.");
        var peer = _listener.AcceptSocket();
        (peer.NoDelay, peer.ReceiveTimeout, peer.SendTimeout) = (true, PatienceMilliseconds, PatienceMilliseconds);
        _peers.Add(peer);
        return peer;
    }

    public void Dispose()
    {
        _peers.ForEach(peer => peer.Dispose());
        _listener.Dispose();
    }

    private static byte[] BigEndian(int value) => BitConverter.GetBytes(IPAddress.HostToNetworkOrder(value));

    private static int Number(byte[] bytes) => bytes.Aggregate(0, (value, b) => (value << 8) | b);
}
