using Core.AssetLoader;

namespace Core.Tests;

public sealed class EditorModeTests : LoaderFixture
{
    public EditorModeTests()
    {
        foreach (string file in new[] { "Texts/A.txt", "Texts/A.txt.meta", "Texts/Sub/B.txt" })
            Host.Folder.Write("Assets/WorkArt/" + file, file);
        TestBundles.InstallBuiltIn(new BundleWriter().AddText("Stock.txt", [.. "stock"u8]));
        AssetLoadMgr.AssetDatabase = new TextFiles(Host.Folder.Root);
        AssetCacheMgr.Init();
        AssetLoadMgr.Init("android", 15, null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Assets_come_from_the_project_and_else_from_the_built_in_resources(bool isAsync)
    {
        Assert.True(AssetCacheMgr.IsInitFinished());
        Assert.Equal("Texts/A.txt", LoadBy(isAsync, "Texts/A.txt")!.Text);
        Assert.Equal("stock", LoadBy(isAsync, "Stock.bytes")!.Text);
        Assert.Equal(("Stock.bytes Texts/A.txt", 0), (Loaded, Host.Errors.Count));

        Assert.Null(LoadBy(isAsync, "Nowhere.txt"));
        Assert.Equal(isAsync, Resources.Logged("load resources fail path=Nowhere.txt"));
    }

    [Fact]
    public void A_folder_gives_an_asset_for_each_file_and_a_device_build_gives_none()
    {
        Assert.Equal(
            ["Texts/Sub/B.txt", "Texts/A.txt"],
            AssetLoadMgr.LoadAllAssetSync<TextAsset>("Texts", 0)!.Select(asset => asset.Text));
        Assert.Single(AssetLoadMgr.LoadAllAssetSync("Texts/A.txt", 0)!);
        Assert.Null(new AssetLoadEditor().LoadSingleAsset<TextAsset>("Assets/WorkArt/Texts/A.txt"));
    }

    private sealed record TextFiles(string ProjectFolder) : IAssetDatabase
    {
        public IEnumerable<EngineObject> Load(string projectPath) =>
            [new TextAsset(File.ReadAllBytes(Path.Join(ProjectFolder, projectPath)))];
    }
}
