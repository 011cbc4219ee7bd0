using CsCheck;

namespace Core.Tests;

public class EncryptToolsTests
{
    [Fact]
    public void A_file_is_restored_in_place_and_ends_in_two_line_feeds() => Gen.Byte.Array[0, 300].Sample(plain =>
    {
        byte[] stored = EncryptTools.EncodeFull(plain);
        Assert.Equal([0x04, 0x41, .. Masked(plain)], stored);

        Assert.Same(stored, EncryptTools.DecodeFull(stored));
        Assert.Equal([.. plain, 0x0A, 0x0A], stored);
    });

    [Fact]
    public void A_bundle_has_its_signature_replaced_and_thirty_bytes_masked() => Gen.Byte.Array[0, 50].Sample(body =>
    {
        byte[] plain = [.. BundleSignature.Bytes, .. body];
        byte[] stored = EncryptTools.EncodeBundle([.. plain]);
        Assert.Equal([.. "PelmaFS"u8, .. Masked(body.Take(30)), .. body.Skip(30)], stored);

        Assert.Equal(plain, EncryptTools.DecodeBundle(stored));
        Assert.Equal(plain, EncryptTools.DecodeBundle(stored));
    });

    [Theory]
    [InlineData("")]
    [InlineData("04")]
    [InlineData("044200")]
    [InlineData("50656C6D6146")]
    public void Anything_else_passes_through(string hex)
    {
        byte[] bytes = Convert.FromHexString(hex);
        EncryptTools.DecodeLua(ref bytes);
        Assert.Equal(hex, Convert.ToHexString(EncryptTools.DecodeBundle(bytes)));
    }

    private static IEnumerable<byte> Masked(IEnumerable<byte> bytes) =>
        bytes.Select(value => (byte)(value ^ EncryptTools.ENCRYPT_KEY));
}
