/*
 * Checks when graphics objects are made and freed, by counting those the GPU holds around an
 * operation. One test draws two textures in turn and frees the one no longer shown; the other
 * warms up shader variants and then draws with one of them.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests;

public sealed class GraphicsMemoryTests : Stage
{
    [Fact]
    public void Unloading_unreferenced_assets_frees_what_was_drawn_once_and_keeps_what_is_shown()
    {
        Bundle bundle = Bundle.Load(new BundleWriter()
            .AddImage("Red.png", TestBundles.Png(Color.Red), new TextureSettings())
            .AddImage("Blue.png", TestBundles.Png(Color.Blue), new TextureSettings())
            .ToArray())!;
        MeshRenderer square = Square(Paint(Color.White));
        Show(square, bundle, "Red.png");
        ExpectCentre(Color.Red);
        Show(square, bundle, "Blue.png");
        ExpectCentre(Color.Blue);
        int before = Gpu.Objects.Count;

        UnusedAssets.Unload();

        ExpectCentre(Color.Blue);
        // Exactly one object may go, that of the red texture, which no material uses any more.
        Assert.Equal(before - 1, Gpu.Objects.Count);
        Show(square, bundle, "Red.png");
        ExpectCentre(Color.Red);

        // Kept out of line so that no reference to a loaded texture lingers in the test; only the
        // material then holds one.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Show(MeshRenderer square, Bundle bundle, string path) =>
            square.SharedMaterial!.MainTexture = bundle.Load<Texture>(path);
    }

    [Fact]
    public void Warming_up_compiles_the_listed_variants_so_that_drawing_compiles_none()
    {
        Shader shader = Custom("#pragma keywords RED\n#pragma fragment\nvoid main() { }").Shader;
        var variants = new ShaderVariants([(shader, []), (shader, ["RED"])]);

        variants.WarmUp();
        int compiled = Gpu.Objects.OfType<GpuProgram>().Count();
        // Drawing with the keyword on needs the second variant. The count stays at two only if
        // WarmUp has compiled that one as well.
        Square(new Material(shader)).SharedMaterial!.EnableKeyword("RED");
        Draw();

        Assert.Equal((2, 2), (compiled, Gpu.Objects.OfType<GpuProgram>().Count()));
    }
}
