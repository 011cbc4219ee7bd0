using CsCheck;

namespace Core.Tests;

internal static class RandomText
{
    /// <summary>Arbitrary bytes, half of them the characters that mean something to a text format.</summary>
    public static readonly Gen<byte[]> Bytes =
        Gen.OneOf(Gen.Byte, Gen.OneOfConst("\",=#\t\r\n\0 "u8.ToArray())).Array[0, 60];
}
