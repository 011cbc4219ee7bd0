namespace Engine;

/// <summary>One character that remains when the tags are gone.</summary>
/// <param name="Source">Its index in the tagged text.</param>
/// <remarks>
/// A long text holds one of these for each of its characters, so it keeps only the face of its glyph: the face
/// knows the rest by the character once it has been measured.
/// </remarks>
internal record struct Letter(int CodePoint, int Source, TextStyle Style)
{
    private Face? _face;

    /// <summary>Without a face for white space and control characters. Set only to its face's glyph of it.</summary>
    public Glyph Glyph
    {
        readonly get => _face?.Find(CodePoint) ?? default;
        set => _face = value.Face;
    }

    public float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    /// <summary>The room that stretching its line to a width puts before it.</summary>
    public float Shift { get; set; }

    /// <summary>Where it stands in its line once the line is stretched.</summary>
    public readonly float Left => X + Shift;

    public readonly bool IsBlank => _face is null;

    /// <summary>Its inked box in units from its pen on the baseline; empty for a blank.</summary>
    public readonly Rect Ink
    {
        get
        {
            if (_face is null)
                return default;
            Glyph glyph = _face.Find(CodePoint);
            Rect ink = (Style.Style & FontStyle.Italic) != 0 ? _face.ItalicInk(glyph.Id) : glyph.Ink;
            return new Rect(ink.Min * Style.Size, ink.Size * Style.Size);
        }
    }
}

/// <summary>The letters from First up to End, with the break that ends them.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="Depth">From the top of the text down to the baseline.</param>
/// <param name="Ink">The inked box of its letters from the start of its baseline, y up; empty without ink.</param>
internal readonly record struct TextLine(
    int First, int End, float Width, float Depth, float Ascent, float Descent, Rect Ink)
{
    public float Bottom => Depth + Descent;

    public bool HasInk => Ink.Width > 0 || Ink.Height > 0;
}
