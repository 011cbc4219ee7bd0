using Core;
using Core.Network;

namespace Game.Framework;

/// <summary>
/// The scripts' door to the game servers: a lobby link and a game link, which carry bodies that only the scripts
/// understand. A call for a link that does not exist does nothing. Main thread only.
/// </summary>
public class GameNetMgr : SceneSingleton<GameNetMgr>
{
    public const int LobbyClientId = 1;
    public const int GameClientId = 2;

    public delegate void NetClientConnectedDelegate(int linkId);

    /// <param name="errorType">A <see cref="NetStateError"/>.</param>
    /// <param name="errorCode">The socket error number, or -1.</param>
    public delegate void NetClientErrorDelegate(int linkId, int errorType, int errorCode, string errorMsg);

    public delegate void NetClientRecvDelegate(int cmdId, ReadOnlySpan<byte> buffer, int retCode);

    public NetClientConnectedDelegate? OnNetClientConnected;
    public NetClientErrorDelegate? OnNetClientError;

    /// <summary>Receives the messages of both links, in each frame the lobby's first.</summary>
    public NetClientRecvDelegate? OnNetClientRecv;

    private NetClient? _lobbyClient;
    private NetClient? _gameClient;

    public override void Init()
    {
        base.Init();
        _DoDispose();
        _lobbyClient = CreateLink(LobbyClientId);
        _gameClient = CreateLink(GameClientId);
    }

    public override void UnInit()
    {
        (OnNetClientConnected, OnNetClientError, OnNetClientRecv) = (null, null, null);
        _DoDispose();
        base.UnInit();
    }

    public void Connect(int linkId, string? host, int port) => LinkOf(linkId)?.Connect(host, port);

    public void ConnectLobby(string? host, int port) => Connect(LobbyClientId, host, port);

    public void ConnectGame(string? host, int port) => Connect(GameClientId, host, port);

    public void Reconnect(int linkId) => LinkOf(linkId)?.Reconnect();

    public void ReconnectLobby() => Reconnect(LobbyClientId);

    public void ReconnectGame() => Reconnect(GameClientId);

    public void Close(int linkId) => LinkOf(linkId)?.Close();

    public void CloseLobby() => Close(LobbyClientId);

    public void CloseGame() => Close(GameClientId);

    public void ForceCloseSocket(int linkId) => LinkOf(linkId)?.ForceCloseSocket();

    public void CloseTest(int linkId) => LinkOf(linkId)?.CloseTest();

    public void CloseLobbyTest() => CloseTest(LobbyClientId);

    public void CloseGameTest() => CloseTest(GameClientId);

    /// <inheritdoc cref="NetClient.SendDirect"/>
    public virtual bool SendDirect(int linkId, int commandId, byte[] message, int packageIndex) => linkId switch
    {
        LobbyClientId => SendDirectLobby(commandId, message, packageIndex),
        GameClientId => SendDirectGame(commandId, message, packageIndex),
        _ => false,
    };

    public virtual bool SendDirectLobby(int commandId, byte[] message, int packageIndex) =>
        _lobbyClient?.SendDirect(commandId, message, packageIndex) ?? false;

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
