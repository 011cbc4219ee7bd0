using Core.AssetLoader;

namespace Core.Tests;

public sealed class LoadingTests : LoaderFixture
{
    public static TheoryData<bool> Roads => [false, true];

    [Theory, MemberData(nameof(Roads))]
    public void A_bundle_stays_until_its_last_use_has_been_idle_and_takes_its_dependencies_along(bool isAsync)
    {
        Resources.Text("ui/a.txt", "b").Text("b", "c").Text("c").Start();
        TextAsset asset = LoadBy(isAsync, "UI/A.txt")!;

        // A cached load touches no file.
        Directory.Delete(PathTools.PackagePath, recursive: true);
        Assert.Same(asset, LoadBy(isAsync, "ui/a.txt"));
        GiveBack("ui/a.txt");
        Assert.False(AssetCacheMgr.TickRelease(0, 0));

        Host.RealTime = 100;
        GiveBack("ui/a.txt");
        Assert.False(AssetCacheMgr.TickRelease(114.9f, 15));
        Assert.Equal(("b c ui/a.txt", "ui/a.txt"), (Loaded, asset.Text));
        Assert.True(AssetCacheMgr.TickRelease(115, 15));
        Assert.Equal(("", true), (Loaded, asset.IsDestroyed));
    }

    [Theory, MemberData(nameof(Roads))]
    public void The_writable_copy_wins_and_an_unlisted_bundle_has_its_plain_name(bool isAsync)
    {
        Resources.Text("a").Start().Ship("android/plain", TestBundles.Text("plain", "unlisted"));
        FileTools.WriteAllBytesSafely(
            PathTools.LocalPath + Resources.StoredNameOf("a"), TestBundles.Text("a", "newer"));

        Assert.Equal(("newer", "unlisted"), (LoadBy(isAsync, "a")!.Text, LoadBy(isAsync, "plain")!.Text));
    }

    [Theory, MemberData(nameof(Roads))]
    public void A_failed_load_takes_back_its_own_holds_and_no_others(bool isAsync)
    {
        Resources.Missing("bad", "shared", "own").Text("shared", "leaf").Text("leaf").Text("own");
        Resources.Text("good", "shared").Start();
        Load("good");

        Assert.Null(LoadBy(isAsync, "bad"));
        Assert.Equal("good leaf shared", Loaded);
        Assert.True(Resources.Logged(isAsync ? "loading asset fail localPath=bad" : "single asset path=bad fail!"));
    }

    [Theory, MemberData(nameof(Roads))]
    public void A_load_succeeds_without_a_failed_dependency_and_repeating_it_leaks_no_holds(bool isAsync)
    {
        Resources.Text("a", "good", "bad").Text("good").Missing("bad", "under").Text("under").Start();
        for (int i = 0; i < 3; i++)
            Assert.Equal("a", LoadBy(isAsync, "a")!.Text);

        GiveBack("a", 3);
        TestResources.Sweep();
        Assert.Equal("", Loaded);
    }

    [Theory, MemberData(nameof(Roads))]
    public void Damaged_files_and_paths_that_leave_the_folder_give_nothing(bool isAsync)
    {
        Resources.Text("cut").Start().Ship("outside", TestBundles.Text("outside", "secret"));
        File.WriteAllBytes(Resources.FileOf("cut"), File.ReadAllBytes(Resources.FileOf("cut"))[..^2]);

        Assert.All(["cut", "../outside", ""], path => Assert.Null(LoadBy(isAsync, path)));
        Assert.Equal(isAsync, Resources.Logged("load assetbundle fail localPath = cut"));
    }

    [Theory, MemberData(nameof(Roads))]
    public void A_reduced_installation_fetches_what_it_lacks_once_and_keeps_only_the_listed_bytes(bool isAsync)
    {
        using var cdn = new TestHttpServer();
        Resources.Text("far.txt", "near").Text("near").Start().Ship("Datas/res_minimum.csv", "near"u8);
        string stored = Resources.StoredNameOf("far.txt");
        byte[] bytes = File.ReadAllBytes(Resources.FileOf("far.txt"));
        cdn.Serve(
            stored, HttpReply.Error(503), new HttpReply(TestBundles.Text("far.txt", "forged")), new HttpReply(bytes));
        PackageMgr.Ins.SetPackageType(PackageType.Minimum);
        AssetLoadMgr.Init("android", 15, Heard.Add);
        AssetLoadMgr.SetResUpdateDomain(cdn.Root);

        Assert.Null(LoadBy(isAsync, "far.txt"));
        Assert.Null(LoadBy(isAsync, "far.txt"));
        Assert.False(File.Exists(PathTools.LocalPath + stored));
        Assert.Empty(PackageMgr.Ins.GetResDownloadedList());

        Assert.Equal("far.txt", LoadBy(isAsync, "far.txt")!.Text);
        AssetCacheMgr.UnloadAllAsset();
        Assert.Equal("far.txt", LoadBy(isAsync, "far.txt")!.Text);

        Assert.Equal(bytes, File.ReadAllBytes(PathTools.LocalPath + stored));
        Assert.Equal(["android/far.txt"], PackageMgr.Ins.GetResDownloadedList());
        Assert.Equal(["far.txt"], Heard);
        Assert.Equal(Enumerable.Repeat("/" + stored, 3), cdn.Calls.Select(call => call.Target));
    }

    [Fact]
    public void Giving_back_too_much_does_not_cost_the_next_user_its_bundle()
    {
        Resources.Text("a").Start();
        Load("a");
        GiveBack("a", 5);
        Load("a");

        TestResources.Sweep();
        Assert.Equal(("a", 1), (Loaded, TestResources.UsesOf("a")));
    }

    [Fact]
    public void The_first_type_asked_for_decides_the_main_asset_and_only_an_asset_given_is_a_use()
    {
        Resources.Add(
            "a", new BundleWriter().AddTemplate("a", "{}").AddText("b", []).AddText("c", []).ToArray()).Start();

        Assert.NotNull(AssetLoadMgr.LoadAssetSync<SceneObject>("a", 0));
        Assert.Null(Load("a"));
        Assert.Equal(["b", "c"], AssetLoadMgr.LoadAllAssetSync<TextAsset>("a", 0)!.Select(asset => asset.Name));
        Assert.Equal(2, TestResources.UsesOf("a"));
        Assert.EndsWith(
            "] sync load single asset path=a fail! it was first loaded as type SceneObject, not TextAsset",
            Assert.Single(Host.Errors));
    }

    [Fact]
    public void A_preloaded_bundle_yields_only_to_force_which_spares_dependencies_in_use()
    {
        Resources.Text("a", "used", "unused").Text("used").Text("unused").Start();
        AssetLoadMgr.LoadOneBundleAsync("A", 0, 0, (path, ok) => Heard.Add($"{path} {ok}"));
        AwaitAnswers(1);
        Load("used");
        GiveBack("a");
        TestResources.Sweep();
        Assert.Equal(("a True", "a unused used"), (Heard[0], Loaded));

        AssetLoadMgr.Dump();
        Assert.True(Resources.Logged("used(1/1/0)"));
        AssetCacheMgr.UnloadAllAsset();
        Assert.Equal("used", Loaded);
    }

    [Theory]
    [InlineData(false, "webRequest.error")]
    [InlineData(true, "There is no manifest")]
    public void Without_a_manifest_bundles_load_alone(bool isDamaged, string error)
    {
        Resources.Text("a", "b").Text("b").Start();
        File.Delete(Resources.FileOf("android"));
        if (isDamaged)
            File.WriteAllText(Resources.FileOf("android"), "nonsense");
        AssetCacheMgr.Init();
        Host.StepUntil(AssetCacheMgr.IsInitFinished);

        Assert.NotNull(Load("a"));
        Assert.Equal("a", Loaded);
        Assert.True(Resources.Logged(error) && Resources.Logged("_assetBundleManifest is null"));
    }

    [Fact]
    public void A_scene_load_counts_up_to_a_hundred_and_replaces_the_scene()
    {
        Resources.Add(
            "space.scene", TestBundles.Scene("Space.scene", """{ "children": [{ "name": "Sun" }] }""")).Start();
        AssetLoadMgr.LoadAssetSync<EngineObject>("space.scene", 0);
        List<float> percents = [];
        AssetLoadMgr.LoadSceneAsync("Space", percents.Add);
        Host.StepUntil(() => Resources.Logged("load Space scene use time"));

        Assert.Equal(Enumerable.Range(1, 100).Select(i => (float)i), percents.SkipWhile(percent => percent == 0));
        Assert.NotNull(Scene.Find("Sun"));
    }
}
