namespace Nebrix;

/// <summary>One layer of a nebula: noise over a cube face turned into colours between two ends.</summary>
public class NebulaLayer
{
    public enum OverlayStyle
    {
        Style1,
        Style2,
    }

    public Fractal fractal = new();

    public TextureTools.BlendingMode blend = TextureTools.BlendingMode.Color;

    /// <summary>Which variant of the cloudy preset was drawn.</summary>
    public OverlayStyle overlay = OverlayStyle.Style1;

    /// <summary>The colour at noise factor 0.</summary>
    public Color startColor = Color.Black;

    /// <summary>The colour at noise factor 1.</summary>
    public Color endColor = Color.Black;

    /// <summary>In the alpha and mask modes, the noise is divided by twice this.</summary>
    public float threshold;

    /// <summary>A disabled layer is left out of its nebula's render.</summary>
    public bool enable = true;

    /// <summary>The layer's colours over one face, quality × quality of them, row by row.</summary>
    public Color[] Render(Fractal.Face face, int quality)
    {
        float[] v = FractalFactory.CreateNoiseTexture(fractal, face, quality);
        var colors = new Color[v.Length];
        Color start = startColor, span = endColor - startColor;
        switch (blend)
        {
            case TextureTools.BlendingMode.Color:
                for (int k = 0; k < v.Length; k++)
                    colors[k] = (start + span * Maths.Clamp01(3 * v[k])) with { A = 1 };
                break;
            case TextureTools.BlendingMode.Alpha or TextureTools.BlendingMode.Mask:
                for (int k = 0; k < v.Length; k++)
                {
                    float t = Maths.Clamp01(0.5f * v[k] / threshold);
                    colors[k] = (start + span * t) with { A = t };
                }
                break;
        }
        return colors;
    }
}
