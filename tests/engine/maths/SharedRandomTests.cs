/*
 * Checks a seeded random source for repeatable sequences, the ends of its ranges and an even
 * spread. The source is static, so each test seeds it before drawing; the statistical bounds then
 * meet the same numbers on each run.
 */
namespace Engine.Tests;

public class SharedRandomTests
{
    [Fact]
    public void A_seed_repeats_its_sequence_and_another_seed_gives_another()
    {
        float[] Draw(int seed)
        {
            SharedRandom.Seed(seed);
            // Taking turns between Value and Range shows that both draw from the one seeded
            // sequence.
            return [.. Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? SharedRandom.Value : SharedRandom.Range(0, 1000))];
        }
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
        Assert.NotEqual(Draw(0), Draw(1));
    }

    [Fact]
    public void Whole_number_ranges_leave_out_their_top_and_float_ranges_hold_both_ends()
    {
        SharedRandom.Seed(3);
        int[] dice = [.. Enumerable.Range(0, 6000).Select(_ => SharedRandom.Range(1, 7))];
        Assert.Equal([1, 2, 3, 4, 5, 6], dice.Distinct().Order());
        // Each face is expected 6000 / 6 = 1000 times, give or take 150.
        Assert.All(dice.CountBy(face => face), count => Assert.InRange(count.Value, 850, 1150));
        // Equal ends give that number instead of an error, and -3 to -2 leaves only -3.
        Assert.Equal((5, -3), (SharedRandom.Range(5, 5), SharedRandom.Range(-3, -2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => SharedRandom.Range(50, 49));
        // The width of this range doesn't fit in an int, so a plain subtraction would overflow.
        Assert.InRange(SharedRandom.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);

        // The ends are given in reverse, which the float version has to accept, unlike the
        // whole-number one above.
        float[] floats = [.. Enumerable.Range(0, 20000).Select(_ => SharedRandom.Range(2f, -2f))];
        Assert.All(floats, value => Assert.InRange(value, -2f, 2f));
        Assert.InRange(floats.Min(), -2f, -1.99f);
        Assert.InRange(floats.Max(), 1.99f, 2f);
        Assert.Equal(4f, SharedRandom.Range(4f, 4f));
    }

    [Fact]
    public void Points_and_rotations_spread_evenly()
    {
        SharedRandom.Seed(11);
        Vector3[] inside = [.. Enumerable.Range(0, 4000).Select(_ => SharedRandom.InsideUnitSphere)];
        Vector3[] on = [.. Enumerable.Range(0, 4000).Select(_ => SharedRandom.OnUnitSphere)];
        // Turning one fixed direction by even rotations must cover the sphere evenly, so these
        // points get the same checks as the others.
        Vector3[] turned = [.. Enumerable.Range(0, 4000).Select(_ => SharedRandom.Rotation.Rotate(Vector3.Forward))];

        Assert.All(inside, point => Assert.InRange(point.Length(), 0, 1));
        // In a ball, half of the points lie beyond 0.5^(1/3) of the radius.
        Assert.InRange(inside.Count(point => point.Length() > 0.7937f), 1800, 2200);
        Assert.All(on, point => Assert.Equal(1, point.Length(), 1e-5f));
        Assert.All(turned, point => Assert.Equal(1, point.Length(), 1e-5f));
        foreach (Vector3[] points in (Vector3[][])[inside, on, turned])
        {
            // Evenly spread points nearly cancel out, so their mean lies close to the centre.
            Vector3 mean = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
            Assert.True(mean.Length() < 0.05f, $"The points lean towards {mean}.");
            // Each octant holds about an eighth of them.
            Assert.All(points.CountBy(p => (p.X > 0, p.Y > 0, p.Z > 0)), c => Assert.InRange(c.Value, 400, 600));
        }
    }
}
