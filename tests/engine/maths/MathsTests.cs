/*
 * Checks rotations, vectors, bounds and rays against values worked out by hand, and Euler angles
 * also against random input. Results that may carry rounding go through Nearly.Same or a
 * tolerance, and the others are compared exactly.
 */
using CsCheck;
using static Engine.Tests.Nearly;

namespace Engine.Tests;

public class MathsTests
{
    [Fact]
    public void Euler_angles_turn_left_handed_about_z_then_x_then_y()
    {
        Same(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Same(-Vector3.Up, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        // Turning about z takes right to up, about x takes up to forward and about y takes forward
        // back to right; another order would end elsewhere.
        Same(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right));
        Same(new(350, 20, 330), Quaternion.Euler(-10, 380, -30).EulerAngles);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_even_straight_up_or_down()
    {
        // The exact quarter turns are mixed in because random floats would hardly hit 90 degrees
        // about x, where different angles describe the same rotation. For that reason rotations
        // are compared below, not angles.
        Gen<float> angle = Gen.OneOf(Gen.Float[-720, 720], Gen.OneOfConst(-90f, 0, 90, 180));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            Vector3 read = rotation.EulerAngles;
            Assert.True(Vector3.GreaterThanOrEqualAll(read, default) && Vector3.LessThanAll(read, new(360)));
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(read)), 0, 0.05f);
        }, iter: 5000);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    public void A_look_rotation_points_forward_and_stays_level(float x, float y, float z)
    {
        var rotation = Quaternion.LookRotation(new Vector3(x, y, z));
        Same(new Vector3(x, y, z).Normalized, rotation.Rotate(Vector3.Forward));
        Assert.Equal(0, rotation.Rotate(Vector3.Right).Y, 1e-5f);
    }

    [Fact]
    public void Degenerate_input_gives_plain_answers()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30, Vector3.Zero));
        Same(-Vector3.Up, Quaternion.FromTo(Vector3.Up, -Vector3.Up).Rotate(Vector3.Up));
        // A default quaternion is all zeros and has to count as no rotation; the 7 is clamped to
        // 1.
        Same(new(0, 90, 0), Quaternion.SlerpClamped(default, Quaternion.Euler(0, 90, 0), 7).EulerAngles);
        // Halfway, the length is 2 between 1 and 3, and at 45 degrees each part is 2 * 0.7071.
        Same(new(1.4142f, 1.4142f, 0), Vector3.SlerpClamped(Vector3.Right, Vector3.Up * 3, 0.5f));
        Assert.Equal(Color.Red, Color.LerpClamped(Color.Red, Color.Blue, -1));
        Assert.Equal(0, new Rect(0, 0, 1, 1).Intersect(new Rect(5, 0, 1, 1)).Width);
        Assert.False(new Ray(Vector3.Up, Vector3.Right).Hits(new Plane(Vector3.Up, 0), out _));
    }

    [Fact]
    public void Bounds_follow_a_matrix()
    {
        // The centre goes from (0, 0, 1) to (0, 0, 2) by scale, to (2, 0, 0) by rotation and up by
        // 1. The size doubles to (4, 8, 12), and the quarter turn swaps x and z.
        Bounds turned = new Bounds(Vector3.Forward, new Vector3(2, 4, 6))
            .Transformed(Matrix4x4.Pose(Vector3.Up, Quaternion.Euler(0, 90, 0), new Vector3(2)));
        Same(new(2, 1, 0), turned.Center);
        Same(new(12, 8, 4), turned.Size);
    }
}
