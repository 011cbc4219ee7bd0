/*
 * Turns a preset into noise layers and those layers into the colours of one cube face.
 * CreateNebula appends the layers and then lets the Random methods fill them in by index, so
 * layers must exist before settings or colours are drawn. NebulaFaces.Paint calls Render once per
 * face, and Render blends the layers in list order using whatever settings they hold at that
 * moment. PasteNebula goes through the Type setter first, so that both nebulae have the same layer
 * layout before values are copied.
 */
namespace Nebrix;

/// <summary>
/// A stack of noise layers blended into one colour per texel, with two presets (cloudy and veined) that draw the
/// layers' settings and colours from the shared random generator. A cloudy nebula has two layers, a veined one three.
/// </summary>
public class Nebula(Cosmos cosmos)
{
    public enum NebulaType
    {
        Cloudy,
        Veined,
    }

    public enum NebulaMode
    {
        Color,
        ColorMask,
        Mask,
    }

    /// <summary>
    /// Checked by NebulaFaces.Paint, not by Render, which draws a disabled nebula all the same.
    /// </summary>
    public bool enable = true;

    public string name = "New Nebula";

    public NebulaMode nebulaMode = NebulaMode.Color;

    /// <summary>
    /// Writing this field directly leaves the layers alone; go through Type to have them rebuilt to
    /// match. A new instance is Cloudy but has no layers until CreateNebula runs.
    /// </summary>
    public NebulaType type = NebulaType.Cloudy;

    /// <summary>Rendered in this order.</summary>
    public List<NebulaLayer> layers = [];

    /// <summary>The factor on the finished colours, alpha included.</summary>
    public float power = 1;

    public bool inspectorShowProperties;

    public bool isWaitToDelte;

    /// <summary>Its two colours tint the preset colours.</summary>
    public Cosmos cosmos = cosmos;

    /// <summary>Setting another preset rebuilds the layers from scratch; setting the same one keeps them.</summary>
    public NebulaType Type
    {
        get => type;
        set
        {
            if (value == type)
                return;
            type = value;
            // CreateNebula appends while the presets address layers from index 0, so without this
            // the old layers would be redrawn and the new ones left at their defaults.
            layers.Clear();
            CreateNebula(value);
        }
    }

    /// <summary>Appends the preset's layers to those already there and draws their settings and colours.</summary>
    public void CreateNebula(NebulaType type)
    {
        this.type = type;
        switch (type)
        {
            case NebulaType.Veined:
                AddLayers(3);
                RandomVeined();
                RandomVeinedColor();
                break;
            case NebulaType.Cloudy:
                AddLayers(2);
                RandomCloudyColor();
                RandomCloudy(Helper.GetRandomEnum<NebulaLayer.OverlayStyle>());
                break;
        }
    }

    public void RandomCloudy(NebulaLayer.OverlayStyle overStyle)
    {
        // Both layers share this seed, so they sample the same region of the noise, each at its
        // own zoom.
        int s = SharedRandom.Range(1, 1000);
        NebulaLayer back = layers[0], front = layers[1];

        (back.enable, back.blend) = (true, TextureTools.BlendingMode.Color);
        // The Fbm sum reads neither gain nor offset, hence the zeros. Frequency 2 and lacunarity 2
        // give octave weights of 0.5, 0.25, 0.125 and so on, which add up to just under 1.
        Set(back.fractal, Fractal.FractalType.Fbm, octave: 8, seed: s, lacunarity: 2, frequency: 2, gain: 0, offset: 0);
        (back.fractal.zoom, back.fractal.threshold) = (SharedRandom.Range(40f, 100f), 0);

        (front.enable, front.blend) = (true, TextureTools.BlendingMode.Mask);
        // This layer's colours stay black, so it adds no light and only scales the back layer
        // through its alpha.
        Set(front.fractal, Fractal.FractalType.Ridged, octave: 8, seed: s, lacunarity: 1.8f, frequency: 0.5f, gain: 25,
            offset: 0.48f);
        switch (overStyle)
        {
            // Keeps the Mask blend set above: the back layer is darkened where the ridged noise is
            // strong. The layer threshold is a divisor in this mode and in Alpha, so it must stay
            // above 0; at 0.25, noise of 0.5 already gives alpha 1.
            case NebulaLayer.OverlayStyle.Style1:
                front.overlay = NebulaLayer.OverlayStyle.Style1;
                front.threshold = SharedRandom.Range(0.2f, 0.3f);
                front.fractal.zoom = SharedRandom.Range(30, 300);
                front.fractal.threshold = 0;
                power = SharedRandom.Range(0.9f, 1.2f);
                break;
            case NebulaLayer.OverlayStyle.Style2:
                (front.overlay, front.blend) = (NebulaLayer.OverlayStyle.Style2, TextureTools.BlendingMode.Alpha);
                // With the Alpha blend the effect is reversed: the back layer survives only where
                // the ridged noise is strong, and everything below the fractal threshold goes
                // black.
                front.threshold = SharedRandom.Range(0.25f, 0.5f);
                front.fractal.zoom = SharedRandom.Range(29, 69);
                front.fractal.threshold = SharedRandom.Range(0.25f, 0.4f);
                power = SharedRandom.Range(1f, 1.8f);
                break;
        }
    }

    public void RandomVeined()
    {
        int s = SharedRandom.Range(1, 1000);
        power = SharedRandom.Range(1.6f, 2f);
        int zoom = SharedRandom.Range(20, 70);
        for (int i = 0; i < 2; i++)
        {
            NebulaLayer vein = layers[i];
            (vein.enable, vein.blend, vein.threshold, vein.startColor) =
                (true, TextureTools.BlendingMode.Color, 0, Color.Black);
            // Halving the seed moves the second vein layer to another region of the noise, while
            // zoom and the other settings stay equal. Set resets the fractal's power to 1, so the
            // 1.7 has to be assigned after it.
            Set(vein.fractal, Fractal.FractalType.Ridged, octave: 8, seed: i == 0 ? s : s * 0.5f, lacunarity: 2.5f,
                frequency: 0.8f, gain: 50, offset: 0.324f);
            (vein.fractal.zoom, vein.fractal.threshold, vein.fractal.power) = (zoom, 0, 1.7f);
        }

        NebulaLayer veil = layers[2];
        (veil.enable, veil.blend, veil.threshold) = (true, TextureTools.BlendingMode.Alpha, 0.6f);
        // The veil has its own seed and black colours, so through the Alpha blend it cuts the
        // veins into patches. Noise at or below its fractal threshold gives alpha 0 and blacks out
        // the veins there.
        Set(veil.fractal, Fractal.FractalType.Ridged, octave: 7, seed: SharedRandom.Range(1, 1000), lacunarity: 2,
            frequency: 0.2f, gain: 50, offset: 0.4f);
        veil.fractal.zoom = SharedRandom.Range(100, 200);
        (veil.fractal.threshold, veil.fractal.power) = (SharedRandom.Range(0.5f, 0.8f), 1.4f);
    }

    public void RandomCloudyColor()
    {
        // An empty list is reported and nothing is drawn; otherwise only the first layer is
        // coloured, as the second acts by alpha alone.
        if (layers is not [{ } back, ..])
        {
            EngineConsole.Error("请先创建星尘");
            return;
        }
        back.startColor = Tint(0.3f, 0.5f) * cosmos.color2;
        back.endColor = Tint(0.4f, 1) * cosmos.color;
    }

    public void RandomVeinedColor()
    {
        // Returns silently, before any random draw, when the three layers or the cosmos are not
        // there.
        if (layers is not { Count: >= 3 } || !cosmos.Exists())
            return;
        // Both vein layers start at black, so weak noise adds nothing and only the ridges take
        // these colours.
        layers[0].endColor = Tint(0.3f, 0.5f) * cosmos.color2;
        layers[1].endColor = Tint(0.4f, 1) * cosmos.color;
        layers[2].startColor = layers[2].endColor = Color.Black;
    }

    /// <summary>
    /// The enabled layers blended over one face, quality × quality colours row by row, each times
    /// <see cref="power"/>.
    /// </summary>
    public Color[] Render(Fractal.Face face, int quality)
    {
        var result = new Color[quality * quality];
        // Order matters: a masking layer scales only what the layers before it have left in the
        // result, so placed first it would have nothing to dim.
        foreach (NebulaLayer layer in layers)
        {
            if (!layer.enable)
                continue;
            Color[] drawn = layer.Render(face, quality);
            TextureTools.BlendingMode blend = layer.blend;
            for (int k = 0; k < result.Length; k++)
            {
                Color s = drawn[k];
                Color f = TextureTools.GetBlendingFactor(blend, s, result[k]);
                // The factor scales both sides. For a back value of 0.4 under a black Mask layer
                // with alpha 0.25, the factor is 0.75 and the result 0 + 0.4 × 0.75 = 0.3; a power
                // of 1.2 then makes it 0.36. Nothing is clamped here, so a channel may exceed 1.
                result[k] = (s * f + result[k] * f) with { A = 1 };
            }
        }
        for (int k = 0; k < result.Length; k++)
            result[k] *= power;
        // The first texel takes its neighbour's colour; a face of one texel has none to give.
        if (result.Length >= 2)
            result[0] = result[1];
        return result;
    }

    /// <summary>Takes over another nebula's drawn settings and colours, not those that its preset fixes.</summary>
    public void PasteNebula(Nebula neb)
    {
        // Must come first: when the presets differ, it rebuilds the layers that the indices below
        // rely on. When they are equal it keeps the present layers, so both nebulae must already
        // have been created.
        Type = neb.type;
        switch (type)
        {
            case NebulaType.Cloudy:
                NebulaLayer back = layers[0], from = neb.layers[0];
                (back.startColor, back.endColor) = (from.startColor, from.endColor);
                CopyDrawn(back.fractal, from.fractal);
                NebulaLayer front = layers[1], fromFront = neb.layers[1];
                // The front layer's colours are not copied, because the preset leaves them black
                // in both nebulae.
                CopyDrawn(front.fractal, fromFront.fractal);
                (front.blend, front.overlay, front.threshold) = (fromFront.blend, fromFront.overlay, fromFront.threshold);
                power = neb.power;
                break;
            case NebulaType.Veined:
                layers[0].fractal.seed = layers[1].fractal.seed = neb.layers[0].fractal.seed;
                layers[2].fractal.seed = neb.layers[2].fractal.seed;
                layers[0].endColor = neb.layers[0].endColor;
                layers[1].endColor = neb.layers[1].endColor;
                layers[0].fractal.zoom = neb.layers[0].fractal.zoom;
                layers[1].fractal.zoom = layers[0].fractal.zoom;
                layers[2].fractal.zoom = neb.layers[2].fractal.zoom;
                layers[2].fractal.threshold = neb.layers[2].fractal.threshold;
                power = neb.power;
                break;
        }
    }

    private void AddLayers(int count)
    {
        for (int i = 0; i < count; i++)
            layers.Add(new NebulaLayer());
    }

    /// <summary>Three channels drawn from [low, 1], each times the scale, with alpha 1.</summary>
    private static Color Tint(float low, float scale)
    {
        // Tint(0.3, 0.5) gives channels from 0.15 to 0.5, and Tint(0.4, 1) from 0.4 to 1.
        float r = SharedRandom.Range(low, 1f), g = SharedRandom.Range(low, 1f), b = SharedRandom.Range(low, 1f);
        return new Color(scale * r, scale * g, scale * b, 1);
    }

    /// <summary>
    /// Leaves zoom and threshold untouched. The caller has to set zoom, because a new fractal has 0
    /// there and sampling divides by it.
    /// </summary>
    private static void Set(
        Fractal fractal, Fractal.FractalType type, int octave, float seed, float lacunarity, float frequency,
        float gain, float offset)
    {
        (fractal.type, fractal.octave, fractal.seed, fractal.lacunarity) = (type, octave, seed, lacunarity);
        (fractal.frequency, fractal.gain, fractal.offset, fractal.power) = (frequency, gain, offset, 1);
    }

    /// <summary>
    /// Type and octave are left out because the preset fixes them for each layer.
    /// </summary>
    private static void CopyDrawn(Fractal to, Fractal from)
    {
        (to.zoom, to.seed, to.lacunarity, to.frequency) = (from.zoom, from.seed, from.lacunarity, from.frequency);
        (to.gain, to.offset, to.threshold, to.power) = (from.gain, from.offset, from.threshold, from.power);
    }
}
