namespace Tools.Art;

/// <summary>Pictures that are computed pixel by pixel, with colours as vectors from 0 to 1.</summary>
internal static class Pixels
{
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 255, hex & 255) / 255;

    /// <summary>The colour at 0 to 1 along evenly spaced stops.</summary>
    public static Vector3 Blend(float position, params ReadOnlySpan<int> stops)
    {
        float scaled = Math.Clamp(position, 0, 0.9999f) * (stops.Length - 1);
        return Vector3.Lerp(Rgb(stops[(int)scaled]), Rgb(stops[(int)scaled + 1]), scaled % 1);
    }

    /// <param name="colorAt">Gets a pixel's centre as fractions from the top left.</param>
    public static void Compute(string file, int width, int height, Func<float, float, Vector4> colorAt)
    {
        using var sheet = new Sheet(width, height);
        sheet.Shade(point => colorAt(point.X / width, point.Y / height));
        sheet.Save(file);
    }
}
