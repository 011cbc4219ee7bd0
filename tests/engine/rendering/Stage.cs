/*
 * Gives a rendering test a host with a 100 x 100 screen, a camera and helpers that build a small
 * scene, then compares single pixels of a frame with expected colours. The camera sits at (50, 50,
 * -100), so world x and y are also the pixel coordinates that Expect takes. A test adds its
 * objects first and then calls Expect, which goes through Draw to step the host and take a
 * screenshot. Dispose ends the test by asserting that neither the graphics device nor the host
 * holds an error.
 */
namespace Engine.Tests;

/// <summary>A screen of 100 x 100 with an orthographic camera under which a world unit is a pixel.</summary>
public abstract class Stage : IDisposable
{
    protected static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// The initializer of Host runs before this body, so the host already exists when the camera is
    /// added.
    /// </summary>
    protected Stage() => Camera = AddCamera();

    protected TestHost Host { get; } = TestHost.WithGraphics(100, 100);

    protected Camera Camera { get; }

    public void Dispose()
    {
        // Both kinds of error are read while the host still lives and asserted only after it is
        // disposed, so a failing assertion cannot leave the host behind.
        Silk.NET.OpenGL.GLEnum error = Gpu.Gl.GetError();
        List<string> unexpected = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
        Assert.Empty(unexpected);
    }

    protected static T Add<T>(float x = 0, float y = 0, float z = 0) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = new Vector3(x, y, z);
        return owner.AddComponent<T>();
    }

    protected static Camera AddCamera()
    {
        // The size is half the height of the view: around y = 50 it spans 0 to 100, one unit per
        // pixel.
        var camera = Add<Camera>(50, 50, -100);
        (camera.Orthographic, camera.OrthographicSize) = (true, 50);
        return camera;
    }

    protected static Material Paint(Color color, string shader = Shader.UnlitName) =>
        new(Shader.Find(shader)!) { Color = color };

    protected static Material Custom(string source) =>
        new(Shader.Parse("#pragma shader Test\n" + source, "Test.shader"));

    protected static MeshRenderer Square(Material? material, float x = 50, float y = 50, float z = 0, float size = 40)
    {
        var square = Add<MeshRenderer>(x, y, z);
        (square.Mesh, square.SharedMaterial, square.Transform.LocalScale) = (Shapes.Quad(), material, new(size));
        return square;
    }

    /// <summary>
    /// Red at the bottom left, green at the bottom right, blue at the top left, white at the top right.
    /// </summary>
    protected static Texture Corners()
    {
        // Without blending between texels, each quarter is one flat colour that an exact pixel can
        // be checked against.
        var texture = new Texture(2, 2) { FilterMode = FilterMode.Point };
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White]);
        return texture;
    }

    protected Picture Draw()
    {
        Host.Step();
        return Host.Screenshot();
    }

    /// <summary>Draws a frame and checks pixels of it.</summary>
    protected void Expect(params (int X, int Y, Color Color)[] pixels)
    {
        Picture picture = Draw();
        foreach ((int x, int y, Color color) in pixels)
            Assert.True(picture.Shows(x, y, color), $"({x}, {y}) is {(Color)picture[x, y]}, not {color}");
    }

    protected void ExpectCentre(Color color) => Expect((50, 50, color));

    /// <summary>
    /// Fits the default Square, which spans 30 to 70 on both axes: each point is the middle of one
    /// quarter.
    /// </summary>
    protected void ExpectCorners() =>
        Expect((40, 40, Color.Red), (60, 40, Color.Green), (40, 60, Color.Blue), (60, 60, Color.White));
}
