using System.Net.Sockets;

namespace Core.Network;

public enum ConnectState
{
    Unkonw = 0,
    Failed = 1,
    Success = 2,
}

/// <summary>One request to connect: where to, with which socket options, and what came of it.</summary>
public class ConnectBuilder
{
    public string? host;
    public int port;

    /// <summary>How a connector reports back.</summary>
    public Action<ConnectBuilder>? connectCallback;

    /// <summary>What a session runs on the main thread once it is connected.</summary>
    public Action? OnConnectedCallback;

    public ConnectState state;
    public bool isComplete;
    public Socket? socket;
    public string message = "";
    public Exception? exception;

    public SocketOptionLevel SocketOptionLevel = SocketOptionLevel.Socket;
    public SocketOptionName SocketOptionName = SocketOptionName.KeepAlive;
    public bool OptionValue = true;
    public int SendBufferSize = 8192;
    public int ReceiveBufferSize = 8192;
    public int SendTimeout = 2000;
    public int ReceiveTimeout = 2000;
    public bool NoDelay = true;

    /// <summary>Calls the callback once. It is taken out first, so that it may put in the next one.</summary>
    public void ConnectDone()
    {
        isComplete = true;
        var callback = connectCallback;
        connectCallback = null;
        callback?.Invoke(this);
    }

    internal void RequireValidTarget(bool isHostUsable = true)
    {
        if (string.IsNullOrEmpty(host) || port <= 0 || !isHostUsable)
            throw new ArgumentOutOfRangeException(
                null, FormattableString.Invariant($"Invalid host={host} or port={port}"));
    }

    internal void ApplyOptions(Socket target)
    {
        target.SetSocketOption(SocketOptionLevel, SocketOptionName, OptionValue);
        target.SendBufferSize = SendBufferSize;
        target.ReceiveBufferSize = ReceiveBufferSize;
        target.SendTimeout = SendTimeout;
        target.ReceiveTimeout = ReceiveTimeout;
        target.NoDelay = NoDelay;
    }
}
