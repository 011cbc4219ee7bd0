using Core;
using Core.Network;

namespace Game.Framework;

/// <summary>
/// The scripts' door to the game servers: a lobby link and a game link, TCP connections which carry bodies that only
/// the scripts understand. Connect opens one to a host and port, SendDirect sends, and the three delegates hear it
/// open, fail and receive. A call for a link that does not exist does nothing. Main thread only.
/// </summary>
public class GameNetMgr : SceneSingleton<GameNetMgr>
{
    /// <summary>The id of the lobby link, 1.</summary>
    public const int LobbyClientId = 1;

    /// <summary>The id of the game link, 2.</summary>
    public const int GameClientId = 2;

    /// <summary>Told the id of a link whose connection has opened.</summary>
    public delegate void NetClientConnectedDelegate(int linkId);

    /// <summary>
    /// Told that a link's connection failed or was lost: the link, the kind of failure, the socket's error number (the
    /// same on every system: 10060 timed out, 10061 refused, 10054 reset, 10004 interrupted) or -1, and a message. The
    /// kinds: 1 the connect failed, 2 it timed out, 3 a send failed, 4 the server closed the link in
    /// order or sent a malformed frame, 5 any other loss of an open connection.
    /// </summary>
    /// <param name="errorType">A <see cref="NetStateError"/>.</param>
    /// <param name="errorCode">The socket error number, or -1.</param>
    public delegate void NetClientErrorDelegate(int linkId, int errorType, int errorCode, string errorMsg);

    /// <summary>
    /// Told of a message: its command id, its body as a string of bytes, and the server's return code, the 16-bit
    /// number from 0 to 65535 that the frame carries.
    /// </summary>
    public delegate void NetClientRecvDelegate(int cmdId, ReadOnlySpan<byte> buffer, int retCode);

    /// <summary>Called when a link's connection opens, with the link's id; nil unless the scripts set it.</summary>
    public NetClientConnectedDelegate? OnNetClientConnected;

    /// <summary>
    /// Called once when a link's connection fails or is lost, after its last message, with the link's id, the kind of
    /// failure, the socket's error number (the same on every system: 10060 timed out, 10061 refused, 10054 reset, 10004
    /// interrupted) or -1, and a message. The kinds: 1 the connect failed, 2 it timed out, 3 a
    /// send failed, 4 the server closed the link in order or sent a malformed frame, 5 any other loss of an open
    /// connection. Nil unless the scripts set it.
    /// </summary>
    public NetClientErrorDelegate? OnNetClientError;

    /// <summary>
    /// Receives the messages of both links, in each frame the lobby's first: the command id, the body as a string of
    /// bytes, and the server's return code. Nil unless the scripts set it, when messages are dropped.
    /// </summary>
    public NetClientRecvDelegate? OnNetClientRecv;

    private NetClient? _lobbyClient;
    private NetClient? _gameClient;

    /// <summary>Makes the two links anew, dropping any connection. It runs when the manager wakes.</summary>
    public override void Init()
    {
        base.Init();
        _DoDispose();
        _lobbyClient = CreateLink(LobbyClientId);
        _gameClient = CreateLink(GameClientId);
    }

    /// <summary>Drops the three callbacks and closes both links.</summary>
    public override void UnInit()
    {
        (OnNetClientConnected, OnNetClientError, OnNetClientRecv) = (null, null, null);
        _DoDispose();
        base.UnInit();
    }

    /// <summary>
    /// Connects a link to host and port, closing its connection first; the result comes through OnNetClientConnected or
    /// OnNetClientError, in a later frame. A nil or empty host, or a port of 0 or less, is an error; a port above 65535
    /// fails as kind 1, and a connect left unanswered for 30 seconds as kind 2.
    /// </summary>
    public void Connect(int linkId, string? host, int port) => LinkOf(linkId)?.Connect(host, port);

    /// <summary>Connects the lobby link, as Connect does.</summary>
    public void ConnectLobby(string? host, int port) => Connect(LobbyClientId, host, port);

    /// <summary>Connects the game link, as Connect does.</summary>
    public void ConnectGame(string? host, int port) => Connect(GameClientId, host, port);

    /// <summary>
    /// Connects the link again, as Connect does, to the host and port it last had; one that never connected does
    /// nothing.
    /// </summary>
    public void Reconnect(int linkId) => LinkOf(linkId)?.Reconnect();

    /// <summary>Connects the lobby link again, as Reconnect does.</summary>
    public void ReconnectLobby() => Reconnect(LobbyClientId);

    /// <summary>Connects the game link again, as Reconnect does.</summary>
    public void ReconnectGame() => Reconnect(GameClientId);

    /// <summary>
    /// Closes the link's connection at once, or drops a connect in progress, without an error callback; messages not
    /// yet handed over are dropped. A link without a connection is left as it is.
    /// </summary>
    public void Close(int linkId) => LinkOf(linkId)?.Close();

    /// <summary>Closes the lobby link's connection, as Close does.</summary>
    public void CloseLobby() => Close(LobbyClientId);

    /// <summary>Closes the game link's connection, as Close does.</summary>
    public void CloseGame() => Close(GameClientId);

    /// <summary>
    /// Cuts the link's connection as if it were lost: an open one reports the failure through OnNetClientError at the
    /// next frame, as kind 5 with the error number 10004 (interrupted), after the messages that came before. A link
    /// that is not open is closed without a report.
    /// </summary>
    public void ForceCloseSocket(int linkId) => LinkOf(linkId)?.ForceCloseSocket();

    /// <summary>Cuts the link's connection as ForceCloseSocket does, to try out how the scripts take a loss.</summary>
    public void CloseTest(int linkId) => LinkOf(linkId)?.CloseTest();

    /// <summary>Cuts the lobby link as CloseTest does.</summary>
    public void CloseLobbyTest() => CloseTest(LobbyClientId);

    /// <summary>Cuts the game link as CloseTest does.</summary>
    public void CloseGameTest() => CloseTest(GameClientId);

    /// <summary>
    /// Frames and queues one body, a string of bytes such as pb.encode gives, on the link under the command number
    /// <paramref name="commandId"/> (1001 is the sample server's login), with the low 16 bits of
    /// <paramref name="packageIndex"/> as the frame's package index; true once queued. Without a connection it returns
    /// false and raises the error event, which also ends a connect in progress. A body of more than 65527 bytes is
    /// refused with false and an error line, and the link stays as it is. A link id other than 1 and 2 gives false and
    /// nothing else.
    /// </summary>
    public virtual bool SendDirect(int linkId, int commandId, byte[] message, int packageIndex) => linkId switch
    {
        LobbyClientId => SendDirectLobby(commandId, message, packageIndex),
        GameClientId => SendDirectGame(commandId, message, packageIndex),
        _ => false,
    };

    /// <summary>Sends a body over the lobby link, as SendDirect does.</summary>
    public virtual bool SendDirectLobby(int commandId, byte[] message, int packageIndex) =>
        _lobbyClient?.SendDirect(commandId, message, packageIndex) ?? false;

    /// <summary>Sends a body over the game link, as SendDirect does.</summary>
    public virtual bool SendDirectGame(int commandId, byte[] message, int packageIndex) =>
        _gameClient?.SendDirect(commandId, message, packageIndex) ?? false;

    internal NetClient? LinkOf(int linkId) => linkId switch
    {
        LobbyClientId => _lobbyClient,
        GameClientId => _gameClient,
        _ => null,
    };

    protected override void OnFrameStep()
    {
        try
        {
            _lobbyClient?.Tick(Clock.Delta);
            _gameClient?.Tick(Clock.Delta);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[GameNetMgr] Update error = {0}", ex);
        }
    }

    protected override void OnDestroy()
    {
        UnInit();
        DebugLogger.Log("~GameNetMgr was destroyed");
        base.OnDestroy();
    }

    private NetClient CreateLink(int linkId) => new(linkId)
    {
        OnSocketConnected = _OnSocketConnected,
        OnSocketError = _OnSocketError,
        OnSocketRecv = _OnSocketRecv,
    };

    private void _DoDispose()
    {
        os.dispose(ref _lobbyClient);
        os.dispose(ref _gameClient);
    }

    private void _OnSocketConnected(int linkId)
    {
        DebugLogger.Warning("[GameNetMgr]_OnSocketConnected LinkId={0}", linkId);
        OnNetClientConnected?.Invoke(linkId);
    }

    private void _OnSocketError(int linkId, int errorType, int errorCode, string errorMsg)
    {
        DebugLogger.Warning(
            "[GameNetMgr]_OnSocketError LinkId={0}, errorType={1}, errorCode={2}, errorMsg={3}",
            linkId, errorType, errorCode, errorMsg);
        OnNetClientError?.Invoke(linkId, errorType, errorCode, errorMsg);
    }

    private void _OnSocketRecv(int linkId, IBean bean)
    {
        if (bean is LuaBean { os: { } body } message)
            OnNetClientRecv?.Invoke(message.commandId, body.Array().AsSpan(0, message.size), message.retCode);
    }
}
