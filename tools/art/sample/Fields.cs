/*
 * Derives its fields from one integer hash, Scatter, which gives each lattice cell a fixed vector.
 * Gradient blends these vectors into smooth noise, Fractal and Ridges add up octaves of it, and
 * Swirl moves a point by three such sums. Cracks uses the vectors as scattered cell points
 * instead. Nothing is stored, so calls may come from several threads.
 */
namespace Tools.Art;

/// <summary>Smooth pseudo-random fields over space. The same point always gives the same value.</summary>
internal static class Fields
{
    /// <summary>Octaves of gradient noise, mostly within -0.5 to 0.5.</summary>
    public static float Fractal(Vector3 point, int octaves, float roughness = 0.5f)
    {
        float sum = 0, weight = 0.8f;
        for (int i = 0; i < octaves; i++, weight *= roughness, point = NextOctave(point))
            sum += weight * Gradient(point);
        return sum;
    }

    /// <summary>Sharp crests near 1 over valleys near 0.</summary>
    public static float Ridges(Vector3 point, int octaves)
    {
        // The weights 0.5, 0.25 and so on add up to less than 1, which bounds the result. An
        // octave peaks where its noise crosses 0 and gives nothing beyond 0.5 either way.
        float sum = 0, weight = 0.5f;
        for (int i = 0; i < octaves; i++, weight *= 0.5f, point = NextOctave(point))
            sum += weight * MathF.Pow(MathF.Max(0, 1 - 2 * MathF.Abs(Gradient(point))), 2);
        return sum;
    }

    /// <summary>The point, carried along by a swirling current.</summary>
    public static Vector3 Swirl(Vector3 point, float strength, int octaves = 3) => point + strength * new Vector3(
        Fractal(point + new Vector3(17), octaves),
        Fractal(point + new Vector3(43), octaves),
        Fractal(point + new Vector3(71), octaves));

    /// <summary>The distance to the nearest border between irregular cells of about unit size.</summary>
    public static float Cracks(Vector3 point)
    {
        // Larger than any distance the loop can find, which stays below 3.5.
        float nearest = 9, second = 9;
        for (int i = 0; i < 27; i++)
        {
            // The base 3 digits of i pick one of 27 neighbours: 5 gives (1, 0, -1).
            Vector3 cell = Floor(point) + new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            float distance = Vector3.Distance(point, cell + Scatter(cell));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        // Zero where two cell points are equally near. On the line between them it grows by twice
        // the distance from the border.
        return second - nearest;
    }

    private static float Gradient(Vector3 point)
    {
        Vector3 cell = Floor(point), inside = point - cell;
        // This curve has no slope or curvature at 0 and 1, so neighbouring cells join without
        // creases.
        Vector3 ease = inside * inside * inside * (inside * (inside * 6 - new Vector3(15)) + new Vector3(10));
        float sum = 0;
        for (int i = 0; i < 8; i++)
        {
            // The bits of i select the corner: 5 gives (1, 0, 1).
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            Vector3 share = Vector3.Lerp(Vector3.One - ease, ease, corner);
            sum += share.X * share.Y * share.Z * Vector3.Dot(Scatter(cell + corner) * 2 - Vector3.One, inside - corner);
        }
        return sum * 1.25f;
    }

    // Turning each octave hides the lattice.
    private static Vector3 NextOctave(Vector3 p) =>
        2.03f * new Vector3(0.8f * p.Y + 0.6f * p.Z, -0.8f * p.X + 0.36f * p.Y - 0.48f * p.Z,
            -0.6f * p.X - 0.48f * p.Y + 0.64f * p.Z) + new Vector3(5.2f);

    /// <summary>
    /// Rounds down below zero too, so -0.5 belongs to cell -1; a cast to int would merge the cells
    /// on both sides of 0.
    /// </summary>
    private static Vector3 Floor(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);

    private static Vector3 Scatter(Vector3 cell)
    {
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791) + 0x9E3779B9;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        hash ^= hash >> 16;
        // Ten bits for each axis, scaled to 0 to 1 with both ends included.
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 1023;
    }
}
