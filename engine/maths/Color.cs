using System.Globalization;

namespace Engine;

/// <summary>Red, green, blue and alpha, with 1 as full intensity; parts outside 0 to 1 are kept as given.</summary>
/// <param name="R">Red, from 0 to 1.</param>
/// <param name="G">Green, from 0 to 1.</param>
/// <param name="B">Blue, from 0 to 1.</param>
/// <param name="A">Alpha, from 0 (clear) to 1 (opaque); 1 unless given.</param>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white, (1, 1, 1, 1).</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Opaque black, (0, 0, 0, 1).</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Fully transparent black, (0, 0, 0, 0).</summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Opaque red, (1, 0, 0, 1).</summary>
    public static Color Red => new(1, 0, 0);

    /// <summary>Opaque green, (0, 1, 0, 1).</summary>
    public static Color Green => new(0, 1, 0);

    /// <summary>Opaque blue, (0, 0, 1, 1).</summary>
    public static Color Blue => new(0, 0, 1);

    public static Color operator +(Color a, Color b) => (Color)((Vector4)a + (Vector4)b);
    public static Color operator -(Color a, Color b) => (Color)((Vector4)a - (Vector4)b);
    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);
    public static Color operator *(Color color, float factor) => (Color)((Vector4)color * factor);

    public static explicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);
    public static explicit operator Color(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>
    /// The colour a share t of the way from one to the other, each channel apart; t is kept within 0 to 1.
    /// </summary>
    public static Color LerpClamped(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", as templates write a colour.</summary>
    /// <exception cref="FormatException">The text is neither.</exception>
    public static Color Parse(string text) => TryParse(text, out Color color)
        ? color
        : throw new FormatException($"expected \"#RRGGBB\" or \"#RRGGBBAA\", got \"{text}\"");

    /// <summary>
    /// Reads "#RRGGBB" or "#RRGGBBAA" in hexadecimal digits of either case: true and the colour. False and opaque white
    /// for any other text, one without the "#" included.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint packed))
            return false;
        color = Color32.FromRgba(digits.Length == 6 ? packed << 8 | 0xFF : packed);
        return true;
    }

    public readonly override string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");
}
