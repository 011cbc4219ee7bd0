/*
 * Packs script bundles into a zip that serves as an Android package, puts a newer bundle in the
 * data folder, and checks that main runs from the package while the module it requires comes from
 * the data folder.
 */
using System.IO.Compression;
using Game.Lua;

namespace Game.Tests;

public sealed class PhoneScriptsTests
{
    [Fact]
    public void On_a_phone_the_code_bundles_come_out_of_the_package_file_and_an_update_still_wins()
    {
        using var folder = new TempFolder();
        byte[] original = GameScripts.Bundle(("main", "print('> ' .. require('a'))"), ("a", "return 'old'"));
        var package = new MemoryStream();
        // The archive must be disposed before package is read: ZipArchive writes its central
        // directory on disposal, and without it ToArray would return an incomplete zip.
        using (var archive = new ZipArchive(package, ZipArchiveMode.Create))
        {
            // The package's resource index, which lists no bundles.
            archive.CreateEntry("assets/android_files.csv");
            foreach ((string name, byte[] bundle) in new[] { ("lua_org", original), ("lua_dif", GameScripts.Bundle()) })
            {
                using Stream entry = archive.CreateEntry($"assets/luapath/{name}.ab").Open();
                entry.Write(bundle);
            }
        }
        string apk = folder.Write("my app/base.apk", package.ToArray());
        using var host = new TestHost(setup =>
            setup with { DataPath = apk, Device = setup.Device with { Platform = PlatformKind.Android } });
        // This bundle holds only a, so main still has to be found in lua_org.
        host.Folder.Write("data/LocalFile/luapath/lua_dif.ab", GameScripts.Bundle(("a", "return 'new'")));

        host.LoadScripts().InitStart();

        Assert.Equal(["new"], host.Said());
        Assert.Empty(host.Errors);
    }
}
