/*
 * Covers what bundles promise their users: how references between them resolve, what unloading
 * destroys, when an asset is the same object again, and how manifests list dependencies. The tests
 * build bundles in memory, load them into the host's engine and compare object identity or ids.
 * References are looked up among the bundles loaded at that time, so the order of loading and
 * unloading matters in several tests.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The part after # picks one sprite out of the atlas. Each path lies in a bundle of its own,
    /// so a test decides which references can resolve by what it loads.
    /// </summary>
    private const string Ship = """
        { "components": { "Fitting": {
            "icon": { "asset": "UI/Icons.spriteatlas#gem" },
            "manual": { "asset": "Texts/Manual.txt" },
            "spare": { "asset": "Parts/Wing.prefab" } } } }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void References_lead_into_other_loaded_bundles_and_stay_empty_without_them()
    {
        Bundle icons = Load(TestBundles.Atlas("UI/Icons.spriteatlas", "coin", "gem"));
        Bundle wing = Load(TestBundles.Template("Parts/Wing.prefab"));
        Bundle ship = Load(TestBundles.Template("Ship.prefab", Ship));

        // No bundle with the manual is loaded, so that field stays null without an error. The
        // references must also outlive Copy: the spare is still the wing template's own transform,
        // not a copy of it.
        Fitting fitting = ship.LoadFirst<SceneObject>()!.Copy().GetComponent<Fitting>()!;

        Assert.Equal("gem", fitting.Icon!.Name);
        Assert.Same(icons.LoadFirst<Texture>(), fitting.Icon.Texture);
        Assert.Same(wing.LoadFirst<SceneObject>()!.Transform, fitting.Spare);
        Assert.Null(fitting.Manual);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Unloading_one_of_two_loads_of_a_bundle_leaves_the_other_reachable(int unloaded)
    {
        Bundle[] twins =
            [Load(TestBundles.Text("Texts/Manual.txt", "a")), Load(TestBundles.Text("Texts/Manual.txt", "a"))];
        twins[unloaded].Unload(destroyAssets: true);

        // The ship is loaded only after one twin is gone, so its reference has to find the
        // survivor, which is twins[1 - unloaded].
        SceneObject ship = Load(TestBundles.Template("Ship.prefab", Ship)).LoadFirst<SceneObject>()!;

        Assert.Same(twins[1 - unloaded].LoadFirst<TextAsset>(), ship.GetComponent<Fitting>()!.Manual);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unloading_destroys_the_assets_only_when_asked_and_never_the_copies(bool destroyAssets)
    {
        Bundle bundle = Load(new BundleWriter()
            .AddTemplate("Ship.prefab", """{ "children": [{ "name": "Gun" }] }""")
            .AddImage("Hull.png", TestBundles.Png(Color.White), new TextureSettings())
            .ToArray());
        // The cast below relies on the assets coming in the order they were added, the template
        // before the image.
        EngineObject[] assets = bundle.LoadAll<EngineObject>();
        SceneObject copy = ((SceneObject)assets[0]).Copy();

        bundle.Unload(destroyAssets);

        Assert.Equal([destroyAssets, destroyAssets], assets.Select(asset => asset.IsDestroyed));
        Assert.True(copy.Transform.Find("Gun").Exists());
        // An unloaded bundle gives null even when its assets were left alive.
        Assert.Null(bundle.Load<Texture>("Hull.png"));
    }

    [Fact]
    public void An_asset_is_one_object_until_destroyed_but_an_atlas_hands_out_copies()
    {
        Bundle bundle = Load(TestBundles.Atlas("UI/Icons.spriteatlas", "coin", "gem"));
        var atlas = (SpriteAtlas)bundle.LoadFirst<EngineObject>()!;
        Sprite first = atlas.GetSprite("coin")!;
        // Only the copy that was handed out is destroyed, so the atlas can still give a living
        // coin.
        first.DestroyNow();

        Assert.Same(atlas, bundle.Load<SpriteAtlas>("ui/icons.SPRITEATLAS"));
        Assert.True(atlas.GetSprite("coin").Exists());
        Assert.Null(atlas.GetSprite("ruby"));

        atlas.DestroyNow();
        Assert.Null(atlas.GetSprite("coin"));
        // The bundle replaces its destroyed atlas with a newly loaded one, which has both sprites
        // again.
        Assert.Equal(2, bundle.LoadFirst<SpriteAtlas>()!.SpriteCount);
    }

    [Fact]
    public void A_variant_collection_hands_out_the_shaders_of_other_bundles_without_owning_them()
    {
        Bundle glow = Load(new BundleWriter().AddShader("Glow.shader", "#pragma shader Game/Glow").ToArray());
        Bundle collection = Load(new BundleWriter()
            .AddVariants(
                "All.shadervariants",
                ("Glow.shader", []), ("Glow.shader", ["FOG"]), (Shader.LitName, []), ("Gone.shader", []))
            .ToArray());

        // Four variants are listed, but Gone.shader is in no bundle, which leaves three. Glow is
        // listed twice and still comes once among the shaders.
        Shader[] shaders = collection.LoadAll<Shader>();
        Assert.Equal([glow.LoadFirst<Shader>()!, Shader.Find(Shader.LitName)!], shaders);
        Assert.Equal(3, collection.LoadFirst<ShaderVariants>()!.VariantCount);

        collection.Unload(destroyAssets: true);
        Assert.All(shaders, shader => Assert.True(shader.Exists()));
    }

    [Fact]
    public void A_load_in_the_background_ends_with_the_bundle_or_with_none()
    {
        BundleLoad good = Bundle.LoadAsync(TestBundles.Image("Sheet.png", "b", "a"));
        BundleLoad bad = Bundle.LoadAsync([1, 2, 3]);

        _host.StepUntil(() => good.IsDone && bad.IsDone);

        // Sprites keep the order in which they were given, b before a, while asset names are
        // reported in lower case.
        Assert.Equal(["b", "a"], good.Bundle!.LoadAll<Sprite>().Select(sprite => sprite.Name));
        Assert.Equal(["sheet.png"], good.Bundle.AssetNames);
        Assert.Null(bad.Bundle);
    }

    [Fact]
    public void Unreferenced_assets_are_freed_and_can_be_loaded_again()
    {
        Bundle shown = Load(TestBundles.Image("Shown.png")), dropped = Load(TestBundles.Image("Dropped.png"));
        (int shownId, int droppedId) = UseBoth(shown, dropped);

        UnusedAssets operation = UnusedAssets.Unload();
        _host.Step();

        Assert.True(operation.IsDone);
        // An equal id means the texture was kept, because the component's sprite uses it. A
        // different id means it was freed and loaded anew.
        Assert.Equal(shownId, shown.LoadFirst<Texture>()!.Id);
        Assert.NotEqual(droppedId, dropped.LoadFirst<Texture>()!.Id);

        // Without inlining, the loaded objects live only in this method's frame. Otherwise a
        // leftover reference in the test could keep the dropped texture alive. For the same reason
        // it returns ids and not the textures.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (int, int) UseBoth(Bundle shown, Bundle dropped)
        {
            new SceneObject().AddComponent<Fitting>().Icon = shown.LoadFirst<Sprite>();
            return (shown.LoadFirst<Texture>()!.Id, dropped.LoadFirst<Texture>()!.Id);
        }
    }

    [Fact]
    public void The_manifest_lists_each_dependency_once_and_refuses_a_cycle()
    {
        BundleManifest manifest = Load(TestBundles.Manifest(("a", ["b", "c"]), ("b", ["d"]), ("c", ["d", "b"])))
            .Load<BundleManifest>(BundleManifest.AssetName)!;

        Assert.Equal(["b", "c"], manifest.GetDirectDependencies("a"));
        // d is reached through both b and c, and b both directly and through c, yet each comes
        // once, with the direct dependencies first.
        Assert.Equal(["b", "c", "d"], manifest.GetAllDependencies("a"));
        Assert.Empty(manifest.GetAllDependencies("unknown"));
        // The cycle is refused while the manifest is being built. The names run from b back to b,
        // leaving out a, which only leads into the cycle, and x, which is a dead end.
        Assert.Equal(
            ["b", "c", "b"],
            Assert.Throws<DependencyCycleException>(
                () => TestBundles.Manifest(("a", ["b"]), ("b", ["x", "c"]), ("c", ["b"]))).Names);
    }

    private static Bundle Load(byte[] bytes) => Bundle.Load(bytes)!;
}
