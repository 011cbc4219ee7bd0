/*
 * Checks that BuiltIn finds the resources shipped in the application's package, whether that is a
 * plain folder or a zip archive, and that other bundles can refer to them. The first test writes a
 * real package to a temporary folder and points the host at it; the second installs the same
 * resources directly.
 */
using System.IO.Compression;

namespace Engine.Tests;

public sealed class BuiltInTests
{
    /// <summary>
    /// The prefab and the text share a path but for the extension, so the type has to choose
    /// between them. Updates.txt only begins like the folder Update and must not be listed with it.
    /// </summary>
    private static BundleWriter Resources => new BundleWriter()
        .AddTemplate(
            "Update/Window.prefab",
            """{ "components": { "Fitting": { "manual": { "asset": "Update/Window.txt" } } } }""")
        .AddText("Update/Window.txt", "help"u8.ToArray())
        .AddText("Updates.txt", "other"u8.ToArray());

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(null)]
    public void Resources_are_found_by_path_and_type_in_either_form_of_the_package(PlatformKind? platform)
    {
        using var folder = new TempFolder();
        folder.Write($"plain/{App.PackageFolder}/{BuiltIn.FileName}", Resources.ToArray());
        // The archive holds the contents of "plain" without that folder itself, so paths inside it
        // match those of the plain form.
        ZipFile.CreateFromDirectory(folder.PathOf("plain"), folder.PathOf("base.apk"));
        using var host = new TestHost(setup => platform is { } archived
            ? setup with { DataPath = folder.PathOf("base.apk"), Device = setup.Device with { Platform = archived } }
            : setup with { DataPath = folder.PathOf("plain") });

        SceneObject window = BuiltIn.Load<SceneObject>("Update/Window")!;
        BuiltInLoad<TextAsset> later = BuiltIn.LoadAsync<TextAsset>("update/window.txt");
        Assert.False(later.IsDone);
        host.Step();

        Assert.Equal("help", later.Asset!.Text);
        Assert.Same(later.Asset, window.GetComponent<Fitting>()!.Manual);
        Assert.Equal([later.Asset], BuiltIn.LoadAll<TextAsset>("Update"));
        Assert.Null(BuiltIn.Load<Texture>("Update/Window"));
    }

    [Fact]
    public void Bundles_may_refer_to_resources_and_a_package_may_have_none()
    {
        using var host = new TestHost();
        Assert.Null(BuiltIn.Load<SceneObject>("Update/Window"));

        TestBundles.InstallBuiltIn(Resources);
        Bundle ship = Bundle.Load(TestBundles.Template(
            "Ship.prefab", """{ "components": { "Fitting": { "manual": { "asset": "Updates.txt" } } } }"""))!;
        // The text belongs to the resources, so unloading the ship with its assets must leave it
        // readable.
        TextAsset manual = ship.LoadFirst<SceneObject>()!.GetComponent<Fitting>()!.Manual!;
        ship.Unload(destroyAssets: true);

        Assert.Equal("other", manual.Text);
        Assert.Empty(host.Errors);
    }
}
