/*
 * Builds the sprite names of numbered frames; a null prefix adds nothing, and padding leaves 1234
 * whole.
 */
using System.Globalization;

internal static class FrameNames
{
    /// <summary>"boom7", or padded "boom007".</summary>
    public static string Of(string? prefix, int number, bool padded) =>
        prefix + number.ToString(padded ? "D3" : "D", CultureInfo.InvariantCulture);
}
