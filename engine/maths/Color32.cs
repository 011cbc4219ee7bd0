namespace Engine;

/// <summary>
/// A colour as four bytes, in the order that textures and vertices store them. A part set outside 0 to 255 on the value
/// is kept, and passing it to a member is then an error.
/// </summary>
/// <param name="R">Red, from 0 to 255.</param>
/// <param name="G">Green, from 0 to 255.</param>
/// <param name="B">Blue, from 0 to 255.</param>
/// <param name="A">Alpha, from 0 (clear) to 255 (opaque); 255 unless given.</param>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>
    /// From a number written 0xRRGGBBAA: 0xFF8000FF is opaque orange. A number outside 0 to 0xFFFFFFFF is an error.
    /// </summary>
    public static Color32 FromRgba(uint packed) =>
        new((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);

    /// <inheritdoc cref="Color.Parse"/>
    public static Color32 Parse(string text) => Color.Parse(text);

    /// <summary>Each byte over 255.</summary>
    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>Each channel times 255, rounded and kept within 0 to 255.</summary>
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
