using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Core;

/// <summary>
/// The publisher's signed word on one release: its resource version and the SHA-256 of its file list. The CDN serves
/// it as the list's signature file, in KEY=VALUE lines that stay readable; the signature covers the lines before it,
/// byte for byte. Files of the earlier form hold a bare signature of the list and nothing else.
/// </summary>
public sealed record ReleaseStatement(int ResVersion, string ListSha256)
{
    private const string VersionKey = "RES_VERSION";
    private const string ListKey = "FILE_LIST_SHA256";
    private const string SignatureKey = "SIGNATURE";

    public static byte[] Sign(int resVersion, ReadOnlySpan<byte> list, RSA key)
    {
        string signed = SignedText(resVersion, Convert.ToHexStringLower(SHA256.HashData(list)));
        string signature = PublisherSignature.Of(Encoding.ASCII.GetBytes(signed), key);
        return Encoding.ASCII.GetBytes($"{signed}{SignatureKey}={signature}\n");
    }

    /// <summary>Whether the file is of this form rather than the earlier one, signed or not.</summary>
    public static bool IsStatement(ReadOnlySpan<byte> file) =>
        file.StartsWith(Encoding.ASCII.GetBytes(VersionKey + "="));

    /// <summary>What one of the keys signed, or null: for a forged, damaged or malformed file alike.</summary>
    public static ReleaseStatement? Read(ReadOnlySpan<byte> file, string trustedKeys)
    {
        string[] lines = Encoding.ASCII.GetString(file).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        if (lines.Length != 3
            || Value(lines[0], VersionKey) is not { } versionText
            || Value(lines[1], ListKey) is not { Length: 64 } listSha256
            || Value(lines[2], SignatureKey) is not { } signature
            || !int.TryParse(versionText, NumberStyles.None, CultureInfo.InvariantCulture, out int version)
            || version <= 0)
            return null;

        string signed = SignedText(version, listSha256);
        // The text must be the one that was signed, so that a number written another way cannot pass.
        if (!string.Concat(lines[0], "\n", lines[1], "\n").Equals(signed, StringComparison.Ordinal))
            return null;
        byte[] text = Encoding.ASCII.GetBytes(signed);
        return PublisherSignature.IsValid(text, Encoding.ASCII.GetBytes(signature), trustedKeys)
            ? new ReleaseStatement(version, listSha256)
            : null;
    }

    /// <summary>Whether these are the bytes of the list that the statement names.</summary>
    public bool Names(ReadOnlySpan<byte> list) =>
        Convert.ToHexStringLower(SHA256.HashData(list)).Equals(ListSha256, StringComparison.Ordinal);

    private static string SignedText(int resVersion, string listSha256) =>
        string.Create(CultureInfo.InvariantCulture, $"{VersionKey}={resVersion}\n{ListKey}={listSha256}\n");

    private static string? Value(string line, string key) =>
        line.StartsWith(key + "=", StringComparison.Ordinal) ? line[(key.Length + 1)..] : null;
}
