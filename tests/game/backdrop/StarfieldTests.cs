/*
 * Follows a starfield from the random placing of its stars to the texels painted on the six sky
 * faces. A Starfield holds two populations, cosmos and nebula; each has a StarCluster per face,
 * and each cluster keeps its stars in arrays by size, 0 for small and 2 for large. Some tests let
 * the seeded random source place the stars, others write the arrays by hand, and then Render or a
 * property setter paints and the texels are read back. The constructor seeds SharedRandom before
 * Create, because Create already draws from it.
 */
using Nebrix;

namespace Game.Tests;

public sealed class StarfieldTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before this object
    /// is made in it.
    /// </summary>
    private readonly SpaceBox _box = new SceneObject("SpaceBox").AddComponent<SpaceBox>();

    public StarfieldTests()
    {
        SharedRandom.Seed(1);
        _box.starfield = new Starfield();
        _box.starfield.Create(_box);
    }

    private Starfield Stars => _box.starfield!;

    private StarfieldBox Cosmos => Stars.cosmosStarfield!;

    private StarfieldBox Nebula => Stars.nebulaStarfield!;

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_new_starfield_draws_its_clusters_and_paints_nothing()
    {
        // A quality outside the named values gives size 0 instead of an exception.
        Assert.Equal(
            (1024, 2048, 0),
            (Stars.GetStarfieldQuality2Int(), new Starfield { quality = Starfield.StarfieldQuality.High }.GetStarfieldQuality2Int(),
                new Starfield { quality = (Starfield.StarfieldQuality)2 }.GetStarfieldQuality2Int()));
        foreach (StarfieldBox box in (StarfieldBox[])[Cosmos, Nebula])
        {
            Assert.Equal((true, 1f, 0.7f, 0f, 0), (box.enable, box.intensity, box.mixing, box.threshold, box.smallCount));
            Assert.InRange(box.clusterCount, 1, 49);
            Assert.All(box.clusterBox, cluster => Assert.Equal(box.clusterCount, cluster.clusters.Length));
            Assert.Equal(new Color(1, 0.9607843f, 0.78431374f), box.gradient.Evaluate(0.33f));
            Assert.Equal(new Color(0.7411765f, 1, 1), box.gradient.Evaluate(1));
        }
        Assert.False(Stars.rendered);
        Assert.All(Stars.starfieldTexture, Assert.Null);

        Stars.quality = Starfield.StarfieldQuality.High;
        Cosmos.RandomStarfieldBox(0);
        Assert.All(Stars.starfieldTexture, Assert.Null);
        Assert.Equal((0.05f, 0.8f), (Cosmos.threshold, Cosmos.intensity));
        Assert.InRange(Cosmos.mixing, 0.7f, 1);
        Assert.Equal(Cosmos.smallCount, Cosmos.clusterBox[3].stars[0].star!.Length);
    }

    [Fact]
    public void Cluster_centres_keep_off_the_edges_and_take_the_smallest_radius_where_no_larger_one_fits()
    {
        // Counts the centres that take the smallest radius, so the test cannot pass without having
        // met that case.
        int nearEdge = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            SharedRandom.Seed(seed);
            var cluster = new StarCluster(_box) { clusterCount = 49 };
            cluster.SetupCluster();
            Assert.Equal(Vector3.Zero, cluster.clusters[0]);
            foreach (Vector3 centre in cluster.clusters[1..])
            {
                Assert.InRange(centre.X, 96, 927);
                Assert.InRange(centre.Y, 96, 927);
                // The cast comes before the division, so this is a whole number: a centre at (301,
                // 700) gives 150 and a radius of 50 to 149. Where the nearer coordinate is 101 or
                // less the half is at most 50, and the radius is 50 itself.
                int widest = (int)MathF.Min(centre.X, centre.Y) / 2;
                if (widest > 50)
                {
                    Assert.InRange(centre.Z, 50, widest - 1);
                    continue;
                }
                Assert.Equal(50, centre.Z);
                nearEdge++;
            }
        }
        Assert.True(nearEdge > 0, "No centre came near enough to an edge to test the smallest radius.");
        var single = new StarCluster(_box) { clusterCount = 1 };
        single.SetupCluster();
        Assert.Equal([Vector3.Zero], single.clusters);
    }

    [Fact]
    public void Spread_stars_cover_the_face_cluster_stars_keep_to_their_clusters_and_the_rest_stay_empty()
    {
        (Cosmos.clusterCount, Cosmos.smallCount, Cosmos.mixing) = (5, 1000, 0.5f);
        Cosmos.SetupCluster();
        // Of 1000 stars, mixing 0.5 spreads 500 over the face and leaves 500 for 5 clusters, 100
        // each. The first centre is the zero placeholder and gets none, so clusters 1 to 4 fill
        // 500 to 899 and the last 100 stay zero.
        Cosmos.ComputeCluster(0, render: false);
        foreach (StarCluster cluster in Cosmos.clusterBox)
        {
            // In a star X and Y are the texel and Z the brightness; in a cluster centre Z is the
            // radius.
            Vector4[] stars = cluster.stars[0].star!;
            Assert.Equal(1000, stars.Length);
            Assert.All(stars[..500], star => Assert.True(star.X is >= 0 and < 1024 && star.Y is >= 0 and < 1024 && star.Z is >= 0.2f and <= 0.4f));
            for (int c = 1; c < 5; c++)
            {
                Vector3 around = cluster.clusters[c];
                Assert.All(stars[(400 + c * 100)..(500 + c * 100)], star =>
                    Assert.True(MathF.Abs(star.X - around.X) <= around.Z + 1 && MathF.Abs(star.Y - around.Y) <= around.Z + 1));
            }
            Assert.All(stars[900..], star => Assert.Equal(Vector4.Zero, star));
            Assert.All(cluster.stars[0].gradientTime![..900], time => Assert.InRange(time, 0, 1));
        }
    }

    [Fact]
    public void Cosmos_stars_keep_to_dark_nebula_and_nebula_stars_to_bright_nebula_in_its_colour()
    {
        // A draft nebula face is an eighth of the star face: the star at (80, 80) reads the nebula at (10, 10).
        Texture nebulaFace = NebulaFace(new Color32(60, 30, 90, 255));
        // Texels (20, 10) and (30, 10) lie under the stars at (160, 80) and (240, 80), one too
        // bright for a cosmos star and one too dark for a nebula star.
        nebulaFace.SetPixel(20, 10, new Color32(200, 200, 200, 255));
        nebulaFace.SetPixel(30, 10, new Color32(0, 0, 0, 255));
        Color measured = nebulaFace.GetPixel(10, 10);
        // Used as the threshold of both populations, so the stars over this colour sit exactly on
        // the limit. Both must show: a cosmos star needs a mean at or below its threshold, a
        // nebula star one at or above.
        float mean = (measured.R + measured.G + measured.B) / 3;
        (Cosmos.threshold, Nebula.threshold, Cosmos.intensity, Nebula.intensity) = (mean, mean, 1, 1);

        Place(Cosmos, 0, (80, 80, 0.5f), (160, 80, 0.5f));
        Place(Nebula, 0, (88, 80, 0.5f), (240, 80, 0.5f));
        Stars.Render(false);

        Texture face = Stars.starfieldTexture[0]!;
        // Gradient time 0 gives white, so brightness 0.5 at intensity 1 is 127.5, stored as 128.
        Assert.Equal(new Color32(128, 128, 128, 255), face.GetPixels(80, 80, 1, 1)[0]);
        Assert.Equal(new Color32(0, 0, 0, 255), face.GetPixels(160, 80, 1, 1)[0]);
        Assert.Equal((Color32)(new Color(0.5f, 0.5f, 0.5f, 1) * measured), face.GetPixels(88, 80, 1, 1)[0]);
        Assert.Equal(new Color32(0, 0, 0, 255), face.GetPixels(240, 80, 1, 1)[0]);
        Assert.True(Stars.need2save);
    }

    [Fact]
    public void Without_a_nebula_every_cosmos_star_shows_and_no_nebula_star_does()
    {
        Place(Cosmos, 2, (10, 10, 0.5f), (900, 900, 0.5f));
        Place(Nebula, 2, (20, 20, 0.5f));
        Stars.Render(false);
        Texture face = Stars.starfieldTexture[2]!;
        Assert.True(Lit(face, 10, 10) && Lit(face, 900, 900));
        Assert.False(Lit(face, 20, 20));
        // Faces without stars are created too, and filled with opaque black.
        Assert.All(Stars.starfieldTexture, texture => Assert.Equal((1024, 1024), (texture!.Width, texture.Height)));
        Assert.Equal(new Color32(0, 0, 0, 255), Stars.starfieldTexture[4]!.GetPixels(500, 500, 1, 1)[0]);
    }

    [Fact]
    public void A_large_star_lights_its_neighbours_at_a_third_and_unfilled_stars_blacken_the_corner()
    {
        Texture white = new(1024, 1024) { Name = "Front" };
        TextureTools.Fill(white, Color.White, apply: false);
        Stars.starfieldTexture[0] = white;
        Cosmos.largeCount = 3;
        // One star inside the face, one in a corner and one unfilled; the last has position (0, 0)
        // and brightness 0, so it paints that corner black.
        Cosmos.clusterBox[0].stars[2].star = [new(50, 60, 0.6f, 1), new(1023, 0, 0.6f, 1), Vector4.Zero];
        Cosmos.clusterBox[0].stars[2].gradientTime = [0, 0, 0];
        Stars.Render(false);

        Assert.Equal(new Color32(153, 153, 153, 255), white.GetPixels(50, 60, 1, 1)[0]);
        // In a block of 3 by 3 the odd indices 1, 3, 5 and 7 are the four direct neighbours. They
        // get a third of the star's colour and of its alpha: 153 / 3 = 51 and 255 / 3 = 85. The
        // diagonals stay white.
        Assert.All(
            white.GetPixels(49, 59, 3, 3).Where((_, i) => i % 2 == 1),
            texel => Assert.Equal(new Color32(51, 51, 51, 85), texel));
        Assert.Equal(new Color32(255, 255, 255, 255), white.GetPixels(51, 61, 1, 1)[0]);
        Assert.Equal(new Color32(0, 0, 0, 255), white.GetPixels(0, 0, 1, 1)[0]);
        // At the face's edge the neighbours that fall off it are left out.
        Assert.Equal(new Color32(51, 51, 51, 85), white.GetPixels(1022, 0, 1, 1)[0]);

        // Passing true erases: the stars' texels and neighbours turn opaque black, whatever the
        // face held before.
        Stars.Render(true);
        Assert.All(white.GetPixels(49, 59, 3, 3).Where((_, i) => i % 2 == 1), texel => Assert.Equal(new Color32(0, 0, 0, 255), texel));
    }

    [Fact]
    public void Stars_off_the_face_are_left_out_and_read_the_nearest_nebula_texel()
    {
        NebulaFace(new Color32(0, 0, 0, 255)).SetPixel(127, 127, new Color32(0, 255, 0, 255));
        Nebula.threshold = 0.1f;
        Nebula.largeCount = 4;
        // The stars at 1500 and 1024 fall on nebula texels 187 and 128, beyond the last one, and
        // so read (127, 127). Its green has a mean of 1/3, above the threshold, so it is the
        // bounds of the face that keep them out. The star at (1023, 1023) reads the same texel and
        // is drawn.
        Nebula.clusterBox[0].stars[2].star = [new(1500, 1500, 0.6f, 1), new(-5, 3, 0.6f, 1), new(1024, 1023, 0.6f, 1), new(1023, 1023, 0.6f, 1)];
        Nebula.clusterBox[0].stars[2].gradientTime = new float[4];
        Stars.Render(false);
        Texture face = Stars.starfieldTexture[0]!;
        Assert.Equal(new Color32(0, 153, 0, 255), face.GetPixels(1023, 1023, 1, 1)[0]);
        Assert.Equal(new Color32(0, 51, 0, 85), face.GetPixels(1022, 1023, 1, 1)[0]);
    }

    [Fact]
    public void Accessors_erase_the_old_stars_before_a_change_repaint_after_it_and_ignore_the_same_value()
    {
        Texture nebulaFace = NebulaFace(new Color32(0, 0, 0, 255));
        nebulaFace.SetPixel(20, 20, new Color32(255, 255, 255, 255));
        Cosmos.threshold = 0.05f;
        Place(Cosmos, 1, (80, 80, 0.5f));
        Place(Nebula, 1, (160, 160, 0.5f));
        Stars.Render(false);
        Texture face = Stars.starfieldTexture[1]!;
        Assert.True(Lit(face, 80, 80) && Lit(face, 160, 160));

        // A mark by hand that any repaint would cover: it outlasts the two writes of unchanged
        // values and goes with the first real change.
        face.SetPixel(80, 80, Color.Red);
        Cosmos.Intensity = 1;
        Cosmos.Enable = true;
        Assert.Equal(new Color32(255, 0, 0, 255), face.GetPixels(80, 80, 1, 1)[0]);

        Nebula.Enable = false;
        Assert.False(Lit(face, 160, 160));
        Assert.Equal(new Color32(128, 128, 128, 255), face.GetPixels(80, 80, 1, 1)[0]);

        Cosmos.Intensity = 0.5f;
        // Brightness 0.5 times intensity 0.5 times 255 is 63.75, stored as 64.
        Assert.Equal(new Color32(64, 64, 64, 255), face.GetPixels(80, 80, 1, 1)[0]);

        // A new count places the stars again: the old one is gone, the new ones are painted.
        Cosmos.SmallCount = 50;
        Assert.False(Lit(face, 80, 80));
        int placed = Cosmos.clusterBox[1].stars[0].star!.Where(star => star.Z > 0).DistinctBy(star => (star.X, star.Y))
            .Count(star => star.X is >= 0 and < 1024 && star.Y is >= 0 and < 1024);
        Assert.InRange(placed, 35, 50);
        // Equal counts mean that no old star was left behind and no new one was missed; stars that
        // share a position count once.
        Assert.Equal(placed, face.GetPixels().Count(texel => texel.R > 0));
    }

    [Fact]
    public void A_random_starfield_paints_both_populations_once_and_hands_the_faces_to_the_sky_box()
    {
        _box.cosmosMaterial = new Material(Shader.Find(Shader.UnlitName)!);
        Stars.RandomStarfield();
        Assert.True(Stars.rendered);
        for (int f = 0; f < 6; f++)
        {
            Texture face = Stars.starfieldTexture[f]!;
            Assert.Same(face, _box.cosmosMaterial.GetTexture(SkyBoxFaces.Starfield[f]));
            // The faces must still be lit at the end: painting them and then erasing them again
            // would leave nothing to count.
            Assert.True(face.GetPixels().Count(texel => texel.R > 0) > Cosmos.smallCount / 2);
        }
        Assert.Equal(Shader.PropertyId("_DownNStarfield"), SkyBoxFaces.Starfield[5]);
    }

    [Theory]
    [InlineData(Starfield.StarfieldQuality.Medium, Starfield.StarfieldQuality.High)]
    [InlineData(Starfield.StarfieldQuality.High, Starfield.StarfieldQuality.Medium)]
    public void Faces_painted_at_another_quality_take_the_new_size_and_every_star_placed_for_it(
        Starfield.StarfieldQuality before, Starfield.StarfieldQuality after)
    {
        Stars.Quality = before;
        Stars.RandomStarfield();
        int old = Stars.GetStarfieldQuality2Int();
        Assert.All(Stars.starfieldTexture, face => Assert.Equal(old, face!.Width));
        Stars.Quality = after;
        Stars.RandomStarfield();
        int size = Stars.GetStarfieldQuality2Int();
        for (int f = 0; f < 6; f++)
        {
            Texture face = Stars.starfieldTexture[f]!;
            Assert.Equal((size, size), (face.Width, face.Height));
            StarCluster cluster = Cosmos.clusterBox[f];
            int centres = Enumerable.Range(0, 3)
                .SelectMany(kind => cluster.stars[kind].star!.Take(Cosmos.CountOf(kind)))
                .Where(star => star.Z > 0 && star.X >= 0 && star.X < size && star.Y >= 0 && star.Y < size)
                .DistinctBy(star => ((int)star.X, (int)star.Y)).Count();
            // Guards against positions made for the other size: of stars spread evenly over 2048
            // texels, about a quarter would land on a face of 1024.
            Assert.True(centres > Cosmos.smallCount / 2, $"{centres} stars placed on face {f}");
            // Without nebulae only the cosmos stars show, a large one on five texels: nothing of the earlier painting.
            Assert.InRange(face.GetPixels().Count(texel => texel.R > 0), centres, centres + 4 * Cosmos.largeCount);
        }
    }

    /// <summary>
    /// Gives the box a nebula, without which the nebula colours are not consulted, and one texture
    /// shared by faces 0 and 1. Texels the caller sets on the result therefore count for both
    /// faces.
    /// </summary>
    private Texture NebulaFace(Color32 color)
    {
        _box.nebula.Add(new Nebrix.Nebula(new SceneObject().AddComponent<Nebrix.Cosmos>()));
        var face = new Texture(128, 128);
        face.SetPixels([.. Enumerable.Repeat(color, 128 * 128)]);
        _box.nebulaTexture[0] = _box.nebulaTexture[1] = face;
        return face;
    }

    /// <summary>Puts the small stars of one face by hand; the other faces hold none.</summary>
    private static void Place(StarfieldBox box, int face, params (float X, float Y, float Brightness)[] stars)
    {
        // Set through the field, since the SmallCount property would place random stars over the
        // ones put here.
        box.smallCount = stars.Length;
        foreach (StarCluster cluster in box.clusterBox)
            (cluster.stars[0].star, cluster.stars[0].gradientTime) = (new Vector4[stars.Length], new float[stars.Length]);
        // W takes the box's intensity at this moment, so a test that wants another one sets it
        // before placing stars.
        box.clusterBox[face].stars[0].star = [.. stars.Select(star => new Vector4(star.X, star.Y, star.Brightness, box.intensity))];
    }

    /// <summary>
    /// Looks at red alone, so a purely green or blue texel counts as unlit.
    /// </summary>
    private static bool Lit(Texture face, int x, int y) => face.GetPixels(x, y, 1, 1)[0].R > 0;
}
