using System.Collections;
using System.Globalization;
using System.Security.Cryptography;

namespace Core;

/// <summary>
/// MD5 digests in lower-case hexadecimal, and the signature of the update service's requests. Any thread may call.
/// </summary>
public static class Md5Tools
{
    /// <summary>The length of the short digest that names and verifies resource files.</summary>
    public const int AssetDigestLength = Constants.ShortMd5Len;

    // The middle digest and the short one both start at this digit of the full digest.
    private const int MiddleStart = 8;
    private const int MiddleLength = 16;
    private const string SignName = "sign";

    public static string GetMd5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Md5Bytes(byte[] bytes) => OrFail(() => GetMd5(bytes));

    public static string Md5File(string file) => OrFail(() => DigestOfFile(file));

    public static string GetHexDigest32(byte[]? inputBuffer) => inputBuffer is null ? "" : GetMd5(inputBuffer);

    /// <summary>The middle 16 digits.</summary>
    public static string GetHexDigest16(byte[]? inputBuffer) => GetHexDigest16(inputBuffer, 0, MiddleLength);

    /// <summary>A stretch of the middle 16 digits.</summary>
    public static string GetHexDigest16(byte[]? inputBuffer, int startIndex, int length) => inputBuffer is null
        ? ""
        : new string(GetMd5(inputBuffer).AsSpan(MiddleStart, MiddleLength).Slice(startIndex, length));

    /// <summary>The short digest.</summary>
    public static string GetAssetDigest(byte[]? inputBuffer) => GetHexDigest16(inputBuffer, 0, AssetDigestLength);

    /// <summary>The short digest within a full one in hexadecimal.</summary>
    public static string ShortOf(string digest) => digest.Substring(MiddleStart, AssetDigestLength);

    /// <summary>The short digest of a file. A failure is logged and gives the empty text.</summary>
    public static string GetFileShortMd5(string fileName) => ShortOrLog(() => DigestOfFile(fileName)) ?? "";

    /// <summary>Whether the rest of the stream has this short digest. A failure is logged and gives false.</summary>
    public static bool IsMachFileShortMd5(Stream fs, string? md5Str) =>
        ShortOrLog(() => DigestOf(fs)) is { } digest && digest == md5Str;

    /// <summary>The digest of the lower-cased text.</summary>
    public static string MD5ForPHP(string stringToHash) =>
        GetMd5(StringUtil.StringToByte(stringToHash.ToLowerInvariant()));

    /// <summary>
    /// Stores under "sign" the digest of the other pairs that have a value, as query text, with the key appended. The
    /// service checks by exactly this rule.
    /// </summary>
    public static void SignParamString(ref Hashtable paramTable, string? key)
    {
        if (paramTable is null || string.IsNullOrEmpty(key))
            return;

        string signed = QueryText(SortedPairs(paramTable).Where(pair => pair.Name != SignName && pair.Value != ""));
        paramTable[SignName] = MD5ForPHP(signed + key);
    }

    /// <summary>The query text of all pairs, sorted by name. Nothing is escaped.</summary>
    public static string FillParamString(Hashtable? paramTable) =>
        paramTable is null ? "" : QueryText(SortedPairs(paramTable));

    private static IEnumerable<(string Name, string Value)> SortedPairs(Hashtable table) => table
        .Cast<DictionaryEntry>()
        .Select(entry => (Name: TextOf(entry.Key), Value: TextOf(entry.Value)))
        .OrderBy(pair => pair.Name, StringComparer.Ordinal);

    private static string QueryText(IEnumerable<(string Name, string Value)> pairs) =>
        string.Join('&', pairs.Select(pair => $"{pair.Name}={pair.Value}"));

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string DigestOf(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    private static string DigestOfFile(string path)
    {
        StoredFile.Refuse(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
        return DigestOf(file);
    }

    private static string OrFail(Func<string> digest)
    {
        try
        {
            return digest();
        }
        catch (Exception error)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    private static string? ShortOrLog(Func<string> digest)
    {
        try
        {
            return digest().Substring(MiddleStart, AssetDigestLength);
        }
        catch (Exception error)
        {
            DebugLogger.Error("[Md5Tools.GetFileShortMd5]Exception = {0}", error.Message);
            return null;
        }
    }
}
