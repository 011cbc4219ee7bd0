/*
 * Pins the gradient noise behind the backdrop at three levels: the hash and gradient tables, the
 * noise and its two octave sums at one point, and the square arrays that CreateNoiseTexture fills
 * for the faces of a cube. Expected values are worked out here from the tables or from the level
 * below, so a failure points at the level that changed. A Fractal carries settings in and results
 * back: InitFractal fills its exponents, and a texture call leaves the face's range in min and
 * max.
 */
using Nebrix;
using Face = Nebrix.Fractal.Face;

namespace Game.Tests;

public class NoiseTests
{
    [Fact]
    public void The_tables_hold_a_hash_that_runs_twice_and_unit_gradients_that_repeat()
    {
        int[] p = FractalFactory.p;
        Vector3[] g3 = FractalFactory.g3;
        Assert.Equal((514, 514), (p.Length, g3.Length));
        Assert.Equal([86, 170, 202, 204, 150, 33, 114, 82], p[..8]);
        Assert.Equal(Enumerable.Range(0, 256), p[..256].Order());
        // The second run is not a plain copy: 0 and 1 sit at 486 and 487, so the last 26 values
        // come two places late and p[488] equals p[230]. That gives 256 + 2 + 256 = 514 entries.
        Assert.Equal(p[..230], p[256..486]);
        Assert.Equal([0, 1], p[486..488]);
        Assert.Equal(p[230..256], p[488..]);

        Assert.Equal(new Vector3(0.881927f, 0.00933256f, -0.471294f), g3[0]);
        Assert.Equal(new Vector3(0.783613f, 0.523784f, 0.334067f), g3[1]);
        Assert.All(g3, row => Assert.Equal(1, row.Length(), 1e-5f));
        Assert.Equal(g3[..258], g3[256..]);
    }

    [Fact]
    public void Noise_is_zero_on_the_lattice_and_blends_the_gradients_of_its_cell()
    {
        Assert.All(
            (Vector3[])[new(0, 0, 0), new(3, -7, 12), new(-4096, 255, 256), new(1000, 1, -1)],
            point => Assert.Equal(0, FractalFactory.Noise3(point)));

        // Halfway along x in the first cell: a blend of the x parts of two gradients, each half a unit away.
        (int[] p, Vector3[] g3) = (FractalFactory.p, FractalFactory.g3);
        // Each corner gives its gradient's x times the offset from it, 0.5 or -0.5, and the curve
        // is 0.5 at the midpoint, so the blend is 0.5 * (0.5a - 0.5b). With p[0] = 86 and p[1] =
        // 170 the gradients are g3[p[86]] and g3[p[170]].
        float expected = 0.25f * (g3[p[p[0]]].X - g3[p[p[1]]].X);
        Assert.Equal(expected, FractalFactory.Noise3(new Vector3(0.5f, 0, 0)), 1e-6f);

        Vector3 somewhere = new(12.3f, -4.56f, 7.89f);
        float value = FractalFactory.Noise3(somewhere);
        Assert.Equal(value, FractalFactory.Noise3(somewhere));
        Assert.NotEqual(value, FractalFactory.Noise3(somewhere + new Vector3(0.3f, 0, 0)));
        Assert.InRange(value, -1, 1);
        Assert.Equal((0.5f, 1.5f), (FractalFactory.Curve(0.5f), FractalFactory.Lerp(0.25f, 1, 3)));
    }

    [Fact]
    public void The_fractal_sums_weigh_their_octaves()
    {
        var fractal = new Fractal { octave = 3, frequency = 2, lacunarity = 2 };
        fractal.InitFractal();
        // Entry i is 1 / (frequency * lacunarity^i), and there is one entry more than there are
        // octaves.
        Assert.Equal([0.5f, 0.25f, 0.125f, 0.0625f], fractal.exponents!);

        Vector3 point = new(1.3f, 2.7f, -0.4f);
        float Noise(float scale) => FractalFactory.Noise3(point * scale);
        Assert.Equal(
            0.5f * Noise(1) + 0.25f * Noise(2) + 0.125f * Noise(4), FractalFactory.Fbm(point, fractal), 1e-6f);

        // The ridged sum: the first octave unweighted, each later one weighted by the signal before it.
        var ridged = new Fractal { octave = 2, frequency = 2, lacunarity = 3, offset = 0.9f, gain = 2, power = 1.5f };
        ridged.InitFractal();
        float first = MathF.Pow(0.9f - MathF.Abs(Noise(1)), 2);
        // Here 2 is the gain and 1.5 the power; the clamp keeps the carried weight within 0 to 1.
        // The 6 below is frequency 2 times lacunarity 3.
        float second = MathF.Pow(0.9f - MathF.Abs(Noise(3)), 2) * Math.Clamp(first * 2, 0, 1) * 1.5f;
        Assert.Equal(first + second / 6, FractalFactory.RidgedMultifractal(point, ridged), 1e-6f);
        // The first ridged octave counts whatever the octave setting says, so 0 and 1 agree; the
        // plain sum has no such start and is 0 without octaves.
        foreach (int octave in (int[])[0, 1])
        {
            ridged.octave = octave;
            Assert.Equal(first, FractalFactory.RidgedMultifractal(point, ridged), 1e-6f);
        }
        fractal.octave = 0;
        Assert.Equal(0, FractalFactory.Fbm(point, fractal));
    }

    [Fact]
    public void A_face_samples_its_directions_in_its_own_order()
    {
        var fractal = new Fractal { octave = 4, lacunarity = 2, zoom = 25, seed = 3 };
        const int q = 3;
        foreach ((Face face, Func<int, int, Vector3> direction, Func<int, int, int> index) in Faces())
        {
            float[] values = FractalFactory.CreateNoiseTexture(fractal, face, q);
            for (int i = 0; i < q; i++)
            {
                for (int j = 0; j < q; j++)
                {
                    // The seed is added to the unit direction before 50 / zoom scales it, so seed
                    // 3 and zoom 25 give + 3 and * 2.
                    Vector3 point = (Vector3.Normalize(direction(i, j)) + new Vector3(3)) * 2;
                    Assert.Equal(MathF.Abs(FractalFactory.Fbm(point, fractal)), values[index(i, j)], 1e-6f);
                }
            }
            Assert.Equal((values.Min(), values.Max()), (fractal.min, fractal.max));
        }

        static IEnumerable<(Face, Func<int, int, Vector3>, Func<int, int, int>)> Faces()
        {
            // Half of q - 1, so i - c and j - c run over -1, 0 and 1.
            const float c = 1;
            yield return (Face.Front, (i, j) => new(j - c, i - c, -c), (i, j) => i * q + j);
            // Back and Right store their columns mirrored, and Down its rows: the Back sample for
            // i = 0, j = 0 lands at index 2, not 0.
            yield return (Face.Back, (i, j) => new(j - c, i - c, c), (i, j) => i * q + (q - 1 - j));
            yield return (Face.Right, (i, j) => new(-c, i - c, j - c), (i, j) => i * q + (q - 1 - j));
            yield return (Face.Left, (i, j) => new(c, i - c, j - c), (i, j) => i * q + j);
            yield return (Face.Up, (i, j) => new(j - c, c, i - c), (i, j) => i * q + j);
            yield return (Face.Down, (i, j) => new(j - c, -c, i - c), (i, j) => (q - 1 - i) * q + j);
        }
    }

    [Fact]
    public void Neighbouring_faces_share_their_edges()
    {
        const int q = 16;
        var fractal = new Fractal { type = Fractal.FractalType.Ridged, octave = 6, lacunarity = 2, zoom = 60, offset = 1, gain = 2 };
        Dictionary<Face, float[]> faces = Enum.GetValues<Face>()
            .ToDictionary(face => face, face => FractalFactory.CreateNoiseTexture(fractal, face, q));
        float At(Face face, int row, int column) => faces[face][row * q + column];
        for (int k = 0; k < q; k++)
        {
            // Both texels look along (c, k - c, -c), with c half of q - 1, so the values must
            // match exactly, without a tolerance.
            Assert.Equal(At(Face.Front, k, q - 1), At(Face.Left, k, 0));
            Assert.Equal(At(Face.Front, k, 0), At(Face.Right, k, q - 1));
            Assert.Equal(At(Face.Back, k, 0), At(Face.Left, k, q - 1));
            Assert.Equal(At(Face.Back, k, q - 1), At(Face.Right, k, 0));
            Assert.Equal(At(Face.Up, 0, k), At(Face.Front, q - 1, k));
            Assert.Equal(At(Face.Down, q - 1, k), At(Face.Front, 0, k));
        }
        Assert.True(faces[Face.Front].Distinct().Count() > q, "The noise must vary over a face.");
    }

    [Fact]
    public void Faces_keep_to_their_sums_ranges_even_when_tiny()
    {
        var fbm = new Fractal { octave = 8, lacunarity = 2, zoom = 50, seed = 7 };
        Assert.All(FractalFactory.CreateNoiseTexture(fbm, Face.Up, 24), value => Assert.True(value >= 0));

        Assert.Empty(FractalFactory.CreateNoiseTexture(fbm, Face.Front, 0));
        // 1 and 0 are the range before any texel is counted, so the empty face also shows that the
        // previous face's range was dropped.
        Assert.Equal((1f, 0f), (fbm.min, fbm.max));

        // One texel looks nowhere: every face samples the seed's own point.
        float single = MathF.Abs(FractalFactory.Fbm(new Vector3(7), fbm));
        // Zoom 50 scales by 1, so a zero direction plus seed 7 stays at (7, 7, 7).
        Assert.All(Enum.GetValues<Face>(), face => Assert.Equal([single], FractalFactory.CreateNoiseTexture(fbm, face, 1)));

        fbm.octave = 0;
        Assert.All(FractalFactory.CreateNoiseTexture(fbm, Face.Back, 5), value => Assert.Equal(0, value));
        Assert.Equal((0f, 0f), (fbm.min, fbm.max));

        var ridged = new Fractal
        {
            type = Fractal.FractalType.Ridged,
            octave = 3,
            lacunarity = 2,
            zoom = 40,
            offset = 0.5f,
            gain = 3,
            threshold = 0.1f,
        };
        float[] values = FractalFactory.CreateNoiseTexture(ridged, Face.Left, 24);
        Assert.All(values, value => Assert.True(value >= 0));
        Assert.Contains(0, values);
        Assert.Contains(values, value => value > 0);
    }
}
