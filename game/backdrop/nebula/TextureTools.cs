/// <summary>The blending of nebula layers, a texture fill and the seamless blend of a square image.</summary>
public static class TextureTools
{
    public enum BlendingMode
    {
        /// <summary>The layer's colours are added.</summary>
        Color,

        /// <summary>The sum is scaled by the layer's alpha.</summary>
        Alpha,

        /// <summary>The sum is scaled by one minus the layer's alpha.</summary>
        Mask,
    }

    /// <summary>The factor by which both the source and the destination are scaled; the destination takes no part.</summary>
    public static Color GetBlendingFactor(BlendingMode blend, Color s, Color d) => blend switch
    {
        BlendingMode.Alpha => new Color(s.A, s.A, s.A, s.A),
        BlendingMode.Mask => new Color(1 - s.A, 1 - s.A, 1 - s.A, 1 - s.A),
        _ => new Color(1, 1, 1, 1),
    };

    /// <summary>Writes one colour into every texel, uploading at once when asked; returns what was written.</summary>
    public static Color[] Fill(Texture texture, Color color, bool apply)
    {
        var colors = new Color[texture.Width * texture.Height];
        Array.Fill(colors, color);
        var texels = new Color32[colors.Length];
        Array.Fill(texels, (Color32)color);
        texture.SetPixels(texels);
        if (apply)
            texture.Apply();
        return colors;
    }

    /// <summary>
    /// Cross-fades a square image with a copy of itself rolled by half its size, so that it tiles without seams.
    /// Every alpha of the result is 0.
    /// </summary>
    public static Color[] MakeSmealess(Color[] origine)
    {
        int n = (int)MathF.Sqrt(origine.Length);
        int h = n / 2;
        var rolled = new Color[n * n];
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
                rolled[(i + h) % n * n + (j + h) % n] = origine[i * n + j];
        }

        var mask = new float[n * n];
        if (n >= 2)
        {
            for (int d = 0; d < h; d++)
            {
                for (int k = 0; k < h; k++)
                {
                    float w = Maths.Clamp01(1 - MathF.Max(h - d, h - k) / (float)h);
                    mask[k * n + d] = w;
                    mask[(n - 1 - k) * n + d] = w;
                    mask[k * n + (n - 1 - d)] = w;
                    mask[(n - 1 - k) * n + (n - 1 - d)] = w;
                }
            }
        }

        var result = new Color[n * n];
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                float m1 = mask[i * n + j], m2 = mask[(i + h) % n * n + (j + h) % n];
                Color o = origine[i * n + j], c = rolled[i * n + j];
                float sum = m1 + m2;
                // Where both weights are 0 (the seams of the two copies) there is nothing to blend: the texel stays.
                result[i * n + j] = sum > 0
                    ? new Color(
                        m1 * o.R / sum + m2 * c.R / sum, m1 * o.G / sum + m2 * c.G / sum,
                        m1 * o.B / sum + m2 * c.B / sum, 0)
                    : o with { A = 0 };
            }
        }
        return result;
    }
}
