/*
 * Checks textures as drawing targets and as sources: cameras drawing into them, blits, pixel reads
 * and writes, pooled temporaries, release of GL objects and grabs in mid-frame. Most pictures
 * start from Corners, whose texels are red and green in the bottom row, blue and white in the top
 * one, so a flip or mirror shows up as swapped colours. The nested Pass is fed to the pipeline
 * through the Collecting event and draws with a Painter.
 */
namespace Engine.Tests;

public sealed class RenderTextureTests : Stage
{
    [Fact]
    public void A_camera_draws_into_a_texture_that_another_shows_the_right_way_up()
    {
        var target = new RenderTexture(32, 32);
        // Depth -1 puts this camera before the main one, so the target is filled before the square
        // that shows it is drawn.
        Camera far = AddCamera();
        (far.Transform.Position, far.TargetTexture, far.Depth) = (new Vector3(500, 0, -10), target, -1);
        Square(Paint(Color.White), x: 500, y: 0, size: 100).SharedMaterial!.MainTexture = Corners();
        Square(Paint(Color.White)).SharedMaterial!.MainTexture = target;
        ExpectCorners();

        far.Enabled = false;
        target.ReleaseContents();
        // A blue background tells the emptied target, which shows black, from a square that is not
        // drawn at all.
        Camera.BackgroundColor = Color.Blue;
        Expect((40, 40, Color.Black), (5, 5, Color.Blue));

        // An explicit Render works although the camera is disabled.
        far.Render();
        ExpectCorners();
    }

    [Fact]
    public void A_blit_goes_through_the_chosen_pass_and_can_be_read_back()
    {
        Material material = Custom("""
            #pragma texture _MainTex white
            #pragma pass Invert
            #pragma fragment
            void main() { fragColor = vec4(1 - texture(_MainTex, vUv).rgb, 1); }
            #pragma pass Mirror
            #pragma fragment
            void main() { fragColor = texture(_MainTex, vec2(1 - vUv.x, vUv.y)); }
            """);
        RenderTexture first = new(2, 2), second = new(2, 2, hasDepth: false);
        var read = new Texture(2, 2);

        RenderPipeline.Blit(Corners(), first, material, material.Shader.FindPass("Mirror"));
        RenderPipeline.Blit(first, second);
        read.ReadPixels(second, new Rect(0, 0, 2, 2));
        // Mirroring swaps the texels within each row: red, green, blue, white becomes green, red,
        // white, blue.
        Assert.Equal([Color.Green, Color.Red, Color.White, Color.Blue], read.GetPixels().Select(pixel => (Color)pixel));

        RenderPipeline.Blit(second, first, material, pass: 0);
        // Copies the one texel at (0, 0) to (1, 1) of the texture; it was green, and inverted it
        // is magenta.
        read.ReadPixels(first, new Rect(0, 0, 1, 1), x: 1, y: 1);
        Assert.Equal(Magenta, read.GetPixel(1, 1));

        Assert.Throws<ArgumentException>(() => RenderPipeline.Blit(first, first));
        // The rectangle reaches to 3 in a target that is 2 texels wide and high.
        Assert.Throws<ArgumentException>(() => read.ReadPixels(first, new Rect(1, 1, 2, 2)));
    }

    /// <summary>
    /// The texel written is (1, 0, 0) with alpha 0.5. Rgba32 blends it to half red over black,
    /// Rgb24 has no alpha and shows full red, and Alpha8 keeps only the alpha and shows half white.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.Rgba32, 0.5f, 0)]
    [InlineData(TextureFormat.Rgb24, 1, 0)]
    [InlineData(TextureFormat.Alpha8, 0.5f, 0.5f)]
    public void Texels_written_after_the_first_draw_show_in_every_format(TextureFormat format, float red, float others)
    {
        var texture = new Texture(3, 3, format, mipmaps: true) { FilterMode = FilterMode.Point };
        Square(Paint(Color.White, Shader.SpriteName), size: 90).SharedMaterial!.MainTexture = texture;
        // Drawing first makes the texture reach the GPU while still empty, so the later writes
        // must be uploaded again. Each texel then covers 30 units, the middle one from 35 to 65.
        ExpectCentre(Color.Black);

        texture.SetPixel(1, 1, new Color(1, 0, 0, 0.5f));
        texture.SetPixel(2, 2, Color.White);
        Expect((50, 50, new Color(red, others, others)), (80, 80, Color.White), (20, 80, Color.Black));
    }

    [Fact]
    public void Temporaries_are_reused_and_destroyed_once_idle()
    {
        RenderTexture first = RenderTexture.GetTemporary(8, 8);
        RenderTexture.ReleaseTemporary(first);
        Assert.Throws<InvalidOperationException>(() => RenderTexture.ReleaseTemporary(first));
        // The idle texture has no depth, so a request with depth must not receive it.
        Assert.NotSame(first, RenderTexture.GetTemporary(8, 8, hasDepth: true));
        Assert.Same(first, RenderTexture.GetTemporary(8, 8));
        Assert.NotSame(first, RenderTexture.GetTemporary(8, 8));

        Host.Step(20);
        // Twenty steps do not touch a texture that is still lent out; the same wait after its
        // release destroys it.
        Assert.True(first.Exists());
        RenderTexture.ReleaseTemporary(first);
        Host.Step(20);
        Assert.False(first.Exists());
    }

    [Fact]
    public void Destroyed_assets_give_their_gl_objects_back()
    {
        MeshRenderer square = Square(Paint(Color.White));
        (Mesh mesh, Texture texture, RenderTexture target) = (square.Mesh!, Corners(), new(8, 8));
        (square.SharedMaterial!.MainTexture, Camera.TargetTexture) = (texture, target);
        // A step draws once, so the GL objects exist before their names are read. The names are
        // stored as numbers because the assets are destroyed before GL is asked about them again.
        Host.Step();
        (uint array, uint image, uint framebuffer) =
            (mesh.OnGpu.Handle, texture.OnGpu.Handle, target.OnGpu.Framebuffer);
        bool[] Held() => [Gpu.Gl.IsVertexArray(array), Gpu.Gl.IsTexture(image), Gpu.Gl.IsFramebuffer(framebuffer)];
        Assert.Equal([true, true, true], Held());

        Array.ForEach<Asset>([mesh, texture, target], asset => asset.DestroyNow());
        Assert.Equal([false, false, false], Held());
        ExpectCentre(Color.Black);
    }

    [Fact]
    public void A_pass_grabs_what_its_camera_has_drawn_and_draws_over_it()
    {
        Material mirror = Custom("""
            uniform sampler2D _Grabbed;
            #pragma fragment
            void main() { fragColor = texture(_Grabbed, vec2(1 - vUv.x, vUv.y)); }
            """);
        Material invert = Custom("""
            #pragma texture _MainTex white
            #pragma fragment
            void main() { fragColor = vec4(1 - texture(_MainTex, vUv).rgb, 1); }
            """);
        Square(Paint(Color.White)).SharedMaterial!.MainTexture = Corners();
        var pass = new Pass(mirror, invert);
        void Collect(DrawQueue queue) => queue.Add(pass, Vector3.Zero, renderQueue: RenderQueues.Last);
        RenderPipeline.Collecting += Collect;
        try
        {
            // At (40, 40) red is first mirrored to green, then inverted to magenta; the black
            // surroundings end up white.
            Expect(
                (40, 40, Magenta), (60, 40, new Color(0, 1, 1)), (40, 60, Color.Black), (60, 60, new Color(1, 1, 0)),
                (5, 5, Color.White));
        }
        finally
        {
            // The event and the global texture outlive this test, so both are undone even when an
            // assertion throws.
            RenderPipeline.Collecting -= Collect;
            Shader.Globals.SetTexture("_Grabbed", null);
        }
    }

    private sealed class Pass(Material mirror, Material invert) : IDrawable
    {
        public RenderTexture[] Copies { get; } = [new(100, 100, hasDepth: false), new(50, 50, hasDepth: false)];

        public void Draw(Painter painter, int part)
        {
            var call = new DrawCall(Shapes.SharedQuad, mirror);
            painter.Grab(Copies[0]);
            Shader.Globals.SetTexture("_Grabbed", Copies[0]);
            painter.DrawOverView(call);
            // This grab must follow the mirrored draw, since it has to contain that result. The
            // copy is half the view's size, and it reaches the shader through the draw call rather
            // than through a global.
            painter.Grab(Copies[1]);
            painter.DrawOverView(call with { Material = invert, Texture = Copies[1] });
        }
    }
}
