/*
 * Checks what mesh, sprite, line, trail and particle renderers draw, and how lights, fog,
 * lightmaps and materials colour it. Each test builds a small scene and compares pixels with
 * colours worked out by hand; positions in the scene match pixel positions, with y pointing up.
 * Several tests change the scene after a first picture, so that stale GPU data or cached state
 * would show.
 */
namespace Engine.Tests;

public sealed class RendererTests : Stage
{
    [Fact]
    public void A_mesh_that_changes_shows_the_change_and_each_sub_mesh_has_its_material()
    {
        var mesh = new Mesh();
        // The first three vertices form a triangle in the lower left corner and the last three one
        // in the upper right, which leaves (50, 50) uncovered.
        mesh.SetVertices(
            [new(0, 0, 0), new(0, 40, 0), new(40, 0, 0), new(100, 100, 0), new(100, 60, 0), new(60, 100, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        mesh.SetTriangles([3, 4, 5], subMesh: 1);
        var renderer = Add<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterials) = (mesh, [Paint(Color.Red), Paint(Color.White)]);
        Expect((5, 5, Color.Red), (95, 95, Color.White), (50, 50, Color.Black));

        // Emptying sub-mesh 0 removes only the red triangle; the other keeps its place and its
        // white material, which the green vertex colours then tint.
        mesh.SetTriangles([]);
        mesh.SetColors([.. Enumerable.Repeat((Color32)Color.Green, 6)]);
        Expect((5, 5, Color.Black), (95, 95, Color.Green));

        // Six vertices allow indices 0 to 5, and texture coordinates must match the vertices in
        // number. The refused calls leave the mesh as it was, which the next picture confirms.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 6]));
        Assert.Throws<ArgumentException>(() => mesh.SetUvs([Vector2.Zero]));
        Expect((95, 95, Color.Green));

        // Triangles must never outlive the vertices that they point at.
        mesh.SetVertices([Vector3.Zero]);
        Expect((95, 95, Color.Black));
    }

    [Fact]
    public void A_sprite_shows_its_part_of_the_texture_about_its_pivot()
    {
        var renderer = Add<SpriteRenderer>(50, 50);
        // At 0.05 pixels per unit a texel is 20 units wide, so the top row of Corners covers 50 to
        // 90 by 50 to 70, blue on the left and white on the right.
        renderer.Sprite = new Sprite(Corners(), new Rect(0, 1, 2, 1), pivot: Vector2.Zero, pixelsPerUnit: 0.05f);
        Expect((55, 55, Color.Blue), (85, 65, Color.White), (45, 55, Color.Black), (55, 45, Color.Black));

        (renderer.FlipX, renderer.Color) = (true, new Color(1, 0, 1, 0.5f));
        // Flipping mirrors the sprite about its pivot to x 10 to 50. The tint at half alpha turns
        // blue into (0, 0, 0.5) and white into (0.5, 0, 0.5).
        Expect((45, 55, new Color(0, 0, 0.5f)), (15, 55, new Color(0.5f, 0, 0.5f)), (55, 55, Color.Black));

        renderer.Sprite.Texture.DestroyNow();
        Expect((45, 55, Color.Black));
    }

    [Fact]
    public void A_line_runs_through_its_points_with_its_widths_and_colours()
    {
        var line = Add<LineRenderer>(0, 10);
        // The repeated point makes a segment of no length, which must not break the line. In world
        // space the object's own offset of 10 is ignored.
        line.SetPositions([new(10, 20, 0), new(80, 20, 0), new(80, 20, 0), new(80, 90, 0)]);
        (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (20, 4, Color.Red, Color.Blue);
        Expect((11, 28, Color.Red), (80, 88, Color.Blue), (84, 88, Color.Black), (45, 55, Color.Black));
        // The bend is halfway along the 140 units, so the width is 12 and the colour an even mix;
        // (84, 16) lies 4 units out each way, inside the joined corner.
        Expect((84, 16, new Color(0.5f, 0, 0.5f)));

        (line.UseWorldSpace, line.Loop, line.EndColor) = (false, true, Color.Red);
        // In local space the points move up by 10, and the loop closes from (80, 100) to (10, 30)
        // through (45, 65). The first segment now runs at y = 30, which leaves (45, 18) empty.
        Expect((45, 65, Color.Red), (45, 18, Color.Black));
    }

    [Fact]
    public void A_trail_follows_its_object_and_runs_out()
    {
        var trail = Add<TrailRenderer>(10, 50);
        (trail.Time, trail.StartWidth, trail.EndWidth) = (1, 6, 6);
        (trail.StartColor, trail.EndColor) = (Color.Green, Color.Red);
        for (int x = 10; x <= 90; x += 10)
        {
            trail.Transform.Position = new Vector3(x, 50, 0);
            Host.Step();
        }
        // The start colour belongs to the newest end, at the object, and the end colour to the
        // oldest. A width of 6 reaches 3 units to each side, so y = 56 is clear of it.
        Expect((11, 50, Color.Red), (88, 50, Color.Green), (50, 56, Color.Black), (93, 50, Color.Black));

        // Slightly longer than the trail's time of 1 second, so its last point has expired too.
        Host.StepSeconds(1.1f);
        Assert.Equal(0, Draw().Count(color => color != Color.Black));
    }

    [Fact]
    public void Ambient_directional_and_point_light_add_up_on_the_side_they_shine_on()
    {
        Square(Paint(Color.White, Shader.LitName), size: 100);
        Lighting.AmbientColor = new Color(0, 0, 0.4f);
        ExpectCentre(new Color(0, 0, 0.4f));

        var sun = Add<Light>();
        (sun.Type, sun.Color, sun.Transform.EulerAngles) = (LightType.Directional, Color.Red, new Vector3(60, 0, 0));
        var lamp = Add<Light>(50, 50, -2);
        (lamp.Color, lamp.Range, lamp.Intensity) = (Color.Green, 30, 0.8f);
        // The sun is tilted by 60 degrees and gives cos 60 = 0.5 red. The lamp adds green at the
        // centre, but (90, 50) is 40 units away, beyond its range of 30.
        Expect((50, 50, new Color(0.5f, 0.77f, 0.4f)), (90, 50, new Color(0.5f, 0, 0.4f)));

        (sun.Transform.EulerAngles, lamp.Enabled) = (new Vector3(0, 180, 0), false);
        // Turned by 180 degrees, the sun shines on the back of the square and adds nothing to the
        // front.
        ExpectCentre(new Color(0, 0, 0.4f));
    }

    [Fact]
    public void Three_ambient_colours_light_a_ball_from_above_beside_and_below()
    {
        Square(Paint(Color.White, Shader.LitName), size: 100).Mesh = Shapes.Sphere();
        (Lighting.AmbientColor, Lighting.AmbientEquatorColor) = (Color.Red, Color.Green);
        Lighting.AmbientGroundColor = Color.Blue;
        // Outside Trilight mode the equator and ground colours have no effect, so the ball is red
        // all over.
        Expect((50, 50, Color.Red), (50, 98, Color.Red), (50, 2, Color.Red));

        Lighting.AmbientMode = AmbientMode.Trilight;
        Picture picture = Draw();
        Assert.True(picture.Shows(50, 50, Color.Green), $"{(Color)picture[50, 50]}");
        // At y = 98 the ball's normal is not quite upright, 48 / 50 = 0.96, so a little of the
        // equator colour mixes in and the tolerance is wider.
        Assert.True(picture.Shows(50, 98, Color.Red, 0.1f), $"{(Color)picture[50, 98]}");
        Assert.True(picture.Shows(50, 2, Color.Blue, 0.1f), $"{(Color)picture[50, 2]}");
        Assert.Throws<ArgumentException>(() => Lighting.AmbientMode = (AmbientMode)2);
    }

    [Fact]
    public void A_glossy_surface_mirrors_the_sky_or_else_the_custom_reflection()
    {
        Material glossy = Paint(Color.White, Shader.LitName);
        glossy.SetFloat(Shader.PropertyId("_Glossiness"), 0.5f);
        Square(glossy, size: 100);
        var red = new Texture(2, 1);
        red.SetPixels([Color.Red, Color.Red]);
        (Lighting.AmbientColor, Lighting.CustomReflection) = (new Color(0, 0, 0.4f), red);
        // The custom texture is set but not selected, so the surface mirrors the ambient light:
        // half of 0.4 reflected and half diffuse give 0.4 again.
        ExpectCentre(new Color(0, 0, 0.4f));

        Lighting.DefaultReflectionMode = DefaultReflectionMode.Custom;
        // Half the red reflection plus half the ambient blue: (0.5, 0, 0.5 * 0.4).
        ExpectCentre(new Color(0.5f, 0, 0.2f));
        Lighting.CustomReflection = null;
        ExpectCentre(new Color(0, 0, 0.4f));
        Assert.Throws<ArgumentException>(() => Lighting.DefaultReflectionMode = (DefaultReflectionMode)2);
    }

    [Theory]
    [InlineData(false, FogMode.Linear, 1)]
    [InlineData(true, FogMode.Linear, 0.5f)]
    [InlineData(true, FogMode.Exponential, 0.368f)]
    [InlineData(true, FogMode.ExponentialSquared, 0.779f)]
    public void Fog_thickens_with_the_distance_from_the_camera_as_its_mode_says(bool on, FogMode mode, float clear)
    {
        Square(Paint(Color.White));
        Square(Paint(Color.White, Shader.LitName), x: 90, size: 10).Mesh = Shapes.Sphere();
        (Fog.Enabled, Fog.Mode, Fog.Color, Lighting.AmbientColor) = (on, mode, Color.Blue, Color.White);
        (Fog.StartDistance, Fog.EndDistance, Fog.Density) = (50, 150, mode == FogMode.Exponential ? 0.01f : 0.005f);
        // The square is 100 units from the camera: linear fog leaves (150 - 100) / 100 = 0.5,
        // exponential exp(-1) = 0.368 and squared exp(-0.25) = 0.779. Mixed with blue, white keeps
        // full blue; the empty background is not fogged.
        Expect((50, 50, new Color(clear, clear, 1)), (5, 5, Color.Black));

        // Lit things are fogged too, by their distance from the camera rather than along its view.
        float distance = new Vector2(40, 95).Length(), seen = mode switch
        {
            FogMode.Linear => (150 - distance) / 100,
            FogMode.Exponential => MathF.Exp(-0.01f * distance),
            _ => MathF.Exp(-MathF.Pow(0.005f * distance, 2)),
        };
        // The ball's nearest point is 40 units to the side and 95 ahead, about 103.1 away, so
        // linear fog leaves about 0.469 of the white.
        Expect((90, 50, on ? new Color(seen, seen, 1) : Color.White));
    }

    [Fact]
    public void A_lightmap_lights_only_the_renderer_that_names_it()
    {
        Material material = Paint(Color.White, Shader.LitName);
        MeshRenderer baked = Square(material, x: 25);
        Square(material, x: 75, z: 1);
        Lighting.Lightmaps = [new LightmapData { LightmapColor = Corners() }];
        (baked.LightmapIndex, baked.LightmapScaleOffset) = (0, new Vector4(0.5f, 0.5f, 0.5f, 0));
        // Scale 0.5 with offset (0.5, 0) picks the lower right quarter of the lightmap, which is
        // green.
        Expect((25, 50, Color.Green), (75, 50, Lighting.AmbientColor));

        var fromBehind = new Texture(1, 1);
        // Read as a direction, 0.5 stands for 0 and 1 for 1, so this is (0, 0, 1): light from
        // behind the square, which cannot reach its front.
        fromBehind.SetPixel(0, 0, new Color(0.5f, 0.5f, 1));
        Lighting.Lightmaps[0]!.LightmapDir = fromBehind;
        Expect((25, 50, Color.Black));
        Lighting.LightmapsMode = LightmapsMode.NonDirectional;
        Expect((25, 50, Color.Green));
    }

    [Fact]
    public void Shared_materials_own_copies_and_property_sets_reach_as_far_as_they_should()
    {
        Material shared = Paint(Color.Red);
        MeshRenderer[] squares =
            [.. Enumerable.Range(0, 4).Select(i => Square(shared, x: 20 + 20 * i, z: i, size: 10))];
        // Reading Material gives this renderer a copy of its own, so the later change to the
        // shared one passes it by. The property set on squares[2] likewise wins over the
        // material's colour.
        squares[0].Material!.Color = Color.Green;
        squares[2].Properties.SetColor("_Color", Color.White);
        shared.Color = Color.Blue;
        Expect((20, 50, Color.Green), (40, 50, Color.Blue), (60, 50, Color.White), (80, 50, Color.Blue));
        Assert.Same(squares[0].SharedMaterial, squares[0].Material);

        squares[0].SceneObject.Copy().Transform.Position = new Vector3(20, 80, 0);
        // The copied object still shows the green material, so this write must not reach it.
        squares[0].Material!.Color = Color.Red;
        Expect((20, 50, Color.Red), (20, 80, Color.Green));
    }

    [Fact]
    public void A_template_sets_up_a_renderer()
    {
        Template.Parse("""
            { "components": {
                "Transform": { "position": [50, 50, 0], "scale": [40, 40, 40] },
                "MeshRenderer": { "mesh": { "asset": "ball" }, "material": { "asset": "red" } } } }
            """, "Ball.prefab", (path, _) => path == "ball" ? Shapes.Sphere() : Paint(Color.Red)).Copy();
        // Scale 40 gives a radius of 20: (33, 50) is 17 from the centre and inside, (33, 33) about
        // 24 and outside, which tells the ball from a square.
        Expect((50, 50, Color.Red), (33, 50, Color.Red), (33, 33, Color.Black));
    }

    [Fact]
    public void Drawing_a_frame_allocates_nothing()
    {
        Square(Paint(Color.Red, Shader.LitName)).Properties.SetFloat("_Unused", 1);
        Add<SpriteRenderer>(50, 50).Sprite = new Sprite(Corners());
        Add<LineRenderer>().SetPositions([new(0, 0, 0), new(50, 50, 0), new(90, 10, 0)]);
        Add<Light>(50, 50);
        Add<Light>(60, 50);
        // The first steps may allocate while buffers and caches are set up, so they run before the
        // count is taken. The counter covers managed memory on this thread alone.
        Host.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Particles_face_the_camera_however_their_object_is_turned()
    {
        var renderer = Add<ParticleRenderer>(50, 50);
        // A quad that turned with its object would be seen edge on and vanish.
        renderer.Transform.EulerAngles = new Vector3(90, 0, 0);
        renderer.Material!.MainTexture = Corners();
        renderer.Particles.AddRange([new(Vector3.Zero, 40, Color.White), new(new Vector3(40, 0, 0), 16, Color.Red)]);

        ExpectCorners();
        // The second particle spans 82 to 98. Its upper right texel is white, so the red tint
        // shows there unmixed; x = 76 lies in the gap between the two.
        Expect((94, 54, Color.Red), (76, 50, Color.Black));
    }
}
