using System.Net;
using System.Net.Sockets;

namespace Core.Network;

/// <summary>Looks a host up and tries its addresses in turn. One object makes one walk at a time.</summary>
public class NetDNS
{
    private int _curIndex;
    private IPAddress[] _addresses = [];
    private ConnectBuilder _connectBuilder = new();
    private Action<ConnectBuilder>? _connectCallback;

    /// <summary>Calls back exactly once, on the main thread, with a connected socket or with the failure.</summary>
    public void Connect(string host, int port, Action<ConnectBuilder>? connectCallback) =>
        Walk(host, port, connectCallback, Dns.GetHostAddressesAsync);

    /// <summary>Takes the end of the lookup, on a pool thread.</summary>
    public void BeginGetHostCallback(IAsyncResult ar)
    {
        try
        {
            _addresses = TaskToAsyncResult.End<IPAddress[]>(ar);
        }
        catch (Exception ex)
        {
            Fail("DNS error", ex);
            return;
        }
        TryCurrentAddress();
    }

    public void Reset() => _curIndex = 0;

    internal void Walk(string host, int port, Action<ConnectBuilder>? callback, Func<string, Task<IPAddress[]>> lookUp)
    {
        var request = new ConnectBuilder { host = host, port = port };
        request.RequireValidTarget();
        (_connectBuilder, _connectCallback) = (request, callback);
        Reset();
        TaskToAsyncResult.Begin(Task.Run(() => lookUp(host)), BeginGetHostCallback, request);
    }

    private void TryCurrentAddress()
    {
        if (_curIndex >= _addresses.Length)
        {
            const string message = "No addresses available";
            Fail(message, new ArgumentOutOfRangeException(null, message));
            return;
        }

        var address = _addresses[_curIndex];
        DebugLogger.Log("Address = {0}", address);
        _connectBuilder.host = address.ToString();
        _connectBuilder.connectCallback = OnAddressTried;
        ConnectorBase connector =
            address.AddressFamily == AddressFamily.InterNetworkV6 ? new Ipv6Connector() : new Ipv4Connector();
        connector.TryConnect(_connectBuilder);
    }

    private void OnAddressTried(ConnectBuilder request)
    {
        if (request.state == ConnectState.Success)
        {
            _connectCallback?.Invoke(request);
            return;
        }
        _curIndex++;
        TryCurrentAddress();
    }

    private void Fail(string message, Exception failure)
    {
        var request = _connectBuilder;
        request.connectCallback = _connectCallback;
        LoomTools.QueueOnMainThread(() =>
        {
            (request.state, request.message, request.exception) = (ConnectState.Failed, message, failure);
            request.ConnectDone();
        });
    }
}
