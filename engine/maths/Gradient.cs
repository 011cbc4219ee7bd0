namespace Engine;

/// <summary>
/// A colour over time from 0 to 1: red, green and blue straight between the colour keys, alpha straight between the
/// alpha keys, each level beyond its first and last key. Without keys of a kind, that part is white or opaque.
/// </summary>
[Saved]
public sealed class Gradient
{
    /// <summary>In order of time.</summary>
    public List<GradientColorKey> ColorKeys = [];

    /// <summary>In order of time.</summary>
    public List<GradientAlphaKey> AlphaKeys = [];

    /// <summary>Replaces both kinds of key; each is put in order of time.</summary>
    public void SetKeys(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys)
    {
        ColorKeys = [.. colorKeys];
        AlphaKeys = [.. alphaKeys];
        ColorKeys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        AlphaKeys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    public Color Evaluate(float time)
    {
        Color color = Color.White;
        List<GradientColorKey> colors = ColorKeys;
        if (colors.Count > 0)
        {
            int after = 0;
            while (after < colors.Count && colors[after].Time < time)
                after++;
            color = after == 0 ? colors[0].Color
                : after == colors.Count ? colors[^1].Color
                : Color.LerpClamped(
                    colors[after - 1].Color, colors[after].Color,
                    Maths.InverseLerp(colors[after - 1].Time, colors[after].Time, time));
        }

        float alpha = 1;
        List<GradientAlphaKey> alphas = AlphaKeys;
        if (alphas.Count > 0)
        {
            int after = 0;
            while (after < alphas.Count && alphas[after].Time < time)
                after++;
            alpha = after == 0 ? alphas[0].Alpha
                : after == alphas.Count ? alphas[^1].Alpha
                : Maths.LerpClamped(
                    alphas[after - 1].Alpha, alphas[after].Alpha,
                    Maths.InverseLerp(alphas[after - 1].Time, alphas[after].Time, time));
        }
        return color with { A = alpha };
    }
}

[Saved]
public sealed class GradientColorKey
{
    /// <summary>Its alpha is not used: the alpha keys give the alpha.</summary>
    public Color Color;

    public float Time;

    public GradientColorKey()
    {
    }

    public GradientColorKey(Color color, float time) => (Color, Time) = (color, time);
}

[Saved]
public sealed class GradientAlphaKey
{
    public float Alpha = 1;

    public float Time;

    public GradientAlphaKey()
    {
    }

    public GradientAlphaKey(float alpha, float time) => (Alpha, Time) = (alpha, time);
}
