/*
 * Runs UtilTool's rendering helpers from Lua scripts and checks on the C# side what they did to
 * renderers, sprites, materials and the engine's lighting settings. A test builds scene objects,
 * hands them to the script as globals through the Lua indexer, runs the calls, then reads the
 * objects back. The light map test uses no script and drives the components through their enabled
 * state. Fog and Lighting are static, so these tests read engine-wide state and not a result of
 * their own. After a test the host's logged errors must be empty, so a helper that merely logs a
 * failure still fails it.
 */
namespace Game.Tests;

public sealed class UtilToolEffectsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        // The error list is fetched while the host still exists but asserted last, so a failing
        // assertion cannot leave the host or the Lua state undisposed.
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Renderers_in_a_scroll_view_are_clipped_to_it_and_take_their_canvas_sorting()
    {
        Canvas canvas = TestUI.NewCanvas();
        (canvas.SortingLayer, canvas.SortingOrder) = ("UI", 7);
        ScrollView view = canvas.AddOnImage<ScrollView>(10, 20, 50, 40, "View");
        var shared = new Material(Shader.Find("Engine/Unlit")!);
        MeshRenderer sparks = view.Add<MeshRenderer>(0, 0, 5, 5, "Sparks");
        MeshRenderer asleep = sparks.Add<MeshRenderer>(0, 0, 5, 5, "Asleep");
        // An inactive child shows how far the helpers reach: the assertions below expect it to
        // keep both the shared material and its default sorting.
        asleep.SceneObject.SetActive(false);
        MeshRenderer outside = new SceneObject("Outside").AddComponent<MeshRenderer>();
        // Three renderers hold one material, so a helper that wrote to it directly would clip the
        // other two as well.
        sparks.SharedMaterial = asleep.SharedMaterial = outside.SharedMaterial = shared;
        Canvas below = TestUI.NewCanvas(), above = TestUI.NewCanvas();
        above.SortingOrder = 4;
        (_lua["sparks"], _lua["outside"], _lua["canvas"]) = (sparks.SceneObject, outside.SceneObject, canvas.SceneObject);
        (_lua["below"], _lua["above"]) = (below.Transform, above.Transform);

        // The renderer outside has no scroll view above it and must be left alone, and nil is
        // accepted by FixSortingLayer. FallowSortingLayer puts its first canvas one below the
        // second, so 4 gives 3. The last call passes a transform with a renderer but no canvas of
        // its own, and the order stays 3, although sparks is sorted at 7 by then.
        _lua.Run("""
            UtilTool.AddParticleMask(sparks) UtilTool.AddParticleMask(outside)
            UtilTool.FixSortingLayer(canvas) UtilTool.FixSortingLayer(sparks) UtilTool.FixSortingLayer(nil)
            UtilTool.FallowSortingLayer(below, above) UtilTool.FallowSortingLayer(below, sparks.transform)
            """);

        var corners = new Vector3[4];
        view.RectTransform.GetWorldCorners(corners);
        Material own = sparks.SharedMaterial!;
        Assert.NotSame(shared, own);
        Assert.Equal(1, own.GetInt(Shader.PropertyId("_UseClipRect")));
        // Corners 0 and 2 are diagonally opposite, so their x and y together describe the whole
        // rectangle, which is compared in world units and not in the view's local ones.
        Assert.Equal(new Vector4(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y),
            own.GetVector(Shader.PropertyId("_ClipRect")));
        Assert.Equal(0, shared.GetInt(Shader.PropertyId("_UseClipRect")));
        Assert.Same(shared, asleep.SharedMaterial);
        Assert.Same(shared, outside.SharedMaterial);

        Assert.Equal(("UI", 7), (sparks.SortingLayer, sparks.SortingOrder));
        Assert.Equal((SortingLayers.Default, 0), (asleep.SortingLayer, asleep.SortingOrder));
        Assert.Equal(3, below.SortingOrder);
        // A nil canvas raises an error placed at the script's own line, which is what the prefix
        // checks.
        Assert.StartsWith("test.lua:1:", _lua.Error("UtilTool.FallowSortingLayer(nil, above)"));
    }

    [Fact]
    public void Sprite_renderers_take_sprites_and_alpha_and_sprites_are_copied_into_textures()
    {
        var sheet = new Texture(4, 4);
        // Red differs in each texel (column i % 4, row i / 4, so texel (1, 0) has 10 and (2, 2)
        // has 100), which makes a copy taken from the wrong place or in the wrong row order
        // visible.
        for (int i = 0; i < 16; i++)
            sheet.SetPixel(i % 4, i / 4, new Color32((byte)(i * 10), 20, 30, 255));
        // The fractional rectangle tests rounding: x 1, y 0.5, width 2.5 and height 3.4 must give
        // the 2 by 3 block that starts at (1, 0), with the fractions dropped.
        var sprite = new Sprite(sheet, new Rect(1, 0.5f, 2.5f, 3.4f), new Vector2(0.5f));
        var shown = new SceneObject("Shown").AddComponent<SpriteRenderer>();
        shown.Color = new Color(1, 0.5f, 0.25f);
        var lit = new SceneObject("Lit");
        lit.AddComponent<LightMap>();
        var screen = new Sprite(new RenderTexture(4, 4));
        (_lua["shown"], _lua["sprite"], _lua["screen"]) = (shown.Transform, sprite, screen);
        (_lua["lit"], _lua["plain"]) = (lit, new SceneObject("Plain"));

        // The object plain has no SpriteRenderer, and setting its alpha must pass without an
        // error. HashLightMap answers true for the object without a LightMap and false for the one
        // with it, so its result reads as "has none".
        _lua.Run("""
            UtilTool.SpriteRendererSprite(shown, sprite)
            UtilTool.SpriteRendererAlpha(shown, 128)
            UtilTool.SpriteRendererAlpha(plain.transform, 128)
            copy = UtilTool.TextureFromSprite(sprite)
            assert(UtilTool.TextureFromSprite(nil) == nil)
            assert(UtilTool.HashLightMap(plain) and not UtilTool.HashLightMap(lit))
            """);

        Assert.Same(sprite, shown.Sprite);
        // Alpha comes in as 0 to 255 and is stored as a fraction, while red, green and blue keep
        // the values set before.
        Assert.Equal(new Color(1, 0.5f, 0.25f, 128 / 255f), shown.Color);
        Texture copy = _lua.Eval<Texture>("copy");
        Assert.Equal((2, 3, true), (copy.Width, copy.Height, copy.Mipmaps));
        Assert.Equal(sheet.GetPixels(1, 0, 2, 3), copy.GetPixels());
        Assert.Contains("no texels of its own", _lua.Error("UtilTool.TextureFromSprite(screen)"));
        Assert.StartsWith("test.lua:1:", _lua.Error("UtilTool.SpriteRendererAlpha(nil, 1)"));
    }

    [Fact]
    public void Fog_ambient_and_reflection_modes_take_the_engines_numbers_and_refuse_others()
    {
        var sky = new Texture(2, 1);
        _lua["sky"] = sky;
        // The number 1 selects a different thing in each enumeration: linear fog, trilight ambient
        // and custom reflection.
        _lua.Run("""
            UtilTool.SetFogMode(1) UtilTool.SetLightingAmbientMode(1) UtilTool.SetLightingReflectionMode(1)
            Engine.Lighting.customReflection = sky
            assert(Engine.Lighting.customReflection == sky)
            """);
        Assert.Equal((FogMode.Linear, AmbientMode.Trilight), (Fog.Mode, Lighting.AmbientMode));
        Assert.Equal((DefaultReflectionMode.Custom, sky), (Lighting.DefaultReflectionMode, Lighting.CustomReflection));

        Assert.Contains("is no fog mode", _lua.Error("UtilTool.SetFogMode(4)"));
        Assert.Contains("is no ambient mode", _lua.Error("UtilTool.SetLightingAmbientMode(2)"));
        Assert.Contains("is no reflection mode", _lua.Error("UtilTool.SetLightingReflectionMode(2)"));
        // The refused numbers must leave the earlier modes in place, so the check has to come
        // before the assignment.
        Assert.Equal((FogMode.Linear, AmbientMode.Trilight), (Fog.Mode, Lighting.AmbientMode));
    }

    [Fact]
    public void A_light_map_installs_its_lightmaps_while_enabled_and_any_one_disabled_clears_them()
    {
        var day = new Texture(2, 2);
        var ship = new SceneObject("Ship");
        var hull = ship.AddComponent<MeshRenderer>();
        (hull.LightmapIndex, hull.LightmapScaleOffset) = (1, new Vector4(0.5f, 0.5f, 0, 0.5f));
        var index = ship.AddComponent<LightMapIndex>();
        // Init records the lightmap index and offset that the renderer has at this moment. The
        // renderer is then reset to -1 and a neutral offset, so finding the old values later
        // proves that they were put back from the record.
        index.Init();
        (hull.LightmapIndex, hull.LightmapScaleOffset) = (-1, new Vector4(1, 1, 0, 0));

        var scene = new SceneObject("Scene");
        // The object is inactive while its LightMap is filled in, since enabling is what installs
        // the lightmaps; SetActive(true) below then does it with the fields complete.
        scene.SetActive(false);
        var lightMap = scene.AddComponent<LightMap>();
        lightMap.curLightmaps = [new LightmapTextInfo(), new LightmapTextInfo { lightmapColor = day }];
        lightMap.lightMapIndices = [index];
        lightMap.lightmapsMode = LightmapsMode.NonDirectional;
        var other = new SceneObject("Other").AddComponent<LightMap>();
        scene.SetActive(true);

        // The first entry has no texture, yet it keeps its place in the array, as the renderer's
        // index 1 must still point at day.
        Assert.Equal([null, day], Lighting.Lightmaps.Select(data => data?.LightmapColor));
        Assert.Equal(LightmapsMode.NonDirectional, Lighting.LightmapsMode);
        Assert.Equal((1, 1, new Vector4(0.5f, 0.5f, 0, 0.5f)),
            (index.useIndex, hull.LightmapIndex, hull.LightmapScaleOffset));

        // This component installed nothing, yet disabling it empties the global array. Enabling it
        // again does not bring the maps back for the test, so lightMap is switched off and on
        // before the count is checked.
        other.Enabled = false;
        Assert.Empty(Lighting.Lightmaps);
        other.Enabled = true;
        lightMap.Enabled = false;
        lightMap.Enabled = true;
        Assert.Equal(2, Lighting.Lightmaps.Length);
        SceneObject copy = scene.Copy();
        Assert.Same(day, copy.GetComponent<LightMap>()!.cacheLightmaps[1].LightmapColor);
        // The index component sits on another object than the copied scene, so the copy must refer
        // to the same instance and not to a duplicate.
        Assert.Same(index, copy.GetComponent<LightMap>()!.lightMapIndices![0]);
        var readBack = new LightmapTextInfo();
        readBack.FormLightmapData(Lighting.Lightmaps[1]!);
        Assert.Same(day, readBack.lightmapColor);
    }
}
