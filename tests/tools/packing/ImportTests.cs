/*
 * Packs small content folders and checks what the engine gets back from the result. Each test
 * writes its sources, with the JSON that steers their import, then calls Pack, and only then
 * loads: files under builtin through BuiltIn, by name without extension, and files under assets as
 * bundles, by lower-case keys that start with "android/". xUnit makes a new instance for each
 * test, so each has a host and a temporary folder of its own and no pack carries over to the next.
 */
using System.Runtime.InteropServices;

namespace Tools.Tests;

public sealed class ImportTests : PackFixture
{
    [Fact]
    public void A_side_file_sets_the_sampling_and_cuts_the_sprites()
    {
        Write("builtin/Sheet.png", TestBundles.Png(Color.White, 8, 4));
        Write("builtin/Sheet.png.json", """
            { "wrap": "repeat", "filter": "point", "pixelsPerUnit": 2, // for both
              "sprites": [
                  { "name": "left", "rect": [0, 0, 4, 4], "border": [1, 2, 1, 0] },
                  { "rect": [4, 1, 4, 3], "pivot": [0, 1] }] }
            """);

        Pack();

        Texture texture = BuiltIn.Load<Texture>("Sheet")!;
        Assert.Equal((WrapMode.Repeat, FilterMode.Point), (texture.WrapMode, texture.FilterMode));
        // What the side file leaves out shows the defaults: "left" has no pivot and gets the
        // centre, while the second sprite has no border and gets zero. Its missing name becomes
        // the sheet's plus its index in the list, counted from 0, hence Sheet_1.
        Assert.Equal(
            [
                ("left", new Rect(0, 0, 4, 4), new Vector2(0.5f), new Vector4(1, 2, 1, 0), 2f, texture),
                ("Sheet_1", new Rect(4, 1, 4, 3), new Vector2(0, 1), Vector4.Zero, 2f, texture),
            ],
            BuiltIn.LoadAll<Sprite>("Sheet")
                .Select(s => (s.Name, s.Rect, s.Pivot, s.Border, s.PixelsPerUnit, s.Texture)));
    }

    [Fact]
    public void Atlas_sprites_keep_their_pixels_and_repeat_their_edges_over_several_pages()
    {
        // The fixed seed gives the same sizes on each run, which the page count below relies on.
        var random = new Random(5);
        Texture[] images =
            [.. Enumerable.Range(0, 40).Select(_ => new Texture(random.Next(1, 30), random.Next(1, 30)))];
        foreach ((int i, Texture image) in images.Index())
        {
            // Noise makes a sprite that is shifted by even one pixel fail the comparison below.
            random.NextBytes(image.EditRows(0, image.Height));
            Write($"assets/UI/Icons.spriteatlas/Icon{i}.png", image.EncodeToPng());
        }
        Write("assets/UI/Icons.spriteatlas/Icon0.png.json", """{ "pivot": [1, 0] }""");
        Write("assets/UI/Icons.spriteatlas.json", """{ "maxSize": 96, "padding": 1 }""");

        Pack();

        Bundle bundle = LoadBundle("android/ui/icons.spriteatlas");
        SpriteAtlas atlas = bundle.LoadFirst<SpriteAtlas>()!;
        // Sides of 1 to 29 average 15, so forty images with a pixel of padding around each need
        // about 40 x 17 x 17 = 11,560 pixels, while a page of 96 x 96 holds 9,216.
        Assert.InRange(bundle.LoadAll<Texture>().Length, 2, 3);
        Assert.Equal(Vector2.UnitX, atlas.GetSprite("Icon0")!.Pivot);
        foreach ((int i, Texture image) in images.Index())
        {
            Sprite sprite = atlas.GetSprite($"Icon{i}")!;
            Assert.Equal(image.Size, sprite.Rect.Size);
            (int left, int bottom) = ((int)sprite.Rect.X, (int)sprite.Rect.Y);
            // Both loops run one pixel past each side, into the padding of 1, where the page must
            // hold what GetPixel gives for the same place outside the image.
            for (int y = -1; y <= image.Height; y++)
            {
                for (int x = -1; x <= image.Width; x++)
                    Assert.Equal(image.GetPixel(x, y), sprite.Texture.GetPixel(left + x, bottom + y));
            }
        }
    }

    [Fact]
    public void A_model_arrives_left_handed_with_its_faces_still_outwards()
    {
        // One triangle that faces +z, used by two primitives of which only the first has texture coordinates.
        string data = Convert.ToBase64String(
            MemoryMarshal.AsBytes<float>([0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 1, 1, 1, 0, 0]));
        Write("assets/Ship.gltf", $$"""
            { "asset": { "version": "2.0" },
              "buffers": [{ "uri": "data:application/octet-stream;base64,{{data}}", "byteLength": 60 }],
              "bufferViews": [{ "buffer": 0, "byteLength": 36 }, { "buffer": 0, "byteOffset": 36, "byteLength": 24 }],
              "accessors": [
                { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3",
                    "min": [0, 0, 0], "max": [1, 1, 0] },
                { "bufferView": 1, "componentType": 5126, "count": 3, "type": "VEC2" }],
              "meshes": [{ "name": "Hull", "primitives": [
                { "attributes": { "POSITION": 0, "TEXCOORD_0": 1 } }, { "attributes": { "POSITION": 0 } }] }] }
            """);

        Pack();

        Mesh mesh = LoadBundle("android/ship.gltf").Load<Mesh>("Ship.gltf#Hull")!;
        // The change of handedness negates x, so (1, 0, 0) arrives as (-1, 0, 0).
        Assert.Equal([new(0, 0, 0), new(-1, 0, 0), new(0, 1, 0)], mesh.Vertices[..3].ToArray());
        // V is turned over as 1 - v: the file's (0, 1), (1, 1), (0, 0) become these.
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1)], mesh.Uvs[..3].ToArray());
        // The second primitive has its own copies of the vertices, 3 to 5. Mirroring x reverses
        // the winding, so the last two corners are swapped to keep the front where it was.
        Assert.Equal([3, 5, 4], mesh.GetTriangles(1).ToArray());
        // The file holds no normals, so these come from the faces.
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(Vector3.UnitZ, normal));
    }

    [Fact]
    public void Loading_the_manifests_dependencies_first_fills_every_reference()
    {
        Write("builtin/Noise.png", TestBundles.Png(Color.White));
        Write("assets/Hull.png", TestBundles.Png(Color.White));
        Write("assets/Shader/Glow.shader", "#pragma shader Game/Glow\n#pragma texture _MainTex white");
        Write("assets/Shader/All.shadervariants", """{ "Shader/Glow.shader": [[], ["FOG"]], "Engine/Lit": [] }""");
        Write("assets/Hull.mat", """
            { "shader": { "asset": "Shader/Glow.shader" },
              "properties": { "_MainTex": { "asset": "hull.png" }, "_Noise": { "asset": "Noise.png" } } }
            """);
        Pack();

        BundleManifest manifest = LoadBundle("android/android").Load<BundleManifest>("AssetBundleManifest")!;
        // Noise.png is built in, not a bundle, so it is not listed. The order matters below, where
        // needed[0] is the shader and needed[1] the texture.
        Assert.Equal(["shader/glow.shader", "hull.png"], manifest.GetAllDependencies("hull.mat"));
        Assert.Equal(["shader/glow.shader"], manifest.GetAllDependencies("shader/all.shadervariants"));
        Bundle[] needed = [.. manifest.GetAllDependencies("hull.mat").Select(name => LoadBundle("android/" + name))];
        Material material = LoadBundle("android/hull.mat").LoadFirst<Material>()!;

        Assert.Same(needed[0].LoadFirst<Shader>(), material.Shader);
        Assert.Same(needed[1].LoadFirst<EngineObject>(), material.MainTexture);
        Assert.Same(BuiltIn.Load<Texture>("Noise"), material.GetTexture("_Noise"));
        // Glow's two keyword sets make two variants, and the empty list of Engine/Lit still counts
        // as one.
        Assert.Equal(3, LoadBundle("android/shader/all.shadervariants").LoadFirst<ShaderVariants>()!.VariantCount);
    }
}
