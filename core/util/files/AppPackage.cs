using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Core;

/// <summary>
/// The application package. Installed, it is a folder of a version file and the read-only files. It travels as a zip
/// of that folder whose comment is the RSA signature, in hexadecimal, of every byte before the comment; so it is
/// checked whole before any of it is parsed.
/// </summary>
public static class AppPackage
{
    /// <summary>Beside the package's read-only files; holds the application version.</summary>
    public const string VersionFileName = "version.txt";

    /// <summary>
    /// The application setting with the keys that the next package and the CDN's file lists must be signed with.
    /// </summary>
    public const string PublicKeySetting = "PACKAGE_PUBLIC_KEY";

    // Fixed, like the padding, so that the same files give the same bytes.
    private static readonly DateTime EntryTime = new(2000, 1, 1);

    /// <summary>Null when the folder is not a package.</summary>
    public static Version? ReadVersion(string folder)
    {
        byte[] file = FileTools.GetFileBuff(Path.Combine(folder, VersionFileName)) ?? [];
        return Version.TryParse(file, out Version? version) ? version : null;
    }

    /// <summary>The settings as they were packed, whatever the writable folder holds.</summary>
    public static IniTool ReadSettings(string folder)
    {
        var settings = new IniTool();
        settings.OpenFromTXT(Path.Combine(folder, App.PackageFolder, PathTools.DataPathName, PathTools.AppFileName));
        return settings;
    }

    /// <summary>The value of <see cref="PublicKeySetting"/>.</summary>
    public static string PublicKeyOf(RSA key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    public static byte[] Sign(IEnumerable<(string Path, byte[] Bytes)> files, RSA key)
    {
        int digits = PublisherSignature.Digits(key);
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create) { Comment = new string('0', digits) })
        {
            foreach ((string path, byte[] bytes) in files)
            {
                ZipArchiveEntry entry = zip.CreateEntry(path, CompressionLevel.Fastest);
                entry.LastWriteTime = EntryTime;
                using Stream content = entry.Open();
                content.Write(bytes);
            }
        }

        byte[] package = stream.ToArray();
        Encoding.ASCII.GetBytes(PublisherSignature.Of(package.AsSpan(..^digits), key), package.AsSpan(^digits));
        return package;
    }

    /// <summary>Writes the files of a package into a folder, once its signature has proved right.</summary>
    /// <exception cref="InvalidDataException">It is not signed for this key, or is no zip.</exception>
    /// <exception cref="IOException">An entry leads out of the folder, or cannot be written.</exception>
    public static void Extract(byte[] package, string publicKeys, string folder)
    {
        if (!IsSigned(package, publicKeys))
            throw new InvalidDataException("It is damaged, or not signed by this application's publisher.");
        ZipFile.ExtractToDirectory(new MemoryStream(package), folder);
    }

    private static bool IsSigned(byte[] package, string publicKeys)
    {
        List<RSA> keys = PublisherSignature.KeysOf(publicKeys);
        try
        {
            return keys.Exists(key => PublisherSignature.Digits(key) is var digits && package.Length > digits
                && PublisherSignature.IsValid(package.AsSpan(..^digits), package.AsSpan(^digits), key));
        }
        finally
        {
            keys.ForEach(key => key.Dispose());
        }
    }
}
