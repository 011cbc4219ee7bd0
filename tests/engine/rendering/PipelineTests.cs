/*
 * Checks how custom passes, camera stacks and bloom change the drawn picture, by placing coloured
 * squares and probing single pixels. A Feature forwards the frame to a test's callback, which can
 * enqueue an InvertPass, publish a global texture or fail on purpose. The pipeline then takes the
 * pass through Configure, Execute and FrameCleanup, and Calls records that order. Features are
 * registered on the static RenderPipeline, so they act on the frames drawn after AddFeature.
 */
namespace Engine.Tests;

public sealed class PipelineTests : Stage
{
    private const string Inverting = "#pragma texture _MainTex black\n#pragma pass Invert\n#pragma fragment\n"
        + "void main() { fragColor = vec4(1 - texture(_MainTex, vUv).rgb, 1); }";

    [Fact]
    public void A_feature_s_pass_works_on_the_picture_at_its_event_and_cleans_up_after_the_camera()
    {
        Square(Paint(Color.Red), size: 40);
        var pass = new InvertPass(Custom(Inverting)) { RenderEvent = RenderEvent.AfterOpaques };
        var feature = new Feature(frame => frame.EnqueuePass(pass));
        RenderPipeline.AddFeature(feature);
        // Being in the transparent queue, this square is drawn after the AfterOpaques event and
        // stays blue; inverted it would be yellow.
        Square(Paint(Color.Blue), x: 20, y: 20, size: 10).Material!.RenderQueue = RenderQueues.Transparent;

        // The opaque red square and the black around it are inverted; the transparent blue one comes after.
        Expect((50, 50, new Color(0, 1, 1)), (90, 90, Color.White), (20, 20, Color.Blue));
        // The list holds one round of calls because a single picture has been drawn so far;
        // another Expect before this line would add three more entries.
        Assert.Equal(["configure", "execute", "cleanup"], pass.Calls);
        Assert.False(pass.Temporary!.IsDestroyed);

        feature.IsActive = false;
        Expect((50, 50, Color.Red), (90, 90, Color.Black));
        RenderPipeline.RemoveFeature(feature);
    }

    [Fact]
    public void A_material_reads_the_picture_it_draws_over_through_a_copy()
    {
        int picture = Shader.PropertyId("_Picture");
        RenderPipeline.AddFeature(new Feature(frame => Shader.Globals.SetTexture(picture, frame.ColorTarget)));
        Square(Paint(Color.Red), size: 40);
        Material swap = Custom("#pragma queue transparent\n#pragma fragment\nuniform sampler2D _Picture;\n"
            + "void main() { fragColor = texture(_Picture, gl_FragCoord.xy / uTargetSize).bgra; }");
        // The square lies nearer the camera and covers the view in the transparent queue, so the
        // red one is already in the picture it samples. Swizzling to bgra turns (1, 0, 0) into (0,
        // 0, 1), while black stays black.
        Square(swap, z: -1, size: 100);
        Expect((50, 50, Color.Blue), (90, 90, Color.Black));
    }

    [Fact]
    public void Overlay_cameras_draw_over_their_base_camera_in_stack_order_and_only_there()
    {
        // Mask 1 leaves the base camera with layer 0, so green on layer 1 and blue on layer 2 can
        // reach the picture only through the overlay cameras.
        Camera.CullingMask = 1;
        Square(Paint(Color.Red), size: 60);
        Square(Paint(Color.Green), size: 20).SceneObject.Layer = 1;
        Square(Paint(Color.Blue), x: 55, size: 20).SceneObject.Layer = 2;
        Camera first = Overlay(1 << 1), second = Overlay(1 << 2);
        Expect((50, 50, Color.Red));

        CameraData.Of(Camera)!.CameraStack = [first, second];
        // Green spans x 40 to 60 and blue 45 to 65, so x = 55 lies in both and shows whichever
        // camera comes last in the stack; 42 and 62 lie in one alone.
        Expect((42, 50, Color.Green), (55, 50, Color.Blue), (25, 50, Color.Red), (5, 5, Color.Black));

        CameraData.Of(Camera)!.CameraStack = [second, first];
        Expect((55, 50, Color.Green), (62, 50, Color.Blue));

        // An overlay camera that wipes its picture still keeps the base camera's.
        first.ClearMode = ClearMode.Color;
        Expect((25, 50, Color.Red));
    }

    [Fact]
    public void Bloom_brightens_and_spreads_bright_pixels_while_the_camera_renders_post_processing()
    {
        Square(Paint(Color.White), size: 10);
        var volume = new SceneObject("Volume") { Layer = CameraData.PostProcessingLayer }
            .AddComponent<PostProcessVolume>();
        volume.Transform.SetParent(Camera.Transform);
        volume.Profile = new PostProcessProfile { Bloom = new BloomSettings { Intensity = 3, Diffusion = 7, Threshold = 0.5f } };
        CameraData data = CameraData.Of(Camera)!;
        // The white square itself covers 10 x 10 = 100 pixels, so subtracting 100 leaves the count
        // of pixels lit around it.
        int Glowing(Picture picture) => picture.Count(color => color.R > 0.05f, new Rect(30, 30, 40, 40)) - 100;

        Assert.Equal(0, Glowing(Draw()));
        data.RenderPostProcessing = true;
        int near = Glowing(Draw());
        Assert.True(near > 80, $"{near} pixels round the square glow");

        volume.Bloom!.Diffusion = 10;
        Assert.True(Glowing(Draw()) > near);
        // Off the post-processing layer the volume no longer counts, although the camera still
        // renders post-processing.
        volume.SceneObject.Layer = 0;
        Assert.Equal(0, Glowing(Draw()));
    }

    [Fact]
    public void A_pass_that_fails_is_logged_and_the_picture_is_drawn_without_it()
    {
        Square(Paint(Color.Red), size: 40);
        Material noSuchPass = Custom(Inverting);
        // The shader has one pass, index 0, so asking for pass 3 fails.
        RenderPipeline.AddFeature(new Feature(frame => frame.EnqueuePass(new InvertPass(noSuchPass, pass: 3))));
        // A width of 0 makes this callback fail while passes are still being added, a different
        // moment from the failure above.
        RenderPipeline.AddFeature(new Feature(frame => frame.GetTemporary(0, 0, frame.Camera.PixelHeight)));
        Expect((50, 50, Color.Red), (90, 90, Color.Black));
        Assert.Contains(Host.Errors, error => error.Contains("has no pass 3"));
        Assert.Contains(Host.Errors, error => error.Contains("0 x 100") && error.Contains("no pixels"));
        Host.Console.Clear();
    }

    private static Camera Overlay(int mask)
    {
        Camera camera = AddCamera();
        camera.CullingMask = mask;
        CameraData.Of(camera)!.RenderType = CameraRenderType.Overlay;
        return camera;
    }

    private sealed class Feature(Action<CameraFrame> add) : RenderFeature
    {
        public override void AddRenderPasses(CameraFrame frame) => add(frame);
    }

    private sealed class InvertPass(Material material, int pass = 0) : RenderPass
    {
        public List<string> Calls { get; } = [];

        public RenderTexture? Temporary { get; private set; }

        public override void Configure(CameraFrame frame)
        {
            Calls.Add("configure");
            Temporary = frame.GetTemporary(0, frame.ColorTarget.Width, frame.ColorTarget.Height);
        }

        public override void Execute(CameraFrame frame)
        {
            Calls.Add("execute");
            // The picture goes to the temporary and back because a shader cannot reliably sample
            // the texture it is drawing into. Configure must have run first, or Temporary is still
            // null.
            frame.Blit(frame.ColorTarget, Temporary!, material, pass);
            frame.Copy(Temporary!, frame.ColorTarget);
        }

        public override void FrameCleanup(CameraFrame frame) => Calls.Add("cleanup");
    }
}
