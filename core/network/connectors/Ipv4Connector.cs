using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Core.Network;

public partial class Ipv4Connector : ConnectorBase
{
    [GeneratedRegex(@"^(?:[0-9]{1,3}\.){3}[0-9]{1,3}$")]
    private static partial Regex DottedQuad { get; }

    /// <summary>Checks the shape only: a group may exceed 255.</summary>
    public static bool CheckIpv4Host(string? host) => host != null && DottedQuad.IsMatch(host);

    /// <summary>Connects to the request's IPv4 address through the NAT64 gateway of an IPv6-only network.</summary>
    protected static void _TryConnectIpv6(ConnectBuilder connectBuilder)
    {
        connectBuilder.host = Ipv6Connector.ConvertIpv4HostToIpv6(connectBuilder.host!);
        new Ipv6Connector().TryConnect(connectBuilder);
    }

    protected override void _AssertConnectBuilder(ConnectBuilder connectBuilder) =>
        connectBuilder.RequireValidTarget(CheckIpv4Host(connectBuilder.host));

    protected override Socket _CreatSocket() => new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    protected override void _OnConnectDone(ConnectBuilder connectBuilder) =>
        Complete(connectBuilder, ConnectState.Success, "Connected Ipv4");

    protected override void _OnConnectFailed(ConnectBuilder connectBuilder) =>
        Complete(connectBuilder, ConnectState.Failed, "Connected Failed");
}
