namespace Engine;

/// <summary>
/// A colour for each corner of a letter, blended between them; white at each unless given. Each multiplies the letter's
/// colour there, and what comes of it is drawn clamped to 0 to 1.
/// </summary>
/// <param name="TopLeft">The colour of the top left corner.</param>
/// <param name="TopRight">The colour of the top right corner.</param>
/// <param name="BottomLeft">The colour of the bottom left corner.</param>
/// <param name="BottomRight">The colour of the bottom right corner.</param>
[Saved]
public record struct CornerColors(
    [property: Saved] Color TopLeft,
    [property: Saved] Color TopRight,
    [property: Saved] Color BottomLeft,
    [property: Saved] Color BottomRight)
{
    /// <summary>Opaque white at every corner, which leaves the letters' own colour as it is.</summary>
    public CornerColors() : this(Color.White, Color.White, Color.White, Color.White)
    {
    }

    /// <summary>Multiplies a quad whose corners run clockwise from the top left.</summary>
    internal readonly void Tint(Span<UIVertex> quad)
    {
        ReadOnlySpan<Color> clockwise = [TopLeft, TopRight, BottomRight, BottomLeft];
        for (int i = 0; i < clockwise.Length; i++)
            quad[i].Color = (Color)quad[i].Color * clockwise[i];
    }
}
