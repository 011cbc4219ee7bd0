namespace Engine;

/// <summary>The seven bytes that every bundle file starts with.</summary>
public static class BundleSignature
{
    public static ReadOnlySpan<byte> Bytes => "SVBNDL1"u8;
}
