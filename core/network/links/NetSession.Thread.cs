using System.Diagnostics;
using System.Net.Sockets;

namespace Core.Network;

// What runs on the network thread. A server frame, all big-endian:
//
//   length (4): the bytes after this field | command id (4) | result code (2) | body
public sealed partial class NetSession
{
    public const int PollWaitTime = 1000;
    public const int MessageHeadLength = 10;
    public const int ReadBufferLength = 4096;

    /// <summary>The largest length field that is believed.</summary>
    public const int MaxFrameLength = 16 << 20;

    private const int MinFrameLength = MessageHeadLength - sizeof(int);

    /// <summary>Larger buffers are given up once they are empty, so that one burst does not pin them.</summary>
    private const int KeptCapacity = 64 << 10;

    private NetStateError _threadError = NetStateError.RemoteClose;

    /// <summary>The message whose body is on its way. The bytes go straight into the array that it keeps.</summary>
    private LuaBean? _arriving;

    private void _NetworkThread(Socket sock)
    {
        OctetsStream outgoing = new(), incoming = new();
        byte[] readBuffer = new byte[ReadBufferLength];
        long lastSent = Stopwatch.GetTimestamp(), lastReceived = lastSent;
        try
        {
            sock.Blocking = false;
            while (!_isClosing)
            {
                // An idle link may be silent for any time. Only bytes that cannot leave, or half a frame, can stall.
                long now = Stopwatch.GetTimestamp();
                if (_PollOut(sock, outgoing, incoming, readBuffer) || outgoing.Eos())
                    lastSent = now;
                if (_PollIn(sock, incoming, readBuffer) || (incoming.Empty() && _arriving == null))
                    lastReceived = now;
                if (Stopwatch.GetElapsedTime(Math.Min(lastSent, lastReceived), now) > _stallLimit)
                    throw Stalled();
            }
        }
        catch (Exception ex)
        {
            // A close from outside makes the call in progress fail, which is no news to whoever closed.
            if (!_isClosing)
                _ThreadEncounterException(_threadError, ex);
        }
    }

    /// <summary>Sends what one call takes, and tells whether any bytes left.</summary>
    private bool _PollOut(Socket sock, OctetsStream outgoing, OctetsStream incoming, byte[] readBuffer)
    {
        if (outgoing.Eos())
        {
            DropRead(outgoing);
            lock (_sendLocker)
                outgoing.Swap(_osSendBuffer);
        }
        if (outgoing.Eos() || !sock.Poll(PollWaitTime, SelectMode.SelectWrite))
            return false;

        int sent = sock.Send(outgoing.Unread(), SocketFlags.None, out var error);
        if (error == SocketError.WouldBlock)
            return false;
        if (error != SocketError.Success)
        {
            // The peer is gone, but its last messages may still wait in the system's buffer.
            while (sock.Available > 0)
                _PollIn(sock, incoming, readBuffer);
            throw new SocketException((int)error);
        }
        if (sent <= 0)
            throw Classified(NetStateError.SendError, new SocketException((int)SocketError.Fault));
        outgoing.UnmarshalSkip(sent);
        return true;
    }

    /// <summary>Receives and decodes what one call gives, and tells whether any bytes came.</summary>
    private bool _PollIn(Socket sock, OctetsStream incoming, byte[] readBuffer)
    {
        if (!sock.Poll(PollWaitTime, SelectMode.SelectRead))
            return false;
        int length = sock.Receive(readBuffer);
        if (length == 0)
        {
            var state = _wasResetEarly ? NetStateError.RemoteClose : NetStateError.RecvError;
            throw Classified(state, new SocketException((int)SocketError.ConnectionReset));
        }
        _Decode(incoming, readBuffer, length);
        return true;
    }

    /// <summary>Adds received bytes to the stream and queues the frames that they complete.</summary>
    internal void _Decode(OctetsStream osBuffer, byte[] buffer, int readLength)
    {
        osBuffer.Append(buffer, 0, readLength);
        while ((_arriving ??= ReadHead(osBuffer)) is { os: { } body } bean)
        {
            int count = Math.Min(bean.size - body.Size(), osBuffer.Remain());
            body.Append(osBuffer.Unread()[..count]);
            osBuffer.UnmarshalSkip(count);
            if (body.Size() < bean.size)
                break;

            _arriving = null;
            lock (_receiveLocker)
                _receivedBeans.Enqueue(bean);
        }
        DropRead(osBuffer);
    }

    /// <summary>A message with room for its body, or null while the head is not whole.</summary>
    private LuaBean? ReadHead(OctetsStream osBuffer)
    {
        if (osBuffer.Remain() < MessageHeadLength)
            return null;

        int length = osBuffer.UnmarshalInt4();
        if (length is < MinFrameLength or > MaxFrameLength)
        {
            string message = FormattableString.Invariant($"Invalid frame length={length}");
            throw Classified(NetStateError.RecvError, new InvalidDataException(message));
        }
        int size = length - MinFrameLength;
        var body = OctetsStream.Wrap(GC.AllocateUninitializedArray<byte>(size), 0);
        return new LuaBean(body, commandId: osBuffer.UnmarshalInt4(), size, retCode: osBuffer.UnmarshalUInt2());
    }

    private static void DropRead(OctetsStream stream)
    {
        stream.EraseFront(stream.Position());
        stream.SetPosition(0);
        if (stream.Empty() && stream.Capacity() > KeptCapacity)
            stream.Reset();
    }

    private Exception Classified(NetStateError state, Exception ex)
    {
        _threadError = state;
        return ex;
    }
}
