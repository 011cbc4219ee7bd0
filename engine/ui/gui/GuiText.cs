using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The mesh of one immediate call, kept from frame to frame: a call that draws what it drew the frame before
/// builds nothing.
/// </summary>
internal sealed class GuiText : IGlyphBuilder
{
    private readonly TextLayout _layout = new();
    private readonly Mesh _mesh = new() { Name = "Gui" };
    private (string Text, Rect Area, GuiLook Look, Color Fill) _drawn = ("", default, default, default);

    // Texts handed in as spans live in strings of the slot's own, written in place: the one drawn and a spare of each
    // length. Nothing outside the slot and its layout ever sees them, and the layout lets go of the one it held at
    // the next build, which every update makes before it returns.
    private readonly Dictionary<int, string> _spares = [];
    private string? _own;
    private GlyphPen _pen;
    private bool _redrawn;

    public Texture? Texture => _pen.Page?.Texture;

    public Mesh Mesh => _mesh;

    /// <param name="area">In pixels from the bottom left.</param>
    public void Update(ReadOnlySpan<char> text, Rect area, GuiLook look, Color fill)
    {
        if (text.SequenceEqual(_drawn.Text))
        {
            Update(_drawn.Text, area, look, fill);
            return;
        }
        if (!_spares.Remove(text.Length, out string? own))
            own = new string('\0', text.Length);
        text.CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(own.AsSpan()), own.Length));
        Update(own, area, look, fill);
        _own = own;
    }

    /// <param name="area">In pixels from the bottom left.</param>
    public void Update(string text, Rect area, GuiLook look, Color fill)
    {
        bool same = _drawn == (text, area, look, fill);
        if (same && !_redrawn && _pen.Page is { Texture.IsDestroyed: false })
            return;
        if (!same)
            _pen.StopWaiting();
        if (_own is { } own && !ReferenceEquals(own, text))
        {
            _spares[own.Length] = own;
            _own = null;
        }
        (_drawn, _redrawn) = ((text, area, look, fill), false);
        GlyphPen.Build(ref _pen, 1, this);
    }

    public void Release()
    {
        _pen.Page?.Release();
        _pen = default;
    }

    public void Destroy()
    {
        Release();
        _mesh.DestroyNow();
    }

    void IGlyphBuilder.Redraw() => _redrawn = true;

    void IGlyphBuilder.Build()
    {
        (string text, Rect area, GuiLook look, Color fill) = _drawn;
        var style = new TextStyle(Math.Clamp(look.FontSize, 1, TextStyle.MaxSize), look.FontStyle);
        var source = new TextSource(text, look.Font.OrNull() ?? Font.Default, style, TagSet.None);
        float width = look.Wraps && area.Width > 0 ? area.Width : float.PositiveInfinity;
        var block = new TextBlock(_layout.Update(source, width, 1), area, look.Alignment, truncate: false);

        bool hasFill = fill.A > 0;
        _mesh.SetQuadCount(block.Letters.Length + (hasFill ? 1 : 0));
        int quad = 0;
        if (hasFill)
            Write(quad++, new GlyphImage(area, GlyphPage.Solid), fill);
        foreach (ref readonly TextLine line in block.Lines)
        {
            Vector2 origin = block.Origin(line);
            foreach (ref readonly Letter letter in block.Letters[line.First..line.End])
                Write(quad++, _pen.Place(letter, origin with { X = origin.X + letter.X }), look.TextColor);
        }
        // Letters that no line shows, such as line breaks, stay without area.
        for (; quad < block.Letters.Length + (hasFill ? 1 : 0); quad++)
            Write(quad, default, default);
    }

    private void Write(int quad, in GlyphImage image, Color32 color)
    {
        (Rect box, Rect uv) = image;
        _mesh.EditVertices(quad * 4, 4, out Span<Vector3> positions, out Span<Color32> colors, out Span<Vector2> uvs,
            out Span<Vector2> slots);
        positions[0] = box.Min.WithZ(0);
        positions[1] = new Vector3(box.X, box.YMax, 0);
        positions[2] = box.Max.WithZ(0);
        positions[3] = new Vector3(box.XMax, box.Y, 0);
        uvs[0] = uv.Min;
        uvs[1] = new Vector2(uv.X, uv.YMax);
        uvs[2] = uv.Max;
        uvs[3] = new Vector2(uv.XMax, uv.Y);
        colors.Fill(color);
        slots.Clear();
    }
}
