/*
 * Checks what a glossy wall mirrors when its reflection probe is real-time, baked or custom. The
 * constructor puts a red and a green block behind the camera, so their colours can reach the
 * picture only through the probe; tests then move a block or change the probe and compare pixels
 * on the left and right.
 */
namespace Engine.Tests;

public sealed class ReflectionProbeTests : Stage
{
    private readonly ReflectionProbe _probe;
    private readonly MeshRenderer _red, _green;

    public ReflectionProbeTests()
    {
        Camera.Orthographic = false;
        Material glossy = Paint(Color.White, Shader.LitName);
        glossy.SetFloat(Shader.PropertyId("_Glossiness"), 1);
        Square(glossy, size: 100);
        // Behind the camera, out of its sight, on either side.
        _red = Block(Color.Red, -10);
        _green = Block(Color.Green, 110);
        // The box reaches from z = -11 to 9 around the probe and so contains the wall at z = 0.
        _probe = Add<ReflectionProbe>(50, 50, -1);
        (_probe.Size, _probe.Resolution) = (new Vector3(120, 120, 20), 32);
    }

    [Fact]
    public void A_real_time_probe_shows_the_scene_round_it_as_it_is_now()
    {
        _probe.Mode = ReflectionProbeMode.Realtime;
        Draw();
        Expect((20, 50, Color.Red), (80, 50, Color.Green));

        _red.Transform.Position += new Vector3(0, 500, 0);
        // The extra Draw means that the picture checked next is the second since the block moved,
        // so the probe may take a frame to catch up.
        Draw();
        Expect((20, 50, Color.Black), (80, 50, Color.Green));
    }

    [Fact]
    public void A_baked_probe_keeps_what_it_saw_first_and_a_custom_one_shows_its_picture()
    {
        Draw();
        _red.Transform.Position += new Vector3(0, 500, 0);
        Draw();
        Expect((20, 50, Color.Red), (80, 50, Color.Green));
        // An explicit render replaces the baked picture, which the move alone left unchanged.
        _probe.RenderProbe();
        Draw();
        Expect((20, 50, Color.Black));

        var blue = new Texture(3, 2);
        blue.SetPixels([.. Enumerable.Repeat(Color.Blue, 6)]);
        (_probe.Mode, _probe.CustomTexture) = (ReflectionProbeMode.Custom, blue);
        Expect((20, 50, Color.Blue), (80, 50, Color.Blue));

        // Outside every probe's box, a surface mirrors the ambient light again.
        _probe.Size = new Vector3(1, 1, 1);
        // With size 1 the box ends at z = -0.5, short of the wall at z = 0.
        Lighting.AmbientColor = new Color(0.4f, 0.4f, 0);
        Expect((50, 50, new Color(0.4f, 0.4f, 0)));
        Assert.Throws<ArgumentException>(() => _probe.Mode = (ReflectionProbeMode)3);
    }

    private static MeshRenderer Block(Color color, float x)
    {
        MeshRenderer block = Add<MeshRenderer>(x, 50, -150);
        (block.Mesh, block.SharedMaterial, block.Transform.LocalScale) = (Shapes.Cube(), Paint(color), new(60));
        return block;
    }
}
