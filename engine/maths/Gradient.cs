using System.Runtime.InteropServices;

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

    /// <remarks>Between two keys the earlier lies before the time and the later at or after it, so they differ.</remarks>
    public Color Evaluate(float time)
    {
        Color color = Color.White;
        ReadOnlySpan<GradientColorKey> colors = CollectionsMarshal.AsSpan(ColorKeys);
        if (colors.Length > 0)
        {
            int after = 0;
            while (after < colors.Length && colors[after].Time < time)
                after++;
            if (after == 0 || after == colors.Length)
            {
                color = colors[after == 0 ? 0 : ^1].Color;
            }
            else
            {
                (GradientColorKey from, GradientColorKey to) = (colors[after - 1], colors[after]);
                color = from.Color + (to.Color - from.Color) * ((time - from.Time) / (to.Time - from.Time));
            }
        }

        float alpha = 1;
        ReadOnlySpan<GradientAlphaKey> alphas = CollectionsMarshal.AsSpan(AlphaKeys);
        if (alphas.Length > 0)
        {
            int after = 0;
            while (after < alphas.Length && alphas[after].Time < time)
                after++;
            if (after == 0 || after == alphas.Length)
            {
                alpha = alphas[after == 0 ? 0 : ^1].Alpha;
            }
            else
            {
                (GradientAlphaKey from, GradientAlphaKey to) = (alphas[after - 1], alphas[after]);
                alpha = from.Alpha + (to.Alpha - from.Alpha) * ((time - from.Time) / (to.Time - from.Time));
            }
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
