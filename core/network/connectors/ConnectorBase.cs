using System.Net.Sockets;

namespace Core.Network;

/// <summary>Connects a request with a socket of one address family and completes it on the main thread.</summary>
public abstract class ConnectorBase
{
    public void TryConnect(ConnectBuilder connectBuilder)
    {
        _AssertConnectBuilder(connectBuilder);
        connectBuilder.isComplete = false;
        connectBuilder.exception = null;
        _ = Connect(connectBuilder);
    }

    protected virtual void _AssertConnectBuilder(ConnectBuilder connectBuilder) => connectBuilder.RequireValidTarget();

    protected abstract Socket _CreatSocket();

    protected abstract void _OnConnectDone(ConnectBuilder connectBuilder);

    protected abstract void _OnConnectFailed(ConnectBuilder connectBuilder);

    protected static void Complete(ConnectBuilder request, ConnectState state, string message)
    {
        (request.state, request.message) = (state, message);
        request.ConnectDone();
    }

    private async Task Connect(ConnectBuilder request)
    {
        try
        {
            request.socket = _CreatSocket();
            request.ApplyOptions(request.socket);
            await request.socket.ConnectAsync(request.host!, request.port).ConfigureAwait(false);
            if (!request.socket.Connected)
                throw new Exception("Socket not connected");
            LoomTools.QueueOnMainThread(() => _OnConnectDone(request));
        }
        catch (Exception ex)
        {
            request.exception = ex;
            os.dispose(ref request.socket);
            LoomTools.QueueOnMainThread(() => _OnConnectFailed(request));
        }
    }
}
