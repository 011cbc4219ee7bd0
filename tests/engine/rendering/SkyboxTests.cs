/*
 * Checks that the sky fills the view behind everything else, face by face, and that the camera
 * falls back to its background colour without one. The constructor sets up a perspective camera
 * that clears to the skybox; each test builds a material from LayeredSky, assigns it to
 * Lighting.Skybox and turns the camera or adds squares. SixPassSky gives each face a pass and
 * textures of its own, while the other tests use one pass for the sky.
 */
namespace Engine.Tests;

public sealed class SkyboxTests : Stage
{
    // Each pass shows one face, with three textures of its own: the faces of 18 textures in all.
    private const string LayeredSky = """
        #pragma cull off
        #pragma depth off
        #pragma vertex
        void main() { placeSky(); }
        #pragma fragment
        vec4 layers(sampler2D a, sampler2D b, sampler2D c) { return texture(a, vUv) + texture(b, vUv) + texture(c, vUv); }
        """;

    private static readonly string[] Faces = ["A", "B", "C", "D", "E", "F"];

    public SkyboxTests()
    {
        (Camera.Orthographic, Camera.FieldOfView, Camera.ClearMode) = (false, 60, ClearMode.Skybox);
        // Blue marks pixels that the sky leaves uncovered. The camera stands away from the origin
        // because the sky must look the same from wherever it is seen.
        Camera.BackgroundColor = Color.Blue;
        Camera.Transform.Position = new Vector3(3, -4, 5);
    }

    private static Material SixPassSky()
    {
        string source = LayeredSky + string.Concat(Faces.Select(face => $$"""

            #pragma pass
            #pragma texture _{{face}}1 black
            #pragma texture _{{face}}2 black
            #pragma texture _{{face}}3 black
            #pragma fragment
            void main() { fragColor = vec4(layers(_{{face}}1, _{{face}}2, _{{face}}3).rgb, 1); }
            """));
        return Custom(source);
    }

    private static Texture Plain(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    [Fact]
    public void Each_face_of_a_six_pass_sky_shows_its_three_textures_added_where_the_camera_looks()
    {
        Material sky = SixPassSky();
        Color[] tints = [Color.Red, Color.Green, new(0, 0, 1), new(1, 1, 0), new(0, 1, 1), new(1, 0, 1)];
        for (int face = 0; face < 6; face++)
        {
            // The three layers of each face add up to its tint.
            sky.SetTexture(Shader.PropertyId($"_{Faces[face]}1"), Plain(tints[face] * 0.25f));
            sky.SetTexture(Shader.PropertyId($"_{Faces[face]}2"), Plain(tints[face] * 0.25f));
            sky.SetTexture(Shader.PropertyId($"_{Faces[face]}3"), Plain(tints[face] * 0.5f));
        }
        Lighting.Skybox = sky;

        // The order matches the passes: ahead, behind, to +x, to -x, then pitched by -90 and 90
        // degrees.
        Vector3[] looks = [default, new(0, 180, 0), new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0)];
        for (int face = 0; face < 6; face++)
        {
            Camera.Transform.EulerAngles = looks[face];
            Picture picture = Draw();
            Assert.True(picture.Shows(50, 50, tints[face] with { A = 1 }), $"face {face}: {(Color)picture[50, 50]}");
            // At 60 degrees the view's edge is at tan 30 = 0.58 of the way to the face's edge, so
            // even the corner must show the same face.
            Assert.True(picture.Shows(2, 97, tints[face] with { A = 1 }), $"corner of face {face}");
        }
    }

    [Fact]
    public void A_face_lies_as_a_camera_looking_that_way_sees_it_and_renderers_draw_over_the_sky()
    {
        Material sky = Custom(LayeredSky + "\n#pragma texture _Face white\n#pragma fragment\n"
            + "void main() { fragColor = texture(_Face, vUv); }");
        Texture corners = new(2, 2) { FilterMode = FilterMode.Point };
        corners.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White]);
        sky.SetTexture(Shader.PropertyId("_Face"), corners);
        Lighting.Skybox = sky;
        // At 90 degrees one face fills the view exactly, so each quarter of the picture shows one
        // texel.
        Camera.FieldOfView = 90;
        Camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        Expect((10, 10, Color.Red), (90, 10, Color.Green), (10, 90, Color.Blue), (90, 90, Color.White));

        // The camera at x = 3 looks along +x, so the square is 10 units ahead. The view is 20
        // units wide there, and a size of 4 covers pixels 40 to 60.
        MeshRenderer square = Square(Paint(Color.Black), x: 13, y: -4, z: 5, size: 4);
        square.Transform.EulerAngles = new Vector3(0, 90, 0);
        Expect((50, 50, Color.Black), (10, 10, Color.Red));
    }

    [Fact]
    public void Without_a_sky_or_once_its_material_is_gone_the_camera_clears_to_its_colour()
    {
        Expect((50, 50, Color.Blue));

        Material sky = Custom(LayeredSky + "\n#pragma fragment\nvoid main() { fragColor = vec4(1, 0, 0, 1); }");
        Lighting.Skybox = sky;
        Expect((50, 50, Color.Red));

        sky.DestroyNow();
        // Destroying the material is enough for the setting to read as null; the test never clears
        // it.
        Assert.Null(Lighting.Skybox);
        Expect((50, 50, Color.Blue));
    }

    [Fact]
    public void A_depth_clearing_camera_draws_over_the_sky_of_the_one_before()
    {
        Lighting.Skybox = Custom(LayeredSky + "\n#pragma fragment\nvoid main() { fragColor = vec4(1, 0, 0, 1); }");
        // With an empty mask the first camera draws the sky alone, so the green square can only
        // come from the second. That one, at depth 1, draws later and clears depth but not colour;
        // its mask of -1 has all bits set.
        Camera.CullingMask = 0;
        Camera second = AddCamera();
        (second.Depth, second.ClearMode, second.CullingMask) = (1, ClearMode.Depth, -1);
        Square(Paint(Color.Green), size: 20);
        Expect((50, 50, Color.Green), (5, 5, Color.Red));
    }
}
