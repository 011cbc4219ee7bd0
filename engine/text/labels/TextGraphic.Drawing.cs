using System.Runtime.CompilerServices;

namespace Engine;

public abstract partial class TextGraphic : IGlyphBuilder
{
    private protected GlyphPen _pen;

    public override Texture? MainTexture => _pen.Page?.Texture;

    protected internal override bool SnapsToPixels => true;

    /// <summary>All its glyphs must be on one page: the current one, else a new one, if need be coarser.</summary>
    protected sealed override void RebuildMesh() => GlyphPen.Build(ref _pen, PixelScale, this);

    void IGlyphBuilder.Build() => base.RebuildMesh();

    void IGlyphBuilder.Redraw()
    {
        if (this.Exists())
            base.MarkMeshDirty();
    }

    /// <summary>Whatever spoils the mesh asks for other glyphs than a build that waited for some.</summary>
    public override void MarkMeshDirty()
    {
        _pen.StopWaiting();
        base.MarkMeshDirty();
    }

    protected override void OnPixelScaleChanged() => MarkMeshDirty();

    protected override void OnDisable()
    {
        base.OnDisable();
        DropPen();
    }

    /// <summary>The corners run clockwise from the top left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    private protected static Span<UIVertex> AddQuad(GraphicMesh mesh, in GlyphImage image, Color32 color)
    {
        (Rect box, Rect uv) = image;
        Span<UIVertex> quad = mesh.AddQuads(1);
        quad[0] = new UIVertex(new Vector3(box.X, box.YMax, 0), new Vector2(uv.X, uv.YMax), color);
        quad[1] = new UIVertex(box.Max.WithZ(0), uv.Max, color);
        quad[2] = new UIVertex(new Vector3(box.XMax, box.Y, 0), new Vector2(uv.XMax, uv.Y), color);
        quad[3] = new UIVertex(box.Min.WithZ(0), uv.Min, color);
        return quad;
    }

    /// <summary>A tag's colour takes the place of the label's, but still fades with it.</summary>
    private protected virtual Color ColorOf(in Letter letter) =>
        letter.Style.Color is { } tagged ? (Color)tagged * (Color.White with { A = Color.A }) : Color;

    /// <summary>The lines under and through letters.</summary>
    /// <param name="rooms">Where the rules are worth building; null for everywhere.</param>
    /// <returns>Whether any was left out for lying outside the rooms.</returns>
    private protected bool AddRules(GraphicMesh mesh, in TextBlock block, Rect[]? rooms = null)
    {
        bool leftOut = false;
        foreach (ref readonly TextLine line in block.Lines)
        {
            Vector2 origin = block.Origin(line);
            if (!Reaches(rooms, line, origin))
            {
                leftOut = true;
                continue;
            }
            foreach (ref readonly Letter letter in block.Letters[line.First..line.End])
            {
                if (letter.X >= line.Width)
                    break;
                if (!Reaches(rooms, line, origin, letter))
                {
                    leftOut = true;
                    continue;
                }
                if ((letter.Style.Style & FontStyle.Underline) != 0)
                    AddRule(mesh, letter, origin, -0.2f);
                if ((letter.Style.Style & FontStyle.Strikethrough) != 0)
                    AddRule(mesh, letter, origin, 0.3f);
            }
        }
        return leftOut;
    }

    /// <summary>Whether any of a line, with room for ink beyond its box, may lie in one of the rooms.</summary>
    private protected static bool Reaches(Rect[]? rooms, in TextLine line, Vector2 origin)
    {
        if (rooms is null)
            return true;
        foreach (Rect room in rooms)
        {
            if (Reaches(room, line, origin))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether any of a letter of a line, with room for its ink beyond its advance and its line's box, may lie in one
    /// of the rooms.
    /// </summary>
    private protected static bool Reaches(Rect[]? rooms, in TextLine line, Vector2 origin, in Letter letter)
    {
        if (rooms is null)
            return true;
        float left = origin.X + letter.Left, reach = letter.Style.Size;
        foreach (Rect room in rooms)
        {
            if (Reaches(room, line, origin) && left + letter.Advance + reach >= room.X && left - reach <= room.XMax)
                return true;
        }
        return false;
    }

    private static bool Reaches(Rect room, in TextLine line, Vector2 origin)
    {
        float reach = line.Ascent + line.Descent;
        return origin.Y + line.Ascent + reach >= room.Y && origin.Y - line.Descent - reach <= room.YMax;
    }

    private void AddRule(GraphicMesh mesh, in Letter letter, Vector2 origin, float rise)
    {
        float size = letter.Style.Size;
        var box = new Rect(origin.X + letter.Left, origin.Y + size * rise, letter.Advance, size / 16);
        AddQuad(mesh, _pen.Fill(box), ColorOf(letter));
    }

    private void DropPen()
    {
        _pen.Page?.Release();
        _pen = default;
    }
}
