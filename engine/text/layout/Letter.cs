namespace Engine;

/// <summary>One character that remains when the tags are gone.</summary>
/// <param name="Source">Its index in the tagged text.</param>
internal record struct Letter(int CodePoint, int Source, TextStyle Style)
{
    /// <summary>Without a face for white space and control characters.</summary>
    public Glyph Glyph { get; set; }

    public float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    public readonly bool IsBlank => Glyph.Face is null;
}

/// <summary>The letters from First up to End, with the break that ends them.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="Depth">From the top of the text down to the baseline.</param>
internal readonly record struct TextLine(int First, int End, float Width, float Depth, float Ascent, float Descent)
{
    public float Bottom => Depth + Descent;
}
