/*
 * Writes the source assets of a tiny game, packs and boots them, drives the result with Lua and
 * judges it by the colours in a screenshot. Play builds the sources and runs the boot up to
 * GameMainState; the tests then send script lines through the global res and step the host until a
 * picture, a printed line or a cache entry appears. Red stands for the painted hull, green for
 * spark1 and yellow for spark2, so a colour that is missing or left over names the asset at fault.
 */
using System.Runtime.InteropServices;
using Core.AssetLoader;
using static Game.Tests.TestBoot;

namespace Game.Tests;

/// <summary>From source files through the packer, the boot and a script to the screen, and back out.</summary>
public sealed class PackedContentTests
{
    private const string Shell = "Prefabs/BaseObjs/pref_EntityBase.prefab";
    private const string Ship = "Prefabs/Ship.prefab";
    /// <summary>
    /// The path mixes a space, dots, a comma, a plus, an at sign and Chinese characters, and the
    /// packer, the cache and the asset references all have to carry it unharmed.
    /// </summary>
    private const string Paint = "Art v1.2/船体, red+@2x.png";
    private const string Space = "Scenes/Space.scene";
    private const string Sparks = "UIAtlas/SpriteAtlas/Sparks.spriteatlas";

    private static readonly Color Yellow = new(1, 1, 0);

    [Theory]
    [InlineData(PlatformKind.Android, "0", "LoadBody")]
    [InlineData(PlatformKind.Linux, "0", "LoadBodyAsync")]
    [InlineData(PlatformKind.Linux, "1", "LoadBody")]
    [InlineData(PlatformKind.Android, "1", "LoadBodyAsync")]
    public void A_scene_and_a_body_show_with_all_they_refer_to_and_then_leave_nothing_loaded(
        PlatformKind platform, string subPackage, string load)
    {
        using TestBoot boot = Play(subPackage, platform);
        // What the boot itself keeps loaded is the baseline; the end of the test must return to
        // exactly this.
        string booted = TestResources.Loaded;

        // The scene's bundle has to be in the cache before the scene can be loaded by its bare
        // name. Cache keys are lower case, hence the conversion in the check.
        RunLua($"res:LoadOneBundleAsync('{Space}', 0, 0, nil)");
        boot.RunUntil(() => AssetCacheMgr.HasExist(Space.ToLowerInvariant()));
        AssetLoadMgr.LoadSceneAsync("Space", null);
        boot.RunUntil(() => Scene.Name == "Space");
        RunLua($"""
            entity = Pelma.Game.EntityBase.Create('EntityBase')
            entity.OnLoadBodyCallback = function() print('> body') end
            entity:{load}('{Ship}')
            """);
        boot.RunUntil(() => boot.Host.Said() is ["body"]);

        // What is in use outlasts every idle pass and collection.
        RunLua("res:UnloadUnusedAssets()");
        TestResources.Sweep();
        boot.Host.Step(2);
        // Red and green come from the ship and yellow from the scene. The order is that of the
        // list in ColorsOn, not of the screen.
        Assert.Equal([Color.Red, Color.Green, Yellow], ColorsOn(boot));

        // The scene's sprite is in the atlas that the ship needed too.
        // A parked entity keeps the use of its template until the pool destroys it.
        RunLua("entity:RemoveMainBody(false) entity:DeleteSelf()");
        Game.Framework.CachePoolMgr.ForceRecycle("EntityBase");
        boot.Host.Step();
        TestResources.Sweep();
        boot.Host.Step();
        // The ship is gone but the scene still shows spark2, so the atlas they share must have
        // survived the ship's release.
        Assert.Equal([Yellow], ColorsOn(boot));

        RunLua($"res:UnloadAssetList({{ '{Space}' }}, true)");
        boot.Host.Step();
        Assert.Empty(ColorsOn(boot));
        Assert.Equal(booted, TestResources.Loaded);
        Assert.Empty(boot.Errors);
        // The unpacked directory depends on SUBPACKAGE alone: the Linux rows with "1" expect it
        // under "android" as well.
        Assert.Equal(subPackage == "1", Directory.Exists(boot.Local("android/art v1.2")));
    }

    [Fact]
    public void An_image_is_hidden_until_its_sprite_comes_then_plays_frames_whose_atlas_goes_with_it()
    {
        using TestBoot boot = Play(subPackage: "1");
        RunLua($"""
            screen = res:LoadPrefabSync('UIPre/Screen.prefab'):Copy()
            image = screen:GetComponentInChildren(WImage)
            Game.Tools.WImageTools.LoadSpriteAsync(image, '{Paint}', nil)
            """);
        // This stops at the first picture that shows any known colour. An image drawn before its
        // sprite arrived would show up here as white and fail the next check.
        boot.Host.StepUntil(() => ColorsOn(boot) is not []);
        Assert.Equal([Color.Red], ColorsOn(boot));

        RunLua("image:PlaySortImgAni(1, 'Sparks', 'spark', 1, 0.1, false, -1)");
        // Green, yellow, green is spark1, spark2, spark1, so the animation has to start over after
        // its last frame.
        foreach (Color frame in new[] { Color.Green, Yellow, Color.Green })
            boot.Host.StepUntil(() => ColorsOn(boot).SequenceEqual([frame]));

        RunLua("screen:DestroyNow()");
        TestResources.Sweep();
        // The image held the atlas for its animation; once it is destroyed and swept, no use may
        // keep the atlas in the cache.
        Assert.False(AssetCacheMgr.HasExist(Sparks.ToLowerInvariant()));
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void Unloading_unused_assets_collects_the_scripts_garbage_only_when_asked()
    {
        using TestBoot boot = new TestBoot().Play();
        // Automatic collection is stopped, so the table, held only by a weak reference, goes away
        // only through an explicit collection. The count stays 1 after the call with false and
        // drops to 0 after the call without an argument.
        RunLua("""
            collectgarbage('stop')
            local res, weak = Game.Framework.GameResMgr.Ins, setmetatable({}, { __mode = 'v' })
            weak[1] = {}
            res:ForceCleanupMemory(false)
            print('> ' .. #weak)
            res:ForceCleanupMemory()
            print('> ' .. #weak)
            """);

        Assert.Equal(["1", "0"], boot.Host.Said());
    }

    private static Color[] ColorsOn(TestBoot boot)
    {
        Picture picture = boot.Host.Screenshot();
        // No test expects white. It is listed so that a surface drawn with the shader's white
        // default makes a comparison fail instead of passing unseen.
        Color[] known = [Color.Red, Color.Green, Yellow, Color.White];
        // A colour counts from 1000 matching pixels up, which keeps a few blended pixels along an
        // edge from counting as a colour.
        return [.. known.Where(color => picture.Count(pixel => Picture.Near(pixel, color)) > 999)];
    }

    private static TestBoot Play(string subPackage, PlatformKind platform = PlatformKind.Linux)
    {
        var boot = new TestBoot { Draws = true, Platform = platform, Settings = { ["SUBPACKAGE"] = subPackage } };
        // Nine floats make the three corners (0,0,0), (0,2,0) and (2,0,0) of one triangle. At 4
        // bytes each that is 36 bytes, which must agree with both byteLength values, the count and
        // the bounds in the glTF below.
        string corners = Convert.ToBase64String(MemoryMarshal.AsBytes<float>([0, 0, 0, 0, 2, 0, 2, 0, 0]));
        boot.Write($"assets/{Shell}", """{ "components": { "EntityBase": {} } }""");
        boot.Write($"assets/{Paint}", TestBundles.Png(Color.Red));
        boot.Write($"assets/{Sparks}/spark1.png", TestBundles.Png(Color.Green, 100, 100));
        boot.Write($"assets/{Sparks}/spark2.png", TestBundles.Png(Yellow, 100, 100));
        boot.Write("assets/Hull.gltf", $$"""
            { "asset": { "version": "2.0" },
              "buffers": [{ "uri": "data:application/octet-stream;base64,{{corners}}", "byteLength": 36 }],
              "bufferViews": [{ "buffer": 0, "byteLength": 36 }],
              "accessors": [{ "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3",
                "min": [0, 0, 0], "max": [2, 2, 0] }],
              "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 } }] }] }
            """);
        boot.Write("assets/Shader/Flat.shader", """
            #pragma shader Game/Flat
            #pragma texture _MainTex white
            #pragma fragment
            void main() { fragColor = texture(_MainTex, vUv); }
            """);
        boot.Write("assets/Hull.mat", $$"""
            { "shader": { "asset": "Shader/Flat.shader" }, "properties": { "_MainTex": { "asset": "{{Paint}}" } } }
            """);
        // The ship reaches the paint through its material and spark1 through its child, so loading
        // this one prefab has to bring in the mesh, the material, the shader, the texture and the
        // atlas.
        boot.Write($"assets/{Ship}", $$"""
            { "components": {
                "MeshRenderer": { "mesh": { "asset": "Hull.gltf" }, "material": { "asset": "Hull.mat" } } },
              "children": [{ "components": {
                "Transform": { "position": [1, 0, 0] },
                "SpriteRenderer": { "sprite": { "asset": "{{Sparks}}#spark1" } } } }] }
            """);
        // The scene's sprite sits two units below the origin, clear of the ship, so that neither
        // hides the other's colour from the count.
        boot.Write($"assets/{Space}", $$"""
            { "children": [
              { "components": { "Transform": { "position": [0, 0, -10] }, "Camera": { "orthographic": true } } },
              { "components": {
                "Transform": { "position": [0, -2, 0] },
                "SpriteRenderer": { "sprite": { "asset": "{{Sparks}}#spark2" } } } }] }
            """);
        boot.Write("assets/UIPre/Screen.prefab", """
            { "components": { "RectTransform": {}, "Canvas": {} },
              "children": [{ "components": { "RectTransform": { "sizeDelta": [99, 99] }, "WImage": {} } }] }
            """);
        // Makes res a global for the tests' script lines and takes down the update window before
        // pictures are taken.
        boot.Write("lua/Main.lua", "GameApp, res = {}, Game.Framework.GameResMgr.Ins res:DestroyUpdateWindow()");
        boot.Start().Host.Activity.Parameters["IsFirstAuthorizationSuccess"] = "1";
        // Dropping the boot's own console lines leaves the tests with only what they cause
        // themselves.
        boot.RunTo("GameMainState").Host.Console.Clear();
        return boot;
    }
}
