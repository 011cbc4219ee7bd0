using System.Net;
using System.Net.Sockets;

namespace Core.Network;

// What runs on the thread pool, up to the start of the network thread.
public sealed partial class NetSession
{
    /// <summary>The connect itself has taken the news of a reset, so the reads will see a plain end.</summary>
    private bool _wasResetEarly;

    /// <summary>Starts to connect. The callback runs on the main thread, unless the session is closed first.</summary>
    public void Connect(string host, int port, Action? onSocketConnected)
    {
        var request = new ConnectBuilder { host = host, port = port, OnConnectedCallback = onSocketConnected };
        request.RequireValidTarget();
        Task.Run(() => _LookUpAndConnect(request));
    }

    private async Task _LookUpAndConnect(ConnectBuilder request)
    {
        using var patience = new CancellationTokenSource();
        ValueTask connecting;
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(request.host!);
            var address = addresses.FirstOrDefault() ?? throw new SocketException((int)SocketError.NoData);
            lock (_stateLocker)
            {
                if (_isClosing)
                    return;
                _sock = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                request.ApplyOptions(_sock);
                DebugLogger.Log("BeginConnect address = {0}, port = {1}", address, request.port);
                patience.CancelAfter(_stallLimit);
                connecting = _sock.ConnectAsync(address, request.port, patience.Token);
            }
        }
        catch (Exception ex)
        {
            if (_isClosing)
                return;
            DebugLogger.Warning("[GetHostAddresses Exception] ex={0}", ex);
            Fail(NetStateError.ConnectError, ex);
            return;
        }

        try
        {
            try
            {
                await connecting;
            }
            catch (SocketException) when (_sock.Available > 0)
            {
                // The server accepted, spoke and reset before this thread looked. What it said is still to be read.
                _wasResetEarly = true;
            }
            _ConnectCallback(_sock, request.OnConnectedCallback);
        }
        catch (Exception ex)
        {
            _ThreadEncounterException(NetStateError.ConnectError, patience.IsCancellationRequested ? Stalled() : ex);
        }
    }

    private void _ConnectCallback(Socket sock, Action? onConnected)
    {
        lock (_stateLocker)
        {
            if (!_isClosing && (sock.Connected || _wasResetEarly))
            {
                _isEstablished = true;
                LoomTools.QueueOnMainThread(() =>
                {
                    if (IsAnnounced)
                        onConnected?.Invoke();
                });
                var thread = new Thread(() => _NetworkThread(sock)) { Name = "Network link", IsBackground = true };
                thread.Start();
                _mThread = thread;
                return;
            }
        }

        if (_isClosing)
        {
            DebugLogger.Warning("[_ConnectCallback()] _isClosing=true");
            Fail(NetStateError.ConnectError, null);
        }
        else
        {
            DebugLogger.Error("[_ConnectCallback()] Unable to connect to host.");
            Fail(NetStateError.ConnectError, new Exception("Unable to connect to host."));
        }
    }

    private static SocketException Stalled() => new((int)SocketError.TimedOut);
}
