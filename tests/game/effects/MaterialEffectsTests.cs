/*
 * Exercises components that drive materials and meshes: a ship's scan look, an outline, a warp
 * pulse, a planet's light direction and a scrolling beam. Each test builds its scene objects in
 * code, lets a TestHost run frames or simply enables the component, then reads back materials,
 * renderer properties and component fields. Where settings must be in place at the first enabling,
 * the object stays inactive until they are set. Dispose closes each test by asserting that no
 * error was logged, so a test that provokes one has to check it and clear the console itself.
 */
using Brantix;
using ScanEffect;

namespace Game.Tests;

public sealed class MaterialEffectsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // The errors are fetched while the host is still alive but asserted only after its
        // disposal, so a failed assertion cannot leave the host undisposed.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Makes a new material on each call, so Assert.Same can tell the original from the scan
    /// material although both use one shader.
    /// </summary>
    private static Material Plain() => new(Shader.Find(Shader.UnlitName)!);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_scan_dresses_the_ship_and_maps_its_space_into_the_turning_scan_object_s(bool scanline, float written)
    {
        var ship = new SceneObject("ship");
        ship.SetActive(false);
        MeshRenderer hull = ship.AddComponent<MeshRenderer>();
        (hull.Mesh, hull.SharedMaterial) = (Shapes.Cube(), Plain());
        Material original = hull.SharedMaterial, scan = Plain();
        var rotate = new SceneObject("Rotate Object");
        rotate.Transform.SetParent(ship.Transform);
        rotate.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // This offset would spoil the matrix checked below if it mapped from world space: the
        // point (1, 0, 0) would then come out 4 away from the child instead of 1.
        ship.Transform.Position = new Vector3(5, 0, 0);
        ScanEffectTool tool = ship.AddComponent<ScanEffectTool>();
        tool.shipScanMat = scan;
        tool.effectShaderParam = new ScanEffectShaderParam { isScanline = scanline, noiseScale = new Vector3(1, 2, 3) };
        ship.SetActive(true);
        Assert.Same(rotate, tool.rotateTool);
        Assert.Same(original, tool.originMat);

        // The first enabling only finds the object; the frames read its placement all the same.
        _host.Step();
        Assert.Same(scan, hull.SharedMaterial);
        Assert.Null(rotate.GetComponent<MeshRenderer>());
        ReadOnlySpan<float> numbers = hull.Properties.GetFloatArray(Shader.PropertyId("_ObjectMatrix"));
        // The property holds the matrix as plain floats; the bytes of the first 16 are read as one
        // Matrix4x4, and Read throws if there are fewer.
        Matrix4x4 toRotated = System.Runtime.InteropServices.MemoryMarshal.Read<Matrix4x4>(
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(numbers));
        // With the child turned 90 degrees about y, its own z axis lies along the ship's x, so the
        // ship's (1, 0, 0) is (0, 0, 1) in the child's space.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 1), Vector3.Transform(Vector3.UnitX, toRotated)) < 1e-5f);
        // The number runs against the flag: isScanline true writes 0, false writes 1.
        Assert.Equal(written, hull.Properties.GetFloat("_ScanLineOrNoise"));
        Assert.Equal(new Vector4(1, 2, 3, 0), hull.Properties.GetVector("_NoiseScale"));

        // Enabling again, now that the object is already found, gives it the mesh renderer that
        // was missing above, but switched off.
        tool.Enabled = false;
        tool.Enabled = true;
        Assert.False(rotate.GetComponent<MeshRenderer>()!.Enabled);
        rotate.Transform.LocalPosition = Vector3.One;
        tool.ResetRotateToolTransform();
        Assert.Equal(Vector3.Zero, rotate.Transform.LocalPosition);

        // Destroying the tool has to undo its work: the hull gets its first material back and the
        // rotating child goes too.
        tool.DestroyNow();
        _host.Step();
        Assert.Same(original, hull.SharedMaterial);
        Assert.True(rotate.IsDestroyed);
    }

    [Fact]
    public void An_outline_writes_its_colour_and_width_and_smooths_split_normals()
    {
        var owner = new SceneObject("hull");
        owner.SetActive(false);
        MeshRenderer renderer = owner.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Plain();
        MeshOutline outline = owner.AddComponent<MeshOutline>();
        (outline.outLineColor, outline.outLineWidth) = (Color.Red, 0.2f);
        owner.SetActive(true);
        // The outline uses the renderer's shared material itself and no copy, so its colour and
        // width reach everything else that shares the material.
        Assert.Same(renderer.SharedMaterial, outline.outlineMat);
        Assert.Equal((Color.Red, 0.2f), (outline.outlineMat!.GetColor("_OutlineColor"), outline.outlineMat.GetFloat("_OutlineWidth")));
        Assert.Equal((Color.Red, 0.2f), (outline.curColor, outline.curWidth));

        Mesh cube = SplitCube();
        MeshOutline.MeshNormalAverage(cube);
        Vector3 corner = new(0.5f, 0.5f, 0.5f);
        Vector3[] normals = [.. Enumerable.Range(0, cube.VertexCount).Where(i => cube.Vertices[i] == corner)
            .Select(i => cube.Normals[i])];
        // Three faces meet at the corner, and each brought its own vertex there. Their unit
        // normals sum to (1, 1, 1), and the average of 1/3 per axis is stored as it is, not
        // brought back to length 1.
        Assert.Equal(3, normals.Length);
        Assert.All(normals, normal => Assert.True(Vector3.Distance(new Vector3(1 / 3f), normal) < 1e-5f, $"{normal}"));

        // Without a mesh renderer the outline logs exactly one error, naming the object; clearing
        // the console keeps Dispose from failing on it.
        new SceneObject("bare").AddComponent<MeshOutline>();
        Assert.Contains("no mesh renderer : bare", Assert.Single(_host.Errors));
        _host.Console.Clear();
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(-8, 8)]
    public void A_warp_pulse_rises_to_the_peak_loses_its_sign_and_falls_back_until_cut(float peak, float atPeak)
    {
        var owner = new SceneObject("warp");
        owner.SetActive(false);
        owner.AddComponent<MeshRenderer>().SharedMaterial = Plain();
        Material material = owner.GetComponent<MeshRenderer>()!.SharedMaterial!;
        WarpEffectCtrl warp = owner.AddComponent<WarpEffectCtrl>();
        (warp.initSpeed, warp.warpSpeed, warp.AttrName) = (1, peak, "_Speed");
        owner.SetActive(true);
        Assert.Equal(1, material.GetFloat("_Speed"));

        // Just past six seconds the value is within 0.5 of the peak, and six seconds later it is
        // back at initSpeed. A warpSpeed of -8 also peaks at 8.
        _host.StepSeconds(6.05f);
        Assert.Equal(atPeak, material.GetFloat("_Speed"), 0.5f);
        _host.StepSeconds(6);
        Assert.Equal(1, material.GetFloat("_Speed"), 0.001f);

        warp.Enabled = false;
        warp.Enabled = true;
        _host.StepSeconds(3);
        // Disabling three seconds in must freeze the property where it stands: the same number is
        // read six seconds later, and the tween is let go.
        warp.Enabled = false;
        float cut = material.GetFloat("_Speed");
        _host.StepSeconds(6);
        Assert.Equal(cut, material.GetFloat("_Speed"));
        Assert.Null(warp.mTweener);
    }

    [Fact]
    public void A_planet_s_parts_hear_the_way_to_their_sun()
    {
        var planet = new SceneObject("planet");
        MeshRenderer surface = Part(planet, "Planet"), air = Part(planet, "Atmosphere");
        var sun = new SceneObject("sun");
        (planet.Transform.Position, sun.Transform.Position) = (new Vector3(1, 0, 0), new Vector3(11, 2, 0));
        LightSource light = planet.AddComponent<LightSource>();
        _host.Step();
        // Without a sun the property is not written at all, rather than set to zero.
        Assert.False(surface.Properties.Has(Shader.PropertyId("_LightSource")));

        light.Sun = sun;
        _host.Step();
        // The vector is the sun's position less the planet's, (11 - 1, 2 - 0, 0), with its length
        // kept and w at 0. Surface and atmosphere receive it under different property names.
        Assert.Equal(new Vector4(10, 2, 0, 0), surface.Properties.GetVector("_LightSource"));
        Assert.Equal(new Vector4(10, 2, 0, 0), air.Properties.GetVector("_LightSourceAtmo"));
        Assert.Null(light.RingsM);
        Assert.Same(sun.Transform, light.IlluminationSource);
    }

    [Fact]
    public void A_beam_s_texture_scrolls_wraps_and_tiles_to_its_length()
    {
        var owner = new SceneObject("beam");
        LineRenderer line = owner.AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, new Vector3(5, 0, 0)]);
        Zr4BeamFix beam = owner.AddComponent<Zr4BeamFix>();
        Assert.InRange(beam.initialBeamOffset, 0, 5);
        // The starting offset may lie anywhere from 0 to 5, so it is pinned to 1 to make the
        // offsets below predictable.
        beam.initialBeamOffset = 1;

        _host.Step(15, frameTime: 0.05f);
        Material material = line.Material!;
        Assert.Equal(0.75f, beam.animateUVTime, 0.001f);
        // Fifteen frames of 0.05 s make 0.75 s; at 6 a second that scrolls 4.5 on from the
        // starting 1, to 5.5.
        Assert.Equal(1 + 0.75f * 6, material.GetTextureOffset(Shader.PropertyId("_MainTex")).X, 0.01f);
        Assert.Equal(new Vector2(1, 1), material.GetTextureScale(Shader.PropertyId("_MainTex")));
        _host.Step(1, frameTime: 0.2f);
        Assert.Equal(0.95f, beam.animateUVTime, 0.001f);
        _host.Step(1, frameTime: 0.1f);
        // Another 0.1 s would bring the time to 1.05. It restarts at exactly 0 instead, dropping
        // the excess 0.05, and the offset returns to its starting value.
        Assert.Equal((0f, 1f), (beam.animateUVTime, material.GetTextureOffset(Shader.PropertyId("_MainTex")).X));
    }

    /// <summary>Four vertices of its own for each face, each with the face's normal.</summary>
    private static Mesh SplitCube()
    {
        List<Vector3> vertices = [], normals = [];
        Vector3[] faces = [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward];
        Vector3[] corners =
        [
            new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1),
            new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1), new(1, 1, 1),
        ];
        foreach (Vector3 normal in faces)
        {
            foreach (Vector3 corner in corners)
            {
                // The dot product is 1 for the four corners on the normal's side and -1 for the
                // others, so six faces give 24 vertices. Halving puts the corners at 0.5, which
                // floats hold exactly, so a test can find them with ==.
                if (Vector3.Dot(corner, normal) > 0)
                    (vertices, normals) = ([.. vertices, corner / 2], [.. normals, normal]);
            }
        }
        var mesh = new Mesh();
        mesh.SetVertices([.. vertices]);
        mesh.SetNormals([.. normals]);
        return mesh;
    }

    private static MeshRenderer Part(SceneObject planet, string name)
    {
        MeshRenderer part = new SceneObject(name).AddComponent<MeshRenderer>();
        part.Transform.SetParent(planet.Transform);
        return part;
    }
}
