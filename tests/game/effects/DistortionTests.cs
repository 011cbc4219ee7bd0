/*
 * Drives the screen distortion through a 100 by 100 pixel graphics host and judges it by material
 * values, logged errors and screenshots. Controller builds the component that animates the
 * material, Stage puts a red left half before a named camera, and Shot steps one frame and
 * captures it. Ragged turns that picture into a number, 0 for a straight red edge and more for a
 * distorted one. Dispose fails a test that leaves errors in the log, so a test that provokes
 * errors must clear the console first.
 */
namespace Game.Tests;

public sealed class DistortionTests : IDisposable
{
    private static readonly int Refraction = Shader.PropertyId("_RefractionFactor");
    private static readonly int Opacity = Shader.PropertyId("_Opacity");

    private readonly TestHost _host;

    public DistortionTests() => _host = TestHost.WithGraphics(100, 100);

    public void Dispose()
    {
        // The errors are taken while the host still exists and asserted only after it is disposed,
        // so a failing assertion cannot keep the host alive.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    private static Material ContentMaterial(string shader) =>
        new(Shader.Parse(File.ReadAllText(Repository.PathOf($"content/assets/Shader/{shader}.shader")), shader));

    /// <summary>
    /// Activates the object only after the material and the adjustments are set, because enabling
    /// already acts on them: with a null material the error is logged before any frame is stepped.
    /// </summary>
    private static DistorsionCtrl Controller(Material? material, Action<DistorsionCtrl>? adjust = null)
    {
        var owner = new SceneObject("Effect") { };
        owner.SetActive(false);
        DistorsionCtrl control = owner.AddComponent<DistorsionCtrl>();
        control.distorsionMat = material;
        adjust?.Invoke(control);
        owner.SetActive(true);
        return control;
    }

    [Fact]
    public void The_curves_rise_from_the_start_clamp_and_begin_again_when_the_controller_is_enabled_again()
    {
        Material material = ContentMaterial("Distorsion");
        DistorsionCtrl control = Controller(material, c => (c.initOpacity, c.opacityValEnd) = (0.5f, 3));
        Assert.Equal(0, material.GetFloat(Refraction));

        // Fifteen frames of 1/30 second make half a second, where a rise from 0 to 0.5 over one
        // second stands at 0.25. The next 30 frames run past the end, so the value must hold at
        // 0.5.
        _host.Step(15, frameTime: 1 / 30f);
        Assert.Equal(0.25f, material.GetFloat(Refraction), 0.02f);
        _host.Step(30);
        Assert.Equal(0.5f, material.GetFloat(Refraction), 0.001f);
        // The opacity line runs past 1, and is written as 1.
        Assert.Equal(1, material.GetFloat(Opacity));

        // Disabling writes the start values back, 0 for refraction and the 0.5 given as
        // initOpacity, and zeroes the start time, so that enabling begins the rise anew instead of
        // resuming at its end.
        control.Enabled = false;
        Assert.Equal(
            (0f, 0.5f, 0f), (material.GetFloat(Refraction), material.GetFloat(Opacity), control.timeStartForRefraction));
        control.Enabled = true;
        _host.Step(3);
        Assert.Equal(0.05f, material.GetFloat(Refraction), 0.02f);

        // A single key makes the curve a constant 5, yet 2 arrives in the material: the refraction
        // is capped there.
        control.curveForRefraction = new Curve { Keys = [new CurveKey { Time = 0, Value = 5 }] };
        _host.Step();
        Assert.Equal(2, material.GetFloat(Refraction));
    }

    [Fact]
    public void A_played_effect_takes_a_property_to_its_end_and_back_from_where_it_is()
    {
        Material material = ContentMaterial("Distorsion");
        DistorsionCtrl control = Controller(material);
        control.ResetCurefield();
        material.SetFloat(Opacity, 0.2f);
        // The way up sets out from the present 0.2, not from the 0 passed in: half a second
        // towards 1 gives 0.2 + 0.8 / 2 = 0.6.
        Tween first = control.PlayEffect(Ease.Linear, Ease.Linear, 0, 1, Opacity, 1);
        _host.StepSeconds(0.5f);
        Assert.Equal(0.6f, material.GetFloat(Opacity), 0.05f);
        _host.StepSeconds(0.6f);
        // The returned tween covers only the way up. At 1.6 seconds in all, the fall from 1 to 0
        // should have reached about 0.4, and the range below leaves room for frame timing.
        Assert.False(first.IsAlive);
        _host.StepSeconds(0.5f);
        Assert.InRange(material.GetFloat(Opacity), 0.3f, 0.55f);
        _host.StepSeconds(1);
        Assert.Equal(0, material.GetFloat(Opacity));
    }

    [Fact]
    public void Only_the_named_camera_s_picture_is_distorted_while_a_controller_with_a_material_is_enabled()
    {
        var feature = new DistorsionFeature(new DistorsionFeature.DistorsionSettings
        {
            renderCameraName = "Ship",
            renderEvent = RenderEvent.AfterOpaques,
        });
        RenderPipeline.AddFeature(feature);
        Camera camera = Stage("Ship");
        Assert.Equal(0, Ragged(Shot()));

        // Equal start and end values hold the refraction at 2, so the first frame is already
        // distorted and no time has to pass.
        DistorsionCtrl control =
            Controller(ContentMaterial("Distorsion"), c => (c.initRefractionVal, c.refractionValEnd) = (2, 2));
        // A row counts when pixel 47 has lost its red or pixel 52 has gained it, so a shift of a
        // pixel or two goes unnoticed. More than 10 of the 90 rows must have moved.
        Assert.True(Ragged(Shot()) > 10);
        // The feature was built without a material and now holds the controller's own instance.
        Assert.Same(control.distorsionMat, feature.settings.distorsionMat);

        camera.SceneObject.Name = "Other";
        Assert.Equal(0, Ragged(Shot()));
        // The name goes back before the next check, so that only the disabled controller can
        // explain a straight edge there.
        camera.SceneObject.Name = "Ship";

        control.Enabled = false;
        Assert.Equal(0, Ragged(Shot()));
        Assert.False(feature.settings.isRender);
    }

    [Fact]
    public void After_the_pass_its_texture_holds_the_distorted_picture_as_the_camera_does()
    {
        var feature = new DistorsionFeature(new DistorsionFeature.DistorsionSettings
        {
            renderCameraName = "Ship",
            renderEvent = RenderEvent.AfterOpaques,
        });
        // Its pass runs after the transparents and the distortion's after the opaques, so within
        // one frame it sees what the distortion left behind.
        var reader = new PictureReader();
        RenderPipeline.AddFeature(feature);
        RenderPipeline.AddFeature(reader);
        Stage("Ship");
        Controller(ContentMaterial("Distorsion"), c => (c.initRefractionVal, c.refractionValEnd) = (2, 2));
        try
        {
            Picture screen = Shot();
            Assert.True(Ragged(screen) > 10);
            Assert.NotNull(reader.Published);
            Assert.Equal(reader.Picture, reader.Published);
            Assert.Equal(Ragged(screen), Ragged(new Picture(reader.Published, 100, 100)));
        }
        finally
        {
            RenderPipeline.RemoveFeature(reader);
        }
    }

    [Fact]
    public void A_controller_or_pass_without_material_is_logged_and_leaves_the_picture_alone()
    {
        // With no material in play, isRender is set by hand to bring the pass as far as its check
        // for one.
        var feature = new DistorsionFeature(
            new DistorsionFeature.DistorsionSettings { renderCameraName = "Ship", isRender = true });
        RenderPipeline.AddFeature(feature);
        Stage("Ship");
        Controller(null);
        Assert.Equal("当前扭曲材质未赋值", Assert.Single(_host.Errors));

        Assert.Equal(0, Ragged(Shot()));
        Assert.Equal(0, Ragged(Shot()));
        // The first entry is the controller's, logged on enabling; the pass adds one for each of
        // the two frames.
        string[] missing = [.. _host.Errors.Skip(1)];
        Assert.Equal(2, missing.Length);
        Assert.All(missing, line => Assert.Contains(
            "Missing DistorsionMat. DistorsionRenderPass render pass will not execute.\nCheck for missing", line));
        _host.Console.Clear();
    }

    [Fact]
    public void The_main_camera_publishes_its_picture_for_what_is_drawn_after_it()
    {
        RenderPipeline.AddFeature(new FullScreenPassFeature());
        // The name Main does not count: until the object carries the main tag, no texture is
        // published.
        Camera camera = Stage("Main");
        Shot();
        Assert.Null(Shader.Globals.GetTexture("_FullScreenTexture"));

        camera.SceneObject.Tag = Camera.MainTag;
        var lensCamera = new SceneObject("Lens camera").AddComponent<Camera>();
        (lensCamera.Transform.Position, lensCamera.Orthographic, lensCamera.OrthographicSize) = (new(50, 50, -100), true, 50);
        (lensCamera.CullingMask, CameraData.Of(lensCamera)!.RenderType) = (1 << 3, CameraRenderType.Overlay);
        // The lens is on layer 3, which the main camera's mask of 1 leaves out. The stacked
        // overlay camera draws it afterwards, when the main picture is ready to be read.
        CameraData.Of(camera)!.CameraStack.Add(lensCamera);
        var lens = new SceneObject("Lens") { Layer = 3 }.AddComponent<MeshRenderer>();
        (lens.Mesh, lens.SharedMaterial) = (Shapes.Quad(), ContentMaterial("ScreenLens"));
        lens.SharedMaterial.SetFloat("_Magnify", 0.5f);
        (lens.Transform.Position, lens.Transform.LocalScale) = (new Vector3(75, 50, 0), new Vector3(40));

        // The lens spans x 55 to 95. At a magnification of 0.5, pixel 57, which is 18 left of the
        // centre, shows what lies 36 left of it, at 39 in the red half; the centre pixel 75 shows
        // its own dark spot.
        Picture picture = Shot();
        Assert.NotNull(Shader.Globals.GetTexture("_FullScreenTexture"));
        // Showing twice as much as lies behind it, the lens on the black half sees the red half.
        Assert.True(picture[57, 50].R > 100, $"{(Color)picture[57, 50]}");
        Assert.True(picture[75, 50].R < 30, $"{(Color)picture[75, 50]}");
    }

    /// <summary>Reads, after the transparent things, the camera's picture and the distortion's texture.</summary>
    private sealed class PictureReader : RenderFeature
    {
        private readonly Pass _pass = new();

        public Color32[]? Picture => _pass.Picture;

        public Color32[]? Published => _pass.Published;

        public override void AddRenderPasses(CameraFrame frame) => frame.EnqueuePass(_pass);

        private sealed class Pass : RenderPass
        {
            public Pass() => RenderEvent = RenderEvent.AfterTransparents;

            public Color32[]? Picture { get; private set; }

            public Color32[]? Published { get; private set; }

            public override void Execute(CameraFrame frame)
            {
                Picture = Read(frame.ColorTarget);
                Published = Shader.Globals.GetTexture("_DistorsionTex") is RenderTexture published ? Read(published) : null;
            }

            private static Color32[] Read(RenderTexture source)
            {
                var texture = new Texture(source.Width, source.Height);
                texture.ReadPixels(source, new Rect(Vector2.Zero, source.Size));
                return texture.GetPixels();
            }
        }
    }

    /// <summary>A camera over a picture that is red on its left half.</summary>
    private static Camera Stage(string name)
    {
        // A half height of 50 centred on (50, 50) maps one world unit to one pixel, so the red
        // quad's edge falls at pixel 50, between the columns Ragged samples.
        var camera = new SceneObject(name).AddComponent<Camera>();
        (camera.Transform.Position, camera.Orthographic, camera.OrthographicSize) = (new(50, 50, -100), true, 50);
        camera.CullingMask = 1;
        var half = new SceneObject("Red").AddComponent<MeshRenderer>();
        (half.Mesh, half.SharedMaterial) = (Shapes.Quad(), new Material(Shader.Find(Shader.UnlitName)!) { Color = Color.Red });
        (half.Transform.Position, half.Transform.LocalScale) = (new Vector3(25, 50, 0), new Vector3(50, 100, 1));
        return camera;
    }

    private Picture Shot()
    {
        _host.Step();
        return _host.Screenshot();
    }

    /// <summary>How many rows away from the middle the red half's edge has moved.</summary>
    private static int Ragged(Picture picture) =>
        Enumerable.Range(5, 90).Count(y => picture[47, y].R < 128 || picture[52, y].R > 128);
}
