using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Core;

/// <summary>
/// The publisher's signed word on one release: its resource version, the SHA-256 of its file list and, from this
/// form on, the application and platform that it is for. The CDN serves it beside the list, in KEY=VALUE lines that
/// stay readable; the signature covers the lines before it, byte for byte. A statement without the application line
/// is one that clients of its time still read; files of the form before that hold a bare signature of the list.
/// </summary>
/// <param name="For">What the release is for, as <see cref="ScopeOf"/> gives it; null in a statement of the form
/// that did not say.</param>
public sealed record ReleaseStatement(int ResVersion, string ListSha256, string? For = null)
{
    private const string VersionKey = "RES_VERSION";
    private const string ListKey = "FILE_LIST_SHA256";
    private const string ForKey = "RELEASE_FOR";
    private const string SignatureKey = "SIGNATURE";

    /// <summary>What an application's releases are for: its project, as the update service knows it, and platform.
    /// </summary>
    public static string ScopeOf(string applicationId, string platform) => $"{applicationId}/{platform}";

    /// <param name="scope">What the release is for; null writes the form that names nothing, for earlier clients.
    /// </param>
    public static byte[] Sign(int resVersion, ReadOnlySpan<byte> list, RSA key, string? scope = null)
    {
        string signed = SignedText(resVersion, Convert.ToHexStringLower(SHA256.HashData(list)), scope);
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
        string? scope = lines.Length == 4 ? Value(lines[2], ForKey) : null;
        if (lines.Length != (scope is null ? 3 : 4)
            || Value(lines[0], VersionKey) is not { } versionText
            || Value(lines[1], ListKey) is not { Length: 64 } listSha256
            || Value(lines[^1], SignatureKey) is not { } signature
            || !int.TryParse(versionText, NumberStyles.None, CultureInfo.InvariantCulture, out int version)
            || version <= 0)
            return null;

        string signed = SignedText(version, listSha256, scope);
        // The text must be the one that was signed, so that a number written another way cannot pass.
        if (!string.Concat(lines[..^1].Select(line => line + "\n")).Equals(signed, StringComparison.Ordinal))
            return null;
        byte[] text = Encoding.ASCII.GetBytes(signed);
        return PublisherSignature.IsValid(text, Encoding.ASCII.GetBytes(signature), trustedKeys)
            ? new ReleaseStatement(version, listSha256, scope)
            : null;
    }

    /// <summary>Whether the file is a statement that names what it is for, signed or not.</summary>
    public static bool NamesApplication(ReadOnlySpan<byte> file) =>
        IsStatement(file) && file.IndexOf(Encoding.ASCII.GetBytes("\n" + ForKey + "=")) >= 0;

    /// <summary>Whether these are the bytes of the list that the statement names.</summary>
    public bool Names(ReadOnlySpan<byte> list) =>
        Convert.ToHexStringLower(SHA256.HashData(list)).Equals(ListSha256, StringComparison.Ordinal);

    private static string SignedText(int resVersion, string listSha256, string? scope) =>
        string.Create(CultureInfo.InvariantCulture, $"{VersionKey}={resVersion}\n{ListKey}={listSha256}\n")
        + (scope is null ? "" : $"{ForKey}={scope}\n");

    private static string? Value(string line, string key) =>
        line.StartsWith(key + "=", StringComparison.Ordinal) ? line[(key.Length + 1)..] : null;
}
