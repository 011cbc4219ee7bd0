/*
 * Exercises connecting to a game server by address: the DNS walk over several candidates, the IPv4
 * and NAT64 host helpers, and the shared settings of NetCommon. The walk tests hand their callback
 * to OutcomeOf, which runs frames until it has been called and returns the request for inspection.
 * The remaining tests call static helpers directly and need no server.
 */
using System.Net;
using System.Net.Sockets;
using Core.Network;

namespace Core.Tests;

public sealed class ConnectorTests : NetworkFixture
{
    /// <summary>
    /// The callback only collects, so the frame run after the first call gives a second one the
    /// chance to show; Assert.Single then fails on it.
    /// </summary>
    private ConnectBuilder OutcomeOf(Action<Action<ConnectBuilder>> connect)
    {
        List<ConnectBuilder> calls = [];
        connect(calls.Add);
        FramesUntil(() => calls.Count > 0);
        Frame();
        return Assert.Single(calls);
    }

    [Fact]
    public void The_walk_goes_on_to_the_address_that_answers()
    {
        using var server = new TestGameServer();
        IPAddress[] addresses = [IPAddress.IPv6Loopback, IPAddress.Parse("127.0.0.2"), IPAddress.Loopback];

        var request = OutcomeOf(done => new NetDNS().Walk("game", server.Port, done, _ => Task.FromResult(addresses)));

        using var socket = request.socket!;
        Assert.True(
            request is { state: ConnectState.Success, isComplete: true, message: "Connected Ipv4", exception: null });
        Assert.True(socket.NoDelay && socket.IsConnected());
        Assert.Equal(3, LinesWith("Address = "));

        server.Accept().Close(0);
        Await(() => !socket.IsConnected());
        Assert.True(socket.Blocking);
    }

    [Fact]
    public void The_walk_reports_that_no_address_answered_or_that_there_was_none()
    {
        var refused = OutcomeOf(done => new NetDNS().Connect("127.0.0.1", 1, done));
        Assert.True(refused is { state: ConnectState.Failed, message: "No addresses available", socket: null });

        var unknown = OutcomeOf(done => new NetDNS().Walk("game", 1, done, _ => throw new SocketException()));
        Assert.True(unknown is { state: ConnectState.Failed, message: "DNS error", exception: SocketException });
    }

    [Fact]
    public void Only_dotted_quads_count_as_ipv4_and_convert_to_nat64()
    {
        Assert.Equal("64:ff9b::c0a8:010a", Ipv6Connector.ConvertIpv4HostToIpv6("192.168.1.10"));
        // Only the shape is checked, not the range, so 999 passes as a part while three parts are
        // too few.
        Assert.True(Ipv4Connector.CheckIpv4Host("999.1.1.1"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Ipv6Connector.ConvertIpv4HostToIpv6("192.0.2"));

        var refusal = Assert.Throws<ArgumentOutOfRangeException>(
            () => new Ipv4Connector().TryConnect(new ConnectBuilder { host = "localhost", port = 80 }));
        Assert.Equal("Invalid host=localhost or port=80", refusal.Message);
    }

    [Fact]
    public void Settings_are_replaced_but_their_bean_types_add_up()
    {
        NetCommon.Init(1, 0, 0, [1, 2], 0, 0, 0, 0);
        // The second call overwrites 1 with 9, but bean type 3 joins 1 and 2 instead of replacing
        // them.
        NetCommon.Init(9, 0, 0, [3], 4, 5, 0, 0);
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 5).Where(NetCommon.IsWaitConfirmBeanType));
        Assert.Equal(
            (9, 4f, 5f),
            (NetCommon.maxReconnectCount, NetCommon.reconnectTimeoutInIdel, NetCommon.reconnectTimeoutInBattle));
    }
}
