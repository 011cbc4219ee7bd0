/*
 * Renders two cubes side by side with the materials from the content folder and checks sampled
 * pixels of one screenshot. The left cube gets a red outline, the right one a cyan scan effect,
 * and Cube prepares both meshes with averaged normals. Dispose also fails the test if anything was
 * logged as an error.
 */
using ScanEffect;

namespace Game.Tests;

public sealed class EffectPictureTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(240, 120);

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Parses the material and its shader afresh on each call, so the two cubes do not share an
    /// instance and a change to one leaves the other alone.
    /// </summary>
    private static Material Content(string name) =>
        Material.Parse(File.ReadAllText(Repository.PathOf($"content/assets/Shader/{name}.mat")), name + ".mat",
            (path, _) => Shader.Parse(File.ReadAllText(Repository.PathOf("content/assets/" + path)), path));

    [Fact]
    public void An_outline_rings_a_model_and_a_scan_band_crosses_another()
    {
        var camera = new SceneObject("eye").AddComponent<Camera>();
        (camera.Transform.Position, camera.FieldOfView) = (new Vector3(0, 0, -6), 40);
        new SceneObject("sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(30, 30, 0);

        MeshRenderer outlined = Cube(-1.5f, Content("Outline"));
        MeshOutline outline = outlined.SceneObject.AddComponent<MeshOutline>();
        (outline.outlineMat, outline.outLineColor, outline.outLineWidth) = (outlined.SharedMaterial, Color.Red, 0.15f);
        outline.InitShader();

        MeshRenderer scanned = Cube(1.5f, Content("Outline"));
        // Kept inactive until the child object, the scan material and the parameters are in place,
        // so the tool first becomes active with its setup complete.
        scanned.SceneObject.SetActive(false);
        new SceneObject("Rotate Object").Transform.SetParent(scanned.Transform, keepWorldPose: false);
        ScanEffectTool scan = scanned.SceneObject.AddComponent<ScanEffectTool>();
        scan.shipScanMat = Content("ShipScan");
        scan.effectShaderParam = new ScanEffectShaderParam { tintColor = new Color(0, 1, 1), scanlineRange = 0.05f };
        scanned.SceneObject.SetActive(true);

        _host.Step(2);
        Picture picture = _host.Screenshot();
        // The outline shows beside the left cube's body, not on it.
        bool Red(Color c) => c.R > 0.8f && c.G < 0.2f;
        Vector3 left = camera.WorldToScreenPoint(outlined.Transform.Position);
        // The rectangle is the left half of the screen, which keeps the scanned cube out of the
        // count.
        Assert.True(picture.Count(Red, new Rect(0, 0, 120, 120)) > 150);
        Assert.False(Red(picture[(int)left.X, (int)left.Y]));
        // The band across the scanned cube's middle is brighter than the hologram above it.
        Vector3 middle = camera.WorldToScreenPoint(scanned.Transform.TransformPoint(new Vector3(0, 0, -0.5f)));
        Vector3 above = camera.WorldToScreenPoint(scanned.Transform.TransformPoint(new Vector3(0, 0.3f, -0.5f)));
        Color32 band = picture[(int)middle.X, (int)middle.Y], plain = picture[(int)above.X, (int)above.Y];
        Assert.True(band.B > plain.B + 60, $"{(Color)band} {(Color)plain}");
        // Some blue shows that the hologram itself is drawn there; almost no red fits the cyan
        // tint.
        Assert.True(plain.B > 10 && plain.R < 10, $"{(Color)plain}");
    }

    private static MeshRenderer Cube(float x, Material material)
    {
        MeshRenderer cube = new SceneObject("cube").AddComponent<MeshRenderer>();
        (cube.Mesh, cube.SharedMaterial) = (Shapes.Cube(), material);
        MeshOutline.MeshNormalAverage(cube.Mesh);
        (cube.Transform.Position, cube.Transform.EulerAngles) = (new Vector3(x, 0, 0), new Vector3(20, 30, 0));
        return cube;
    }
}
