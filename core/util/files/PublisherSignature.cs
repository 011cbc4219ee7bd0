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

    /// <summary>The keys of a setting's value; a key that cannot be read is left out.</summary>
    public static List<RSA> KeysOf(string publicKeys)
    {
        List<RSA> keys = [];
        const StringSplitOptions Each = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (string text in publicKeys.Split(',', Each))
        {
            var key = RSA.Create();
            try
            {
                key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(text), out _);
                keys.Add(key);
            }
            catch (Exception error) when (error is FormatException or CryptographicException)
            {
                key.Dispose();
            }
        }
        return keys;
    }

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
