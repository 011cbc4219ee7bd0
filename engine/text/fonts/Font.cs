using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A typeface for labels. Characters that it lacks come from the system's font.</summary>
public sealed class Font : Asset
{
    /// <summary>Fewer new characters are measured one by one, as they are met.</summary>
    private const int ManyCharacters = 64;

    private static readonly List<int> _regular = [];
    private static readonly List<int> _bold = [];
    private static readonly HashSet<int> _listed = [];
    private static readonly List<ushort>[] _leaning = [[], [], []];

    private Face? _face;

    /// <summary>From the content of a TrueType or OpenType file.</summary>
    public Font(ReadOnlySpan<byte> file)
    {
        _face = Face.FromData(file);
    }

    private Font()
    {
    }

    /// <summary>The system's font alone.</summary>
    public static Font Default => field = field.OrNull() ?? StockAssets.Keep(new Font { Name = "Default" });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    internal Glyph Find(int codePoint, FontStyle style) =>
        _face?.Find(codePoint) is { Id: not 0 } own
            ? own
            : ((style & FontStyle.Bold) != 0 ? SystemFaces.Bold : SystemFaces.Regular).Find(codePoint);

    /// <summary>
    /// Measures together on all cores what the faces of a long text have not measured yet, so that
    /// <see cref="Find"/> then knows it.
    /// </summary>
    internal void Learn(ReadOnlySpan<Letter> letters)
    {
        if (letters.Length < ManyCharacters)
            return;
        if (_face is { } own)
        {
            foreach (ref readonly Letter letter in letters)
                List(_regular, 0, letter.CodePoint, own);
            Learn(own, _regular);
        }
        foreach (ref readonly Letter letter in letters)
        {
            if (_face?.Find(letter.CodePoint).Id is null or 0)
            {
                bool bold = (letter.Style.Style & FontStyle.Bold) != 0;
                (List<int> list, Face face) = bold ? (_bold, SystemFaces.Bold) : (_regular, SystemFaces.Regular);
                List(list, bold ? 1 : 0, letter.CodePoint, face);
            }
        }
        if (_regular.Count > 0)
            Learn(SystemFaces.Regular, _regular);
        if (_bold.Count > 0)
            Learn(SystemFaces.Bold, _bold);
        LearnItalic(letters);

        // Only what the faces do not know yet is listed, so that a text of known characters costs no allocation.
        static void List(List<int> list, int group, int codePoint, Face face)
        {
            if (codePoint >= ' ' && !face.Knows(codePoint) && _listed.Add(codePoint << 1 | group))
                list.Add(codePoint);
        }
    }

    /// <summary>Italic letters need their leaning boxes too, which are drawn from the outlines.</summary>
    private void LearnItalic(ReadOnlySpan<Letter> letters)
    {
        foreach (ref readonly Letter letter in letters)
        {
            if ((letter.Style.Style & FontStyle.Italic) == 0 || letter.CodePoint < ' ')
                continue;
            Glyph glyph = Find(letter.CodePoint, letter.Style.Style);
            int slot = glyph.Face == _face ? 0 : glyph.Face == SystemFaces.Regular ? 1 : 2;
            if (!glyph.Face.KnowsItalic(glyph.Id) && _listed.Add(glyph.Id | slot << 16))
                _leaning[slot].Add(glyph.Id);
        }
        for (int slot = 0; slot < _leaning.Length; slot++)
        {
            if (_leaning[slot].Count >= ManyCharacters)
                (slot == 0 ? _face! : slot == 1 ? SystemFaces.Regular : SystemFaces.Bold).LearnItalic(_leaning[slot]);
            _leaning[slot].Clear();
        }
        _listed.Clear();
    }

    private static void Learn(Face face, List<int> codePoints)
    {
        if (codePoints.Count >= ManyCharacters)
            face.Learn(codePoints);
        codePoints.Clear();
        _listed.Clear();
    }

    protected override void Release()
    {
        _face?.Dispose();
        _face = null;
    }
}
