/*
 * Feeds damaged bundles to the loader and checks that they are refused or loaded in part, without
 * exceptions or large allocations. OfEveryKind supplies a valid bundle, the tests cut, overwrite
 * or extend copies of it, and LoadEverything takes each copy through loading, reading all assets
 * and unloading.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class DamagedBundleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_bundle_that_is_cut_short_or_runs_on_is_none()
    {
        byte[] whole = OfEveryKind();

        // Each shorter length is tried, from 0 to one byte less than the whole. The intact bundle
        // must load at the end, or the nulls would prove nothing.
        for (int length = 0; length < whole.Length; length++)
            Assert.Null(Bundle.Load(whole[..length]));
        Assert.Null(Bundle.Load([.. whole, 0]));
        Assert.NotNull(Bundle.Load(whole));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(50_000_000)]
    [InlineData(-1)]
    public void No_count_anywhere_in_a_bundle_causes_a_crash_or_a_large_allocation(int count)
    {
        byte[] whole = OfEveryKind();
        // An undamaged round comes first, so that what is allocated only once does not count
        // against the first damaged copy.
        LoadEverything(whole);

        // The four bytes are written at every offset behind the signature, aligned or not, so a
        // count is hit wherever it lies.
        for (int at = BundleSignature.Bytes.Length; at <= whole.Length - sizeof(int); at++)
        {
            byte[] damaged = [.. whole];
            BitConverter.TryWriteBytes(damaged.AsSpan(at), count);
            long before = GC.GetAllocatedBytesForCurrentThread();
            LoadEverything(damaged);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
        }
    }

    [Fact]
    public void Random_damage_never_raises()
    {
        byte[] whole = OfEveryKind();
        // Each sample changes one to three bytes, and any exception fails it. One thread keeps
        // samples from running side by side on the same host.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Array[1, 3].Sample(
            changes =>
            {
                byte[] damaged = [.. whole];
                foreach ((int at, byte value) in changes)
                    damaged[at] = value;
                LoadEverything(damaged);
            },
            iter: 2000,
            threads: 1);
    }

    [Fact]
    public void A_faulty_asset_is_reported_by_its_path_and_spoils_no_other()
    {
        Bundle bundle = Bundle.Load(new BundleWriter()
            .AddTemplate("Bad.prefab", """{ "components": { "NoSuch": {} } }""")
            .AddTemplate("Loop.prefab", """{ "components": { "Fitting": { "spare": { "asset": "Loop.prefab" } } } }""")
            .ToArray())!;

        // Loop.prefab refers to itself, so this also shows that such a reference does not load
        // without end.
        Assert.Equal("Loop", Assert.Single(bundle.LoadAll<SceneObject>()).Name);
        Assert.Contains("Bad.prefab", Assert.Single(_host.Errors));
    }

    /// <summary>
    /// No bundle at all is a valid outcome here. Unloading with the assets keeps the many rounds
    /// from piling up objects.
    /// </summary>
    private static void LoadEverything(byte[] bytes)
    {
        Bundle? bundle = Bundle.Load(bytes);
        bundle?.LoadAll<EngineObject>();
        bundle?.Unload(destroyAssets: true);
    }

    /// <summary>
    /// The assets are tiny, since the tests try every length and offset, and some refer to others,
    /// so damage can also hit a reference: the prefab uses the material, and the material the
    /// shader.
    /// </summary>
    private static byte[] OfEveryKind()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        return new BundleWriter()
            .AddText("t.txt", [1, 2])
            .AddTemplate("p.prefab", """{"components":{"Fitting":{"paint":{"asset":"m.mat"}}}}""")
            .AddScene("s.scene", "{}")
            .AddAtlas(
                "a.spriteatlas",
                new TextureSettings(),
                (TestBundles.Png(Color.White), [new("x", new Rect(0, 0, 2, 2), default)]))
            .AddMesh("m.glb", mesh)
            .AddShader("g.shader", "#pragma shader G\n#pragma float _F 1")
            .AddMaterial("m.mat", """{"shader":{"asset":"g.shader"},"queue":1,"properties":{"_F":2}}""")
            .AddVariants("v.shadervariants", ("g.shader", ["K"]))
            .AddManifest(new BundleManifest(new Dictionary<string, string[]> { ["a"] = ["b"], ["b"] = ["c"] }))
            .ToArray();
    }
}
