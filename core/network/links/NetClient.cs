using System.Net.Sockets;

namespace Core.Network;

/// <summary>
/// One link to a game server, with at most one session at a time. Of every connection its events tell, in this order:
/// that it is open, each message, and one error when it is lost. Main thread only.
/// </summary>
public class NetClient : IDisposable
{
    /// <summary>The bytes of a client frame between its length field and its body.</summary>
    public const int MESSAGE_HEAD_LEN = 8;

    public const int CRC_OFFSET = 4;

    /// <summary>The longest body that the frame's 16-bit length field can tell.</summary>
    public const int MaxBodyLength = ushort.MaxValue - MESSAGE_HEAD_LEN;

    public delegate void SocketConnectedDelegate(int linkId);

    public delegate void SocketErrorDelegate(int linkId, int errorType, int errorCode, string errorMsg);

    public delegate void SocketRecvDelegate(int linkId, IBean bean);

    public delegate IBean BeanDelegate();

    public delegate void HandlerDelegate(NetClient client, IBean arg);

    public SocketConnectedDelegate? OnSocketConnected;
    public SocketErrorDelegate? OnSocketError;
    public SocketRecvDelegate? OnSocketRecv;

    private readonly int _linkId;
    private readonly Action<IBean> _lpfnProcessOneBean;
    private string? _lastHost;
    private int _lastPort;
    private NetSession? _session;
    private bool _isSessionAdded;
    private bool _isReporting;

    public NetClient(int linkId)
    {
        _linkId = linkId;
        _lpfnProcessOneBean = _ProcessOneBean;
    }

    /// <summary>How long a connect, a send or a half-received frame may stand still before it has timed out.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(30);

    public bool Connected => _session is { Connected: true };

    /// <summary>The connected notice or a message has yet to reach the events, so an error has to wait.</summary>
    private bool HasNews => _session != null && (_isSessionAdded ? _session.HasReceivedBeans : _session.IsAnnounced);

    public string? GetHostName() => _lastHost;

    public int GetPort() => _lastPort;

    public NetSession? GetSession() => _session;

    public void Connect(string? host, int port)
    {
        if (string.IsNullOrEmpty(host) || port <= 0)
        {
            string message = FormattableString.Invariant($"Invalid host={host}, port={port}, linkId={_linkId}");
            throw new ArgumentOutOfRangeException(null, message);
        }

        (_lastHost, _lastPort) = (host, port);
        Close();
        DebugLogger.Log("++++++++++ new NetSession(), host={0}, port={1}, linkId={2}", host, port, _linkId);
        _session = new NetSession(this);
        _session.Connect(host, port, _onSocketConnected);
    }

    public virtual void Reconnect()
    {
        if (_lastHost != null)
            Connect(_lastHost, _lastPort);
    }

    public void Close()
    {
        bool wasAdded = _isSessionAdded;
        _isSessionAdded = false;
        _CloseSession();
        if (wasAdded)
            _OnDelSession();
    }

    public void CloseTest() => _session?.CloseTest();

    /// <summary>Cuts the connection but keeps the session, so that the next tick reports the loss.</summary>
    public void ForceCloseSocket() => _session?.ForceCloseSocket();

    /// <summary>
    /// Frames and queues one body, a string of bytes such as pb.encode gives, under the command number
    /// <paramref name="commandId"/> (1001 is the sample server's login) with the package index that the frame carries,
    /// 16 bits as given; true once queued. Without a connection it returns false and raises the error event, which also
    /// ends a connect in progress. A body of more than 65527 bytes is refused with false and an error line, and the
    /// link stays as it is.
    /// </summary>
    public bool SendDirect(int commandId, ReadOnlySpan<byte> message, int packageIndex)
    {
        if (message.Length > MaxBodyLength)
        {
            DebugLogger.Error(
                "[NetClient.SendDirect()] message too long: length={0}, max={1}, commandId={2}, linkId={3}",
                message.Length, MaxBodyLength, commandId, _linkId);
            return false;
        }
        if (_session is { Connected: true })
        {
            _session.Send(_MarshalOneBean(commandId, message, packageIndex));
            return true;
        }

        // A send from inside the error handler leaves its failure to the tick too, or the two would recurse.
        var failure = new Exception("Socket Session Close");
        if (HasNews || _isReporting)
            _session?.Fail(NetStateError.SendError, failure);
        else
            _OnSessionException(NetStateError.SendError, failure);
        return false;
    }

    /// <summary>Hands over received messages or, in a frame without any, reports the session's failure.</summary>
    public void Tick(float deltaTime)
    {
        if (_session is not { } session)
            return;
        if (_isSessionAdded && session.ProcessReceivedBeans(_lpfnProcessOneBean) > 0)
            return;

        // The failure is read first: whatever came before it is in the queue by then.
        if (session.GetException() is { } failure && !HasNews)
            _OnSessionException(session.GetStateError(), failure);
    }

    public virtual void Dispose() => _DoDispose(true);

    protected virtual void _DoDispose(bool disposing)
    {
        Close();
        (OnSocketConnected, OnSocketError, OnSocketRecv) = (null, null, null);
    }

    protected virtual void _OnAddSession() { }

    protected virtual void _OnDelSession() { }

    protected virtual OctetsStream? _OnEncode(byte[] buf, int pos, int len) => null;

    protected virtual OctetsStream? _OnDecode(byte[] buf, int pos, int len) => null;

    /// <summary>
    /// length (2): the bytes after this field | CRC (2) | package index (2) | command id (4) | body. All is big-endian
    /// but the CRC, which also leaves out the frame's last byte: the server checks it exactly so.
    /// </summary>
    private static OctetsStream _MarshalOneBean(int commandId, ReadOnlySpan<byte> message, int packageIndex)
    {
        int length = MESSAGE_HEAD_LEN + message.Length;
        var frame = OctetsStream.CreateSpace(sizeof(ushort) + length);
        frame.Marshal2(length).Marshal2(0).Marshal2(packageIndex).Marshal4(commandId).Append(message);
        byte[] crc = CRCTools.CRC16Ex(frame, CRC_OFFSET);
        frame.SetByte(2, crc[1]);
        frame.SetByte(3, crc[0]);
        return frame;
    }

    private void _onSocketConnected()
    {
        _OnAddSession();
        _isSessionAdded = true;
        OnSocketConnected?.Invoke(_linkId);
    }

    private void _ProcessOneBean(IBean bean)
    {
        // A handler that has closed the link, or connected it anew, has heard the last of the old connection.
        if (!_isSessionAdded)
            return;
        try
        {
            _HandleOneBean(bean);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[NetClient]_ProcessOneBean Exception:{0}", ex.Message);
        }
    }

    private void _HandleOneBean(IBean bean) => OnSocketRecv?.Invoke(_linkId, bean);

    private void _OnSessionException(NetStateError errorType, Exception ex)
    {
        // SocketError numbers are the same on every system, unlike the native ones.
        var error = (ex as SocketException)?.SocketErrorCode;
        if (error == SocketError.TimedOut && errorType == NetStateError.ConnectError)
            errorType = NetStateError.TimeOut;
        else if (error == SocketError.Interrupted)
            DebugLogger.Log("SocketError.Interrupted");

        // The session goes first, because the handler may connect again or throw.
        _CloseSession();
        _isReporting = true;
        try
        {
            OnSocketError?.Invoke(_linkId, (int)errorType, (int?)error ?? -1, ex.Message);
        }
        finally
        {
            _isReporting = false;
        }
    }

    private void _CloseSession()
    {
        if (_session == null)
            return;
        _session.Close();
        _session = null;
        DebugLogger.Warning("[_CloseSession()], LinkId = {0}", _linkId);
    }
}
