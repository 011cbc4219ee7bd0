using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>A glyph at one size. The outline's width is in pixels, and 0 asks for the glyph itself.</summary>
/// <param name="Shift">How many <see cref="GlyphPage.ShiftSteps"/> of a pixel it stands to the right.</param>
internal readonly record struct GlyphKey(
    Face Face, ushort Id, FontStyle Style, byte Shift, float Pixels, float Outline)
{
    public bool Equals(GlyphKey other) =>
        ReferenceEquals(Face, other.Face) && Id == other.Id && Style == other.Style && Shift == other.Shift
        && Pixels.Equals(other.Pixels) && Outline.Equals(other.Outline);

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Face), Id | (int)Style << 16 | Shift << 24, Pixels, Outline);
}

/// <param name="Box">In pixels from the pen on the baseline; empty for a glyph without ink.</param>
internal readonly record struct GlyphImage(Rect Box, Rect Uv);

/// <summary>
/// One texture of glyphs, shared by all fonts and sizes so that labels draw together. Glyphs never move: when a page
/// is full the next one begins, and the full one lives until the last label drawn from it lets go.
/// </summary>
internal sealed class GlyphPage
{
    public const int Size = 2048;
    public const int ShiftSteps = 3;

    private const int SolidSize = 4;
    private const int ShelfStep = 4;

    private static GlyphPage? _current;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly Dictionary<int, (int X, int Y)> _shelves = [];
    private int _freeRow = SolidSize;
    private int _holders = 1;
    private long _usedArea = SolidSize * Size;

    static GlyphPage() => App.Stopped += Turn;

    private GlyphPage()
    {
        for (int row = 0; row < SolidSize; row++)
            Texture.EditRows(row, 1)[..SolidSize].Fill(255);
    }

    public static GlyphPage Current => _current ??= new GlyphPage();

    /// <summary>Whether new glyphs still go on this page.</summary>
    public bool IsCurrent => _current == this;

    /// <summary>A place on every page that is all ink, for lines, carets and highlights.</summary>
    public static Rect Solid => new(new Vector2(SolidSize / 2f / Size), Vector2.Zero);

    public Texture Texture { get; } = new(Size, Size, TextureFormat.Alpha8) { Name = "Glyphs" };

    /// <summary>Leaves the current page to the labels that hold it.</summary>
    public static void Turn()
    {
        _current?.Release();
        _current = null;
    }

    public void Hold() => _holders++;

    public void Release()
    {
        if (--_holders == 0)
            Texture.DestroyNow();
    }

    /// <summary>The texels that glyphs may take on a new page.</summary>
    public const long FreshArea = (long)Size * Size - SolidSize * Size;

    /// <summary>An upper bound on the texels that new glyphs may still take.</summary>
    public long FreeArea => (long)Size * Size - _usedArea;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    public bool TryGet(in GlyphKey key, out GlyphImage image) => _images.TryGetValue(key, out image);

    /// <summary>Adds a glyph that was drawn for this page's key; false when there is no room for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    public bool TryPut(in GlyphKey key, in PaintedGlyph glyph)
    {
        var image = default(GlyphImage);
        if (glyph.Rows is { } rows)
        {
            SKRectI box = glyph.Box;
            if (!TryReserve(box.Width, box.Height, out int x, out int y))
                return false;
            Span<byte> bottomUp = Texture.EditRows(y, box.Height);
            for (int row = 0; row < box.Height; row++)
                rows.AsSpan(row * box.Width, box.Width).CopyTo(bottomUp[((box.Height - 1 - row) * Size + x)..]);
            image = new GlyphImage(
                new Rect(box.Left, -box.Bottom, box.Width, box.Height),
                new Rect(new Vector2(x, y) / Size, new Vector2(box.Width, box.Height) / Size));
        }
        _images.TryAdd(key, image);
        return true;
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        bool hasRoom = _shelves.TryGetValue(shelfHeight, out var shelf) && shelf.X + width <= Size;
        (x, y) = hasRoom ? shelf : (0, _freeRow);
        if (x + width > Size || y + shelfHeight > Size)
            return false;
        _freeRow = Math.Max(_freeRow, y + shelfHeight);
        _usedArea += (long)width * shelfHeight;
        _shelves[shelfHeight] = (x + width, y);
        return true;
    }
}
