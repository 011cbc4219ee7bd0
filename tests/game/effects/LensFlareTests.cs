/*
 * Checks when a screen lens flare shows, how it fades and where its parts land, by stepping frames
 * and reading pixels, fade data and recorded mesh draws. The constructor puts the camera and the
 * flare component on one object and builds an asset that the launchers share, so a change to
 * _asset reaches all of them. Light creates a launcher that registers itself when activated, and
 * Frame steps once and takes the picture. Some tests go through Lua to cover the calls scripts
 * use.
 */
namespace Game.Tests;

/// <summary>
/// A 100 x 100 screen seen by a camera at the origin looking along z with a field of view of 60 degrees. The flare's
/// atlas is 64 pixels wide, so a block of half its width at scale 1 spans 32 pixels; its line is 8 pixels wide.
/// </summary>
public sealed class LensFlareTests : IDisposable
{
    /// <summary>Where a light lies 50 units ahead for a screen x of 75.</summary>
    private static readonly Vector3 RightOfCentre = new(50 * MathF.Tan(MathF.PI / 6) / 2, 0, 50);

    private readonly TestHost _host = TestHost.WithGraphics(100, 100);
    private readonly TestLua _lua = new();
    private readonly Camera _camera;
    private readonly ScreenLensFlare _flare;
    private readonly ScreenFlareAsset _asset;

    public LensFlareTests()
    {
        var eye = new SceneObject("eye") { Tag = Camera.MainTag };
        _camera = eye.AddComponent<Camera>();
        _flare = eye.AddComponent<ScreenLensFlare>();
        var shader = Shader.Parse(
            File.ReadAllText(Repository.PathOf("content/assets/Shader/LensFlare.shader")), "LensFlare.shader");
        (_flare.material, _flare.fadeoutTime) = (new Material(shader), 0.5f);
        // White and green sprites make each part known by its colour: the blocks show their own
        // tint, red or blue, and the line shows green.
        _asset = new ScreenFlareAsset
        {
            Name = "test flare",
            flareSprite = Plain(64, Color.White),
            flareLineSprite = Plain(8, Color.Green),
            flareLineColor = Color.White,
            spriteBlocks = [Block(offset: 0, Color.Red), Block(offset: -1, Color.Blue)],
        };
        _lua["eye"] = _camera;
    }

    public void Dispose()
    {
        // Logged errors are not asserted here, unlike in the other effect tests, so a test that
        // cares about them checks _host.Errors itself.
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_light_in_view_fades_in_growing_from_half_size_with_its_blocks_through_the_centre()
    {
        (_asset.fadeWithAlpha, _asset.fadeWithScale) = (true, true);
        // At depth 50 half the view is 50 * tan 30°, about 28.9 units wide. The light stands at
        // half of that, 25 pixels right of the centre at 50.
        Light(RightOfCentre);

        Picture first = Frame();
        Assert.InRange(first[50, 50].R, 1, 40);
        // At full size the centre block covers 34 to 66 and at half size only 42 to 58, so pixel
        // 62 tells the two apart: black now, red once the fade is over.
        Assert.True(first.Shows(62, 50, Color.Black), "a block starts at half its size");
        _host.StepSeconds(0.5f);
        Picture shown = Frame();

        // The block of offset 0 at the centre, the one of -1 at the mirror point, the line on the light.
        Assert.True(shown.Shows(50, 50, Color.Red) && shown.Shows(62, 50, Color.Red));
        Assert.True(shown.Shows(25, 50, Color.Blue) && shown.Shows(75, 50, Color.Green));
        // Height 75 lies above the blocks, and x 90 lies beyond the line, which covers 71 to 79
        // around the light.
        Assert.True(shown.Shows(50, 75, Color.Black) && shown.Shows(90, 50, Color.Black));
        Assert.Equal(1, _flare.flareDatas![0].fadeoutScale);
    }

    [Fact]
    public void A_collider_between_camera_and_light_fades_the_flare_out_and_then_nothing_is_drawn()
    {
        _asset.fadeWithAlpha = true;
        Light(RightOfCentre);
        _host.StepSeconds(0.5f);
        Assert.True(Frame().Shows(50, 50, Color.Red));

        // The wall stands at depth 20, between the camera and the light at 50.
        var wall = new SceneObject("wall", typeof(BoxCollider));
        (wall.Transform.Position, wall.Transform.LocalScale) = (new Vector3(0, 0, 20), new Vector3(40, 40, 1));
        _host.StepSeconds(0.25f);
        // Half of the fade time has passed, so the red must be partly gone. The next 0.3 seconds
        // take it past the end of the 0.5.
        Assert.InRange(Frame()[50, 50].R, 60, 200);
        _host.StepSeconds(0.3f);
        Assert.Equal(FlareFadeState.FadeOut, _flare.flareDatas![0].fadeState);
        Assert.Equal(0, Frame().Count(color => color != Color.Black));
        // A black screen alone could come from a flare drawn with no strength; this shows that no
        // mesh is submitted at all.
        Assert.Empty(MeshDrawing.Drawn);
    }

    [Theory]
    [InlineData("ahead", true)]
    [InlineData("a quarter unit ahead", false)]
    [InlineData("behind", false)]
    [InlineData("sun ahead, launcher behind", false)]
    [InlineData("sun ahead", true)]
    [InlineData("wall", false)]
    [InlineData("wall beyond", true)]
    [InlineData("trigger", true)]
    [InlineData("trigger, queries meet triggers", false)]
    [InlineData("sun behind a wall at the origin", true)]
    public void What_hides_a_light(string setting, bool visible)
    {
        // Without a fade the scale is 1 or 0 after a single step, so it states directly whether
        // the light counts as visible.
        _flare.fadeoutTime = 0;
        // Settings not listed put the light 10 units ahead. That is behind a wall at 5 and in
        // front of one at 20.
        Vector3 at = setting switch
        {
            "a quarter unit ahead" => new Vector3(5, 0, 0.24f),
            "behind" => new Vector3(0, 0, -10),
            "sun ahead, launcher behind" => new Vector3(0, 0, -1),
            "sun behind a wall at the origin" => new Vector3(0, 0, 5),
            _ => new Vector3(0, 0, 10),
        };
        ScreenFlareLauncher launcher = Light(at, directional: setting.StartsWith("sun", StringComparison.Ordinal));
        // Matters for the directional rows: the sun shines back along z and so stands ahead of the
        // camera, wherever the launcher is. Even so, a launcher at -1 hides it.
        launcher.Transform.Forward = -Vector3.UnitZ;
        if (setting.StartsWith("wall", StringComparison.Ordinal) || setting.StartsWith("trigger", StringComparison.Ordinal))
        {
            var wall = new SceneObject("wall", typeof(BoxCollider));
            wall.Transform.Position = new Vector3(0, 0, setting == "wall beyond" ? 20 : 5);
            _lua["wall"] = wall.GetComponent<BoxCollider>();
            _lua.Run($"wall.isTrigger = {(setting.StartsWith("trigger", StringComparison.Ordinal) ? "true" : "false")}");
        }
        if (setting == "sun behind a wall at the origin")
        {
            // The sun's ray runs from the camera, at the origin, straight into a box around it: the hit is the origin.
            new SceneObject("around the eye", typeof(BoxCollider));
        }
        // Set on each row and true for just one, so that a trigger at the same place blocks the
        // light there and lets it through in the plain trigger row.
        _lua.Run($"Engine.Physics.queriesHitTriggers = {(setting.EndsWith("meet triggers", StringComparison.Ordinal) ? "true" : "false")}");

        _host.Step();
        Assert.Equal(visible ? 1 : 0, _flare.flareDatas![0].fadeoutScale);
    }

    [Fact]
    public void A_fade_time_of_0_shows_and_hides_at_once_even_in_a_frame_in_which_no_time_passes()
    {
        _flare.fadeoutTime = 0;
        ScreenFlareLauncher launcher = Light(RightOfCentre);
        // No time passes and the fade lasts none, so the scale cannot build up from elapsed time;
        // it has to jump to 1, and to 0 once the light is behind the camera.
        _host.Step(1, frameTime: 0);
        Assert.Equal(1, _flare.flareDatas![0].fadeoutScale);
        Assert.True(Frame(frameTime: 0).Shows(50, 50, Color.Red));

        launcher.Transform.Position = new Vector3(0, 0, -10);
        _host.Step(1, frameTime: 0);
        Assert.Equal(0, _flare.flareDatas![0].fadeoutScale);
    }

    [Fact]
    public void Each_registration_draws_and_clearing_or_far_blocks_change_what_is_kept()
    {
        _flare.fadeoutTime = 0;
        ScreenFlareLauncher launcher = Light(RightOfCentre);
        ScreenFlareLauncher other = Light(new Vector3(-RightOfCentre.X, 0, 50));
        _lua["root"] = launcher.Transform.Parent;
        // Each call registers both launchers below the root again without looking for earlier
        // entries: two from Light and two from each call make six.
        _lua.Run("UtilTool.SetScreenFlaresRenderCamera(root, eye, 4) UtilTool.SetScreenFlaresRenderCamera(root, eye, 4)");
        Assert.Equal([launcher, other, launcher, other, launcher, other], _flare.lightSource);
        Picture picture = Frame();
        // Six registrations with two meshes each, one for the blocks and one for the line.
        Assert.Equal(12, MeshDrawing.Drawn.Count);
        Assert.All(MeshDrawing.Drawn, draw => Assert.Equal((4, _camera), (draw.Layer, draw.Camera)));
        // Each light has its own blocks: the mirror points of both lights show, over the other light's line.
        Assert.True(picture[25, 50].B > 240 && picture[75, 50].B > 240);

        // Clearing empties the registrations, and the next frame drops the fade data with them.
        _lua.Run("UtilTool.ClearScreenFlares(eye)");
        Frame();
        Assert.Empty(MeshDrawing.Drawn);
        Assert.Empty(_flare.flareDatas!);

        // Far blocks leave the last frame's flare as it was; a flare without blocks has only its line.
        launcher.AddToCamera(_camera);
        // Offset 1 puts the block on the light, from 59 to 91, so pixel 65 is red and clear of the
        // green line. It must stay red after the offset becomes 1e6, which shows that the old mesh
        // was kept.
        _asset.spriteBlocks = [Block(offset: 1, Color.Red)];
        Frame();
        _asset.spriteBlocks = [Block(offset: 1e6f, Color.Blue)];
        Assert.True(Frame().Shows(65, 50, Color.Red));
        _asset.spriteBlocks = [];
        picture = Frame();
        Assert.True(picture.Shows(75, 50, Color.Green) && picture.Shows(83, 50, Color.Black));
        // The mesh of the blocks is still submitted, only without vertices, so the number of draws
        // does not depend on the blocks.
        Assert.Equal(0, MeshDrawing.Drawn[0].Mesh.VertexCount);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Registering_without_an_asset_fails_and_a_missing_line_or_material_is_logged()
    {
        ScreenFlareLauncher launcher = Light(RightOfCentre);
        launcher.asset = null;
        _lua["launcher"] = launcher;
        // The failed call adds nothing: the one entry left is from when Light activated the
        // launcher with its asset.
        Assert.Contains("has no flare asset", _lua.Error("launcher:AddToCamera(eye)"), StringComparison.Ordinal);
        Assert.Single(_flare.lightSource);

        launcher.asset = _asset;
        _asset.flareLineSprite = null;
        // Removing a launcher that was never registered must leave the list as it is.
        _flare.RemoveLight(new SceneObject("stranger").AddComponent<ScreenFlareLauncher>());
        _host.Step(2);
        // The missing line sprite is reported in each frame, so two steps give two entries,
        // whereas the missing material below is reported once in three.
        Assert.Equal(2, _host.Errors.Count(error => error.Contains(
            "[ScreenLensFlare] LateUpdate Exception = The flare test flare", StringComparison.Ordinal)));
        _host.Console.Clear();

        // Without a material nothing is drawn, and that is told once.
        _asset.flareLineSprite = Plain(8, Color.Green);
        _flare.material = null;
        _host.Step(3);
        Assert.Empty(MeshDrawing.Drawn);
        Assert.Single(_host.Errors, error => error.Contains("eye has no material", StringComparison.Ordinal));
        _host.Console.Clear();

        _flare.material = new Material(Shader.Find("Effects/LensFlare")!);
        _flare.RemoveLight(launcher);
        Assert.Empty(_flare.lightSource);

        // A light taken off its launcher tints white; a flare taken off its launcher is not drawn, and stops nothing.
        ScreenFlareLauncher bare = Light(RightOfCentre, withLight: false), dropped = Light(-RightOfCentre);
        (bare.useLightIntensity, _asset.spriteBlocks) = (true, [Block(offset: 1, Color.White) with { useLightColor = true }]);
        // Taken away only after activation, since registering without an asset fails; the launcher
        // stays in the list with nothing to draw.
        dropped.asset = null;
        _host.StepSeconds(0.5f);
        Assert.True(_host.Screenshot().Shows(65, 50, Color.White));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Scripts_reach_every_field_of_a_launcher_and_the_sun_flare_calls_do_nothing()
    {
        ScreenFlareLauncher launcher = Light(RightOfCentre);
        _lua["launcher"] = launcher;
        // Each field is written and read back, and the asset and light are set to nil and
        // restored, so that both directions are covered. The last value is true only if the sun
        // position calls return zeros.
        Assert.Equal("true false 3 true true true", _lua.Show("""
            launcher.directionalLight, launcher.useLightIntensity, launcher.layer = true, false, 3
            launcher.mCamera = eye
            local asset, light = launcher.asset, launcher.lightSource
            launcher.asset, launcher.lightSource = nil, nil
            launcher.asset, launcher.lightSource = asset, light
            UtilTool.SetSunFlaresRenderCamera(launcher.transform, eye, 2)
            local x, y, z = UtilTool.GetFlareSunPosEx(nil, 0, 0, 0)
            local sun = UtilTool.GetFlareSunPos(launcher.transform)
            return launcher.directionalLight, launcher.useLightIntensity, launcher.layer,
                launcher.mCamera == eye, launcher.lightSource ~= nil and launcher.asset ~= nil,
                x == 0 and y == 0 and z == 0 and sun.x == 0 and sun.y == 0 and sun.z == 0
            """));
        _lua.Run("launcher:AddToCamera(eye) launcher:AddToCamera(nil)");
        // One entry from Light and one from the call with eye. The nil camera and
        // SetSunFlaresRenderCamera have added none.
        Assert.Equal(2, _flare.lightSource.Count);
    }

    private Picture Frame(float frameTime = TestHost.FrameTime)
    {
        _host.Step(1, frameTime);
        return _host.Screenshot();
    }

    /// <summary>
    /// Activation comes last because it registers the launcher, which needs its asset by then. The
    /// position is set after the parent, as a world position.
    /// </summary>
    private ScreenFlareLauncher Light(Vector3 at, bool directional = false, bool withLight = true)
    {
        var root = GameObjectRoot();
        var light = new SceneObject("light");
        light.SetActive(false);
        light.Transform.SetParent(root.Transform);
        light.Transform.Position = at;
        if (withLight)
            light.AddComponent<Light>().Color = Color.Red;
        ScreenFlareLauncher launcher = light.AddComponent<ScreenFlareLauncher>();
        (launcher.asset, launcher.directionalLight) = (_asset, directional);
        light.SetActive(true);
        return launcher;
    }

    private SceneObject? _root;

    /// <summary>
    /// Created on first use and shared by the lights of a test, so that a call given this root
    /// reaches them all.
    /// </summary>
    private SceneObject GameObjectRoot() => _root ??= new SceneObject("lights");

    /// <summary>
    /// The offset runs along the line from the screen centre to the light: 0 is the centre, 1 the
    /// light and -1 its mirror point. For a light at 75 the block lands at 50 + 25 * offset.
    /// </summary>
    private static SpriteData Block(float offset, Color color) => new()
    {
        block = new Rect(0, 0, 0.5f, 0.5f),
        scale = 1,
        offset = offset,
        color = color,
    };

    private static Texture Plain(int size, Color color)
    {
        var texture = new Texture(size, size);
        texture.SetPixels([.. Enumerable.Repeat(color, size * size)]);
        return texture;
    }
}
