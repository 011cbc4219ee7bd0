using System.Security.Cryptography;

namespace Tools.Packing;

/// <summary>The publisher's private key, which signs application packages.</summary>
internal static class SigningKey
{
    private const int Bits = 3072;

    /// <summary>Outside the checkout, so that it is never committed and outlives a cleaning.</summary>
    public static string DefaultFile => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "stellvane", "signing-key.pem");

    /// <summary>Makes the key when the file is missing.</summary>
    public static RSA Open(string file)
    {
        if (!File.Exists(file))
            Make(Path.GetFullPath(file));

        var key = RSA.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(file));
            // A public key alone imports as well, and could not sign.
            key.ExportParameters(includePrivateParameters: true);
            return key;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new PackException($"{file}: this is not a private RSA key in PEM form.");
        }
    }

    private static void Make(string file)
    {
        var ownerOnly = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string draft = $"{file}.{Path.GetRandomFileName()}";
        using (var key = RSA.Create(Bits))
        using (var writer = new StreamWriter(draft, ownerOnly))
            writer.WriteLine(key.ExportPkcs8PrivateKeyPem());
        try
        {
            File.Move(draft, file);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another pack was first, and may have signed with its key already.
            File.Delete(draft);
        }
    }
}
