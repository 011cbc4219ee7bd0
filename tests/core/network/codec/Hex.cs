using Core.Network;

namespace Core.Tests;

/// <summary>Bytes written as "0A FF", the way the formats are drawn.</summary>
internal static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static OctetsStream Stream(string hex) => new(Bytes(hex));

    public static string Of(byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');

    public static string Of(Octets octets) => Of(octets.GetBytes());
}
