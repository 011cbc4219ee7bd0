/*
 * Checks GameNetMgr, which keeps a lobby link under id 1 and a game link under id 2 and passes
 * their events to one set of handlers. The first test opens both links against separate servers
 * and follows connects, sends, messages and an error through the frames. The second restarts or
 * shuts down the manager while a link is open and expects a quiet, orderly close.
 */
using System.Text;
using Game.Framework;

namespace Core.Tests;

public sealed class GameNetMgrTests : NetworkFixture
{
    [Fact]
    public void Calls_reach_the_link_they_name_and_the_lobby_is_heard_first()
    {
        using TestGameServer lobby = new(), game = new();
        var net = GameNetMgr.Ins!;
        List<string> events = [];
        net.OnNetClientConnected = link => events.Add($"open {link}");
        net.OnNetClientRecv = (id, body, code) => events.Add($"{id} '{Encoding.UTF8.GetString(body)}' {code}");
        // Throwing here shows that the manager catches what a handler throws and logs it; the last
        // assertion looks for this text.
        net.OnNetClientError = (link, type, _, _) => throw new InvalidOperationException($"link {link} type {type}");

        // Id 0 names no link, so this must do nothing: the first event is the opening of link 2.
        net.Connect(0, TestGameServer.Host, lobby.Port);
        net.ConnectGame(TestGameServer.Host, game.Port);
        FramesUntil(() => events.Count == 1);
        net.ConnectLobby(TestGameServer.Host, lobby.Port);
        FramesUntil(() => events.Count == 2);
        var (lobbyPeer, gamePeer) = (lobby.Accept(), game.Accept());

        // Links 1 and 2 take their command, while 3 does not exist and gives false.
        Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(link => net.SendDirect(link, link * 10, [], 0)));
        Assert.Equal(
            (10, 20), (TestGameServer.ReadFrame(lobbyPeer).CommandId, TestGameServer.ReadFrame(gamePeer).CommandId));

        // The game server sends first on purpose. Both messages are queued before the next frame,
        // so the order of events comes from the manager and not from arrival.
        gamePeer.Send(TestGameServer.Frame(21, "abc"u8));
        lobbyPeer.Send(TestGameServer.Frame(11, retCode: 65535));
        Await(() => net.LinkOf(1)!.GetSession()!.HasReceivedBeans && net.LinkOf(2)!.GetSession()!.HasReceivedBeans);
        Frame();
        Assert.Equal(["open 2", "open 1", "11 '' 65535", "21 'abc' 0"], events);

        net.CloseGameTest();
        Host.Step(3);
        Assert.Matches(@"\[GameNetMgr\] Update error = .*link 2 type 5", Assert.Single(Host.Errors));
    }

    [Fact]
    public void Initialising_again_or_uninitialising_closes_the_links()
    {
        using var server = new TestGameServer();
        var net = GameNetMgr.Ins!;
        net.OnNetClientError = (_, _, _, _) => Assert.Fail("Nothing failed.");

        // The order matters, because the assertions after the loop need the manager uninitialised.
        foreach (Action restart in new Action[] { net.Init, net.UnInit })
        {
            net.ConnectLobby(TestGameServer.Host, server.Port);
            var peer = server.Accept();
            Await(() => net.LinkOf(1)!.Connected);
            restart();
            // Receiving 0 bytes means that the link was closed in order; a reset would throw
            // instead.
            Assert.Equal(0, peer.Receive(new byte[1]));
            Frame();
        }

        // After UnInit a connect with an empty host is ignored without an error line, and sending
        // reports false.
        net.ConnectLobby("", 0);
        Assert.False(net.SendDirectLobby(1, [], 0));
        Assert.Null(net.OnNetClientError);
        Assert.Empty(Host.Errors);
    }
}
