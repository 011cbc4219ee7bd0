/*
 * Checks that damped smoothing reaches its target without overshooting, for numbers, angles and
 * vectors. The caller keeps the velocity and passes it by reference into each step, so the steps
 * depend on one another.
 */
using CsCheck;

namespace Engine.Tests;

public class SmoothingTests
{
    [Fact]
    public void A_spring_closes_in_on_its_target_without_passing_it()
    {
        Gen.Select(Gen.Float[-100, 100], Gen.Float[-100, 100], Gen.Float[0.01f, 2], Gen.Float[0.01f, 0.2f])
            .Sample((from, to, time, delta) =>
            {
                float value = from, velocity = 0;
                // Runs for ten smoothing times but at least 20 steps, since a time of 0.01 with a
                // delta of 0.2 would otherwise end after one.
                for (int step = 0; step * delta < 10 * time || step < 20; step++)
                {
                    float next = Smoothing.SmoothDamp(value, to, ref velocity, time, delta);
                    Assert.True(MathF.Abs(next - to) <= MathF.Abs(value - to) + 1e-4f, "It went away from the target.");
                    // The product turns negative once the value is on the other side of the
                    // target.
                    Assert.True((next - to) * (from - to) >= 0, "It passed the target.");
                    value = next;
                }
                Assert.Equal(to, value, 1e-3f);
            }, iter: 200);
    }

    [Fact]
    public void Angles_go_the_short_way_round_and_vectors_and_still_frames_behave()
    {
        float velocity = 0, angle = 350;
        for (int i = 0; i < 60; i++)
            angle = Smoothing.SmoothDampAngle(angle, 10, ref velocity, 0.3f, 1 / 30f);
        // The short way from 350 to 10 is 20 degrees upwards, and the result is not wrapped back
        // below 360.
        Assert.Equal(370, angle, 0.01f);

        Vector3 speed = Vector3.Zero, point = Vector3.Zero;
        for (int i = 0; i < 60; i++)
            point = Smoothing.SmoothDamp(point, new Vector3(3, -4, 12), ref speed, 0.3f, 1 / 30f);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, -4, 12), point), 0.01f);

        float still = 1;
        // With no time passed, both the value and the velocity have to stay as they are.
        Assert.Equal(5, Smoothing.SmoothDamp(5, 9, ref still, 0.3f, 0));
        Assert.Equal(1, still);
    }
}
