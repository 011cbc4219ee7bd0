using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Core;

/// <summary>
/// Scrambles shipped files against a casual look and restores them in memory. This is not encryption. Whatever is not
/// scrambled passes through the decoders unchanged, so plain and scrambled files mix freely.
/// </summary>
public static class EncryptTools
{
    public const int BUNDLE_HEAD_LEN = 7;
    public const int ENCRYPT_PART = 30;

    /// <summary>The build setting of this name (see the project file), shared by the shell and the packer.</summary>
    public static readonly byte ENCRYPT_KEY = byte.Parse(
        typeof(EncryptTools).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == nameof(ENCRYPT_KEY)).Value!,
        CultureInfo.InvariantCulture);

    private static ReadOnlySpan<byte> FileHeader => [0x04, 0x41];

    private static ReadOnlySpan<byte> ScrambledSignature => "PelmaFS"u8;

    /// <summary>
    /// Restores a file in place. It keeps its length: two line feeds at the end make up for the header.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fileBytes))]
    public static byte[]? DecodeFull(byte[]? fileBytes)
    {
        Span<byte> bytes = fileBytes;
        if (bytes.StartsWith(FileHeader))
        {
            Mask(bytes[FileHeader.Length..], bytes);
            bytes[^FileHeader.Length..].Fill((byte)'\n');
        }
        return fileBytes;
    }

    public static void DecodeLua([NotNullIfNotNull(nameof(fileBytes))] ref byte[]? fileBytes) =>
        DecodeFull(fileBytes);

    /// <summary>Restores a bundle in place.</summary>
    public static byte[] DecodeBundle(byte[] fileBytes)
    {
        if (fileBytes.AsSpan().StartsWith(ScrambledSignature))
            RewriteBundleHead(fileBytes, BundleSignature.Bytes);
        return fileBytes;
    }

    /// <summary>The scrambled form of a data file or a Lua chunk, as a new array.</summary>
    public static byte[] EncodeFull(ReadOnlySpan<byte> content)
    {
        byte[] bytes = new byte[FileHeader.Length + content.Length];
        FileHeader.CopyTo(bytes);
        Mask(content, bytes.AsSpan(FileHeader.Length));
        return bytes;
    }

    /// <summary>Scrambles a plain bundle in place.</summary>
    public static byte[] EncodeBundle(byte[] fileBytes)
    {
        if (!fileBytes.AsSpan().StartsWith(BundleSignature.Bytes))
            throw new ArgumentException("The bytes are not a plain bundle.", nameof(fileBytes));
        RewriteBundleHead(fileBytes, ScrambledSignature);
        return fileBytes;
    }

    private static void RewriteBundleHead(Span<byte> bundle, ReadOnlySpan<byte> signature)
    {
        signature.CopyTo(bundle);
        Span<byte> masked = bundle[BUNDLE_HEAD_LEN..Math.Min(bundle.Length, BUNDLE_HEAD_LEN + ENCRYPT_PART)];
        Mask(masked, masked);
    }

    // Works upwards and reads before it writes, so the target may overlap the source as long as it starts no later.
    private static void Mask(ReadOnlySpan<byte> source, Span<byte> target)
    {
        var key = new Vector<byte>(ENCRYPT_KEY);
        int i = 0;
        for (; i <= source.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(source[i..]) ^ key).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] = (byte)(source[i] ^ ENCRYPT_KEY);
    }
}
