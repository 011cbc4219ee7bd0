/*
 * Checks by screenshot the UtilTool functions that affect drawing: blurred screenshots, particle
 * and soft masks, and the full-screen movie. Each test builds a small scene on a screen of 40 by
 * 20 pixels, calls the function from Lua, steps the host so that a frame is drawn, and then looks
 * at single pixels. Errors logged on the way fail the test when it is disposed.
 */
namespace Game.Tests;

public sealed class UtilToolDrawingTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(40, 20);
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        _lua.Dispose();
        // Fetched while the host still exists; the assertion waits until everything is released.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_screenshot_blurs_what_the_running_cameras_draw_and_shows_it_through_the_image()
    {
        Camera left = NewCamera("Left", Color.Red);
        left.Rect = new Rect(0, 0, 0.5f, 1);
        // This camera and the next two must be left out: one is disabled, one is on an inactive
        // object and one draws into its own texture. Their blue and green would show in the
        // picture.
        Camera off = NewCamera("Off", Color.Blue);
        off.Enabled = false;
        Camera asleep = NewCamera("Asleep", Color.Blue);
        asleep.SceneObject.SetActive(false);
        Camera owned = NewCamera("Owned", Color.Green);
        owned.TargetTexture = new RenderTexture(4, 4);
        var blur = new Material(Shader.Parse(
            File.ReadAllText(Repository.PathOf("content/assets/Shader/UIBlur.shader")), "UIBlur.shader"));
        Image backdrop = TestUI.NewCanvas().Add<Image>(0, 0, 40, 20);
        backdrop.Material = blur;
        (_lua["shot"], _lua["buffer"]) = (new RenderTexture(32, 16), new RenderTexture(32, 16));
        (_lua["backdrop"], _lua["cameras"]) = (backdrop, new[] { off, left, asleep, owned });
        _host.Step();

        // The first call has no image to show the result, which is allowed. The second uses the
        // same textures again.
        _lua.Run("""
            UtilTool.DoScreenShot(shot, buffer, nil, 1, 1, cameras)
            UtilTool.DoScreenShot(shot, buffer, backdrop, 2, 1.5, cameras)
            """);
        _host.Step();

        Picture picture = _host.Screenshot();
        Assert.True(picture.Shows(1, 10, Color.Red) && picture.Shows(38, 10, Color.Black));
        // Neither full red nor black at the border between the halves, which shows that the blur
        // took place.
        Assert.InRange(picture[20, 10].R, 40, 215);
        Assert.Equal(0, picture.Count(color => color.B > 0.1f || color.G > 0.1f));
        Assert.Equal(2.5f, blur.GetFloat(Shader.PropertyId("_BlurSize")));
        // The finished picture is in the second texture, and the image's own material is what
        // shows it.
        Assert.Same(_lua["buffer"], blur.MainTexture);
        // The camera is lent a target only for the shot and must draw to the screen again
        // afterwards.
        Assert.Null(left.TargetTexture);
        Assert.NotNull(owned.TargetTexture);
    }

    /// <summary>
    /// Zero and negative rounds behave alike: the picture still has to arrive in the buffer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_screenshot_without_rounds_of_blur_shows_the_cameras_picture_sharp(int rounds)
    {
        Camera left = NewCamera("Left", Color.Red);
        // Half of the texture's 32 texels, so red fills columns 0 to 15.
        left.Rect = new Rect(0, 0, 0.5f, 1);
        var blur = new Material(Shader.Parse(
            File.ReadAllText(Repository.PathOf("content/assets/Shader/UIBlur.shader")), "UIBlur.shader"));
        Image backdrop = TestUI.NewCanvas().Add<Image>(0, 0, 40, 20);
        backdrop.Material = blur;
        (_lua["shot"], _lua["buffer"]) = (new RenderTexture(32, 16), new RenderTexture(32, 16));
        (_lua["backdrop"], _lua["cameras"]) = (backdrop, new[] { left });
        _host.Step();

        // The red half ends at texel 15: any blur would smear it across the edge.
        Assert.Equal("1 0 0 0 0 0 true", _lua.Show($$"""
            UtilTool.DoScreenShot(shot, buffer, backdrop, {{rounds}}, 1, cameras)
            local probe = Engine.Texture.New(32, 16)
            probe:ReadPixels(buffer, { x = 0, y = 0, width = 32, height = 16 })
            local red, clear = probe:GetPixel(15, 8), probe:GetPixel(16, 8)
            return red.r, red.g, red.b, clear.r, clear.g, clear.b, backdrop.material.mainTexture == buffer
            """));
    }

    [Fact]
    public void Particles_masked_by_a_scroll_view_show_only_inside_it()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // Centred on the screen with a half height of 10, the camera sees 40 by 20 units, so one
        // world unit is one pixel.
        camera.Transform.Position = new Vector3(20, 10, -10);
        (camera.Orthographic, camera.OrthographicSize) = (true, 10);
        ScrollView view = TestUI.NewCanvas().Add<ScrollView>(0, 0, 20, 20, "View");
        var sparks = new SceneObject("Sparks").AddComponent<MeshRenderer>();
        sparks.Transform.SetParent(view.Transform);
        (sparks.Transform.Position, sparks.Transform.LocalScale) = (new Vector3(20, 10, 0), new Vector3(40, 20, 1));
        sparks.Mesh = Shapes.Quad();
        sparks.SharedMaterial = new Material(Shader.Parse(
            File.ReadAllText(Repository.PathOf("content/assets/Shader/ParticleClip.shader")), "ParticleClip.shader"));
        _lua["sparks"] = sparks.SceneObject;
        _host.Step();
        // Without the mask the particles show outside the view, which proves that the later black
        // comes from the mask.
        Assert.True(_host.Screenshot().Shows(30, 10, Color.White));

        _lua.Run("UtilTool.AddParticleMask(sparks)");
        _host.Step();

        Picture picture = _host.Screenshot();
        Assert.True(picture.Shows(10, 10, Color.White) && picture.Shows(30, 10, Color.Black));
    }

    [Fact]
    public void A_soft_mask_fades_and_shuts_out_what_lies_under_it_by_the_part_of_its_texture_it_shows()
    {
        var texture = new Texture(2, 1) { FilterMode = FilterMode.Point };
        // Point filtering keeps the two texels apart: over the mask's 20 pixels the left ten have
        // full alpha and the right ten 51 / 255 = 0.2.
        texture.SetPixels([new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 51)]);
        SoftMask mask = TestUI.NewCanvas().Add<SoftMask>(0, 0, 20, 20, "Mask");
        mask.Texture = texture;
        int clicks = 0;
        mask.AddOnImage<Button>(0, 0, 40, 20).OnClick.AddListener(() => clicks++);
        (_lua["mask"], _lua["plain"]) = (mask.SceneObject, new SceneObject("Plain"));

        _host.Step();
        Picture picture = _host.Screenshot();
        Assert.True(picture.Shows(5, 10, Color.White) && picture.Shows(15, 10, new Color(0.2f, 0.2f, 0.2f)));
        Assert.True(picture.Shows(30, 10, Color.Black));

        // Shifting by half the texture puts the faint texel under x = 5: 5 / 20 + 0.5 = 0.75. The
        // object without a mask is passed over silently.
        _lua.Run("UtilTool.SetSoftMaskUVX(mask, 0.5) UtilTool.SetSoftMaskUVY(mask, 0.25) UtilTool.SetSoftMaskUVX(plain, 1)");
        _host.Step();
        Assert.True(_host.Screenshot().Shows(5, 10, new Color(0.2f, 0.2f, 0.2f)));
        Assert.Equal(new Rect(0.5f, 0.25f, 1, 1), mask.TextureRect);

        _lua.Run("""
            UtilTool.SetSoftMaskUVX(mask, 0) UtilTool.SetSoftMaskRayCastThreshold(mask, 0.5)
            assert(mask:GetComponent(Engine.SoftMask).raycastThreshold == 0.5)
            """);
        // At 5 the alpha of 1 passes the threshold of 0.5, at 15 the alpha of 0.2 does not, and 30
        // lies outside the mask, so one click counts.
        foreach (float x in new[] { 5f, 15, 30 })
            _host.Click(new Vector2(x, 10));
        Assert.Equal(1, clicks);

        // With a threshold of 0 the faint part lets clicks through again.
        _lua.Run("UtilTool.SetSoftMaskRayCastThreshold(mask, 0)");
        _host.Click(new Vector2(15, 10));
        Assert.Equal(2, clicks);
        Assert.StartsWith("test.lua:1:", _lua.Error("UtilTool.SetSoftMaskUVY(nil, 1)"));
    }

    [Fact]
    public void An_extra_animation_plays_over_the_whole_screen_on_black()
    {
        _host.Folder.Write("package/assets/Videos/a.mov", TestMedia.Video);
        // White behind the movie, so that black can only come from the movie's own cover.
        TestUI.NewCanvas().AddPanel(0, 0, 40, 20, Color.White);

        _lua.Run("UtilTool.PlayExtraAnimation('Videos/a.mov')");
        _host.Step();

        Assert.True(_host.Screenshot().Shows(20, 15, Color.Black));
        // The movie's object disappears when playback ends; one more step draws the screen without
        // it.
        _host.StepUntil(() => Scene.Find("Movie") is null);
        _host.Step();
        Assert.True(_host.Screenshot().Shows(20, 15, Color.White));
    }

    private static Camera NewCamera(string name, Color background)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.BackgroundColor = background;
        return camera;
    }
}
