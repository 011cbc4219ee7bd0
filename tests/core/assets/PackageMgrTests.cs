using Core.AssetLoader;

namespace Core.Tests;

public sealed class PackageMgrTests : LoaderFixture
{
    [Fact]
    public void The_file_lists_differ_on_duplicates_and_pass_over_short_and_unsafe_rows()
    {
        ReadOnlySpan<byte> list = """
            z,1111,1,2
            b,aaaa,many,3
            z,2222,5,6
            short,1111,1
            ../up,1111,1,1
            /root,1111,1,1
            a\b,1111,1,1
            digest,/../,1,1

            late,1111,1,1
            """u8;
        Resources.Ship("android_files.csv", list);
        Resources.Ship("remote_android_files.csv", EncryptTools.EncodeFull(list));
        PackageMgr index = PackageMgr.Ins;
        index.LoadRemoteResVerionDb();

        Assert.Equal(["b", "z"], index.GetAllFullResVerionDb().Keys);
        Assert.Equal(["b", "z"], index.GetAllRemoteResVerionDb().Keys);
        Assert.Equal(
            ("2222", "1111"), (index.GetOneFullResVerionDb("z")!.Md5, index.GetOneRemoteResVerionDb("z")!.Md5));
        Assert.Equal((0, 3), (index.GetOneFullResVerionDb("b")!.TotalSize, index.GetOneFullResVerionDb("b")!.ResType));
        Assert.Equal(8, Host.Errors.Count);
        Assert.Null(index.GetOneFullResVerionDb(null));

        var kept = index.GetAllFullResVerionDb();
        File.Delete(PathTools.PackagePath + "android_files.csv");
        index.LoadFullResVerionDb();
        Assert.Equal((0, true), (kept.Count, index.IsFullDbInited()));
    }

    [Theory]
    [InlineData(0, PackageType.None, "")]
    [InlineData(1, PackageType.Minimum, "android/small")]
    [InlineData(2, PackageType.Medium, "android/middle")]
    [InlineData(3, PackageType.Full, "")]
    [InlineData(4, PackageType.None, "")]
    public void The_package_type_chooses_the_list(int number, PackageType type, string listed)
    {
        Resources.Ship("Datas/res_minimum.csv", "small,ignored"u8);
        Resources.Ship("Datas/res_medium.csv", "middle"u8);
        PackageMgr.Ins.SetPackageType(number);

        string[] candidates = ["android/small", "android/middle", "small"];
        Assert.Equal((type, listed != ""), (PackageMgr.Ins.GetPackageType(), PackageMgr.Ins.IsInSubpackageMode()));
        Assert.Equal(listed, string.Concat(candidates.Where(PackageMgr.Ins.IsInSubpackageResList)));
    }

    [Fact]
    public void What_the_loader_and_the_workers_downloaded_is_saved_at_shutdown()
    {
        PackageMgr index = PackageMgr.Ins;
        Parallel.For(0, 1000, i => index.AddResToDownloadedList($"android/{i}"));
        index.AddResToDownloadedListForWebRequest("a,b");
        index.UnInit();
        PackageMgr.DestroyInstance();

        Assert.Equal(1001, PackageMgr.Ins.GetResDownloadedList().Count);
        Assert.True(PackageMgr.Ins.IsInDownloadedList("android/a,b"));
    }
}
