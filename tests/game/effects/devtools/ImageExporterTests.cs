/*
 * Renders a small scene through ImageExporterController and checks the files it writes and the
 * errors it logs. The constructor builds the scene and an exporter aimed at it; a test then sets
 * the exporter's public fields and asks for pictures. Capture writes its file at once, while the
 * other shots need the host to step through frames. Files land in a folder below the host's own,
 * named after the shot and its number.
 */
using dorvit.tools.ImageExporter;

namespace Game.Tests;

/// <summary>
/// A view 20 units wide and 10 high: an opaque red square on the left, a half-clear green one on the right.
/// </summary>
public sealed class ImageExporterTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(100, 100);
    private readonly ImageExporterController _exporter;

    public ImageExporterTests()
    {
        // At 64 x 32 pixels for 20 x 10 units, a unit is 3.2 pixels. The square at x = -5 is
        // centred on pixel (5 * 3.2, 16) = (16, 16) and the one at x = 5 on (48, 16), which are
        // the pixels the tests read.
        Square(-5, new Material(Shader.Find(Shader.UnlitName)!) { Color = Color.Red });
        Square(5, new Material(Shader.Find(Shader.SpriteName)!) { Color = new Color(0, 1, 0, 0.5f) });
        var owner = new SceneObject("Exporter");
        // The object stays inactive until its resolution, folder and file name are set, so the
        // exporter is never active with its defaults.
        owner.SetActive(false);
        _exporter = owner.AddComponent<ImageExporterController>();
        (_exporter.resolution, _exporter.filePath, _exporter.fileName) = (new Vector2(64, 32), Folder, "pic");
        owner.Transform.Position = new Vector3(0, 0, -9);
        owner.SetActive(true);
        _exporter.cam = _exporter.blackCam;
    }

    /// <summary>
    /// CreateDirectory accepts a folder that is already there, so this can be read any number of
    /// times.
    /// </summary>
    private string Folder => Directory.CreateDirectory(_host.Folder.PathOf("shots")).FullName;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_capture_over_black_and_white_gives_alpha_at_its_own_resolution()
    {
        _exporter.Capture();

        Texture picture = Texture.Decode(File.ReadAllBytes($"{Folder}/pic_1.png"));
        Assert.Equal((64, 32), (picture.Width, picture.Height));
        Assert.True(Near(picture.GetPixel(16, 16), Color.Red), $"{picture.GetPixel(16, 16)}");
        // Half-clear green leaves red at 0 over black and 0.5 over white. The difference is 1 -
        // alpha, so alpha is 0.5, and the green of 0.5 seen over black divided by it gives back
        // the full 1.
        Assert.True(Near(picture.GetPixel(48, 16), new Color(0, 1, 0, 0.5f)), $"{picture.GetPixel(48, 16)}");
        // The squares span about pixels 10 to 22 and 42 to 54 across, so (32, 30) shows bare
        // background and must come out clear.
        Assert.True(Near(picture.GetPixel(32, 30), Color.Clear), $"{picture.GetPixel(32, 30)}");
        Assert.Empty(_host.Errors);

        // A folder that cannot be written to is named in the log, and the picture is kept.
        (_exporter.filePath, _exporter.shotIndex) = (_host.Folder.PathOf("missing/deeper"), 2);
        // The argument takes the place of fileName, and shotIndex gives the number, hence
        // forced_2.png.
        _exporter.Capture("forced");
        Assert.Contains("'Exporter' cannot write", Assert.Single(_host.Errors));
        Assert.Contains("forced_2.png", _host.Errors[0]);
        Assert.True(Near(_exporter.outputtex!.GetPixel(16, 16), Color.Red));
        _exporter.CleanUp();
        Assert.Null(_exporter.outputtex);
    }

    [Theory]
    [InlineData(".jpg", false)]
    [InlineData(".tga", true)]
    public void Screenshots_are_taken_every_frame_at_the_capture_rate(string format, bool alpha)
    {
        (_exporter.imageFormat, _exporter.isEnabledAlpha, _exporter.frameCount) = (format, alpha, 25);
        _exporter.isEnable = true;
        _host.Step(2, frameTime: 0.5f);

        // A rate of 25 gives 1 / 25 = 0.04 seconds a frame, which must win over the 0.5 passed to
        // the host.
        Assert.Equal(0.04f, Clock.Delta);
        byte[] file = File.ReadAllBytes($"{Folder}/pic_2{format}");
        // JPEG data opens with 0xFF and the PNG signature with 0x89, so the .tga file is expected
        // to hold PNG data.
        Assert.Equal(format == ".jpg" ? 0xFF : 0x89, file[0]);
        Texture picture = Texture.Decode(file);
        Assert.Equal((64, 32), (picture.Width, picture.Height));
        // The tolerance is wider than elsewhere because JPEG loses some colour.
        Assert.True(Near(picture.GetPixel(16, 16), Color.Red, 0.1f));
        Assert.True(File.Exists($"{Folder}/pic_1{format}"));
    }

    [Fact]
    public void Ships_are_shot_from_five_angles_each_and_the_sequence_shot_takes_the_frame_number()
    {
        // Without the battle scene the call does no more than log the hint about what the scene
        // needs.
        _exporter.TakeScreenShotForShip();
        Assert.Equal(ImageExporterController.SceneHint, Assert.Single(_host.Errors));

        new SceneObject("Camera").Transform.SetParent(new SceneObject("MainCamera").Transform);
        var root = new SceneObject("ShipRoot");
        root.Transform.SetParent(new SceneObject("BattleRoot").Transform);
        foreach (string name in (string[])["A", "B", "C"])
        {
            var ship = new SceneObject(name);
            ship.Transform.SetParent(root.Transform);
            new SceneObject("ShipTrail").Transform.SetParent(ship.Transform);
            ship.SetActive(false);
        }
        _exporter.frameCount = 10;
        _host.Step();
        _exporter.TakeScreenShotForShip();
        // Three ships with five shots make 15 pictures, which must all be written within these
        // frames.
        _host.Step(220);

        string[] expected =
            [.. "ABC".SelectMany(ship => Enumerable.Range(1, 5).Select(shot => $"img_shot_{ship}_{shot}.png"))];
        // Comparing the whole sorted listing also shows that no other file was written; GetFiles
        // promises no order.
        Assert.Equal(expected.Order(), Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        // The ships must end hidden again and turned to 180 degrees; rounding absorbs the error of
        // converting a rotation to angles.
        Assert.All(root.Transform.Children.ToArray(), ship => Assert.Equal((false, 180f),
            (ship.SceneObject.ActiveSelf, MathF.Round(ship.LocalEulerAngles.Y))));
        Assert.Null(_exporter.outputtex);

        _exporter.TakeSequenceScreenShot();
        _host.Step();
        Assert.True(File.Exists($"{Folder}/pic_{Clock.Frame}.png"));
    }

    [Fact]
    public void A_resolution_that_makes_no_picture_or_a_missing_camera_is_named_in_the_log()
    {
        _exporter.resolution = new Vector2(0, 10);
        _exporter.Capture();
        _exporter.TakeScreenShot();
        _exporter.cam = null;
        _exporter.TakeScreenShot();

        // Capture and the first TakeScreenShot report the size. The last call finds no camera and
        // must report that instead, so the count stays at 2.
        Assert.Equal(2, _host.Errors.Count(error => error.Contains("'Exporter' cannot make pictures of 0 x 10")));
        Assert.Contains(_host.Errors, error => error.Contains("'Exporter' has no camera"));
        Assert.Empty(Directory.GetFiles(Folder));
    }

    /// <summary>
    /// The orthographic size is half the visible height, so both rows mean the same scale: 1334 /
    /// (2 * 8.955) and 750 / (2 * 5.035) are each about 74.48 pixels a unit. The size therefore
    /// follows the height, whichever side is longer.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 8.955)]
    [InlineData(1334, 750, 5.035)]
    public void The_background_cameras_frame_a_unit_as_so_many_pixels_in_portrait_too(int width, int height, float size)
    {
        _exporter.resolution = new Vector2(width, height);
        _exporter.RecalcCameraParam();
        Assert.Equal(size, _exporter.whiteCam!.OrthographicSize, 3);
        Assert.Equal(size, _exporter.blackCam!.OrthographicSize, 3);
    }

    /// <summary>
    /// Alpha is compared along with the three colours, so a pixel of the right colour but wrong
    /// transparency fails.
    /// </summary>
    private static bool Near(Color color, Color wanted, float tolerance = 0.03f) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs((Vector4)(color - wanted)), new Vector4(tolerance));

    private static void Square(float x, Material material)
    {
        var square = new SceneObject("Square", typeof(MeshRenderer));
        square.Transform.Position = new Vector3(x, 0, 0);
        square.Transform.LocalScale = new Vector3(4);
        (square.GetComponent<MeshRenderer>()!.Mesh, square.GetComponent<MeshRenderer>()!.SharedMaterial) =
            (Shapes.Quad(), material);
    }
}
