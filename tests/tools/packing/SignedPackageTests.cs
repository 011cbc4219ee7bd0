using System.Text;
using Core;
using Tools.Packing;

namespace Tools.Tests;

public sealed class SignedPackageTests : PackFixture
{
    [Fact]
    public void The_CDN_offers_the_package_signed_with_a_key_that_is_made_once()
    {
        string keyFile = Folder.PathOf("keys/key.pem");
        PackOptions options = Options with { SigningKeyFile = keyFile, AppVersion = "1.1.0" };
        PackResult pack = Pack(options);

        string url = KeyFile.Read(File.ReadAllBytes(Folder.PathOf("cdn/android100.cfg")), "APK_URL");
        AppPackage.Extract(
            File.ReadAllBytes(Path.Combine(pack.CdnFolder, url[pack.CdnUrl.Length..])),
            AppPackage.ReadSettings(pack.PackageFolder).ReadValue(AppPackage.PublicKeySetting, ""),
            Folder.PathOf("installed/package"));

        Assert.Equal(Snapshot(pack), Snapshot(pack with { PackageFolder = Folder.PathOf("installed/package") }));
        Assert.Equal(0, Pack(options).FilesWritten);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
    }

    [Fact]
    public void The_release_is_signed_with_its_version_and_the_next_key_is_trusted_before_it_signs()
    {
        string first = Folder.PathOf("keys/first.pem"), next = Folder.PathOf("keys/next.pem");
        PackResult pack =
            Pack(Options with { SigningKeyFile = first, NextSigningKeyFile = next, OffersPackage = false });
        string trusted = AppPackage.ReadSettings(pack.PackageFolder).ReadValue(AppPackage.PublicKeySetting, "")!;
        byte[] list = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName));
        byte[] signature = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListSignatureName));
        ReleaseStatement? statement = ReleaseStatement.Read(signature, trusted);
        Assert.Equal(pack.ResVersion, statement?.ResVersion);
        Assert.True(statement!.Names(list));
        Assert.StartsWith($"RES_VERSION={pack.ResVersion}\nFILE_LIST_SHA256=", Encoding.ASCII.GetString(signature));
        Assert.Empty(Directory.GetFiles(pack.CdnFolder, "*.apk"));
        // Every row pins its file by the full digest.
        Assert.All(File.ReadAllLines(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName)), row => Assert.Matches(
            "^[^,]+,[0-9a-f]{4},[0-9]+,[0-9]+,[0-9a-f]{64}$", row));

        Pack(Options with { SigningKeyFile = next, AppVersion = "1.1.0" });
        list = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListName));
        signature = File.ReadAllBytes(Path.Combine(pack.CdnFolder, PathTools.UpdateFileListSignatureName));
        Assert.True(ReleaseStatement.Read(signature, trusted)?.Names(list));
        Assert.Null(ReleaseStatement.Read(signature, trusted.Split(',')[0]));
        string url = KeyFile.Read(File.ReadAllBytes(Folder.PathOf("cdn/android100.cfg")), "APK_URL");
        AppPackage.Extract(
            File.ReadAllBytes(Path.Combine(pack.CdnFolder, url[pack.CdnUrl.Length..])), trusted, Folder.PathOf("next"));
    }

    [Fact]
    public void A_key_file_that_holds_no_key_is_refused_and_kept()
    {
        string keyFile = Folder.Write("key.pem", "notes");
        var refusal = Assert.Throws<PackException>(() => Pack(Options with { SigningKeyFile = keyFile }));
        Assert.StartsWith(keyFile, refusal.Message);
        Assert.Equal("notes", File.ReadAllText(keyFile));
    }
}
