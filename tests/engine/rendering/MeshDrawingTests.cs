namespace Engine.Tests;

public sealed class MeshDrawingTests : Stage
{
    [Fact]
    public void A_batch_shows_at_each_pose_for_the_frame_it_was_asked_for_and_only_to_cameras_of_its_layer()
    {
        Mesh quad = Shapes.Quad();
        Matrix4x4[] poses = [Pose(20, 20), Pose(80, 80), Pose(80, 20)];
        Material red = Paint(Color.Red);
        MeshDrawing.DrawInstanced(quad, 0, red, poses, 2, null, layer: 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshDrawing.DrawInstanced(quad, 1, red, poses, 1, null, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshDrawing.DrawInstanced(quad, 0, red, poses, 4, null, 3));
        poses[0] = Pose(50, 50);
        Expect((20, 20, Color.Red), (80, 80, Color.Red), (80, 20, Color.Black), (50, 50, Color.Black));
        Assert.Equal([2], [.. MeshDrawing.Drawn.Select(draw => draw.Poses.Count)]);
        Expect((20, 20, Color.Black));
        Assert.Empty(MeshDrawing.Drawn);

        Camera.CullingMask = ~(1 << 3);
        MeshDrawing.DrawInstanced(quad, 0, red, poses, 1, null, layer: 3);
        MeshDrawing.Draw(quad, Pose(80, 20), Paint(Color.Green), layer: 0);
        Expect((50, 50, Color.Black), (80, 20, Color.Green));
    }

    private static Matrix4x4 Pose(float x, float y) =>
        Matrix4x4.CreateScale(10) * Matrix4x4.CreateTranslation(x, y, 0);
}
