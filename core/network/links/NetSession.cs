using System.Net.Sockets;

namespace Core.Network;

/// <summary>
/// One TCP connection of a link; it is never reopened. It connects on the thread pool and then moves bytes on a thread
/// of its own. The main thread hands it frames and collects its messages and its failure without waiting for either.
/// </summary>
public sealed partial class NetSession(NetClient netManager)
{
    private const double HandOverBudget = 0.02;
    private const int CloseWaitMilliseconds = 500;

    private sealed record Failure(NetStateError State, Exception? Exception);

    private readonly TimeSpan _stallLimit = netManager.StallLimit;

    // Connecting and closing race for the socket and the thread. Once closing has begun, neither is set again.
    private readonly Lock _stateLocker = new();
    private Socket? _sock;
    private Thread? _mThread;
    private volatile bool _isEstablished;
    private volatile bool _isClosing;
    private bool _isClosedByOwner;
    private volatile Failure? _failure;

    private readonly Lock _sendLocker = new();
    private readonly OctetsStream _osSendBuffer = new(128);

    private readonly Lock _receiveLocker = new();
    private Queue<IBean> _receivedBeans = new();
    private Queue<IBean> _processingReceivedBeans = new();

    /// <summary>Once this has turned false, every message that arrived is queued.</summary>
    public bool Connected => _isEstablished && !_isClosing;

    /// <summary>The connected notice has run or is going to, even if the peer has left since.</summary>
    internal bool IsAnnounced => _isEstablished && !_isClosedByOwner;

    internal bool HasReceivedBeans
    {
        get
        {
            lock (_receiveLocker)
                return _receivedBeans.Count + _processingReceivedBeans.Count > 0;
        }
    }

    public NetStateError GetStateError() => _failure?.State ?? NetStateError.None;

    public Exception? GetException() => _failure?.Exception;

    /// <summary>Queues the unread bytes of a frame for the network thread.</summary>
    public void Send(OctetsStream? osBean)
    {
        if (osBean == null)
        {
            DebugLogger.Log("[NetSession.Send()] osBean= null");
            return;
        }
        if (_isClosing)
        {
            DebugLogger.Log("[NetSession.Send()] session is closing");
            return;
        }
        lock (_sendLocker)
            _osSendBuffer.Append(osBean.Unread());
    }

    /// <summary>Hands over messages in order until the frame's budget is spent, and returns how many.</summary>
    public int ProcessReceivedBeans(Action<IBean>? handler)
    {
        int waiting = _CopyReceivedBeans();
        if (handler == null || waiting == 0)
            return 0;

        double deadline = Clock.ExactRealTime + HandOverBudget;
        int handed = 0;
        while (_processingReceivedBeans.TryDequeue(out var bean))
        {
            handed++;
            try
            {
                handler(bean);
            }
            catch (Exception ex)
            {
                DebugLogger.Error("[ProcessReceivedBeans()] bean={0}, ex={1}", bean.Type(), ex);
            }
            if (Clock.ExactRealTime > deadline)
                break;
        }
        return handed;
    }

    /// <summary>Closes the connection and calls off its connected notice. What is not yet sent is dropped.</summary>
    public void Close()
    {
        _isClosedByOwner = true;
        _CloseSocket();
    }

    public void CloseTest() => ForceCloseSocket();

    /// <summary>Closes as if the connection were lost: an open one ends with the failure "interrupted".</summary>
    public void ForceCloseSocket()
    {
        bool wasOpen = Connected;
        Close();
        if (wasOpen)
            Fail(NetStateError.RemoteClose, new SocketException((int)SocketError.Interrupted));
    }

    /// <summary>Closes the socket and then publishes the failure. Only the first one counts.</summary>
    internal void Fail(NetStateError state, Exception? ex)
    {
        _CloseSocket();
        Interlocked.CompareExchange(ref _failure, new Failure(state, ex), null);
    }

    private void _ThreadEncounterException(NetStateError state, Exception ex)
    {
        // A refused or broken connection is the network's doing, and its stack would only fill the log.
        object failure = ex is SocketException or IOException or TimeoutException ? HttpTransfer.Reason(ex) : ex;
        DebugLogger.Warning("[_EncounterException()] ex={0}", failure);
        Fail(state, ex);
    }

    /// <summary>Takes over what the network thread has decoded and returns how many messages now wait.</summary>
    private int _CopyReceivedBeans()
    {
        lock (_receiveLocker)
        {
            if (_processingReceivedBeans.Count == 0)
                os.swap(ref _receivedBeans, ref _processingReceivedBeans);
            while (_receivedBeans.TryDequeue(out var bean))
                _processingReceivedBeans.Enqueue(bean);
        }
        return _processingReceivedBeans.Count;
    }

    private void _CloseSocket()
    {
        lock (_stateLocker)
        {
            if (_isClosing)
                return;
            _isClosing = true;
        }

        try
        {
            if (_isEstablished)
                _sock!.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has reset the connection already.
        }

        // Disposing a socket in the middle of another thread's call would reset the connection, not end it in order.
        if (_mThread != Thread.CurrentThread)
            _mThread?.Join(CloseWaitMilliseconds);
        _sock?.Dispose();
    }
}
