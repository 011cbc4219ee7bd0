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
    public void A_key_file_that_holds_no_key_is_refused_and_kept()
    {
        string keyFile = Folder.Write("key.pem", "notes");
        var refusal = Assert.Throws<PackException>(() => Pack(Options with { SigningKeyFile = keyFile }));
        Assert.StartsWith(keyFile, refusal.Message);
        Assert.Equal("notes", File.ReadAllText(keyFile));
    }
}
