/*
 * Checks how versions, package settings and the channel table are read, without playing a boot.
 * Each test makes its own TestHost and writes files below its folder, "package/" for what is
 * shipped and "data/LocalFile/" for what is installed. The files must be there before a manager
 * first needs them, since settings once read are kept until Init is called again.
 */
using Core;
using Core.AssetLoader;
using Game.Framework;

namespace Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The first line names the columns, which are parted by tabs. Channel 17 is the one used when
    /// the activity names none.
    /// </summary>
    private const string Channels =
        "id\tname\tflag\tcdn\r\n2\tTwo\ttwo\thttp://two/\r\n17\tOwn\ttormel\thttp://own/\r\n";

    /// <summary>
    /// A part that is missing or no number becomes 0 and a fifth is ignored. Without any dot even
    /// the major version is 0, as "7" shows.
    /// </summary>
    [Theory]
    [InlineData("7", "0 0 0 0")]
    [InlineData("1.2", "1 2 0 0")]
    [InlineData("1.x.3.4.5", "1 0 3 4")]
    public void The_application_version_is_split_leniently(string version, string parts)
    {
        using var host = new TestHost(setup => setup with { Version = version });
        AppVersionMgr app = AppVersionMgr.Ins;
        Assert.Equal(parts, string.Join(' ',
            app.GetAppVersionMajor(), app.GetAppVersionMinor(),
            app.GetAppVersionMaintenance(), app.GetAppVersionBuild()));
    }

    /// <summary>
    /// The order is stored, remote, local, then the package's 120, so a stored 110 wins over a
    /// remote 115 and a local 120. The published version goes another way: in each row it is the
    /// largest of the three, and nothing is published when all are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 120, true, null)]
    [InlineData(0, 0, 120, 120, false, "120")]
    [InlineData(0, 125, 120, 125, false, "125")]
    [InlineData(110, 115, 120, 110, false, "120")]
    public void The_installed_version_is_the_first_that_is_set(
        int stored, int remote, int local, int installed, bool extracts, string? published)
    {
        using var host = new TestHost();
        host.Folder.Write("package/assets/res_version.iex", "RESOURCE_VERSION=120");
        if (local > 0)
        {
            host.Folder.Write("data/LocalFile/Config/res_version.iex", $"RESOURCE_VERSION={local}");
            host.Folder.Write("data/LocalFile/android_files.csv", "");
        }
        if (remote > 0)
            host.Folder.Write("data/LocalFile/Config/remote_res_version.iex", $"RESOURCE_VERSION={remote}");
        Prefs.SetInt("PREFS_RESOURCE_VERSION", stored);

        AppVersionMgr app = AppVersionMgr.Ins;
        app.InitGameEnvironment();
        Assert.Equal((installed, extracts), (app.GetLocalResourceVersion(), app.IsNeedExtractRes()));
        Assert.Equal(published ?? "", Global.GetValue("RESOURCE_VERSION") ?? "");
        // Storing the value that is already there reports false.
        Assert.False(app.SetPrefsResourceVersion(stored));
    }

    /// <summary>
    /// Without app.iex the value is 0; with the file but without the key it is 1.
    /// </summary>
    [Fact]
    public void A_missing_key_forces_updates_but_a_missing_file_does_not()
    {
        using var host = new TestHost();
        Assert.Equal(0, AppVersionMgr.Ins.GetTormelForceUpdate());
        host.Folder.Write("package/assets/Datas/app.iex", "SUBPACKAGE=2");
        // The settings were read by the check above, so the new file counts only after Init.
        AppVersionMgr.Ins.Init();
        Assert.Equal(1, AppVersionMgr.Ins.GetTormelForceUpdate());
        Assert.Equal(PackageType.Medium, PackageMgr.Ins.GetPackageType());
    }

    /// <summary>
    /// Type 0 keeps the settings' domain and type 1 takes the channel's. The unknown channel 99
    /// falls back to the table's first row, a table without rows to the settings. The heading is no
    /// channel, even for the id "id", and a row that is too short does not spoil the others.
    /// </summary>
    [Theory]
    [InlineData(0, "", Channels, "http://settings/")]
    [InlineData(1, "", Channels, "http://own/")]
    [InlineData(1, "99", Channels, "http://two/")]
    [InlineData(1, "id", "id\tname\tflag\tcdn\n", "http://settings/")]
    [InlineData(1, "", Channels + "18\tshort\n", "http://own/")]
    public void The_update_domain_follows_the_channel_when_the_settings_ask(
        int cdnType, string channel, string table, string domain)
    {
        using var host = new TestHost();
        host.Folder.Write("package/assets/Datas/app.iex", $"UPDATE_URL=http://settings/\nTORMEL_CDNTYPE={cdnType}");
        host.Folder.Write("package/assets/Datas/channel.iex", table);
        host.Activity.Parameters["thirdChannelID"] = channel;
        Assert.Equal(domain, AppVersionMgr.Ins.GetUpdateDomain());
        Assert.Equal(channel == "" ? "17" : channel, GameChannelMgr.Ins.GetAppChannelId());
    }

    /// <summary>
    /// The table owns the name, flag and CDN, the service the update data. A service entry with the
    /// flag "two" therefore doesn't displace the table's channel 2.
    /// </summary>
    [Fact]
    public void The_table_and_the_service_each_keep_the_others_fields()
    {
        using var host = new TestHost();
        host.Folder.Write("package/assets/Datas/channel.iex", Channels);
        GameChannelMgr channels = GameChannelMgr.Ins;
        channels.UpdateChannelInfo("17", "Renamed", "other", "1.10.3", 1, "http://package", 2);
        channels.UpdateChannelInfo("30", "New", "two", "2.0", 1, "", 2);
        ChannelInfo own = channels.GetChannelInfo("17")!, added = channels.GetChannelInfo("30")!;
        Assert.Equal(("Own", "http://own/"), (own.ChannelName, own.ChannelCdn));
        // A version of two parts, "2.0", yields 0.
        Assert.Equal(("New", 0), (added.ChannelName, added.GetAppUpdateVersion()));
        Assert.Equal("2", channels.GetChannelInfoByFlag("two")!.ChannelId);

        channels.AddChannelInfo("17", "Own", "tormel", "http://moved/");
        // The same object was updated, so "own" shows the new CDN. The service's "1.10.3" is kept
        // as 2003, which fits 1 × 1000 + 10 × 100 + 3.
        Assert.Equal(("http://moved/", 2003), (own.ChannelCdn, own.GetAppUpdateVersion()));
    }
}
