using System.Security.Cryptography;

namespace Core;

/// <summary>
/// The publisher's signatures: RSA with SHA-256, in hexadecimal text. A package trusts the public keys that its
/// settings name, separated by commas, so that it can accept what the next key signs before that key is in use.
/// Any thread may call.
/// </summary>
public static class PublisherSignature
{
    public static string Of(ReadOnlySpan<byte> data, RSA key) =>
        Convert.ToHexString(key.SignData(data, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));

    /// <summary>The length of a signature that the key makes.</summary>
    public static int Digits(RSA key) => (key.KeySize + 7) / 8 * 2;

    /// <summary>The fewest bits of a key that is trusted: a shorter one can be factored by whoever cares to.</summary>
    public const int MinKeyBits = 2048;

    /// <summary>The keys of a setting's value; a key that cannot be read, or is too short, is left out.</summary>
    public static List<RSA> KeysOf(string publicKeys) => Read(publicKeys, null);

    /// <summary>What is wrong with each key that <see cref="KeysOf"/> leaves out, one line a key.</summary>
    public static List<string> Faults(string publicKeys)
    {
        List<string> faults = [];
        Read(publicKeys, faults).ForEach(key => key.Dispose());
        return faults;
    }

    private static List<RSA> Read(string publicKeys, List<string>? faults)
    {
        List<RSA> keys = [];
        const StringSplitOptions Each = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach ((int index, string text) in publicKeys.Split(',', Each).Index())
        {
            var key = RSA.Create();
            string Named() => FormattableString.Invariant($"key {index + 1} ({Start(text)}...)");
            try
            {
                key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(text), out _);
                if (key.KeySize >= MinKeyBits)
                {
                    keys.Add(key);
                    continue;
                }
                faults?.Add(FormattableString.Invariant(
                    $"The publisher's {Named()} is refused: it has {key.KeySize} bits, fewer than {MinKeyBits}"));
            }
            catch (Exception error) when (error is FormatException or CryptographicException)
            {
                faults?.Add($"The publisher's {Named()} cannot be read: {error.Message}");
            }
            key.Dispose();
        }
        return keys;
    }

    private static string Start(string text) => text.Length > 12 ? text[..12] : text;

    /// <summary>Whether one of the keys signed the data. A signature that is no hexadecimal text is false.</summary>
    public static bool IsValid(ReadOnlySpan<byte> data, ReadOnlySpan<byte> signature, string publicKeys)
    {
        List<RSA> keys = KeysOf(publicKeys);
        try
        {
            foreach (RSA key in keys)
            {
                if (IsValid(data, signature, key))
                    return true;
            }
            return false;
        }
        finally
        {
            keys.ForEach(key => key.Dispose());
        }
    }

    public static bool IsValid(ReadOnlySpan<byte> data, ReadOnlySpan<byte> signature, RSA key)
    {
        try
        {
            return signature.Length == Digits(key) && key.VerifyData(
                data, Convert.FromHexString(System.Text.Encoding.ASCII.GetString(signature)),
                HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }
}
