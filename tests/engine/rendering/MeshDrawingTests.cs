/*
 * Checks meshes drawn by request through MeshDrawing, without a renderer in the scene. A test
 * queues draws with poses, material, layer and properties, then lets the Stage draw a frame and
 * looks at the pixels; requests last for that one frame. Several tests count draw calls as the
 * difference of a running counter, so nothing else may draw in between. The ByInstance shader
 * turns pose and instance index into colour, which shows whether each pose got its own values.
 */
namespace Engine.Tests;

public sealed class MeshDrawingTests : Stage
{
    /// <summary>Red from the pose's x, green from the instance's entry in an array of the properties.</summary>
    private const string ByInstance = """
        #pragma fragment
        uniform vec4 _Greens[3];
        void main() { fragColor = vec4(uModel[3].x / 100, _Greens[vInstanceId].g, 0, 1); }
        """;

    [Fact]
    public void A_batch_shows_at_each_pose_for_the_frame_it_was_asked_for_and_only_to_cameras_of_its_layer()
    {
        Mesh quad = Shapes.Quad();
        Matrix4x4[] poses = [Pose(20, 20), Pose(80, 80), Pose(80, 20)];
        Material red = Paint(Color.Red);
        // Asks for 2 of the 3 poses, so the place at (80, 20) has to stay empty.
        MeshDrawing.DrawInstanced(quad, 0, red, poses, 2, null, layer: 3);
        // Part 1 does not exist in a quad, and four poses are more than the list holds. Both calls
        // must fail before they queue anything, as the single entry in Drawn below confirms.
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshDrawing.DrawInstanced(quad, 1, red, poses, 1, null, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshDrawing.DrawInstanced(quad, 0, red, poses, 4, null, 3));
        // Changed after the request: the batch has to show the pose as it was when it was asked
        // for, at (20, 20).
        poses[0] = Pose(50, 50);
        Expect((20, 20, Color.Red), (80, 80, Color.Red), (80, 20, Color.Black), (50, 50, Color.Black));
        Assert.Equal([2], [.. MeshDrawing.Drawn.Select(draw => draw.Poses.Count)]);
        // Nothing was asked for since the last frame, so the batch is gone.
        Expect((20, 20, Color.Black));
        Assert.Empty(MeshDrawing.Drawn);

        // The mask now admits every layer but 3, so the batch is left out and the single draw on
        // layer 0 remains.
        Camera.CullingMask = ~(1 << 3);
        MeshDrawing.DrawInstanced(quad, 0, red, poses, 1, null, layer: 3);
        MeshDrawing.Draw(quad, Pose(80, 20), Paint(Color.Green), layer: 0);
        Expect((50, 50, Color.Black), (80, 20, Color.Green));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void An_instancing_material_draws_a_batch_in_one_call_with_each_pose_and_its_own_values(
        bool instancing, int calls)
    {
        Material material = Custom(ByInstance);
        material.EnableInstancing = instancing;
        var properties = new PropertySet();
        properties.SetVectorArray(PropertyIds.Of("_Greens"), [new(0, 0, 0, 0), new(0, 1, 0, 0), new(0, 0.5f, 0, 0)]);
        List<Matrix4x4> poses = [Pose(20, 20), Pose(80, 80), Pose(80, 20)];

        MeshDrawing.DrawInstanced(Shapes.Quad(), 0, material, poses, 3, properties, layer: 0);
        Draw();
        MeshDrawing.DrawInstanced(Shapes.Quad(), 0, material, poses, 3, properties, layer: 0);
        // The counter keeps running across frames, so only the difference over the next frame
        // counts.
        long before = Painter.DrawCallCount;
        Picture picture = Draw();

        Assert.Equal(calls, Painter.DrawCallCount - before);
        Assert.Equal(instancing, MeshDrawing.Drawn.Single().IsInstanced);
        Assert.True(picture.Shows(20, 20, new Color(0.2f, 0, 0)));
        // Without a batch each pose is a draw of its own, which sees the first entry.
        Assert.True(picture.Shows(80, 80, new Color(0.8f, instancing ? 1 : 0, 0)));
        Assert.True(picture.Shows(80, 20, new Color(0.8f, instancing ? 0.5f : 0, 0)));
    }

    [Fact]
    public void A_batch_that_mixes_mirrored_poses_with_others_culls_each_by_its_own_facing_and_keeps_their_places()
    {
        // Four poses read four entries, so the array in the shader has to grow with them.
        Material material = Custom("#pragma cull back\n" + ByInstance.Replace("_Greens[3]", "_Greens[4]"));
        material.EnableInstancing = true;
        var properties = new PropertySet();
        properties.SetVectorArray(
            PropertyIds.Of("_Greens"), [new(0, 0.25f, 0, 0), new(0, 0.5f, 0, 0), new(0, 0.75f, 0, 0), new(0, 1, 0, 0)]);
        // Multiplied in front of a pose, the mirror acts in the quad's own space and leaves its
        // place unchanged.
        Matrix4x4 mirror = Matrix4x4.CreateScale(-1, 1, 1);
        List<Matrix4x4> poses = [mirror * Pose(20, 20), Pose(80, 80), mirror * Pose(80, 20), Pose(20, 80)];

        MeshDrawing.DrawInstanced(Shapes.Quad(), 0, material, poses, 4, properties, layer: 0);
        long before = Painter.DrawCallCount;
        Picture picture = Draw();

        Assert.True(picture.Shows(20, 20, new Color(0.2f, 0.25f, 0)), $"{(Color)picture[20, 20]}");
        Assert.True(picture.Shows(80, 80, new Color(0.8f, 0.5f, 0)), $"{(Color)picture[80, 80]}");
        Assert.True(picture.Shows(80, 20, new Color(0.8f, 0.75f, 0)), $"{(Color)picture[80, 20]}");
        Assert.True(picture.Shows(20, 80, new Color(0.2f, 1, 0)), $"{(Color)picture[20, 80]}");
        // One call for the two mirrored poses and one for the other two, since the facing is set
        // per call. The colours above show that each pose kept its index from the full list
        // despite the split.
        Assert.Equal(2, Painter.DrawCallCount - before);

        // Turned round, every quad shows its back, which is culled.
        Matrix4x4 away = Matrix4x4.CreateRotationY(MathF.PI);
        List<Matrix4x4> turnedPoses = [.. poses.Select(pose => away * pose)];
        MeshDrawing.DrawInstanced(Shapes.Quad(), 0, material, turnedPoses, 4, properties, layer: 0);
        Picture turned = Draw();
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(20, 20), (80, 80), (80, 20), (20, 80)])
            Assert.True(turned.Shows(x, y, Color.Black), $"{(Color)turned[x, y]} at ({x}, {y})");
    }

    [Fact]
    public void A_draw_for_one_camera_shows_in_it_alone_with_the_properties_it_was_given()
    {
        var target = new RenderTexture(100, 100);
        Camera other = AddCamera();
        other.TargetTexture = target;
        Material material = Custom("#pragma color _Color 1 1 1 1\n#pragma fragment\nvoid main() { fragColor = _Color; }");
        var properties = new PropertySet();
        properties.SetColor("_Color", Color.Green);

        // The same set is changed after each request. Green and then blue have to appear, so a
        // request keeps the values of its moment, and the final red appears nowhere.
        MeshDrawing.Draw(Shapes.Quad(), Pose(50, 50), material, layer: 0, camera: other, properties: properties);
        properties.SetColor("_Color", Color.Blue);
        MeshDrawing.Draw(Shapes.Quad(), Pose(20, 20), material, layer: 0, camera: Camera, properties: properties);
        properties.SetColor("_Color", Color.Red);

        Expect((50, 50, Color.Black), (20, 20, Color.Blue));
        Color32[] offScreen = Gpu.Read(target, 0, 0, 100, 100);
        // The pixels come row by row, 100 to a row, so a pixel is at y × 100 + x.
        Assert.True(Picture.Near(offScreen[50 * 100 + 50], Color.Green));
        Assert.True(Picture.Near(offScreen[20 * 100 + 20], Color.Black));
    }

    /// <summary>
    /// Scales first and then moves, so the quad is 10 wide and centred on (x, y); the other order
    /// would scale the position as well.
    /// </summary>
    private static Matrix4x4 Pose(float x, float y) =>
        Matrix4x4.CreateScale(10) * Matrix4x4.CreateTranslation(x, y, 0);
}
