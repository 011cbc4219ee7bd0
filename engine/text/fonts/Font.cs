using SkiaSharp;

namespace Engine;

/// <summary>A typeface for labels. Characters that it lacks come from the system's font.</summary>
public sealed class Font : Asset
{
    private Face? _face;

    /// <summary>From the content of a TrueType or OpenType file.</summary>
    public Font(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        _face = new Face(SKTypeface.FromData(data) ?? throw new InvalidDataException("It is not a font."));
    }

    private Font()
    {
    }

    /// <summary>The system's font alone.</summary>
    public static Font Default => field = field.OrNull() ?? StockAssets.Keep(new Font { Name = "Default" });

    internal Glyph Find(int codePoint, FontStyle style) =>
        _face?.Find(codePoint) is { Id: not 0 } own
            ? own
            : ((style & FontStyle.Bold) != 0 ? SystemFaces.Bold : SystemFaces.Regular).Find(codePoint);

    protected override void Release()
    {
        _face?.Dispose();
        _face = null;
    }
}
