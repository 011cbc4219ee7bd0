/*
 * Checks the signatures on a release and on the application package that the CDN offers, and how
 * the publisher's keys are made, replaced and refused. A pack with a SigningKeyFile signs, and the
 * public keys that a client trusts are read from the settings of its package folder. The tests
 * then act as that client: they take the files from the CDN folder and verify them with
 * ReleaseStatement, AppPackage or PublisherSignature against the trusted keys. The order matters
 * for a change of keys, because the trusted list must come from the pack made before the new key
 * signs.
 */
using System.Text;
using Core;
using Tools.Packing;

namespace Tools.Tests;

public sealed class SignedPackageTests : PackFixture
{
    [Fact]
    public void The_CDN_offers_the_package_signed_with_a_key_that_is_made_once()
    {
        // No such file exists yet, so the first pack has to create the key.
        string keyFile = Folder.PathOf("keys/key.pem");
        PackOptions options = Options with { SigningKeyFile = keyFile, AppVersion = "1.1.0" };
        PackResult pack = Pack(options);

        // The settings file of the number 100 is the one for clients of version 1.0, which are
        // offered the package of 1.1.0.
        string url = KeyFile.Read(File.ReadAllBytes(Folder.PathOf("cdn/android100.cfg")), "APK_URL");
        // Cutting the CDN address off the front of the link leaves the path inside the CDN folder.
        AppPackage.Extract(
            File.ReadAllBytes(Path.Combine(pack.CdnFolder, url[pack.CdnUrl.Length..])),
            AppPackage.ReadSettings(pack.PackageFolder).ReadValue(AppPackage.PublicKeySetting, ""),
            Folder.PathOf("installed/package"));

        // Exchanging the package folder for the extracted one must change nothing, so the archive
        // holds the whole package unaltered.
        Assert.Equal(Snapshot(pack), Snapshot(pack with { PackageFolder = Folder.PathOf("installed/package") }));
        // A second pack writes nothing, which needs the same key again and a signature that is
        // equal for equal input. A key made anew would change both.
        Assert.Equal(0, Pack(options).FilesWritten);
        // Unix file modes are not supported on Windows. Elsewhere the private key must be open to
        // its owner alone, for reading and writing.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
    }

    [Fact]
    public void The_release_is_signed_with_its_version_and_the_next_key_is_trusted_before_it_signs()
    {
        string first = Folder.PathOf("keys/first.pem"), next = Folder.PathOf("keys/next.pem");
        PackResult pack =
            Pack(Options with { SigningKeyFile = first, NextSigningKeyFile = next, OffersPackage = false });
        // The setting holds both public keys, separated by a comma, the signing one first.
        string trusted = AppPackage.ReadSettings(pack.PackageFolder).ReadValue(AppPackage.PublicKeySetting, "")!;
        byte[] list = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName));
        byte[] signature = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListSignatureName));
        // Read gives null unless one of the trusted keys made the signature, so a statement that
        // comes back is already verified.
        ReleaseStatement? statement = ReleaseStatement.Read(signature, trusted);
        Assert.Equal(pack.ResVersion, statement?.ResVersion);
        // The statement carries a SHA-256 of the file list, and Names checks the list against it.
        Assert.True(statement!.Names(list));
        Assert.StartsWith($"RES_VERSION={pack.ResVersion}\nFILE_LIST_SHA256=", Encoding.ASCII.GetString(signature));
        Assert.Empty(Directory.GetFiles(pack.CdnFolder, "*.apk"));
        // Every row pins its file by the full digest.
        Assert.All(File.ReadAllLines(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName)), row => Assert.Matches(
            "^[^,]+,[0-9a-f]{4},[0-9]+,[0-9]+,[0-9a-f]{64}$", row));

        // The key that was just announced now signs. The variable trusted is kept from the first
        // pack on purpose, since it stands for a client already installed.
        Pack(Options with { SigningKeyFile = next, AppVersion = "1.1.0" });
        list = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName));
        signature = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListSignatureName));
        Assert.True(ReleaseStatement.Read(signature, trusted)?.Names(list));
        // With the first key alone the signature must fail, which proves that the next key made
        // it.
        Assert.Null(ReleaseStatement.Read(signature, trusted.Split(',')[0]));
        string url = KeyFile.Read(File.ReadAllBytes(Folder.PathOf("cdn/android100.cfg")), "APK_URL");
        AppPackage.Extract(
            File.ReadAllBytes(Path.Combine(pack.CdnFolder, url[pack.CdnUrl.Length..])), trusted, Folder.PathOf("next"));
    }

    [Fact]
    public void The_package_and_the_CDN_hold_a_statement_for_this_application_beside_the_one_of_earlier_clients()
    {
        PackResult pack = Pack(Options with { SigningKeyFile = Folder.PathOf("keys/key.pem"), OffersPackage = false });
        string trusted = AppPackage.ReadSettings(pack.PackageFolder).ReadValue(AppPackage.PublicKeySetting, "")!;
        string project = AppPackage.ReadSettings(pack.PackageFolder).ReadValue("TORMEL_PROJECT_ID", "")!;
        byte[] list = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName));

        // The path comes in parts because the same signature file name occurs in two folders with
        // different content.
        ReleaseStatement? Statement(params string[] path) => ReleaseStatement.Read(
            File.ReadAllBytes(Path.Combine(path)), trusted);
        ReleaseStatement? bound = Statement(pack.CdnFolder, PathTools.ReleaseStatementName);
        // In the package this name holds the bound statement, while on the CDN it holds the one
        // without a scope.
        ReleaseStatement? packaged =
            Statement(pack.PackageFolder, App.PackageFolder, PathTools.UpdateFileListSignatureName);
        ReleaseStatement? earlier = Statement(pack.CdnFolder, PathTools.UpdateFileListSignatureName);

        // The scope joins the project and the platform folder, so the statement counts for this
        // application and not for another one signed with the same key.
        Assert.Equal(ReleaseStatement.ScopeOf(project, PathTools.PlatformResFolder), bound?.For);
        Assert.Equal(bound, packaged);
        // Earlier clients get a statement with no scope at all. The cast gives null a type, so
        // that both tuples match.
        Assert.Equal((pack.ResVersion, (string?)null), (earlier?.ResVersion, earlier?.For));
        Assert.All(new[] { bound, earlier }, statement => Assert.True(statement!.Names(list)));
    }

    [Fact]
    public void A_publisher_key_that_cannot_be_read_or_is_too_short_is_named_and_left_out()
    {
        using var small = System.Security.Cryptography.RSA.Create(1024);
        using var good = System.Security.Cryptography.RSA.Create(2048);
        // The list mixes a key that is too short, an entry that is no key and a sound one. The
        // faults are numbered by place in the list from 1, and the sound key at place 3 has none.
        string keys = string.Join(',', AppPackage.PublicKeyOf(small), "bm90IGEga2V5", AppPackage.PublicKeyOf(good));

        Assert.Collection(
            PublisherSignature.Faults(keys),
            fault => Assert.Matches(
                @"^The publisher's key 1 \(.{12}\.\.\.\) is refused: it has 1024 bits, fewer than 2048$", fault),
            fault => Assert.StartsWith("The publisher's key 2 (bm90IGEga2V5...) cannot be read", fault));
        Assert.Equal([2048], PublisherSignature.KeysOf(keys).Select(key => key.KeySize));
        byte[] data = "signed"u8.ToArray();
        // This signature is correct in itself, so its rejection below is due to the key being left
        // out of the list.
        byte[] BySmall() => Encoding.ASCII.GetBytes(PublisherSignature.Of(data, small));
        byte[] ByGood() => Encoding.ASCII.GetBytes(PublisherSignature.Of(data, good));
        Assert.Equal(
            (false, true),
            (PublisherSignature.IsValid(data, BySmall(), keys), PublisherSignature.IsValid(data, ByGood(), keys)));
    }

    [Fact]
    public void A_key_file_that_holds_no_key_is_refused_and_kept()
    {
        // A key is made only where no file exists. A file with other content is somebody's data
        // and must not be overwritten.
        string keyFile = Folder.Write("key.pem", "notes");
        var refusal = Assert.Throws<PackException>(() => Pack(Options with { SigningKeyFile = keyFile }));
        Assert.StartsWith(keyFile, refusal.Message);
        Assert.Equal("notes", File.ReadAllText(keyFile));
    }
}
