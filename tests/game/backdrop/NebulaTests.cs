/*
 * Tests how nebulae are built from noise layers and how those layers become texels. CreateNebula
 * adds the layers of a preset with settings from the shared random generator, and Render blends
 * the enabled layers in list order and scales the sum by the nebula's power. Silent and Loud
 * replace real noise with constant extremes, so that blended colours can be worked out by hand.
 * Tests of the presets seed the generator first and check ranges or relations between fields
 * instead of exact draws. The last tests cover the texture tools.
 */
using Nebrix;
using static TextureTools;
using Face = Nebrix.Fractal.Face;

namespace Game.Tests;

public sealed class NebulaTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Cosmos _cosmos = new SceneObject("Cosmos").AddComponent<Cosmos>();

    public void Dispose() => _host.Dispose();

    /// <summary>Noise of 0 everywhere.</summary>
    private static Fractal Silent => new() { octave = 0, zoom = 50 };

    /// <summary>Noise of at least 1 everywhere: the ridged signal with an offset of 2.</summary>
    private static Fractal Loud => new() { type = Fractal.FractalType.Ridged, octave = 1, zoom = 50, offset = 2 };

    [Fact]
    public void A_layer_runs_from_its_start_colour_to_its_end_colour_by_its_noise()
    {
        Color start = new(0.1f, 0.2f, 0.3f, 0.5f), end = new(0.9f, 0.8f, 0.7f, 0.2f);
        // With a threshold of 0.5, Silent stays below it and Loud goes past it, so each drawn
        // texel is exactly one end of the colour range.
        Color[] Drawn(Fractal fractal, BlendingMode blend) =>
            new NebulaLayer { fractal = fractal, blend = blend, startColor = start, endColor = end, threshold = 0.5f }
                .Render(Face.Up, 4);

        // The colour and mask modes set alpha to 1 and ignore the alpha of the layer's colours;
        // the alpha mode puts the noise there, hence 0 for Silent. A mode outside the enumeration
        // draws clear texels.
        Assert.All(Drawn(Loud, BlendingMode.Color), color => Assert.Equal(end with { A = 1 }, color));
        Assert.All(Drawn(Silent, BlendingMode.Color), color => Assert.Equal(start with { A = 1 }, color));
        Assert.All(Drawn(Silent, BlendingMode.Alpha), color => Assert.Equal(start with { A = 0 }, color));
        Assert.All(Drawn(Loud, BlendingMode.Mask), color => Assert.Equal(end with { A = 1 }, color));
        Assert.All(Drawn(Loud, (BlendingMode)7), color => Assert.Equal(Color.Clear, color));
    }

    [Fact]
    public void Layers_blend_into_both_source_and_sum_and_the_power_scales_every_channel()
    {
        // The factor is white for colour layers, the source's alpha in all four channels for alpha
        // layers, and one minus the last argument for masks, so a white one gives 0. An unknown
        // mode falls back to white.
        Assert.Equal(Color.White, GetBlendingFactor(BlendingMode.Color, new Color(1, 1, 1, 0.3f), Color.Red));
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 0.3f), GetBlendingFactor(BlendingMode.Alpha, new(0, 0, 0, 0.3f), default));
        Assert.Equal(Color.Clear, GetBlendingFactor(BlendingMode.Mask, new(0.5f, 0, 0, 1), Color.White));
        Assert.Equal(Color.White, GetBlendingFactor((BlendingMode)9, new(0.5f, 0, 0, 1), Color.White));

        var nebula = new Nebula(_cosmos) { power = 2 };
        nebula.layers.Add(new NebulaLayer { fractal = Loud, endColor = new Color(0.2f, 0.4f, 0.6f) });
        // A black mask that is fully open adds its start colour to the sum, scaled by 1 - 0.
        nebula.layers.Add(new NebulaLayer
        {
            fractal = Silent,
            blend = BlendingMode.Mask,
            startColor = new Color(0.1f, 0.1f, 0.1f),
            threshold = 0.3f,
        });
        // A disabled layer must leave no trace; this white one would otherwise change the sum.
        nebula.layers.Add(new NebulaLayer { fractal = Loud, endColor = Color.White, enable = false });
        Color[] drawn = nebula.Render(Face.Front, 3);
        // Each channel is (first layer + mask) * power: (0.2 + 0.1) * 2 = 0.6, (0.4 + 0.1) * 2 = 1
        // and (0.6 + 0.1) * 2 = 1.4. Nothing is clamped to 1, and alpha is scaled as well, from 1
        // to 2.
        Assert.All(drawn, color => Assert.Equal(new Color(0.6f, 1, 1.4f, 2), color, Near));

        // An alpha layer that is closed everywhere blackens what lies below it.
        nebula.layers[1].blend = BlendingMode.Alpha;
        Assert.All(nebula.Render(Face.Front, 3), color => Assert.Equal(new Color(0, 0, 0, 2), color));

        // With no layer enabled the result is fully clear, alpha included, whatever the power.
        nebula.layers.ForEach(layer => layer.enable = false);
        Assert.All(nebula.Render(Face.Down, 3), color => Assert.Equal(Color.Clear, color));
    }

    [Fact]
    public void Every_render_copies_its_second_texel_into_its_first_even_on_faces_too_small_to_have_one()
    {
        SharedRandom.Seed(5);
        var nebula = new Nebula(_cosmos);
        nebula.CreateNebula(Nebula.NebulaType.Veined);
        Color[] drawn = nebula.Render(Face.Right, 8);
        Assert.Equal(drawn[1], drawn[0]);
        Assert.True(drawn.Distinct().Count() > 8);
        // A face of size 1 has no second texel and one of size 0 has none at all; the copy must be
        // skipped for both instead of reading past the array.
        Assert.Single(nebula.Render(Face.Right, 1));
        Assert.Empty(nebula.Render(Face.Right, 0));
    }

    [Fact]
    public void The_presets_draw_their_settings_within_their_ranges()
    {
        HashSet<NebulaLayer.OverlayStyle> styles = [];
        // One seed shows a single draw, so many are tried; the set of styles proves at the end
        // that both branches below were taken.
        for (int seed = 0; seed < 150; seed++)
        {
            SharedRandom.Seed(seed);
            var cloudy = new Nebula(_cosmos);
            cloudy.CreateNebula(Nebula.NebulaType.Cloudy);
            Assert.Equal(2, cloudy.layers.Count);
            (NebulaLayer back, NebulaLayer front) = (cloudy.layers[0], cloudy.layers[1]);
            styles.Add(front.overlay);
            Assert.Equal((Fractal.FractalType.Fbm, 8, 2f, 2f), (back.fractal.type, back.fractal.octave, back.fractal.lacunarity, back.fractal.frequency));
            Assert.InRange(back.fractal.zoom, 40, 100);
            // Both cloudy layers share one seed, a whole number from 1 to 999.
            Assert.Equal(back.fractal.seed, front.fractal.seed);
            Assert.InRange(back.fractal.seed, 1, 999);
            Assert.Equal(back.fractal.seed, MathF.Round(back.fractal.seed));
            Assert.Equal((Fractal.FractalType.Ridged, 1.8f, 0.5f, 25f, 0.48f), (front.fractal.type, front.fractal.lacunarity, front.fractal.frequency, front.fractal.gain, front.fractal.offset));
            // The overlay style fixes the front layer's blend mode and, with it, the ranges for
            // its thresholds and zoom and for the power of the whole nebula.
            if (front.overlay == NebulaLayer.OverlayStyle.Style1)
            {
                Assert.Equal((BlendingMode.Mask, 0f), (front.blend, front.fractal.threshold));
                Assert.InRange(front.threshold, 0.2f, 0.3f);
                Assert.InRange(front.fractal.zoom, 30, 299);
                Assert.InRange(cloudy.power, 0.9f, 1.2f);
            }
            else
            {
                Assert.Equal(BlendingMode.Alpha, front.blend);
                Assert.InRange(front.threshold, 0.25f, 0.5f);
                Assert.InRange(front.fractal.zoom, 29, 68);
                Assert.InRange(front.fractal.threshold, 0.25f, 0.4f);
                Assert.InRange(cloudy.power, 1, 1.8f);
            }
            Assert.Equal(front.fractal.zoom, MathF.Round(front.fractal.zoom));

            var veined = new Nebula(_cosmos);
            veined.CreateNebula(Nebula.NebulaType.Veined);
            Assert.Equal(3, veined.layers.Count);
            (Fractal a, Fractal b, Fractal c) = (veined.layers[0].fractal, veined.layers[1].fractal, veined.layers[2].fractal);
            // The second vein is tied to the first: the same zoom, but half its seed, so the two
            // patterns differ. The third layer draws its own seed and zoom.
            Assert.Equal((a.seed * 0.5f, a.zoom, 8, 7), (b.seed, b.zoom, b.octave, c.octave));
            Assert.InRange(a.zoom, 20, 69);
            Assert.InRange(c.zoom, 100, 199);
            Assert.InRange(c.seed, 1, 999);
            Assert.InRange(c.threshold, 0.5f, 0.8f);
            Assert.Equal((1.7f, 1.4f, 0.6f), (a.power, c.power, veined.layers[2].threshold));
            Assert.InRange(veined.power, 1.6f, 2);
        }
        Assert.Equal(2, styles.Count);
    }

    [Fact]
    public void Preset_colours_take_the_cosmos_tints_and_a_nebula_without_layers_says_so()
    {
        (_cosmos.color, _cosmos.color2) = (new Color(1, 0, 1), new Color(0, 1, 1));
        // Each tint has one channel at 0, which stays 0 under random scaling and so reveals its
        // source: the start colour has no red and comes from color2, while the end colour has no
        // green and comes from color.
        SharedRandom.Seed(9);
        var cloudy = new Nebula(_cosmos);
        cloudy.CreateNebula(Nebula.NebulaType.Cloudy);
        (Color start, Color end) = (cloudy.layers[0].startColor, cloudy.layers[0].endColor);
        Assert.Equal((0f, 1f, 0f, 1f), (start.R, start.A, end.G, end.A));
        Assert.InRange(start.G, 0.15f, 0.5f);
        Assert.InRange(end.R, 0.4f, 1);
        // The front layer of a cloudy nebula is left black by the colouring, as is the third layer
        // of a veined one below.
        Assert.Equal((Color.Black, Color.Black), (cloudy.layers[1].startColor, cloudy.layers[1].endColor));

        var empty = new Nebula(_cosmos);
        empty.RandomCloudyColor();
        Assert.Contains((EntryKind.Error, "请先创建星尘"), _host.Console);
        // The expected error is removed so that the check for an empty console at the end sees
        // only later entries.
        _host.Console.Clear();

        var veined = new Nebula(_cosmos);
        veined.CreateNebula(Nebula.NebulaType.Veined);
        Assert.InRange(veined.layers[0].endColor.B, 0.15f, 0.5f);
        Assert.Equal((Color.Black, Color.Black), (veined.layers[2].startColor, veined.layers[2].endColor));
        Color before = veined.layers[1].endColor;
        // Without its cosmos there are no tints to take, so recolouring must keep the old colours
        // and stay silent.
        _cosmos.SceneObject.DestroyNow();
        veined.RandomVeinedColor();
        Assert.Equal(before, veined.layers[1].endColor);
        Assert.Empty(_host.Console);
    }

    [Fact]
    public void Changing_the_type_rebuilds_the_layers_and_a_paste_takes_the_drawn_settings_only()
    {
        SharedRandom.Seed(21);
        var nebula = new Nebula(_cosmos);
        nebula.CreateNebula(Nebula.NebulaType.Cloudy);
        NebulaLayer first = nebula.layers[0];
        // Setting the type it already has must not rebuild, or hand-made changes to the layers
        // would be lost.
        nebula.Type = Nebula.NebulaType.Cloudy;
        Assert.Same(first, nebula.layers[0]);
        nebula.CreateNebula(Nebula.NebulaType.Veined);
        // Calling CreateNebula directly appends: 2 cloudy layers and 3 veined ones make 5. Only a
        // change through Type clears the list first, which brings it back to 2 below.
        Assert.Equal(5, nebula.layers.Count);
        Assert.Equal((0f, 2f), (nebula.layers[3].fractal.zoom, nebula.layers[4].fractal.frequency));
        nebula.Type = Nebula.NebulaType.Cloudy;
        Assert.Equal(2, nebula.layers.Count);

        var source = new Nebula(_cosmos);
        source.CreateNebula(Nebula.NebulaType.Veined);
        // An octave that no preset uses; the copy must show 8 further down, which proves that the
        // paste leaves this setting out.
        source.layers[0].fractal.octave = 3;
        var copy = new Nebula(_cosmos) { name = "Copy" };
        copy.PasteNebula(source);
        // Pasting takes over the type and its layer count, but the name stays the copy's own.
        Assert.Equal((Nebula.NebulaType.Veined, 3, "Copy"), (copy.type, copy.layers.Count, copy.name));
        // Unlike a fresh preset, both veins take the first one's seed.
        Assert.Equal((source.layers[0].fractal.seed, source.layers[0].fractal.seed), (copy.layers[0].fractal.seed, copy.layers[1].fractal.seed));
        Assert.Equal((source.layers[0].fractal.zoom, source.layers[0].fractal.zoom), (copy.layers[0].fractal.zoom, copy.layers[1].fractal.zoom));
        Assert.Equal((source.layers[1].endColor, source.power, 8), (copy.layers[1].endColor, copy.power, copy.layers[0].fractal.octave));
        Assert.Equal((source.layers[2].fractal.seed, source.layers[2].fractal.threshold), (copy.layers[2].fractal.seed, copy.layers[2].fractal.threshold));

        var cloudy = new Nebula(_cosmos);
        cloudy.CreateNebula(Nebula.NebulaType.Cloudy);
        // The random style may have chosen a mask, so the mode is fixed here to a known value that
        // the paste has to carry over.
        cloudy.layers[1].blend = BlendingMode.Alpha;
        copy.PasteNebula(cloudy);
        Assert.Equal((cloudy.layers[0].startColor, cloudy.layers[1].fractal.zoom, BlendingMode.Alpha), (copy.layers[0].startColor, copy.layers[1].fractal.zoom, copy.layers[1].blend));
    }

    [Fact]
    public void A_seamless_blend_fades_into_the_rolled_copy_towards_the_edges_and_keeps_texels_it_cannot_blend()
    {
        // Every texel of this 4 by 4 image has its own colour, so a result shows which texel it
        // came from.
        Color[] image = [.. Enumerable.Range(0, 16).Select(i => new Color(i / 16f, 0, 1 - i / 16f, 1))];
        Color[] result = MakeSmealess(image);
        Assert.Equal(16, result.Length);
        Assert.All(result, color => Assert.Equal(0, color.A));
        foreach (int centre in (int[])[5, 6, 9, 10])
            Assert.Equal(image[centre] with { A = 0 }, result[centre]);
        // Each corner takes the centre texel diagonally opposite it.
        Assert.Equal((image[10], image[9], image[6], image[5]), (result[0] with { A = 1 }, result[3] with { A = 1 }, result[12] with { A = 1 }, result[15] with { A = 1 }));
        // Both weights are 0 on the seams: the texel stays.
        Assert.Equal(image[1] with { A = 0 }, result[1]);
        Assert.Equal(image[7] with { A = 0 }, result[7]);
        // An image of a single texel has nothing to blend with and keeps its colour.
        Assert.Equal([image[0] with { A = 0 }], MakeSmealess([image[0]]));
    }

    [Fact]
    public void A_fill_writes_every_texel()
    {
        var texture = new Texture(3, 2, TextureFormat.Rgb24);
        Color[] written = Fill(texture, new Color(1, 0.5f, 0), apply: true);
        // The array returned holds one entry per texel, 3 * 2 = 6. In the texture, 0.5 becomes
        // 127.5 and is rounded to 128.
        Assert.Equal(6, written.Length);
        Assert.All(texture.GetPixels(), texel => Assert.Equal(new Color32(255, 128, 0), texel));
    }

    /// <summary>
    /// Sums and products of floats miss the written decimals by tiny amounts, so colours count as
    /// equal within 0.00001. The constant hash keeps the comparer consistent, since two colours it
    /// calls equal could otherwise hash differently.
    /// </summary>
    private static readonly IEqualityComparer<Color> Near =
        EqualityComparer<Color>.Create((a, b) => Vector4.Distance((Vector4)a, (Vector4)b) < 1e-5f, _ => 0);
}
