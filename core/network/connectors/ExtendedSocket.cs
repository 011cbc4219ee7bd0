using System.Net.Sockets;

namespace Core.Network;

public static class ExtendedSocket
{
    /// <summary>Asks the system, with an empty send, whether the connection still stands. It never blocks.</summary>
    public static bool IsConnected(this Socket? sock)
    {
        if (sock == null)
            return false;

        bool wasBlocking = sock.Blocking;
        try
        {
            sock.Blocking = false;
            sock.Send(new byte[1], 0, 0, SocketFlags.None, out var error);
            return error is SocketError.Success or SocketError.WouldBlock;
        }
        catch (SocketException)
        {
            return false;
        }
        finally
        {
            sock.Blocking = wasBlocking;
        }
    }
}
