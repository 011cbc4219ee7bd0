/*
 * Samples noise along a slanted line and checks its range, its steepness and its values at chosen
 * points.
 */
namespace Engine.Tests;

public sealed class PerlinTests
{
    [Fact]
    public void Noise_stays_within_0_and_1_varies_smoothly_and_is_level_at_whole_points()
    {
        float min = 1, max = 0, steepest = 0;
        for (int i = 0; i < 4000; i++)
        {
            (float x, float y) = (i * 0.0731f - 40, i * 0.0377f + 3);
            float value = Perlin.Noise(x, y);
            (min, max) = (MathF.Min(min, value), MathF.Max(max, value));
            // A change below 0.003 over 0.001 bounds the slope at 3, so a jump between cells would
            // show.
            steepest = MathF.Max(steepest, MathF.Abs(Perlin.Noise(x + 0.001f, y) - value));
        }
        Assert.InRange(min, 0, 0.3f);
        Assert.InRange(max, 0.7f, 1);
        Assert.True(steepest < 0.003f, $"A step of 0.001 changed the noise by {steepest}.");
        Assert.Equal(0.5f, Perlin.Noise(3, -7));
        // 257.3 is 1.3 + 256: the pattern repeats after 256 units.
        Assert.Equal(Perlin.Noise(1.3f, 2.6f), Perlin.Noise(257.3f, 2.6f), 4);
        Assert.NotEqual(Perlin.Noise(1.3f, 2.6f), Perlin.Noise(2.3f, 2.6f));
    }
}
