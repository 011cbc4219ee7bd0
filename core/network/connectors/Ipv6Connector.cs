using System.Globalization;
using System.Net.Sockets;

namespace Core.Network;

public class Ipv6Connector : ConnectorBase
{
    /// <summary>The address under the well-known NAT64 prefix of RFC 6052.</summary>
    public static string ConvertIpv4HostToIpv6(string ipv4host)
    {
        if (!Ipv4Connector.CheckIpv4Host(ipv4host))
            throw new ArgumentOutOfRangeException(null, $"Invalid ipv4host={ipv4host}");
        string[] parts =
            [.. ipv4host.Split('.').Select(part => DDToHEX(int.Parse(part, CultureInfo.InvariantCulture)))];
        return $"64:ff9b::{parts[0]}{parts[1]}:{parts[2]}{parts[3]}";
    }

    public static string DDToHEX(int dd) => $"{dd / 16:x}{dd % 16:x}";

    protected override Socket _CreatSocket() => new(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);

    protected override void _OnConnectDone(ConnectBuilder connectBuilder) =>
        Complete(connectBuilder, ConnectState.Success, "Connected Ipv6");

    protected override void _OnConnectFailed(ConnectBuilder connectBuilder) =>
        Complete(connectBuilder, ConnectState.Failed, "Connected Failed");
}
