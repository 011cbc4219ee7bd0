/*
 * Paints two star populations over six nebula faces, through the library's Render and through a
 * plain loop. Start makes the nebula textures, places the stars and allocates the plain arrays,
 * and both methods then read the same stars. Plain looks up the nebula under each star, drops or
 * tints the star, colours it with Ramp and writes it with Put.
 */
using Nebrix;

namespace Bench;

/// <summary>
/// Painting random star populations over a nebula at the high quality size, 2048 texels a side, against the same
/// arithmetic as a plain loop: at most 1.5 times as long. Both paint all six faces; a face is a sixth.
/// </summary>
public class StarfieldFaceBenchmarks
{
    private TestHost _host = null!;
    private SpaceBox _box = null!;
    private byte[][] _plainFaces = [];

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        // The seed must come before the stars are placed, so that runs measure the same
        // populations.
        SharedRandom.Seed(3);
        _box = new SceneObject().AddComponent<SpaceBox>();
        _box.quality = NebulaQuality.High;
        var nebula = new Nebula(new SceneObject().AddComponent<Cosmos>());
        _box.nebula.Add(nebula);
        for (int f = 0; f < 6; f++)
        {
            // The size must match the 1024 that Plain uses for its scale, clamps and row offsets.
            _box.nebulaTexture[f] = new Texture(1024, 1024);
            // The pattern varies red along a row and green every 256 texels, so the nebula reads
            // do not all return one colour.
            _box.nebulaTexture[f]!.SetPixels(
                [.. Enumerable.Range(0, 1024 * 1024).Select(i => new Color32((byte)i, (byte)(i >> 8), 40, 255))]);
        }
        _box.starfield = new Starfield();
        _box.starfield.Create(_box);
        _box.starfield.quality = Starfield.StarfieldQuality.High;
        _box.starfield.nebulaStarfield!.RandomStarfieldBox(1);
        _box.starfield.cosmosStarfield!.RandomStarfieldBox(0);
        _box.starfield.Render(false);
        // The arrays are allocated once here, four bytes a texel, so that Plain's time does not
        // include making them.
        _plainFaces = [.. Enumerable.Range(0, 6).Select(_ => new byte[2048 * 2048 * 4])];
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Render() => _box.starfield!.Render(false);

    /// <summary>The same stars, colours and nebula reads, written into plain arrays.</summary>
    [Benchmark(Baseline = true)]
    public void Plain()
    {
        Starfield stars = _box.starfield!;
        const int size = 2048;
        // A face has twice the nebula's side, so the scale is 0.5 and a star at x = 1500 reads
        // nebula column 750.
        float scale = 1024 / (float)size;
        for (int f = 0; f < 6; f++)
        {
            byte[] texels = _plainFaces[f];
            ReadOnlySpan<byte> nebula = _box.nebulaTexture[f]!.Data;
            // Stars over the nebula come second, so they overwrite a cosmos star at the same
            // texel.
            foreach ((StarfieldBox box, bool overNebula) in ((StarfieldBox, bool)[])
                [(stars.cosmosStarfield!, false), (stars.nebulaStarfield!, true)])
            {
                StarCluster cluster = box.clusterBox[f];
                for (int s = 0; s < 3; s++)
                {
                    Vector4[] placed = cluster.stars[s].star!;
                    float[] times = cluster.stars[s].gradientTime!;
                    for (int i = 0; i < box.CountOf(s); i++)
                    {
                        Vector4 star = placed[i];
                        int x = (int)star.X, y = (int)star.Y;
                        float v = star.Z * star.W;
                        Color g = Ramp(times[i]);
                        var color = new Color(v * g.R, v * g.G, v * g.B, 1);
                        int nx = Math.Clamp((int)(scale * star.X), 0, 1023), ny = Math.Clamp((int)(scale * star.Y), 0, 1023);
                        int at = (ny * 1024 + nx) * 4;
                        Color under = new Color32(nebula[at], nebula[at + 1], nebula[at + 2], nebula[at + 3]);
                        float mean = (under.R + under.G + under.B) / 3;
                        // The two populations share out the sky by brightness: with a threshold of
                        // 0.2, a mean of 0.3 keeps a star over the nebula and drops a cosmos star.
                        // A mean equal to the threshold keeps either.
                        if (overNebula ? mean < box.threshold : mean > box.threshold)
                            continue;
                        // Only stars over the nebula are multiplied by its colour, so they take on
                        // its tint.
                        if (overNebula)
                            color *= under;
                        Put(texels, x, y, color);
                        // Only the third group is drawn as a cross, with four neighbours at a
                        // third of the colour; the others stay single texels.
                        if (s != 2)
                            continue;
                        Color side = color * (1 / 3f);
                        Put(texels, x + 1, y, side);
                        Put(texels, x - 1, y, side);
                        Put(texels, x, y + 1, side);
                        Put(texels, x, y - 1, side);
                    }
                }
            }
        }

        static void Put(byte[] texels, int x, int y, Color color)
        {
            // The cast turns a negative number into a very large one, so one comparison covers
            // both edges. It is needed because the arm of a star at x = 0 falls at -1.
            if ((uint)x >= size || (uint)y >= size)
                return;
            Color32 packed = color;
            int at = (y * size + x) * 4;
            (texels[at], texels[at + 1], texels[at + 2], texels[at + 3]) = (packed.R, packed.G, packed.B, packed.A);
        }
    }

    /// <summary>
    /// The keys must stay in ascending order of time, since Ramp stops at the first one that is not
    /// earlier than the time asked for.
    /// </summary>
    private static readonly (float Time, Color Color)[] Keys =
    [
        (0, new Color(1, 1, 1)), (0.33f, new Color(1, 0.9607843f, 0.78431374f)),
        (0.66f, new Color(1, 0.74509805f, 0.74509805f)), (1, new Color(0.7411765f, 1, 1)),
    ];

    /// <summary>
    /// Interpolates between the keys around the time: 0.5 lies between 0.33 and 0.66, about 0.52 of
    /// the way.
    /// </summary>
    private static Color Ramp(float time)
    {
        int after = 0;
        while (after < Keys.Length && Keys[after].Time < time)
            after++;
        // At or before the first key and past the last there is no pair to blend, so the end
        // colour is returned.
        if (after == 0 || after == Keys.Length)
            return Keys[Math.Min(after, Keys.Length - 1)].Color;
        (float t0, Color c0) = Keys[after - 1];
        (float t1, Color c1) = Keys[after];
        return c0 + (c1 - c0) * ((time - t0) / (t1 - t0));
    }
}
