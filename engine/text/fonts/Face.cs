using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Engine;

/// <summary>
/// One typeface. Its measures are unhinted fractions of the font size, so text wraps alike at every window size.
/// Measuring is for the main thread; outlines may be read on any thread.
/// </summary>
internal sealed class Face : IDisposable
{
    /// <summary>How far italics lean to the right for each unit of height.</summary>
    public const float ItalicLean = 0.2f;

    /// <summary>Advances are kept to a tenth of a thousandth of the size, so that sums of them stay exact.</summary>
    private const float AdvanceSteps = 10_000;

    private const int WeightOfBold = 600;

    private readonly Blob _blob;
    private readonly HarfBuzzSharp.Face _face;
    private readonly HarfBuzzSharp.Font _font;
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<ushort, Rect> _italicInks = [];

    private Face(Blob blob, int index)
    {
        _blob = blob;
        _blob.MakeImmutable();
        _face = new HarfBuzzSharp.Face(blob, index);
        if (_face.GlyphCount == 0)
        {
            Dispose();
            throw new InvalidDataException("It is not a font.");
        }
        _face.MakeImmutable();
        _font = new HarfBuzzSharp.Font(_face);
        UnitsPerEm = _face.UnitsPerEm;
        IsBold = Weight() >= WeightOfBold;
    }

    /// <summary>
    /// The face at an index of a font file or collection on disk. The file is mapped, not read: the system's
    /// collections are 20 MB each, of which text reads a small part, and a mapped page can go back to the disk.
    /// </summary>
    public static Face Open(string path, int index) => new(Mapped(path), index);

    /// <summary>The first face of the content of a font file.</summary>
    public static unsafe Face FromData(ReadOnlySpan<byte> file)
    {
        nint copy = (nint)NativeMemory.Alloc((nuint)Math.Max(file.Length, 1));
        file.CopyTo(new Span<byte>((void*)copy, file.Length));
        return new Face(new Blob(copy, file.Length, MemoryMode.ReadOnly, () => NativeMemory.Free((void*)copy)), 0);
    }

    /// <summary>The blob lets go of the mapping when the face and everything made from it have.</summary>
    private static unsafe Blob Mapped(string path)
    {
        long length = new FileInfo(path).Length;
        if (length is 0 or > int.MaxValue)
            throw new InvalidDataException("It is not a font.");
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        MemoryMappedViewAccessor? view = null;
        try
        {
            view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            MemoryMappedViewAccessor mapped = view;
            return new Blob((nint)(start + view.PointerOffset), (int)length, MemoryMode.ReadOnly, () =>
            {
                mapped.SafeMemoryMappedViewHandle.ReleasePointer();
                mapped.Dispose();
                file.Dispose();
            });
        }
        catch
        {
            view?.Dispose();
            file.Dispose();
            throw;
        }
    }

    public bool IsBold { get; }

    /// <summary>The units that the face's outlines are drawn in, to one font size.</summary>
    public int UnitsPerEm { get; }

    /// <summary>The face for <see cref="GlyphOutline"/>.</summary>
    public nint Handle => _font.Handle;

    /// <summary>How far capitals rise above the baseline, as a fraction of the font size.</summary>
    public float CapHeight => field > 0 ? field : field = MeasureCapHeight();

    /// <summary>A character that the face lacks gets glyph 0, the face's own placeholder.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    public Glyph Find(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out Glyph glyph))
            _glyphs[codePoint] = glyph = Measure(codePoint);
        return glyph;
    }

    public bool Knows(int codePoint) => _glyphs.ContainsKey(codePoint);

    /// <summary>
    /// Measures many characters that it does not know yet on all cores, as a text in another script brings thousands
    /// at once; <see cref="Find"/> then knows them.
    /// </summary>
    public void Learn(List<int> codePoints) => LearnAll(codePoints, _glyphs, Measure);

    /// <remarks>
    /// Safe on any thread. It calls the shaping library itself: a burst of new characters calls this thousands of
    /// times on every core, and the runtime's first, counted forms of the library's wrappers slow each other down.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe Glyph Measure(int codePoint)
    {
        nint font = _font.Handle;
        uint found;
        ushort id = hb_font_get_nominal_glyph(font, (uint)codePoint, &found) != 0 && found <= ushort.MaxValue
            ? (ushort)found
            : (ushort)0;
        float advance = MathF.Round(hb_font_get_glyph_h_advance(font, id) * AdvanceSteps / UnitsPerEm) / AdvanceSteps;
        GlyphExtents box;
        Rect ink = hb_font_get_glyph_extents(font, id, &box) != 0
            ? new Rect(box.XBearing, box.YBearing + box.Height, box.Width, -box.Height)
            : default;
        return new Glyph(this, id, advance, new Rect(ink.Min / UnitsPerEm, ink.Size / UnitsPerEm));
    }

    /// <summary>The inked box of a glyph of this face as italics lean, measured as <see cref="Glyph.Ink"/>.</summary>
    public Rect ItalicInk(ushort id) =>
        _italicInks.TryGetValue(id, out Rect known) ? known : _italicInks[id] = MeasureItalicInk(id);

    public bool KnowsItalic(ushort id) => _italicInks.ContainsKey(id);

    /// <summary>
    /// Measures on all cores the leaning boxes of many glyphs, as <see cref="Learn"/> does their measures, so that
    /// <see cref="ItalicInk"/> then knows them: each is drawn from the outline.
    /// </summary>
    public void LearnItalic(List<ushort> ids) => LearnAll(ids, _italicInks, MeasureItalicInk);

    /// <summary>Measures the keys on all cores, then keeps what was measured on the calling thread.</summary>
    private static void LearnAll<TKey, TValue>(
        List<TKey> keys, Dictionary<TKey, TValue> known, Func<TKey, TValue> measure) where TKey : notnull
    {
        var measured = new TValue[keys.Count];
        Parallel.For(0, measured.Length, i => measured[i] = measure(keys[i]));
        for (int i = 0; i < measured.Length; i++)
            known.TryAdd(keys[i], measured[i]);
    }

    /// <remarks>Safe on any thread.</remarks>
    private Rect MeasureItalicInk(ushort id)
    {
        var lean = new Matrix3x2(1f / UnitsPerEm, 0, ItalicLean / UnitsPerEm, 1f / UnitsPerEm, 0, 0);
        return GlyphOutline.Bounds(this, id, lean);
    }

    /// <summary>The font's own figure, or else the top of its H.</summary>
    private float MeasureCapHeight()
    {
        var metrics = new OpenTypeMetrics(_font);
        if (metrics.TryGetPosition(OpenTypeMetricsTag.CapHeight, out int stated) && stated > 0)
            return (float)stated / UnitsPerEm;
        return Math.Max(Find('H').Ink.YMax, 0.01f);
    }

    /// <summary>The weight class that the face states, 400 where it states none.</summary>
    private int Weight()
    {
        using Blob table = _face.ReferenceTable(new HarfBuzzSharp.Tag('O', 'S', '/', '2'));
        ReadOnlySpan<byte> bytes = table.AsSpan();
        return bytes.Length >= 6 ? BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]) : 400;
    }

    [DllImport(GlyphOutline.Library)]
    private static extern unsafe int hb_font_get_nominal_glyph(nint font, uint codePoint, uint* glyph);

    [DllImport(GlyphOutline.Library)]
    private static extern int hb_font_get_glyph_h_advance(nint font, uint glyph);

    [DllImport(GlyphOutline.Library)]
    private static extern unsafe int hb_font_get_glyph_extents(nint font, uint glyph, GlyphExtents* extents);

    public void Dispose()
    {
        GlyphPainter.Settle();
        _font?.Dispose();
        _face?.Dispose();
        _blob.Dispose();
    }
}

/// <param name="Advance">As a fraction of the font size.</param>
/// <param name="Ink">The upright glyph's inked box from the pen, y up, in fractions of the size.</param>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance, Rect Ink);
